using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;

namespace Vexa.Purchase.Service;

/// <summary>Posts purchases. Each call answers once, with whether the server accepted it.</summary>
public sealed class PurchaseApiService
{
    /// <summary>Has the server grant extra profiles and crystals.</summary>
    public void RequestBuyOffer(string id, int characters, int points, Action<bool>? onComplete) =>
        ServerCall.Post("store/offers", new BuyOfferRequest { offerId = id, charactersCount = characters, points = points })
            .Confirm(onComplete);

    public void RequestPaidProfiles(Server.PaidProfilesType type, Action<bool>? onComplete) =>
        ServerCall.Post("profiles/characters/paid", new { type = type == Server.PaidProfilesType.One ? "one" : "ten" })
            .Confirm(onComplete);

    public void RequestPaidSuperLikeOffer(string? id, Action<bool>? onComplete) =>
        ServerCall.Post($"super-like/{id}").Confirm(onComplete);

    /// <summary>Pays for a photo or voice message. Nothing calls it.</summary>
    public void RequestPaidMedia(string npcId, string mediaId, string type, Action<bool>? onComplete) =>
        ServerCall.Post($"characters-media/{npcId}/{mediaId}", new PaidMediaJson { type = type }).Confirm(onComplete);
}
