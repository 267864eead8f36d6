namespace Engine.UI;

/// <summary>Makes a root object as large as the screen, measured in canvas units.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution => Display.CanvasSize;

    /// <summary>A new root that shows its children on the whole screen.</summary>
    public static SceneObject Root(string name, int sortingOrder, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name, children).With(new CanvasScaler(), new Canvas { SortingOrder = sortingOrder });

    protected override void OnAlive()
    {
        Rect.SizeDelta = ReferenceResolution;
        Rect.Scale = new Vector2(Display.WorldHeight / ReferenceResolution.Y);
    }
}
