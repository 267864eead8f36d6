namespace Pelva.Outside;

/// <summary>What the attribution client is started with.</summary>
public sealed record AttributionSettings(string AppToken, string Environment, string LogLevel);
