using Pelva.FirebaseServices;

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

        var texts = RemoteConfig.SplashTextInfo!.texts;
        var shown = "";
        foreach (var expected in texts.Concat(texts.Take(2)))
        {
            await host.Until(() => label.Text != shown);
            shown = label.Text;
            Assert.Equal(expected, shown);
        }
    });
}
