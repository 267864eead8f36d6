namespace Pelva.Experimental.Networking.Entities;

/// <summary>The body that stores the remote game state.</summary>
public sealed class GameStateRequest
{
    /// <summary>The whole document as JSON text.</summary>
    public string? gameState;
}
