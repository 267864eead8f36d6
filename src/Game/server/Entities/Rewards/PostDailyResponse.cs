namespace Pelva.Experimental.Networking.Entities;

/// <summary>The answer to claiming the daily bonus.</summary>
public sealed class PostDailyResponse : Envelope<UserServerInfo>;
