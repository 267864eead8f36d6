/*
 * Drives a text field by keyboard, input composition, clipboard and pointer, and checks its text,
 * events, caret and focus. Show builds a field of 400 by 100 units in the middle of the canvas,
 * and Focused also fills it and starts editing. Keys then go to the field that has the focus, so a
 * test must focus one, by Focused or by a tap, before it types.
 */
namespace Engine.Tests.Text;

public class TextFieldTests
{
    [Fact]
    public Task A_tap_starts_editing_and_enter_submits_and_ends_it() => HeadlessHost.Run(async host =>
    {
        var field = Show(host);
        List<string> events = [];
        field.Focused += () => events.Add("focused");
        field.Changed += events.Add;
        field.Submitted += text => events.Add("submitted " + text);
        field.EditingEnded += text => events.Add("ended " + text);

        await host.Text.Tap("Your name");
        host.Keyboard.Type("Al");
        host.Keyboard.Press(Key.Enter);
        // Enter has ended the editing, so this character must reach nothing and raise no event.
        host.Keyboard.Type("x");
        Assert.Equal(["focused", "A", "Al", "submitted Al", "ended Al"], events);
        // The placeholder no longer counts as shown once there is text, which leaves a single
        // label.
        Assert.Equal("Al", Assert.Single(host.Text.Labels).Text);
    });

    [Fact]
    public Task Keys_work_on_whole_graphemes_words_and_the_clipboard() => HeadlessHost.Run(host =>
    {
        var (field, keys) = (Focused(host, "one two 👩‍👩‍👧e\u0301"), host.Keyboard);
        // The caret starts at the end. Left steps over the e together with its accent, Backspace
        // then removes the whole family emoji, and Delete removes the accented e.
        keys.Press(Key.Left);
        keys.Press(Key.Backspace);
        keys.Press(Key.Delete);
        Assert.Equal("one two ", field.Text);

        // Selects "two " and cuts it, leaving "one ". At the start Backspace has nothing to
        // remove, and Copy without a selection must leave the clipboard alone, so Paste puts "two
        // " in front.
        keys.Press(Key.Left, selects: true, byWord: true);
        keys.Press(Key.Cut);
        keys.Press(Key.Home);
        keys.Press(Key.Backspace);
        keys.Press(Key.Copy);
        keys.Press(Key.Paste);
        Assert.Equal("two one ", field.Text);

        // A line break inside the pasted text becomes one space, and the one at its end is
        // dropped.
        host.Device.Clipboard = "a\r\nb\n";
        keys.Press(Key.SelectAll);
        keys.Press(Key.Paste);
        Assert.Equal("a b", field.Text);
    });

    /// <summary>
    /// The limit counts graphemes, so the emoji with its skin tone is one of three, and the control
    /// character "\a" is dropped without using up a place. A limit of 0 means none. An integer
    /// keeps a minus only at its start, and a decimal keeps only its first point.
    /// </summary>
    [Theory]
    [InlineData(FieldContent.Any, 3, "a👍🏽\abcd", "a👍🏽b")]
    [InlineData(FieldContent.Integer, 0, "-1-2.x3", "-123")]
    [InlineData(FieldContent.Decimal, 0, "1.5.0-", "1.50")]
    public Task What_is_entered_is_filtered(FieldContent content, int limit, string text, string kept) => HeadlessHost.Run(host =>
    {
        var field = Focused(host);
        (field.Content, field.CharacterLimit) = (content, limit);
        App.Keyboard.Type(text);
        Assert.Equal(kept, field.Text);
    });

    [Fact]
    public Task A_validator_changes_or_refuses_characters_and_a_refusal_keeps_the_selection() => HeadlessHost.Run(host =>
    {
        var field = Focused(host, "old");
        // Returning '\0' refuses the character; anything else is entered in its place.
        field.Validating += (_, index, typed) => !char.IsAsciiLetter(typed) ? '\0' : index == 0 ? char.ToUpper(typed) : typed;
        host.Keyboard.Press(Key.SelectAll);
        host.Keyboard.Type("1");
        Assert.Equal("old", field.Text);
        // The accented letter and the space are refused while "old" is still selected. The first b
        // replaces the selection at index 0 and becomes a capital, and the 2 is refused later on.
        App.Keyboard.Type("é bo2b");
        Assert.Equal("Bob", field.Text);
    });

    [Fact]
    public Task The_caret_stays_when_a_listener_takes_a_character_back() => HeadlessHost.Run(host =>
    {
        var field = Focused(host, "ad");
        // Typing the space makes "ab d", which the listener turns back into "abd" during the
        // event. The caret must stay behind the b, or the c would land in the wrong place.
        field.Changed += text => field.SetSilently(text.Replace(" ", ""));
        host.Keyboard.Press(Key.Left);
        host.Keyboard.Type("b c");
        Assert.Equal("abcd", field.Text);
    });

    [Fact]
    public Task A_composition_shows_in_place_but_counts_only_once_it_is_committed() => HeadlessHost.Run(host =>
    {
        var field = Focused(host, "ab");
        host.Keyboard.Press(Key.Left);
        App.Keyboard.Compose("ni");
        // While a composition is open, Backspace from the keyboard must touch neither it nor the
        // text around it.
        host.Keyboard.Press(Key.Backspace);
        Assert.Equal((true, "ab"), (host.Text.Shows("anib"), field.Text));
        // Typing commits: the character takes the place of "ni" between a and b.
        App.Keyboard.Type("你");
        Assert.Equal((true, "a你b"), (host.Text.Shows("a你b"), field.Text));
    });

    [Fact]
    public Task The_pointer_selects_by_double_click_and_by_dragging() => HeadlessHost.Run(async host =>
    {
        var field = Focused(host, "first second");
        // The field begins at -200, so -170 is 30 units in, on the word "first". Two taps there
        // select the word, which the typed a replaces.
        await host.Pointer.Tap(HeadlessPointer.OnCanvas(-170, 0));
        await host.Pointer.Tap(HeadlessPointer.OnCanvas(-170, 0));
        host.Keyboard.Type("a");
        Assert.Equal("a second", field.Text);

        // The drag starts right of the text and ends beyond the field's left edge, so it selects
        // everything.
        await host.Pointer.Drag(HeadlessPointer.OnCanvas(190, 0), HeadlessPointer.OnCanvas(-400, 0));
        host.Keyboard.Type("b");
        Assert.Equal("b", field.Text);
    });

    [Fact]
    public Task Long_text_scrolls_to_keep_the_caret_in_view() => HeadlessHost.Run(host =>
    {
        // Far wider than the field, so the caret at the end must sit on the right edge, and after
        // Home on the left one.
        var field = Focused(host, new string('m', 80));
        var (receiver, bounds) = ((ITextReceiver)field, field.Rect.WorldBounds);
        Assert.Equal(bounds.Max.X, receiver.CaretBounds.Max.X, 0.001);
        host.Keyboard.Press(Key.Home);
        Assert.Equal(bounds.Min.X, receiver.CaretBounds.Min.X, 0.001);
    });

    [Fact]
    public Task The_caret_asks_for_a_redraw_only_when_it_blinks() => HeadlessHost.Run(async host =>
    {
        var (field, redraws) = (Focused(host), 0);
        for (var frame = 0; frame < 120; frame++)
        {
            // Cleared before each frame, so that the flag read afterwards belongs to that frame
            // alone. Three or four redraws in 120 frames mean one about every 30 to 40.
            App.Display.NeedsRedraw = false;
            await host.Frames();
            redraws += App.Display.NeedsRedraw ? 1 : 0;
        }
        Assert.InRange(redraws, 3, 4);

        field.SceneObject.SetActive(false);
        Assert.False(field.HasFocus);
    });

    private static TextField Show(HeadlessHost host)
    {
        var (label, placeholder) = (new Label(), new Label { Text = "Your name" });
        var field = new TextField(label, placeholder);
        host.Show(new SceneObject().With(placeholder, label, field).Size(400, 100).At(Anchor.Center));
        return field;
    }

    private static TextField Focused(HeadlessHost host, string text = "")
    {
        var field = Show(host);
        // Set before focusing, which leaves the caret behind the text.
        field.Text = text;
        field.Focus();
        return field;
    }
}
