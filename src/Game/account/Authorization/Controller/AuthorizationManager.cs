/*
 * Chooses the player's token at start-up and sends the first request with it. AuthorizeUser takes
 * it from the sign-in step, makes a new one, or uses the stored one. Each way goes through
 * UseToken, which stores the token and initialises Server before a request is made. The outcome
 * comes later through Server events, so the handlers are attached first. The token and user id are
 * kept by the game state controller, which the other steps read again when they retry or switch
 * accounts.
 */
using Kelvor;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;
using Pelva.Facebook;
using Pelva.FirebaseServices;
using Pelva.Helper;
using Pelva.Outside;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;

namespace Pelva;

/// <summary>
/// Decides by which token the game server knows the player, and has the player authorised or registered there. A token is
/// random text made on this device, or the player's user id at the authentication service. It is never logged.
/// </summary>
public sealed partial class AuthorizationManager
{
    private const int TokenLength = 36;
    /// <summary>
    /// Serves both as the name of the logged event and as the preference key that marks it as
    /// logged.
    /// </summary>
    private const string AhaMoment = "aha_moment";

    private static AuthorizationManager? _instance;

    private readonly IGameStateController _gameStateController = GameController.Instance.GetController<IGameStateController>();

    private AuthorizationManager() { }

    public event Action<UserServerInfo>? OnAuthorizationComplete;

    public static AuthorizationManager Instance
    {
        get
        {
            // SignIn is initialised before the manager is created, and not again once the instance
            // exists.
            if (_instance is null)
                SignIn.Init();
            return _instance ??= new AuthorizationManager();
        }
    }

    public bool IsFirebaseUserPresent => Auth.CurrentUser is not null;
    public string? FirebaseUserId => Auth.CurrentUser?.UserId;

    private static IAuthService Auth => OutsideServices.Current.Auth;

    /// <summary>Completes when the first step is taken; <see cref="OnAuthorizationComplete"/> tells of the outcome.</summary>
    public async Task AuthorizeUser(bool signInEnabled)
    {
        ListenForAuth();
        // The sign-in step needs both the caller's consent and a player who has not chosen to skip
        // it. Otherwise the stored token decides.
        if (signInEnabled && !_gameStateController.DontAskForSignInOnNextStartup)
        {
            await TryToAuthorizeOrRegister(await TokenBySignIn());
        }
        else if (string.IsNullOrEmpty(_gameStateController.ServerToken))
        {
            await StartAsNewPlayer();
            // The server cannot know a token made a moment ago, so registration starts without
            // asking AuthMe first.
            OnAuthForbidden();
        }
        else
        {
            Debug.Log("User is not new");
            await TryToAuthorizeOrRegister(_gameStateController.ServerToken);
        }
    }

    private static string NewToken() => CryptoHelper.GenerateRandomString(TokenLength);

    private async Task<string> TokenBySignIn()
    {
        Debug.Log("Sign in info:");
        Debug.Log($"Firebase user is present: {IsFirebaseUserPresent}");
        // A user who is still signed in gives the token at once, and the scene stays closed.
        if (FirebaseUserId is { } userId)
        {
            Debug.Log("FirebaseUser is present. Trying to log ");
            return userId;
        }

        Debug.Log("FirebaseUser is not present. Signing in in scene...");
        var response = await SignInUserInScene(_gameStateController.ServerToken, enableDontAskAgainToggle: true);
        _gameStateController.SetAskSignInOnNextStartup(response.DontAskAgainOnStartup);
        Debug.Log($"GameStateController change dont ask {response.DontAskAgainOnStartup}");
        return response.Token;
    }

    private Task StartAsNewPlayer()
    {
        Debug.Log("User is new");
        return UseToken(NewToken());
    }

    private Task UseToken(string token)
    {
        // The stored token and the one Server uses are set together, because a retry reads the
        // stored one.
        _gameStateController.SetServerToken(token);
        return Server.InitAsync(token, RemoteConfig.ServerUrl);
    }

    private async Task TryToAuthorizeOrRegister(string token)
    {
        await UseToken(token);
        // A null answer does not match the pattern, so nothing is logged for it. The preference
        // set afterwards keeps the event from being logged again at the next start.
        if (await SendAuthMe() is { isAhoMoment: true } && !PlayerPrefs.GetBool(AhaMoment))
        {
            FacebookManager.LogEvent(AhaMoment);
            PlayerPrefs.SetBool(AhaMoment, true);
        }
    }
}
