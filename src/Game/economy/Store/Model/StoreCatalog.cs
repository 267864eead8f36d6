/*
 * Reads the products from JSON and finds them by id. Current asks the asset library for the data
 * registered under AssetName; templates then use the indexer, which throws on an unknown id, where
 * Find returns null.
 */
using Newtonsoft.Json;

namespace Pelva.Store;

/// <summary>Everything that is sold for money. Each product exists once, and every template and offer shares it.</summary>
public sealed record StoreCatalog(IReadOnlyList<StoreProductInfo> Packs, IReadOnlyList<StoreProductInfo> OfferBundles)
{
    public const string AssetName = "StorePacks";
    public const string WelcomePack = "welcome", SpecialPack = "special", ProfilesPack = "profiles_10";

    public static StoreCatalog Current =>
        App.Assets.Load<StoreCatalog>(AssetName) ?? throw new InvalidOperationException("The game has not been installed.");

    public StoreProductInfo this[string productId] =>
        Find(productId) ?? throw new KeyNotFoundException($"The store has no product \"{productId}\".");

    public static StoreCatalog Read(string path) =>
        JsonConvert.DeserializeObject<StoreCatalog>(File.ReadAllText(path))
        ?? throw new InvalidDataException($"{path} is empty.");

    /// <summary>
    /// Packs are searched before OfferBundles, so an id present in both yields the one from Packs.
    /// </summary>
    public StoreProductInfo? Find(string? productId) =>
        Packs.Concat(OfferBundles).FirstOrDefault(product => product.ProductId == productId);
}
