namespace Pelva;

/// <summary>What the program decides for one run of the game.</summary>
/// <param name="IsDevelopment">Selects the development configuration.</param>
/// <param name="ServerAddress">The only game server that this run talks to.</param>
public sealed record LaunchOptions(bool IsDevelopment, Uri ServerAddress)
{
    /// <summary>The address as the game appends its paths to it: with a closing slash.</summary>
    public string ServerUrl => ServerAddress.AbsoluteUri.TrimEnd('/') + "/";
}
