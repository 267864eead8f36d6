/*
 * Checks what the client sends to the server and how it reads the replies. The fake server records
 * requests, so a test makes the call and then compares verb, address, body or headers with the
 * expected text. Other tests queue replies to show which status counts as success, when a call is
 * repeated and which values are refused. Some calls return a task, while others report through
 * callbacks and need a wait before their result is read.
 */
using System.Globalization;
using Pelva.Enums.DailyBonus;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;
using static Game.Tests.Support.TestServerAccess;

namespace Game.Tests.ServerAccess;

public class EndpointTests
{
    [Fact]
    public Task Each_endpoint_sends_its_verb_path_and_body() => Isolated.Run(async _ =>
    {
        // The expected text is verb, target and body joined by spaces, so an entry without a body
        // ends in a space. Ids must stay within one path segment: `a/b?c` becomes `a%2Fb%3Fc`. The
        // dots of `..` are encoded twice, since URL handling would otherwise fold them as a step
        // to the parent.
        using var server = await Connect();
        (Func<Task> Call, string Sent)[] endpoints =
        [
            (() => Server.SocialLogin("s", "Google"), """POST social/login {"socialToken":"s","socialType":"Google"}"""),
            (() => Server.PostCompensations(new() { _id = "a/b?c" }), "POST compensations/a%2Fb%3Fc "),
            (() => Server.PaidSuperLike(".."), "POST super-like/%252E%252E "),
            (() => Server.BuyOffer("o", 2, 3), """POST store/offers {"offerId":"o","charactersCount":2,"points":3}"""),
            (() => Server.PaidProfiles(Server.PaidProfilesType.Ten), "POST profiles/characters/paid type=ten"),
            (() => Server.GetCharacters("Men"), $"GET characters/new?page=1&token={Token}&genderLike=Men "),
            (() => Server.GetCharacterByID("c"), "GET characters/c "),
            (() => Server.GetMediaContentByID("c", MediaType.photo), "GET characters-media/c?type=photo "),
            (() => Server.PostMediaContentByID("m", "c", MediaType.audio), """POST characters-media/c/m {"type":"audio"}"""),
            (() => Server.PaidMedia("c", "m", "sound"), """POST characters-media/c/m {"type":"sound"}"""),
            (() => Server.UnblurWhoLikedPlayer("c"), "PUT who-like-player/c "),
            (() => Server.LoadAvatars(), "GET avatars?type=Matched "),
            (() => Server.TimeMachineActions("d"), "GET time-machine/actions/d "),
            (() => Server.TimeMachineReplayEpisode("d"), "POST time-machine/replay-episode/d "),
            (() => Server.TimeMachineReturnToChoice("d", "m"), "POST time-machine/return-to-choice/d/m "),
            (() => Server.TimeMachineUndo("d"), "POST time-machine/undo/d "),
        ];

        foreach (var (call, sent) in endpoints)
        {
            await call();
            // The last request is taken as this call's own, so the calls must run one at a time.
            var request = server.Requests[^1];
            Assert.Equal(sent, $"{request.Method} {request.Target} {request.Body}");
        }
    });

    [Fact]
    public Task The_calendar_is_asked_for_every_two_seconds_until_it_has_a_day() => Isolated.Run(async _ =>
    {
        using var server = await Connect();
        // The type is given once by name and once by number; both must be read as `Big`.
        const string Calendar = """[{"type":"Big","rewards":[{"reward":"Cards","count":3}]},{"type":1}]""";
        server.On("GET", "daily", new FakeReply(500), new FakeReply(200, "[]"), new FakeReply(200, Calendar));

        var days = await Server.GetDaily();

        Assert.Equal([BonusType.Big, BonusType.Big], days.Select(day => day.type));
        Assert.Equal(RewardType.Cards, days[0].rewards![0].reward);
        // The failure and the empty list each cost one pause of two seconds, which makes four
        // before the third reply.
        Assert.True(App.Time.Elapsed >= 4);
    });

    /// <summary>
    /// Both cases send the same player record, so a 200 must leave the stored player unset as well
    /// as report a refusal.
    /// </summary>
    [Theory]
    [InlineData(201, true, 40)]
    [InlineData(200, false, null)]
    public Task Only_201_grants_the_daily_claim(int status, bool granted, int? points) => Isolated.Run(async host =>
    {
        using var server = await Connect();
        server.On("POST", "daily", status, $$"""{"data":{{User}}}""");
        // Null means that neither callback has run yet, which keeps a missing answer apart from a
        // refusal.
        bool? outcome = null;

        Server.PostDaily("day&1", true, () => outcome = true, () => outcome = false);
        await host.Until(() => outcome is not null);

        Assert.Equal((granted, points), (outcome!.Value, Server.UserServerInfo?.points));
        // The `&` in the id is escaped, or it would begin a new form field. The flag is sent with
        // .NET's capital `True`.
        Assert.Equal("dailyId=day%261&adReward=True", server.Requests[^1].Body);
        Assert.Equal("application/x-www-form-urlencoded", server.Requests[^1].Headers["Content-Type"]);
    });

    [Fact]
    public Task An_offer_with_an_unknown_name_is_left_out_and_the_rest_are_converted() => Isolated.Run(async _ =>
    {
        // In German number format the dot separates thousands, so `2.5` would be read as 25; the
        // count checked below must not depend on the culture.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        using var server = await Connect();
        // Three offers must go for their priority: an unknown name, a number in a string and a
        // list of two names. `Enum.Parse` would accept the latter two, so a plain parse is not
        // enough. The last offer also has a null `delay` and no `show`.
        server.On("GET", "offers", 200, """
            [{"_id":"bad","priority":"Urgent","status":"Ready","type":"Popup"},
             {"_id":"number","priority":"2","status":"Ready","type":"Popup"},
             {"_id":"pair","priority":"Low, High","status":"Ready","type":"Popup"},
             {"_id":"good","priority":"High","status":"Test","type":"Fullscreen","places":["Chat"],"discount":30,"delay":null,
              "conditions":[{"condition":"TotalMessages","count":"2.5"}],"products":[{"product":"Characters","count":7}]}]
            """);

        var offer = Assert.Single((await Server.GetOffers())!);

        // `show` is absent from the reply and falls back to `Repeat`.
        Assert.Equal(
            ("good", OfferPriority.High, OfferStatus.Test, OfferPresentation.Fullscreen, OfferShowType.Repeat, 30),
            (offer._id, offer.priority, offer.status, offer.type, offer.show, offer.discount));
        Assert.Equal([OfferPlace.Chat], offer.places!);
        Assert.True(offer.conditions is [{ condition: OfferConditionType.TotalMessages, CountAsFloat: 2.5f }]);
        Assert.True(offer.products is [{ product: OfferProductType.Characters, count: 7 }]);
    });

    [Theory]
    [InlineData(200, true)]
    [InlineData(409, false)]
    public Task An_unblur_is_an_empty_put_that_only_200_confirms(int status, bool expected) => Isolated.Run(async _ =>
    {
        using var server = await Connect();
        server.On("PUT", "who-like-player/ann", status);
        // Turns the callback into something to await; `SetResult` throws if the service reports a
        // second time.
        var confirmed = new TaskCompletionSource<bool>();

        new Vexa.Match.Service.MatchService().UnBlurWhoLikedPlayer("ann", confirmed.SetResult);

        Assert.Equal(expected, await confirmed.Task);
        // `Single` also rules out a repeated request, after the 409 as well.
        Assert.Equal("", server.RequestsTo("PUT", "who-like-player/ann").Single().Body);
    });

    [Fact]
    public Task A_service_call_escapes_its_ids_and_reads_only_the_expected_status() => Isolated.Run(async host =>
    {
        using var server = await Connect();
        var id = "a/b";
        // Three replies for three cases: a readable 201, a 200 that a post does not accept
        // although its body is valid, and a 201 whose body cannot be parsed. Only the first yields
        // an object.
        server.On("POST", "chat/a%2Fb",
            new FakeReply(201, """{"name":"Imani"}"""), new FakeReply(200, "{}"), new FakeReply(201, "<"));
        List<NpcInfo?> read = [];
        for (var i = 1; i <= 3; i++)
        {
            // The slash written in the address stays a separator, while the one inside the
            // inserted id is escaped.
            ServerCall.Post($"chat/{id}", new { count = i }).Read<NpcInfo>(read.Add);
            // Waits for each result before the next call, so that replies and requests pair up;
            // failed reads must call back too, with null.
            await host.Until(() => read.Count == i);
        }

        Assert.True(read is [{ name: "Imani" }, null, null]);
        Assert.Equal("""{"count":3}""", server.Requests[^1].Body);
        Assert.Equal("Bearer " + Token, server.Requests[^1].Headers["Authorization"]);
        // Logged as the calling service's line, so that the logging settings can pick it by its class.
        Assert.Single(host.Log, line => line.Message.StartsWith("EndpointTests: Can't deserialize data ", StringComparison.Ordinal));
    });
}
