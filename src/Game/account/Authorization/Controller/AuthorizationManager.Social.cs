using Kelvor;
using Pelva.Enums;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;
using Pelva.FirebaseServices;
using Pelva.Outside;
using Vexa.Game.Controller;
using Vexa.Utils.Controller;

namespace Pelva;

public sealed partial class AuthorizationManager
{
    private const string NetworkKey = "currentSocialSignIn";

    /// <summary>The network that the account is linked to.</summary>
    public SignInNetwork CurrentSignInNetwork
    {
        get => Enum.Parse<SignInNetwork>(App.Preferences.GetString(NetworkKey, nameof(SignInNetwork.None)));
        set => App.Preferences.SetString(NetworkKey, value.ToString());
    }

    /// <summary>
    /// Links the account to a social network, or switches to the account that the player's sign-in there already has. When
    /// that fails, the token and the network stay as they were and nobody is signed in.
    /// </summary>
    public async Task<AuthUser?> SwitchSocialTo(SignInNetwork signInNetwork, Action<bool>? onComplete)
    {
        Debug.Log($"Switch social to {signInNetwork}");
        AuthUser? user = null;
        try
        {
            user = await SignInAndLink(signInNetwork);
        }
        catch (Newtonsoft.Json.JsonException exception)
        {
            Debug.LogError(exception.Message);
        }

        if (user is null)
        {
            // Left signed in, the user's id would be the token of the next start, and the server would not know it.
            Auth.SignOut();
        }
        else
        {
            _gameStateController.SaveOnRemote();
            CurrentSignInNetwork = signInNetwork;
        }
        onComplete?.Invoke(user is not null);
        return user;
    }

    /// <summary>The token stays, so the player goes on with the same account.</summary>
    public void SignOut()
    {
        Debug.Log("User sign out");
        CurrentSignInNetwork = SignInNetwork.None;
        Auth.SignOut();
    }

    /// <summary>Nothing calls it.</summary>
    public void SignOutAndDeleteSave()
    {
        Debug.Log("User sign out and delete save");
        SignOut();
        _gameStateController.ResetLocalState();
        _gameStateController.ResetRemoteState();
        _gameStateController.SaveOnRemote();
    }

    private async Task<AuthUser?> SignInAndLink(SignInNetwork network)
    {
        var wasUserPresent = IsFirebaseUserPresent;
        if (string.IsNullOrEmpty(_gameStateController.ServerToken))
            await StartAsNewPlayer();
        else
            Debug.Log("User is not new");

        var oldToken = _gameStateController.ServerToken;
        Auth.SignOut();
        var user = await SignInWithProvider(network);
        await Server.InitAsync(oldToken, RemoteConfig.ServerUrl);
        if (user is null || await Server.SocialLogin(user.UserId, network.ToString()) is not { } login)
            return null;

        if (login.wasPreviouslyRegistered && oldToken != user.UserId)
        {
            SwitchToEarlierAccount(user, login);
            return user;
        }
        Debug.Log("Social not found");
        Server.ServerSettings.Token = user.UserId;
        _gameStateController.SetServerToken(user.UserId);
        Debug.Log($"IsFirebaseUserPresent: {wasUserPresent}");
        return user;
    }

    private static async Task<AuthUser?> SignInWithProvider(SignInNetwork network)
    {
        switch (network)
        {
            case SignInNetwork.Google:
                return await SignIn.SignInWithGoogle();
            case SignInNetwork.Facebook:
                return await SignIn.SignInWithFacebook();
            case SignInNetwork.AppleID:
                return await SignIn.SignInWithAppleId();
            default:
                Debug.Log("User is not logged in. He proceeded as anonymous.");
                return null;
        }
    }

    // The bearer token stays the old one, so that whatever this run still posts goes to the account that it has loaded.
    private void SwitchToEarlierAccount(AuthUser user, SocialLoginInfo login)
    {
        Debug.Log("Social already registered");

        // In the sign-in scene no account is loaded yet. A restart would only lead back there, again and again.
        var needsRestart = Server.IsAuthorized;
        if (needsRestart)
            _gameStateController.ResetLocalState();
        _gameStateController.SetServerToken(user.UserId);
        _gameStateController.SetUserId(login.user?._id ?? "");
        if (!needsRestart)
            return;
        _gameStateController.SaveOnRemote();
        GameController.Instance.GetController<IUtilsController>().ShowRestartWindow();
    }
}
