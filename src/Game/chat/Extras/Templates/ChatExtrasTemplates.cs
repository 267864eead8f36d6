/*
 * Assembles a button back to the newest message, an avatar with a presence dot and a gallery icon
 * with a counter from the theme kit's pieces. Each public method builds the scene objects,
 * attaches the component that drives them and hands it back through an out parameter for the
 * caller to steer.
 */
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Pelva.Chat;

/// <summary>Widgets that a chat screen can place. None does at present.</summary>
public static class ChatExtrasTemplates
{
    /// <summary>It waits below the bottom right corner of its parent.</summary>
    public static SceneObject BackToNewest(out ScrollBtnBack back)
    {
        // Used both for the button's first position and for the start of its slide curve; if they
        // differed, the button would jump when ScrollBtnBack takes over its height.
        const float hidden = -180;
        var slide = new AnimBySpeedData { Speed = 4, ViewAnimationCurve = Curve.EaseOut(hidden, Metrics.Margin) };
        var badge = Badge(out var count).At(Anchor.TopRight, 12, 16).Hidden();
        return Group(Icon("chevron-down"), badge)
            .Filled(Gradient.Down(Palette.Line, Palette.Raised), Corners.Round).Shadowed().Tappable(out _)
            .Size(Metrics.TouchTarget).At(Anchor.BottomRight, -Metrics.Margin, hidden)
            .With(new ScrollBtnBack(badge.Get<Image>(), count, slide), out back);
    }

    public static SceneObject ChatAvatar(out NPCChatAvatar avatar) =>
        Group(Avatar(out var photo, Metrics.TouchTarget), PresenceDot(out var dot, Palette.Background, 38))
            .Size(Metrics.TouchTarget).With(new Button(), out var button)
            .With(new NPCChatAvatar(dot, photo, OnlineSprite, OfflineSprite, button), out avatar);

    public static SceneObject GalleryIcon(out Button button, out GalleryIconCounterController counter) =>
        IconButton(out button, "gallery").As(out var icon)
            .With(new GalleryIconCounterController(icon.Rect, new(Counter)), out counter);

    /// <summary>
    /// Passed on as a template, so the controller decides when a badge is made. It starts
    /// transparent.
    /// </summary>
    private static SceneObject Counter() =>
        Badge(out var count).At(Anchor.TopRight, 12, 16).With(new OpacityGroup { Alpha = 0 }, out var opacity)
            .With(new BtnCounter(new AnimByTimeData { Time = 0.2f }, opacity, count));
}
