/*
 * Builds the full-screen match window and the smaller match banner, and registers both builders as
 * templates. Each builder collects its controls through out parameters and passes them to the
 * window's constructor, so the windows need not search the scene for them.
 */
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Vexa.Match.Condition.View;

internal static class MatchTemplates
{
    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate("Window_Match", Match);
        assets.AddTemplate("Window_MatchBanner", MatchBanner);
    }

    private static SceneObject Match()
    {
        var page = Celebration(
            out var animator,
            heading: Text(TextStyle.Celebration, "It's mutual!").Aligned(Anchor.Center),
            Photo(out var photo, Metrics.TileRadius),
            footer: Column(
                    Text(TextStyle.Heading, "You like each other").Aligned(Anchor.Center),
                    Paragraph("Go on, say hello."),
                    Space(Metrics.Gap),
                    StyledButton(out var chatNow, ButtonStyle.Main, Icon("chat", 48), ButtonText("Chat now")))
                .Gap(Metrics.SmallGap));
        // The button is made after the page because it is attached to it directly, outside the
        // heading, photo and footer.
        IconButton(out var close, "close").At(Anchor.TopRight, -Metrics.Margin, -56).SetParent(page);
        return page.With(new MatchWindow(photo, chatNow, close, animator) { AnimationSettings = Motion.Page });
    }

    /// <summary>
    /// The banner is a masked bar around content of fixed width, anchored to the left. When
    /// MatchBannerWindow narrows the bar to a square of 164, the avatar's cell, also 164 wide,
    /// still fits, and the mask cuts off the rest. The text starts at 172 and stops 120 before the
    /// right edge, which leaves it 692 of the 984.
    /// </summary>
    private static SceneObject MatchBanner()
    {
        const float height = 164, width = 984;

        // The content keeps its width while the bar closes over it.
        var bar = Group(
                Group(
                        Group(Avatar(out var photo, 124), Art("items/heart", 52).At(Anchor.BottomRight, -14, 14))
                            .Width(height).At(Anchor.Left),
                        Column(
                                Text(out var title, TextStyle.Caption, "It's a match! Tap to chat with").OneLine(),
                                Text(out var name, TextStyle.Heading).OneLine())
                            .Gap(2).Aligned(Anchor.Left).Inset(new Insets(Left: height + 8, Right: 120)),
                        Icon(out var forward, "next").At(Anchor.Right, x: -40))
                    .Width(width).At(Anchor.Left))
            .Filled(Palette.Festive, Metrics.TileRadius).Outlined(Palette.Active).Shadowed()
            .With(new Mask()).With(new Button(), out var chatNow)
            .Size(width, height).At(Anchor.TopLeft, Metrics.Margin, -Metrics.Gap);
        // The window gets the bar's own image, since it resizes the bar through it. The button
        // sits on the bar too, so the whole banner can be tapped.
        return Layer(bar).With(new MatchBannerWindow(photo, chatNow, bar.Get<Image>(), title, name, forward));
    }
}
