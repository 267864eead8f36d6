namespace Desktop.Launch;

/// <summary>What the command line asks for.</summary>
public sealed record ProgramOptions
{
    public bool WantsHelp { get; init; }
    public bool IsDevelopment { get; init; }

    /// <summary>Ends with a slash. Without one, the local server is started.</summary>
    public Uri? Server { get; init; }

    public int? Port { get; init; }
    public (int Width, int Height)? WindowSize { get; init; }
    public string? LaunchLink { get; init; }

    public string DataFolder { get; init; } = DataFolders.Default;
}
