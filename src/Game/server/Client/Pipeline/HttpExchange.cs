using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Vexa.Core.Net;

namespace Pelva.Experimental.Networking;

/// <summary>The HTTP exchange at the end of the request pipeline, made off the main thread.</summary>
internal static class HttpExchange
{
    private const int GetRetries = 3;

    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseProxy = false, UseCookies = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        DefaultRequestHeaders = { ConnectionClose = true },
    };

    /// <exception cref="HttpExchangeException">The server refused the request, or did not answer in time.</exception>
    /// <exception cref="HttpRequestException">The connection could not be made, or broke.</exception>
    public static async Task<(byte[] Body, long Status)> Send(
        Server.RequestContext context, string? json, CancellationToken cancellation)
    {
        using var spend = SpendCalls.Begin(context.HttpMethod);
        for (var retries = context.HttpMethod == HttpMethod.Get ? GetRetries : 0; ; retries--)
        {
            // Each repeat has the whole time-out of its own.
            using var timeout = new CancellationTokenSource(context.Timeout, App.Time.Provider);
            using var any = CancellationTokenSource.CreateLinkedTokenSource(cancellation, timeout.Token, App.Lifecycle.Stopped);
            try
            {
                using var request = Build(context, json);
                return await Background.Run(() => SendOnce(request, any.Token));
            }
            catch (OperationCanceledException) when (timeout.IsCancellationRequested && !cancellation.IsCancellationRequested)
            {
                throw new HttpExchangeException(0, "Request " + HttpExchangeException.TimedOut, null);
            }
            catch (HttpRequestException) when (retries > 0)
            {
            }
        }
    }

    private static async Task<(byte[], long)> SendOnce(HttpRequestMessage request, CancellationToken cancellation)
    {
        using var response = await Client.SendAsync(request, cancellation);
        var body = await response.Content.ReadAsByteArrayAsync(cancellation);
        var status = (long)response.StatusCode;
        if (response.IsSuccessStatusCode || response.StatusCode == HttpStatusCode.NotModified)
            return (body, status);
        throw new HttpExchangeException(status, response.ReasonPhrase ?? "", Encoding.UTF8.GetString(body));
    }

    private static HttpRequestMessage Build(Server.RequestContext context, string? json)
    {
        // Even a request without a body gets content: the content type travels on it, and without content the HTTP client
        // would repeat a POST on its own when the connection breaks.
        var content = json is null && context.Fields is { } fields
            ? new FormUrlEncodedContent(fields)
            : new ByteArrayContent(Encoding.UTF8.GetBytes(json ?? ""));
        var request = new HttpRequestMessage(context.HttpMethod, context.BasePath + context.Path) { Content = content };
        foreach (var (name, value) in context.RequestHeaders)
        {
            if (name == "Content-Type")
                content.Headers.ContentType ??= MediaTypeHeaderValue.Parse(value);
            else
                request.Headers.TryAddWithoutValidation(name, value.ReplaceLineEndings(""));
        }
        return request;
    }
}
