/*
 * Keeps the latest settings from the server in static properties. Init subscribes to the server's
 * event, and each announcement then overwrites all the values together; until the first one
 * IsLoaded is false and the numbers are zero.
 */
using System.Globalization;
using Kelvor;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;

namespace Pelva;

/// <summary>The settings that the game server announced last.</summary>
public static class PlayerSettings
{
    public static bool IsLoaded { get; private set; }
    public static int DailyRewardPoints { get; private set; }
    public static int StartRewardPoints { get; private set; }

    /// <summary>The reward for each relation level.</summary>
    public static int[]? LevelUpRewardPoints { get; private set; }

    public static DateTime TimeNowUTC { get; private set; }

    public static void Init()
    {
        Debug.Log("PlayerSettings static constructor");
        Server.SettingsUpdated += UpdateSettings;
    }

    public static void UpdateSettings(SettingsInfo settings)
    {
        Debug.Log("UpdateSettings");
        IsLoaded = true;
        DailyRewardPoints = settings.dailyRewardPoints;
        StartRewardPoints = settings.startRewardPoints;
        LevelUpRewardPoints = settings.levelUpRewardPoints;
        // A text without an offset is read as UTC, and one with an offset is converted: 12:00
        // +02:00 becomes 10:00. Missing or unreadable text falls back to the app's own clock.
        TimeNowUTC = DateTimeOffset.TryParse(settings.timeNowUTC, null, DateTimeStyles.AssumeUniversal, out var time)
            ? time.UtcDateTime
            : App.Time.UtcNow;
    }
}
