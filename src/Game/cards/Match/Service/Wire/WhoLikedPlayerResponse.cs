namespace Vexa.Match.Service;

/// <summary>Everyone who has liked the player.</summary>
public sealed class WhoLikedPlayerResponse
{
    public WhoLikedPlayer[]? items;
    public string? nextFreeUnBlurDate;
}
