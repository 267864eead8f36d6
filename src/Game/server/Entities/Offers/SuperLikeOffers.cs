namespace Pelva.Experimental.Networking.Entities;

/// <summary>The server's super-like packs.</summary>
public sealed class SuperLikeOffers : ListWrapper<SuperLikeOfferInfo>;
