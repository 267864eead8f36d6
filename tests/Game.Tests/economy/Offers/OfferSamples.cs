/*
 * Builds offers for the offer tests from a short text of conditions, pairs them with their store
 * product, and reports purchases without going through a payment window.
 */
using Pelva.Experimental.Networking.Entities;
using Pelva.Offers;
using Pelva.Store;

namespace Game.Tests.Economy;

public static class OfferSamples
{
    /// <summary>An offer with conditions such as "TotalMessages 50, CrystalsLessThan 100".</summary>
    public static OfferInfo Info(string id, string conditions = "TotalPurchases 0", Action<OfferInfo>? change = null)
    {
        // "TotalMessages 50, CrystalsLessThan 100" gives two conditions with the counts "50" and
        // "100", kept as text; an unknown condition name throws.
        var info = new OfferInfo
        {
            _id = id,
            name = id,
            bundleId = "offer_gift",
            conditions =
            [
                .. conditions.Split(", ").Select(text => text.Split(' '))
                    .Select(words =>
                        new OfferCondition { condition = Enum.Parse<OfferConditionType>(words[0]), count = words[1] }),
            ],
        };
        // Runs last, so a test can override any value set above.
        change?.Invoke(info);
        return info;
    }

    public static Offer Paired(OfferInfo info) => new(info, StoreCatalog.Current[info.bundleId!]);

    public static void Spend(double dollars) => PurchasesController.OnPurchaseComplete(new StoreProductInfo("any", dollars));
}
