/*
 * Checks the generic card stack with plain strings as items: drags, throws, the refilling of cards
 * and the order of events. Stack builds three reusable cards on an 800 by 1200 area and returns
 * the stack with a list that records its events as words. Throws are animated, so a test waits for
 * IsAutoSwiping to end or for the front item to change before it compares anything.
 */
using Pelva.SwipeableView;

namespace Game.Tests.Cards;

public class SwipeStackTests
{
    private const float Width = 800;

    /// <summary>
    /// A quarter of the 800 width is 200, and the limit itself is not enough: 200 returns the card,
    /// 200.1 throws it. Only the horizontal part counts, so 700 upwards brings the card back as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(200, 0, "began ended")]
    [InlineData(-200, 0, "began ended")]
    [InlineData(0, 700, "began ended")]
    [InlineData(200.1f, 0, "began ended swiped right:a")]
    [InlineData(-200.1f, 300, "began ended swiped left:a")]
    public Task A_release_throws_the_card_only_beyond_a_quarter_of_its_width(float x, float y, string expected) =>
        Isolated.Run(async host =>
        {
            var (stack, events) = Stack(host, "a", "b", "c", "d");
            var card = stack.FirstCard;
            var flownTo = Vector2.Zero;
            stack.Swiped += thrown => flownTo = thrown.Rect.LocalPosition;

            card.Swipe(new Vector2(x, y));
            card.EndSwipe();
            await host.Until(() => !card.IsAutoSwiping);

            Assert.Equal(expected, string.Join(' ', events));
            // A thrown card flies 720 units along the line of the drag, so (200.1, 0) ends at
            // (720, 0). Without a throw Swiped is not raised and the vector keeps its zero.
            Assert.Equal(expected.Contains("swiped") ? Vector2.Normalize(new Vector2(x, y)) * 720 : Vector2.Zero, flownTo);
            // The poses are the same in each case: either the card went back to the front, or the
            // others moved up and the thrown card took the rear.
            Assert.Equal([(0.8f, 80f, 0f), (0.9f, 40f, 0f), (1f, 0f, 0f)], Poses(stack));
        });

    [Theory]
    [InlineData(450)]
    [InlineData(-450)]
    public Task The_grabbed_point_stays_under_the_pointer_while_the_card_tilts(float grabY) => Isolated.Run(async host =>
    {
        var card = Stack(host, "a", "b").Stack.FirstCard;
        var (grab, to) = (HeadlessPointer.OnCanvas(-100, grabY), HeadlessPointer.OnCanvas(200, grabY + 80));
        var grabbed = card.Rect.ScreenToLocal(grab);

        // The button stays down, so tilt and position are measured during the drag and not after
        // the card has sprung back.
        await host.Pointer.Drag(grab, to, frames: 2, release: false);

        Assert.InRange(card.Rect.Rotation, -10, -5);
        // The grabbed point is kept in the card's own coordinates. Converting the pointer's new
        // position must give the same point to within one unit, in spite of the rotation.
        Assert.InRange(Vector2.Distance(grabbed, card.Rect.ScreenToLocal(to)), 0, 1);
    });

    [Fact]
    public Task A_few_cards_show_every_item_once_and_report_the_end() => Isolated.Run(async host =>
    {
        var (stack, events) = Stack(host, "a", "b", "c", "d");
        // Four items share three cards, so d has no card until the first one is thrown and reused.
        Assert.Equal([("c", false), ("b", false), ("a", true)], stack.CardsBackToFront.Select(card => (card.Data, card.IsFirst)));

        SwipeDirection[] throws = [SwipeDirection.Left, SwipeDirection.SuperLike, SwipeDirection.Right, SwipeDirection.Left];
        foreach (var direction in throws)
        {
            Assert.Equal(stack.FirstCard.Data == "d", stack.FirstCard.IsLast);
            stack.AutoSwipe(direction);
            // A second throw during the first must be ignored; otherwise an item would be skipped
            // or reported twice.
            stack.AutoSwipe(SwipeDirection.Left);
            await host.Until(() => stack.Cards.All(card => !card.IsAutoSwiping));
        }

        // A super like is reported as a right swipe. "last" comes when d reaches the front, before
        // it is thrown, and "none" after it has gone.
        Assert.Equal("left:a right:b right:c last left:d none", string.Join(' ', events.Where(IsOutcome)));
        Assert.All(stack.Cards, card => Assert.Null(card.Data));

        static bool IsOutcome(string name) => name is not ("began" or "ended" or "swiped");
    });

    [Fact]
    public Task Items_given_while_a_throw_is_reported_start_on_the_top_card() => Isolated.Run(async host =>
    {
        var stack = Stack(host, "last").Stack;
        // The new items arrive inside the event of the throw, while the stack is still finishing
        // it. That remaining work must not skip an item, so a has to be on top.
        stack.SwipedLeft += _ => stack.UpdateData(["a", "b", "c", "d"]);

        stack.AutoSwipe(SwipeDirection.Left);
        await host.Until(() => stack.FirstCard.Data != "last");

        Assert.Equal(["c", "b", "a"], stack.CardsBackToFront.Select(card => card.Data));
    });

    [Fact]
    public Task A_drag_is_cut_off_when_its_card_is_thrown_by_a_call() => Isolated.Run(async host =>
    {
        var (stack, events) = Stack(host, "a", "b", "c", "d");
        // The finger is still down when the call throws the card. The later release must neither
        // add events nor move b, which is in front by then.
        await host.Pointer.Drag(stack.SceneObject, 50, 0, release: false);
        stack.AutoSwipe(SwipeDirection.Left);
        await host.Until(() => stack.FirstCard.Data == "b");

        App.Pointer.Release(HeadlessPointer.OnCanvas(500, 0));
        await Wait.Seconds(1);

        Assert.Equal("began ended swiped left:a", string.Join(' ', events));
        Assert.Equal(Vector2.Zero, stack.FirstCard.Rect.LocalPosition);
    });

    private static IEnumerable<(float, float, float)> Poses(UISwipeableView<string> stack) =>
        stack.CardsBackToFront.Select(card => (card.Rect.Scale.X, card.Rect.LocalPosition.Y, Math.Abs(card.Rect.Rotation)));

    private static (UISwipeableView<string> Stack, List<string> Events) Stack(HeadlessHost host, params string[] items)
    {
        TestGame.Install();
        // The poses run from front to back: full size at 0, then 0.9 at 40 and 0.8 at 80. Their
        // number matches the three cards that the tests see.
        var look = new SwipeableViewData { CardsVisible = [new(1, 0), new(0.9f, 40), new(0.8f, 80)] };
        var root = new SceneObject().Size(Width, 1200).With(new UISwiper(), out var swiper);
        var stack = root.Add(new UISwipeableView<string>(new(Card), root, swiper, look));
        host.Show(root);
        stack.Init();
        stack.UpdateData(items);

        // The events are connected after the items are dealt, so the list holds only what a test
        // causes itself.
        List<string> events = [];
        stack.ActionAutoSwipeBegan += () => events.Add("began");
        stack.ActionAutoSwipeEnded += () => events.Add("ended");
        stack.Swiped += _ => events.Add("swiped");
        stack.SwipedLeft += card => events.Add("left:" + card.Data);
        stack.SwipedRight += card => events.Add("right:" + card.Data);
        stack.LastCardExposed += _ => events.Add("last");
        stack.ActionNoCardsLeft += () => events.Add("none");
        return (stack, events);

        SceneObject Card() => new SceneObject("", new SceneObject().With(new Image(), out var star))
            .With(new UISwipeableCard<string>(look, star));
    }
}
