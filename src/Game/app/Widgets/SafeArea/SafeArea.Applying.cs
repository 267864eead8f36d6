/*
 * Applies a safe area to the panel in one of two ways. ConformX, ConformY and ConformXY set its
 * anchors to the area's corners as fractions of the screen; the other modes scale the insets and
 * add them to the panel's edges or height.
 */
using Kelvor;

namespace Crystal;

public sealed partial class SafeArea
{
    private LayoutRect Panel => Rect;

    private void ApplySafeArea(Box area)
    {
        // Stored before the mode reshapes it, because ApplyIfChanged compares it with the
        // display's raw area.
        LastSafeArea = area;
        var screen = new Vector2(App.Display.Width, App.Display.Height);
        area = Mode switch
        {
            Mode.ConformX => new Box(area.X, 0, area.Width, screen.Y),
            Mode.ConformY => new Box(0, area.Y, screen.X, area.Height),
            _ => area,
        };
        if (Mode is Mode.ConformX or Mode.ConformY or Mode.ConformXY)
            SetAnchors(area.Min / screen, area.Max / screen);
        else if (area.Max.Y < screen.Y && SceneObject.FindAbove<CanvasScaler>() is { } scaler)
            MoveEdges(screen.Y - area.Max.Y, area.Y, scaler.ReferenceResolution.Y / scaler.Rect.SizeDelta.Y * Koefficient);
        else
            return;

        if (Logging)
        {
            Debug.Log(string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                "New safe area applied to {0}: x={1}, y={2}, w={3}, h={4} on full extents w={5}, h={6}",
                SceneObject.Name, area.X, area.Y, area.Width, area.Height, screen.X, screen.Y));
        }
    }

    private void SetAnchors(Vector2 min, Vector2 max)
    {
        // Negative or NaN fractions, such as 0 / 0 on a screen without size, leave the anchors
        // alone.
        if (min is { X: >= 0, Y: >= 0 } && max is { X: >= 0, Y: >= 0 })
            (Panel.AnchorMin, Panel.AnchorMax) = (min, max);
    }

    private void MoveEdges(float topInset, float bottomInset, float factor)
    {
        var (drop, rise, margin) = (topInset * factor, bottomInset * factor, -Panel.OffsetMax.Y);
        // With a drop of 50 and a margin of 20 the edge moves by 30 and ends 50 below its anchor.
        if (Mode is Mode.AddaptiveConformTop or Mode.AdaptiveConformRect && drop > margin)
            drop -= margin;
        if (Mode is Mode.ConformHeight)
        {
            Panel.SizeDelta += new Vector2(0, drop);
            return;
        }

        // A negative value lowers an edge. Equal values move the panel at the same height, while
        // -drop with drop shrinks it by twice the drop.
        var (top, bottom) = Mode switch
        {
            Mode.ConformRectTop or Mode.AdaptiveConformRect => (-drop, -drop),
            Mode.ConformRectBottom => (rise, rise),
            Mode.ConformRectTopBottom => (-drop, drop),
            _ => (-drop, 0),
        };
        Panel.OffsetMax += new Vector2(0, top);
        Panel.OffsetMin += new Vector2(0, bottom);
    }
}
