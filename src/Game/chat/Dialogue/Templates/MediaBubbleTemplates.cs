/*
 * Builds the bubbles of photos and voice messages, each with every state it may need: locked,
 * loading and ready. The parts for passing states start hidden or are handed to the view
 * component, which gets them through its constructor. Both bubbles end in
 * BubbleTemplates.CharacterLine, which adds the avatar and reactions and returns the parts that
 * the view must carry.
 */
using Pelva.Theme;
using static Pelva.Theme.Kit;
using static Vexa.Chat.View.BubbleTemplates;

namespace Vexa.Chat.View;

/// <summary>The bubbles of photos and voice messages.</summary>
internal static class MediaBubbleTemplates
{
    private const float DiscSize = 132, PlayButtonSize = 88;

    private static readonly Color Scrim = Palette.Night.WithAlpha(0.6f);

    public static SceneObject Picture()
    {
        // The lock sits 84 above the centre and the unlock button 76 below it; both hide and show
        // as one group.
        var offer = Group(
                Group(Icon("lock", 64)).Filled(Scrim, Corners.Round).Size(DiscSize).At(Anchor.Center, y: 84),
                SpendButton(out var unlock, out var price, "Unlock").Size(400, 116).At(Anchor.Center, y: -76))
            .Hidden();
        // The inner disc is inset by 10 and covers the middle of the coloured one, so only a band
        // 10 wide shows as a ring around the percentage.
        var reveal = Group(
                Shape(out var ring, Palette.Active, Corners.Round),
                Shape(Palette.Surface, Corners.Round).Inset(10),
                Text(out var percent, TextStyle.Strong).Aligned(Anchor.Center))
            .Filled(Scrim, Corners.Round).Size(DiscSize).Hidden();
        // The fill runs around the disc, so a part fill shows as an arc of the ring.
        ring.FillMethod = FillMethod.Clockwise;
        var timer = Pill(Scrim, Icon("clock", 36), Text(out var timeLeft, TextStyle.Badge).OneLine())
            .Height(60).At(Anchor.TopRight, -Metrics.Gap, -Metrics.Gap).Hidden();
        // The size comes from the window's constants and not from the picture, so the line's
        // height does not depend on the photo's own proportions.
        var bubble = Group(Photo(out var photo, CharacterCorners), timer, offer, reveal)
            .With(new Button(), out var open).Size(ChatWindow.MessageImageWidth, ChatWindow.MessageImageHeight).Named("Picture");
        return CharacterLine(bubble, out var content, out var avatar, out var reactions)
            .With(new CharacterImageMessage(photo, open, timer, timeLeft, offer, price, unlock, reveal, ring, percent)
            {
                ContainerRectTransform = content,
                Avatar = avatar,
                ReactionsContainer = reactions,
            });
    }

    public static SceneObject Voice()
    {
        var icons = Group(Icon("play", 44).As(out var play), Icon("pause", 44).As(out var pause));
        var loading = Spinner(52).Tinted(Palette.Text).Hidden();
        // The parts of 88, 350 and 104 with two gaps of 20 and padding of 20 at both ends make the
        // player 622 wide. The two waveforms lie on top of each other, and only the coloured one
        // in front goes to the view, as played. The button covers the whole row, not just the
        // disc.
        var controls = Row(
                Group(icons, loading).Filled(Palette.Action, Corners.Round).Size(PlayButtonSize),
                Group(
                        Art(out _, "effects/waveform").Tinted(Palette.Muted),
                        Art(out var played, "effects/waveform").Tinted(Palette.Active))
                    .Size(350, 63),
                Caption(out var timeLeft).OneLine().Width(104))
            .Gap(20).Padded(20).With(new Button(), out var button).With(new OpacityGroup(), out var dimming).Named("play");
        // Digits of equal width keep the time from shifting sideways as it changes.
        timeLeft.HasTabularDigits = true;
        // Beside the player, so that the bubble keeps its size when the offer goes.
        var offer = SpendButton(out var unlock, out var price).Size(208, 96).Named("unlock");
        var bubble = Row(Row(controls).Filled(Palette.Raised, CharacterCorners), offer).Gap(Metrics.SmallGap);
        return CharacterLine(bubble, out var content, out var avatar, out var reactions)
            .With(new CharacterAudioMessage(loading, icons, play, pause, played, dimming, offer, timeLeft, button, unlock, price)
            {
                ContainerRectTransform = content,
                Avatar = avatar,
                ReactionsContainer = reactions,
            });
    }
}
