namespace Pelva.Experimental.Networking.Entities;

/// <summary>How an offer ranks among the others.</summary>
public enum OfferPriority
{
    Low = 0,
    Middle = 1,
    High = 2,
}
