/*
 * Sets the reference resolution of the canvas scaler on its own scene object, which must have one:
 * it is looked up when the component comes alive and used on the first frame.
 */
namespace Pelva.SplashScreen;

/// <summary>Fits the splash canvas to the kind of device, once, and then removes itself.</summary>
public sealed class SplashScreenRatioFitter : Component
{
    private const float TabletWidening = 2.5f;

    private readonly Vector2 _defaultReferenceResolution = new(1920, 1080), _originalSplashScreenTextureSize = new(1242, 2688);
    private CanvasScaler _canvasScaler = null!;

    protected override void OnAlive() => _canvasScaler = SceneObject.Get<CanvasScaler>();

    protected override void OnFirstFrame()
    {
        // On an iPad the result is 3105 by 2688, as 1242 is widened 2.5 times.
        _canvasScaler.ReferenceResolution = App.Device.Model.StartsWith("iPad", StringComparison.Ordinal)
            ? _originalSplashScreenTextureSize * new Vector2(TabletWidening, 1)
            : _defaultReferenceResolution;
        Destroy();
    }
}
