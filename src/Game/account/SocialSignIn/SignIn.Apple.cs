/*
 * Signs the player in with an Apple ID and exchanges the credential for an account login.
 * LogInWithApple makes a random nonce, gives its hash to the Apple client and keeps the raw value
 * for PerformAppleFirebaseAuthentication, which passes it on with the tokens. The client answers
 * through callbacks, which a TaskCompletionSource turns into something to await. Init has to run
 * first; until then the login methods return null.
 */
using System.Text;
using Kelvor;
using Pelva.Helper;
using Pelva.Outside;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;

public sealed partial class SignIn
{
    private const int NonceLength = 32;

    /// <summary>
    /// Null until Init, and afterwards too if Services offers no Apple client, so every use checks
    /// for it.
    /// </summary>
    private static IAppleSignInClient? appleAuthManager;

    /// <summary>
    /// The common shape of the normal and the quick login, so that LogInWithApple can run either.
    /// The normal one needs a lambda to add its options.
    /// </summary>
    private delegate void AppleLogin(string hashedNonce, Action<AppleIdCredential?> onCredential, Action<AppleError> onError);

    /// <summary>With the Apple client's payload. Nothing listens to this.</summary>
    public static event Action<string>? CredentialsRevoked;

    /// <summary>
    /// Call it once: each call adds another handler to the client's event.
    /// </summary>
    public static void Init()
    {
        appleAuthManager = Services.AppleSignIn;
        appleAuthManager?.CredentialsRevoked += payload =>
        {
            // The stored user is cleared before listeners are told, so they already see the new
            // state.
            StoreAppleUser("");
            CredentialsRevoked?.Invoke(payload);
        };
    }

    public static async Task<AuthUser?> SignInWithAppleId()
    {
        Debug.Log("SignInWithApple");
        if (appleAuthManager is not { } apple)
            return null;

        const AppleLoginOptions options = AppleLoginOptions.IncludeEmail | AppleLoginOptions.IncludeFullName;
        return await LogInWithApple(
            (nonce, onCredential, onError) => apple.LoginWithAppleId(options, nonce, onCredential, onError),
            "Apple Login Error",
            progress: line => Debug.Log(line));
    }

    /// <summary>Nothing calls it.</summary>
    public static async Task<AuthUser?> AppleQuickLoginWithFirebase() =>
        appleAuthManager is { } apple ? await LogInWithApple(apple.QuickLogin, "Apple Quick Login Error", progress: null) : null;

    /// <summary>
    /// Decodes the two tokens as UTF-8 and signs in with them. An exception from the sign-in is
    /// logged and becomes null, so callers need not catch it.
    /// </summary>
    public static async Task<AuthUser?> PerformAppleFirebaseAuthentication(AppleIdCredential appleIdCredential, string rawNonce)
    {
        string identityToken = "", authorizationCode = "";
        try
        {
            identityToken = Encoding.UTF8.GetString(appleIdCredential.IdentityToken);
            authorizationCode = Encoding.UTF8.GetString(appleIdCredential.AuthorizationCode);
            Debug.Log("Apple credential:");
        }
        catch (Exception exception)
        {
            Debug.Log("GetString failure: " + exception.Message);
        }

        try
        {
            // Takes the raw nonce, not the hash. Apple puts the hash it was given into the
            // identity token, so hashing the raw value again shows that the token belongs to this
            // request.
            return await SignInWithCredential(new(Services.Accounts.AppleProviderId, identityToken, rawNonce, authorizationCode));
        }
        catch (Exception exception)
        {
            Debug.Log("SignInWithCredentialAsync failure: " + exception.Message);
            return null;
        }
    }

    /// <summary>Nothing calls it.</summary>
    public static async Task<bool> CheckAppleCredentialStatus(string userId)
    {
        if (appleAuthManager is null)
            return false;

        var answer = new TaskCompletionSource<AppleCredentialState?>();
        appleAuthManager.GetCredentialState(userId, state => answer.SetResult(state), error =>
        {
            Warn("Apple CheckAppleCredentialStatus Error", error);
            answer.SetResult(null);
        });
        switch (await answer.Task)
        {
            case AppleCredentialState.Authorized:
                Log.Info("CredentialState is Authorized");
                return true;
            case AppleCredentialState.Revoked or AppleCredentialState.NotFound:
                Debug.Log("CredentialState is Revoked or NotFound");
                StoreAppleUser("");
                break;
        }
        return false;
    }

    /// <summary>
    /// Hands the frame on to the client, and does nothing while there is none.
    /// </summary>
    protected override void OnFrame() => appleAuthManager?.Update();

    /// <summary>
    /// Both callbacks complete the same task: a credential continues the login, while an error or a
    /// null credential ends it with null. Progress is optional, and the quick login passes none.
    /// </summary>
    private static async Task<AuthUser?> LogInWithApple(AppleLogin logIn, string errorTitle, Action<string>? progress)
    {
        try
        {
            var rawNonce = CryptoHelper.GenerateRandomString(NonceLength);
            var answer = new TaskCompletionSource<AppleIdCredential?>();
            logIn(CryptoHelper.GenerateSHA256NonceFromRawNonce(rawNonce), OnCredential, OnError);
            if (await answer.Task is not { } credential)
                return null;

            // Stored before the account sign-in, so the Apple user is remembered even if that step
            // then returns null.
            StoreAppleUser(credential.User);
            var user = await PerformAppleFirebaseAuthentication(credential, rawNonce);
            progress?.Invoke("Apple user:");
            return user;

            void OnCredential(AppleIdCredential? given)
            {
                progress?.Invoke(given is null ? "appleIdCredential is null" : "appleIdCredential is not null");
                answer.SetResult(given);
            }

            void OnError(AppleError error)
            {
                Warn(errorTitle, error);
                answer.SetResult(null);
            }
        }
        catch (Exception exception)
        {
            return Failed(exception);
        }
    }

    private static void StoreAppleUser(string key) =>
        GameController.Instance.GetController<IGameStateController>().SetAppleUserIdKey(key);

    private static void Warn(string title, AppleError error) =>
        Debug.LogWarning($"{title}:\ncode: {error.Code}\n{error.FailureReason}\n{error.Description}");
}
