/*
 * Ties a render texture to the time the graphic is enabled. Enabling creates the texture, shows it
 * and points the camera at it; disabling detaches the camera and releases the texture. The field
 * _rt decides what MainTexture gives, so it must be set before Rebuild copies that into Texture.
 */
using Kelvor;

namespace Vexa.Utils.MultimediaCache;

/// <summary>Shows what a camera renders into a texture of the graphic's own size. No template uses it at present.</summary>
public sealed class Image3D : RawImage
{
    private static readonly Texture White = Texture.Solid(1, 1, Color.White);

    private readonly Camera? _camera;
    private readonly Texture? _fallback;
    private RenderTexture? _rt;

    public Image3D(Camera? camera = null, Texture? fallback = null) =>
        (_camera, _fallback, Fit) = (camera, fallback, PictureFit.Stretch);

    public Texture MainTexture => _rt ?? _fallback ?? White;

    /// <summary>For an animation to call after it has changed the graphic.</summary>
    public void OnAnimated()
    {
        Debug.Log("Image3D OnAnimated");
        Rebuild();
    }

    protected override void OnEnabled()
    {
        Debug.Log("Image3D OnEnabled");
        CreateRT();
    }

    protected override void OnDisabled()
    {
        Debug.Log("Image3D OnDisabled");
        DestroyRT();
    }

    private void CreateRT()
    {
        Debug.Log("Image3D CreateRT");
        // Releases a texture left from an earlier call, so repeated enabling does not pile them
        // up.
        DestroyRT();
        // The size is read only here and truncated, so 100.9 becomes 100; a later resize takes
        // effect at the next enabling.
        _rt = new RenderTexture((int)Rect.Width, (int)Rect.Height);
        Rebuild();
        if (_camera is not null)
            (_camera.Target, _camera.Enabled) = (_rt, Enabled);
    }

    private void DestroyRT()
    {
        Debug.Log("Image3D DestroyRT");
        if (_rt is null)
            return;
        if (_camera is not null)
            (_camera.Target, _camera.Enabled) = (null, false);
        // Destruction waits for the end of the frame, since Texture may still refer to it. The
        // delegate is bound to the instance now, so clearing the field next does not affect it.
        App.Loop.PostAtEndOfFrame(_rt.Destroy);
        _rt = null;
    }

    private void Rebuild()
    {
        Debug.Log("Image3D Rebuild");
        Texture = MainTexture;
    }
}
