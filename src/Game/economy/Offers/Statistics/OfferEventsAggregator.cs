/*
 * Turns completed purchases into the statistics that offers depend on. The constructor prepares
 * the starting values and then listens for purchases; each purchase writes its totals through
 * Stats.Set, which notifies whoever follows Stats.Updated. Unsub must be called when the owner is
 * done, or purchases go on being counted.
 */
using Kelvor;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;
using Pelva.Store;

namespace Pelva.Offers;

/// <summary>Owns the statistics that offers are decided on, and feeds the player's purchases into them.</summary>
public sealed class OfferEventsAggregator
{
    public OfferEventsAggregator()
    {
        // No one can have subscribed to Stats.Updated yet, so these starting values trigger no
        // offer.
        if (Stats.FirstTimeCreated)
            InitializeStatsDefaultValues();
        PurchasesController.PurchaseComplete += OnPurchaseComplete;
    }

    public EnumStats<OfferConditionType> Stats { get; } = new(defaultStatValue: 0);

    /// <summary>Nothing calls it.</summary>
    public void OnProfilesPaid(Server.PaidProfilesType type)
    {
        if (type == Server.PaidProfilesType.One)
            Debug.Log("CountPaidCharacterOne:" + Stats.Increment(OfferConditionType.CountPaidCharacterOne));
        else if (type == Server.PaidProfilesType.Ten)
            Debug.Log("CountPaidCharacterTen:" + Stats.Increment(OfferConditionType.CountPaidCharacterTen));
    }

    public void Unsub() => PurchasesController.PurchaseComplete -= OnPurchaseComplete;

    private void InitializeStatsDefaultValues()
    {
        // The common default is an int 0, but OfferRules matches these two by type, as a
        // dictionary and a double.
        Stats.Set(OfferConditionType.MessagesDialog, new Dictionary<string, int>());
        Stats.Set(OfferConditionType.TotalPurchases, 0.0);
    }

    private void OnPurchaseComplete(int totalPurchasesAmount, double totalPurchasesSum)
    {
        // Listeners run inside Set, so offers that depend on the total are judged before the
        // average is renewed. A sum of 30 over 4 purchases gives an average of 7.5.
        Stats.Set(OfferConditionType.TotalPurchases, totalPurchasesSum);
        Debug.Log("TotalPurchases:" + totalPurchasesSum);
        var average = totalPurchasesSum / totalPurchasesAmount;
        Stats.Set(OfferConditionType.AveragePurchases, average);
        Debug.Log("AveragePurchases:" + average);
    }
}
