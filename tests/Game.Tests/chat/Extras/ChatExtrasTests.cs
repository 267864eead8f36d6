/*
 * Checks three small chat extras one at a time: the button that leads back to the newest message,
 * the counter on the gallery icon and the avatar. Each test builds its widget from
 * ChatExtrasTemplates, calls it directly and waits for its animation. The steps within a test
 * build on the state left by the earlier ones, so their order matters.
 */
using Pelva;
using Pelva.Chat;

namespace Game.Tests.ChatExtras;

public class ChatExtrasTests
{
    [Fact]
    public Task The_back_button_counts_messages_out_of_view_and_leaves_when_they_are_reached() => Isolated.Run(async host =>
    {
        TestGame.Install();
        host.Show(ChatExtrasTemplates.BackToNewest(out var back));
        // The callback runs OnScrollToBottom as a scrolling chat would, which the tap further down
        // relies on.
        back.Init(500, _ => back.OnScrollToBottom());

        await Expect(() => back.OnGotMessage(-100), isIn: false);
        await Expect(() => back.OnDrag(-900, dir: 1), isIn: false);
        // With 500 given to Init, a drag brings the button in somewhere between 900 and 1100 away
        // from the newest message, and only in direction 1; the opposite direction sends it out.
        await Expect(() => back.OnDrag(-1100, dir: 1), isIn: true);
        await Expect(() => back.OnDrag(-1100, dir: -1), isIn: false);
        await Expect(() => back.OnGotMessage(-250), isIn: true, "1");
        await Expect(() => back.OnGotMessage(-300), isIn: true, "2");
        await Expect(() => back.OnDrag(-300, dir: -1), isIn: true, "2");
        // Coming this close hides the button and clears its count, so the next message counts as 1
        // and not as 3.
        await Expect(() => back.OnScroll(-200), isIn: false);
        await Expect(() => back.OnGotMessage(-300), isIn: true, "1");

        // After the tap the chat is on its way to the bottom, and messages are not counted until
        // OnScrolledToBottom reports the arrival.
        await host.Pointer.Tap(back.SceneObject);
        await Expect(() => back.OnGotMessage(-300), isIn: false);
        back.OnScrolledToBottom();
        await Expect(() => back.OnGotMessage(-300), isIn: true, "1");

        async Task Expect(Action act, bool isIn, string? count = null)
        {
            act();
            // The button disables itself when its movement ends, so its position is read only
            // after that. A missing badge gives a null count.
            await host.Until(() => !back.Enabled);
            var badge = back.SceneObject.FindAllBelow<Label>().SingleOrDefault();
            Assert.Equal((isIn, count), (back.Rect.AnchoredPosition.Y > 0, badge?.Text));
        }
    });

    [Fact]
    public Task The_gallery_badge_appears_with_a_count_and_fades_at_zero() => Isolated.Run(async host =>
    {
        TestGame.Install();
        var root = host.Show(ChatExtrasTemplates.GalleryIcon(out _, out var counter));
        // Showing zero creates no badge; the first Add does. Going back to zero fades it out, and
        // after Reset its object is gone.
        counter.Show(0);
        Assert.Empty(root.FindAllBelow<BtnCounter>());

        counter.Add();
        var badge = Assert.Single(root.FindAllBelow<BtnCounter>()).SceneObject;
        await host.Until(() => badge.Get<OpacityGroup>().Alpha == 1 && host.Text.Shows("1"));
        counter.Sub();
        await host.Until(() => badge.Get<OpacityGroup>().Alpha == 0);
        counter.Reset();
        await host.Until(() => !badge.IsAlive);
    });

    [Fact]
    public Task Resetting_the_avatar_clears_its_picture_and_stops_its_routines() => Isolated.Run(async host =>
    {
        TestGame.Install();
        var root = host.Show(ChatExtrasTemplates.ChatAvatar(out var avatar));
        avatar.ChangePhoto(App.Assets.Picture("avatars/fox"));
        // The routine would wait for 60 seconds, so within this test only ResetAvatar can end it,
        // and it must do so without another frame.
        var routine = avatar.StartRoutine([Wait.Seconds(60)]);
        await host.Frames();
        Assert.True(routine.IsRunning);

        avatar.ResetAvatar();
        Assert.False(routine.IsRunning);
        Assert.Null(root.FindAllBelow<RawImage>().Single().Texture);
    });
}
