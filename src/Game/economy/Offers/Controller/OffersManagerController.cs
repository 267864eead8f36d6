using Pelva.Experimental.Networking.Entities;
using Pelva.Offers;
using Vexa.Core.Utils;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;
using Vexa.Purchase.Service;
using Vexa.Store.Controller;
using Vexa.Wallet;
using Vexa.Wallet.Controller;

namespace Vexa.Offers.Controller;

/// <inheritdoc cref="IOffersManagerController"/>
public sealed class OffersManagerController : IOffersManagerController
{
    private const double OffersLongestPause = 30;

    private readonly OffersApiService _offersApiService = new();
    private IGameStateController _gameStateController = null!;
    private IOffersController _offersController = null!;
    private OfferEngine _engine = null!;
    private (bool FromNpc, int Total) _lastMessage;

    public void Initialize(IGameController registry)
    {
        _gameStateController = registry.GetController<IGameStateController>();
        var wallet = registry.GetController<IWalletController>();
        var store = registry.GetController<IStoreControllerNew>();
        _offersController = registry.GetController<IOffersController>();
        _engine = new OfferEngine(_gameStateController, store, () => wallet.GetItemCount(WalletItemType.gems));
        _engine.Schedule.Activated += _offersController.TryShowRegularOffer;
    }

    public void Preload() { }

    public void Init()
    {
        // Start-up repeats a step that failed further on.
        if (_engine.Stats is not null)
            return;
        _engine.Start();

        // Nothing waits for the offers, so a server that keeps failing them is asked only now and then.
        new RepeatPacing(longestPause: OffersLongestPause).UntilDone(done => _offersApiService.RequestOffers(offers =>
        {
            done(offers is not null);
            FetchCurrentOffers(offers);
        }));
    }

    public void OnMessageAdded(bool fromNpc, int total)
    {
        if (total >= ChatOffers.MessagesForWelcomeOffer && string.IsNullOrWhiteSpace(_gameStateController.WelcomeOfferEndTime))
            ChatOffers.StartWelcomeOffer(_gameStateController);

        // The character's messages of one reply all carry the same total, and an offer that was just declined must stay away.
        var isRepeat = _lastMessage == (fromNpc, total);
        _lastMessage = (fromNpc, total);
        if (!fromNpc || !ChatOffers.IsSpecialOfferDue(total))
            return;
        if (!isRepeat)
            _offersController.TryShowSpecialOffer();
        ChatOffers.TrackOpened(_gameStateController);
    }

    /// <summary>Ends the evaluation and the timers. Nothing calls it, since the engine lives for the whole run.</summary>
    public void OnAppQuit() => _engine.Stop();

    /// <summary>Stops counting purchases. Nothing calls it.</summary>
    public void TearDown() => _engine.ReleaseStats();

    private void FetchCurrentOffers(List<OfferInfo>? offers)
    {
        if (offers is null)
            return;
        _engine.AddOffers(offers);
        _offersController.OnOffersFetched(_engine.FetchedOffers);
        _engine.Schedule.Restore(_engine.FetchedOffers);
    }
}
