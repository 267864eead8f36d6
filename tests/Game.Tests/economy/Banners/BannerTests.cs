/*
 * Checks how offer banners keep time while the player is away and how the welcome banner lives
 * from its release to its expiry. Both tests run in a shop on a fake server, place the banner
 * overlay and set banners up by hand with a cycle length. Times are compared with Server.Now, the
 * clock that the banner data is stored in.
 */
using Pelva.Experimental.Networking;
using Pelva.Offers.Banners;

namespace Game.Tests.Economy;

public class BannerTests
{
    private static readonly TimeSpan Cycle = TimeSpan.FromHours(24);

    [Fact]
    public Task A_countdown_goes_on_where_the_time_away_has_left_it() => Shopper.OnFakeServer(async (shopper, _) =>
    {
        var banners = Place(shopper);
        // Time away is taken off the time left, and whole cycles of 24 hours are added once it has
        // run out: 2 - 0.5 = 1.5 and 1 - 6 + 24 = 19. With 1 - 25 = -24 the banner lands exactly
        // on the edge and gets a full cycle of 24, not 0.
        foreach (var (hoursLeft, hoursAway, expected) in new[] { (2, 0.5, 1.5), (1, 6, 19), (1, 25, 24.0) })
        {
            var lastSeen = Server.Now.AddHours(-hoursAway);
            var data = new BannerData { remainingTime = TimeSpan.FromHours(hoursLeft), lastSeenDateTime = lastSeen };
            Create(banners).Setup(data, Cycle, null);
            await shopper.Host.Frames(2);
            Assert.Equal(expected, data.remainingTime.TotalHours, precision: 3);
        }
    });

    [Fact]
    public Task The_welcome_banner_slides_in_reports_a_tap_and_expires_once() => Shopper.OnFakeServer(async (shopper, _) =>
    {
        var banners = Place(shopper);
        // Nothing is awaited between this reading of Server.Now and Setup, so the end time can be
        // compared exactly with start plus 4 seconds.
        var (data, taps, expiries, start) = (banners.BannerWelcomeData, 0, 0, Server.Now);
        banners.Init();
        banners.BannerWelcomeClicked += _ => taps++;
        // A value of 6 does not release the banner, while 5 does.
        banners.OnTextMessageAdded(null, null, 6);
        Assert.False(data.allowedToBeShown);
        banners.OnTextMessageAdded(null, null, 5);
        Assert.True(data.allowedToBeShown);

        var banner = banners.currentWelcomeBanner = Create(banners);
        banner.TimeExpired += () => expiries++;
        banner.Setup(data, TimeSpan.FromSeconds(4), banners.OnWelcomeBannerClicked);
        banners.SubWelcomeBanner();
        banners.OpenBanner(banner);
        // The label is the remaining time, so finding 2s also shows that the 4 seconds are
        // counting down. The next wait goes past their end, which must raise TimeExpired just
        // once.
        await shopper.Screen.Tap("2s");
        await Wait.Seconds(4);
        // Pausing makes the banner data record the current server time as last seen.
        App.Lifecycle.SetPaused(true);

        Assert.Equal((1, 1, false, -275), (taps, expiries, data.allowedToBeShown, banner.RT.AnchoredPosition.X));
        Assert.Equal((start.AddSeconds(4), Server.Now), (data.endTime, data.lastSeenDateTime));
        Assert.False(shopper.Screen.Shows("Welcome offer"));
    });

    private static Banner Create(BannersController banners) =>
        banners.welcomeBannerPrefab.Create(banners.welcomeBannerPos.SceneObject);

    private static BannersController Place(Shopper shopper)
    {
        var overlay = BannerTemplates.Overlay();
        shopper.Host.Show(overlay);
        return overlay.Get<BannersController>();
    }
}
