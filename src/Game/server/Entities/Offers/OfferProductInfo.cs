namespace Pelva.Experimental.Networking.Entities;

/// <summary>One good of an offer.</summary>
public sealed class OfferProductInfo
{
    public OfferProductType product;
    public int count;
}
