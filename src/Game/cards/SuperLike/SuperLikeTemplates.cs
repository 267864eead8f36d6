using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Pelva;

internal static class SuperLikeTemplates
{
    public static SceneObject Screen() =>
        Layer(
                Group(Rays(2300, 0.09f).At(Anchor.Center, y: 120), Confetti("effects/sparkle", Palette.Reward))
                    .Filled(Palette.Celebration),
                Text(out var text, TextStyle.Hero).Aligned(Anchor.Center).Lines(2).Size(904, 240).At(Anchor.Top, y: -130),
                Group(Photo(out var photo, Metrics.TileRadius).Inset(14)).Filled(Palette.Gold, Metrics.CardRadius).Shadowed()
                    .Size(660, 880).At(Anchor.Center, y: 90).Rotated(-4),
                Group(Wing(out var left, side: -1), Wing(out var right, side: 1), Art("items/super-like", 300))
                    .Size(300).At(Anchor.Center, y: -360).As(out var heart),
                Column(MainButton(out var chatNow, "Chat now"), QuietButton(out var dislike, "Not for me"))
                    .Width(760).FitContent().At(Anchor.Bottom, y: 90))
            .With(new Animator
            {
                [SuperLikeScreen.AnimationState] = new Timeline()
                    .At(0, 0.6f, t => heart.Rect.Scale = new Vector2(t), Ease.OutBack)
                    .Keys(lift => (left.Rotation, right.Rotation) = (-lift, lift), (0, -40), (0.5f, 14), (0.8f, -16), (1.2f, 0)),
            })
            .With(new SuperLikeScreen(photo, chatNow, dislike, text));

    private static SceneObject Wing(out LayoutRect hinge, int side)
    {
        hinge = Group(Art("items/wing", 340).At(Anchor.Center, 170, 70)).Size(1).At(Anchor.Center, x: 70 * side).Rect;
        hinge.Scale = new Vector2(side, 1);
        return hinge.SceneObject;
    }
}
