using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;

namespace Vexa.Purchase.Service;

/// <summary>Fetches the server's offers. A failed request answers with no list.</summary>
public sealed class OffersApiService
{
    private const string GetOffersPath = "offers", GetSuperLikePath = "super-like";

    public void RequestOffers(Action<List<OfferInfo>?> onComplete) => ServerCall.Get(GetOffersPath).Read(onComplete);

    /// <summary>Nothing calls it.</summary>
    public void RequestSuperLikeOffers(Action<List<SuperLikeOfferInfo>?> onComplete) =>
        ServerCall.Get(GetSuperLikePath).Read(onComplete);
}
