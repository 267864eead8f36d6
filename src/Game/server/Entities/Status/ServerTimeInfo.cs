namespace Pelva.Experimental.Networking.Entities;

/// <summary>The answer of a public time service.</summary>
public sealed class ServerTimeInfo : NetworkClientResponse
{
    public string? currentDateTime;
    public string? dayOfTheWeek;
    public string? timeZoneName;
    public string? utcOffset;
}
