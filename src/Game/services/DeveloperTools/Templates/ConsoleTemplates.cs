/*
 * Builds two roots on the developer console's layer: a bar for typing a cheat code, and a strip
 * that shows log text over a given part of the screen.
 */
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Pelva.Cheats;

internal static class ConsoleTemplates
{
    public static SceneObject CodeBar(CheatCommand[] commands, out CheatConsole console)
    {
        var hint = "Type a code: " + string.Join(", ", commands.Select(command => command.code));
        var bar = Group(Field(out var input, hint).Inset(Insets.Of(Metrics.Gap, 0))).Filled(Palette.Night);
        return CanvasScaler.Root(nameof(CheatConsole), SortingOrders.DeveloperConsole, bar)
            .With(new CheatConsole(commands, bar.Rect, input), out console);
    }

    /// <param name="place">In pixels from the screen's top left.</param>
    public static SceneObject LogStrip(Box place, out Label text)
    {
        // Turns pixels into canvas units: a canvas 1920 high on a display of 960 pixels gives 2,
        // so a place 100 pixels down gets y = -200.
        var unitsPerPixel = Display.CanvasSize.Y / App.Display.Height;
        var lines = Text(out text, TextStyle.Caption with { Size = 24 }).Inset(Insets.Of(Metrics.SmallGap, 0));
        // The text stands on the strip's bottom and the mask cuts the overflow, so a long log
        // shows its end.
        var strip = Group(lines.FitContent().At(Anchor.Bottom)).Filled(Palette.Dim).With(new Mask())
            .Height(place.Height * unitsPerPixel).At(Anchor.Top, y: -place.Y * unitsPerPixel);
        return CanvasScaler.Root("LogStrip", SortingOrders.DeveloperConsole, strip.Untouchable());
    }
}
