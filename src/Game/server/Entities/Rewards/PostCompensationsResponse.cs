namespace Pelva.Experimental.Networking.Entities;

/// <summary>The answer to claiming a compensation.</summary>
public sealed class PostCompensationsResponse : Envelope<UserServerInfo>;
