namespace Pelva.Experimental.Networking.Entities;

/// <summary>The dates between which an offer is valid.</summary>
public sealed class OfferEffectiveDatesInfo
{
    public string? start;
    public string? end;
}
