/*
 * Builds the chat's banner layer and the welcome banner's look. Overlay hands its controller a
 * template and a place, and the controller's slide brings a banner created there into view.
 */
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Pelva.Offers.Banners;

public static class BannerTemplates
{
    /// <summary>A layer for the chat with a place for banners just beyond its right edge. No screen holds one.</summary>
    public static SceneObject Overlay() =>
        Group(Group().Size(0).At(Anchor.Right, y: 420).As(out var place))
            .With(new BannersController(new AnimByTimeData { Time = 0.4f })
            {
                welcomeBannerPrefab = new Template<Banner>(WelcomeBanner),
                welcomeBannerPos = place.Rect,
            });

    /// <summary>
    /// The place has no width and the banner starts at its left, so after the full slide its right
    /// edge rests one Metrics.Gap inside the chat's edge.
    /// </summary>
    private static SceneObject WelcomeBanner() =>
        Column(
                Art("items/gift-purple", 160),
                Text(TextStyle.Badge, "Welcome offer").Aligned(Anchor.Center).Shrinking(),
                Row(Countdown(out var timer).Padded(Insets.Of(12, 0)).Gap(6).Height(56)))
            .Gap(6).Padded(Insets.Of(8, Metrics.SmallGap))
            .Filled(Palette.Festive, Metrics.TileRadius).Outlined(Palette.Reward).Shadowed().Tappable(out var button)
            .Width(BannersController.SlideDistance - Metrics.Gap).FitContent().At(Anchor.Left)
            .With(new OpacityGroup(), new Banner(button, timer));
}
