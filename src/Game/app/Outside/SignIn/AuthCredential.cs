/*
 * Pairs a provider's id with the token it issued, as IAuthService takes it for signing in.
 */
namespace Pelva.Outside;

/// <summary>A provider's proof of who the player is.</summary>
public sealed record AuthCredential(string ProviderId, string Token, string? RawNonce = null, string? AuthorizationCode = null)
{
    public static AuthCredential Google(string idToken) => new("google.com", idToken);

    public static AuthCredential Facebook(string accessToken) => new("facebook.com", accessToken);

    /// <summary>
    /// Replaces the text generated for a record, which would print the token, nonce and
    /// authorization code.
    /// </summary>
    public override string ToString() => ProviderId;
}
