/*
 * Ties six toggles to age ranges and reports the chosen one. The constructor binds them through
 * AddAnswer, whose handler calls OnAnswered when a toggle switches on; that stores the range and
 * raises AgePressed.
 */
using Pelva.Enums;

namespace Pelva.Experimental.Popups;

/// <summary>Asks for the player's age range. Nothing opens it.</summary>
public sealed class AgeSurveyPopup : SingleChoicePopup<UserAgeRange>
{
    public AgeSurveyPopup(
        SurveyParts parts,
        Toggle under18, Toggle from19to24, Toggle from25to29, Toggle from30to39, Toggle from40, Toggle nevermind) : base(parts)
    {
        AddAnswer(UserAgeRange.Under18, under18);
        AddAnswer(UserAgeRange.From19To24, from19to24);
        AddAnswer(UserAgeRange.From25To29, from25to29);
        AddAnswer(UserAgeRange.From30To39, from30to39);
        AddAnswer(UserAgeRange.From40, from40);
        // Declining is an answer like the others: it enables Continue and raises AgePressed with
        // Undefined.
        AddAnswer(UserAgeRange.Undefined, nevermind);
    }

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
        // Stored before the event, so that a listener reading CurrentAge finds the new answer.
        CurrentAge = answer;
        AgePressed?.Invoke(answer);
    }
}
