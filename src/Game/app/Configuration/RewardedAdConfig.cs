namespace Vexa.Core;

/// <summary>The identifiers under which the ad service knows the game and its rewarded ad.</summary>
public sealed record RewardedAdConfig
{
    public string UnitId { get; init; } = "";
    public string GameId { get; init; } = "";
}
