/*
 * Tests how a compensation is fetched, offered and claimed, against a fake server with scripted
 * replies to the GET and the POST. The two JSON samples stand for compensations that follow one
 * another, so an offer of the second shows that the server was asked again after a claim.
 * CompensationsController is used through static members, so its state and events are shared
 * within a run; each test runs inside Isolated.Run or Shopper.OnFakeServer. Replies are scripted
 * before Init, and RecordOffers must subscribe before the step whose offers matter.
 */
using Pelva.CompensationsSystem;
using Pelva.Experimental.Networking;
using Vexa.Wallet;

namespace Game.Tests.Economy;

public class CompensationTests
{
    private const string First = """{"_id":"first","count":100,"message":"Sorry"}""";
    private const string Second = """{"_id":"second","count":20,"message":"Sorry again"}""";

    [Theory]
    [InlineData(200, First, true)]
    [InlineData(200, """{"_id":"first","count":0}""", false)]
    [InlineData(404, "", false)]
    public Task Overlapping_fetches_ask_once_and_only_a_compensation_with_crystals_is_offered_and_claimed(
        int status, string body, bool isDue) => Isolated.Run(async host =>
    {
        using var server = await TestServerAccess.Connect();
        server.On("GET", "compensations", status, body).On("POST", "compensations/first", 201, TestServerAccess.User);
        var offers = RecordOffers();

        // Init is left running on purpose, so that the explicit fetch and the pick-up overlap with
        // it.
        var start = CompensationsController.Init();
        await CompensationsController.FetchCompensation();
        CompensationsController.TryPickUpCompensation();
        await start;
        var requests = server.RequestsTo("GET", "compensations").Count;
        await CompensationsController.Init();

        Assert.Equal(isDue ? [("Sorry", 100)] : [], offers);
        // A 200 reply settles the matter even with a count of 0, so the second Init leaves the
        // total at one. After a 404 the total is compared with the number taken before that Init,
        // which must add no request either.
        Assert.Equal(status == 200 ? 1 : requests, server.RequestsTo("GET", "compensations").Count);
        await CompensationsController.PostCompensations();
        Assert.Equal(isDue ? 1 : 0, server.RequestsTo("POST", "compensations/first").Count);
    });

    [Fact]
    public Task A_refused_claim_is_repeated_at_once_and_then_every_two_seconds_and_the_next_one_comes_from_the_server() =>
        Isolated.Run(async host =>
        {
            using var server = await TestServerAccess.Connect();
            List<DateTimeOffset> claims = [];
            server.On("GET", "compensations", new FakeReply(200, First), new FakeReply(200, Second));
            // The first three claims are refused with 500 and the fourth is accepted.
            server.On("POST", "compensations/first", _ =>
            {
                claims.Add(host.Clock.GetUtcNow());
                return claims.Count > 3 ? new FakeReply(201, TestServerAccess.User) : new FakeReply(500);
            });
            var (offers, failures, successes) = (RecordOffers(), 0, 0);
            CompensationsController.PostCompensationFailed += () => failures++;
            CompensationsController.PostCompensationSucceeded += () => successes++;
            await ServerPreLoader.Reset().Start(server.Url);
            await CompensationsController.Init();

            var claim = CompensationsController.PostCompensations();
            // A claim made while another is under way returns a finished task and posts nothing,
            // or the list of times below would be longer.
            Assert.True(CompensationsController.PostCompensations().IsCompleted);
            await claim;

            // Seconds since the first attempt: one repeat at once, then two more at intervals of
            // two seconds.
            Assert.Equal([0, 0, 2, 4], claims.Select(time => Math.Round((time - claims[0]).TotalSeconds)));
            // Three refusals raise the failure event just once.
            Assert.Equal((1, 1), (failures, successes));
            // Init alone raised no offer for the first compensation; this one was fetched after
            // the claim.
            Assert.Equal([("Sorry again", 20)], offers);
        });

    [Fact]
    public Task The_window_claims_as_it_opens_and_offers_the_next_compensation_when_it_is_collected() =>
        Shopper.OnFakeServer(async (shopper, server) =>
        {
            server.On("GET", "compensations", new FakeReply(200, First), new FakeReply(200, Second))
                .On("POST", "compensations/first", 201, TestServerAccess.User);
            await CompensationsController.Init();

            shopper.Wallet.ShowCompensationWindow(WalletItemType.gems, 100, "Sorry");
            await shopper.Host.Until(() => !CompensationsController.IsCompensationPosting);
            Assert.Single(server.RequestsTo("POST", "compensations/first"));

            // Recording starts after the claim, so the offer in the list can come only from
            // collecting.
            var offers = RecordOffers();
            await shopper.Screen.Tap("Collect");
            await shopper.Host.Until(() => !shopper.Screen.Shows("Collect"));
            Assert.Equal([("Sorry again", 20)], offers);
        });

    /// <summary>
    /// The returned list is live: the handler goes on filling it after this method has returned.
    /// </summary>
    private static List<(string? Message, int Count)> RecordOffers()
    {
        List<(string?, int)> offers = [];
        CompensationsController.WantsPickUpCompensation += (message, count) => offers.Add((message, count));
        return offers;
    }
}
