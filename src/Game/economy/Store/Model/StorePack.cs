/*
 * Keeps goods in a list whose insertion order shows in ToString but is sorted away by type for
 * equality and hashing. Both read the live list, so adding or editing a good changes the hash of a
 * pack already used as a key.
 */
using Pelva.Experimental.Networking.Entities;

namespace Pelva.Store;

/// <summary>The goods of a pack. Two packs are equal whatever the order of their kinds of goods.</summary>
public sealed class StorePack
{
    private List<PackProduct> packProducts = [];

    public List<PackProduct> PackProducts => packProducts;

    private IEnumerable<PackProduct> ByType => packProducts.OrderBy(product => product.ProductType);

    /// <summary>The pack shares the list from then on.</summary>
    public void UpdatePack(List<PackProduct> products) => packProducts = products;

    public void AddProduct(PackProduct product) => packProducts.Add(product);

    public void AddProduct(OfferProductType productType, int count) => AddProduct(new PackProduct(productType, count));

    /// <summary>
    /// The first match wins and duplicates are not summed: crystals 100 followed by crystals 50
    /// give 100, also in GetProductCountByType.
    /// </summary>
    public PackProduct? GetProductByType(OfferProductType productType) =>
        packProducts.Find(product => product.ProductType == productType);

    public int GetProductCountByType(OfferProductType productType) => GetProductByType(productType)?.Count ?? 0;

    /// <summary>
    /// OrderBy is stable, so goods of the same type must also stand in the same relative order to
    /// compare equal.
    /// </summary>
    public override bool Equals(object? obj) => obj is StorePack other && ByType.SequenceEqual(other.ByType);

    public override int GetHashCode() => ByType.Aggregate(0, HashCode.Combine);

    public override string ToString() => packProducts.Count == 0
        ? "empty."
        : string.Concat(packProducts.Select((good, i) => $"prod#{i + 1}: [type={good.ProductType}][count={good.Count}]\n"));
}
