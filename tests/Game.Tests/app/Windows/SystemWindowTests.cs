/*
 * Checks the windows that the game opens on its own account: the waiting spinner, the connection
 * alert and the windows for maintenance, update and restart. Each test runs inside Isolated.Run
 * and calls TestGame.Install before TestGame.CreateShell. It then provokes a window through the
 * controllers, a failing request or a FakeServer reply, and looks for the result in App.Scenes or
 * in the text on screen.
 */
using Pelva.Experimental.Networking;
using Vexa.Utils.Controller;
using Vexa.Utils.View;
using Vexa.Window;

namespace Game.Tests.AppFrame;

public class SystemWindowTests
{
    [Fact]
    public Task A_spinner_stays_until_every_holder_has_let_go() => Isolated.Run(async host =>
    {
        TestGame.Install();
        TestGame.CreateShell();
        var utils = TestGame.Controller<IUtilsController>();
        var (chat, store) = (new object(), new object());
        // Each holder asks twice, so the spinner starts with two holds by chat and two by store.
        foreach (var waiter in new[] { chat, chat, store, store })
            utils.ShowWaitingWindow(waiter);

        // A stranger's release counts for nothing, and ResetHoldingWindow leaves chat's holds
        // alone. One hide then takes chat from two holds to one, while ResetWaitingWindow drops
        // both of store's at once. One hold remains, so the spinner must too.
        utils.HideWaitingWindow(new object());
        utils.ResetHoldingWindow(chat);
        utils.HideWaitingWindow(chat);
        utils.ResetWaitingWindow(store);
        await Wait.Seconds(2);
        Assert.Single(App.Scenes.FindAll<WaitWindow>());

        utils.HideWaitingWindow(chat);
        await host.Frames(2);
        Assert.Empty(App.Scenes.FindAll<WaitWindow>());
    });

    [Fact]
    public Task The_alert_shrinks_goes_15_seconds_after_the_first_failure_and_comes_once_an_outage() => Isolated.Run(async host =>
    {
        TestGame.Install();
        TestGame.CreateShell();
        Fail();
        var title = await host.Text.WaitFor("Connection trouble");
        await Wait.Seconds(7);
        Assert.Equal(0, title.Alpha);

        await host.Pointer.Tap(title.SceneObject.FindAbove<Button>()!.SceneObject);
        // This second failure comes about 7 seconds after the first. If it restarted the alert's
        // timer, the alert would last until about 22 seconds; instead it is still there at 14.5
        // and gone at 15.5.
        Fail();
        await Wait.Seconds(7.5);
        Assert.Single(App.Scenes.FindAll<AlertWindow>());
        await Wait.Seconds(1);
        Assert.Empty(App.Scenes.FindAll<AlertWindow>());

        // Failures go on, each within a minute of the one before: the same outage, told of again after three minutes.
        for (var failure = 0; failure < 3; failure++)
        {
            // These failures fall at about 15.5, 65.5 and 115.5 seconds after the first one, and
            // none may bring the alert back.
            Fail();
            await Wait.Seconds(50);
            Assert.Empty(App.Scenes.FindAll<AlertWindow>());
        }
        await Wait.Seconds(15);
        Fail();
        await host.Text.WaitFor("Connection trouble");

        // More than a minute of quiet ends the outage, so the next failure is told of at once. The
        // wait also outlasts the alert's 15 seconds, so the text found below belongs to a new
        // alert.
        await Wait.Seconds(61);
        Fail();
        await host.Text.WaitFor("Connection trouble");

        // The request carries no callbacks, so nothing in the test itself opens the alert.
        static void Fail() => Vexa.Core.Core.Net.MakeJsonGetRequest(TestGame.NoServer, null, null);
    });

    [Fact]
    public Task The_alert_lies_under_a_window_that_was_open_before_it() => Isolated.Run(async host =>
    {
        TestGame.Install();
        TestGame.CreateShell();
        var question = TestGame.Controller<IWindowController>().Show<YesNoWindow, YesNoWindowSettings>(
            "YesNoPopup", new() { Title = "Sure?", Description = "" })!;
        Vexa.Core.Core.Net.MakeJsonGetRequest(TestGame.NoServer, null, null);
        var alert = await host.Text.WaitFor("Connection trouble");
        await host.Frames(30);

        Assert.True(alert.SceneObject.FindAbove<Canvas>()!.SortingOrder < question.SceneObject.Get<Canvas>().SortingOrder);
        // The sorting order alone would not prove who takes the taps, so this also asks what lies
        // at the alert's centre. Finding nothing there passes as well.
        Assert.Null(App.Pointer.ObjectAt(HeadlessPointer.CenterOf(alert.SceneObject))?.FindAbove<AlertWindow>());
    });

    [Fact]
    public Task The_alert_also_goes_when_its_timer_lands_exactly_on_zero() => Isolated.Run(async host =>
    {
        TestGame.Install();
        TestGame.CreateShell();
        // With game time stopped, the alert's timer cannot run down by uneven steps before the
        // exact step is set.
        App.Time.Scale = 0;
        Vexa.Core.Core.Net.MakeJsonGetRequest(TestGame.NoServer, null, null);
        await host.Until(() => App.Scenes.Find<AlertWindow>() is not null);

        // Quarters of a second add up without rounding.
        App.Time.Scale = 0.25f / App.Time.UnscaledDelta;
        // Sixty steps of 0.25 make exactly 15 seconds, so the timer meets zero itself and not a
        // value just below it. Seventy frames leave ten to spare.
        await host.Frames(70);

        Assert.Equal(0.25f, App.Time.Delta);
        Assert.Empty(App.Scenes.FindAll<AlertWindow>());
    });

    [Fact]
    public Task Windows_that_last_until_the_quit_stack_and_a_restart_offers_only_its_exit() => Isolated.Run(async host =>
    {
        using var server = new FakeServer().On("GET", "settings", 200, "{}");
        TestGame.Install(server.Url);
        TestGame.CreateShell();
        await Server.InitAsync("token", server.Url);
        // Each status is answered twice, which must give two windows of its kind and not one that
        // is reused.
        foreach (var status in new[] { 503, 426 })
        {
            server.On("GET", "auth/me", status, """{"message":"Back at noon"}""");
            await Server.AuthMe();
            await Server.AuthMe();
        }
        TestGame.Controller<IUtilsController>().ShowRestartWindow();
        await Wait.Seconds(1);

        Assert.Equal(
            (2, 2, 1),
            (App.Scenes.FindAll<MaintenanceWindow>().Count, App.Scenes.FindAll<UpdateWindow>().Count,
                App.Scenes.FindAll<RestartWindow>().Count));
        Assert.True(host.Text.Shows("Close the game"));
        Assert.False(host.Text.Shows("Stay here"));
    });

    [Theory]
    [InlineData(403, "auth/me", null)]
    [InlineData(403, "settings", "Connection trouble")]
    [InlineData(426, "auth/me", "Update")]
    [InlineData(503, "auth/me", "Back at noon")]
    public Task A_refusal_opens_its_window(int status, string path, string? text) => Isolated.Run(async host =>
    {
        // A later reply for the same path takes the place of an earlier one, so the row for
        // "settings" overrides the 200 and the other rows override the plain 403.
        using var server = new FakeServer()
            .On("GET", "settings", 200, "{}")
            .On("GET", "auth/me", 403)
            .On("GET", path, status, """{"message":"Back at noon"}""");
        TestGame.Install(server.Url);
        TestGame.CreateShell();
        await Server.InitAsync("token", server.Url);
        Server.AuthMe().Forget();
        await Wait.Seconds(1);

        // A null text means that the refusal stays silent, which is checked by the absence of the
        // connection alert.
        Assert.Equal(text is not null, host.Text.Shows(text ?? "Connection trouble"));
        if (status == 426)
        {
            await host.Text.Tap("Update");
            Assert.Equal(["https://pelva.example/android"], host.Device.OpenedLinks);
        }
    });
}
