namespace Vexa.Core;

/// <summary>How the game-state document is posted to the server.</summary>
public sealed record RemoteSaveConfig
{
    /// <summary>Seconds between two posts.</summary>
    public int FlushTime { get; init; }
}
