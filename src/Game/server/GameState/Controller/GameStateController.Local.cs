/*
 * Exposes the local state through the controller. The setters end in the local model, which saves
 * the file itself, so callers need no separate save. Initialize must have loaded the state first,
 * or the model throws.
 */
namespace Vexa.Game.State.Controller;

public sealed partial class GameStateController
{
    public string ServerToken => _local.ServerToken;
    /// <summary>
    /// A non-empty id in the remote document wins; before it loads, or while its id is null or
    /// empty, the local id is used.
    /// </summary>
    public string UserId => _remote.GetState()?.UserServerId is [_, ..] remoteId ? remoteId : _local.UserServerId;
    public bool WasTermsAndPolicyAccepted => _local.WasTermsAndPolicyAccepted;
    public bool DontAskForSignInOnNextStartup => _local.DontAskForSignInOnNextStartup;
    public string DeepLinkMediaSuffix => _local.DeepLinkMediaSuffix;

    /// <summary>Nothing reads it.</summary>
    public string AppleUserIdKey => _local.AppleUserIdKey;

    public void AcceptTermsAndPolicy() => _local.WasTermsAndPolicyAccepted = true;

    public void OnAppFirstStarted()
    {
        // The model's setter writes the file even for an equal value, so this test spares a write
        // on later starts.
        if (_local.IsAppFirstStart)
            _local.IsAppFirstStart = false;
    }

    public void SetServerToken(string token) => _local.ServerToken = token;

    public void SetUserId(string userId) => _local.UserServerId = userId;

    public void SetAskSignInOnNextStartup(bool value) => _local.DontAskForSignInOnNextStartup = value;

    public void SetAppleUserIdKey(string userIdKey) => _local.AppleUserIdKey = userIdKey;
}
