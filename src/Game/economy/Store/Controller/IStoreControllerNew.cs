using Pelva.Experimental.Networking.Entities;
using Pelva.Store;

namespace Vexa.Store.Controller;

/// <summary>The store window, and the purchase of every pack that costs money.</summary>
public interface IStoreControllerNew : IAbstractController
{
    bool IsStoreWindowShow { get; }

    void OpenStoreScreen();

    /// <summary>
    /// Lets the player buy the pack and grants its goods. The product reports how it ended, through
    /// <see cref="StoreProductInfo.Obtained"/> or <see cref="StoreProductInfo.NotObtained"/>.
    /// </summary>
    void Buy(StoreProductInfo product);

    /// <summary>The products of those offers whose bundle the store knows.</summary>
    List<StoreProductInfo> GetOfferProducts(IEnumerable<OfferInfo> offers);
}
