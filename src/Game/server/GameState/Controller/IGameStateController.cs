using Pelva.AnalyticsSpace;
using Pelva.Offers;
using Pelva.Offers.Banners;
using Pelva.Store;
using Vexa.Match.Condition.Model;
using Vexa.Offers.Structures;
using Vexa.RateUs.Model;

namespace Vexa.Game.State.Controller;

/// <summary>
/// The player's persistent state. The token, the user id, the consent and the sign-in flags live in a local file that is
/// written on every change. Everything else lives in the remote document, which exists once <see cref="IsRemoteStateReady"/>
/// holds and reaches the server with the next post.
/// </summary>
public interface IGameStateController : IAbstractController
{
    string ServerToken { get; }
    string UserId { get; }
    bool IsRemoteStateReady { get; }
    bool WasTermsAndPolicyAccepted { get; }
    bool DontAskForSignInOnNextStartup { get; }
    bool IsAttractiveGenderPopupChosen { get; }
    bool IsNeverMatched { get; }
    bool IsUserAgeSurveyPopupChosen { get; }
    int TotalAmountOfServerTextMessages { get; }
    int TotalAmountOfPlayerTextMessages { get; }
    string WelcomeOfferEndTime { get; }
    int TotalCardsSwiped { get; }
    string? AttractiveGender { get; }
    PurchasesData PurchasesState { get; }
    FacebookPixel.FacebookPixelData FacebookPixelState { get; }
    string DeepLinkMediaSuffix { get; }
    RateUsModel.RatingData RatingState { get; }
    FiftyMessagesChecker.FiftyMessagesCheckerData FiftyMessagesCheckerState { get; }
    TwentyMessagesChecker.TwentyMessagesCheckerData TwentyMessagesCheckerState { get; }
    FirstScopeEventsChecker.FirstScopeEventsCheckerData FirstScopeEventsCheckerState { get; }
    MatchConditionState MatchConditionState { get; set; }
    BannerData BannerState { get; set; }
    BannerData BannerWelcomeState { get; set; }
    UserStat[] UserStats { get; set; }
    OffersState Offers { get; set; }

    /// <summary>Requests the remote document.</summary>
    void OnAuthComplete();

    void SaveOnRemote();

    /// <summary>The new record reaches the file with the next save.</summary>
    void ResetLocalState();

    void ResetRemoteState();
    void AcceptTermsAndPolicy();
    void OnAppFirstStarted();
    void SetServerToken(string token);
    void SetUserId(string userId);

    /// <summary>Stores the value as <see cref="DontAskForSignInOnNextStartup"/>.</summary>
    void SetAskSignInOnNextStartup(bool value);

    void SetAppleUserIdKey(string userIdKey);
    void SetAttractiveGenderPopupChosen();
    void SetUserAgeSurveyPopupChosen();
    void SetAttractiveGender(string value);
    void OnMatch();
    void OnShowCards();
    void OnLikeNpc();
    void IncreaseAmountOfServerTextMessages();
    void IncreaseAmountOfPlayerTextMessages();
    void OnChatMessage();
    void SetWelcomeOfferEndTime(string value);
    void SetRatingData(RateUsModel.RatingData data);
}
