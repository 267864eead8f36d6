/*
 * Checks the static `Server` client against a fake server: its clock, authorisation and
 * registration, together with the notifier and the preloader. `Connect` supplies the fake server,
 * `On` sets the replies that successive requests receive in turn, and `Listen` must subscribe
 * before the call whose outcome it is to record. The client keeps the player and the login flags
 * in static state, so tests compare events, return values and that state with one another.
 */
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;
using static Game.Tests.Support.TestServerAccess;

namespace Game.Tests.ServerAccess;

public class AccountTests
{
    [Fact]
    public Task The_clock_ticks_from_the_servers_time_and_a_focus_gain_corrects_it_once() => Isolated.Run(async host =>
    {
        using var server = await Connect();
        await Server.InitAsync(Token, server.Url);
        // Converted to local time because the client's clock is local; comparing `DateTime` values
        // ignores their kind, so a UTC value would be off by the zone's offset.
        var start = new DateTime(2026, 3, 14, 10, 0, 0, DateTimeKind.Utc).ToLocalTime();
        List<DateTime> ticks = [];
        Server.SecondTicked += ticks.Add;

        // One jump of three seconds must still give three ticks, one second apart, with none
        // merged.
        host.Clock.Advance(TimeSpan.FromSeconds(3));
        await host.Frames(2);
        Assert.Equal([start.AddSeconds(1), start.AddSeconds(2), start.AddSeconds(3)], ticks);

        App.Lifecycle.SetFocus(false);
        App.Lifecycle.SetFocus(true);
        // The clock had run on to three seconds past `start`, so it can return there only through
        // a fresh answer from the server.
        await host.Until(() => Server.Now == start);
        Assert.Equal(3, server.RequestsTo("GET", "settings").Count);
    });

    [Theory]
    [InlineData(200, "completed 40")]
    [InlineData(403, "forbidden")]
    [InlineData(500, "failed")]
    public Task Authorisation_outlasts_time_outs_and_has_one_outcome(int status, string outcome) => Isolated.Run(async _ =>
    {
        using var server = await Connect();
        // The time-outs are retried without an event, and the fourth reply decides. Neither 403
        // nor 500 is tried again, so the total stays at four requests.
        server.On("GET", "auth/me", new FakeReply(408), new FakeReply(408), new FakeReply(408), new FakeReply(status, User));
        var heard = Listen();

        var user = await Server.AuthMe();

        Assert.Equal([outcome], heard);
        Assert.Equal(4, server.RequestsTo("GET", "auth/me").Count);
        Assert.Equal((status == 200, status == 200), (Server.IsAuthorized, user is not null));
        // Three retries within at least 1.5 seconds mean an average pause of half a second or
        // more.
        Assert.True(App.Time.RealElapsed >= 1.5);
    });

    [Fact]
    public Task The_refusal_of_another_request_does_not_refuse_the_player() => Isolated.Run(async _ =>
    {
        using var server = await Connect();
        var release = new TaskCompletionSource();
        // The authorisation is held open while the login is refused, so a 403 applied to the wrong
        // request would be heard as `forbidden`.
        server.On("GET", "auth/me", new FakeReply(200, User).HeldUntil(release.Task)).On("POST", "social/login", 403);
        var heard = Listen();

        var auth = Server.AuthMe();
        Assert.Null(await Server.SocialLogin("id", "Google"));
        release.SetResult();
        await auth;

        Assert.Equal(["completed 40"], heard);
    });

    [Fact]
    public Task Registration_sends_every_field_and_succeeds_only_with_a_player_record() => Isolated.Run(async _ =>
    {
        using var server = await Connect();
        // The first reply has a success status but no player, which must count as a fault; the
        // second carries the record under `data`.
        server.On("POST", "registration", new FakeReply(201, "{}"), new FakeReply(201, $$"""{"data":{{User}}}"""));
        server.On("PUT", "registration", 500);
        var heard = Listen();

        Assert.Null(await Server.Registration(new UserInfo()));
        // Arguments are evaluated from left to right, so `UserServerInfo` is read after the
        // registration has stored the player.
        Assert.Same(await Server.Registration(new UserInfo { name = "Zoë" }), Server.UserServerInfo);
        // An exact comparison: fields that were not set go out as empty strings or an empty list,
        // not as null, and `ë` is not escaped.
        Assert.Equal(
            """{"token":"secret-token","googleToken":"","user":"""
                + """{"name":"Zoë","zodiac":"","avatarUrl":"","orientation":"","genderLike":"","tags":[]}}""",
            server.Requests[^1].Body);
        Assert.False(await Server.PutRegistration(new UserInfo()));

        Assert.Equal(["faulted", "registered", "faulted"], heard);
        // Registering does not authorise the player, and the failed update does not undo the
        // registration.
        Assert.Equal((true, false), (Server.IsRegistered, Server.IsAuthorized));
    });

    [Fact]
    public Task The_notifier_reaches_inactive_components_too() => Isolated.Run(async host =>
    {
        using var server = await Connect();
        // The object is deactivated before `Init`, so a search limited to active components would
        // miss the listener.
        host.Show(new SceneObject().With(new Listener(), out var listener)).SetActive(false);
        ServerNotifier.Init();

        Assert.Same(await Server.AuthMe(), listener.User);
    });

    [Fact]
    public Task A_finished_preload_answers_without_the_server_until_it_is_reset() => Isolated.Run(async _ =>
    {
        using var server = await Connect();
        server.On("GET", "compensations", new FakeReply(404), new FakeReply(200, """{"count":5}"""));

        await ServerPreLoader.Reset().Start(server.Url);
        // The preloaded 404 counts as an answer: null comes back without another request. Two
        // starts therefore account for the two requests counted below.
        Assert.Null(await ServerPreLoader.Instance.GetCompensations());
        await ServerPreLoader.Reset().Start(server.Url);
        Assert.Equal(5, (await ServerPreLoader.Instance.GetCompensations())!.count);
        Assert.Equal(2, server.RequestsTo("GET", "compensations").Count);

        // Reset but not started, the preloader has nothing stored and asks the server, which makes
        // the third request.
        await ServerPreLoader.Reset().GetCompensations();
        Assert.Equal(3, server.RequestsTo("GET", "compensations").Count);
    });

    /// <summary>
    /// Puts the different outcomes into one list, so that a second or contradictory event shows up
    /// in the comparison.
    /// </summary>
    private static List<string> Listen()
    {
        List<string> heard = [];
        Server.AuthCompleted += user => heard.Add("completed " + user.points);
        Server.AuthForbidden += () => heard.Add("forbidden");
        Server.AuthFailed += () => heard.Add("failed");
        Server.RegistrationCompleted += _ => heard.Add("registered");
        Server.RegistrationFaulted += () => heard.Add("faulted");
        return heard;
    }

    private sealed class Listener : Component, IServerAuthCompletedListener
    {
        public UserServerInfo? User { get; private set; }

        public void OnServerAuthCompleted(UserServerInfo serverInfo) => User = serverInfo;
    }
}
