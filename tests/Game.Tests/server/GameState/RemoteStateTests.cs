/*
 * Checks the game state document kept on the server: its exact JSON, loading with repeats, damaged
 * documents, posting at intervals and the last post at quit. Load is the usual path: it scripts
 * the route, authorises, starts the game state, reports the authorisation and waits until the
 * remote state is ready. Changes are then made on the returned controller, and the posts are read
 * back from the fake server. Reply builds a server answer around a document, and Document takes
 * the document out of a posted body.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Pelva.Enums;
using Pelva.Experimental.Networking;
using Vexa.Core;
using Vexa.Game.State.Controller;
using static Game.Tests.Support.TestServerAccess;

namespace Game.Tests.ServerAccess;

public class RemoteStateTests
{
    private const string Route = "game-state";

    [Fact]
    public Task The_posted_document_has_its_stored_form_whatever_the_culture() => Isolated.Run(async host =>
    {
        // German formatting writes a decimal comma, so 2.5 and 1.5 in the expected text show that
        // the culture has no influence.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        using var server = await Connect();
        var state = await Load(host, server, Reply(""));
        state.Offers.ActiveOffersExpirationDates["o"] = new DateTime(2026, 3, 14, 9, 30, 0, 500, DateTimeKind.Utc);
        state.UserStats = [new() { value = 2.5 }];
        state.MatchConditionState.PreviousTriggeredTimeStamps[MatchConditionType.SwipeTrigger] = 7;
        state.BannerState.timeSeenInSeconds = 1.5f;

        state.SaveOnRemote();

        // The long negative spans are TimeSpan.MinValue, the value of a timer never set. The text
        // ends in a comma because further fields follow where it is inserted.
        const string Banner = """
            {"remainingTime":"-10675199.02:48:05.4775808","startTimer":"-10675199.02:48:05.4775808",
            "firstSeenDateTime":"0001-01-01T00:00:00","lastSeenDateTime":"0001-01-01T00:00:00","endTime":"0001-01-01T00:00:00",
            """;
        // Line breaks and spaces serve only the layout and are removed at the end, so no value in
        // here may contain a space. The one between the last two braces is required, as two
        // adjacent braces are not allowed as literal text in this kind of string.
        var expected = $$"""
            {"UserServerId":"","IsOldDatasMapped":true,"WelcomeOfferEndTime":"","AttractiveGender":"Women",
            "IsAttractiveGenderPopupChosen":false,"IsUserAgeSurveyPopupChosen":false,"IsNeverMatched":true,
            "matchedAtLeastOneTime":false,"IsFirstMessageInChat":true,"IsFirstShowCards":true,"IsFirstLikeNpc":true,
            "showSuperLikeOnCardsScreen":false,"TotalCardsSwiped":0,"TotalAmountOfServerTextMessages":0,
            "TotalAmountOfPlayerTextMessages":0,
            "Offers":{"ActiveOffersExpirationDates":{"o":"2026-03-14T09:30:00.5Z"},"ScheduledOffersFireDates":{},
            "CompletedOfferIds":[]},"UserStats":[{"value":2.5}],
            "MatchConditionState":{"IsTriggered":false,"PreviousTriggeredTimeStamps":{"SwipeTrigger":7},"MatchedCards":[]},
            "BannerState":{{Banner}}"timeSeenInSeconds":1.5,"allowedToBeShown":false},
            "BannerWelcomeState":{{Banner}}"timeSeenInSeconds":0.0,"allowedToBeShown":false},
            "FacebookPixelState":{"fbcId":null,"fbpId":null,"alreadySetup":false},
            "FiftyMessagesCheckerState":{"achieved":false,"facebookSent":false,"firebaseSent":false,"amplitudeSent":false,
            "adjustSent":false},
            "TwentyMessagesCheckerState":{"achieved":false,"facebookSent":false,"amplitudeSent":false,"adjustSent":false},
            "FirstScopeEventsCheckerState":{"achieved":false,"appsFlyerSent":false,"adjustSent":false,"expired":false},
            "PurchasesState":{"purchasesCount":0,"purchasesAmountMoney":0.0},
            "RatingState":{"popupShowed":false,"ratingValue":0,"ratingChoice":0} }
            """.ReplaceLineEndings("").Replace(" ", "");
        // The document travels as a string inside another object, so it is serialised a second
        // time here.
        Assert.Equal(JsonConvert.SerializeObject(new { gameState = expected }), (await server.Received("POST", Route)).Body);

        // Loading the posted text and saving it again must give the same text, which shows that no
        // field is lost or changed on the way.
        var reloaded = await Load(host, server, Reply(expected));
        reloaded.SaveOnRemote();
        Assert.Equal(expected, Document(await server.Received("POST", Route, 2)));
    });

    [Fact]
    public Task The_load_is_repeated_until_the_server_itself_answers() => Isolated.Run(async host =>
    {
        using var server = await Connect();
        const string Stored = """
            {"UserServerId":"secret-remote","MatchConditionState":null,"UserStats":[{"value":3},{"value":2.5}],"Unknown":1}
            """;
        // The last two failures have status 200 but are no answer from the game server: one is a
        // web page, the other an object without a document. Taking either as "nothing stored"
        // would start a fresh document in place of the player's own.
        FakeReply[] failures = [new(500), FakeReply.Dropped, new(200, "<html>Sign in</html>"), new(200, """{"error":"busy"}""")];

        var state = await Load(host, server, [.. failures, Reply(Stored)]);

        Assert.Equal([3, 2.5], state.UserStats.Select(stat => stat.value));
        Assert.Equal("secret-remote", state.UserId);
        // A null in the stored document must not leave a null object behind; the default with its
        // empty list stands in its place.
        Assert.Empty(state.MatchConditionState.MatchedCards);
        Assert.Empty(server.RequestsTo("POST", Route));
        // The elapsed time shows that the repeats are spaced out and do not follow each other at
        // once.
        Assert.True(App.Time.RealElapsed >= 3.5);
        Assert.DoesNotContain(host.Log, line => line.Message.Contains("secret"));
    });

    [Fact]
    public Task The_document_is_taken_whatever_form_the_unused_user_id_has() => Isolated.Run(async host =>
    {
        using var server = await Connect();
        // Here the user id is a number and the document a string at the top level. The next reply
        // wraps everything in data and gives the document as an object.
        var reply = JsonConvert.SerializeObject(new { userId = 7, state = """{"IsNeverMatched":false}""" });
        const string AsObject = """{"data":{"userId":"u","state":{"IsNeverMatched":false}}}""";

        Assert.False((await Load(host, server, new FakeReply(200, reply))).IsNeverMatched);
        Assert.False((await Load(host, server, new FakeReply(200, AsObject))).IsNeverMatched);
        // One request per load means that both forms were accepted at the first answer.
        Assert.Equal(2, server.RequestsTo("GET", Route).Count);
    });

    /// <summary>
    /// A fresh document has IsNeverMatched true. Replies with no document leave no file, while the
    /// last one, cut off inside its JSON, is kept on disk exactly as received.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData(" ", null)]
    [InlineData("""{"userId":null,"state":null}""", null)]
    [InlineData("""{"data":{"userId":"u","state":""}}""", null)]
    [InlineData("""{"userId":"u","state":"{\"IsNeverMatched\":fal"}""", """{"IsNeverMatched":fal""")]
    public Task No_readable_document_gives_a_fresh_one_and_a_damaged_one_is_kept(string reply, string? kept) =>
        Isolated.Run(async host =>
        {
            using var server = await Connect();

            Assert.True((await Load(host, server, new FakeReply(200, reply))).IsNeverMatched);
            // SingleOrDefault gives null when there is no copy and throws if there is more than
            // one.
            Assert.Equal(kept, Directory.GetFiles(App.DataFolder, "RemoteGameState*").Select(File.ReadAllText).SingleOrDefault());
        });

    [Fact]
    public Task A_damaged_document_is_not_replaced_until_its_copy_is_on_disk() => Isolated.Run(async host =>
    {
        using var server = await Connect(config => config with { RemoteSaveConfig = new() { FlushTime = 1 } });
        // A directory with the copy's name keeps the copy from being written. Posting must then
        // stay off even though several intervals pass, since a post would replace the only
        // remaining text.
        var obstacle = Directory.CreateDirectory(Path.Combine(App.DataFolder, "RemoteGameState.json"));

        await Load(host, server, Reply("{damaged"));
        await Wait.Seconds(3.5);
        Assert.Empty(server.RequestsTo("POST", Route));

        obstacle.Delete();
        // As soon as the copy can be written, posting begins by itself; the second post shows that
        // it also continues.
        await server.Received("POST", Route, 2);
        Assert.Equal("{damaged", File.ReadAllText(Assert.Single(Directory.GetFiles(App.DataFolder, "RemoteGameState*"))));
    });

    [Fact]
    public Task The_document_is_posted_every_interval_also_after_a_failure() => Isolated.Run(async host =>
    {
        // An interval of 0 must not cause constant posting: exactly three posts in 3.5 seconds fit
        // a gap of about one second.
        using var server = await Connect(config => config with { RemoteSaveConfig = new() { FlushTime = 0 } });
        await Load(host, server, Reply(""));
        server.On("POST", Route, new FakeReply(500), FakeReply.Dropped, new FakeReply(201));

        await Wait.Seconds(3.5);

        Assert.Equal(3, server.RequestsTo("POST", Route).Count);
    });

    /// <summary>
    /// With false the post in flight is released during quitting and the last one must wait for it.
    /// With true it is never released, and the last one must go out all the same.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public Task The_last_post_follows_the_one_in_flight_even_if_that_hangs(bool hangs) => Isolated.Run(async host =>
    {
        using var server = await Connect();
        var state = await Load(host, server, Reply(""));
        var release = new TaskCompletionSource();
        var wasOvertaken = false;
        server.On("POST", Route, request =>
        {
            // The document without swipes is the first post and is held open. Any later one
            // records whether it arrived before the release.
            if (Document(request).Contains("\"TotalCardsSwiped\":0"))
                return new FakeReply(201).HeldUntil(release.Task);
            wasOvertaken = !release.Task.IsCompleted;
            return new FakeReply(201);
        });
        state.SaveOnRemote();
        // The repeated save must not send a second copy of the old document: the second post is
        // checked below for the swipe made afterwards.
        state.SaveOnRemote();
        await server.Received("POST", Route);
        state.IncreaseTotalCardsSwiped();
        Core.AddBeforeQuitListener(state.SaveOnRemote);
        // Posting the release to the loop lets it happen while the quit is already under way.
        if (!hangs)
            Core.AddBeforeQuitListener(() => App.Loop.Post(release.SetResult));

        host.Patience = TimeSpan.Zero;
        await host.Quit();

        Assert.Contains("\"TotalCardsSwiped\":1", Document(await server.Received("POST", Route, 2)));
        Assert.Equal(hangs, wasOvertaken);
    });

    [Fact]
    public Task Without_authorisation_a_fresh_document_is_held_and_never_posted() => Isolated.Run(async _ =>
    {
        using var server = await Connect();
        // Load is not used here because it authorises first.
        var state = StartGameState();

        state.OnAuthComplete();
        state.SaveOnRemote();
        // Twenty seconds leave room for a delayed load or an interval post to show up.
        await Wait.Seconds(20);

        Assert.True(state.IsRemoteStateReady);
        Assert.DoesNotContain(server.Requests, request => request.Path == Route);
    });

    [Fact]
    public Task Each_first_time_is_reported_once() => Isolated.Run(async _ =>
    {
        TestGame.Install();
        await RecordedAnalytics.StartSink();
        var state = StartGameState();
        // The reset provides a fresh document in which none of these first times has been used up.
        state.ResetRemoteState();

        // Each hook runs twice, but only its first call may report a step. The order here sets the
        // order of the expected list.
        foreach (var hook in new[] { state.OnShowCards, state.OnLikeNpc, state.OnMatch, state.OnChatMessage })
        {
            hook();
            hook();
        }

        Assert.Equal(
            ["22 match_show", "23 match_like", "24 first_match", "25 first_message"],
            RecordedAnalytics.Named("tutorial").Select(step => $"{step["step_id"]} {step["step_name"]}"));
    });

    /// <summary>
    /// The document goes in as a string, the way it is posted. An empty string stands for a player
    /// with nothing stored and leads to a fresh document.
    /// </summary>
    private static FakeReply Reply(string state) => new(200, JsonConvert.SerializeObject(new { userId = UserId, state }));

    private static string Document(FakeRequest post) => (string)JObject.Parse(post.Body)["gameState"]!;

    /// <summary>
    /// The replies are scripted before the authorisation so that the first load request already
    /// finds them. Posts are answered with 201; a test that wants other answers sets them after
    /// this call, as they would be overridden here.
    /// </summary>
    private static async Task<GameStateController> Load(HeadlessHost host, FakeServer server, params FakeReply[] replies)
    {
        server.On("GET", Route, replies).On("POST", Route, 201);
        await Server.AuthMe();
        var state = StartGameState();
        state.OnAuthComplete();
        await host.Until(() => state.IsRemoteStateReady);
        return state;
    }
}
