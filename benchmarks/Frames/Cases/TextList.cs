using Engine.Text;

namespace Frames.Cases;

/// <summary>A masked, scrolling column of rounded rows with two lines of text each. Twenty of them overfill the screen.</summary>
internal static class TextList
{
    public static SceneObject Build(int rows)
    {
        var content = new SceneObject("Content", [.. Enumerable.Range(1, rows).Select(Row)])
            .With(new ColumnLayout { Padding = 24, Spacing = 16 })
            .Width(Display.CanvasSize.X).FitContent().At(Anchor.Top);
        return new SceneObject("List", content).With(new Mask(), new ScrollView(content.Rect));
    }

    /// <summary>Sweeps to and fro at a brisk, steady speed, so a long list keeps showing rows that were never drawn.</summary>
    public static void Scroll(int frame)
    {
        const float UnitsPerFrame = 60;
        var list = App.Pointer.ObjectAt(new Vector2(App.Display.Width, App.Display.Height) / 2)!.FindAbove<ScrollView>()!;
        var sweeps = frame * UnitsPerFrame / (list.Content.Height - list.Viewport.Height);
        list.NormalizedPosition = Math.Abs(sweeps % 2 - 1);
    }

    private static SceneObject Row(int number) =>
        new SceneObject("Row",
                new SceneObject().With(new Label
                {
                    Text = $"Message {number}: I was hoping you would say that, so shall we meet by the old bridge at eight?",
                }))
            .With(new Image { Color = Color.Rgb(0x33294D), Corners = 36 }, new ColumnLayout { Padding = 28 })
            .Width(1000);
}
