namespace Desktop.Windowing;

/// <summary>What a <see cref="WindowHost"/> is opened with.</summary>
public sealed record WindowOptions(string Title, string DataFolder)
{
    /// <summary>The name of a shipped picture.</summary>
    public string? Icon { get; init; }

    /// <summary>Without one, the window is a portrait that fits the display.</summary>
    public (int Width, int Height)? Size { get; init; }

    public string? LaunchLink { get; init; }
    public bool IsDebugBuild { get; init; }

    /// <summary>Even when set, drawing falls back to software where OpenGL does not work.</summary>
    public bool PrefersOpenGl { get; init; } = true;

    /// <summary>Whether a finished picture waits for the display's refresh, which avoids tearing.</summary>
    public bool WaitsForRefresh { get; init; } = true;
}
