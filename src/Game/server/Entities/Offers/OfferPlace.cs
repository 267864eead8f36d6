namespace Pelva.Experimental.Networking.Entities;

/// <summary>Where an offer may show.</summary>
public enum OfferPlace
{
    All = 0,
    Store = 1,
    Chat = 2,
    Gallery = 3,
    OutOffProfile = 4,
}
