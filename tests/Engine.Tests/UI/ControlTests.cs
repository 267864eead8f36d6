/*
 * Taps and drags toggles and a slider through the headless pointer and checks their values and
 * Changed events. Positions are in canvas units from the centre.
 */
using static Headless.HeadlessPointer;

namespace Engine.Tests.UI;

public class ControlTests
{
    [Fact]
    public Task A_group_keeps_one_toggle_on_and_tells_the_one_it_switches_off() => HeadlessHost.Run(async host =>
    {
        var group = new ToggleGroup();
        List<string> changes = [];
        host.Show(
            new SceneObject().With(new Toggle { Group = group }, out var left).Size(200).At(Anchor.Left),
            new SceneObject().With(new Toggle { Group = group }, out var right).Size(200).At(Anchor.Right));
        left.Changed += isOn => changes.Add($"left {isOn}");
        right.Changed += isOn => changes.Add($"right {isOn}");

        foreach (var toggle in new[] { left, left, right })
            await host.Pointer.Tap(toggle.SceneObject);

        // Neither toggle starts on, so the first tap reports left as on. Left must report that it
        // is off before right reports that it is on.
        Assert.Equal(["left True", "left False", "right True"], changes);
    });

    [Fact]
    public Task A_slider_follows_the_pointer_within_its_ends_unless_it_is_a_progress_bar() => HeadlessHost.Run(async host =>
    {
        var fill = new SceneObject();
        var slider = new Slider(fill.Rect) { MaxValue = 8, WholeNumbers = true };
        host.Show(new SceneObject("slider", fill).With(slider).Size(800, 100));

        // The slider runs from -400 to 400, so -190 is 210 / 800 of 8, or 2.1, which rounds to 2
        // and fills 2 / 8 of 800 units.
        await host.Pointer.Tap(OnCanvas(-190, 0));
        Assert.Equal((2, 200), (slider.Value, fill.Rect.Width));
        // Ends beyond the right end at 400, so the value stops at its maximum.
        await host.Pointer.Drag(slider.SceneObject, 500, 300);
        Assert.Equal(8, slider.Value);
        slider.Interactable = false;
        // The middle would give 4 if the slider still listened.
        await host.Pointer.Tap(OnCanvas(0, 0));
        Assert.Equal(8, slider.Value);
    });
}
