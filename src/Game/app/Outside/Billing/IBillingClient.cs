namespace Pelva.Outside;

/// <summary>The service that takes the player's money for a pack.</summary>
public interface IBillingClient
{
    /// <summary>Asks the player to pay, and keeps the game from being touched meanwhile. False when they did not.</summary>
    Task<bool> Purchase(PurchaseOrder order);
}
