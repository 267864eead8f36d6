namespace Pelva;

/// <summary>The game's entry point.</summary>
public static class PelvaGame
{
    /// <summary>Gives the running engine the game's assets and the game its services. Nothing is started yet.</summary>
    public static void Install(LaunchOptions options, OutsideServices services)
    {
        OutsideServices.Current = services;
    }
}
