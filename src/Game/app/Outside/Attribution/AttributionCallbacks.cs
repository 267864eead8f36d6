namespace Pelva.Outside;

/// <summary>What the attribution client reports, possibly on a thread of its own.</summary>
public sealed record AttributionCallbacks(
    Action<AttributionData?> AttributionChanged,
    Action<AttributionResponse?> SessionSucceeded,
    Action<AttributionResponse?> SessionFailed,
    Action<AttributionResponse?> EventSucceeded,
    Action<AttributionResponse?> EventFailed,
    Action<string> Logged);
