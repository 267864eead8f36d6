namespace Pelva.Experimental.Networking.Entities;

/// <summary>The remote game state as the server returns it.</summary>
public sealed class GameStateEntity : ServerEntity
{
    public string? userId;

    /// <summary>The whole document as JSON text.</summary>
    public string? state;
}
