/*
 * Tests the offer windows by asking the offers controller to show them, or the offers manager to
 * react to chat messages, and then looking at the open windows, the screen and the recorded
 * analytics. Each test runs in its own shell on a fake server, whose replies must be set before
 * the step that needs them. Deadlines are compared with the server's clock, to the second.
 */
using Desktop.StandIns;
using Pelva;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;
using Pelva.FirebaseServices;
using Vexa.Offers.Controller;
using Vexa.Offers.View;
using Vexa.Window.View;
using static Game.Tests.Economy.OfferSamples;

namespace Game.Tests.Economy;

public class OfferWindowTests
{
    private static IOffersController Presenter => TestGame.Controller<IOffersController>();
    private static IOffersManagerController Manager => TestGame.Controller<IOffersManagerController>();

    [Fact]
    public Task One_regular_offer_shows_at_a_time_and_none_blocks_the_next() => Shopper.OnFakeServer(async (shopper, server) =>
    {
        server.On("GET", "art.png", new FakeReply(200, Pictures.Portrait()));
        // The local function Show reads this variable when it is called, so the five offers below
        // share one deadline and a later assignment gives the next ones a new one.
        var end = Server.Now.AddSeconds(5);
        // The first three are passed over: one has no art, one has a bare file name instead of a
        // full address, one belongs in the store. "First" then opens, which also shows that a
        // refused offer does not hold the place, and "Second" is refused while "First" is open.
        Show("Without art", info => info.offerArtUrl = null);
        Show("With bad art", info => info.offerArtUrl = "art.png");
        Show("In the store", info => info.type = OfferPresentation.StorePart);
        Show("First", info => info.duration = 1);
        Show("Second", info => info.duration = 1);

        await shopper.Screen.WaitFor("3s");
        Assert.Equal("First", Assert.Single(shopper.Open<RegularOfferWindow>()).Settings.Name);
        Assert.Equal((true, false), (shopper.Screen.Shows("600"), shopper.Screen.Shows("0")));
        await shopper.Host.Until(() => shopper.Open<RegularOfferWindow>() is []);
        // The window stays through the second in which its deadline falls and goes in the next: a
        // deadline 5 seconds ahead closes it at the sixth.
        Assert.Equal(end.AddSeconds(1), Server.Now);

        // A window that went with its scene must not close a later one when its own time is up.
        end = Server.Now.AddSeconds(2);
        Show("Destroyed", info => info.duration = 1);
        await shopper.Screen.WaitFor("Destroyed");
        // Destroys the object directly instead of closing the window, as happens when its scene
        // goes.
        shopper.Open<RegularOfferWindow>()[0].SceneObject.DestroyNow();

        // Has no duration set, so neither its own deadline nor that of the destroyed window, both
        // 2 seconds ahead, may close it in the 5 seconds waited. No reply is set for its picture,
        // yet it opens.
        Show("Without a lifetime", info => info.offerArtUrl = server.Url + "lost.png");
        await Wait.Seconds(5);
        Assert.True(shopper.Screen.Shows("Without a lifetime"));

        // The two delegates run in the order they are added, so the art address is a default that
        // the caller's change can replace.
        void Show(string name, Action<OfferInfo> change) =>
            Presenter.TryShowRegularOffer(
                Paired(Info(name, change: (info => info.offerArtUrl = server.Url + "art.png") + change)), end);
    });

    [Fact]
    public Task Each_chat_milestone_makes_its_offer_once() => Shopper.OnFakeServer(async (shopper, server) =>
    {
        // The fifth message of the player starts the welcome offer; the fourth leaves its end time
        // unset.
        Manager.OnMessageAdded(fromNpc: false, 4);
        Assert.Equal("", shopper.State.WelcomeOfferEndTime);
        Manager.OnMessageAdded(fromNpc: false, 5);
        // Taken right after the fifth message, so it is the same second as the stored end, and
        // written in the same text form.
        var end = $"{Server.Now.AddHours(1)}";

        (bool FromNpc, int Total, int Crystals, bool Opens)[] messages =
        [
            (true, 0, 0, false), (true, 19, 0, false), (false, 20, 0, false), (true, 20, 1000, true), (true, 20, 0, false),
            (true, 30, 0, false), (true, 60, 0, true), (true, 100, 1001, false), (true, 300, 0, true),
        ];
        // The rows depend on each other and must run in order: 20 opens the window once and not
        // again, and 30 opens nothing. At 100 the offer is held back by 1001 crystals, while 1000
        // were still few enough at 20.
        foreach (var (fromNpc, total, crystals, opens) in messages)
        {
            // The balance decides whether the window opens, so it has to have reached the wallet
            // before the message is reported.
            server.On("GET", "wallet/gems", 200, $$"""{"type":"gems","amount":{{crystals}}}""");
            shopper.Wallet.RequestUpdateWallet();
            await shopper.Host.Until(() => shopper.Balances.Crystals == crystals);
            Manager.OnMessageAdded(fromNpc, total);
            // The total stands on both sides so that a failure shows which row it came from.
            Assert.Equal((total, opens), (total, shopper.Open<SpecialOfferWindow>() is [_]));
            if (opens)
                await shopper.TapIcon("close");
            await shopper.Host.Until(() => shopper.Open<SpecialOfferWindow>() is []);
        }

        // The rows above include more messages, but the end set by the fifth one must not move.
        Assert.Equal(end, shopper.State.WelcomeOfferEndTime);
        Assert.Equal(5, RecordedAnalytics.Named("offer").Count);
    });

    [Fact]
    public Task The_welcome_window_counts_only_real_purchases_and_expires() => Shopper.OnFakeServer(async (shopper, server) =>
    {
        server.On("POST", "store/offers", 201);
        await shopper.Host.Show().Add(new FirebaseManager()).Init();
        // The first round cancels the payment and the second completes it, so the log below can
        // tell a purchase from a mere tap on the price.
        foreach (var answer in new[] { "Cancel", "Confirm" })
        {
            Presenter.TryShowAppStartOffer(Server.Now.AddHours(1));
            await shopper.Screen.Tap("$2.99");
            await shopper.Screen.Tap(answer);
            await Wait.Seconds(1);
        }
        await shopper.Screen.Tap("Collect");

        Presenter.TryShowAppStartOffer(Server.Now.AddSeconds(3));
        await shopper.Screen.WaitFor("375");
        // The deadline is 3 seconds ahead, and no one touches the window; it has to close by
        // itself.
        await shopper.Host.Until(() => shopper.Open<WelcomeOfferWindow>() is [], seconds: 5);
        // Three requests to show the offer give three show entries, but there is one buy entry,
        // from the confirmed payment.
        Assert.Equal(
            ["AB_v1_showoffer", "AB_v1_showoffer", "AB_v1_buyoffer", "AB_v1_showoffer"],
            RecordedAnalytics.Application.Select(entry => entry.Name).Where(name => name.StartsWith("AB_")));
    });

    [Fact]
    public Task The_fullscreen_and_the_older_start_windows_sell_their_packs() => Shopper.OnFakeServer(async (shopper, server) =>
    {
        server.On("POST", "store/offers", 201);
        var file = Path.Combine(App.DataFolder, "remote.json");
        File.WriteAllText(file, """{"ProdShowOldAppStartOffer": true}""");
        // The settings file must be written and put in place before RemoteConfig.Init reads it,
        // and both before the start offer is asked for: this flag makes the same call open
        // CrystalOfferWindow instead of WelcomeOfferWindow.
        OutsideServices.Current = OutsideServices.Current with { RemoteConfig = new RemoteConfigFile(file, new Uri(server.Url)) };
        await RemoteConfig.Init();
        await shopper.Host.Show().Add(new FirebaseManager()).Init();

        await Buy<SpecialOfferFsWindow>(() => Presenter.TryShowSpecialFullscreenOfferPopup(Paired(Info("Gift"))), "600", "Buy");
        await Buy<CrystalOfferWindow>(() => Presenter.TryShowAppStartOffer(Server.Now), "1,500", "$2.99");

        // One request for each window sold, although each was asked to open twice.
        Assert.Equal(2, server.RequestsTo("POST", "store/offers").Count);
        Assert.Equal(
            ["AB_base_showoffer", "AB_base_buyoffer"],
            RecordedAnalytics.Application.Select(entry => entry.Name).Where(name => name.StartsWith("AB_")));

        // Opens the window twice to show that the second call adds none, then buys. It ends with
        // the reward and the window gone, so the next sale starts on a free screen.
        async Task Buy<T>(Action open, string crystals, string button) where T : class, IWindowView
        {
            open();
            open();
            Assert.Single(shopper.Open<T>());
            await shopper.Screen.WaitFor(crystals);
            foreach (var text in new[] { button, "Confirm", "Collect" })
                await shopper.Screen.Tap(text);
            await shopper.Host.Until(() => !shopper.Screen.Shows("Collect"));
            Assert.Empty(shopper.Open<T>());
        }
    });
}
