/*
 * Checks which labels host.Text can see and tap.
 */
namespace Engine.Tests.Text;

public class ScreenTextTests
{
    [Fact]
    public Task Hidden_text_is_not_read_and_covered_text_is_tapped_only_once_it_is_uncovered() => HeadlessHost.Run(async host =>
    {
        // "Faded" has no opacity, and "Masked" lies 300 units up while its mask reaches only 50,
        // so "Yes" alone is left, without its tags.
        host.Show(
            new SceneObject().With(new Label { Text = "Faded" }, new OpacityGroup { Alpha = 0 }),
            new SceneObject("List", new SceneObject().With(new Label { Text = "Masked" }).Size(90).At(Anchor.Center, y: 300))
                .With(new Mask()).Size(100).At(Anchor.Center),
            new SceneObject().With(new Label { Text = "<b>Yes</b>", IsRichText = true }).With(new Button(), out var button),
            Shapes.Block(Shapes.Red).As(out var cover));
        var clicks = 0;
        button.Clicked += () => clicks++;
        Assert.Equal("Yes", Assert.Single(host.Text.Labels).PlainText);

        // Not awaited yet, because the tap can only finish once the cover is gone.
        var tap = host.Text.Tap("Yes");
        await host.Frames(10);
        cover.Destroy();
        await tap;
        Assert.Equal(1, clicks);
    });
}
