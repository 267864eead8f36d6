namespace Vexa.Cards.View;

/// <summary>Explains swiping to a player who does nothing: five seconds off, five on. It draws only while it fades.</summary>
public sealed class TutorialView(OpacityGroup overlay, SceneObject hint, BackdropBlur blur) : Component
{
    private const float BlurShaderFadeDisableValue = 0, BlurShaderFadeEnableValue = 3, FadeAnimationSpeed = 0.2f;
    private const float SigmaPerBlurStep = 5, PhaseSeconds = 5;

    private readonly BackdropBlur _blurImage = blur;
    private Tween? _sequence;
    private Routine? _timer;

    public void Reset()
    {
        Disable();
        Enable();
    }

    public void Enable()
    {
        SetStrength(0);
        _timer?.Stop();
        _timer = StartRoutine(Loop());
    }

    public void Disable()
    {
        _sequence?.Stop();
        _timer?.Stop();
        hint.SetActive(false);
    }

    private IEnumerable<Wait> Loop()
    {
        while (true)
        {
            yield return Wait.Seconds(PhaseSeconds);
            hint.SetActive(true);
            _sequence = this.Tween(0, 1, FadeAnimationSpeed, SetStrength);
            yield return Wait.Seconds(PhaseSeconds);
            _sequence = this.Tween(1, 0, FadeAnimationSpeed, SetStrength).Then(() => hint.SetActive(false));
        }
    }

    /// <summary>
    /// The blur's size goes from none to its whole as the card blurred at that size fades in over the sharp one, so that
    /// a fade blurs the still card once, and not in each of its steps.
    /// </summary>
    private void SetStrength(float strength)
    {
        overlay.Alpha = strength;
        _blurImage.Sigma = BlurShaderFadeEnableValue * SigmaPerBlurStep;
        _blurImage.Strength = float.Lerp(BlurShaderFadeDisableValue, BlurShaderFadeEnableValue, strength) / BlurShaderFadeEnableValue;
    }
}
