namespace Pelva.Outside;

/// <summary>What the player is asked to pay for.</summary>
public sealed record PurchaseOrder(string ProductId, string Name, string PriceText, int Crystals, int Profiles);
