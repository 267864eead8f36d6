namespace Pelva.Outside;

/// <summary>The campaign to which the attribution service credits this install.</summary>
public sealed record AttributionData
{
    public string? TrackerName { get; init; }
    public string? TrackerToken { get; init; }
    public string? Network { get; init; }
    public string? Campaign { get; init; }
    public string? Adgroup { get; init; }
    public string? Creative { get; init; }
    public string? ClickLabel { get; init; }
    public string? AdId { get; init; }
}
