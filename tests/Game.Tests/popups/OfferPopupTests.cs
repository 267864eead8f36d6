/*
 * Exercises the offer popups along their show, hide and release path and checks countdowns,
 * artwork, tile order, purchase events and analytics. A test borrows or acquires a popup, fills in
 * the offer, shows the popup and waits for or taps its visible text, then reads the scene, the
 * recorded events or the analytics. Replies that a popup reads from the fake server are set before
 * it is shown. The release matters as much as the showing, since it ends the art, the countdown
 * and the reversed order.
 */
using Pelva.Experimental.Networking;
using Pelva.Experimental.Popups;
using Pelva.Store;

namespace Game.Tests.Popups;

public class OfferPopupTests
{
    [Fact]
    public Task A_regular_offer_counts_down_and_expires_once_even_without_its_art() => Isolated.Run(async host =>
    {
        using var server = await TestServerAccess.Connect();
        var (popup, expiries) = (TestPopups.Borrow<RegularOfferPopup>(), 0);
        popup.TimeExpired += () => expiries++;

        // Neither address yields art, so both calls return false, yet the end date that comes with
        // them is still taken and the countdown runs.
        Assert.False(await popup.InitProperties("", Server.Now.AddSeconds(5)));
        Assert.False(await popup.InitProperties("not an address", Server.Now.AddSeconds(5)));
        await TestPopups.Show(popup);
        await host.Text.WaitFor("2s");
        // Updating to the end date itself leaves nothing to count: the text goes, but this call
        // does not raise the expiry.
        popup.UpdateTime(popup.ExpirationDate);
        Assert.Equal((0, false), (expiries, host.Text.Shows("2s")));

        // Well past the five-second offer, so that a second expiry would be counted too.
        await Wait.Seconds(8);
        Assert.Equal(1, expiries);
    });

    [Fact]
    public Task A_regular_offer_gives_up_its_art_when_hidden_and_its_countdown_when_released() => Journey.Run(async player =>
    {
        var popup = PopupController.Acquire<RegularOfferPopup>()!;
        (popup.CrystalsCount, popup.ProfilesCount, popup.DiscountPercent) = (1500, 0, 30);
        Assert.True(await popup.InitProperties(player.Server.Address + "media/offer-chest.jpg", Server.Now.AddSeconds(5)));
        await TestPopups.Show(popup);
        var art = popup.SceneObject.FindAllBelow<RawImage>()[0].Texture!;
        Assert.Equal((true, true, true), (art.IsAlive, player.Sees("1,500"), player.Sees("30%")));

        await PopupController.HideAndRelease(popup);
        Assert.False(art.IsAlive);
        // Subscribed only after the release, because a release drops earlier listeners, and one of
        // those would stay silent even if the countdown were still running.
        var hasExpired = false;
        popup.TimeExpired += () => hasExpired = true;
        await player.Pass(8);
        Assert.False(hasExpired);
    });

    [Fact]
    public Task The_welcome_offer_shows_its_pack_and_stays_with_an_empty_timer_once_its_time_has_passed() =>
        Isolated.Run(async host =>
        {
            using var server = await TestServerAccess.Connect();
            var popup = TestPopups.Borrow<WelcomeOfferPopup>();
            (popup.StoreContent, popup.EndTime) = (new("pack", 4.99, crystals: 1003), Server.Now.AddSeconds(5));

            await TestPopups.Show(popup);
            await host.Text.WaitFor("2s");
            await Wait.Seconds(6);

            // The comparison takes in the whole list of labels, so a leftover countdown text would
            // fail it. Ordinal sorting puts `$` before the digits and makes the result independent
            // of scene order and culture.
            Assert.Equal(["$4.99", "1,003", "250"], host.Text.Labels.Select(label => label.Text).Order(StringComparer.Ordinal));
        });

    [Fact]
    public Task Reversed_packs_report_the_tile_pressed_and_return_to_their_order_at_the_release() => Isolated.Run(async host =>
    {
        TestGame.Install();
        var popup = TestPopups.Borrow<GemsOfferPopup>();
        List<string> pressed = [];
        popup.StoreItemPressed += tile => pressed.Add(tile.Product.ProductId);

        popup.ReverseItems();
        await TestPopups.Show(popup);
        await host.Text.Tap("$0.99");
        // Reversing moves `crystals_1` from first to last, so a press matched by position instead
        // of by tile would have reported another product.
        Assert.Equal(["crystals_6", "crystals_3", "crystals_1"], Order());
        Assert.Equal(["crystals_1"], pressed);

        await PopupController.HideAndRelease(popup);
        Assert.Equal(["crystals_1", "crystals_3", "crystals_6"], Order());

        // Reads the scene anew at each call, so the same helper shows the order before and after
        // the release.
        IEnumerable<string> Order() => popup.SceneObject.FindAllBelow<StoreItem>().Select(tile => tile.Product.ProductId);
    });

    [Fact]
    public Task Super_like_tiles_are_bound_once_to_the_packs_that_there_are() => Isolated.Run(async host =>
    {
        using var server = await TestServerAccess.Connect();
        server.On("GET", "super-like", 200, """[{"_id":"a","count":1,"price":50}]""");
        var popup = TestPopups.Borrow<SuperLikeOfferPopup>();
        await TestPopups.Show(popup);
        await host.Text.WaitFor("x1");
        Assert.True(popup.WomanAnimation.IsActive && !popup.ManAnimation.IsActive);

        await PopupController.Hide(popup);
        server.On("GET", "super-like", 200, """[{"_id":"b","count":2,"price":90},{"_id":"c","count":5,"price":200}]""");
        Server.UserServerInfo = new() { genderLike = "Men" };
        // Registers the popup again between its two showings: if that bound the tiles a second
        // time, the one tap below would be listed twice.
        PopupController.Init();
        List<(string?, int, int)> pressed = [];
        popup.ItemPressed += (id, price, count) => pressed.Add((id, price, count));
        await TestPopups.Show(popup);
        await host.Text.Tap("90");

        Assert.Equal([("b", 90, 2)], pressed);
        Assert.True(popup.ManAnimation.IsActive && !popup.WomanAnimation.IsActive);
        // Two packs leave the third tile without one, so its offer is null.
        Assert.Null(popup.SceneObject.FindAllBelow<SuperLikeOffer>()[2].offerInfo);
    });

    [Fact]
    public Task The_profiles_offer_reports_its_registration_its_press_and_its_release() => Isolated.Run(async host =>
    {
        using var server = await TestServerAccess.Connect();
        server.On("GET", "game-state", 200);
        await TestServerAccess.EnterShell(host);
        var popup = TestPopups.Borrow<ProfilesOfferPopup>();
        List<StoreProductInfo> bought = [];
        popup.BuyPressed += bought.Add;

        await TestPopups.Show(popup);
        await host.Text.Tap("$0.49");
        await PopupController.HideAndRelease(popup);

        Assert.Equal([popup.StoreContent], bought);
        // Showing and releasing log `opened` and `closed` under one event name, while the press
        // goes under another and must appear there once.
        Assert.Equal(["opened", "closed"], RecordedAnalytics.Named("new_stack").Select(values => values["action"]));
        var press = Assert.Single(RecordedAnalytics.Named("stack_waiting"));
        Assert.Equal(("click_buy", "profiles_10"), (press["action"], press["source"]));
    });
}
