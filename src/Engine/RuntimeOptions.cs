namespace Engine;

/// <summary>What a host hands the engine.</summary>
public sealed record RuntimeOptions(TimeProvider Clock, IDevice Device, string DataFolder)
{
    public string CacheFolder { get; init; } = Path.Combine(DataFolder, "Temporary");
    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");
    public string? LaunchLink { get; init; }
    public bool IsDebugBuild { get; init; }

    /// <summary>Without one the game is silent.</summary>
    public IAudioOutput? AudioOutput { get; init; }

    /// <summary>Also hears the lines written while the engine starts.</summary>
    public Action<LogEntry>? LogListener { get; init; }
}
