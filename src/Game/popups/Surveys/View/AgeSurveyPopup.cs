using Pelva.Enums;

namespace Pelva.Experimental.Popups;

/// <summary>Asks for the player's age range. Nothing opens it.</summary>
public sealed class AgeSurveyPopup(SurveyParts<UserAgeRange> parts) : SingleChoicePopup<UserAgeRange>(parts)
{
    public event Action<UserAgeRange>? AgePressed;

    /// <summary>The last answer, which may be from an earlier showing.</summary>
    public UserAgeRange CurrentAge { get; set; }

    public override void OnRelease()
    {
        base.OnRelease();
        AgePressed = null;
    }

    protected override void OnAnswered(UserAgeRange answer)
    {
        CurrentAge = answer;
        AgePressed?.Invoke(answer);
    }
}
