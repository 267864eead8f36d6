/*
 * Listens on a loopback port, notes each request and either spoils it or passes it on to the real
 * server. Serve decides once, on arrival, by the route pattern and by whether Heal has been
 * called. Faults that keep the request from the server are answered on the spot, while Forward
 * fetches the real answer and then damages it if asked. Start must come before Address is read,
 * because the system picks the port. The counters and the healed flag are shared between requests
 * that run at the same time.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Game.Tests.Endurance;

/// <summary>Stands between the game and its server, and spoils every request of one route until it is healed.</summary>
public sealed class FaultyProxy : IAsyncDisposable
{
    /// <summary>
    /// Goes straight to the server, whatever proxy the system has set.
    /// </summary>
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });
    private readonly WebApplication _host;
    private readonly string _server;
    private readonly Regex _route;
    /// <summary>
    /// The share of the body that CutOff lets through, below 1 and fixed by the seed. At 0.25, a
    /// body of 200 bytes ends after 50.
    /// </summary>
    private readonly double _cutAt;

    // What changes is kept in boxes, because a script works on a copy of this object.
    private readonly ConcurrentQueue<string> _requests = [];
    /// <summary>
    /// Value is a field, so Interlocked can take a reference to it.
    /// </summary>
    private readonly StrongBox<int> _spoilt = new(), _held = new();
    private readonly StrongBox<bool> _isHealed = new();

    /// <param name="route">A verb and a path, in which a star stands for one segment: "POST chat/*/*".</param>
    public FaultyProxy(string server, string route, Fault fault, int seed)
    {
        (_server, _route, Fault, _cutAt) = (server, Pattern(route), fault, new Random(seed).NextDouble());
        // The empty builder brings no server of its own, so Kestrel is added by hand.
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        _host = builder.Build();
        _host.Run(Serve);
    }

    public Fault Fault { get; }

    /// <summary>When set, the route is answered with 200 and this body in place of the fault, as another server might.</summary>
    public string? Body { get; init; }
    public string Address => _host.Urls.Single() + "/";

    /// <summary>The verb and path of every request so far.</summary>
    public IReadOnlyCollection<string> Requests => _requests;

    public int Spoilt => _spoilt.Value;
    /// <summary>
    /// How many requests hang at this moment; it falls again as clients give up.
    /// </summary>
    public int Held => _held.Value;
    public bool IsHealed => _isHealed.Value;

    public static Regex Pattern(string route) => new($"^{route.Replace("*", "(?!new$)[^/]+")}$");

    public Task Start() => _host.StartAsync();

    /// <summary>
    /// Works for requests that arrive from now on. Those already held go on hanging until the
    /// client lets go.
    /// </summary>
    public void Heal() => _isHealed.Value = true;

    public async ValueTask DisposeAsync()
    {
        await _host.DisposeAsync();
        _http.Dispose();
    }

    /// <summary>
    /// Keeps keys and lengths and swaps the leaves: {"id":"a","n":3,"tags":["x"]} becomes
    /// {"id":7,"n":"many","tags":[7]}. A null also becomes "many", so the result is never null.
    /// </summary>
    private static JsonNode? WithWrongTypes(JsonNode? node) => node switch
    {
        JsonObject record => new JsonObject(record.Select(pair => KeyValuePair.Create(pair.Key, WithWrongTypes(pair.Value)))),
        JsonArray list => new JsonArray([.. list.Select(WithWrongTypes)]),
        _ => node?.GetValueKind() == JsonValueKind.String ? 7 : "many",
    };

    private static Task Answer(HttpContext http, int status, string text) => Answer(http, status, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// With a promised length above what is written, the client is left with an incomplete body.
    /// </summary>
    private static async Task Answer(HttpContext http, int status, byte[] body, int? promisedLength = null)
    {
        (http.Response.StatusCode, http.Response.ContentLength) = (status, promisedLength ?? body.Length);
        await http.Response.Body.WriteAsync(body);
    }

    private async Task Serve(HttpContext http)
    {
        var request = $"{http.Request.Method} {http.Request.Path.Value![1..]}";
        _requests.Enqueue(request);
        Fault? fault = !IsHealed && _route.IsMatch(request) ? Fault : null;
        if (fault is not null)
            Interlocked.Increment(ref _spoilt.Value);

        // Body comes first, so it wins over whichever fault was given.
        if (fault is not null && Body is not null)
            await Answer(http, 200, Body);
        else if (fault == Fault.Refusal)
            http.Abort();
        else if (fault == Fault.TimeOut)
            await Hold(http);
        else if (fault == Fault.Status500)
            await Answer(http, 500, """{"statusCode":500,"message":"The server failed."}""");
        else if (fault == Fault.Html)
            await Answer(http, 200, "<!DOCTYPE html><html><body>Sign in to use this network.</body></html>");
        else
            await Forward(http, fault);
    }

    private async Task Hold(HttpContext http)
    {
        Interlocked.Increment(ref _held.Value);
        // Ends when the client hangs up. The cancellation must not throw, or the count below would
        // not go down.
        await Task.Delay(Timeout.Infinite, http.RequestAborted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        Interlocked.Decrement(ref _held.Value);
    }

    private async Task Forward(HttpContext http, Fault? fault)
    {
        // The server address must end in a slash, since the leading one of the path is cut off
        // here.
        var address = _server + http.Request.Path.ToUriComponent()[1..] + http.Request.QueryString;
        using var request = new HttpRequestMessage(new HttpMethod(http.Request.Method), address);
        request.Content = new StringContent(await new StreamReader(http.Request.Body).ReadToEndAsync());
        // The constructor takes a bare media type, so "application/json; charset=utf-8" is cut at
        // the semicolon. Without a type, the default of StringContent is removed.
        request.Content.Headers.ContentType = http.Request.ContentType is { } type ? new(type.Split(';')[0]) : null;

        // With the host among the headers, the server hands out media addresses that lead through here as well.
        foreach (var (name, values) in http.Request.Headers)
            request.Headers.TryAddWithoutValidation(name, values.ToString());
        using var response = await _http.SendAsync(request);
        var (status, body) = ((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync());
        // Only status and body travel back. A body that does not start like an object or a list,
        // such as an image, counts as null and goes out as the JSON string "many".
        await (fault switch
        {
            Fault.CutOff => Answer(http, status, body[..(int)(body.Length * _cutAt)], promisedLength: body.Length),
            Fault.Null => Answer(http, status, "null"),
            Fault.WrongTypes => Answer(
                http, status, WithWrongTypes(body is [(byte)'{' or (byte)'[', ..] ? JsonNode.Parse(body) : null)!.ToJsonString()),
            _ => Answer(http, status, body),
        });
    }
}
