namespace Engine.Graphics;

/// <summary>
/// A flat view of the world, centred on its object. With a target it renders into that whenever the window is drawn.
/// Without one it stands for the screen, whose own view is fixed.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The first active camera that has no target.</summary>
    public static Camera? Main => Runtime.Current.Cameras.Find(static camera => camera.Target is null);

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set => SetLook(ref field, value); } = Display.WorldHeight / 2;

    public RenderTexture? Target { get; set => SetLook(ref field, value); }

    public float AspectRatio => Target is { } target ? (float)target.Width / target.Height : App.Display.AspectRatio;

    protected override void OnEnabled() => SceneObject.Runtime.Cameras.Add(this);

    protected override void OnDisabled() => SceneObject.Runtime.Cameras.Remove(this);

    internal void Render()
    {
        if (Target is not { } target)
            return;
        var scale = target.Height / (2 * HalfHeight);
        var worldToTarget = Matrix3x2.CreateTranslation(-Rect.WorldPosition) * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(target.Width / 2f, target.Height / 2f);
        Canvas[] seen = [.. SceneObject.Runtime.Canvases.BackToFront()];
        target.Render(canvas => Renderer.Draw(canvas, worldToTarget, new Box(0, 0, target.Width, target.Height), seen));
    }
}
