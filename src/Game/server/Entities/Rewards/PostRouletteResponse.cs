namespace Pelva.Experimental.Networking.Entities;

/// <summary>The answer to a roulette spin.</summary>
public sealed class PostRouletteResponse : Envelope<UserServerInfo>;
