/*
 * Tests the older offer managers, which live as components on a shelf object instead of behind a
 * controller. Each test places the shelf under the window root, initialises its managers, and then
 * drives them with purchases, chat messages and taps. Saved offer state and server replies are
 * prepared first, because the managers work from them. The results are read from the tiles, the
 * raised events and the recorded analytics.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Pelva;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;
using Pelva.Offers;
using static Game.Tests.Economy.OfferSamples;

namespace Game.Tests.Economy;

public class OlderOfferTests
{
    [Fact]
    public Task Active_offers_have_tiles_until_they_are_bought_or_expire() => Shopper.OnFakeServer(async (shopper, server) =>
    {
        // One offer for each way to a tile: "Stored" has a saved expiry, "Due" a saved start that
        // has passed, and "Endless" waits for a purchase and repeats. "Popup" has no store part
        // and must not get a tile.
        OfferInfo[] offers =
        [
            Info("Stored", change: info =>
                (info.type, info.order, info.bundleId) = (OfferPresentation.StorePart, 1, "offer_chest")),
            Info("Due", change: info => (info.type, info.order, info.duration) = (OfferPresentation.Popup_StorePart, 2, 1)),
            Info("Endless", "TotalPurchases 1", info =>
                (info.type, info.show) = (OfferPresentation.StorePart, OfferShowType.Repeat)),
            Info("Popup"),
        ];
        offers[2].bundleId = "offer_hearts";
        // The converter writes enum values as their names instead of numbers.
        server.On("GET", "offers", 200, JsonConvert.SerializeObject(offers, new StringEnumConverter()))
            .On("POST", "store/offers", 201);
        var state = shopper.State.Offers;
        // The state is filled before the managers are initialised and the offers fetched, as if
        // left by an earlier session.
        state.CompletedOfferIds.AddRange("Stored", "Due");
        state.ActiveOffersExpirationDates["Stored"] = Server.Now.AddSeconds(10);
        state.ScheduledOffersFireDates["Due"] = Server.Now.AddDays(-1);
        var shelf = Place();
        var manager = shelf.Get<OffersManager>();
        manager.Init();
        shelf.Get<StoreOfferManager>().Init(manager);

        await manager.FetchCurrentOffers();
        // "Endless" needs one purchase; the second shows that a repeating offer does not get a
        // second tile.
        Spend(1);
        Spend(1);
        await shopper.Screen.Tap("$1.99");
        await shopper.Screen.Tap("Cancel");
        // A cancelled payment leaves all three tiles. They stand by falling order: 2, 1, then the
        // one with none set.
        Assert.Equal(["Due", "Stored", "Endless"], Tiles());

        await shopper.Screen.Tap("$1.99");
        await shopper.Screen.Tap("Confirm");
        // "Stored" was given ten seconds to live, so the wait allows for twelve.
        await shopper.Host.Until(() => Tiles().Count == 1, seconds: 12);
        Assert.Equal(["Endless"], Tiles());
        // The tile of the repeating offer remains, but does not count as an active offer.
        Assert.False(manager.IsAnyOfferActive);

        // Reads a tile's name from the one label whose text is an offer's name; Single throws if a
        // tile has none or several such labels.
        List<string> Tiles() =>
        [
            .. shelf.Children.Where(child => child.Find<StoreOfferUI>() is not null)
                .Select(tile => tile.FindAllBelow<Label>().Single(label => offers.Any(offer => offer.name == label.Text)).Text),
        ];
    });

    [Fact]
    public Task The_fixed_offers_follow_the_chat_and_report_their_purchases() => Shopper.OnFakeServer(async (shopper, server) =>
    {
        server.On("POST", "store/offers", 201);
        var shelf = Place();
        var (manager, heard) = (shelf.Get<SpecialOffersManager>(), new List<string>());
        manager.WelcomeOfferRecieved += _ => heard.Add("welcome");
        manager.SpecialOfferRecieved += () => heard.Add("special");
        SpecialOfferUI.PaymentFailed += () => heard.Add("failed");
        SpecialOfferUI.PaymentSucceeded += (crystals, _) => heard.Add($"bought {crystals}");
        manager.Init(shelf.Get<OffersManager>(), new SettingsInfo(), shopper.State);

        // The welcome offer starts at exactly five messages of the player: six, with no five
        // before it, opens nothing.
        manager.OnMessageAdded(fromNpc: false, 6);
        Assert.False(shopper.Screen.Shows("Welcome offer"));
        manager.OnMessageAdded(fromNpc: false, 5);
        manager.OnMessageAdded(fromNpc: true, 20);
        // Taps the words one after another. Two payments are cancelled and two confirmed, but the
        // list below holds one failure and one purchase, since the events of SpecialOfferUI cover
        // the $1.49 offer and not the others.
        foreach (var text in "$1.49 Cancel $0.49 Cancel $1.49 Confirm Collect $2.99 Confirm Collect".Split(' '))
            await shopper.Screen.Tap(text);

        Assert.Equal(["welcome", "special", "failed", "bought 900"], heard);
        Assert.Null(App.Scenes.Find<WelcomeOfferBanner>());
        Assert.Equal(["welcomeOffer", "", "profileOffer"], RecordedAnalytics.Named("offer").Select(values => values["source"]));
    });

    /// <summary>
    /// The shelf needs the window root as its parent, so that its tiles are part of the screen the
    /// tests tap.
    /// </summary>
    private static SceneObject Place()
    {
        var shelf = OlderOfferTemplates.Shelf();
        shelf.SetParent(TestGame.Controller<Vexa.Ui.Controller.IUiController>().WindowsRootObject);
        return shelf;
    }
}
