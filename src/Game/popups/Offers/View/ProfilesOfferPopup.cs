/*
 * Puts a profile pack on sale: the owner sets the product, price and count and listens for the two
 * presses. OnInitialize must come first, since it fetches the controller whose UserId goes into
 * each tracked event. Buy reports the click and then hands StoreContent to the listeners, while
 * OnRelease reports the close and drops them.
 */
using Pelva.AnalyticsSpace;
using Pelva.Store;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;

namespace Pelva.Experimental.Popups;

/// <summary>
/// More profiles for money. Nothing opens it, but analytics hear that it was "opened" whenever the queue registers it.
/// </summary>
public sealed class ProfilesOfferPopup(Label profilesText, Label priceText, Button buyButton, Button closeButton) : AnimatedPopup
{
    private IGameStateController _gameStateController = null!;

    public event Action<StoreProductInfo>? BuyPressed;
    public event Action? ClosePressed;

    public required StoreProductInfo StoreContent { get; set; }
    public string Price { set => priceText.Text = value; }
    public int ProfilesCount { set => profilesText.Text = $"{value} profiles"; }

    public override void OnInitialize()
    {
        base.OnInitialize();
        // Has to precede Track, which reads UserId from this field.
        _gameStateController = GameController.Instance.GetController<IGameStateController>();
        buyButton.SetAction(Buy);
        closeButton.SetAction(() => ClosePressed?.Invoke());
        Track("new_stack", "opened");
    }

    public void Buy()
    {
        Track("stack_waiting", "click_buy", StoreContent.ProductId);
        BuyPressed?.Invoke(StoreContent);
    }

    public override void OnRelease()
    {
        // The close is reported on release; a press of the close button only raises ClosePressed.
        Track("new_stack", "closed");
        base.OnRelease();
        (BuyPressed, ClosePressed) = (null, null);
    }

    private void Track(string eventName, string action, string source = "") => AdjustManager.trackEvent(
        AdjustEvents.Window(_gameStateController.UserId, eventName, action, source, profile: "", currentEpisode: 0, placeId: ""));
}
