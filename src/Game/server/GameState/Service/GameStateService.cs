using System.Net;
using Kelvor;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;
using Pelva.Helper.Json;
using Vexa.Core.Utils;
using Vexa.Game.State.Model;

namespace Vexa.Game.State.Service;

/// <summary>Loads the remote document from the game server and posts it back.</summary>
public sealed partial class GameStateService
{
    public const string GameStatePath = "game-state";

    private static readonly JsonSerializerSettings Reading = new()
    {
        Converters = [new JsonInt32Converter()],
        NullValueHandling = NullValueHandling.Ignore,
    };

    private readonly RepeatPacing _pacing = new();
    private Action<RemoteGameState?>? _onComplete;

    /// <summary>The server's text that a fresh document is about to replace, for as long as there is no copy of it.</summary>
    private string? _uncopiedDocument;

    /// <summary>Asks until the server answers. The callback gets none when the player has no readable document.</summary>
    public void RequestState(Action<RemoteGameState?> onComplete)
    {
        _onComplete = onComplete;
        _pacing.Reset();
        Load();
    }

    private void Load()
    {
        if (Server.IsAuthorized)
        {
            ServerCall.Get(GameStatePath).Send(OnLoaded);
            return;
        }
        Debug.Log("Can't load from remote because server is not authorized.");
        _onComplete?.Invoke(null);
    }

    private void OnLoaded(HttpStatusCode status, string? body)
    {
        Debug.Log("LoadFromRemote completed with result " + body);
        if (status != HttpStatusCode.OK || !TryUnwrap(body, out var document))
        {
            _pacing.Repeat(Load);
            return;
        }

        try
        {
            _onComplete?.Invoke(ReadDocument(document));
        }
        catch (Exception exception)
        {
            Debug.Log($"LoadFromRemote is failed: {exception.Message}{exception.StackTrace}");
            GiveUp(document);
            _onComplete?.Invoke(null);
        }
    }

    // Whatever else answers with 200, a proxy's page for one, says nothing about the player's document. Taking it for
    // "no document" would put a blank one in its place with the next post.
    private static bool TryUnwrap(string? body, out string? document)
    {
        Debug.Log("Deserialized json state:");
        Debug.Log(body);
        document = null;
        if (string.IsNullOrWhiteSpace(body))
            return true;

        // JSON null, or an object with nothing in it, is how other servers say that the player has no document yet.
        var reply = ServerCall.Parse<JToken>(body);
        if (reply is { Type: JTokenType.Null } or JObject { Count: 0 } || (reply is null && body.Trim() == "null"))
            return true;

        // Some servers wrap their answers in a "data" member.
        if (reply is JObject { Count: 1 } wrapper && wrapper["data"] is JObject inner)
            reply = inner;
        if (reply is not JObject entity
            || entity.Properties().Where(member => member.Name is "userId" or "state").ToList() is not [_, ..] members)
            return false;

        // The reader would turn a number into text, and that would pass for a damaged document. The user id is not used: a
        // number in its place must not hold up the start. A document given as an object rather than as its text is taken.
        switch (members.Find(member => member.Name == "state")?.Value)
        {
            case null or { Type: JTokenType.Null }:
                return true;
            case { Type: JTokenType.String } text:
                document = (string?)text;
                return true;
            case JObject stored:
                document = stored.ToString(Formatting.None);
                return true;
            default:
                return false;
        }
    }

    private RemoteGameState? ReadDocument(string? document)
    {
        try
        {
            var state = JsonConvert.DeserializeObject<RemoteGameState>(document ?? "", Reading)
                ?? throw new InvalidDataException("state entity is null.");
            Debug.Log("State is deserialized");
            return state;
        }
        catch (Exception exception)
        {
            Debug.LogWarning($"Couldn't load state. Creating new...\n{exception.Message}\n{exception.StackTrace}");
            GiveUp(document);
            return null;
        }
    }

    private void GiveUp(string? document)
    {
        _uncopiedDocument = document;
        TryKeepCopy();
    }

    /// <summary>False while the server holds the only copy of a document that was given up.</summary>
    private bool TryKeepCopy()
    {
        if (string.IsNullOrEmpty(_uncopiedDocument))
            return true;
        try
        {
            var path = Path.Combine(App.DataFolder, "RemoteGameState.json");
            AtomicFile.WriteAllText(path, _uncopiedDocument);
            Debug.LogWarning("The unreadable document is kept as " + AtomicFile.SetAside(path));
            _uncopiedDocument = null;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Debug.LogError("Nothing is posted until the unreadable document can be copied: " + exception.Message);
            return false;
        }
    }
}
