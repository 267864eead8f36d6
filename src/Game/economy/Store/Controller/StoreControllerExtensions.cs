using Pelva.Store;

namespace Vexa.Store.Controller;

public static class StoreControllerExtensions
{
    /// <summary>Lets the player buy the pack, and tells once whether it was obtained.</summary>
    public static void Buy(this IStoreControllerNew store, StoreProductInfo product, Action<bool> onOutcome)
    {
        product.Obtained += OnObtained;
        product.NotObtained += OnNotObtained;
        store.Buy(product);

        void OnObtained() => Report(true);

        void OnNotObtained() => Report(false);

        void Report(bool isObtained)
        {
            product.Obtained -= OnObtained;
            product.NotObtained -= OnNotObtained;
            onOutcome(isObtained);
        }
    }
}
