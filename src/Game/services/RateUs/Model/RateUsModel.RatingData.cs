namespace Vexa.RateUs.Model;

public sealed partial class RateUsModel
{
    /// <summary>How the player left the window. Stored as its number.</summary>
    public enum RatingChoice
    {
        None = 0,
        Email = 1,
        Rate = 2,
        Never = 3,
        Later = 4,
        Close = 5,
    }

    /// <summary>The player's answer to the rate-us window, as the remote game state keeps it.</summary>
    public sealed class RatingData
    {
        public bool popupShowed;
        public int ratingValue;
        public RatingChoice ratingChoice;
    }
}
