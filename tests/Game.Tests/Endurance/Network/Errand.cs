namespace Game.Tests.Endurance;

/// <summary>Something that a player sets out to do, and that needs the server.</summary>
/// <param name="Routes">The routes that are made to fail during this errand.</param>
/// <param name="Moves">What to do, starting from any tab.</param>
public sealed record Errand(string[] Routes, Move[] Moves, Func<Player, bool> IsDone)
{
    public JourneySetup Setup { get; init; } = new();
    public Action<ServerAccount>? Arrange { get; init; }

    /// <summary>By how much the balance differs afterwards, however many tries it took.</summary>
    public int Crystals { get; init; }
}
