using System.Net;
using System.Runtime.CompilerServices;
using Kelvor;
using Newtonsoft.Json;
using Pelva.FirebaseServices;
using Vexa.Core;
using Vexa.Core.Net;

namespace Pelva.Experimental.Networking;

/// <summary>
/// One call of a feature service to the game server, through <c>Core.Net</c>. A POST succeeds with 201 and the other verbs
/// with 200, unless <see cref="Expecting"/> says otherwise.
/// <code>
/// ServerCall.Get($"chat/{dialogId}").Read(onDialog, "Can't deserialize start dialog json");
/// ServerCall.Post($"reactions/{messageId}", new { reactionId }).Confirm(onDone);
/// </code>
/// </summary>
public sealed class ServerCall
{
    private const string CantDeserialize = "Can't deserialize data ";

    private readonly Func<Action<HttpStatusCode, string?>?, INetJob> _start;
    private Predicate<HttpStatusCode> _isSuccess;

    private ServerCall(HttpStatusCode success, Func<Action<HttpStatusCode, string?>?, INetJob> start) =>
        (_isSuccess, _start) = (status => status == success, start);

    private static Dictionary<string, string> Headers => ServerPreLoader.PrepareHeaders();

    public static ServerCall Get(ServerPath path) =>
        new(HttpStatusCode.OK, handler => Core.Net.MakeJsonGetRequest(Url(path), handler, Headers));

    /// <summary>The body is a record to write as JSON, or a text to send as it is.</summary>
    public static ServerCall Post(ServerPath path, object? body = null) =>
        new(HttpStatusCode.Created, handler => Core.Net.MakeJsonPostRequest(Url(path), Json(body), handler, Headers));

    public static ServerCall Put(ServerPath path, object? body = null) =>
        new(HttpStatusCode.OK, handler => Core.Net.MakeJsonPutRequest(Url(path), Json(body), handler, Headers));

    public static ServerCall Delete(ServerPath path) =>
        new(HttpStatusCode.OK, handler => Core.Net.MakeJsonDeleteRequest(Url(path), handler, Headers));

    /// <summary>
    /// A reply as a record; none, after an error line, when it cannot be read. The line is <paramref name="unreadable"/>
    /// followed by the reason, and is logged as the calling service's.
    /// </summary>
    public static T? Parse<T>(string? text, string unreadable = CantDeserialize, JsonConverter[]? converters = null,
        [CallerFilePath] string caller = "")
        where T : class
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(text ?? "", converters ?? []);
        }
        catch (Exception exception)
        {
            Debug.LogError($"{unreadable.TrimEnd()} {exception.Message}", caller);
            return null;
        }
    }

    public ServerCall Expecting(params HttpStatusCode[] statuses)
    {
        _isSuccess = status => statuses.Contains(status);
        return this;
    }

    public ServerCall ExpectingAnyStatus()
    {
        _isSuccess = _ => true;
        return this;
    }

    /// <summary>Sends the call and hands over the status and the text of the reply, whatever they are.</summary>
    public INetJob Send(Action<HttpStatusCode, string?>? onReply = null) => _start(onReply);

    /// <summary>Sends the call and tells whether it succeeded.</summary>
    public INetJob Confirm(Action<bool>? onDone) => Send((status, _) => onDone?.Invoke(_isSuccess(status)));

    /// <summary>Sends the call and hands over its reply as a record: none when it failed or cannot be read.</summary>
    public INetJob Read<T>(Action<T?>? onDone, string unreadable = CantDeserialize, JsonConverter[]? converters = null,
        [CallerFilePath] string caller = "")
        where T : class =>
        Send((status, text) => onDone?.Invoke(_isSuccess(status) ? Parse<T>(text, unreadable, converters, caller) : null));

    private static string Url(ServerPath path) => RemoteConfig.ServerUrl + path.ToString();

    private static string? Json(object? body) => body is null or string ? (string?)body : JsonConvert.SerializeObject(body);
}
