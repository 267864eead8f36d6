/*
 * Checks how presses, drags and hovering find their object, and who gets them when several could.
 * The tests show blocks in a headless host, move the pointer over them in canvas coordinates with
 * the origin in the middle, and look at what the handlers noted. SidewaysCard writes down its
 * drags, and the tests add the clicks of a button to the same list, so that one comparison covers
 * both what happened and in which order. BrokenCard stands for a handler that fails.
 */
using static Engine.Tests.Shapes;
using static Headless.HeadlessPointer;

namespace Engine.Tests.Input;

public class PointerTests
{
    [Fact]
    public Task A_handler_that_throws_when_offered_a_drag_is_logged_and_passed_over() => HeadlessHost.Run(async host =>
    {
        var card = new SidewaysCard();
        // The broken card lies inside the other and is hit first, so it is offered the drag before
        // the card around it.
        host.Show(Block(Blue, Block(Red).With(new BrokenCard())).With(card));

        await host.Pointer.Drag(card.SceneObject, 300, 0);

        Assert.Equal(["start", "end"], card.Events);
        Assert.IsType<InvalidOperationException>(Assert.Single(host.TakeFaults()));
    });

    [Fact]
    public Task Hits_go_through_rotation_and_stop_at_masks_and_covers() => HeadlessHost.Run(host =>
    {
        // Turned by 90 degrees, the bar covers 50 to either side and 400 up and down, of which the
        // mask leaves 300. So (0, 250) hits it, (250, 0) would hit only the unturned bar, and (0,
        // 350) is cut off by the mask.
        host.Show(
            new SceneObject("viewport", Block(Red).Size(800, 100).Rotated(90).As(out var bar)).With(new Mask()).Size(600),
            Block(Blue).Size(50).With(new OpacityGroup(), out var cover));

        Assert.Same(bar, At(0, 250));
        Assert.Null(At(250, 0));
        Assert.Null(At(0, 350));
        Assert.Same(cover.SceneObject, At(0, 0));
        cover.CatchesPointer = false;
        Assert.Same(bar, At(0, 0));

        static SceneObject? At(float x, float y) => App.Pointer.ObjectAt(OnCanvas(x, y));
    });

    /// <summary>
    /// A way of 10 is too short for a drag. A way of 100 sideways goes to the card, while 100
    /// upwards is refused by it and ends on the button, which reaches 200 from its middle. At 300
    /// the release is off the button, so nothing happens.
    /// </summary>
    [Theory]
    [InlineData(10, 0, "click")]
    [InlineData(100, 0, "start end")]
    [InlineData(0, 100, "click")]
    [InlineData(0, 300, "")]
    public Task A_press_on_a_button_in_a_card_is_a_click_or_the_cards_drag(float x, float y, string expected) =>
        HeadlessHost.Run(async host =>
        {
            var card = new SidewaysCard();
            host.Show(Block(Blue, new SceneObject("button", Block(Red)).With(new Button(), out var button).Size(400)).With(card));
            button.Clicked += () => card.Events.Add("click");

            await host.Pointer.Drag(button.SceneObject, x, y);

            Assert.Equal(expected, string.Join(' ', card.Events));
            Assert.Equal(expected == "start end" ? x / 2 : 0, card.Travelled.X, 0.01);
            // Whoever got the press in the end, the button must not stay pressed.
            Assert.NotEqual(ControlState.Pressed, button.State);
        });

    [Fact]
    public Task A_button_shows_hover_and_press_and_is_inert_under_an_inert_group() => HeadlessHost.Run(async host =>
    {
        var clicks = 0;
        var face = Block(Red).Size(200).With(new Button(), out var button);
        host.Show(new SceneObject("group", face.With(new PressLook(button, face.Get<Image>())))
            .With(new OpacityGroup(), out var group));
        button.Clicked += () => clicks++;

        App.Pointer.Move(OnCanvas(0, 0));
        await host.Frames(2);
        Assert.Equal((ControlState.Hovered, Cursor.Hand), (button.State, App.Pointer.Cursor));
        App.Pointer.Press(OnCanvas(0, 0));
        await Wait.Seconds(0.2);
        // Nine tenths of the full red, 0xFF, is 0xE5. The wait before gives the look time to
        // arrive there.
        Assert.Equal((0xE50000, -6), (host.ColorAt(0, 0), face.Rect.Nudge.Y));

        // The group turns inert between press and release, so the release must not count as a
        // click, and the hand cursor goes although the pointer is still over the button.
        group.Interactable = false;
        App.Pointer.Release(OnCanvas(0, 0));
        await host.Frames(2);
        Assert.Equal((0, ControlState.Disabled, Cursor.Arrow), (clicks, button.State, App.Pointer.Cursor));
    });

    [Fact]
    public Task Switching_input_off_ends_a_drag_and_swallows_taps() => HeadlessHost.Run(async host =>
    {
        var card = new SidewaysCard();
        host.Show(Block(Red).With(card).With(new Button(), out var button).With(new InputSwitch(), out var input));
        button.Clicked += () => card.Events.Add("click");
        // The pointer stays down, so the "end" below can only come from switching the input off.
        await host.Pointer.Drag(card.SceneObject, 200, 0, release: false);

        input.Enabled = false;
        await host.Frames(2);
        await host.Pointer.Tap(card.SceneObject);
        Assert.Equal(["start", "end"], card.Events);

        input.Enabled = true;
        await host.Pointer.Tap(card.SceneObject);
        Assert.Equal("click", card.Events[^1]);
    });

    private sealed class BrokenCard : Component, IDragHandler
    {
        public bool AcceptsDrag(PointerEvent pointer) => throw new InvalidOperationException();

        public void OnDragStart(PointerEvent pointer) { }

        public void OnDrag(PointerEvent pointer) { }

        public void OnDragEnd(PointerEvent pointer) { }
    }

    private sealed class SidewaysCard : Component, IDragHandler
    {
        public List<string> Events { get; } = [];
        public Vector2 Travelled { get; private set; }

        /// <summary>
        /// Refusing a vertical drag leaves the press to the button, which can still make a click of
        /// it.
        /// </summary>
        public bool AcceptsDrag(PointerEvent pointer) => pointer.MainAxis == Axis.Horizontal;

        public void OnDragStart(PointerEvent pointer) => Events.Add("start");

        public void OnDrag(PointerEvent pointer) => Travelled += pointer.Delta;

        public void OnDragEnd(PointerEvent pointer) => Events.Add("end");
    }
}
