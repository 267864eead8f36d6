using System.Text;
using Microsoft.AspNetCore.Http;

namespace Game.Tests.Support;

/// <summary>What <see cref="FakeServer"/> does with a request.</summary>
public sealed record FakeReply(int Status, byte[] Body)
{
    public FakeReply(int status, string body = "") : this(status, Encoding.UTF8.GetBytes(body)) { }

    /// <summary>Breaks the connection without a word.</summary>
    public static FakeReply Dropped { get; } = new(0) { IsDropped = true };

    /// <summary>Never answers. For the client's time-out to pass, set the host's patience to zero or advance its clock.</summary>
    public static FakeReply Silence => new FakeReply(0).HeldUntil(new TaskCompletionSource().Task);

    public string ContentType { get; init; } = "application/json";

    private Task Release { get; init; } = Task.CompletedTask;
    private bool IsDropped { get; init; }
    private bool IsCutOff { get; init; }

    public FakeReply HeldUntil(Task release) => this with { Release = release };

    /// <summary>Announces the whole body, but sends only its first half before the connection closes.</summary>
    public FakeReply CutOff() => this with { IsCutOff = true };

    internal async Task Send(HttpContext context)
    {
        await Release.WaitAsync(context.RequestAborted);
        if (IsDropped)
        {
            context.Abort();
            return;
        }
        context.Response.StatusCode = Status;
        // A client silently repeats a request that fails on a reused connection, which would upset the counts.
        context.Response.Headers.Connection = "close";
        if (Body.Length == 0)
            return;
        (context.Response.ContentType, context.Response.ContentLength) = (ContentType, Body.Length);
        await context.Response.Body.WriteAsync(Body.AsMemory(0, IsCutOff ? Body.Length / 2 : Body.Length));
    }
}
