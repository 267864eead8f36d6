namespace Pelva.Theme;

/// <summary>How windows come and go.</summary>
public static class Motion
{
    public static readonly PopupAnimationSettings Dialog = Fade(0.24f, fromScale: 0.92f);

    /// <summary>Shrinks into place, since a page that grew would show the edges of the screen behind it.</summary>
    public static readonly PopupAnimationSettings Page = Fade(0.28f, fromScale: 1.03f);

    /// <summary>
    /// For pages that replace each other: the old one stays until the new one covers it, so nothing shows through.
    /// </summary>
    public static readonly PopupAnimationSettings Step = Page with { opacityFadeOut = new Curve(new(0.6f, 1), new(1, 0)) };

    /// <summary>Shows nothing at first, so that a quick request causes no flash.</summary>
    public static readonly PopupAnimationSettings Spinner = new()
    {
        duration = 0.5f,
        opacityFadeIn = new Curve(new(0.6f, 0), new(1, 1)),
        opacityFadeOut = Curve.Linear(0, 0),
        scaleFadeIn = Curve.Linear(1, 1),
        scaleFadeOut = Curve.Linear(1, 1),
    };

    private static PopupAnimationSettings Fade(float seconds, float fromScale) => new()
    {
        duration = seconds,
        opacityFadeIn = Curve.EaseOut(0, 1),
        opacityFadeOut = Curve.EaseOut(1, 0),
        scaleFadeIn = Curve.EaseOut(fromScale, 1),
        scaleFadeOut = Curve.EaseOut(1, fromScale),
    };
}
