namespace Pelva.Theme;

/// <summary>
/// The styled pieces that every template is composed from, meant for <c>using static</c>. A piece hands out the parts a view
/// needs as <c>out</c> arguments; <see cref="Placement"/> and <see cref="Styling"/> adjust it.
/// </summary>
public static partial class Kit
{
    /// <summary>Children on top of each other, each placed by its own anchors.</summary>
    public static SceneObject Group(params ReadOnlySpan<SceneObject> children) => new("Group", children);

    /// <summary>Children side by side at the sizes they ask for, centred.</summary>
    public static SceneObject Row(params ReadOnlySpan<SceneObject> children) =>
        new SceneObject("Row", children).With(new RowLayout { Spacing = Metrics.Gap });

    /// <summary>Children under each other from the top, as wide as the column unless they have a width.</summary>
    public static SceneObject Column(params ReadOnlySpan<SceneObject> children) =>
        new SceneObject("Column", children)
            .With(new ColumnLayout { Spacing = Metrics.Gap, StretchesChildren = true, Alignment = Anchor.Top });

    /// <summary>Children that wrap like words.</summary>
    public static SceneObject Flow(params ReadOnlySpan<SceneObject> children) =>
        new SceneObject("Flow", children).With(new FlowLayout { Spacing = new Vector2(Metrics.Gap), Alignment = Anchor.TopLeft });

    /// <summary>Equal cells that fill the screen's width between the margins.</summary>
    public static SceneObject Grid(int columns, float cellHeight, params ReadOnlySpan<SceneObject> children)
    {
        var cellWidth = (Display.CanvasSize.X - 2 * Metrics.Margin + Metrics.Gap) / columns - Metrics.Gap;
        return new SceneObject("Grid", children).With(new GridLayout
        {
            FixedColumns = columns,
            CellSize = new Vector2(cellWidth, cellHeight),
            Spacing = new Vector2(Metrics.Gap),
            Alignment = Anchor.Top,
        });
    }

    /// <summary>Takes whatever room is left in a row or column.</summary>
    public static SceneObject Spacer() => new SceneObject("Spacer").GrowWide().GrowTall();

    public static SceneObject Space(float size) => new SceneObject("Space").Size(size);

    /// <summary>Scrolls a column, flow or grid up and down.</summary>
    public static SceneObject Scroller(out ScrollView scroll, SceneObject content) =>
        new SceneObject("Scroller", content.FitContent().At(Anchor.Top))
            .With(new Mask())
            .With(new ScrollView(content.Rect), out scroll)
            .GrowTall();

    public static SceneObject Scroller(SceneObject content) => Scroller(out _, content);
}
