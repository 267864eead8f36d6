/*
 * Trades a provider's sign-in for a user of the authentication service. Each provider path obtains
 * a token, wraps it in an AuthCredential and hands it to SignInWithCredential, which waits for the
 * service and lets HandleSignInWithUser turn the finished task into a user or null. Exceptions
 * thrown on the way are logged and become null, so a caller has one failure value to check. The
 * Google client must hold its configuration before it is asked to sign in.
 */
using Kelvor;
using Pelva;
using Pelva.Outside;

/// <summary>
/// Signs the player in to the authentication service with a provider's credential. Every operation ends with the service's
/// user or with none, never with an exception. As a component it lets the Apple client deliver its answers.
/// </summary>
public sealed partial class SignIn : Component
{
    private static OutsideServices Services => OutsideServices.Current;

    public static async Task<AuthUser?> SignInWithGoogle()
    {
        Debug.Log("SignInWithGoogle");
        try
        {
            ConfigureGoogle();
            var idToken = await Services.GoogleSignIn.SignInAsync();
            Debug.Log("Sign task is completed");
            var user = await SignInWithCredential(AuthCredential.Google(idToken));
            Debug.Log("Google user:");
            return user;
        }
        catch (GoogleSignInException refusal)
        {
            // Caught apart from other exceptions so that the provider's status reaches the log;
            // the caller gets null either way.
            Debug.LogError(refusal.Status);
            return null;
        }
        catch (Exception exception)
        {
            return Failed(exception);
        }
    }

    public static async Task<AuthUser?> SignInWithFacebook()
    {
        Debug.Log("SignInWithFacebook");
        try
        {
            // Turns the client's callback into something to await. SetResult throws on a second
            // call, so the client must call back exactly once.
            var answer = new TaskCompletionSource<SocialLoginResult>();
            Services.Social.LogInWithReadPermissions(["public_profile", "email"], answer.SetResult);
            var login = await answer.Task;
            // A cancelled login is turned away even when its error is empty, so the warning may
            // end after the colon.
            if (login is not { IsCancelled: false, Error: null or "" })
            {
                Debug.LogWarning("Facebook login error: " + login.Error);
                return null;
            }
            var user = await SignInWithCredential(AuthCredential.Facebook(login.AccessToken));
            Debug.Log("Facebook user:");
            return user;
        }
        catch (Exception exception)
        {
            return Failed(exception);
        }
    }

    /// <summary>
    /// Expects a finished task: one still running would count as failed. The callback runs once,
    /// before this method returns.
    /// </summary>
    public static void HandleSignInWithUser(Task<AuthUser> task, Action<AuthUser?> firebaseUserCallback)
    {
        Debug.Log("HandleSignInWithUser");
        if (task.IsCompletedSuccessfully)
        {
            Debug.Log("Firebase auth completed | User ID:");
            firebaseUserCallback(task.Result);
            return;
        }
        Debug.Log(task.IsCanceled ? "Firebase auth was canceled" : "Firebase auth failed");
        firebaseUserCallback(null);
    }

    /// <summary>
    /// The first configuration stays in place, so a WebClientId that changes later is not picked
    /// up.
    /// </summary>
    private static void ConfigureGoogle()
    {
        if (Services.GoogleSignIn.Configuration is not null)
        {
            Debug.Log("Google sign in configuration already created.");
            return;
        }
        Debug.Log("Google sign in configuration is null. Creating new");
        Debug.Log("WebClientId: " + Services.Accounts.WebClientId);
        Services.GoogleSignIn.Configuration = new(Services.Accounts.WebClientId, RequestIdToken: true);
    }

    private static async Task<AuthUser?> SignInWithCredential(AuthCredential credential)
    {
        var signingIn = Services.Auth.SignInWithCredentialAsync(credential);
        // WhenAny ends when the task does, however it ends, and does not rethrow. A plain await
        // would throw here on failure and bypass HandleSignInWithUser.
        await Task.WhenAny(signingIn);
        AuthUser? result = null;
        HandleSignInWithUser(signingIn, user => result = user);
        return result;
    }

    private static AuthUser? Failed(Exception exception)
    {
        Debug.LogWarning($"Sign in failed: {exception.Message}\n{exception.StackTrace}");
        return null;
    }
}
