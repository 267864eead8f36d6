namespace Vexa.RateUs.Model;

/// <summary>Holds the player's answer to the rate-us window. The record is shared with the game state.</summary>
public sealed partial class RateUsModel
{
    private RatingData _state = new();

    public bool IsPopupShowed => _state.popupShowed;
    public RatingChoice Choice => _state.ratingChoice;
    public int Value => _state.ratingValue;

    public void SetPopupShowed() => _state.popupShowed = true;

    public void SetChoose(RatingChoice choice) => _state.ratingChoice = choice;

    public void SetRatingValue(int value) => _state.ratingValue = value;

    public void SetState(RatingData record) => _state = record;

    public RatingData GetStateForSave() => _state;
}
