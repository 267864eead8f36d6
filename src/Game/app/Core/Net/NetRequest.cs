using System.Net.Http.Headers;
using System.Text;

namespace Vexa.Core.Net;

/// <summary>What a job sends, copied from the caller so that the worker shares nothing with it.</summary>
internal sealed class NetRequest
{
    private const string ContentType = "Content-Type";

    private readonly List<KeyValuePair<string, string>> _headers;

    public NetRequest(HttpMethod method, string url, string? body, IDictionary<string, string>? headers)
    {
        (Method, Url, Body) = (method, url, body);
        var contentType = headers is not null && headers.Remove(ContentType, out var given) ? given : "application/json";
        _headers = [new(ContentType, contentType), .. headers?.AsEnumerable() ?? []];
    }

    public HttpMethod Method { get; }
    public string Url { get; }
    public string? Body { get; }

    public HttpRequestMessage ToMessage()
    {
        // Even a request without a body names its content type, and only content can carry that header.
        var message = new HttpRequestMessage(Method, Url) { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(Body ?? "")) };
        SetHeaders(message);
        return message;
    }

    private void SetHeaders(HttpRequestMessage message)
    {
        foreach (var (name, value) in _headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} holds a line break.");
            HttpHeaders headers =
                name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase) ? message.Content!.Headers : message.Headers;
            headers.Remove(name);
            headers.TryAddWithoutValidation(name, value);
        }
    }
}
