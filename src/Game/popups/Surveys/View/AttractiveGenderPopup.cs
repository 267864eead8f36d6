using Pelva.Enums;

namespace Pelva.Experimental.Popups;

/// <summary>Asks which gender the player likes. Nothing opens it.</summary>
public sealed class AttractiveGenderPopup(SurveyParts<GenderLikesType> parts) : SingleChoicePopup<GenderLikesType>(parts)
{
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
        var pressed = answer switch
        {
            GenderLikesType.Men => MenPressed,
            GenderLikesType.Women => WomenPressed,
            _ => EveryonePressed,
        };
        pressed?.Invoke();
    }
}
