/*
 * Checks the switch for player input, the opening of links and the access to the Android activity.
 * Each test runs its body through Isolated.Run and reads the effects from the scene objects, the
 * host's device or the platform manager.
 */
using Pelva;
using Pelva.Helper;

namespace Game.Tests.Helpers;

public class InputAndPlatformTests
{
    [Fact]
    public Task Input_returns_after_a_delay_in_game_time_and_a_locked_switch_changes_nothing() => Isolated.Run(async host =>
    {
        var (first, second) = (new SelfDestroyingEventSystem(), new SelfDestroyingEventSystem());
        App.Scenes.Persistent.Add(new SceneObject().With(first));
        App.Scenes.Persistent.Add(new SceneObject().With(second));
        EventSystemManager.Init();
        List<bool> applied = [];
        EventSystemManager.StateChanged += applied.Add;

        EventSystemManager.EnableInput(false, locked: true);
        Assert.True(first.Enabled);

        // At half speed one second of game time lasts two real seconds. Input is thus still off
        // after 1.9 seconds and back on after 2.1.
        App.Time.Scale = 0.5f;
        EventSystemManager.EnableInput(false, locked: false);
        EventSystemManager.EnableInputDelayed(true, 1, locked: false);
        await Wait.RealSeconds(1.9);
        Assert.False(first.Enabled);
        // Of the two event systems in the scene only the first survives.
        Assert.False(second.IsAlive);
        await Wait.RealSeconds(0.2);
        Assert.True(first.Enabled);
        // The locked call at the start raised no event, so only the two later changes appear.
        Assert.Equal([false, true], applied);
    });

    [Fact]
    public Task A_link_opens_the_address_for_this_platform_if_it_has_one() => Isolated.Run(host =>
    {
        new UrlLink("https://a.example").OpenUrl();
        new UrlLink("https://a.example", isPlatformDependent: true, androidUrl: "https://b.example").OpenUrl();
        new UrlLink("https://a.example", isPlatformDependent: true, iOSUrl: "https://c.example").OpenUrl();
        // The third link opens nothing: it is platform dependent and has no Android address, and
        // the general address does not step in.
        Assert.Equal(["https://a.example", "https://b.example"], host.Device.OpenedLinks);
    });

    [Fact]
    public Task The_phone_is_asked_for_its_activity_once() => Isolated.Run(_ =>
    {
        TestGame.Install();
        Assert.Same(PlatformManager.CurrentActivity, PlatformManager.CurrentActivity);
        Assert.True(PlatformManager.AndroidSdkVersion > 25);
    });
}
