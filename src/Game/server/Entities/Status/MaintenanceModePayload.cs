namespace Pelva.Experimental.Networking.Entities;

/// <summary>The body of a 503 answer.</summary>
public sealed class MaintenanceModePayload
{
    public int statusCode;
    public string? message;
}
