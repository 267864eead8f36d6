/*
 * Keeps one number per currency, zero until the first set; a set overwrites the old value without
 * any check.
 */
namespace Vexa.Wallet.Model;

/// <summary>The local copy of the balances.</summary>
public sealed class WalletModel
{
    private readonly Dictionary<WalletItemType, int> _items = Enum.GetValues<WalletItemType>().ToDictionary(type => type, _ => 0);

    public void SetItemValue(int count, WalletItemType type) => _items[type] = count;

    public int GetItemValue(WalletItemType type) => _items[type];
}
