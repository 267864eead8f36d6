using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Game.Tests.Support;

/// <summary>
/// A real HTTP listener on loopback that records every request and answers as scripted, else with 404. Create it inside
/// the script of <see cref="Isolated"/>; one that lives outside can hand the script only its <see cref="Url"/>.
/// </summary>
public sealed class FakeServer : IDisposable
{
    private readonly WebApplication _app;
    private readonly ConcurrentQueue<FakeRequest> _requests = [];
    private readonly ConcurrentDictionary<(string Method, string Path), Func<FakeRequest, FakeReply>> _routes = [];
    private TaskCompletionSource _arrival = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public FakeServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        _app = builder.Build();
        _app.Run(Handle);
        OffTheMainLoop(() => _app.StartAsync());
        Url = _app.Urls.Single() + "/";
    }

    /// <summary>The base address, with its closing slash.</summary>
    public string Url { get; }

    public IReadOnlyList<FakeRequest> Requests => [.. _requests];

    /// <summary>Gives the replies in turn, and the last one from then on. The path has no leading slash and no query.</summary>
    public FakeServer On(string method, string path, params FakeReply[] replies)
    {
        var served = -1;
        return On(method, path, _ => replies[Math.Min(Interlocked.Increment(ref served), replies.Length - 1)]);
    }

    public FakeServer On(string method, string path, int status, string body = "") =>
        On(method, path, new FakeReply(status, body));

    /// <summary>The function runs on one of the listener's threads.</summary>
    public FakeServer On(string method, string path, Func<FakeRequest, FakeReply> reply)
    {
        _routes[(method, path)] = reply;
        return this;
    }

    public IReadOnlyList<FakeRequest> RequestsTo(string method, string path) =>
        [.. _requests.Where(request => request.Method == method && request.Path == path)];

    /// <summary>Waits for the n-th such request. It needs no frames, so it also works while the host holds its clock.</summary>
    public async Task<FakeRequest> Received(string method, string path, int number = 1)
    {
        while (true)
        {
            var next = Volatile.Read(ref _arrival).Task;
            if (RequestsTo(method, path).ElementAtOrDefault(number - 1) is { } request)
                return request;
            await next.WaitAsync(TimeSpan.FromSeconds(60));
        }
    }

    /// <summary>Stops listening for good: open connections break, and new ones are refused.</summary>
    public void Refuse() => OffTheMainLoop(() => _app.StopAsync(new CancellationToken(canceled: true)));

    public void Dispose()
    {
        Refuse();
        OffTheMainLoop(() => _app.DisposeAsync().AsTask());
    }

    private static void OffTheMainLoop(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    private async Task Handle(HttpContext context)
    {
        using var reader = new StreamReader(context.Request.Body);
        var request = new FakeRequest(
            context.Request.Method,
            context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget[1..],
            context.Request.Headers.ToDictionary(pair => pair.Key, pair => $"{pair.Value}", StringComparer.OrdinalIgnoreCase),
            await reader.ReadToEndAsync());
        var reply = _routes.TryGetValue((request.Method, request.Path), out var route) ? route(request) : new FakeReply(404);
        _requests.Enqueue(request);
        Interlocked.Exchange(ref _arrival, new(TaskCreationOptions.RunContinuationsAsynchronously)).SetResult();
        await reply.Send(context);
    }
}
