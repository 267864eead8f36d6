namespace Pelva.Theme;

public static partial class Kit
{
    /// <summary>The state of a <see cref="Celebration"/>'s animator that plays it.</summary>
    public const string HeartWithWings = "heart with wings_Canvas";

    /// <summary>
    /// A whole page for good news about someone: their photo in a frame, and a heart that flies up to it. The animator sits
    /// on the page's root. It comes to rest after a few seconds, so that the window stops redrawing.
    /// </summary>
    /// <param name="photo">Fills the frame; give it <see cref="Metrics.TileRadius"/> corners.</param>
    public static SceneObject Celebration(
        out Animator animator, SceneObject heading, SceneObject photo, SceneObject footer, string heartPicture = "items/heart")
    {
        const float photoY = 150, heartY = -260, tilt = -4;

        var page = Page(
            Group(Rays(2300, 0.1f).At(Anchor.Center, y: photoY).As(out var rays)).Filled(Palette.Celebration),
            Twinkles().As(out var twinkles),
            Group(Confetti("items/heart", Color.White, 14), Confetti("effects/sparkle", Palette.Reward, 18)).As(out var confetti),
            heading.Width(984).FitContent().At(Anchor.Center, y: 680),
            Group(photo.Inset(14)).Filled(Palette.Text, Metrics.TileRadius + 14).Shadowed()
                .Size(700, 740).At(Anchor.Center, y: photoY).As(out var frame),
            Group(
                    Group(Wing(out var leftWing)).Do(mirror => mirror.Rect.Scale = new Vector2(-1, 1)),
                    Wing(out var rightWing),
                    Art(heartPicture, 310).As(out var heart))
                .Size(310).At(Anchor.Center, y: heartY).As(out var flyer),
            footer.Width(820).FitContent().At(Anchor.Bottom, y: 130));

        animator = page.Add(new Animator
        {
            [HeartWithWings] = new Timeline()
                .At(0, 4, t => rays.Rect.Rotation = -24 * t)
                .At(0, 0.6f, t => frame.Rect.Scale = new Vector2(float.Lerp(0.4f, 1, t)), Ease.OutBack)
                .At(0, 0.6f, t => frame.Rect.Rotation = float.Lerp(14, tilt, t), Ease.OutBack)
                .At(0.15f, 0.5f, t => heading.Rect.Scale = new Vector2(t), Ease.OutBack)
                .At(0.25f, 0.6f, t => flyer.Rect.Scale = new Vector2(t), Ease.OutBack)
                .At(0.25f, 0.6f, t => flyer.Rect.AnchoredPosition = new Vector2(0, heartY - 360 * (1 - t)), Ease.OutBack)
                .At(0.25f, 3, Flap, Ease.Linear)
                .At(0.5f, 0.7f, t => twinkles.Rect.Scale = new Vector2(t), Ease.OutCubic)
                .At(0.45f, 0.01f, t => confetti.SetActive(t > 0)),
        });
        return page;

        void Flap(float t)
        {
            var swing = float.SinPi(10 * t) * (1 - t);
            leftWing.Rotation = rightWing.Rotation = -8 + 26 * swing;
            heart.Rect.Scale = new Vector2(1 - 0.06f * swing);
        }
    }

    /// <summary>A right wing that turns about its shoulder.</summary>
    private static SceneObject Wing(out LayoutRect shoulder)
    {
        var wing = Group(Art("items/wing", 400).At(Anchor.Center, 160, 60)).Size(0).At(Anchor.Center, 90, -20);
        shoulder = wing.Rect;
        return wing;
    }

    private static SceneObject Twinkles()
    {
        (float X, float Y, float Size)[] sparkles =
            [(-440, 520, 56), (-470, 120, 48), (-330, 860, 40), (200, 870, 60), (470, -400, 56), (-420, -470, 48)];
        (float X, float Y, float Size)[] hearts = [(-170, 880, 64), (450, 500, 76), (-450, -40, 60), (460, 20, 52)];
        return Group(
        [
            .. sparkles.Select(spot =>
                Art("effects/sparkle", spot.Size).Tinted(Palette.Reward).At(Anchor.Center, spot.X, spot.Y)),
            .. hearts.Select(spot => Art("items/heart", spot.Size).Rotated(-spot.X / 24).At(Anchor.Center, spot.X, spot.Y)),
        ]);
    }
}
