namespace Pelva;

/// <summary>The clients of the services outside the game, which the program supplies.</summary>
public sealed record OutsideServices
{
    public static OutsideServices Current
    {
        get => field ?? throw new InvalidOperationException("The game has not been installed.");
        internal set;
    }
}
