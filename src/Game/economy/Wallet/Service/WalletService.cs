using System.Net;
using Pelva.Experimental.Networking;
using Vexa.Core.Utils;

namespace Vexa.Wallet.Service;

/// <summary>The server's balances.</summary>
public sealed class WalletService
{
    private const string ItemsRequest = "wallet/", SpendItem = "wallet/";

    private readonly Dictionary<WalletItemType, RepeatPacing> _pacings =
        Enum.GetValues<WalletItemType>().ToDictionary(type => type, _ => new RepeatPacing());

    /// <summary>
    /// Asks until a balance arrives that is still current: with none, the player could spend nothing for the rest of the
    /// run. <paramref name="watch"/> is called as each request leaves, and gives the test for its answer.
    /// </summary>
    public void WalletRequest(WalletItemType type, Func<Func<bool>> watch, Action<WalletItemType, int> onComplete) =>
        _pacings[type].UntilDone(done =>
        {
            var isCurrent = watch();
            ServerCall.Get(ItemsRequest + type).Read<ServerItem>(item =>
            {
                var isTaken = item is not null && isCurrent();
                done(isTaken);
                if (isTaken)
                    Report(item, onComplete);
            });
        });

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
