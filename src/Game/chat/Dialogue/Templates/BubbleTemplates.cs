/*
 * Builds the scene objects of chat lines and attaches the view component that fills them later. A
 * bubble is made first, by Words or Dots, then set in a row by PlayerLine on the right or
 * WithAvatar on the left, and Line wraps the rows in the outer frame. CharacterLine adds the
 * reactions strip and is shared with the photo and voice bubbles. The parts that a view needs
 * travel outwards through out parameters, so a view can be created only after its line is built.
 */
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Vexa.Chat.View;

/// <summary>The bubbles of text and of typing, and the frame that every bubble stands in.</summary>
internal static class BubbleTemplates
{
    /// <summary>The tight corner points at the speaker.</summary>
    public static readonly Corners CharacterCorners = new(Metrics.TileRadius, Metrics.TileRadius, Metrics.TileRadius, 12);

    private const float SideMargin = 32, AvatarSize = 76, TextWidth = 700, Spacing = 20, SmallestBubble = 108;
    /// <summary>
    /// The opener is 68 high and is raised 16 into the bubble, so the strip itself takes only 52 of
    /// the line's height.
    /// </summary>
    private const float ReactionHeight = 68, ReactionOverlap = 16, DanceSeconds = 0.9f;

    private static readonly Corners PlayerCorners = new(Metrics.TileRadius, Metrics.TileRadius, 12, Metrics.TileRadius);
    private static readonly Insets BubblePadding = Insets.Of(34, Metrics.Gap);

    public static SceneObject CharacterText()
    {
        var bubble = Words(out var text).Filled(Palette.Raised, CharacterCorners);
        return CharacterLine(bubble, out var content, out var avatar, out var reactions).With(
            new CharacterMessage(text) { ContainerRectTransform = content, Avatar = avatar, ReactionsContainer = reactions });
    }

    public static SceneObject PlayerText() =>
        PlayerLine(Words(out var text).Filled(Palette.Action, PlayerCorners), out var content)
            .With(new PlayerMessage(text) { ContainerRectTransform = content });

    /// <summary>
    /// Built once with the window and handed out through view, unlike the message bubbles, which
    /// are templates. It stays hidden until it is needed and has no reactions strip.
    /// </summary>
    public static SceneObject CharacterTyping(out CharacterTypingMessage view) =>
        Line(out var content, WithAvatar(Dots().Filled(Palette.Raised, CharacterCorners), out var avatar))
            .With(new CharacterTypingMessage { ContainerRectTransform = content, Avatar = avatar }, out view).Hidden();

    public static SceneObject PlayerTyping(out PlayerTypingMessage view) =>
        PlayerLine(Dots().Filled(Palette.Action, PlayerCorners), out var content)
            .With(new PlayerTypingMessage { ContainerRectTransform = content }, out view).Hidden();

    /// <summary>
    /// Whoever calls this must pass all three out parts on to the view: ChatWindow fills the avatar
    /// and reactions of each character bubble without testing the reactions for null.
    /// </summary>
    public static SceneObject CharacterLine(
        SceneObject bubble, out LayoutRect content, out RawImage avatar, out ReactionsContainer reactions) =>
        Line(out content, WithAvatar(bubble, out avatar), Reactions(out reactions));

    /// <summary>A line of the story, which may carry tags for emphasis.</summary>
    public static SceneObject StoryText(out Label text)
    {
        var piece = Text(out text, TextStyle.Body);
        text.IsRichText = true;
        return piece;
    }

    private static SceneObject PlayerLine(SceneObject bubble, out LayoutRect content) =>
        Line(out content, Row(bubble).Aligned(Anchor.Right));

    /// <summary>
    /// The outer group starts with no height while the column inside fits its rows, so the full
    /// height of a line can be read from content even when the line is still closed. The space
    /// below a line is padding inside content and so counts towards that height.
    /// </summary>
    private static SceneObject Line(out LayoutRect content, params ReadOnlySpan<SceneObject> rows)
    {
        content = Column(rows).Gap(0).Padded(new Insets(SideMargin, 0, SideMargin, Spacing)).FitContent().At(Anchor.Top).Rect;
        return Group(content.SceneObject).Named("Message").Height(0).At(Anchor.Bottom);
    }

    private static SceneObject WithAvatar(SceneObject bubble, out RawImage avatar) =>
        Row(Avatar(out avatar, AvatarSize), bubble).Gap(Metrics.SmallGap).Aligned(Anchor.BottomLeft);

    /// <summary>
    /// A short word still gets a bubble 108 wide, and text breaks into a new line at 700.
    /// </summary>
    private static SceneObject Words(out Label text)
    {
        var bubble = Row(StoryText(out text)).Padded(BubblePadding).MinWidth(SmallestBubble);
        text.WrapWidth = TextWidth;
        return bubble;
    }

    private static SceneObject Dots()
    {
        // One round lasts 0.9 seconds. The dots start at 0, 0.15 and 0.3 and each moves for 0.45,
        // so the last one lands at 0.75 and all rest until the loop begins again.
        var dance = new Timeline { Loops = true }.Pause(DanceSeconds);
        var dots = Row().Gap(12).Size(164, 100);
        for (var i = 0; i < 3; i++)
        {
            Shape(out var dot, Palette.Text, Corners.Round).Size(22).SetParent(dots);
            // SinPi(t) runs from 0 up to 1 at half time and back to 0, which already eases the
            // movement, hence the linear ease. Each pass of the loop has its own dot, so the step
            // moves the right one.
            dance.At(i * DanceSeconds / 6, DanceSeconds / 2, t => Lift(dot, float.SinPi(t)), Ease.Linear);
        }

        return dots.With(new Animator { DefaultState = "Dance", ["Dance"] = dance });

        // At height 0 the dot rests at half opacity; at 0.5 it is 7 up with opacity 0.75, and at 1
        // it is 14 up and opaque.
        static void Lift(Image dot, float height) =>
            (dot.Rect.Nudge, dot.Alpha) = (new Vector2(0, 14 * height), 0.5f + height / 2);
    }

    /// <summary>A strip under the bubble with room for the options too, so that opening them covers no text.</summary>
    private static SceneObject Reactions(out ReactionsContainer reactions)
    {
        // The avatar and the small gap bring the strip to the bubble's left edge, and the further
        // gap sets the opener inside it.
        const float left = AvatarSize + Metrics.SmallGap + Metrics.Gap, width = Metrics.TouchTarget;
        var opener = Group(
                Icon("smile-plus", 44).Tinted(Palette.Muted).As(out var icon),
                Text(out var chosen, TextStyle.Body).Aligned(Anchor.Center).OneLine())
            .Filled(Palette.Surface, Corners.Round).Outlined(Palette.Line).Tappable(out var button)
            .Size(width, ReactionHeight).At(Anchor.TopLeft, left, ReactionOverlap).Named("react");
        // The options are 92 high and raised by 24, so they reach 68 below the strip's top. That
        // is 16 more than its height of 52, and the line's bottom spacing of 20 takes up the rest.
        var options = Pill(Palette.Surface).Gap(4).Padded(Insets.Of(8, 0)).Outlined(Palette.Active).Height(92)
            .At(Anchor.TopLeft, left + width + 8, ReactionOverlap + 8).Hidden();
        return Group(opener, options).Height(ReactionHeight - ReactionOverlap)
            .With(new ReactionsContainer(new(Option), button, chosen, icon, options), out reactions).Hidden();
    }

    /// <summary>
    /// The price starts hidden; Reaction receives both its group, as cost, and the label inside.
    /// </summary>
    private static SceneObject Option() =>
        Row(Text(out var emoji, TextStyle.Heading).OneLine(), Amount(out var price, TextStyle.Badge).Hidden().As(out var cost))
            .Gap(8).Padded(Insets.Of(20, 0)).Filled(Palette.Surface, Corners.Round).Tappable(out var button).Height(78)
            .With(new Reaction(emoji, button, cost, price));
}
