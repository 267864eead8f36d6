/*
 * Supplies fixed words for reporting resources gained and spent, split into four vocabularies: the
 * resource's group, the resource itself, the broad source of the change and the detail within it.
 * The classes hold no state and do not check that the words fit together, so the caller must pick
 * a matching set. The compiler copies constants into the calling code, so other assemblies need a
 * rebuild after a value changes.
 */
namespace Pelva.Enums;

/// <summary>The words of the analytics events that report earning and spending.</summary>
public static class A7s
{
    public static class ResGroups
    {
        public const string Currency = "currency";
        public const string Booster = "booster";
        public const string AvatarFrames = "avatar_frames";
        public const string PacksStickers = "packs_stickers";
        public const string Locations = "locations";
        public const string ChatWallpaper = "chat_wallpaper";
        public const string Emoji = "emoji";
        public const string CustomizationElements = "customization_elements";
    }

    public static class ResTypes
    {
        public const string Diamond = "diamond";
        public const string Spin = "spin";
        public const string Bell = "bell";
        public const string NpcLikeBooster = "npc_like_booster";
        public const string SympathyBooster = "sympathy_booster";
        public const string SympathyBoosterAds = "sympathy_booster_ads";
        public const string SuperLike = "super_like";
        public const string ShieldTemporary = "shield_temporary";
        public const string ShieldPermanent = "shield_permanent";
    }

    /// <summary>
    /// Covers both directions: AdReward and DailyBonus name ways to earn, while CooldownSkip names
    /// a way to spend.
    /// </summary>
    public static class ResSourceGroups
    {
        public const string AdReward = "ad_reward";
        public const string DailyBonus = "daily_bonus";
        public const string Offer = "offer";
        public const string TutorialReward = "tutorial_reward";
        public const string LevelUp = "level_up";
        public const string Achievements = "achievements";
        public const string WheelFortune = "wheel_fortune";
        public const string HpReward = "hp_reward";
        public const string HpPaidReward = "hp_paid_reward";
        public const string ReferralReward = "referral_reward";
        public const string PhotoUnBlur = "photo_unblur";
        public const string ChatMessages = "chat_messages";
        public const string BuyBooster = "buy_booster";
        public const string LiksList = "liks_list";
        public const string CharacterList = "character_list";
        public const string CooldownSkip = "cooldown_skip";
        public const string TimeMachine = "time_machine";
        public const string AudioPlay = "audio_play";
    }

    /// <summary>
    /// BuyBooster, LiksList and CharacterList have the same text here as in ResSourceGroups, so the
    /// word alone does not tell which of the two it came from.
    /// </summary>
    public static class ResSourceNames
    {
        public const string Ordinary = "ordinary";
        public const string PaidEmoji = "paid_emoji";
        public const string PaidAnswer = "paid_answer";
        /// <summary>
        /// The value differs from the constant's name. Renaming the constant leaves the reported
        /// word alone, while editing the text changes it.
        /// </summary>
        public const string Undo = "undo_phrase";
        public const string BackToStart = "back_to_start";
        public const string BackToPhrase = "back_to_phrase";
        public const string BuyBooster = "buy_booster";
        public const string LiksList = "liks_list";
        public const string CharacterList = "character_list";
        public const string Chat = "chat";
        public const string Profile = "profile";
        public const string WithCooldown = "with_cooldown";
    }
}
