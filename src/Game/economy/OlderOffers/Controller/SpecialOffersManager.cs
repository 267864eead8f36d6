/*
 * Decides when the special offer and the welcome offer appear, from the running count of chat
 * messages and the stored welcome end time. Init must come first: it supplies the game state
 * controller and brings back a welcome offer that is still running. OnMessageAdded then starts the
 * welcome offer at its milestone, or announces a special offer through an event. Showing the
 * banner subscribes HideWelcomeOffer to its expiry and to the purchase of its pack, so either one
 * takes it down.
 */
using Kelvor;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;
using Pelva.Offers;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;
using Vexa.Store.Controller;

namespace Pelva;

/// <summary>The older store's special tile and welcome banner, and the chat milestones behind them. Nothing starts it.</summary>
public sealed class SpecialOffersManager(SpecialOfferUI bankSpecialOffer, WelcomeOfferBanner welcomeOffer) : Component
{
    private IGameStateController _gameStateController = null!;
    private bool _hasWelcomeEndTime, isWelcomeOfferShown;

    public event Action? SpecialOfferRecieved;

    /// <summary>Carries the time at which the welcome offer ends.</summary>
    public event Action<DateTime>? WelcomeOfferRecieved;

    /// <summary>Never raised.</summary>
    public event Action? ProfilesOfferRecieved { add { } remove { } }

    public OffersManager? offersManager { get; private set; }

    public void Init(OffersManager offersManager, SettingsInfo? settingsInfo, IGameStateController gameStateController)
    {
        (this.offersManager, _gameStateController) = (offersManager, gameStateController);
        Debug.Log("Initializing bank special offer OnStoreInitialized");
        bankSpecialOffer.Init();
        if (settingsInfo is null)
        {
            Debug.Log("Settings not loaded.");
            return;
        }
        Debug.Log("WelcomeOfferEndTime: " + gameStateController.WelcomeOfferEndTime);
        // Any readable end time counts, even a past one, and keeps the milestone in OnMessageAdded
        // from starting the welcome offer again.
        _hasWelcomeEndTime = DateTime.TryParse(gameStateController.WelcomeOfferEndTime, out var end);
        if (_hasWelcomeEndTime && end > Server.Now)
            ShowWelcomeOffer(end);
    }

    public void OnMessageAdded(bool fromNpc, int total)
    {
        // An exact match, so the offer starts on the message that brings the total to the
        // milestone, whoever sent it; the special offer further down looks at NPC messages alone.
        if (!_hasWelcomeEndTime && total == ChatOffers.MessagesForWelcomeOffer)
        {
            var end = ChatOffers.StartWelcomeOffer(_gameStateController);
            ShowWelcomeOffer(end);
            WelcomeOfferRecieved?.Invoke(end);
        }
        if (!fromNpc)
            return;
        Debug.Log("Total messages: " + total);
        if (ChatOffers.IsSpecialOfferDue(total))
            AnnounceSpecialOffer(total).Forget();
    }

    /// <summary>
    /// The result comes back through the pack's Obtained event, to which ShowWelcomeOffer has
    /// subscribed.
    /// </summary>
    public void OnWelcomeOfferBuyPressed() =>
        GameController.Instance.GetController<IStoreControllerNew>().Buy(welcomeOffer.StoreContent);

    // The pack outlives the scene.
    protected override void OnDestroyed() => welcomeOffer.StoreContent.Obtained -= HideWelcomeOffer;

    private async Task AnnounceSpecialOffer(int total)
    {
        Debug.Log($"Total messages is: {total}. Showing special offer");
        // The event waits for the settings request to complete; an exception there skips both the
        // event and the tracking.
        await Server.GetSettings();
        SpecialOfferRecieved?.Invoke();
        ChatOffers.TrackOpened(_gameStateController);
    }

    private void ShowWelcomeOffer(DateTime end)
    {
        // The flag is not reset on hiding, so one manager shows and subscribes the banner at most
        // once.
        if (isWelcomeOfferShown)
            return;
        welcomeOffer.SceneObject.SetActive(true);
        welcomeOffer.Init(end);
        welcomeOffer.Expired += HideWelcomeOffer;
        welcomeOffer.StoreContent.Obtained += HideWelcomeOffer;
        isWelcomeOfferShown = true;
        ChatOffers.TrackOpened(_gameStateController, "welcomeOffer");
    }

    private void HideWelcomeOffer()
    {
        welcomeOffer.SceneObject.SetActive(false);
        // Without this, buying the same pack again later would hide and track once more.
        welcomeOffer.StoreContent.Obtained -= HideWelcomeOffer;
        welcomeOffer.DeInit();
        ChatOffers.TrackOpened(_gameStateController, "profileOffer");
    }
}
