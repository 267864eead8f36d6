using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;

namespace Vexa.Store.Service;

/// <summary>What the server sells for crystals.</summary>
public sealed class StoreService
{
    private const string GetSuperLikePath = "super-like";

    /// <summary>Answers with no list when the request failed.</summary>
    public void RequestSuperLike(Action<SuperLikeOfferInfo[]?> onComplete) => ServerCall.Get(GetSuperLikePath).Read(onComplete);
}
