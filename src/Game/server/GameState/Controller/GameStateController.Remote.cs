/*
 * Gives the rest of the game its view of the remote document. Reads and writes both go through
 * Document to the object held by the remote model, so a change is visible at once but stays in
 * memory until the next post. Callers should check IsRemoteStateReady first, because nearly all
 * other members here throw while no document is held.
 */
using Pelva.AnalyticsSpace;
using Pelva.Offers;
using Pelva.Offers.Banners;
using Pelva.Store;
using Vexa.Game.State.Model;
using Vexa.Match.Condition.Model;
using Vexa.Offers.Structures;
using Vexa.RateUs.Model;

namespace Vexa.Game.State.Controller;

public sealed partial class GameStateController
{
    /// <summary>
    /// Can be read at any time: it only tests whether a document is held, and turns true after the
    /// model has filled in the missing records.
    /// </summary>
    public bool IsRemoteStateReady => _remote.IsStateReady;
    public bool IsAttractiveGenderPopupChosen => Document.IsAttractiveGenderPopupChosen;
    public bool IsNeverMatched => Document.IsNeverMatched;
    public bool IsUserAgeSurveyPopupChosen => Document.IsUserAgeSurveyPopupChosen;
    public int TotalAmountOfServerTextMessages => Document.TotalAmountOfServerTextMessages;
    public int TotalAmountOfPlayerTextMessages => Document.TotalAmountOfPlayerTextMessages;
    public string WelcomeOfferEndTime => Document.WelcomeOfferEndTime;
    public int TotalCardsSwiped => Document.TotalCardsSwiped;
    public string? AttractiveGender => Document.AttractiveGender;
    /// <summary>
    /// This and the other record getters hand out the document's own object, not a copy. A caller
    /// that changes a member of it changes what the next post sends.
    /// </summary>
    public PurchasesData PurchasesState => Document.PurchasesState;
    public FacebookPixel.FacebookPixelData FacebookPixelState => Document.FacebookPixelState;
    public RateUsModel.RatingData RatingState => Document.RatingState;
    public FiftyMessagesChecker.FiftyMessagesCheckerData FiftyMessagesCheckerState => Document.FiftyMessagesCheckerState;
    public TwentyMessagesChecker.TwentyMessagesCheckerData TwentyMessagesCheckerState => Document.TwentyMessagesCheckerState;

    public FirstScopeEventsChecker.FirstScopeEventsCheckerData FirstScopeEventsCheckerState =>
        Document.FirstScopeEventsCheckerState;

    public MatchConditionState MatchConditionState
    {
        get => Document.MatchConditionState;
        // Replaces the whole record. Whoever still holds the earlier object no longer writes to
        // the document.
        set => Document.MatchConditionState = value;
    }

    public BannerData BannerState
    {
        get => Document.BannerState;
        set => Document.BannerState = value;
    }

    public BannerData BannerWelcomeState
    {
        get => Document.BannerWelcomeState;
        set => Document.BannerWelcomeState = value;
    }

    public UserStat[] UserStats
    {
        get => Document.UserStats;
        set => Document.UserStats = value;
    }

    public OffersState Offers
    {
        get => Document.Offers;
        set => Document.Offers = value;
    }

    /// <summary>
    /// Looked up on each access rather than cached, because a load or a reset replaces the
    /// document. Throws InvalidOperationException before the first one is set.
    /// </summary>
    private RemoteGameState Document => _remote.State;

    public void SetAttractiveGenderPopupChosen() => Document.IsAttractiveGenderPopupChosen = true;

    public void SetUserAgeSurveyPopupChosen() => Document.IsUserAgeSurveyPopupChosen = true;

    public void SetAttractiveGender(string value) => Document.AttractiveGender = value;

    public void IncreaseAmountOfServerTextMessages() => Document.TotalAmountOfServerTextMessages++;

    public void IncreaseAmountOfPlayerTextMessages() => Document.TotalAmountOfPlayerTextMessages++;

    /// <summary>Nothing calls it.</summary>
    public void IncreaseTotalCardsSwiped() => Document.TotalCardsSwiped++;

    public void SetWelcomeOfferEndTime(string value) => Document.WelcomeOfferEndTime = value;

    /// <summary>
    /// Goes through the model, which assigns to the same document; like the other setters it does
    /// not post.
    /// </summary>
    public void SetRatingData(RateUsModel.RatingData data) => _remote.SetRatingState(data);
}
