namespace Pelva.Experimental.Networking.Entities;

/// <summary>Whether an offer comes back after it was shown.</summary>
public enum OfferShowType
{
    Once = 0,
    Repeat = 1,
}
