namespace Game.Tests.Endurance;

/// <summary>Something that a player sets out to do, and that needs the server.</summary>
/// <param name="Routes">The routes that are made to fail during this errand.</param>
/// <param name="Moves">What to do, starting from any tab.</param>
public sealed record Errand(string[] Routes, Move[] Moves, Func<Player, bool> IsDone)
{
    public JourneySetup Setup { get; init; } = new();
    public Action<ServerAccount>? Arrange { get; init; }

    /// <summary>The game has been started once before.</summary>
    public bool IsSecondRun { get; init; }

    /// <summary>The moves wait until the route works again.</summary>
    public bool IsPutOff { get; init; }

    /// <summary>The player does not learn of the failure, so it is the game that must try again.</summary>
    public bool IsDoneOnce { get; init; }

    /// <summary>By how much the balance differs afterwards, however many tries it took.</summary>
    public int Crystals { get; init; }
}
