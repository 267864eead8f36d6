/*
 * Lists old preference keys for GameStateMapper, which gathers the constants by reflection and
 * deletes those keys after an import. A constant added here is therefore deleted as well, without
 * any other code naming it.
 */
namespace Vexa.Game.State.Model;

/// <summary>Keys of the preference store.</summary>
public static class PlayerPrefsKeys
{
    /// <summary>What earlier versions stored. The migration deletes every constant of this class.</summary>
    public static class UnusedPlayerPrefsKeys
    {
        public const string LastLaunchDate = "LastLaunchDate";
        public const string CurrentLaunchDate = "CurrentLaunchDate";
        public const string TermsAndPolicy = "TermsAndPolicy";
        /// <summary>
        /// The value, not the constant's name, is the stored key, and the two can differ, as here
        /// in case. Renaming a constant does no harm, but changing its value leaves the old key
        /// behind.
        /// </summary>
        public const string Orientation = "orientation";
        public const string Zodiac = "zodiac";
        public const string AvatarUrl = "avatarUrl";
        public const string Name = "name";
        public const string SpecialOfferEndTime = "SpecialOfferEndTime";
        public const string FirstCharacterMatch = "FirstCharacterMatch";
        public const string CardsSwiped = "CardsSwiped";
        public const string AttractiveGenderPopupChoice = "AttractiveGenderPopupChoice";
        public const string UserAgeSurveyPopupChoice = "UserAgeSurveyPopupChoice";
        public const string OfferedAppStartOffer = "OfferedAppStartOffer";
        public const string FirstDailyReward = "FirstDailyReward";
        public const string UserServerId = "UserServerId";
        public const string TotalAmountOfServerTextMessages = "TOTAL_AMOUNT_OF_SERVER_TEXT_MESSAGES_KEY";
        public const string TotalAmountOfPlayerTextMessages = "TOTAL_AMOUNT_OF_PLAYER_TEXT_MESSAGES_KEY";
        public const string AppleUserIdKey = "AppleUserIdKey";
    }
}
