namespace Pelva.Experimental.Networking.Entities;

/// <summary>The remote game state in an envelope. Nothing uses it.</summary>
public sealed class GameStateResponse : Envelope<GameStateEntity>;
