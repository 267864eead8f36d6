/*
 * Builds the developer menu, its console bar and its safe area lines in code and wires them
 * together. DeveloperTools makes the console and the lines first, because Menu hands both to the
 * CheatMenu. Menu lays out its rows with small builders, which return a scene object and give the
 * widget inside it through an out parameter; those widgets then fill the CheatMenu's properties.
 * Clicks travel the other way, through lambdas that call the CheatMenu.
 */
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Pelva.Cheats;

internal static class CheatMenuTemplates
{
    private const float SlowestRate = 10, TopEnd = 145, RowHeight = 96, ActionWidth = 220;

    /// <summary>The roots that a development run adds to the main scene. All that they show starts hidden.</summary>
    public static SceneObject[] DeveloperTools()
    {
        var codeBar = ConsoleTemplates.CodeBar(CheatCommands.All, out var console);
        var root = CanvasScaler.Root("DeveloperTools", SortingOrders.DeveloperMenu);
        // The lines are measured against the root's rectangle, so the root has to exist before
        // them.
        var overlays = Group(OverlayTemplates.SafeAreaLines(root.Rect, out var drawer)).Untouchable();
        var menu = Menu(console, overlays.Rect, drawer).Hidden();
        menu.SetParent(root);
        overlays.SetParent(root);
        // The key goes on the root and not on the menu, which starts hidden and could not listen
        // for the press that opens it.
        return [root.With(new CheatMenuKey(menu.Get<CheatMenu>())), codeBar];
    }

    private static SceneObject Menu(CheatConsole console, LayoutRect overlays, SafeAreaDrawer drawer)
    {
        // The rows need the menu's handlers and the menu needs the rows' widgets, so the variable
        // starts as null and the lambdas read it only when clicked. A method group such as
        // menu.ShareLogFile would take its target at once, while that is still null.
        CheatMenu menu = null!;
        var rows = Column(
            Fact("Token", out var token, Command("Copy", () => menu.CopyTokenToClipboard()).Named("CopyToken")),
            Fact("User id", out var userId, Command("Copy", () => menu.CopyUserIdToClipboard()).Named("CopyUserId")),
            Fact("Deep link", out var deepLink),
            Buttons(
                Command("Sign out", () => menu.SignOutFromFirebase()),
                Command("New token and quit", () => menu.RegenerateToken())),
            Rule(),
            FrameRate(out var frameRate, rate => menu.SetTargetFrameRate(rate)),
            Buttons(
                Switch(out _, "Safe area", isOn => menu.EnableSafeArea(isOn)),
                Switch(out _, "Graph", isOn => menu.EnableGraphManager(isOn)),
                Switch(out var advanced, "Details", isOn => menu.EnableAdvancedInfo(isOn)).Hidden()),
            Rule(),
            Buttons(
                Switch(out var logging, "Logging", isOn => menu.EnableConsoleLoging(isOn)),
                Command("Share log file", () => menu.ShareLogFile())),
            Buttons(
                Switch(out _, "Console", isOn => (isOn ? menu.OpenConsole : (Action)menu.CloseConsole)()),
                Command("Copy console", () => menu.CopyConsoleToClipboard()),
                Command("Clear console", () => menu.ClearConsole())),
            Rule(),
            Entry(out _, "Preference key (empty: all)", "Delete", key => menu.DeletePlayerPrefs(key)).Named("Preference"),
            Entry(out var characterId, "Character id", "Match", _ => menu.DevMatch()).Named("DevMatch"),
            Buttons(Command("Clear cache", () => menu.ClearCache()), Command("Fetch offers", () => menu.FetchOffers())));
        menu = new CheatMenu
        {
            tokenText = token,
            userIdText = userId,
            deepLinkText = deepLink,
            FPSSlider = frameRate,
            logEnabledSwitchButton = logging,
            advancedInfoBtn = advanced,
            _devMatchId = characterId,
            graphTemplate = new Template<FrameGraph>(OverlayTemplates.Graph),
            safeArea = overlays,
            safeAreaDrawer = drawer,
            cheatConsole = console,
        };

        var page = Page(
            TopBar(TopTitle("Developer menu"), IconButton(out var close, "close")),
            rows.Inset(new Insets(Metrics.Margin, Metrics.TopBarHeight, Metrics.Margin, 0)));
        // The menu exists by now, so its method can be passed directly.
        close.SetAction(menu.CloseMenu);
        return page.With(menu);
    }

    private static SceneObject Fact(string name, out Label value, SceneObject? action = null) =>
        Row(
                Caption(name).Width(170),
                Text(out value, TextStyle.Caption).Shrinking().GrowWide(),
                action ?? Space(0))
            .Height(RowHeight);

    private static SceneObject Buttons(params SceneObject[] plates) => Row([.. plates.Select(plate => plate.GrowWide())]);

    private static SceneObject Plate(out Button button, out Label label, string text = "") =>
        Row(Text(out label, TextStyle.Badge with { Size = 34 }, text).Shrinking()).Padded(Insets.Of(Metrics.Gap, 0))
            .Filled(Palette.Raised, 32).Tappable(out button).Size(ActionWidth, RowHeight);

    private static SceneObject Command(string text, Action action) =>
        Plate(out var button, out _, text).Do(_ => button.SetAction(action));

    /// <summary>
    /// The first state reads "off" and its click calls set with true; the second reads "on" and
    /// calls it with false. The plate is made without text, because TwoStateBtn writes label and
    /// colour whenever it takes on a state, beginning with its first frame.
    /// </summary>
    private static SceneObject Switch(out TwoStateBtn twoStates, string name, Action<bool> set)
    {
        var plate = Plate(out var button, out var label);
        return plate.With(
            new TwoStateBtn(
                button, plate.Get<Image>(), label,
                new(Palette.Raised, $"{name}: off", () => set(true)),
                new(Palette.Action, $"{name}: on", () => set(false))),
            out twoStates);
    }

    /// <summary>
    /// Reaches the labels through the tree, inactive ones too, so that text hidden at this moment
    /// gets the same size.
    /// </summary>
    private static SceneObject SmallField(out TextField field, string placeholder) =>
        Field(out field, placeholder).Outlined(Palette.Line).Height(RowHeight)
            .Do(self => self.FindAllBelow<Label>(includeInactive: true).ForEach(label => label.FontSize = TextStyle.Body.Size));

    private static SceneObject Entry(out TextField field, string placeholder, string verb, Action<string> action)
    {
        // A lambda cannot capture an out parameter, so the field goes through a local, whose text
        // is read at the click and not now.
        var input = SmallField(out var typed, placeholder).GrowWide();
        field = typed;
        return Row(input, Command(verb, () => action(typed.Text)));
    }

    /// <summary>
    /// The top of the range means no fixed rate: 144 is passed on as 144, but 145 becomes positive
    /// infinity, which CheatMenu.SetTargetFrameRate turns into int.MinValue. In the other
    /// direction, CheatMenu gives Init infinity when the current rate is not positive.
    /// </summary>
    private static SceneObject FrameRate(out CheatSlider cheatSlider, Action<float> set)
    {
        var knob = Shape(Palette.Text, Corners.Round).Size(64);
        var row = Row(
            Column(Caption(out var title), Track(out var slider, knob, height: 40)).Padded(new Insets(Right: 32)).GrowWide(),
            SmallField(out var field, "").Width(ActionWidth));
        (slider.MaxValue, slider.MinValue, slider.Interactable) = (TopEnd, SlowestRate, true);
        return row.With(
            new CheatSlider(slider, title, field)
            {
                title = "Frame rate (top end: the default)",
                onValueChanged = rate => set(rate == TopEnd ? float.PositiveInfinity : rate),
            },
            out cheatSlider);
    }
}
