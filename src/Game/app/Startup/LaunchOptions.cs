namespace Pelva;

/// <summary>What the program decides for one run of the game.</summary>
/// <param name="IsDevelopment">Selects the development configuration.</param>
/// <param name="ServerAddress">The only game server that this run talks to; it ends with a slash.</param>
public sealed record LaunchOptions(bool IsDevelopment, Uri ServerAddress);
