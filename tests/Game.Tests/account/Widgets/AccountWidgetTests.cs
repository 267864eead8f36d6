/*
 * Builds single widgets in an isolated host, works them by taps, keys or direct calls, and reads
 * back their text, colours, alpha and callbacks. Timed effects are checked by waiting a set time
 * or until a state is reached. The tests of the older grid first set static fields of
 * UserProfileGridBuilder, because the canvas and the scaler are not passed as arguments.
 */
using Pelva;
using Pelva.RegistrationScreen;
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Game.Tests.Account;

public class AccountWidgetTests
{
    [Fact]
    public Task An_empty_badge_explains_itself_for_five_seconds_after_a_tap() => Isolated.Run(async host =>
    {
        const string hint = "Find out what \nTeo \nlikes";
        var badge = WidgetTemplates.EmptyBadge.Create(host.Show());
        badge.Init("Teo", "likes");
        Assert.False(host.Text.Shows(hint));
        await host.Text.Tap("?");
        await Wait.Seconds(4.9);
        Assert.Equal(1, host.Text.Find(hint)!.Alpha);
        // By now 6.1 seconds have gone by since the tap, which leaves the hint about a second
        // after its five to disappear.
        await Wait.Seconds(1.2);
        Assert.False(host.Text.Shows(hint));
    });

    [Fact]
    public Task A_tab_loses_its_flag_for_good_when_chosen_and_its_colours_follow_it() => Isolated.Run(async host =>
    {
        var group = new ToggleGroup();
        host.Show(Row(WidgetTemplates.Tab(out _, out _, group, "About"),
            WidgetTemplates.Tab(out var tab, out _, group, "Photos")));
        // The flag is the tab's second child. Choosing the tab clears it, and leaving the tab
        // brings back the colours but not the flag.
        tab.MarkToggle(true);
        Assert.Equal((Palette.Muted, Palette.Surface, true), Look());
        await host.Text.Tap("Photos");
        Assert.Equal((Palette.Active, Palette.ActiveFill, false), Look());
        await host.Text.Tap("About");
        Assert.Equal((Palette.Muted, Palette.Surface, false), Look());

        (Color, Color, bool) Look() =>
            (host.Text.Find("Photos")!.Color, tab.SceneObject.Get<Image>().Color, tab.SceneObject.Children[1].IsActive);
    });

    [Fact]
    public Task An_answer_toggle_reports_and_fades_until_it_is_reset() => Isolated.Run(async host =>
    {
        var answer = WidgetTemplates.AnswerToggle.Create(host.Show());
        var tick = answer.SceneObject.FindAllBelow<Image>().Single(image => image.Picture is not null);
        List<bool> changes = [];
        answer.Text = "Romance";
        answer.ValueChanged += changes.Add;
        await host.Text.Tap("Romance");
        await host.Until(() => tick.Alpha == 1);

        // After Reset and a further tap the toggle is off, yet that change is not reported and the
        // tick keeps the alpha of 1 it had reached.
        answer.Reset();
        await host.Text.Tap("Romance");
        await Wait.Seconds(0.2);
        Assert.Equal([true], changes);
        Assert.Equal((false, 1), (answer.IsOn, tick.Alpha));
    });

    [Fact]
    public Task The_roman_validator_refuses_all_but_plain_letters_while_it_is_on() => Isolated.Run(host =>
    {
        host.Show(Field(out var field, "").With(new InputFieldValidator(TextValidationType.RomanAlphabet), out var validator));
        field.Focus();
        host.Keyboard.Type("Zoë 2b");
        validator.Enabled = false;
        host.Keyboard.Type("7");
        // From Zoë 2b the letters Z, o and b get through while the validator is on; the 7 is typed
        // after it is turned off and stays.
        Assert.Equal("Zob7", field.Text);
        // A whole string is judged at once: one refused letter empties it, where typing drops just
        // that letter.
        Assert.Equal("", TextValidator.CreateValidator(TextValidationType.RomanAlphabet).ValidatationString("Zoë"));
        Assert.Equal('ë', TextValidator.CreateValidator((TextValidationType)1).ValidatationChar('ë'));
    });

    [Fact]
    public Task The_older_progress_stops_at_its_last_stage_with_a_full_bar() => Isolated.Run(async host =>
    {
        host.Show(OlderScreenTemplates.Progress(out var progress));
        var (bar, done) = (App.Scenes.Find<ProgressBar>()!, 0);
        progress.IncrementProgress(() => done++);
        await host.Until(() => done == 1);
        Assert.Equal(100f / 7, bar.Progress, 0.1f);

        // Stage 9 lies past the last of 7, so the stage is held at 7 and the callback comes during
        // the call, with nothing to wait for.
        progress.SetProgressStage(9);
        progress.IncrementProgress(() => done++);
        Assert.Equal((2, true), (done, host.Text.Shows("stage: 7/7")));
        Assert.Equal(100, bar.Progress, 0.1f);
    });

    /// <summary>
    /// A cell of 252 is shrunk to 250 to make four columns at a scaler of 0.5, while one of 253
    /// keeps its size and gets three. A cell of 1100 gives zero columns and is left as it is.
    /// </summary>
    [Theory]
    [InlineData(1100, 1, 0, 1100)]
    [InlineData(252, 0.5f, 4, 250)]
    [InlineData(252, 0.99f, 4, 220)]
    [InlineData(253, 0.5f, 3, 253)]
    [InlineData(252, 1.25f, 4, 250)]
    public Task The_older_grid_fits_its_cells(float cell, float scaler, int columns, float fitted) => Isolated.Run(host =>
    {
        UserProfileGridBuilder.Canvas = host.Show(Grid(1, 1).As(out var piece)).Get<Canvas>();
        var grid = piece.Get<GridLayout>();
        (grid.CellSize, UserProfileGridBuilder.scaler) = (new Vector2(cell), scaler);
        UserProfileGridBuilder.FitGrid(grid, new Vector2(200));
        Assert.Equal((columns, fitted), (grid.FixedColumns!.Value, MathF.Round(grid.CellSize.X)));
    });

    [Fact]
    public Task A_tap_in_the_older_grid_moves_the_border_also_after_a_rebuild() => Isolated.Run(async host =>
    {
        UserProfileGridBuilder.Canvas = host.Show(Grid(3, 200).As(out var grid)).Get<Canvas>();
        AvatarItemInfo[] infos = [new(), new()];
        List<AvatarItemInfo> picked = [];
        for (var build = 0; build < 2; build++)
            UserProfileGridBuilder.CreateGrid(
                grid.Get<GridLayout>(), OlderScreenTemplates.AvatarItem, infos, picked.Add, infos[0]);
        await host.Frames();
        await host.Pointer.Tap(grid.Children[1]);
        Assert.Equal([infos[1]], picked);
        // Two children in all means that the rebuild left none of the first build's items behind.
        // The border starts on the first item and must have moved to the second.
        Assert.Equal([false, true], grid.Children.Select(item => item.Children[0].IsActive));
    });
}
