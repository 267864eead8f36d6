namespace Pelva.Experimental.Networking.Entities;

/// <summary>An answer that carries the updated player record.</summary>
public sealed class CreateUserServerInfoResponse : Envelope<UserServerInfo>;
