namespace Engine.UI;

/// <summary>Makes a root object as large as the screen, measured in canvas units.</summary>
public sealed class CanvasScaler : Component
{
    /// <summary>The screen is as many units wide as this; its height follows from the screen's shape.</summary>
    public Vector2 ReferenceResolution
    {
        get;
        set
        {
            field = value;
            if (IsAttached)
                Fit();
        }
    } = Display.CanvasSize;

    /// <summary>A new root that shows its children on the whole screen.</summary>
    public static SceneObject Root(string name, int sortingOrder, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name, children).With(new CanvasScaler(), new Canvas { SortingOrder = sortingOrder });

    protected override void OnAlive() => Fit();

    private void Fit()
    {
        Rect.SizeDelta = Display.CanvasSize * (ReferenceResolution.X / Display.CanvasSize.X);
        Rect.Scale = new Vector2(Display.WorldHeight / Rect.SizeDelta.Y);
    }
}
