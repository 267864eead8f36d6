using Vexa.Utils.MultimediaCache;

namespace Pelva;

/// <summary>Asks the layout for the shape of a remote image, and for the whole box until that arrives.</summary>
public sealed class LayoutElementRespectRawImageAspectRatio(RemoteRawImage? rawImage, float maxWidth, float maxHeight)
    : LayoutElement
{
    /// <summary>Another element that is given the same sizes.</summary>
    public LayoutElement? MimicLayout { get; init; }

    public void CalculateAndChange()
    {
        var box = new AspectBox(maxWidth, maxHeight);
        Vector2? picture = rawImage?.RawImage.Texture is { IsAlive: true } ? new Vector2(rawImage.Width, rawImage.Height) : null;
        box.Fit(this, picture);
        if (MimicLayout is not null)
            box.Fit(MimicLayout, picture);
    }

    // Measurements are cached, so the layout would not ask again by itself.
    protected override void OnAlive()
    {
        rawImage?.ImageLoaded += CalculateAndChange;
        CalculateAndChange();
    }

    protected override void OnDestroyed() => rawImage?.ImageLoaded -= CalculateAndChange;

    protected override void OnMeasure() => CalculateAndChange();
}
