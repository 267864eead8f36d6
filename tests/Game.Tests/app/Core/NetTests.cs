/*
 * Sends requests through Core.Net to a local fake server and checks what reaches the server, the
 * handler, the error event and the logs. A job finishes its exchange apart from the main loop,
 * completes its Completion, and has its answer handed to the handler when a frame runs, so tests
 * await Completion or run frames depending on which half they look at. Calls records handler calls
 * and error events in one list to compare their order; it hooks onto Core.Net and is therefore
 * created after TestGame.Install.
 */
using System.Net;
using Vexa.Core;
using Vexa.Core.Net;

namespace Game.Tests.AppFrame;

public class NetTests
{
    [Theory]
    [InlineData("GET", "")]
    [InlineData("DELETE", "")]
    [InlineData("POST", """{"name":"Zoë 💜"}""")]
    [InlineData("PUT", """{"name":"Zoë 💜"}""")]
    public Task A_request_carries_its_headers_and_body_and_is_answered_on_the_main_loop(string verb, string body) =>
        Isolated.Run(async host =>
        {
            using var server = new FakeServer().On(verb, "chat/1", 200, "¡Hola!");
            TestGame.Install(server.Url);
            var (url, calls) = (server.Url + "chat/1?a=b", new Calls());
            // Both requests share this dictionary. The first takes the Content-Type entry out of
            // it, so the second goes out with the default application/json.
            Dictionary<string, string> headers = new() { ["Content-Type"] = "text/x-story", ["Authorization"] = "Bearer t" };
            Core.Net.SetCookies("127.0.0.1", "kept=here");

            for (var sent = 1; sent <= 2; sent++)
            {
                _ = verb switch
                {
                    "GET" => Core.Net.MakeJsonGetRequest(url, calls.Handler, headers),
                    "DELETE" => Core.Net.MakeJsonDeleteRequest(url, calls.Handler, headers),
                    "POST" => Core.Net.MakeJsonPostRequest(url, body, calls.Handler, headers),
                    _ => Core.Net.MakeJsonPutRequest(url, body, calls.Handler, headers),
                };
                await host.Frames();
            }

            Assert.Equal(["200 ¡Hola!", "200 ¡Hola!"], calls);
            Assert.Equal(["text/x-story", "application/json"], server.Requests.Select(seen => seen.Headers["Content-Type"]));
            var request = server.Requests[0];
            Assert.Equal(("chat/1?a=b", body, "Bearer t"), (request.Target, request.Body, request.Headers["Authorization"]));
            // The list of names is exact: Content-Length is sent even with an empty body, and the
            // cookie set above does not appear as a header.
            Assert.Equal(["Authorization", "Content-Length", "Content-Type", "Host"], request.Headers.Keys.Order());
        });

    /// <summary>
    /// Like 200, the codes 201 and 204 raise no error; 202 does, although it is a 2xx code.
    /// </summary>
    [Theory]
    [InlineData(201, "made", false)]
    [InlineData(204, "", false)]
    [InlineData(202, "later", true)]
    [InlineData(404, "<html>", true)]
    [InlineData(500, "oops", true)]
    public Task Every_status_is_delivered_once_with_its_body_and_only_three_are_no_error(int status, string body, bool isError) =>
        Isolated.Run(async host =>
        {
            using var server = new FakeServer().On("POST", "x", status, body);
            TestGame.Install(server.Url);
            var calls = new Calls();

            Core.Net.MakeJsonPostRequest(server.Url + "x", null, calls.Handler, null);
            await host.Frames(5);

            // The handler comes before the error event, and the single request shows that a status
            // such as 500 is not tried again.
            Assert.Equal(isError ? [$"{status} {body}", "error"] : [$"{status} {body}"], calls);
            Assert.Single(server.Requests);
        });

    [Theory]
    [InlineData("refused")]
    [InlineData("dropped")]
    [InlineData("cut off")]
    [InlineData("malformed address")]
    [InlineData("line break in a header")]
    public Task A_post_without_a_whole_answer_is_delivered_as_306(string mishap) => Isolated.Run(async host =>
    {
        using var server = new FakeServer();
        server.On("POST", "x", mishap == "dropped" ? FakeReply.Dropped : new FakeReply(201, "0123456789").CutOff());
        TestGame.Install(server.Url);
        var calls = new Calls();
        var url = mishap switch { "refused" => TestGame.NoServer, "malformed address" => "http://[", _ => server.Url + "x" };
        // Written out as it is, this value would end its header line and begin another. The
        // request fails before it is sent, so the server counts 0.
        var token = mishap == "line break in a header" ? "a\r\nX-Injected: 1" : "a";

        Core.Net.MakeJsonPostRequest(url, "{}", calls.Handler, new Dictionary<string, string> { ["Authorization"] = token });
        await host.Frames(5);

        // The body is null, which Calls writes as none. Even the cut-off reply, which began with
        // status 201, is delivered as 306.
        Assert.Equal(["306 none", "error"], calls);
        Assert.Equal(mishap is "dropped" or "cut off" ? 1 : 0, server.Requests.Count);
    });

    [Fact]
    public Task A_silent_server_times_out_after_two_minutes_while_frames_go_on() => Isolated.Run(async host =>
    {
        using var server = new FakeServer().On("PUT", "x", FakeReply.Silence);
        TestGame.Install(server.Url);
        var calls = new Calls();
        var job = Core.Net.MakeJsonPutRequest(server.Url + "x", "{}", calls.Handler, null);
        await server.Received("PUT", "x");
        host.Patience = TimeSpan.Zero;

        await Wait.RealSeconds(119);
        Assert.Empty(calls);
        host.Clock.Advance(TimeSpan.FromSeconds(1));
        // This blocks the main loop, so the timeout at 120 seconds has to complete the job without
        // it. The handler is called in the frame that follows.
        Assert.True(job.Completion.Wait(TimeSpan.FromSeconds(60)));
        await host.Frames();

        Assert.Equal(["306 none", "error"], calls);
    });

    [Fact]
    public Task Answers_of_one_frame_arrive_in_starting_order_even_past_a_failing_handler() => Isolated.Run(async host =>
    {
        var release = new TaskCompletionSource();
        using var server = new FakeServer().On("GET", "slow", new FakeReply(500, "first").HeldUntil(release.Task));
        TestGame.Install(server.Url);
        var calls = new Calls();

        Core.Net.MakeJsonGetRequest(server.Url + "slow", calls.Handler, null);
        Core.Net.MakeJsonGetRequest(server.Url + "fast", (_, _) => throw new InvalidOperationException(), null);
        // The third request is done before the first is released, so the order of finishing
        // differs from the order of starting.
        await Core.Net.MakeJsonGetRequest(server.Url + "fast", calls.Handler, null).Completion;
        release.SetResult();
        await host.Frames(3);

        // Both fast requests find no route and get a 404 with an empty body. That makes three
        // failed answers, yet the error event is raised once, after the handlers.
        Assert.Equal(["500 first", "404 ", "error"], calls);
        Assert.Single(host.TakeFaults());
    });

    [Fact]
    public Task A_stopped_request_is_never_delivered_and_a_delivered_one_cannot_be_stopped() => Isolated.Run(async host =>
    {
        using var server = new FakeServer().On("GET", "held", FakeReply.Silence);
        TestGame.Install(server.Url);
        var calls = new Calls();
        var held = Core.Net.MakeJsonGetRequest(server.Url + "held", calls.Handler, null);
        var answered = Core.Net.MakeJsonGetRequest(server.Url + "gone", calls.Handler, null);
        var unheard = Core.Net.MakeJsonGetRequest(server.Url + "gone", null, null);
        await Task.WhenAll(server.Received("GET", "held"), answered.Completion);

        Assert.True(Core.Net.StopRequest(held));
        // The answer has come but is not yet delivered, so Abort can still hold it back.
        answered.Abort();
        await host.Frames(3);

        // The error comes from the request without a handler, which is delivered all the same and
        // so can no longer be stopped.
        Assert.Equal(["error"], calls);
        Assert.False(Core.Net.StopRequest(unheard));
        Assert.DoesNotContain(host.Log, line => line.Message.Contains("held"));
    });

    [Fact]
    public Task Quitting_abandons_running_jobs_but_a_listener_can_still_post() => Isolated.Run(async host =>
    {
        using var server = new FakeServer().On("GET", "held", FakeReply.Silence).On("POST", "last", 201);
        TestGame.Install(server.Url);
        var calls = new Calls();
        var held = Core.Net.MakeJsonGetRequest(server.Url + "held", calls.Handler, null);
        await server.Received("GET", "held");
        Core.AddBeforeQuitListener(() =>
        {
            // Running jobs are given up before this listener is called, so there is nothing left
            // to stop.
            Assert.False(Core.Net.StopRequest(held));
            var post = Core.Net.MakeJsonPostRequest(server.Url + "last", "bye", calls.Handler, null);
            // Quitting waits for the post, for at most 60 seconds. Its handler is not called,
            // although the server receives it.
            App.Lifecycle.FinishBeforeQuit(post.Completion, TimeSpan.FromSeconds(60));
        });
        host.Patience = TimeSpan.Zero;

        await host.Quit();

        Assert.Equal("bye", Assert.Single(server.RequestsTo("POST", "last")).Body);
        Assert.Empty(calls);
    });

    [Fact]
    public Task The_net_log_starts_afresh_and_no_log_holds_a_credential() => Isolated.Run(async host =>
    {
        using var server = new FakeServer().On("POST", "in", 201, """{"userId":"SECRET","n":1}""");
        TestGame.Install(server.Url);
        var path = Path.Combine(App.DataFolder, "net.log");
        File.WriteAllText(path, "an earlier run\n");
        App.Preferences.SetInt(NetLogger.MenuNetLogger, 1);
        Dictionary<string, string> headers = new() { ["Authorization"] = "Bearer SECRET" };

        await Core.Net.MakeJsonPostRequest(server.Url + "in", """{"token":"SECRET"}""", null, headers).Completion;
        await Core.Net.MakeJsonGetRequest(server.Url + "new?token=SECRET&page=1", null, headers).Completion;

        // The values of token and userId are emptied in bodies and addresses while their names
        // stay, and the Authorization header is not written. The line from the earlier run must be
        // gone as well.
        Assert.Equal(
            [
                """[REQUEST] Uri: /in Method: POST Request: {"token":""}""",
                """[RESPONSE] Uri: /in Response: {"userId":"","n":1}""",
                "[REQUEST] Uri: /new?token=&page=1 Method: GET",
                "[RESPONSE] Uri: /new?token=&page=1 Exception: The server answered 404.",
            ],
            File.ReadAllLines(path).Select(line => line.Replace(server.Url, "/")));
        var error = Assert.Single(host.Log, line => line.Level == LogLevel.Error);
        Assert.Equal($"[NetJob] The server answered 404. {server.Url}new?token=&page=1", error.Message);
    });

    /// <summary>The handler calls and error events, in order.</summary>
    private sealed class Calls : List<string>
    {
        public Calls() => Core.Net.OnError += () => Add("error");

        /// <summary>
        /// A null body is written as none to tell it from an empty one, which leaves nothing after
        /// the status and its space.
        /// </summary>
        public void Handler(HttpStatusCode status, string? body) =>
            Add(App.Loop.IsMainThread ? $"{(int)status} {body ?? "none"}" : "off the main thread");
    }
}
