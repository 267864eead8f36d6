/*
 * Drives the windows of MatchWindowsController through their buttons in a full player session.
 * Each window is requested twice in a row, and the second request must change nothing while the
 * first window is open. The outcome is then read from the analytics, the visible screen or the
 * window's own settings.
 */
using Vexa.Cards.Controller;
using Vexa.Game.Controller;
using Vexa.MatchWindows.Controller;
using Vexa.MatchWindows.View;

namespace Game.Tests.Cards;

public class OlderMatchWindowsTests
{
    [Fact]
    public Task Each_window_opens_once_and_does_what_its_buttons_are_given() => Journey.Run(async player =>
    {
        var windows = new MatchWindowsController();
        windows.Initialize(GameController.Instance);
        // Leaving the deck first gives the later check of IsCardsScreenShown its meaning: only
        // "View profiles" can have brought the cards back.
        await player.Tap("Dialogs");

        windows.ShowUnblurNpc(new());
        windows.ShowUnblurNpc(new());
        await player.Tap("Open profile");
        await player.WaitUntilGone("Open profile");
        // A single "opened" shows that the second request neither opened nor reported another
        // window.
        Assert.Equal(["opened", "clicked_yes"], RecordedAnalytics.Named("use_magnifier").Select(values => values["action"]));

        windows.ShowCouldNotUnblurNpc(new());
        windows.ShowCouldNotUnblurNpc(new());
        await player.Tap("View profiles");
        await player.WaitUntilGone("View profiles");
        Assert.True(TestGame.Controller<ICardsController>().IsCardsScreenShown);

        windows.ShowLikeOrDislikeNpc(new() { name = "Ada" });
        windows.ShowLikeOrDislikeNpc(new() { name = "Bea" });
        await player.Tap("Like");
        await player.Pass(1);
        // The window keeps Ada, so Bea's request was ignored, and it is still present a second
        // after Like was tapped.
        Assert.Equal("Ada", App.Scenes.FindAll<LikeOrDislikeBlurredNpcWindow>().Single().Settings.Name);
    });
}
