namespace Pelva.LocalServer.Economy;

/// <summary>What the player is given.</summary>
internal static class Rewards
{
    public const int StartCrystals = 350, StartSuperLikes = 1;

    /// <summary>The crystals of each day of the bonus calendar.</summary>
    public static IReadOnlyList<int> Calendar { get; } = [25, 30, 40, 50, 60, 75, 200];

    /// <summary>The crystals for reaching relation level 1, 2 and so on; later levels repeat the last.</summary>
    public static IReadOnlyList<int> LevelUps { get; } = [30, 40, 50, 75, 100];

    public static int ForLevel(int level) => LevelUps[Math.Min(level, LevelUps.Count) - 1];
}
