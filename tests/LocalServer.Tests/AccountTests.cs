/*
 * Tests accounts and access to them by sending requests to a local server as one or more players
 * and checking the status and the JSON that come back. Player is already registered when a test
 * begins, while Client makes a caller from a bare token, which may have no account. Where a test
 * must show that nothing was lost or altered, it takes a Snapshot of four replies, acts, and
 * compares a second one. Checks within a test build on each other, so their order matters.
 */
using System.Text;
using static System.Net.HttpStatusCode;

namespace Pelva.LocalServer.Tests;

public class AccountTests : ServerTest
{
    [Fact]
    public async Task Registration_pays_its_reward_once_and_the_profile_can_be_edited()
    {
        // This token has no account yet: the settings are readable with it, but auth/me is
        // forbidden until the registration below.
        var player = Client("new-token");
        Assert.Equal("2030-05-01T12:00:00.000Z", (await player.Get("settings")).Text("timeNowUTC"));
        await player.Expect(Forbidden, "GET", "auth/me");

        // The second registration must neither pay again nor replace the account, so the end of
        // the test expects the first id and 350 points. The PUT then edits the profile, which
        // shows as genderLike going from Men to Everyone with the points unchanged.
        var id = (await player.Register("Men")).Text("data._id");
        await player.Register("Men");
        await player.Expect(OK, "PUT", "registration", GameClient.Profile("Everyone"));

        var me = await player.Get("auth/me");
        Assert.Equal((id, 350, "Sam", "Everyone"), (me.Text("_id"), me.Number("points"), me.Text("name"), me.Text("genderLike")));
    }

    [Fact]
    public async Task A_social_login_links_the_account_or_reports_the_earlier_one()
    {
        var login = new { socialToken = "social-id", socialType = "Google" };
        var id = (await Player.Get("auth/me")).Text("_id");

        // A login from a token without an account finds no earlier one and must not create one
        // either, so the social id still opens nothing.
        Assert.False((await Client("unregistered").Post("social/login", login)).Flag("data.wasPreviouslyRegistered"));
        await Client("social-id").Expect(Forbidden, "GET", "auth/me");

        // Now a registered player logs in, which ties the social id to that account. Both tokens
        // must lead to the same id afterwards, so the link adds a way in and does not replace the
        // old one.
        Assert.False((await Player.Post("social/login", login)).Flag("data.wasPreviouslyRegistered"));
        Assert.Equal(id, (await Client("social-id").Get("auth/me")).Text("_id"));
        Assert.Equal(id, (await Player.Get("auth/me")).Text("_id"));

        // The social id is taken by now. A caller without an account and one with an account of
        // its own must both be told so, and be given the account that was linked first.
        foreach (var other in new[] { Client("unregistered"), await NewPlayer("Men") })
        {
            var reply = await other.Post("social/login", login);
            Assert.Equal((true, id), (reply.Flag("data.wasPreviouslyRegistered"), reply.Text("data.user._id")));
        }
    }

    [Fact]
    public async Task Everything_acknowledged_survives_a_restart_and_no_token_is_stored()
    {
        Assert.Equal("", (await Player.Get("game-state")).Text("state"));
        // The state holds a character outside ASCII and is compared whole after the restart, so a
        // slip in its encoding would show as well as a loss.
        await Player.Post("game-state", new { gameState = """{"Zoë":1}""" });
        await Player.Post("daily", "dailyId=day-1&adReward=False");
        await Player.Post("characters/like/wb");
        var chat = await (await Player.MatchAndOpen("wa")).Listen();
        await Player.Post($"images/{chat.Messages[2].Text("_id")}");
        await chat.Answer(chat.Answers[1]);
        // Taken after the last acknowledged request and before the kill, so that a write still
        // held only in memory would make the two snapshots differ.
        var before = await Snapshot();

        await KillAndRestart();

        Assert.Equal(before, await Snapshot());
        Assert.Equal("""{"Zoë":1}""", (await Player.Get("game-state")).Text("state"));
        // Latin-1 turns each byte into one character, so even a binary file can be searched for
        // the token as text. The sharing mode allows for the restarted server, which may have
        // these files open for writing.
        foreach (var file in Directory.GetFiles(Options.DataFolder))
        {
            var stream = File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var reader = new StreamReader(stream, Encoding.Latin1);
            Assert.DoesNotContain(Player.Token, await reader.ReadToEndAsync());
        }
    }

    [Fact]
    public async Task A_conversion_event_is_acknowledged()
    {
        var body = new { serverEvent = new { eventName = "AddPaymentInfo" }, userData = new { fbcId = "c", fbpId = "p" } };
        Assert.Equal(1, (await Player.Post("facebook-conversion", body)).Number("data.success._events_received"));
    }

    [Fact]
    public async Task Bad_requests_are_refused_with_a_message_and_change_nothing()
    {
        // The setup itself changes the account, so the snapshot has to come after it. The ids of a
        // text and a photo let the rows below aim a request at a message that exists but is of the
        // wrong kind, such as images/ with a text.
        var chat = await (await Player.MatchAndOpen("wa")).Listen();
        var (text, photo) = (chat.Messages[0].Text("_id"), chat.Messages[2].Text("_id"));
        var before = await Snapshot();

        foreach (var (status, verb, path, body) in new (System.Net.HttpStatusCode, string, string, object?)[]
        {
            (BadRequest, "PUT", "registration", "{not json"),
            (BadRequest, "PUT", "registration", "null"),
            (BadRequest, "PUT", "registration", new { name = "Only a name" }),
            (BadRequest, "PUT", "registration", GameClient.Profile("Robots")),
            (Forbidden, "POST", "registration", new { token = "another", user = GameClient.Profile("Men") }),
            (BadRequest, "POST", "social/login", new { socialToken = "", socialType = "Google" }),
            (BadRequest, "POST", "game-state", """{"gameState":null}"""),
            (RequestEntityTooLarge, "POST", "game-state", new { gameState = new string('x', 2_000_000) }),
            (BadRequest, "POST", "store/offers", new { offerId = "x", charactersCount = 0, points = -5 }),
            (BadRequest, "POST", "store/offers", new { offerId = "x", charactersCount = -1, points = 5 }),
            (BadRequest, "POST", "profiles/characters/paid", new { type = "hundred" }),
            (BadRequest, "POST", "daily", "dailyId=day-1&adReward=Maybe"),
            (BadRequest, "POST", "daily", """{"dailyId":"\ud800","adReward":"True"}"""),
            (BadRequest, "POST", "game-state", """{"gameState":"\ud800"}"""),
            (BadRequest, "POST", "facebook-conversion", """{"serverEvent":"text"}"""),
            (BadRequest, "POST", $"reactions/{text}", """{"reactionId":["reaction-0"]}"""),
            (BadRequest, "GET", "characters/new?offset=-1", null),
            (NotFound, "POST", "characters/delay-match", new { characterIds = new[] { "wb", "nobody" } }),
            (NotFound, "POST", "characters/delay-match", """{"characterIds":[null]}"""),
            (NotFound, "POST", "characters/like/nobody", null),
            (NotFound, "POST", "who-like-player/wb", null),
            (NotFound, "POST", "un-match/wb", null),
            (NotFound, "POST", "super-like/million", null),
            (NotFound, "GET", "wallet/gold", null),
            (NotFound, "POST", $"chat/{chat.Id}/answer-0-0", null),
            (NotFound, "GET", $"chat/{chat.Id}/after-99", null),
            (NotFound, "POST", $"images/{text}", null),
            (NotFound, "POST", $"characters-media/wb/{photo}", new { type = "photo" }),
            (NotFound, "POST", $"reactions/{text}", new { reactionId = "reaction-9" }),
            (NotFound, "GET", "media/..%2Fcast%2Fwa.yaml", null),
            (NotFound, "GET", "cast/wa.yaml", null),
        })
        {
            await Player.Expect(status, verb, path, body);
        }
        // One comparison covers all the rows, so a difference does not tell which request caused
        // it. It sees only what the four replies in Snapshot show; a new row that could alter
        // something else needs its path added there.
        Assert.Equal(before, await Snapshot());
    }

    [Fact]
    public async Task Nobody_else_can_reach_a_players_dialogue()
    {
        // Both players open a dialogue with the same character, so the other one is refused for
        // whose dialogue it is, not for lacking a match with wa.
        var chat = await (await Player.MatchAndOpen("wa")).Listen();
        var other = await NewPlayer("Women");
        await (await other.MatchAndOpen("wa")).Listen();
        // One body serves all the routes, with a type for the media and a reaction that is named
        // as in the other tests, so that a refusal comes from the ids in the path. The answer is
        // NotFound, the same as for an id that does not exist.
        var body = new { type = "photo", reactionId = "reaction-0" };

        foreach (var (verb, path) in new[]
        {
            ("GET", $"chat/{chat.Id}"),
            ("GET", $"chat/{chat.Id}/after-0"),
            ("POST", $"chat/{chat.Id}/{chat.Answers[0].Text("_id")}"),
            ("POST", $"reactions/{chat.Messages[0].Text("_id")}"),
            ("POST", $"images/{chat.Messages[2].Text("_id")}"),
            ("POST", $"characters-media/wa/{chat.Messages[2].Text("_id")}"),
        })
        {
            await other.Expect(NotFound, verb, path, body);
        }
    }

    [Fact]
    public async Task Every_player_route_refuses_an_unknown_token_and_a_missing_one()
    {
        // Each line is a verb followed by paths, and a verb may begin several lines. Ids such as
        // d, c and m are mere fillers: Forbidden is expected all the same, so the token has to be
        // checked before the path's ids or the body. A new player route belongs in this list.
        const string Routes = """
            GET auth/me game-state compensations daily offers super-like wallet/gems characters/new characters/wa
            GET liked-characters who-like-player triggers dialogs chat/d chat/d/c characters-media/wa?type=photo
            POST game-state compensations/sorry daily facebook-conversion super-like/one store/offers profiles/characters/paid
            POST characters/like/wa characters/dislike/wa characters/delay-match who-like-player/wl un-match/wa
            POST super-like/match/wa super-like/dev-match/wa chat/d/a reactions/m images/m characters-media/wa/m
            PUT registration who-like-player/wl
            DELETE who-like-player/wl
            """;

        // A raw string takes its line endings from the source file. Without this step, a checkout
        // with CRLF would leave a carriage return on the last path of each line but the final one.
        foreach (var words in Routes.ReplaceLineEndings("\n").Split('\n').Select(line => line.Split(' ')))
        {
            // The verb is skipped here and sent with each path, so the PUT line makes four
            // requests: two paths, each with two tokens.
            foreach (var path in words[1..])
            {
                await Client("stranger").Expect(Forbidden, words[0], path);
                await Client("").Expect(Forbidden, words[0], path);
            }
        }
    }

    /// <summary>
    /// The replies keep the order of the paths, since the lists are compared item by item. The
    /// server's address is cut out because replies may contain it and it may differ after a
    /// restart, which would look like changed data.
    /// </summary>
    private async Task<List<string>> Snapshot()
    {
        List<string> replies = [];
        foreach (var path in new[] { "auth/me", "dialogs", "liked-characters", "game-state" })
            replies.Add((await Player.Get(path)).ToJsonString().Replace(Player.Address, ""));
        return replies;
    }
}
