namespace Pelva;

/// <summary>Shows what its object's camera sees in a raw image, at the size of the screen. No template uses it.</summary>
public sealed class RTScreenCaster(RawImage rawImage) : Component
{
    protected override void OnAlive()
    {
        var texture = new RenderTexture(App.Display.Width, App.Display.Height);
        SceneObject.Get<Camera>().Target = texture;
        rawImage.Texture = texture;
        Log.Info($"Created:{texture.Width}/{texture.Height}");
    }
}
