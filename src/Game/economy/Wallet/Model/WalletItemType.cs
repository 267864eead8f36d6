namespace Vexa.Wallet;

/// <summary>The player's two currencies. The member names are also the server's.</summary>
public enum WalletItemType
{
    gems = 0,
    superlike = 1,
}
