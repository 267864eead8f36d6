/*
 * Tests how the wallet spends, refreshes and grants crystals and super likes, and the windows it
 * opens when a balance is too low. Spending changes the balance in the game at once and sends no
 * request to the wallet's path; the server's figure arrives with a later refresh. Several tests
 * therefore compare three things: the wallet's balance, the counter on the screen and the requests
 * the server received. The last test calls the services beneath the wallet directly.
 */
using Pelva.Experimental.Networking;
using Vexa.Purchase.Service;
using Vexa.Wallet;
using Vexa.Wallet.Service;
using Vexa.Wallet.View;
using static Vexa.Wallet.WalletItemType;

namespace Game.Tests.Economy;

public class WalletTests
{
    [Fact]
    public Task A_spend_is_local_and_calls_back_before_it_deducts() => Shopper.OnFakeServer(async (shopper, server) =>
    {
        (bool, int, int)? seen = null;
        // Spends the whole balance, which is allowed. The callback runs before SpendItem returns
        // and still sees 350 in both places, as the deduction comes after it.
        shopper.Wallet.SpendItem(350, gems, isSpent => seen = (isSpent, shopper.Balances.Crystals, shopper.ShownCrystals));
        Assert.Equal((true, 350, 350), seen);
        // Spending nothing succeeds even with an empty balance.
        Assert.True(shopper.Wallet.SpendItem(gems, 0));
        Assert.True(shopper.Wallet.SpendItem(superlike, 1));

        await Wait.Seconds(1);
        Assert.Equal(((0, 0), 0), (shopper.Balances, shopper.ShownCrystals));
        Assert.DoesNotContain(server.Requests, request => request.Method == "POST" && request.Path.StartsWith("wallet"));
    });

    [Fact]
    public Task The_crystal_pay_window_sells_a_pack_or_leads_to_the_store() => Shopper.OnLocalServer(async shopper =>
    {
        // One crystal more than the player has: the call returns false and opens the pay window,
        // and the repeated call must not open another.
        Assert.False(shopper.Wallet.SpendItem(gems, 351));
        Assert.False(shopper.Wallet.SpendItem(gems, 351));
        Assert.Single(shopper.Open<GemsPayWindow>());
        await shopper.Screen.Tap("$4.99");
        await shopper.Screen.Tap("Confirm");
        await shopper.Screen.Tap("Collect");
        await shopper.Ends(350 + 720, 1);

        shopper.Wallet.SpendItem(gems, 5000);
        await shopper.Screen.Tap("More options");
        // Both are waited for together, because the pay window has to give way to the store and
        // not stay over it.
        await shopper.Host.Until(() => shopper.Store.IsStoreWindowShow && shopper.Open<GemsPayWindow>().Count == 0);
    });

    [Fact]
    public Task The_super_like_pay_window_sells_a_pack_and_the_count_never_rises() => Shopper.OnLocalServer(async shopper =>
    {
        Assert.False(shopper.Wallet.SpendItem(superlike, 2));
        Assert.False(shopper.Wallet.SpendItem(superlike, 2));
        await shopper.Screen.Tap("200");
        Assert.Single(shopper.Open<SuperlikePayWindow>());

        // The tap is started but not awaited, so that the counter can be watched meanwhile. The
        // wait ends when the counter leaves 150 or the tap is done; the 200 crystals were already
        // taken from 350, and collecting super likes must not move it.
        var collecting = shopper.Screen.Tap("Collect");
        await shopper.Host.Until(() => shopper.ShownCrystals != 150 || collecting.IsCompleted);
        Assert.Equal(150, shopper.ShownCrystals);
        await shopper.Ends(150, 6);

        shopper.Wallet.SpendItem(superlike, 7);
        // The pack costs 400 and only 150 are left, so nothing is bought. One tap on close must
        // leave neither pay window behind.
        await shopper.Screen.Tap("400");
        await shopper.TapIcon("close");
        await shopper.Ends(150, 6);
        Assert.Empty(shopper.Open<SuperlikePayWindow>());
        Assert.Empty(shopper.Open<GemsPayWindow>());
    });

    [Fact]
    public Task A_pack_refused_in_the_pay_window_gives_the_crystals_back() => Shopper.OnFakeServer(async (shopper, server) =>
    {
        server.On("POST", "super-like/five", 400);
        shopper.Wallet.SpendItem(superlike, 2);

        await shopper.Screen.Tap("200");

        // The second request is the refresh that follows the refusal; the first was made on
        // entering.
        await shopper.Host.Until(() => server.RequestsTo("GET", "wallet/gems").Count == 2);
        await shopper.Ends(350, 1);
        Assert.Empty(shopper.Open<ARewardWindow>());
    });

    [Theory]
    [InlineData("Men", "people/man")]
    [InlineData("Everyone", "people/woman")]
    public Task The_liked_gender_is_pictured(string liked, string picture) => Shopper.OnFakeServer(async (shopper, _) =>
    {
        // Set before the window is opened, since the picture is chosen for it then.
        Server.UserServerInfo!.genderLike = liked;
        shopper.Wallet.SpendItem(superlike, 2);
        await shopper.Screen.WaitFor("x5");
        var photo = Assert.Single(shopper.Open<SuperlikePayWindow>()[0].SceneObject.FindAllBelow<RawImage>());
        Assert.Same(App.Assets.Picture(picture), photo.Texture);
    });

    /// <summary>
    /// The rows stand for a server error and for a success whose body cannot be read; both must
    /// leave the balances alone.
    /// </summary>
    [Theory]
    [InlineData(500, "")]
    [InlineData(200, "not json")]
    public Task A_failed_refresh_leaves_both_balances(int status, string body) => Shopper.OnFakeServer(async (shopper, server) =>
    {
        server.On("GET", "wallet/gems", status, body).On("GET", "wallet/superlike", status, body);
        shopper.Wallet.RequestUpdateWallet();
        await Wait.Seconds(1);
        // One request was made on entering, so three or four mean that the failed refresh was
        // tried again within the second. The range allows for timing.
        Assert.InRange(server.RequestsTo("GET", "wallet/superlike").Count, 3, 4);
        Assert.Equal(((350, 1), 350), (shopper.Balances, shopper.ShownCrystals));
    });

    // Either the player spends after the balance was asked for, or the spend's call is still on its way when it is; in
    // both the server's answer lacks the spend.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public Task A_balance_that_a_spend_may_have_overtaken_is_asked_for_again(bool isCallOnItsWay) =>
        Shopper.OnFakeServer(async (shopper, server) =>
        {
            // These hold back the balance and the paid call, so the test decides the order in
            // which their replies arrive.
            var (answer, call) = (new TaskCompletionSource(), new TaskCompletionSource());
            // The held reply is the outdated one, with 350 crystals; requests after it get 330,
            // which includes the spend.
            server.On("GET", "wallet/gems",
                    new FakeReply(200, """{"type":"gems","amount":350}""").HeldUntil(answer.Task),
                    new FakeReply(200, """{"type":"gems","amount":330}"""))
                .On("POST", "images/photo", new FakeReply(201).HeldUntil(call.Task));
            shopper.Host.Patience = TimeSpan.Zero;
            if (isCallOnItsWay)
                Spend();
            shopper.Wallet.RequestUpdateWallet();
            // Once the server has the request, a spend made now surely comes after the balance was
            // asked for.
            await server.Received("GET", "wallet/gems", number: 2);
            if (!isCallOnItsWay)
                Spend();

            answer.SetResult();
            var most = 0;
            // Records the highest amount shown while waiting for the third request. Had the
            // outdated 350 been put on the counter, it would be caught here even if it was
            // corrected later.
            await shopper.Host.Until(() =>
            {
                most = Math.Max(most, shopper.ShownCrystals);
                return server.RequestsTo("GET", "wallet/gems").Count >= 3;
            });
            // Released only now, so the balance was asked for again while the paid call was still
            // open.
            call.SetResult();
            await shopper.Ends(330, 1);
            Assert.Equal(330, most);

            // Takes the crystals in the game first and then sends the call they pay for, the order
            // in which the wallet sees a real spend.
            void Spend()
            {
                Assert.True(shopper.Wallet.SpendItem(gems, 20));
                ServerCall.Post("images/photo").Send();
            }
        });

    [Fact]
    public Task Crystals_are_collected_once_and_fetched_after_the_fly_in() => Shopper.OnFakeServer(async (shopper, server) =>
    {
        server.On("GET", "wallet/gems", 200, """{"type":"gems","amount":450}""");
        // The value 7 opens no window; the one found below belongs to the crystals.
        shopper.Wallet.ShowARewardWindow((WalletItemType)7, 100);
        shopper.Wallet.ShowARewardWindow(gems, 100);
        var window = Assert.Single(shopper.Open<ARewardWindow>());

        await shopper.Screen.Tap("Collect");
        // The second tap goes straight to the same button, without the wait that Screen.Tap makes,
        // to catch a reward being collected twice.
        await shopper.Host.Pointer.Tap(shopper.Screen.Find("Collect")!.SceneObject);
        await shopper.Host.Until(() => shopper.ShownCrystals > 350);
        // The counter already climbs during the fly-in while the balance is still the old one, as
        // the new figure has not been fetched yet.
        Assert.Equal(350, shopper.Balances.Crystals);

        await shopper.Host.Until(() => !window.IsAlive);
        await Wait.Seconds(5);
        // One request on entering and one after the fly-in; a second collection would have shown
        // up as a third within the five seconds.
        Assert.Equal(2, server.RequestsTo("GET", "wallet/gems").Count);
        await shopper.Ends(450, 1);
    });

    [Fact]
    public Task Paid_calls_reach_their_paths_and_report_what_the_server_said() => Shopper.OnFakeServer(async (shopper, server) =>
    {
        // The slash in the id "a/b" is escaped as %2F, so it stays a single part of the path. The
        // media call is answered with 200 where the profiles get 201, and is then reported as not
        // paid.
        server.On("POST", "profiles/characters/paid", 201).On("POST", "characters-media/npc/a%2Fb", 200)
            .On("POST", "wallet/superlike", 201, """{"type":"superlike","amount":4}""");
        var (purchases, answers) = (new PurchaseApiService(), new List<string>());
        purchases.RequestPaidProfiles(Server.PaidProfilesType.Ten, isPaid => answers.Add($"profiles {isPaid}"));
        purchases.RequestPaidMedia("npc", "a/b", "photo", isPaid => answers.Add($"media {isPaid}"));
        // Unlike the wallet's SpendItem, this does send a request; the amount reported is what the
        // server says is left.
        new WalletService().Spend(2, superlike, (type, left) => answers.Add($"{type} {left}"));
        await shopper.Host.Until(() => answers.Count == 3);

        // The replies may arrive in any order, so the answers are sorted before they are compared.
        Assert.Equal(["media False", "profiles True", "superlike 4"], answers.Order());
        var posts = server.Requests.Select(request => $"{request.Target} {request.Body}").ToList();
        Assert.Contains("""profiles/characters/paid {"type":"ten"}""", posts);
        Assert.Contains("""characters-media/npc/a%2Fb {"type":"photo"}""", posts);
        // Ends in a space because the request has no body; the amount travels in the address.
        Assert.Contains("wallet/superlike?amount=2 ", posts);
    });
}
