namespace Pelva.Outside;

/// <summary>Event and parameter names to which the application analytics service gives a meaning of its own.</summary>
public static class PredefinedAnalytics
{
    public const string LevelStart = "level_start";
    public const string LevelEnd = "level_end";
    public const string LevelName = "level_name";
}
