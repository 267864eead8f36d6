/*
 * Buys its fixed product through the store controller when the button is clicked, and raises
 * BuyPressed just before, so that listeners run ahead of the purchase.
 */
using Pelva.Store;
using Vexa.Game.Controller;
using Vexa.Store.Controller;

namespace Pelva;

/// <summary>The older store's tile of extra profiles.</summary>
public sealed class ProfilesOfferUi(StoreProductInfo storeContent, Label priceText, Button buyButton) : Component
{
    public event Action? BuyPressed;

    public StoreProductInfo StoreContent => storeContent;
    public string Price { set => priceText.Text = value; }

    protected override void OnAlive() => buyButton.Clicked += () =>
    {
        BuyPressed?.Invoke();
        GameController.Instance.GetController<IStoreControllerNew>().Buy(storeContent);
    };
}
