namespace Pelva.Outside;

/// <summary>A named text or number of an application analytics event.</summary>
public sealed record AnalyticsParameter(string Name, object Value);
