namespace Pelva.Experimental.Networking.Entities;

/// <summary>The answer to a registration.</summary>
public sealed class RegistrationResponse : Envelope<UserServerInfo>;
