using System.Net;
using Pelva.Experimental.Networking;

namespace Vexa.Wallet.Service;

/// <summary>The server's balances.</summary>
public sealed class WalletService
{
    private const string ItemsRequest = "wallet/", SpendItem = "wallet/";

    /// <summary>Calls back only when the balance arrived.</summary>
    public void WalletRequest(WalletItemType type, Action<WalletItemType, int> onComplete) =>
        ServerCall.Get(ItemsRequest + type).Read<ServerItem>(item => Report(item, onComplete));

    /// <summary>Spends on the server and answers with the new balance, or with 0 crystals. Nothing calls it.</summary>
    public void Spend(int count, WalletItemType type, Action<WalletItemType, int> onComplete) =>
        ServerCall.Post(FormattableString.Invariant($"{SpendItem}{type}?amount={count}")).Send((status, text) =>
            Report(status == HttpStatusCode.Created ? ServerCall.Parse<ServerItem>(text) : new ServerItem(), onComplete));

    private static void Report(ServerItem? item, Action<WalletItemType, int> onComplete)
    {
        if (item is null)
            return;
        var type = item.type == nameof(WalletItemType.superlike) ? WalletItemType.superlike : WalletItemType.gems;
        onComplete(type, item.amount);
    }

    /// <summary>One balance as the server sends it.</summary>
    public sealed class ServerItem
    {
        public string? userId;
        public string? type;
        public int amount;
    }
}
