/*
 * Builds name-and-parameters pairs in the shape that FirebaseAnalytics.LogEvent takes; building
 * one sends nothing.
 */
using Pelva.Outside;

namespace Pelva.FirebaseServices;

/// <summary>Builds the events of the application analytics.</summary>
public static class FirebaseAnalyticsEvents
{
    /// <summary>Not used.</summary>
    public enum EventType
    {
        None = 0,
    }

    /// <summary>
    /// Reported as the end of a level, with the level name telling which milestone it was.
    /// </summary>
    public static (string Name, AnalyticsParameter[] Parameters) FiftyMessages() =>
        (PredefinedAnalytics.LevelEnd, [new(PredefinedAnalytics.LevelName, "50mess")]);

    public static (string Name, AnalyticsParameter[] Parameters) FirstCharacterMatch() =>
        (PredefinedAnalytics.LevelStart, [new(PredefinedAnalytics.LevelName, "matched")]);
}
