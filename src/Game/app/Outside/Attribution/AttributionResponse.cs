namespace Pelva.Outside;

/// <summary>The attribution service's answer to a session or an event.</summary>
public sealed record AttributionResponse
{
    public string? AdId { get; init; }
    public string? CallbackId { get; init; }
    public string? EventToken { get; init; }
    public string? Message { get; init; }
    public string? Timestamp { get; init; }
    public bool WillRetry { get; init; }
    public IReadOnlyDictionary<string, object?>? Json { get; init; }
}
