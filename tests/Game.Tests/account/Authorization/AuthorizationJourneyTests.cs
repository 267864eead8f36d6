/*
 * Follows the authorization steps of whole game starts, from the first agreement to the main
 * scene. A Journey can launch the game several times, which lets a test check what one run leaves
 * for the next. Results are read from the screen, the log, the server's account and the recorded
 * analytics.
 */
namespace Game.Tests.Account;

public class AuthorizationJourneyTests
{
    [Fact]
    public Task A_new_player_registers_before_any_auth_request_and_the_events_arrive_in_order() => Journey.Run(
        async player =>
        {
            await player.Tap("I agree");
            await player.Tap("I'm new here");
            await player.WaitFor("Skip");
            // The token exists before the player has registered, but no auth/me request may have
            // been logged for it.
            Assert.Equal((36, 0), (player.Account.Token.Length, player.Logged("auth/me")));

            await player.Register();
            await player.ReachMainScene();
            await player.Until(() => RecordedAnalytics.Named("tutorial").Count > 0);

            var steps = RecordedAnalytics.Named("tutorial").Select(step => int.Parse(step["step_id"]));
            // Range(4, 18) gives 4 to 21, so the expected steps are 1, 4, 5 and so on up to 21,
            // without 2 and 3.
            Assert.Equal([1, .. Enumerable.Range(4, 18)], steps.Where(step => step <= 21));
            string[] tokens = ["tstart", "tready", "tfirst", "profil"];
            // Other events are filtered out, but a repeated or misplaced token among these four
            // still fails the comparison.
            Assert.Equal(tokens, RecordedAnalytics.Attribution.Select(entry => entry.Name).Where(tokens.Contains));
        },
        JourneySetup.FirstStart with { IsDevelopment = true });

    [Fact]
    public async Task A_token_that_the_server_refuses_leads_to_the_wizard_without_an_alert()
    {
        await using var journey = await Journey.Begin(JourneySetup.FirstStart);
        await journey.Launch(async player =>
        {
            await player.Tap("I agree");
            // This launch stops before registering, so its token is still unknown to the server
            // when the next launch presents it.
            await player.WaitFor("Skip");
        });
        await journey.Launch(async player =>
        {
            await player.WaitFor("Skip");
            var token = player.Account.Token;
            Assert.Equal(1, player.Logged("Auth forbidden"));
            Assert.False(player.Sees("Connection trouble"));

            await player.Register("Robin");
            await player.ReachMainScene();
            // The token was read before registering; finding Robin under it shows that the refused
            // token was kept, not replaced.
            Assert.Equal("Robin", (string?)player.Server.Account(token).Me["name"]);
        });
    }

    [Fact]
    public async Task A_refusal_that_follows_a_failure_still_leads_to_the_wizard()
    {
        await using var journey = await Journey.Begin();
        // The first reply succeeds but its body is no JSON; the second is the refusal.
        using var server = new FakeServer().On("GET", "auth/me", new FakeReply(200, "<html>"), new FakeReply(403, "{}"));
        await journey.Launch(player => player.WaitFor("Skip"), server.Url);
    }

    [Fact]
    public async Task The_aha_moment_is_reported_on_one_start_only()
    {
        await using var journey = await Journey.Begin();
        journey.Account.Match("marisol");
        for (var run = 0; run < 2; run++)
        {
            await journey.Play(player =>
            {
                // The journal is read from files that outlast a run, so a single entry after the
                // second start means that it added none.
                Assert.Single(RecordedAnalytics.Social, entry => entry.Name == "aha_moment");
                return Task.CompletedTask;
            });
        }
    }
}
