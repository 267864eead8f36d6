namespace Pelva.Experimental.Networking.Entities;

/// <summary>The older daily reward in an envelope. Nothing uses it.</summary>
public sealed class DailyRewardInfoResponse
{
    public int resultCode;
    public string[]? messages;
    public DailyRewardInfo? data;
}
