using System.Net;

namespace Vexa.Core.Net;

/// <summary>
/// The JSON HTTP job client. No call blocks or throws. A handler is called once, on the main thread in a later frame, with
/// the status and the body; without an answer it gets 306 (<see cref="HttpStatusCode.Unused"/>) and no body.
/// A "Content-Type" entry is taken out of the header map, so build a map for each request.
/// </summary>
public interface INet
{
    /// <summary>Raised once in a frame that delivered any status other than 200, 201 or 204, after the handlers.</summary>
    event Action OnError;

    void SetCookies(string host, string cookies);

    INetJob MakeJsonGetRequest(string url, Action<HttpStatusCode, string?>? resultHandler, IDictionary<string, string>? headers);

    INetJob MakeJsonPostRequest(
        string url, string? postData, Action<HttpStatusCode, string?>? resultHandler, IDictionary<string, string>? headers);

    INetJob MakeJsonPutRequest(
        string url, string? putData, Action<HttpStatusCode, string?>? resultHandler, IDictionary<string, string>? headers);

    INetJob MakeJsonDeleteRequest(
        string url, Action<HttpStatusCode, string?>? resultHandler, IDictionary<string, string>? headers);

    /// <summary>Abandons a job. False when it was already delivered or stopped.</summary>
    bool StopRequest(INetJob job);
}
