/*
 * Shows a short hint on demand and takes it away again. Init sets the text and makes the hint
 * transparent; ShowHint fades it in and schedules HideHint, and both move background and text
 * together through Fade.
 */
namespace Pelva.RegistrationScreen;

/// <summary>Stands in for the badges while none of a character's likes, or dislikes, is known.</summary>
public sealed class BadgeNPCEmpty(Image hintBackground, Label description) : Component
{
    private const float FadeInSeconds = 0.5f, StaySeconds = 5, FadeOutSeconds = 1;

    private readonly Image _hintBackground = hintBackground;
    private readonly Label _description = description;

    public void Init(string? playerName, string state)
    {
        _description.Text = $"Find out what \n{playerName} \n{state}";
        _hintBackground.Alpha = _description.Alpha = 0;
    }

    public void ShowHint()
    {
        Fade(1, FadeInSeconds);
        // The delay counts from the start of the fade-in: about 4.5 seconds fully visible, and
        // gone after about 6.
        this.After(StaySeconds, HideHint);
    }

    public void HideHint() => Fade(0, FadeOutSeconds);

    private void Fade(float alpha, float seconds)
    {
        _hintBackground.FadeTo(alpha, seconds);
        _description.FadeTo(alpha, seconds);
    }
}
