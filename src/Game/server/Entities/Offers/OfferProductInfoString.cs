namespace Pelva.Experimental.Networking.Entities;

/// <summary>An <see cref="OfferProductInfo"/> with its kind as text.</summary>
public sealed class OfferProductInfoString
{
    public string? product;
    public int count;
}
