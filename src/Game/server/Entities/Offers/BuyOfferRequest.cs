namespace Pelva.Experimental.Networking.Entities;

/// <summary>The body that grants a bought offer.</summary>
public sealed class BuyOfferRequest
{
    public string? offerId;
    public int charactersCount;
    public int points;
}
