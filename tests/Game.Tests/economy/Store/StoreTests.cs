/*
 * Tests the store from the tap on a price to the reward and the balance, along with its banner for
 * the welcome offer and the older store view. Tests on the local server check what is really
 * granted; those on the fake server choose refusals and count requests. A purchase runs through
 * the payment prompt, the server's grant and the reward window, and the tests tap through these in
 * that order. The last test needs no player and checks how remote settings change the catalogue.
 */
using Desktop.StandIns;
using Newtonsoft.Json;
using Pelva;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;
using Pelva.FirebaseServices;
using Pelva.Store;
using Vexa.Store.View;
using Vexa.Ui.Controller;
using Vexa.Ui.View;
using Vexa.Utils.View;
using Vexa.Wallet.View;

namespace Game.Tests.Economy;

public class StoreTests
{
    [Fact]
    public Task Crystals_and_super_likes_are_bought_from_the_store_tab() => Shopper.OnLocalServer(async shopper =>
    {
        await shopper.Screen.Tap("Store");
        await shopper.Screen.Tap("$2.49");
        await shopper.Screen.WaitFor("No money is charged");
        // The store covers the tabs, so their texts must be gone while it is open.
        Assert.False(shopper.Screen.Shows("Dialogs"));
        await shopper.Screen.Tap("Confirm");
        await shopper.Screen.Tap("Collect");
        await shopper.Ends(350 + 320, 1);

        // Here 200 is a price in crystals: the pack takes 670 to 470 and adds five super likes to
        // the one.
        await shopper.Screen.Tap("200");
        await shopper.Screen.Tap("Collect");
        await shopper.Ends(470, 6);

        await shopper.TapIcon("back");
        await shopper.Host.Until(() => !shopper.Store.IsStoreWindowShow);
        Assert.True(shopper.Screen.Shows("Dialogs"));
    });

    [Fact]
    public Task The_crystal_counter_opens_the_store_and_leaves_the_tabs_as_they_were() =>
        Shopper.OnFakeServer(async (shopper, _) =>
        {
            TestGame.Controller<IUiController>().AddStackWalletState(shopper, isShow: true);
            // Selects a tab other than the store, so that a change of selection by the counter
            // would be noticed.
            App.Scenes.Find<UiView>()!.SelectButton(UiBottomButtonType.Likes);

            await shopper.TapIcon("CrystalCounter");
            await shopper.Host.Until(() => shopper.Store.IsStoreWindowShow);
            // The tabs are hidden while the store is open, so inactive ones are included; Single
            // also makes sure that just one is selected.
            var selected = App.Scenes.FindAll<UiBottomButton>(includeInactive: true).Single(tab => tab.IsSelected);
            Assert.Equal(UiBottomButtonType.Likes, selected.Type);
        });

    [Fact]
    public Task An_offers_bundle_grants_its_crystals_and_its_profiles() => Shopper.OnLocalServer(async shopper =>
    {
        var offers = new TaskCompletionSource<OfferInfoString[]?>();
        ServerCall.Get("offers").Read<OfferInfoString[]>(offers.SetResult);
        var bundles = (await offers.Task)!.Select(offer => offer.bundleId).ToList();
        // The made-up id has no product and must drop out, while the others keep their order.
        var products = shopper.Store.GetOfferProducts(bundles.Append("unknown").Select(id => new OfferInfo { bundleId = id }));
        Assert.Equal(bundles, products.Select(product => product.ProductId));

        shopper.Store.Buy(StoreCatalog.Current["offer_hearts"]);
        await shopper.Screen.Tap("Confirm");
        await shopper.Screen.WaitFor("New profiles!");
        await shopper.Screen.Tap("Collect");
        // The bundle brings two reward windows. Waiting until one is left keeps the second tap
        // from landing on the window that is closing.
        await shopper.Host.Until(() => shopper.Open<ARewardWindow>().Count == 1);
        await shopper.Screen.Tap("Collect");
        await shopper.Ends(350 + 1200, 1);
    });

    /// <summary>
    /// Crystals are asked for first and profiles second, written as profiles/points: "0/1200 10/0".
    /// If the first is refused, the second is never sent and nothing is obtained. If only the
    /// second is refused, the purchase still counts as obtained, with one reward window instead of
    /// two.
    /// </summary>
    [Theory]
    [InlineData("Cancel", 201, 201, "", 0, "not obtained")]
    [InlineData("Confirm", 500, 201, "0/1200", 0, "not obtained")]
    [InlineData("Confirm", 201, 500, "0/1200 10/0", 1, "obtained")]
    [InlineData("Confirm", 201, 201, "0/1200 10/0", 2, "obtained")]
    public Task Only_what_the_server_granted_is_presented(
        string answer, int crystalsStatus, int profilesStatus, string posted, int windows, string outcome) =>
        Shopper.OnFakeServer(async (shopper, server) =>
        {
            // The two replies are used up in order, the first by the request for crystals and the
            // second by the one for profiles.
            server.On("POST", "store/offers", new FakeReply(crystalsStatus), new FakeReply(profilesStatus));
            var (product, outcomes) = (StoreCatalog.Current["offer_hearts"], new List<string>());
            product.Obtained += () => outcomes.Add("obtained");
            product.NotObtained += () => outcomes.Add("not obtained");

            shopper.Store.Buy(product);
            // The second call comes while the first payment is open and must be ignored: one
            // outcome is expected, and no prompt may be left over.
            shopper.Store.Buy(product);
            await shopper.Screen.Tap(answer);
            // A fixed wait, because some rows expect that nothing more happens and so give no
            // event to wait for.
            await Wait.Seconds(3);

            var bodies = server.RequestsTo("POST", "store/offers")
                .Select(post => JsonConvert.DeserializeObject<BuyOfferRequest>(post.Body)!);
            Assert.Equal(posted, string.Join(' ', bodies.Select(body => $"{body.charactersCount}/{body.points}")));
            Assert.Equal([outcome], outcomes);
            // The purchase count follows the outcome and not the number of grants, so a partly
            // granted bundle counts once.
            Assert.Equal(outcome == "obtained" ? 1 : 0, PurchasesController.PurchasesData.purchasesCount);
            Assert.Equal(windows, shopper.Open<ARewardWindow>().Count);
            Assert.Empty(shopper.Open<WaitWindow>());
            Assert.False(shopper.Screen.Shows("Confirm"));
        });

    [Fact]
    public Task A_refused_super_like_pack_gives_the_crystals_back() => Shopper.OnFakeServer(async (shopper, server) =>
    {
        server.On("POST", "super-like/five", 400);
        await shopper.Screen.Tap("Store");
        await shopper.Screen.Tap("200");
        // The first request was made on entering the shell; the second is the refresh after the
        // refusal, which brings the balance back to the server's 350.
        await shopper.Host.Until(() => server.RequestsTo("GET", "wallet/gems").Count == 2);
        await shopper.Ends(350, 1);
        Assert.Empty(shopper.Open<ARewardWindow>());
    });

    [Fact]
    public Task The_store_opens_once_and_also_without_its_super_like_packs() => Shopper.OnFakeServer(async (shopper, server) =>
    {
        server.On("GET", "super-like", 500);
        shopper.Store.OpenStoreScreen();
        // The second call must not stack another window on the first.
        shopper.Store.OpenStoreScreen();
        await Wait.Seconds(2);

        Assert.Single(shopper.Open<StoreWindow>());
        Assert.Empty(shopper.Open<WaitWindow>());
        Assert.True(shopper.Screen.Shows("$0.99"));
        // The tiles stay in the store but hold no pack, and the crystal packs above are still on
        // sale.
        Assert.All(App.Scenes.FindAll<SuperLikeOffer>(), tile => Assert.Null(tile.offerInfo));
        Assert.False(shopper.Screen.Shows("Welcome offer"));
    });

    [Fact]
    public Task The_welcome_offer_stays_through_its_last_second() => Shopper.OnFakeServer(async (shopper, _) =>
    {
        var end = Server.Now.AddSeconds(5);
        // Set before the store opens, since the banner takes its deadline from the state, where it
        // is kept as text.
        shopper.State.SetWelcomeOfferEndTime($"{end}");
        shopper.Store.OpenStoreScreen();
        await shopper.Screen.WaitFor("3s");
        Assert.All(["$2.99", "1,500", "375"], text => Assert.True(shopper.Screen.Shows(text), text));

        await shopper.Host.Until(() => !shopper.Screen.Shows("Welcome offer"));
        // As with the offer windows, the banner is still shown in its last second and goes in the
        // one after the deadline.
        Assert.Equal(end.AddSeconds(1), Server.Now);

        await shopper.TapIcon("back");
        await shopper.Screen.Tap("Store");
        await shopper.Screen.WaitFor("$0.99");
        // The second visit comes after the deadline, so it shows no banner and adds no entry.
        Assert.Equal(["opened", "closed"], RecordedAnalytics.Named("offer").Select(values => values["action"]));
        Assert.Equal("350", RecordedAnalytics.Named("offer")[0]["diamonds"]);
    });

    [Fact]
    public Task Buying_the_welcome_pack_closes_only_the_banner_that_is_showing() => Shopper.OnLocalServer(async shopper =>
    {
        // The store is opened twice and left once before the purchase, so a first banner has
        // already gone with its window. If that one still listened for the purchase, the log would
        // hold a second "closed".
        shopper.State.SetWelcomeOfferEndTime($"{Server.Now.AddHours(1)}");
        await shopper.Screen.Tap("Store");
        await shopper.TapIcon("back");
        await shopper.Host.Until(() => !shopper.Store.IsStoreWindowShow);
        await shopper.Screen.Tap("Store");

        await shopper.Screen.Tap("$2.99");
        await shopper.Screen.Tap("Confirm");
        await shopper.Screen.Tap("Collect");
        await shopper.Ends(350 + 1500, 1);

        Assert.False(shopper.Screen.Shows("Welcome offer"));
        Assert.Equal(["opened", "opened", "closed"], RecordedAnalytics.Named("offer").Select(values => values["action"]));
    });

    [Fact]
    public Task The_older_store_reports_its_visits_and_reverses_its_packs() => Shopper.OnFakeServer(async (shopper, _) =>
    {
        // The view is created by hand, so the test itself has to make the calls of its life:
        // set-up, opening and, at the end, closing.
        var root = App.Assets.Instantiate(nameof(StoreView), TestGame.Controller<IUiController>().WindowsRootObject)!;
        var (view, openings) = (root.Get<StoreView>(), 0);
        StoreView.OnStoreViewOpened += () => openings++;

        view.OnSetup();
        view.OnViewOpened();
        view.ReverseItems();
        await shopper.Screen.WaitFor("$39.99");

        var tiles = root.FindAllBelow<StoreItem>();
        // The tiles now run from the largest pack to the smallest. The animators below are on
        // while the view is open and off once it is closed.
        Assert.Equal([7500, 3250, 1550, 720, 320, 120], tiles.Select(tile => tile.Product.CrystalCount));
        Assert.All(root.FindAllBelow<Animator>(), animator => Assert.True(animator.Enabled));
        view.OnViewClosed();
        Assert.All(root.FindAllBelow<Animator>(), animator => Assert.False(animator.Enabled));
        Assert.Equal(1, openings);
        Assert.Equal(["opened", "closed"], RecordedAnalytics.Named("bank").Select(values => values["action"]));
    });

    [Fact]
    public Task The_remote_configuration_changes_crystal_counts_and_its_last_entry_wins() => Isolated.Run(async _ =>
    {
        var file = Path.Combine(App.DataFolder, "remote.json");
        // Covers a product listed twice, one that does not exist, and one that sells profiles
        // instead of crystals.
        File.WriteAllText(file, """
            {"ProdStoreContents": {"contents": [
              {"productId": "crystals_1", "crystalCount": 5}, {"productId": "crystals_1", "crystalCount": 7},
              {"productId": "unknown", "crystalCount": 9}, {"productId": "profiles_10", "crystalCount": 9}]}}
            """);
        // The file has to be in place before RemoteConfig.Init, and the settings loaded before the
        // store's Preload, after which the catalogue is read.
        TestGame.Install(services: all => all with { RemoteConfig = new RemoteConfigFile(file, new Uri(TestGame.NoServer)) });
        await RemoteConfig.Init();
        new Vexa.Store.Controller.StoreControllerNew().Preload();

        string[] ids = ["crystals_1", "crystals_2", "profiles_10"];
        // The later entry gives 7; crystals_2 has no entry and keeps 320; the profile pack stays
        // at 0 although its entry says 9.
        Assert.Equal([7, 320, 0], ids.Select(id => StoreCatalog.Current[id].CrystalCount));
    });
}
