/*
 * Builds the gift box and the two stamps of a calendar day out of nested pieces, each wrapped in a
 * Bone that timelines can move, scale and fade. Joint makes the bones, and Drop, Opening and Slam
 * describe the movements, stored in the skeleton under names from DailyBonusItemView. GiftBox must
 * be called before Stamps, which needs its promise bone.
 */
using Pelva.Theme;
using static Pelva.Theme.Kit;
using static Vexa.DailyBonus.View.DailyBonusItemView;

namespace Vexa.DailyBonus.View;

/// <summary>The two skeletons of a calendar day, with their skins and animations.</summary>
internal static class CalendarFigures
{
    /// <summary>The box and its lid are two pictures on one square frame.</summary>
    /// <param name="promise">The faint gift that a day shows until a real one drops, or the day is stamped as claimed.</param>
    public static SceneObject GiftBox(out Skeleton skeleton, out Bone promise, float size)
    {
        // Box and lid are visible in themselves but sit inside the hidden gift, so raising the
        // gift's alpha shows both. Their slots stay empty until a skin fills them.
        var figure = Group(
            Joint(out promise, Art("items/gift-purple", size * 0.85f).Tinted(Color.White.WithAlpha(0.4f)), isHidden: false),
            Joint(out var glow, Glow(size * 1.8f, Palette.Crystal)),
            Joint(out var ring, Art("effects/ring", size).Tinted(Palette.Reward)),
            Joint(out var gift, Group(
                    Joint(out var box, Art(out var boxSlot, null), isHidden: false),
                    Joint(out var lid, Art(out var lidSlot, null), isHidden: false))
                .At(Anchor.Bottom)));

        skeleton = new Skeleton();
        // The skin's name is part of the picture's path, so a skin can't be renamed without its
        // pictures.
        foreach (var skin in (string[])[GiftBoxRedSkin, GiftBoxBlueSkin])
        {
            skeleton.Skins[skin] =
            [
                (boxSlot, App.Assets.Picture($"items/gift-{skin}-box")),
                (lidSlot, App.Assets.Picture($"items/gift-{skin}-lid")),
            ];
        }
        skeleton.Animations[GiftBoxDropAnimation] = Drop(gift, lid, promise, size);
        skeleton.Animations[GiftBoxOpeningAnimation] = Opening(gift, box, lid, glow, ring, size);
        return figure.With(skeleton);
    }

    public static SceneObject Stamps(out Skeleton skeleton, Bone promise)
    {
        var figure = Group(
            Joint(out var claimed, Stamp("CLAIMED", Palette.Chosen, Palette.ChosenFill).Rotated(7)),
            Joint(out var tomorrow, Stamp("GET IT TOMORROW", Palette.Reward, Palette.Ink).At(Anchor.Center, x: -76).Rotated(4)));
        skeleton = new Skeleton();
        // A step of no length at time 0 clears the faint gift before the stamp lands. The tomorrow
        // stamp leaves it alone, since that gift is still to come.
        skeleton.Animations[StampClaimedAnimation] = Slam(claimed).At(0, 0, _ => promise.SetAlpha(0));
        skeleton.Animations[StampTomorrowAnimation] = Slam(tomorrow);
        return figure.With(skeleton);
    }

    /// <summary>
    /// The gift falls from 1.3 times its size, 130 for a size of 100, and lands at 0.32. The
    /// flattest squash, 0.76, comes just after, at 0.4, and the lid hops as the box springs back.
    /// </summary>
    private static Timeline Drop(Bone gift, Bone lid, Bone promise, float size) => new Timeline()
        .At(0, 0.2f, t => promise.SetAlpha(1 - t))
        .At(0, 0.12f, gift.SetAlpha)
        .At(0, 0.32f, t => gift.SetY(size * 1.3f * (1 - t)), Ease.InQuad)
        .Keys(gift.SetSquash, (0, 1.05f), (0.3f, 1.14f), (0.4f, 0.76f), (0.54f, 1.08f), (0.7f, 1))
        .Keys(lid.SetY, (0.38f, 0), (0.52f, size * 0.09f), (0.66f, 0));

    /// <summary>It rattles, crouches, and bursts at the moment when the reward appears in its place.</summary>
    private static Timeline Opening(Bone gift, Bone box, Bone lid, Bone glow, Bone ring, float size)
    {
        // Everything from the crouch on is timed from this moment. It must stay above 0.36, or the
        // squash key at burst - 0.06 would no longer come after the one at 0.3.
        const float burst = RewardRevealTime;
        return new Timeline()
            .Keys(gift.SetRotation, (0, 0), (0.08f, 6), (0.17f, -7), (0.26f, 6), (0.35f, 0))
            .Keys(gift.SetSquash, (0.3f, 1), (burst - 0.06f, 0.84f), (burst, 1.08f), (burst + 0.15f, 1))
            .At(burst - 0.04f, 0.5f, t =>
            {
                // At size 200 the lid ends 60 to the left, 120 up and turned by 35. Its fade below
                // ends at burst + 0.46, just as this flight does.
                lid.SetX(size * -0.3f * t);
                lid.SetY(size * 0.6f * t);
                lid.SetRotation(35 * t);
            }, Ease.OutCubic)
            .At(burst + 0.2f, 0.26f, t => lid.SetAlpha(1 - t))
            .At(burst + 0.08f, 0.3f, t =>
            {
                // The box sinks and fades under the reward, and is gone by burst + 0.38.
                box.SetY(size * -0.15f * t);
                box.SetAlpha(1 - t);
            }, Ease.InQuad)
            .Keys(glow.SetAlpha, (burst - 0.15f, 0), (burst, 0.8f), (burst + 0.6f, 0))
            .Keys(ring.SetAlpha, (burst - 0.02f, 0), (burst, 1), (burst + 0.45f, 0))
            .At(burst, 0.45f, t => ring.SetScale(0.6f + 1.2f * t));
    }

    /// <summary>
    /// The stamp comes in at nearly double size, hits at 0.32 slightly too small and settles at 1
    /// by 0.55. The turn ends at the hit, so only the scale bounces.
    /// </summary>
    private static Timeline Slam(Bone stamp) => new Timeline()
        .At(0.1f, 0.15f, stamp.SetAlpha)
        .Keys(stamp.SetScale, (0.1f, 1.9f), (0.32f, 0.92f), (0.44f, 1.04f), (0.55f, 1))
        .Keys(stamp.SetRotation, (0.1f, 12), (0.32f, 0));

    /// <summary>
    /// The width follows the text, while the height is fixed at 76.
    /// </summary>
    private static SceneObject Stamp(string text, Color ink, Color fill) =>
        Row(Text(TextStyle.Badge with { Size = 34, Weight = 800 }, text).Tinted(ink).OneLine())
            .Padded(Insets.Of(26, 0)).Filled(fill, 16).Outlined(ink, 5).FitContent(width: true, height: false).Height(76);

    /// <summary>
    /// Hands back the piece itself, so that joints can be nested in place. Pieces take no touches,
    /// and most start at alpha 0 until a timeline shows them.
    /// </summary>
    private static SceneObject Joint(out Bone bone, SceneObject piece, bool isHidden = true)
    {
        bone = new Bone(piece.Untouchable());
        bone.SetAlpha(isHidden ? 0 : 1);
        return piece;
    }
}
