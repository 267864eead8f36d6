/*
 * Starts the local state in Initialize and asks for the remote document once authentication is
 * complete. When that document arrives, a countdown starts that OnUpdate lowers each frame,
 * posting whenever it runs out. Pausing saves the local file, and quitting saves it and tells the
 * service that the next post is the last.
 */
using System.Text.RegularExpressions;
using Pelva.Experimental.Networking;
using Pelva.FirebaseServices;
using Vexa.Game.Controller;
using Vexa.Game.State.Model;
using Vexa.Game.State.Service;

namespace Vexa.Game.State.Controller;

using Core = Vexa.Core.Core;

/// <summary>Owns the local state and the remote document, and decides when each is saved.</summary>
public sealed partial class GameStateController : IGameStateController, IDisposable
{
    private readonly LocalGameStateModel _local = new();
    private readonly RemoteGameStateModel _remote = new();
    private readonly GameStateService _service = new();
    private bool _isListening;

    /// <summary>Seconds until the next post; 0 until the document has loaded.</summary>
    private float _remoteSaveCountdown;

    /// <summary>
    /// At least 1, because a countdown of 0 means that no document has loaded: with a FlushTime of
    /// 0 the periodic post would otherwise never start.
    /// </summary>
    private static int FlushInterval => Math.Max(1, Core.Config.RemoteSaveConfig.FlushTime);

    public void Initialize(IGameController gameController)
    {
        // Must come before the deep link is applied, since the local setters throw while nothing
        // is loaded. A repeated call reloads the state but does not add the listeners twice.
        _local.LoadState();
        ApplyDeepLink();
        if (_isListening)
            return;

        _isListening = true;
        Core.AddBeforeQuitListener(OnBeforeQuit);
        Core.AddPauseListener(_local.SaveState);
        Core.AddUpdateListener(OnUpdate);
    }

    public void Preload()
    {
    }

    /// <summary>The game's own controller lives until quit, so nothing calls this.</summary>
    public void Dispose()
    {
        if (!_isListening)
            return;

        _isListening = false;
        Core.RemoveBeforeQuitListener(OnBeforeQuit);
        Core.RemovePauseListener(_local.SaveState);
        Core.RemoveUpdateListener(OnUpdate);
    }

    public void OnAuthComplete() => _service.RequestState(OnRemoteStateLoaded);

    /// <summary>
    /// Passes null while no document is held; the service then logs that and posts nothing.
    /// </summary>
    public void SaveOnRemote() => _service.UpdateState(_remote.GetState());

    public void ResetLocalState() => _local.ResetState();

    public void ResetRemoteState() => _remote.SetState(new RemoteGameState());

    private void OnRemoteStateLoaded(RemoteGameState? state)
    {
        // A missing document becomes a new one, so the player can go on with default values.
        _remote.SetState(state ?? new RemoteGameState());
        // The account's value replaces the stored one, even when it is null. Document can be used
        // only after SetState.
        Document.AttractiveGender = Server.UserServerInfo?.genderLike;
        _remoteSaveCountdown = FlushInterval;
    }

    private void OnUpdate(float deltaTime)
    {
        // Zero or less means that nothing has loaded yet, so there is nothing to post.
        if (_remoteSaveCountdown <= 0)
            return;
        _remoteSaveCountdown -= deltaTime;
        if (_remoteSaveCountdown > 0)
            return;

        SaveOnRemote();
        // Starts a full interval again, without carrying over the overshoot: at 0.01 seconds left,
        // a frame of 0.03 still gives the whole interval.
        _remoteSaveCountdown = FlushInterval;
    }

    // The registry's own quit listener runs after this one and asks for the last post.
    private void OnBeforeQuit()
    {
        _local.SaveState();
        _service.OnQuitting();
    }

    private void ApplyDeepLink()
    {
        // Accepts a plain or a percent-encoded equals sign: "ams=abc12&x=1" gives "abc12". A link
        // without the key keeps the stored suffix, while "ams=" clears it.
        if (MediaKeyInLink().Match(Core.DeepLink ?? "") is { Success: true } match)
            _local.DeepLinkMediaSuffix = match.Groups["suffix"].Value;

        // Also checks a suffix stored by an earlier start. One that the remote configuration does
        // not list is cleared, as it is when there is no list, since null is not true.
        if (DeepLinkMediaSuffix.Length > 0 && RemoteConfig.MediaByDeepLinkSuffixes?.ContainsKey(DeepLinkMediaSuffix) != true)
            _local.DeepLinkMediaSuffix = "";
    }

    [GeneratedRegex("ams(=|%3D)(?<suffix>[a-zA-Z0-9]*)")]
    private static partial Regex MediaKeyInLink();
}
