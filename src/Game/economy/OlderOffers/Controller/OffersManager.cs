using Pelva.Experimental.Networking;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;
using Vexa.Store.Controller;

namespace Pelva.Offers;

/// <summary>
/// The older owner of an <see cref="OfferEngine"/>: it announces offers through events, and marks the scene's crystal counter
/// while one is active. Nothing starts it.
/// </summary>
public sealed class OffersManager : Component
{
    public event Action<Offer, DateTime>? OfferActivatedFirstTime, OfferActivated;
    public event Action<Offer>? OfferExpired;
    public event Action<List<Offer>>? OffersFetched;

    /// <summary>Carries the offers that an earlier run left active, with their expiries.</summary>
    public event Action<Dictionary<Offer, DateTime>>? ActiveOffersLoaded;

    public bool IsAnyOfferActive => Engine.Schedule.IsAnyOfferActive;

    /// <summary>Nothing sets it.</summary>
    public bool IsOffersFetched { get; set; }

    private static CrystalController? Counter => App.Scenes.Find<CrystalController>();

    // Made on first use, since the developer menu fetches without starting the manager.
    private OfferEngine Engine => field ??= CreateEngine();

    public void Init()
    {
        OffersFetched += OnOffersFetched;
        Engine.Start();
    }

    public async Task FetchCurrentOffers()
    {
        if (await Server.GetOffers() is not { } offers)
            return;
        Engine.AddOffers(offers);
        OffersFetched?.Invoke(Engine.FetchedOffers);
    }

    public void ExpireOffer(Offer offer)
    {
        Engine.Schedule.ExpireOffer(offer);
        UpdateNewLabel();
    }

    protected override void OnAppQuit() => Engine.Stop();

    protected override void OnDestroyed()
    {
        Engine.Stop();
        Engine.ReleaseStats();
    }

    private OfferEngine CreateEngine()
    {
        var registry = GameController.Instance;
        var engine = new OfferEngine(
            registry.GetController<IGameStateController>(),
            registry.GetController<IStoreControllerNew>(),
            () => Counter?.CrystalCount ?? 0);
        engine.Schedule.ActivatedFirstTime += (offer, expiry) => OfferActivatedFirstTime?.Invoke(offer, expiry);
        engine.Schedule.Activated += (offer, expiry) =>
        {
            OfferActivated?.Invoke(offer, expiry);
            UpdateNewLabel();
        };
        engine.Schedule.Expired += offer =>
        {
            OfferExpired?.Invoke(offer);
            UpdateNewLabel();
        };
        return engine;
    }

    private void OnOffersFetched(List<Offer> offers)
    {
        if (Engine.Schedule.Restore(offers) is { Count: > 0 } active)
            ActiveOffersLoaded?.Invoke(active);
        UpdateNewLabel();
    }

    private void UpdateNewLabel() => Counter?.EnableNewLabel(IsAnyOfferActive);
}
