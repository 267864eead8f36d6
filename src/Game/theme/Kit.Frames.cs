namespace Pelva.Theme;

public static partial class Kit
{
    /// <summary>The root of a window or popup that shows only its children; the pointer passes between them.</summary>
    public static SceneObject Layer(params ReadOnlySpan<SceneObject> children) =>
        new SceneObject("Layer", children).With(new Canvas(), new OpacityGroup());

    /// <summary>A <see cref="Layer"/> that dims and blocks everything behind it.</summary>
    public static SceneObject Modal(params ReadOnlySpan<SceneObject> children) =>
        // Oversized, so that it still covers the screen while the window grows into place.
        Layer([new SceneObject("Dim").Filled(Palette.Dim).Inset(-200), .. children]);

    /// <summary>A <see cref="Modal"/> with a <see cref="Panel"/> in its middle.</summary>
    public static SceneObject Dialog(params ReadOnlySpan<SceneObject> content) => Modal(Panel(content));

    /// <summary>A dialog's box: a column that is as high as its content.</summary>
    public static SceneObject Panel(params ReadOnlySpan<SceneObject> content) =>
        Column(content).Gap(32).Padded(56).Filled(Palette.Surface, Metrics.DialogRadius).Outlined(Palette.Line).Shadowed()
            .Width(904).FitContent();

    /// <summary>The root of a window that fills the screen. Give its view <see cref="Motion.Page"/>.</summary>
    public static SceneObject Page(params ReadOnlySpan<SceneObject> children) =>
        new SceneObject("Page", children).Filled(Palette.Backdrop).With(new Canvas { IsOpaque = true }, new OpacityGroup());

    /// <summary>The look of <see cref="Palette.Backdrop"/>, with the costly gradient only where the colour changes.</summary>
    public static SceneObject Backdrop() =>
        Group(Group().Filled(Palette.Dusk).Height(Display.CanvasSize.Y / 3).At(Anchor.Top)).Filled(Palette.Background);

    /// <summary>The root of a screen: its children get the room above the tab bar.</summary>
    public static SceneObject TabScreen(params ReadOnlySpan<SceneObject> children) =>
        new SceneObject("Screen", Group(children).Inset(new Insets(Bottom: Metrics.TabBarHeight)));

    /// <summary>
    /// A row along the top. It is as wide as the screen: where the counter shows, end it with <see cref="CounterSpace"/>.
    /// </summary>
    public static SceneObject TopBar(params ReadOnlySpan<SceneObject> content) =>
        Row(content).Aligned(Anchor.Left).Padded(new Insets(Metrics.Margin, 24, Metrics.Margin, 0))
            .Height(Metrics.TopBarHeight).At(Anchor.Top);

    public static SceneObject TopTitle(string text) => Text(TextStyle.Title, text).Shrinking().GrowWide();

    public static SceneObject CounterSpace() => new SceneObject("CounterSpace").Width(Metrics.CounterWidth);

    /// <summary>Dresses a row, column or group as a tile of a list or grid.</summary>
    public static SceneObject Tile(SceneObject content) =>
        content.Filled(Palette.Surface, Metrics.TileRadius).Outlined(Palette.Line);
}
