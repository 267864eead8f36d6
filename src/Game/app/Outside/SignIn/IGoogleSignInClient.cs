namespace Pelva.Outside;

/// <summary>Every option that is not named here is off.</summary>
public sealed record GoogleSignInConfiguration(string WebClientId, bool RequestIdToken);

/// <summary>Google's sign-in client.</summary>
public interface IGoogleSignInClient
{
    GoogleSignInConfiguration? Configuration { get; set; }

    /// <summary>Gives the user's id token, or fails with a <see cref="GoogleSignInException"/>.</summary>
    Task<string> SignInAsync();
}
