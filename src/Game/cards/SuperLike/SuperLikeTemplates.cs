/*
 * Lays out the super like announcement and gives its photo, text and two buttons to
 * SuperLikeScreen, which fills them in and waits for a tap.
 */
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Pelva;

internal static class SuperLikeTemplates
{
    public static SceneObject Screen() =>
        Celebration(
                out _,
                heading: Text(out var text, TextStyle.Hero).Aligned(Anchor.Center).Lines(2),
                Photo(out var photo, Metrics.TileRadius),
                footer: Column(MainButton(out var chatNow, "Chat now"), QuietButton(out var dislike, "Not for me")),
                heartPicture: "items/super-like")
            .With(new SuperLikeScreen(photo, chatNow, dislike, text));
}
