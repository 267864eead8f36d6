/*
 * Checks profile cards on a real stack: how long their photos live, which photo a card shows and
 * how a thrown card leaves. Deal installs the game, shows the stack and waits until its content is
 * ready, so the tests can read the photo or throw the card straight away. PhotoOn reads the
 * texture of the front card at that moment, which is why a test that needs it later keeps a
 * reference.
 */
using Pelva.Experimental.Networking.Entities;
using Pelva.SwipeableView;
using Vexa.Utils.MultimediaCache;

namespace Game.Tests.Cards;

public class ProfileCardTests
{
    /// <summary>
    /// Only a right swipe on a match keeps the texture alive. A match swiped left and a liked
    /// character who is no match both lose it.
    /// </summary>
    [Theory]
    [InlineData(SwipeDirection.Left, true, false)]
    [InlineData(SwipeDirection.Right, false, false)]
    [InlineData(SwipeDirection.Right, true, true)]
    public Task Only_the_photo_of_a_liked_match_stays_in_memory(SwipeDirection direction, bool isMatch, bool stays) =>
        Isolated.Run(async host =>
        {
            using var server = new FakeServer().On("GET", "a.png", new FakeReply(200, Pictures.Portrait()));
            var stack = await Deal(host, new NpcInfo { name = "Ada", photo = server.Url + "a.png", isMatch = isMatch });
            var photo = PhotoOn(stack)!;
            await host.Until(() => host.Text.Labels.Exists(label => label.Text == "     Ada"));

            stack.AutoSwipe(direction);
            // The stack was dealt one character, so the front card is empty after the throw and
            // the stack can no longer be swiped.
            await host.Until(() => stack.FirstCard.Data is null);

            Assert.Equal(stays, photo.IsAlive);
            Assert.False(stack.IsSwipeable);
        });

    [Fact]
    public Task A_photo_that_arrives_late_is_not_shown_on_the_next_character() => Isolated.Run(async host =>
    {
        using var server = new FakeServer().On("GET", "a.png", new FakeReply(200, Pictures.Portrait()))
            .On("GET", "slow.png", new FakeReply(200, Pictures.Portrait()));
        NpcInfo known = new() { photo = server.Url + "a.png" }, slow = new() { photo = server.Url + "slow.png" };
        var stack = await Deal(host, known);
        var photo = PhotoOn(stack);

        // No await separates the two updates, so the slow photo can only arrive when its character
        // has already been replaced.
        stack.UpdateContent([slow]);
        stack.UpdateContent([known]);
        // Awaiting the same address makes sure that the late photo has really been loaded before
        // the card is checked; the extra second lets a wrong assignment show itself.
        await MultimediaLoader.FetchTextureAsync(slow.photo);
        await Wait.Seconds(1);

        Assert.Same(photo, PhotoOn(stack));
        Assert.Equal(1, stack.UpdatedCardsCount);
    });

    [Theory]
    [InlineData(300, 0)]
    [InlineData(-300, 900)]
    [InlineData(500, -700)]
    public Task A_thrown_card_leaves_the_screen_even_while_it_is_still_appearing(float x, float y) => Isolated.Run(async host =>
    {
        // Without usable photo addresses, which must not hold up the deck.
        var stack = await Deal(host, new NpcInfo(), new NpcInfo { photo = "no address" });
        var card = (UISwipeableCardBasic)stack.FirstCard;
        var screen = stack.SceneObject.Parent!.Rect.WorldBounds;
        // It starts as null so that a Swiped event that never comes fails the test too, since
        // Assert.False does not accept null.
        bool? wasOnScreen = null;
        stack.Swiped += _ => wasOnScreen = card.Rect.WorldBounds.Overlaps(screen);

        // The animation is started but not awaited until the card has been moved and released, so
        // throw and appearance overlap.
        var appearing = card.AppearWithAnimation(0, showImageWhenAnimating: true);
        card.UpdatePosition(new Vector2(x, y));
        card.EndSwipe();
        await appearing;
        await Wait.Seconds(1.5);

        Assert.False(wasOnScreen);
        // Once thrown, the card must rest in the rearmost pose, with that pose's scale and offset;
        // a leftover of the appearing animation would show up here. The second character keeps the
        // stack swipeable.
        Assert.Equal(stack.ViewData.CardsVisible[^1], new(card.Rect.Scale.X, card.Rect.LocalPosition.Y));
        Assert.True(stack.IsSwipeable);
    });

    private static Texture? PhotoOn(UISwipeableViewBasic stack) =>
        stack.FirstCard.SceneObject.FindAllBelow<RawImage>()[0].Texture;

    /// <summary>
    /// Init has to come before the first content. IsContentUpdated turns true only after the photos
    /// are dealt with, so a valid photo is already on the card when this returns.
    /// </summary>
    private static async Task<UISwipeableViewBasic> Deal(HeadlessHost host, params NpcInfo[] characters)
    {
        TestGame.Install();
        host.Show(ProfileCardTemplates.Stack(out var stack));
        stack.Init();
        stack.UpdateContent(characters);
        await host.Until(() => stack.IsContentUpdated);
        return stack;
    }
}
