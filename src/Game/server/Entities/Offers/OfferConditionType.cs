namespace Pelva.Experimental.Networking.Entities;

/// <summary>
/// The statistics that an offer condition tests. The numbers index the stored statistics, so they never change.
/// </summary>
public enum OfferConditionType
{
    TotalPurchases = 0,
    AveragePurchases = 1,
    TotalMessages = 2,
    MessagesDialog = 3,
    TotalUnBlurPhotos = 4,
    TotalPaidReactions = 5,
    TotalFreeReactions = 6,
    TotalPaidMessages = 7,
    TotalMatchedCharacters = 8,
    TotalSwipeCard = 9,
    TotalLikeCards = 10,
    TotalDislikeCards = 11,
    CountPaidCharacterOne = 12,
    CountPaidCharacterTen = 13,
    TotalCountHoursInApp = 14,
    RegistrationComplete = 15,
    CrystalsLessThan = 16,
    CrystalsMoreThan = 17,
}
