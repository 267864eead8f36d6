/*
 * Checks how the static Server class sends requests and reacts to bad answers: headers, error
 * events, repeats, time limits, parsing and logging. A test runs inside Isolated.Run, gets a local
 * fake server from Connect, scripts its replies with On, calls a Server method, and then looks at
 * the returned value and at the requests the fake recorded. Tests about failures call Listen
 * before the request, because events raised earlier would be missed. Time limits are tested by
 * advancing host.Clock by hand, so ten seconds pass without real waiting.
 */
using Newtonsoft.Json;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;
using static Game.Tests.Support.TestServerAccess;

namespace Game.Tests.ServerAccess;

public class PipelineTests
{
    [Fact]
    public Task Both_roads_carry_the_six_headers_with_the_token_of_the_moment() => Isolated.Run(async _ =>
    {
        using var server = await Connect(config => config with { AppVersion = "2.10.3.0" });
        // The token is changed after connecting, so the expected "Bearer other" proves that the
        // header is built per request and not once at start-up.
        Server.ServerSettings.Token = "other";
        await Server.GetCompensations();
        // The preloader is the second road: it asks for compensations by itself, so together with
        // the direct call above the server must count two requests with equal headers.
        await ServerPreLoader.Instance.Start(server.Url);

        string[] names = ["Content-Type", "app-v", "app-type", "Authorization", "platform", "package-name"];
        Assert.Equal(2, server.RequestsTo("GET", "compensations").Count);
        Assert.All(server.RequestsTo("GET", "compensations"), request => Assert.Equal(
            ["application/json", "2.10", "pelvaandroid", "Bearer other", "android", "com.marvolt.pelvaapp"],
            names.Select(name => request.Headers[name])));
    });

    [Fact]
    public Task The_time_service_gets_no_token() => Isolated.Run(async _ =>
    {
        using var server = await Connect();
        server.On("GET", "api/json/utc/now", 200, """{"timeZoneName":"UTC"}""");
        // Pointing the time service at the fake server is what makes its request visible in
        // server.Requests, where the last entry is then examined.
        Server.ServerSettings.TimeServiceUrl = server.Url;

        Assert.Equal("UTC", (await Server.GetCurrentUtcTime())!.timeZoneName);
        Assert.DoesNotContain("Authorization", server.Requests[^1].Headers.Keys);
    });

    /// <summary>
    /// The third value lists the events in the order raised, joined with a comma. Statuses 403, 426
    /// and 503 raise their own event before the general error, while 500 raises only the error. For
    /// 503 the message is taken from a JSON body, and a body that is not JSON gives the default
    /// text.
    /// </summary>
    [Theory]
    [InlineData(403, "no", "forbidden, error 403 no")]
    [InlineData(426, "", "update, error 426 ")]
    [InlineData(500, "oops", "error 500 oops")]
    [InlineData(503, """{"message":"Back at noon"}""", """maintenance Back at noon, error 503 {"message":"Back at noon"}""")]
    [InlineData(503, "<html>", "maintenance We are doing some maintenance. Please come back a little later., error 503 <html>")]
    public Task A_refusal_raises_its_events_and_is_not_repeated(int status, string body, string events) => Isolated.Run(async _ =>
    {
        using var server = await Connect();
        server.On("GET", "super-like", status, body);
        var heard = Listen();

        Assert.Null(await Server.GetSuperLikeOffers());
        Assert.Equal(events, string.Join(", ", heard));
        Assert.Single(server.RequestsTo("GET", "super-like"));
    });

    [Fact]
    public Task A_broken_get_is_repeated_three_times_and_a_broken_post_never() => Isolated.Run(async _ =>
    {
        using var server = await Connect();
        server.On("GET", "super-like", FakeReply.Dropped).On("POST", "images/m", FakeReply.Dropped);
        // Replies are used in order: a dropped connection, a body cut off midway, then a whole
        // answer. The cut one would hold three avatars and the whole one two, so a length of 2
        // shows which was accepted.
        server.On("GET", "avatars", FakeReply.Dropped, new FakeReply(200, "[{},{},{}]").CutOff(), new FakeReply(200, "[{},{}]"));
        var heard = Listen();

        Assert.Null(await Server.GetSuperLikeOffers());
        Assert.False(await Server.PaidImage("m"));
        Assert.Equal(2, (await Server.LoadAvatars())!.Length);

        // Four GETs are the first try plus three repeats; the POST is sent once. Only these two
        // calls end in failure, so two errors are heard and the recovered avatar call adds none.
        Assert.Equal((4, 1), (server.RequestsTo("GET", "super-like").Count, server.RequestsTo("POST", "images/m").Count));
        Assert.Equal(["error -999 ", "error -999 "], heard);
    });

    [Fact]
    public Task A_silent_request_holds_up_no_other_and_ends_as_408_after_ten_seconds() => Isolated.Run(async host =>
    {
        using var server = await Connect();
        server.On("GET", "super-like", FakeReply.Silence).On("POST", "images/m", 201);
        var heard = Listen();

        var silent = Server.GetSuperLikeOffers();
        await server.Received("GET", "super-like");
        // The clock moves only once the request has reached the server. At nine seconds the call
        // must still be open while a POST goes through; one more second makes ten and ends it as
        // 408.
        host.Clock.Advance(TimeSpan.FromSeconds(9));
        Assert.True(await Server.PaidImage("m"));
        Assert.False(silent.IsCompleted);

        host.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Null(await silent);
        Assert.Equal(["error 408 "], heard);
    });

    [Fact]
    public Task Each_repeat_of_a_get_has_ten_seconds_of_its_own() => Isolated.Run(async host =>
    {
        using var server = await Connect();
        TaskCompletionSource[] breaks = [new(), new(), new()];
        var served = 0;
        // Attempts 1 to 3 are held until the test completes their entry in breaks, then dropped;
        // attempt 4 is answered.
        server.On("GET", "avatars", _ => Interlocked.Increment(ref served) is var attempt && attempt <= breaks.Length
            ? FakeReply.Dropped.HeldUntil(breaks[attempt - 1].Task)
            : new FakeReply(200, "[{},{}]"));

        var avatars = Server.LoadAvatars();
        for (var attempt = 1; attempt <= breaks.Length; attempt++)
        {
            // Waiting for this attempt before advancing charges the nine seconds to it alone.
            // Three attempts add up to 27 seconds, so a single limit of ten for the whole call
            // would fail here.
            await server.Received("GET", "avatars", attempt);
            host.Clock.Advance(TimeSpan.FromSeconds(9));
            breaks[attempt - 1].SetResult();
        }

        Assert.Equal(2, (await avatars)!.Length);
    });

    [Fact]
    public Task Garbage_fails_the_call_and_an_empty_answer_gives_a_record_marked_as_an_error() => Isolated.Run(async _ =>
    {
        using var server = await Connect();
        // The first call gets text that is not JSON and must throw; the second gets a 304 without
        // a body and must return a record carrying that status.
        server.On("GET", "compensations", new FakeReply(200, "<html>"), new FakeReply(304));

        await Assert.ThrowsAnyAsync<JsonException>(Server.GetCompensations);
        Assert.True(await Server.GetCompensations() is { IsError: true, StatusCode: 304 });
    });

    [Fact]
    public Task No_log_line_carries_a_credential() => Isolated.Run(async host =>
    {
        using var server = await Connect();
        server.On("POST", "registration", 201, $$"""{"data":{{User}}}""");
        // The third dollar sign is needed because two literal closing braces follow the inserted
        // value.
        server.On("POST", "social/login", 201, $$$"""{"data":{"user":{{{User}}}}}""");

        await Server.AuthMe();
        await Server.Registration(new UserInfo());
        await Server.SocialLogin("secret-social", "Google");
        await Server.GetCharacters(null);

        Assert.Equal("characters/new?page=1&token=" + Token, server.Requests[^1].Target);
        // This makes the next check meaningful: without logged request values, the absence of
        // credentials would prove nothing. The target checked above shows that the token also
        // travels in the address.
        Assert.Contains(host.Log, line => line.Message.Contains("Request value: "));
        Assert.DoesNotContain(host.Log, line => line.Message.Contains("secret"));
    });

    /// <summary>
    /// Returns the live list that the handlers go on filling, so it is read after the call under
    /// test has finished. Its order is the order in which the events were raised.
    /// </summary>
    private static List<string> Listen()
    {
        List<string> heard = [];
        Server.RequestForbidden += () => heard.Add("forbidden");
        Server.RequestTimeout += () => heard.Add("timeout");
        Server.AppUpdateRequired += () => heard.Add("update");
        Server.MaintenanceModeEnabled += message => heard.Add("maintenance " + message);
        Server.RequestError += (_, _, code, body) => heard.Add($"error {code} {body}");
        return heard;
    }
}
