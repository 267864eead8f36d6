/*
 * Builds a small scene of overlapping photo cards directly from engine parts, without the game's
 * own screens. Build makes the tree and gives the front card a Follower; Drag then supplies a
 * pointer path frame by frame, and the Follower turns the pointer's movement into the card's
 * position and tilt.
 */
using Engine.Text;

namespace Frames.Cases;

/// <summary>Three rounded, shadowed photo cards with captions, of which the top one follows the pointer and tilts.</summary>
internal static class CardStack
{
    private const float Rounding = 56;

    /// <summary>
    /// The cards are listed from back to front, so depth 0 comes last and lies on top.
    /// </summary>
    public static SceneObject Build() =>
        new SceneObject("Stack", Card("kofi", depth: 2), Card("imani", depth: 1), Card("marisol", depth: 0).With(new Follower()))
            .With(new Image { Color = Color.Rgb(0x1C1430) });

    /// <summary>
    /// The two sines have different periods, about 126 and 207 frames, so the path wanders instead
    /// of retracing one line. Both are zero at frame 0.
    /// </summary>
    public static void Drag(int frame) =>
        Hand.Drag(frame, new Vector2(200 * MathF.Sin(frame / 20f), 60 * MathF.Sin(frame / 33f)));

    private static SceneObject Card(string name, int depth)
    {
        // The photo is read and decoded while the scene is built, not during the frames.
        var photo = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", "media", $"{name}-portrait.jpg"));
        return new SceneObject(name,
                new SceneObject().With(new Label { Text = $"{name}, 28", FontSize = 72, Weight = 700 })
                    .Size(860, 100).At(Anchor.Bottom, y: 140),
                new SceneObject().With(new Label { Text = "Up for a walk and a long talk \U0001F319" })
                    .Size(860, 60).At(Anchor.Bottom, y: 70))
            .With(new Image
            {
                Picture = Texture.Decode(photo),
                Fit = PictureFit.Cover,
                Corners = Rounding,
                Shadow = new Shadow(Color.Black.WithAlpha(0.4f), Drop: 16, Sigma: 24),
            })
            .Size(980, 1400).At(Anchor.Center, y: -50 * depth)
            .Do(card => card.Rect.Scale = new Vector2(1 - 0.04f * depth));
    }

    private sealed class Follower : Component, IDragHandler
    {
        public void OnDragStart(PointerEvent pointer) { }

        public void OnDrag(PointerEvent pointer)
        {
            // Pointer movement is in display pixels and the position in canvas units: on a canvas
            // twice as high as the display, 10 pixels move the card by 20.
            Rect.AnchoredPosition += pointer.Delta * Display.CanvasSize.Y / App.Display.Height;
            // The tilt follows from the position rather than adding up, so it returns to zero with
            // the card: 200 to the right gives -5.
            Rect.Rotation = Rect.AnchoredPosition.X / -40;
        }

        public void OnDragEnd(PointerEvent pointer) { }
    }
}
