/*
 * Shows one product with its price and old price, and runs its purchase. A press just raises
 * BuyPressed; the owner answers by calling Purchase, which reports through static events, shared
 * by all instances. ProcessingFinished comes before PaymentSucceeded or PaymentFailed.
 */
using Kelvor;
using Pelva.Helper;
using Pelva.Store;
using Vexa.Game.Controller;
using Vexa.Store.Controller;

namespace Pelva;

/// <summary>The older store's tile of a fixed crystal pack at a fixed discount.</summary>
public sealed class SpecialOfferUI(
    StoreProductInfo product, Label oldPrice, Label price, Label crystalCount, Label percentOff, Button buyButton) : Component
{
    /// <summary>
    /// Used for both the label and the old price, so that the two agree.
    /// </summary>
    private const int DiscountPercent = 80;

    /// <summary>Carries the crystals that were bought, and true.</summary>
    public static event Action<int, bool>? PaymentSucceeded;

    public static event Action? PaymentFailed, ProcessingStarted, ProcessingFinished;

    public event Action<StoreProductInfo>? BuyPressed;

    /// <summary>
    /// Runs on the first frame even if SpecialOffersManager has called it already, and then writes
    /// the same product's values again.
    /// </summary>
    public void Init()
    {
        buyButton.SetAction(() => BuyPressed?.Invoke(product));
        Debug.Log("Initializing...");
        crystalCount.Text = StringHelper.GetFormatNumber(product.CrystalCount);
        percentOff.Text = $"{DiscountPercent}%";
        oldPrice.Text = product.GetOldPriceText(DiscountPercent);
        price.Text = product.GetPriceText();
        Debug.Log("Initialized with price: " + price.Text);
    }

    public void Purchase()
    {
        Debug.Log("Purchase");
        // Raised before Buy, so that the start precedes the finish even if the outcome arrives
        // within the call.
        ProcessingStarted?.Invoke();
        GameController.Instance.GetController<IStoreControllerNew>().Buy(product, isObtained =>
        {
            ProcessingFinished?.Invoke();
            if (isObtained)
                PaymentSucceeded?.Invoke(product.CrystalCount, true);
            else
                PaymentFailed?.Invoke();
        });
    }

    protected override void OnFirstFrame() => Init();
}
