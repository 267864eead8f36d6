/*
 * Checks that the super like screen answers its latest caller and ignores taps at first. Show
 * returns a task that a button completes, with true for "Chat now" and false for "Not for me". The
 * test shows the screen twice, taps too early and then taps again.
 */
using Pelva;

namespace Game.Tests.Cards;

public class SuperLikeScreenTests
{
    [Theory]
    [InlineData("Chat now", true)]
    [InlineData("Not for me", false)]
    public Task The_latest_showing_gets_the_answer_after_a_deaf_second(string button, bool expected) => Isolated.Run(async host =>
    {
        TestGame.Install();
        var screen = SuperLikeTemplates.Screen().Get<SuperLikeScreen>();
        host.Show(screen.SceneObject, new SceneObject().With(new InputSwitch()));
        EventSystemManager.Init();

        // The second Show takes over the screen before the first has been answered. The first task
        // must stay incomplete, so that the answer about Bo is not given for Ada.
        var (replaced, latest) = (screen.Show(new() { name = "Ada" }), screen.Show(new() { name = "Bo" }));
        await host.Text.WaitFor("Bo sent you a superlike!");
        // This tap lands as soon as the text is visible, within the deaf period, and must leave
        // the screen open.
        await host.Pointer.Tap(host.Text.Find(button)!.SceneObject);
        Assert.True(screen.IsActive);
        await host.Text.Tap(button);

        Assert.Equal(expected, await latest);
        Assert.False(replaced.IsCompleted || screen.IsActive);
    });
}
