namespace Pelva.LocalServer;

/// <summary>What a <see cref="LocalGameServer"/> is started with.</summary>
public sealed record LocalServerOptions
{
    /// <summary>Where the player records are kept; created when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The port to insist on, or 0 for any. Without one: the usual port when it is free, else any.</summary>
    public int? Port { get; init; }

    /// <summary>The source of every date. A day of the bonus calendar ends at midnight in its time zone.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The stories, media and pages to serve.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Told, on a request thread, of each failure that was answered with status 500.</summary>
    public Action<Exception>? OnError { get; init; }
}
