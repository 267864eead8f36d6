using Pelva.AnalyticsSpace;
using Pelva.Offers;
using Pelva.Offers.Banners;
using Pelva.Store;
using Vexa.Match.Condition.Model;
using Vexa.Offers.Structures;
using Vexa.RateUs.Model;

namespace Vexa.Game.State.Model;

/// <summary>The player's feature records as the server keeps them. The fields, in this order, are the stored members.</summary>
public sealed class RemoteGameState
{
    public string? UserServerId = "";

    /// <summary>The save files of earlier versions have been imported.</summary>
    public bool IsOldDatasMapped;

    public string WelcomeOfferEndTime = "";
    public string? AttractiveGender = "";
    public bool IsAttractiveGenderPopupChosen;
    public bool IsUserAgeSurveyPopupChosen;
    public bool IsNeverMatched = true;
    public bool matchedAtLeastOneTime;
    public bool IsFirstMessageInChat = true;
    public bool IsFirstShowCards = true;
    public bool IsFirstLikeNpc = true;
    public bool showSuperLikeOnCardsScreen;
    public int TotalCardsSwiped;
    public int TotalAmountOfServerTextMessages;
    public int TotalAmountOfPlayerTextMessages;

    // The records are missing only until RemoteGameStateModel has prepared the document.
    public OffersState Offers = null!;
    public UserStat[] UserStats = null!;
    public MatchConditionState MatchConditionState = null!;
    public BannerData BannerState = null!;
    public BannerData BannerWelcomeState = null!;
    public FacebookPixel.FacebookPixelData FacebookPixelState = null!;
    public FiftyMessagesChecker.FiftyMessagesCheckerData FiftyMessagesCheckerState = null!;
    public TwentyMessagesChecker.TwentyMessagesCheckerData TwentyMessagesCheckerState = null!;
    public FirstScopeEventsChecker.FirstScopeEventsCheckerData FirstScopeEventsCheckerState = null!;
    public PurchasesData PurchasesState = null!;
    public RateUsModel.RatingData RatingState = null!;
}
