/*
 * Builds the chat window and registers it as a template under the name Window_Chat. The page is a
 * column of header, scrolling conversation and answer tray, with the gallery viewer beside that
 * column. Header and Tray hand their components out, and Chat passes these to the ChatWindow that
 * ties them together. Message bubbles are not built here: the window receives templates for the
 * four kinds and creates one for each message, while the tray does the same for free and paid
 * answers.
 */
using Pelva.Theme;
using Vexa.Character.View.Gallery;
using Vexa.Chat.Model;
using static Pelva.Theme.Kit;

namespace Vexa.Chat.View;

internal static class ChatTemplates
{
    /// <summary>
    /// AnswerHeight sizes both the waiting note and the smallest answer, so the tray keeps its
    /// height when one short answer takes the note's place.
    /// </summary>
    private const float HeaderHeight = 290, TrayPadding = 32, AnswerHeight = 116;

    public static void Register(AssetLibrary assets) => assets.AddTemplate("Window_Chat", Chat);

    private static SceneObject Chat()
    {
        // Must be built before the page, because the scroll view needs its rect. Both typing
        // bubbles are children of the chain from the start, and the messages are added to the same
        // object later.
        var messages = Group(
                BubbleTemplates.CharacterTyping(out var characterTyping),
                BubbleTemplates.PlayerTyping(out var playerTyping))
            .With(new MessageChain(), out var chain).Height(MessageChain.HeadRoom).At(Anchor.Bottom);
        // Header and tray have their own heights and the conversation grows into what is left, so
        // a rising tray shrinks the conversation. The viewer is no row of the column and takes
        // none of that height.
        return Page(
                Column(
                        Header(out var header),
                        Group(messages).With(new Mask()).With(new ScrollView(messages.Rect), out var scroll).GrowTall(),
                        Tray(out var answers))
                    .Gap(0),
                GalleryTemplates.Viewer(out var viewer))
            .Do(PaintPlain)
            .With(new ChatWindow(header, scroll, chain, characterTyping, playerTyping, answers, viewer)
            {
                CharacterMessagePrefab = new(BubbleTemplates.CharacterText),
                PlayerMessagePrefab = new(BubbleTemplates.PlayerText),
                CharacterImageMessagePrefab = new(MediaBubbleTemplates.Picture),
                CharacterAudioMessagePrefab = new(MediaBubbleTemplates.Voice),
                AnimationSettings = Motion.Page,
                IsShowWallet = true,
            });
    }

    /// <summary>The header hides most of a page's gradient, which is dear to paint without a graphics card.</summary>
    private static void PaintPlain(SceneObject page)
    {
        var backdrop = page.Get<Image>();
        (backdrop.Gradient, backdrop.Color) = (null, Palette.Background);
    }

    /// <summary>
    /// The component is created from the labels and buttons before the frame exists and is attached
    /// to the finished group at the end.
    /// </summary>
    private static SceneObject Header(out ChatHeader header)
    {
        var back = IconButton(out var close, "back");
        var portrait = Group(Avatar(out var avatar, 116), PresenceDot(out var dot, Palette.Surface, 38))
            .With(new Button(), out var avatarButton).Size(116).Named("avatar");
        var title = Column(Text(out var name, TextStyle.Heading).Shrinking(), Caption(out var status).OneLine())
            .Gap(0).GrowWide();
        var relation = Row(
            Art("items/heart", 56),
            Track(out var progress, Shape(Palette.Text, Corners.Round).Size(32)),
            IconButton(out var gallery, "gallery").Height(Metrics.CompactButtonHeight));
        // The slider counts in the dialogue's own units, so ChatHeader.UpdateProgress can pass a
        // progress value on without scaling it.
        progress.MaxValue = ChatDialog.FullProgress;
        header = new ChatHeader(name, dot, status, progress)
        {
            CloseButton = close,
            GalleryButton = gallery,
            AvatarButton = avatarButton,
            Avatar = avatar,
        };
        return Group(
                TopBar(back, portrait, title, CounterSpace()).Gap(Metrics.SmallGap),
                relation.Padded(Insets.Of(Metrics.Margin, 0)).Height(Metrics.CompactButtonHeight)
                    .At(Anchor.Bottom, y: Metrics.Gap))
            .Filled(Palette.Surface, new Corners(0, 0, Metrics.TileRadius, Metrics.TileRadius)).Height(HeaderHeight).With(header);
    }

    /// <summary>
    /// The list fits its content and the tray's minimum height is set apart from it;
    /// AnswersContainer reads the first and animates the second towards it. Both agree at the
    /// start: a note of 116 with padding of 32 above and below makes 180.
    /// </summary>
    private static SceneObject Tray(out AnswersContainer answers)
    {
        var waiting = Row(Icon("chat", 44).Tinted(Palette.Muted), Caption("Your replies will appear here"))
            .Gap(Metrics.SmallGap).Filled(Palette.Background, Metrics.TileRadius).Height(AnswerHeight);
        var list = Column(waiting).Gap(Metrics.SmallGap).Padded(Insets.Of(Metrics.Margin, TrayPadding))
            .FitContent().At(Anchor.Top);
        return Group(list).Filled(Palette.Surface, new Corners(Metrics.TileRadius, Metrics.TileRadius, 0, 0))
            .With(new LayoutElement { MinHeight = AnswerHeight + 2 * TrayPadding }, out var height)
            .With(new AnswersContainer(list.Rect, new(Free), new(Paid), waiting, height), out answers);
    }

    private static SceneObject Free() =>
        Answer(out var button, Palette.Raised, Palette.Line, BubbleTemplates.StoryText(out var text).GrowWide())
            .With(new FreeAnswer(button, text));

    /// <summary>
    /// The text grows into the width that the price pill leaves, so a long answer wraps instead of
    /// pushing the price out.
    /// </summary>
    private static SceneObject Paid() =>
        Answer(
                out var button, Palette.CrystalFill, Palette.Crystal,
                BubbleTemplates.StoryText(out var text).GrowWide(),
                Pill(Palette.Night.WithAlpha(0.45f), Amount(out var price, TextStyle.Strong)).Padded(Insets.Of(22, 0)).Height(68))
            .With(new PaidAnswer(button, text, price));

    /// <summary>
    /// Sets a minimum height, not a fixed one, so that an answer of several lines can make its
    /// button taller.
    /// </summary>
    private static SceneObject Answer(out Button button, Color fill, Color edge, params ReadOnlySpan<SceneObject> content) =>
        Row(content).Padded(new Insets(36, Metrics.Gap, Metrics.Gap, Metrics.Gap))
            .Filled(fill, Metrics.TileRadius).Outlined(edge).Tappable(out button).MinHeight(AnswerHeight);
}
