/*
 * Checks where the layout code puts objects, comparing whole rectangles worked out by hand. Each
 * test builds a small tree, shows it through a HeadlessHost and reads places as left, top, width
 * and height, with top measured downwards. Some then change a size or remove a child to see that
 * the layout follows.
 */
using static Engine.Tests.Shapes;

namespace Engine.Tests.UI;

public class LayoutTests
{
    [Fact]
    public Task Anchored_objects_follow_their_parent_whatever_order_they_were_placed_in() => HeadlessHost.Run(host =>
    {
        var bar = new SceneObject().Height(100).At(Anchor.Bottom, y: 10).Inset(Insets.Of(20, 0));
        var sameBar = new SceneObject().Inset(Insets.Of(20, 0)).At(Anchor.Bottom, y: 10).Height(100);
        var badge = new SceneObject().At(Anchor.TopRight, -5, -5).Size(40);
        host.Show(new SceneObject("panel", bar, sameBar, badge).Size(100).As(out var panel));

        // The panel was 100 square when its children were placed, so the places below come out
        // right only if the children follow this later size.
        panel.Rect.SizeDelta = new Vector2(400, 300);

        // Width is 400 - 2 × 20 = 360 and top is 300 - 100 - 10 = 190, as a positive y offset
        // lifts the bar.
        Assert.Equal((20, 190, 360, 100), PlaceOf(bar));
        Assert.Equal(PlaceOf(bar), PlaceOf(sameBar));
        Assert.Equal((355, 5, 40, 40), PlaceOf(badge));
    });

    [Fact]
    public Task A_row_shares_spare_room_and_skips_hidden_and_floating_children() => HeadlessHost.Run(host =>
    {
        host.Show(new SceneObject(
            "row",
            new SceneObject().Size(100, 40).As(out var icon),
            new SceneObject().Size(500).Hidden(),
            new SceneObject().GrowWide(1).As(out var narrow),
            new SceneObject().GrowWide(3).As(out var wide),
            new SceneObject().Size(500).Floating())
                .With(new RowLayout { Padding = 10, Spacing = 20, StretchesChildren = true }).Size(560, 120));

        // Padding leaves 540; two gaps of 20 and the icon's 100 leave 400 spare, split 1:3 into
        // 100 and 300. The icon keeps its height of 40 and is centred.
        Assert.Equal([(10, 40, 100, 40), (130, 10, 100, 100), (250, 10, 300, 100)], new[] { icon, narrow, wide }.Select(PlaceOf));
    });

    [Fact]
    public Task A_fitted_column_follows_content_whose_height_depends_on_its_width() => HeadlessHost.Run(host =>
    {
        var chips = new SceneObject("chips", [.. Enumerable.Range(0, 5).Select(_ => new SceneObject().Size(100, 50))])
            .With(new FlowLayout { Spacing = new Vector2(10), Alignment = Anchor.TopLeft });
        var footer = new SceneObject().Height(30);
        host.Show(new SceneObject("column", chips, footer)
            .With(new ColumnLayout { StretchesChildren = true }).Width(320).FitContent().As(out var column));
        // Three chips and two gaps fill 320 exactly, so five chips take two rows: 50 + 10 + 50 =
        // 110.
        Assert.Equal((0, 110, 320, 30), PlaceOf(footer));
        Assert.Equal((110, 60, 100, 50), PlaceOf(chips.Children[4]));

        column.Width(220);
        // At 220 only two chips fit, giving three rows and 170.
        Assert.Equal((0, 170, 220, 30), PlaceOf(footer));
        chips.Children[0].DestroyNow();
        LayoutQueue.FlushNow();
        // Four chips make two rows, so 110 + 30 = 140.
        Assert.Equal(140, column.Rect.Height);
    });

    [Theory]
    [InlineData(null, null, 3, 200)]
    [InlineData(2, null, 2, 300)]
    [InlineData(null, 1, 5, 100)]
    public Task A_grid_has_fixed_columns_fixed_rows_or_as_many_as_fit(int? columns, int? rows, int perRow, float height) =>
        HeadlessHost.Run(host =>
        {
            var grid = new SceneObject("grid", [.. Enumerable.Range(0, 5).Select(_ => new SceneObject())])
                .With(new GridLayout { FixedColumns = columns, FixedRows = rows, Alignment = Anchor.TopLeft })
                .Width(399).FitContent();
            host.Show(grid);

            // Child 4 is the last of five: with three to a row it lands in column 1, row 1. A
            // width of 399 is just too narrow for four cells, and a single fixed row runs past it.
            Assert.Equal((4 % perRow * 100, 4 / perRow * 100, 100, 100), PlaceOf(grid.Children[4]));
            Assert.Equal(height, grid.Rect.Height);
        });
}
