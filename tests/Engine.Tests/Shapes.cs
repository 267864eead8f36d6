namespace Engine.Tests;

internal static class Shapes
{
    public const int Red = 0xFF0000, Green = 0x00FF00, Blue = 0x0000FF, Nothing = 0;

    public static SceneObject Block(int color, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject("Block", children).With(new Image { Color = Color.Rgb(color) });

    /// <summary>The object's rectangle in canvas units from its parent's top left: x, y, width, height.</summary>
    public static (float, float, float, float) PlaceOf(SceneObject child)
    {
        LayoutQueue.FlushNow();
        var (box, parent) = (child.Rect.Bounds.Transformed(child.Rect.LocalToParent), child.Parent!.Rect.Bounds);
        return (MathF.Round(box.X - parent.X), MathF.Round(parent.Max.Y - box.Max.Y),
            MathF.Round(box.Width), MathF.Round(box.Height));
    }
}
