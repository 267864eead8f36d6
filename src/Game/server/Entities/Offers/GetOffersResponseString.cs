namespace Pelva.Experimental.Networking.Entities;

/// <summary>The server's offers in their text form.</summary>
public sealed class GetOffersResponseString : ListWrapper<OfferInfoString>;
