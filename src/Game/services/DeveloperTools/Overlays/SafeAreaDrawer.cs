/*
 * Measures the safe area once per enabling, converts it from pixels to canvas units and sets the
 * lines from it, so a changed screen shows only after the component is enabled again. An exception
 * is logged and goes no further.
 */
using Kelvor;

namespace Pelva.Cheats;

/// <summary>Puts four lines, anchored to the canvas's bottom left, on the edges of the screen's safe area.</summary>
public sealed class SafeAreaDrawer(
    LayoutRect canvasRT, LayoutRect bottomLine, LayoutRect topLine, LayoutRect leftLine, LayoutRect rightLine) : Component
{
    protected override void OnEnabled()
    {
        Debug.Log("DrawSafeArea");
        try
        {
            DrawSafeArea();
        }
        catch (Exception exception)
        {
            Debug.Log("SafeAreaDrawer ex: " + exception.Message);
        }
    }

    private void DrawSafeArea()
    {
        var screen = App.Display;
        // Pixels per canvas unit, by axis: 1080 pixels over 540 units give 2, so an edge at pixel
        // 100 lies at unit 50.
        var scale = new Vector2(screen.Width, screen.Height) / canvasRT.SizeDelta;
        var (min, max) = (screen.SafeArea.Min / scale, screen.SafeArea.Max / scale);
        bottomLine.AnchoredPosition = bottomLine.AnchoredPosition with { Y = min.Y };
        topLine.AnchoredPosition = topLine.AnchoredPosition with { Y = max.Y };
        leftLine.AnchoredPosition = min;
        rightLine.AnchoredPosition = min with { X = max.X };
        leftLine.SizeDelta = rightLine.SizeDelta = leftLine.SizeDelta with { Y = max.Y - min.Y };
    }
}
