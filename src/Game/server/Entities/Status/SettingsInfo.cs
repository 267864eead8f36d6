namespace Pelva.Experimental.Networking.Entities;

/// <summary>The server's settings and its current time.</summary>
public sealed class SettingsInfo : NetworkClientResponse
{
    public int startRewardPoints;
    public int dailyRewardPoints;

    /// <summary>Crystals for a relation level-up, by level.</summary>
    public int[]? levelUpRewardPoints;

    public string? timeNowUTC;
    public TimeMachineSettingsInfo? timeMachine;
}
