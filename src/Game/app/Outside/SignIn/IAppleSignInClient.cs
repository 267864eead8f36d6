namespace Pelva.Outside;

/// <summary>Apple's sign-in client. It calls back only from <see cref="Update"/>.</summary>
public interface IAppleSignInClient
{
    /// <summary>With the client's payload text.</summary>
    event Action<string>? CredentialsRevoked;

    /// <param name="onCredential">Gets none for a credential that is not an Apple ID's.</param>
    void LoginWithAppleId(
        AppleLoginOptions options, string hashedNonce, Action<AppleIdCredential?> onCredential, Action<AppleError> onError);

    void QuickLogin(string hashedNonce, Action<AppleIdCredential?> onCredential, Action<AppleError> onError);

    void GetCredentialState(string userId, Action<AppleCredentialState> onState, Action<AppleError> onError);

    void Update();
}
