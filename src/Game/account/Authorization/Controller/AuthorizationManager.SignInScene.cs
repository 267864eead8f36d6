/*
 * Turns the player's choice in the sign-in scene into the token by which the server will know
 * them. OpenSignInScene loads the scene on top of the current one, gives its buttons their
 * actions, waits for a choice and closes the scene again. SignInUserInScene then picks the token
 * from the response. The button handlers write to the same local response that the wait reads,
 * which is how a tap ends the wait.
 */
using Kelvor;
using Pelva.Enums;
using Pelva.Outside;
using Pelva.Scenes;
using SceneManagement;
using Vexa.Core;

namespace Pelva;

public sealed partial class AuthorizationManager
{
    private async Task<SignInResponse> SignInUserInScene(string? currentToken, bool enableDontAskAgainToggle)
    {
        // An authentication user left from before is signed out, so that the user after the scene
        // is the one chosen there.
        if (IsFirebaseUserPresent)
            Auth.SignOut();
        var isRecognised = !string.IsNullOrEmpty(currentToken);
        var response = await OpenSignInScene(enableDontAskAgainToggle);

        // Both conditions are needed: the player did not choose to stay anonymous, and a provider
        // really returned a user.
        if (response is { UserIsAnonymous: false, FirebaseUser: { } user })
        {
            Debug.Log("FirebaseUser:");
            Debug.Log(user.IsAnonymous);
            Debug.Log(user.ProviderId);
            Debug.Log("User was not logged in. He logged in");
            if (isRecognised)
                Debug.Log("Game state token was presented but user logged in");
            return response with { Token = user.UserId, ShouldMapToken = isRecognised };
        }

        Debug.Log("User is not logged in. He proceeded as anonymous.");
        Debug.Log($"Faking social login? : {response.DebugFakeSocialToken}");
        // The first that exists wins: a custom token of at least one character, then the stored
        // token, then a new random one. A null or empty custom token fails the pattern and falls
        // through.
        response.Token = response.DebugCustomToken is [_, ..] custom ? custom : isRecognised ? currentToken! : NewToken();
        if (!response.DebugFakeSocialToken)
            return response;
        Debug.Log("Faking social login...");
        return response with { ShouldMapToken = isRecognised, SignInNetwork = SignInNetwork.Google };
    }

    private async Task<SignInResponse> OpenSignInScene(bool enableDontAskAgainToggle)
    {
        // The lambdas below capture this variable itself, so although the type is a struct, their
        // changes are seen by the wait. The caller gets a copy.
        var response = new SignInResponse();
        Debug.Log("Firebase user is not logged in.");
        Debug.Log("Opening sign in scene...");
        await SceneManager.OpenSceneWithArgsAsync<SignInSceneController, SignInSceneArgs>(
            mode: SceneLoadMode.Additive, waitInitialized: true);
        // The scene can be found only after the awaited opening, and its switches and actions are
        // set before the wait begins.
        var scene = App.Scenes.Find<SignInSceneController>()!;
        scene.DontAskAgainToggleEnabled = enableDontAskAgainToggle;
        scene.CustomTokenInputFieldEnabled = Core.Config.IsDevBuild;
        scene.FakeSocialTokenToggleEnabled = Core.Config.IsDevBuild;
        Debug.Log("Opened sign in scene.");

        scene.AppleSignInPressed += () => SignInWith(SignInNetwork.AppleID).Forget();
        scene.GoogleSignInPressed += () => SignInWith(SignInNetwork.Google).Forget();
        scene.FacebookSignInPressed += () => SignInWith(SignInNetwork.Facebook).Forget();
        scene.AnonymouslySignInPressed += () =>
        {
            // An earlier social attempt that failed may have left its network here, so it is set
            // back to None.
            response.SignInNetwork = SignInNetwork.None;
            response.UserIsAnonymous = true;
            response.DebugCustomToken = scene.DebugCustomToken;
            Debug.Log("Sign in anonymously pressed.");
        };

        Debug.Log("Waiting for firebase or anonymous user.");
        // A failed social sign-in leaves the user null, so the wait goes on and the player can
        // choose again.
        await Wait.Until(() => response.FirebaseUser is not null || response.UserIsAnonymous);
        Debug.Log("Waited for firebase or anonymous user.");
        // The toggles are read before the scene that holds them is closed.
        response.DontAskAgainOnStartup = scene.DontAskAgain;
        response.DebugFakeSocialToken = scene.DebugFakeSocialToken;
        await SceneManager.CloseSceneAsync<SignInSceneController, SignInSceneArgs>();
        return response;

        async Task SignInWith(SignInNetwork network)
        {
            // The buttons are off while the provider is asked, so a second choice cannot start
            // alongside the first.
            scene.EnableSignInButtons = false;
            response.SignInNetwork = network;
            var user = await SwitchSocialTo(network, onComplete: null);
            response.FirebaseUser = user;
            scene.EnableSignInButtons = true;
        }
    }

    /// <summary>What the player chose in the sign-in scene.</summary>
    private struct SignInResponse()
    {
        /// <summary>
        /// The initialiser runs because the struct is created with new; a default value would hold
        /// null here.
        /// </summary>
        public string Token { get; set; } = "";

        /// <summary>A token was stored already, and the player chose a social account.</summary>
        public bool ShouldMapToken { get; set; }

        public bool DontAskAgainOnStartup { get; set; }
        public SignInNetwork SignInNetwork { get; set; } = SignInNetwork.None;
        public bool UserIsAnonymous { get; set; }
        public AuthUser? FirebaseUser { get; set; }
        public string? DebugCustomToken { get; set; }
        public bool DebugFakeSocialToken { get; set; }
    }
}
