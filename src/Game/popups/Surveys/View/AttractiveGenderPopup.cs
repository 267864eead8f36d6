/*
 * Offers three answers and raises a separate event, without arguments, for each. The constructor
 * ties every toggle and its label to a value through AddAnswer, whose handler calls OnAnswered
 * when a toggle switches on. OnAnswered then records the value and raises the matching event.
 */
using Pelva.Enums;

namespace Pelva.Experimental.Popups;

/// <summary>Asks which gender the player likes. Nothing opens it.</summary>
public sealed class AttractiveGenderPopup : SingleChoicePopup<GenderLikesType>
{
    public AttractiveGenderPopup(
        SurveyParts parts,
        Toggle menButton, Label menText,
        Toggle womenButton, Label womenText,
        Toggle everyoneButton, Label everyoneText) : base(parts)
    {
        AddAnswer(GenderLikesType.Men, menButton, menText);
        AddAnswer(GenderLikesType.Women, womenButton, womenText);
        AddAnswer(GenderLikesType.Everyone, everyoneButton, everyoneText);
    }

    public event Action? MenPressed, WomenPressed, EveryonePressed;

    /// <summary>The last answer, which may be from an earlier showing.</summary>
    public GenderLikesType CurrentType { get; set; }

    public override void OnRelease()
    {
        base.OnRelease();
        MenPressed = WomenPressed = EveryonePressed = null;
    }

    protected override void OnAnswered(GenderLikesType answer)
    {
        CurrentType = answer;
        // Men and Women have their own arms and the rest falls to EveryonePressed. An event
        // without listeners yields null, which the conditional call below skips.
        var pressed = answer switch
        {
            GenderLikesType.Men => MenPressed,
            GenderLikesType.Women => WomenPressed,
            _ => EveryonePressed,
        };
        pressed?.Invoke();
    }
}
