namespace Pelva.Store;

/// <summary>Counts the player's purchases and what they cost.</summary>
public static class PurchasesController
{
    /// <summary>Carries the number of purchases and their sum in US dollars.</summary>
    public static event Action<int, double>? PurchaseComplete;

    public static PurchasesData PurchasesData { get; private set; } = new();

    /// <summary>The record is changed in place, and so is saved with the game state that it belongs to.</summary>
    public static void Init(PurchasesData purchasesData) => PurchasesData = purchasesData;

    public static void OnPurchaseComplete(StoreProductInfo product)
    {
        PurchasesData.purchasesCount++;
        PurchasesData.purchasesAmountMoney += product.PriceUsd;
        PurchaseComplete?.Invoke(PurchasesData.purchasesCount, PurchasesData.purchasesAmountMoney);
    }
}
