using Pelva.Experimental.Networking.Entities;
using Pelva.Store;

namespace Pelva.Offers;

/// <summary>One of the server's offers, paired with the product that it is sold as.</summary>
public sealed record Offer(OfferInfo Info, StoreProductInfo StoreContent)
{
    /// <summary>The expiry of an offer without a lifetime.</summary>
    public static readonly DateTime NoExpiry = DateTime.MinValue;

    public string Id => Info._id ?? "";
}
