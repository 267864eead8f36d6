/*
 * Checks what a player sees while the game starts: the texts on the splash, the first showing of
 * the loading overlay and the splash's fit to the device. Each test runs its body through
 * Isolated.Run and installs the game before it shows anything. The two text tests put a
 * SplashUpperText beside a Label, start it with Init and sample the label. The other two open the
 * loader scene or show the splash template and read the resulting components.
 */
using Pelva;
using Pelva.FirebaseServices;
using Pelva.Scenes;
using Pelva.SplashScreen;
using SceneManagement;

namespace Game.Tests.Startup;

public class LoaderTests
{
    [Fact]
    public Task Without_remote_texts_the_seven_built_in_ones_show_once_each_after_a_second() => Isolated.Run(async host =>
    {
        TestGame.Install();
        var splash = new SplashUpperText();
        host.Show(new SceneObject().With(new Label(), out var label)
            .With(new OpacityGroup { Alpha = 0 }, out var opacity).With(splash));
        splash.Init();

        // The first wait stops short of the first text and the second lands at 1.7 s, inside its
        // showing. Every further step of 1.44 s has to hit the next showing at full opacity, so
        // the seventh sample falls at 1.7 + 6 × 1.44 = 10.34 s.
        await Wait.Seconds(0.9);
        Assert.Equal("", label.Text);
        await Wait.Seconds(0.8);
        HashSet<string> seen = [];
        for (var turn = 0; turn < 7; turn++)
        {
            Assert.Equal(1, opacity.Alpha);
            seen.Add(label.Text);
            await Wait.Seconds(1.44);
        }

        Assert.Equal(7, seen.Count);
        await Wait.Seconds(1);
        Assert.Equal(0, opacity.Alpha);
    });

    [Fact]
    public Task The_remote_texts_go_round_again_in_the_same_order() => Isolated.Run(async host =>
    {
        TestGame.Install();
        await RemoteConfig.Init();
        var splash = new SplashUpperText();
        host.Show(new SceneObject().With(new Label(), out var label).With(splash));
        splash.Init();

        // The first two texts are appended to prove the wrap: for A, B, C the label has to run A,
        // B, C, A, B.
        var texts = RemoteConfig.SplashTextInfo!.texts;
        var shown = "";
        foreach (var expected in texts.Concat(texts.Take(2)))
        {
            // Waiting for a change only works while neighbouring texts differ, the last and the
            // first included.
            await host.Until(() => label.Text != shown);
            shown = label.Text;
            Assert.Equal(expected, shown);
        }
    });

    [Fact]
    public Task The_overlay_reports_its_first_showing_only() => Isolated.Run(async host =>
    {
        TestGame.Install();
        TestGame.CreateShell();
        await RecordedAnalytics.StartSink();
        await SceneManager.OpenSceneWithArgsAsync<LoaderSceneController, LoaderSceneArgs>(
            mode: SceneLoadMode.Additive, waitInitialized: true);
        var overlay = App.Scenes.Find<BootScreenLoaderUI>()!;
        Assert.True(overlay.IsShown);

        await overlay.HideAsync();
        Assert.Equal((false, false), (overlay.IsShown, overlay.IsHiding));
        await overlay.ShowAsync();
        Assert.True(overlay.IsShown);
        Assert.Single(RecordedAnalytics.Named("tutorial"), step => step["step_name"] == "loader_first_screen");
    });

    [Theory]
    [InlineData("iPad13,4", 3105, 2688)]
    [InlineData("iPhone15,2", 1920, 1080)]
    [InlineData("Pixel 8", 1920, 1080)]
    public Task The_splash_is_fitted_to_the_kind_of_device_once(string model, float width, float height) =>
        Isolated.Run(async host =>
        {
            host.Device.Model = model;
            TestGame.Install();
            var splash = LoaderTemplates.Splash();
            host.Show(splash);
            await host.Frames(2);
            Assert.Equal(new Vector2(width, height), splash.Get<CanvasScaler>().ReferenceResolution);
            Assert.Null(splash.Find<SplashScreenRatioFitter>());
        });
}
