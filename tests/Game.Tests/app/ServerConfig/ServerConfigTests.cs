/*
 * Checks two kinds of settings that come from the server: chat prices, which AppConfigController
 * reads from a JSON text in Server.UserServerInfo, and PlayerSettings, which follow the server's
 * announcements. Both tests load twice, because the point is that a later load replaces the
 * earlier one completely. Afterwards no old price and no old reward may remain.
 */
using Pelva;
using Pelva.Experimental.Networking;
using Vexa.VexaAppConfig.Controller;

namespace Game.Tests.AppFrame;

public class ServerConfigTests
{
    /// <summary>
    /// The unknown member "other" must not hinder the reading of the prices.
    /// </summary>
    private const string Prices = """{"other":1,"chatPricesConfig":{"imagePrice":[{"Key":"high","Value":40}]}}""";

    /// <summary>
    /// Null, empty text and a JSON null count as missing and are not logged. Everything else is an
    /// error: broken JSON, a wrong shape, or a price that is no 32-bit whole number, such as
    /// 99999999999 or 1.5.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("<html>", true)]
    [InlineData("""{"chatPricesConfig":{"textPrice":[{"Key":"low","Value":"many"}]}}""", true)]
    [InlineData("""{"chatPricesConfig":{"textPrice":[{"Key":"low","Value":99999999999}]}}""", true)]
    [InlineData("""{"chatPricesConfig":{"textPrice":[{"Key":"low","Value":1.5}]}}""", true)]
    [InlineData("""{"chatPricesConfig":5}""", true)]
    [InlineData("""[1]""", true)]
    [InlineData("null", false)]
    public Task A_missing_or_unreadable_text_replaces_earlier_prices_by_the_defaults(string? text, bool isLogged) =>
        Isolated.Run(host =>
        {
            var controller = new AppConfigController();
            Server.UserServerInfo = new() { config = Prices };
            controller.Preload();
            // Real prices are loaded first; otherwise the defaults below could simply be
            // untouched.
            Assert.Equal([new("high", 40)], controller.Config!.chatPricesConfig!.imagePrice!);

            Server.UserServerInfo = new() { config = text };
            controller.Preload();

            Assert.Same(controller.DefaultConfig, controller.Config);
            Assert.Null(controller.Config.chatPricesConfig);
            Assert.Equal(isLogged, host.Log.Any(line => line.Level == LogLevel.Error));
        });

    [Fact]
    public Task Every_announcement_of_the_server_replaces_the_player_settings() => Isolated.Run(async _ =>
    {
        // The two replies are served in turn, the first to InitAsync and the second to
        // GetSettings.
        using var server = new FakeServer().On(
            "GET",
            "settings",
            new FakeReply(200, """{"startRewardPoints":5,"levelUpRewardPoints":[1,2],"timeNowUTC":"2030-01-02T03:04:05Z"}"""),
            new FakeReply(200, """{"dailyRewardPoints":7,"levelUpRewardPoints":[3],"timeNowUTC":"soon"}"""));
        TestGame.Install(server.Url);
        // Must come before InitAsync, so that the first announcement is heard.
        PlayerSettings.Init();
        Assert.False(PlayerSettings.IsLoaded);

        await Server.InitAsync("token", server.Url);
        Assert.Equal((true, 5), (PlayerSettings.IsLoaded, PlayerSettings.StartRewardPoints));
        Assert.Equal("2030-01-02T03:04:05.0000000Z", $"{PlayerSettings.TimeNowUTC:O}");

        await Server.GetSettings();
        // The second reply has no start points, so the value falls back to 0 instead of keeping 5.
        Assert.Equal((0, 7), (PlayerSettings.StartRewardPoints, PlayerSettings.DailyRewardPoints));
        Assert.Equal([3], PlayerSettings.LevelUpRewardPoints!);
        // "soon" is no time, so the app's own clock is used; the tolerance covers the time passing
        // between the two readings.
        Assert.Equal(App.Time.UtcNow, PlayerSettings.TimeNowUTC, TimeSpan.FromSeconds(1));
    });
}
