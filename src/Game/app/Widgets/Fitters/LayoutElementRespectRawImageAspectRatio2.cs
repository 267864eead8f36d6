namespace Pelva;

/// <summary>Keeps its object's layout element in the shape of the texture that a raw image shows.</summary>
public sealed class LayoutElementRespectRawImageAspectRatio2(RawImage? rawImage, float maxWidth, float maxHeight) : Component
{
    public LayoutElement LayoutElement => field ??= SceneObject.Get<LayoutElement>();

    public void CalculateAndChange() => new AspectBox(maxWidth, maxHeight).Fit(
        LayoutElement, rawImage?.Texture is { IsAlive: true } texture ? new Vector2(texture.Width, texture.Height) : null);

    protected override void OnFrame()
    {
        if (rawImage is not null)
            CalculateAndChange();
    }
}
