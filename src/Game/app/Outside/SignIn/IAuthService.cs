namespace Pelva.Outside;

/// <summary>The authentication service for social accounts. It keeps its current user across runs.</summary>
public interface IAuthService
{
    AuthUser? CurrentUser { get; }

    /// <summary>The task fails when the service refuses the credential.</summary>
    Task<AuthUser> SignInWithCredentialAsync(AuthCredential credential);

    void SignOut();
}
