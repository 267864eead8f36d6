/*
 * Shows all the answers on a card and ends the wizard's stages when the player confirms. Outside
 * edit mode the base class first moves the slider from 7 to 8, then the reward crystal flies to
 * the centre, and only then does RegistrationConfirmed run.
 */
using Vexa.UserProfile.Model;
using Vexa.UserProfile.View;

namespace Vexa.UserProfile.Registration.View;

public sealed class OnboardingWindowProfileSettings : OnboardingWindowSettings, IProfileSummary
{
    public Action? EditAvatar { get; init; }
    public Action? EditZodiac { get; init; }
    public Action? EditPlayerName { get; init; }
    public Action? EditInterests { get; init; }
    public Action? EditSexualOrientation { get; init; }
    public Action? EditAttractiveGender { get; init; }
    public Action? RegistrationConfirmed { get; init; }
    public required AvatarItem AvatarItem { get; init; }
    public required ZodiacItem ZodiacItem { get; init; }
    public required string PlayerName { get; init; }
    public required InterestItemDataContainer[] InterestsItems { get; init; }
    public required SexualOrientationItem SexualOrientationItem { get; init; }
    public required AttractiveGenderItem AttractiveGenderItem { get; init; }
}

/// <summary>The last stage: all the answers, each of which can be changed again.</summary>
public sealed class OnboardingWindowProfile(StageParts parts, ProfileCard card, LayoutRect crystal, LayoutRect center)
    : OnboardingWindow<OnboardingWindowProfileSettings>(parts)
{
    public const string WindowName = "OnboardingProfile";

    private const float FlightSeconds = 2, PivotDrop = 2.5f, FinalScale = 3.5f;

    private readonly LayoutRect _crystal = crystal, _center = center;

    public override void Show(OnboardingWindowProfileSettings settings)
    {
        base.Show(settings);
        card.Show(settings);
        SetConfirmButtonClickAction(settings.EditMode ? Confirmed : PlayCrystalAnimation);
        // There is nothing to choose here, so the button is enabled straight away.
        _confirmButtonState = true;
    }

    private void Confirmed() => Settings.RegistrationConfirmed?.Invoke();

    private void PlayCrystalAnimation()
    {
        var (start, end) = (_crystal.WorldPosition, _center.WorldPosition);
        // The world position is read before the crystal changes parent and written back after, so
        // that it starts its flight from where it was seen.
        _crystal.SceneObject.SetParent(SceneObject);
        _crystal.WorldPosition = start;
        // Moving the pivot off the midpoint bends the path. From (-2, 0) to (2, 0) the pivot is
        // (0, -2.5), and halfway the crystal is at about (0, 0.7) with scale 2.25.
        var pivot = (start + end) / 2 - new Vector2(0, PivotDrop);
        new Tween(this, FlightSeconds, t =>
        {
            _crystal.WorldPosition = pivot + Swing(start - pivot, end - pivot, t);
            _crystal.Scale = new Vector2(float.Lerp(1, FinalScale, t));
        }).Eased(Ease.Linear).Then(Confirmed);
    }

    /// <summary>Turns one offset into the other the short way round, while its length changes evenly.</summary>
    private static Vector2 Swing(Vector2 from, Vector2 to, float t)
    {
        // Cross and dot product together give a signed angle between -π and π, hence the short way
        // round.
        var angle = MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to));
        var direction = Vector2.Transform(Vector2.Normalize(from), Matrix3x2.CreateRotation(angle * t));
        return direction * float.Lerp(from.Length(), to.Length(), t);
    }
}
