namespace Pelva.Outside;

/// <summary>A user of the authentication service. The id serves as a server token, so it is never logged.</summary>
public sealed record AuthUser(string UserId, string ProviderId, bool IsAnonymous = false)
{
    public override string ToString() => ProviderId;
}
