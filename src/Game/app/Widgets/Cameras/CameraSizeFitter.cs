namespace Pelva.Helper;

/// <summary>Zooms its object's camera, once, until a picture fills the height of the view. No template uses it.</summary>
public sealed class CameraSizeFitter(Graphic targetSR) : Component
{
    protected override void OnFirstFrame()
    {
        SceneObject.Get<Camera>().HalfHeight = targetSR.Rect.WorldBounds.Height / 2;
        Destroy();
    }
}
