namespace Pelva.Store;

/// <summary>How often the player has bought something, and for how much money in all.</summary>
public sealed class PurchasesData
{
    public int purchasesCount;
    public double purchasesAmountMoney;
}
