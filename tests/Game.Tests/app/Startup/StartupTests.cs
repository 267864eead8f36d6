/*
 * Plays whole starts of the game and checks where they lead, what they log and what they keep.
 * Most tests begin a Journey and launch the game on it once or several times. Launches of one
 * journey share its account and stored data, so a later start shows what an earlier one left
 * behind. Only the test of the development build does without a journey and creates just the
 * shell. Log lines serve as the trace of the startup steps, so rewording one in the game also
 * changes what these tests see.
 */
using Pelva;
using Pelva.Scenes;
using Vexa.Core;
using Vexa.Game.State.Controller;

namespace Game.Tests.Startup;

public class StartupTests
{
    [Fact]
    public async Task A_returning_player_goes_straight_to_the_main_scene_on_every_start()
    {
        await using var journey = await Journey.Begin();
        // The second run starts from what the first one stored, which shows that a start doesn't
        // spoil the next.
        for (var run = 0; run < 2; run++)
        {
            await journey.Launch(async player =>
            {
                // Only the boot scene and the loader show the splash, so its memory goes with them.
                var splash = App.Assets.Picture(LoaderTemplates.SplashPicture);
                await player.ReachDeck();
                Assert.False(splash.IsAlive);
                await player.Tap("Dialogs");

                Assert.Null(App.Scenes.Find<BootSceneController>());
                Assert.Equal(journey.Account.Token, player.Account.Token);
                Assert.Equal(player.Account.Crystals, player.ShownCrystals);
                // Neither the token nor the player's id may turn up in the log, hence the expected
                // count of 0 for both.
                Assert.Equal(0, player.Logged(player.Account.Token));
                Assert.Equal(0, player.Logged((string)player.Account.Me["_id"]!));
            });
        }
        Assert.NotNull(journey.Account.GameState);
    }

    [Fact]
    public Task The_services_start_in_their_order() => Journey.Run(player =>
    {
        string[] steps =
        [
            "Running app in PROD environment..", "Analytics Init", "ConsoleToGui Init",
            "Opening scene with name: LoaderScene", "Splash info: ",
            "PushManager Init", "MultimediaLoader Init", "PlatformManager Init", "PopupController Init", "TermsOfUseAgreement",
            "PlayerSettings Init", "EventSystemManager Init", "OneSignalController Init", "ServerNotifier Init",
            "SignInEnabled: False", "User is not new", "AnalyticsManager Init", "Opening scene with name: MainScene",
            "Main scene loaded ",
        ];
        // Each log line is turned into the steps it contains, and Distinct keeps only first
        // appearances. A log of A, B, A thus gives A, B: the check covers the order and absence of
        // steps, not their repetition.
        var logged = player.Host.Log.SelectMany(line => steps.Where(line.Message.Contains)).Distinct();
        Assert.Equal(steps, logged);

        // These run alongside the others.
        string[] others = ["AfterSceneLoad gather", "ATTrackingManager", "Notification status: True", "SocketManager Connected"];
        // Their place in the log may vary from run to run, so only the count is fixed: exactly one
        // line each.
        Assert.All(others, line => Assert.Equal(1, player.Logged(line)));
        Assert.Equal($"Build: #{Core.Config.ClientVersion}.\nID: {player.Account.Me["_id"]}.", GameManager.AppInfoString);
        return Task.CompletedTask;
    });

    [Fact]
    public Task A_development_build_without_a_player_names_its_environment_and_whole_version() => Isolated.Run(_ =>
    {
        TestGame.Install(isDevelopment: true, config: config => config with { AppVersion = "2.7" });
        TestGame.CreateShell();
        Assert.Equal("Dev environment.\nBuild: #2.0.0.7.", GameManager.AppInfoString);
    });

    [Fact]
    public async Task Logging_that_was_switched_off_is_silent_from_the_next_start()
    {
        await using var journey = await Journey.Begin();
        // The values are the expected line counts of the two starts. The first start has already
        // logged when the switch is turned off, so it shows 1; the second one finds the stored
        // setting and shows 0.
        foreach (var lines in new[] { 1, 0 })
        {
            await journey.Play(player =>
            {
                GameManager.IsLoggerEnabled = false;
                Assert.Equal((lines, lines), (player.Logged("Running app in"), player.Logged("Main scene loaded")));
                return Task.CompletedTask;
            });
        }
    }

    [Fact]
    public async Task An_install_with_only_old_binary_saves_goes_on_with_its_account()
    {
        await using var journey = await Journey.Begin(JourneySetup.FirstStart);
        // The account must exist on the server before the launch, because the old save only
        // carries its token.
        journey.Account.Register();
        journey.Account.ClaimBonus();
        // Consent is set as well, so that the start isn't held up by the question about the terms.
        var old = new Pelva.GameState.GameState { ServerToken = journey.Account.Token, WasTermsAndPolicyAccepted = true };
        File.WriteAllBytes(Path.Combine(journey.DataFolder, "LocalGameState.pelva"), BinaryRecordWriter.Write(old));
        var pixelFile = Path.Combine(Directory.CreateDirectory($"{journey.DataFolder}/Cache/Other").FullName, "fbpixel.pelva");
        File.WriteAllBytes(pixelFile, BinaryRecordWriter.Write(new Pelva.AnalyticsSpace.FacebookPixel.FacebookPixelData()));

        // Equal tokens show that the game went on with the saved account and didn't register a new
        // one.
        await journey.Play(player => player.Until(() => player.Account.Token == journey.Account.Token));

        Assert.True((bool)journey.Account.GameState!["IsOldDatasMapped"]!);
        // The old pixel file has to be gone once the start is through.
        Assert.False(File.Exists(pixelFile));
    }

    [Fact]
    public async Task Consent_is_asked_until_it_is_given_and_the_links_lead_to_real_pages()
    {
        await using var journey = await Journey.Begin(JourneySetup.FirstStart);
        await journey.Launch(async player =>
        {
            await player.Tap("Terms of use");
            await player.Tap("Privacy policy");
            // Only the paths are compared, in the order of the taps, which leaves the host free to
            // change.
            Assert.Equal(
                ["/termsofuse", "/privacypolicy"],
                player.Host.Device.OpenedLinks.Select(link => new Uri(link).LocalPath));
            // The pages are really fetched, bypassing any system proxy, so they must be reachable
            // from where the test runs.
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            foreach (var link in player.Host.Device.OpenedLinks)
                Assert.Contains("Pelva", await http.GetStringAsync(link));
            Assert.Equal("", TestGame.Controller<IGameStateController>().ServerToken);
        });
        await journey.Launch(player => player.Tap("I agree"));
        await journey.Launch(async player =>
        {
            // The absence of the question means something only once the start has come to the
            // consent step, so its log line is awaited first.
            await player.Until(() => player.Logged("TermsOfUseAgreement") > 0);
            Assert.False(player.Sees("I agree"));
        });
    }
}
