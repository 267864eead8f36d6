namespace Pelva.Experimental.Networking.Entities;

/// <summary>The server's offers.</summary>
public sealed class GetOffersResponse : ListWrapper<OfferInfo>;
