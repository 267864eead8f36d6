namespace Pelva;

/// <summary>How a window or popup comes and goes: seconds, and curves from the progress to an opacity or a scale.</summary>
public sealed record PopupAnimationSettings
{
    public float duration { get; init; } = 0.3f;
    public required Curve opacityFadeIn { get; init; }
    public required Curve opacityFadeOut { get; init; }
    public required Curve scaleFadeIn { get; init; }
    public required Curve scaleFadeOut { get; init; }

    public void Apply(OpacityGroup group, bool isShowing, float progress)
    {
        group.Alpha = (isShowing ? opacityFadeIn : opacityFadeOut).Evaluate(progress);
        group.Rect.Scale = new Vector2((isShowing ? scaleFadeIn : scaleFadeOut).Evaluate(progress));
    }
}
