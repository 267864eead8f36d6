/*
 * Pairs a kind of good with its count; both can change in place, so an edit shows in every pack
 * holding the object.
 */
using Pelva.Experimental.Networking.Entities;

namespace Pelva.Store;

/// <summary>One good of a pack.</summary>
public sealed record PackProduct(OfferProductType ProductType, int Count)
{
    public OfferProductType ProductType { get; private set; } = ProductType;
    public int Count { get; set; } = Count;

    public void UpdateProduct(OfferProductType productType, int count) => (ProductType, Count) = (productType, count);
}
