using System.Net;
using Kelvor;
using Newtonsoft.Json;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;
using Vexa.Core.Net;
using Vexa.Game.State.Model;

namespace Vexa.Game.State.Service;

public sealed partial class GameStateService
{
    private static readonly TimeSpan QuitLimit = TimeSpan.FromSeconds(3);

    private static INetJob? _post;
    private bool _isQuitting;

    // Asked of the job itself, so that no lost reply can leave a mark behind that blocks every later post.
    private static bool IsPostInFlight => _post is { Completion.IsCompleted: false };

    /// <summary>From now on a post is the last one: it is never skipped, and the quit waits for it.</summary>
    public void OnQuitting() => _isQuitting = true;

    /// <summary>Posts the document, unless a post is in flight. A failed post is not repeated.</summary>
    public void UpdateState(RemoteGameState? state)
    {
        if (!Server.IsAuthorized)
            Debug.Log("Can't save on remote because server is not authorized");
        else if (state is null)
            Debug.Log("Can't save on remote because state is null");
        else if (_isQuitting)
            App.Lifecycle.FinishBeforeQuit(PostLast(state), QuitLimit);
        else if (!IsPostInFlight)
            Post(state);
    }

    // The older post goes first, so that it cannot land after this one. If it hangs, it is broken off while there is still
    // time. That limit is in real time, because no frame runs any more.
    private async Task PostLast(RemoteGameState state)
    {
        if (_post is { } older && IsPostInFlight)
        {
            await Task.WhenAny(older.Completion, Task.Delay(QuitLimit / 2));
            older.Abort();
        }
        if (Post(state) is { } last)
            await last.Completion;
    }

    private INetJob? Post(RemoteGameState state)
    {
        if (!TryKeepCopy())
            return null;
        try
        {
            var document = JsonConvert.SerializeObject(state);
            if (document.Length == 0)
            {
                Debug.Log("Serialized string is empty or null. Returning false...");
                return null;
            }
            _post = ServerCall.Post(GameStatePath, new GameStateRequest { gameState = document }).Send(OnPosted);
            _post.GoesOnAtQuit = true;
            return _post;
        }
        catch (Exception exception)
        {
            Debug.LogError(exception.Message);
            return null;
        }
    }

    private static void OnPosted(HttpStatusCode status, string? body)
    {
        if (status == HttpStatusCode.Created)
            Debug.Log("State updated: " + body);
    }
}
