using Kelvor;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;
using Pelva.FirebaseServices;
using Vexa.Game.State.Controller;
using Vexa.Store.Controller;

namespace Pelva.Offers;

/// <summary>
/// Watches the offer statistics, and hands the offers whose conditions hold to its <see cref="Schedule"/>. Its owner fetches
/// the offers and shows the activated ones.
/// </summary>
public sealed class OfferEngine(IGameStateController gameState, IStoreControllerNew store, Func<int> getBalance)
{
    private readonly List<Offer> fetchedOffers = [];
    private OfferEventsAggregator? aggregator;

    public OfferSchedule Schedule { get; } = new(gameState);
    public List<Offer> FetchedOffers => fetchedOffers;

    /// <summary>None unless the engine has been started.</summary>
    public EnumStats<OfferConditionType>? Stats => aggregator?.Stats;

    public void Start()
    {
        aggregator = new OfferEventsAggregator();
        aggregator.Stats.Updated += OnEventUpdated;
    }

    /// <summary>An offer whose bundle the store does not know is dropped.</summary>
    public void AddOffers(IReadOnlyList<OfferInfo> offers)
    {
        if (RemoteConfig.GlobalSettings is { overrideServerOffersCrystals: true })
            OverrideCrystals(offers);
        var products = store.GetOfferProducts(offers);
        foreach (var offer in offers)
        {
            if (products.Find(product => product.ProductId == offer.bundleId) is { } product)
                fetchedOffers.Add(new Offer(offer, product));
        }
    }

    /// <summary>Ends the evaluation and the timers. The stored dates stay for the next run.</summary>
    public void Stop()
    {
        Stats?.Updated -= OnEventUpdated;
        Schedule.StopTimers();
    }

    /// <summary>Stops counting purchases.</summary>
    public void ReleaseStats()
    {
        aggregator?.Unsub();
        aggregator = null;
    }

    private static void OverrideCrystals(IEnumerable<OfferInfo> offers)
    {
        foreach (var offer in offers)
        {
            if (RemoteConfig.StoreContents?.contents.FirstOrDefault(entry => entry.productId == offer.bundleId) is { } entry)
                offer.products?.FirstOrDefault(good => good.product == OfferProductType.Crystals)?.count = entry.crystalCount;
        }
    }

    private void OnEventUpdated(OfferConditionType type, object? newValue, object? oldValue)
    {
        var passing = fetchedOffers.Where(offer => Passes(offer, type, newValue, oldValue)).ToList();
        foreach (var offer in passing.OrderBy(offer => offer.Info.order))
        {
            if (offer.Info.delay != 0 || offer.Info.showOnNextLaunch)
                Schedule.ScheduleOffer(offer);
            else
                Schedule.ActivateOffer(offer);
        }
    }

    private bool Passes(Offer offer, OfferConditionType type, object? newValue, object? oldValue)
    {
        var (info, completed) = (offer.Info, gameState.Offers.CompletedOfferIds);
        var isOnce = info.show == OfferShowType.Once;
        try
        {
            if (info.conditions?.Any(condition => condition.condition == type) != true
                || !OfferRules.IsOfferEffectiveDatesRelevant(info, Server.Now)
                || info.status == OfferStatus.Editing
                || (isOnce && completed.Contains(offer.Id))
                || !OfferRules.ConditionsHold(info, Stats!, newValue, oldValue))
                return false;

            // Before the gate: an offer that it stops has had its one chance.
            if (isOnce)
                completed.Add(offer.Id);
            return OfferRules.PassesCrystalGate(info, getBalance());
        }
        catch (Exception failure)
        {
            // One badly written offer must stop neither the others nor the purchase that changed the statistic.
            Debug.LogError($"Offer {offer.Id} has a malformed condition and is skipped: {failure.Message}");
            return false;
        }
    }
}
