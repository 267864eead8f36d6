namespace Vexa.Offers.Structures;

/// <summary>What the offer engine keeps in the remote game state, by offer id.</summary>
public sealed class OffersState
{
    public Dictionary<string, DateTime> ActiveOffersExpirationDates = [];
    public Dictionary<string, DateTime> ScheduledOffersFireDates = [];
    public List<string> CompletedOfferIds = [];
}
