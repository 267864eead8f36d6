namespace Pelva.Experimental.Networking.Entities;

/// <summary>When the next free unblurring is allowed.</summary>
public sealed class UnblurWhoLikedPlayerInfo
{
    public string? nextFreeUnBlurDate;
}
