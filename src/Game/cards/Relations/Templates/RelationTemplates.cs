/*
 * Builds the object trees of the likes screen and its two dialogs, and ties each to the component
 * that drives it. Register files a builder under a name for each of the three, so a tree is made
 * only when its builder runs. The layout methods hand labels and buttons back through out
 * parameters, and the component's constructor takes them in the same expression. Relation gives
 * RelationScreen the Item builder as a template, from which that screen makes a card for each
 * like.
 */
using Pelva.Theme;
using Vexa.Utils.MultimediaCache;
using static Pelva.Theme.Kit;

namespace Vexa.Match.View;

internal static class RelationTemplates
{
    /// <summary>
    /// Four places share TabsHeight: the tab row, the space above the scroller, the magnifier pill
    /// and the bottom padding of the lists. A change moves them together.
    /// </summary>
    private const float TabsHeight = 124, ItemHeight = 620;

    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate("Screen_Relation", Relation);
        // The layout call runs before the arguments of With, so the out variables are filled by
        // the time the window's constructor reads them.
        assets.AddTemplate("Window_LikeOrDislikeBlurredNpc", () =>
            LikeQuestion(out var name, out var dislike, out var like)
                .With(new LikeOrDislikeBlurredNpcWindow(name, dislike, like)));
        assets.AddTemplate("Window_CannotOpenBlurredProfile", () =>
            MagnifierNotReady(out var yes, out var close).With(new OpenBlurredProfileWindow(yes, close)));
    }

    /// <summary>
    /// The name label gets its text when the window's Show writes the question into it. Dislike
    /// comes first in the row because the window takes it as its left button.
    /// </summary>
    public static SceneObject LikeQuestion(out Label name, out Button dislike, out Button like) =>
        Dialog(
            Prize("items/heart", 260, Palette.Active),
            Heading(out name).Lines(2),
            Paragraph("They already like you. Like them back, and it's a match."),
            Row(
                StyledButton(out dislike, ButtonStyle.Quiet, Icon("close", 44), ButtonText("Dislike")),
                StyledButton(out like, ButtonStyle.Main, Icon("heart", 48), ButtonText("Like"))));

    public static SceneObject MagnifierNotReady(out Button yes, out Button close) =>
        Dialog(
            Illustration("magnifier"),
            Heading("Not just yet"),
            Paragraph("Your magnifier is still recharging. Why not meet someone new in the meantime?"),
            MainButton(out yes, "View profiles"),
            CloseCorner(out close));

    private static SceneObject Relation()
    {
        // Scroller takes one list as its content, so the second is made beforehand and parented to
        // the same scroller afterwards. RelationScreen.Select then shows one of them and makes it
        // the scroll content.
        var npcLikes = List().FitContent().At(Anchor.Top);
        return TabScreen(
                TopBar(TopTitle("Likes"), CounterSpace()),
                Row(
                        Tab(out var playerLikesTab, "My likes", Art("items/super-like", 40)),
                        Tab(out var npcLikesTab, "Who liked me"))
                    .Gap(0).Padded(8).Filled(Palette.Surface, Corners.Round).Outlined(Palette.Line)
                    .Height(TabsHeight).At(Anchor.Top, y: -Metrics.TopBarHeight).Inset(Insets.Of(Metrics.Margin, 0)),
                Scroller(out var scroll, List().As(out var playerLikes))
                    .Do(scroller => npcLikes.SetParent(scroller))
                    .Inset(new Insets(Top: Metrics.TopBarHeight + TabsHeight + Metrics.SmallGap)),
                Paragraph(out var empty).Aligned(Anchor.Top).Size(620, 200).At(Anchor.Center, y: -240).Hidden()
                    .Do(self => Illustration("empty-likes").At(Anchor.Top, y: 400).SetParent(self)),
                Pill(Palette.Raised, Icon("magnifier").Tinted(Palette.Reward), Countdown(out var time).As(out var timer))
                    .Padded(Insets.Of(34, 0)).Outlined(Palette.Reward).Shadowed().Tappable(out var magnifier).Named("magnifier")
                    .Height(TabsHeight).At(Anchor.Bottom, y: Metrics.Gap))
            .With(new RelationScreen(
                empty, scroll, new(Item), playerLikesTab, playerLikes, npcLikesTab, npcLikes, magnifier, timer, time)
            { IsShowWallet = true });
    }

    /// <summary>It ends in enough room for its last row to scroll clear of the magnifier.</summary>
    private static SceneObject List() =>
        Grid(2, ItemHeight).Aligned(Anchor.TopLeft)
            .Padded(new Insets(Metrics.Margin, Metrics.SmallGap, Metrics.Margin, Bottom: TabsHeight + Metrics.WideGap));

    private static SceneObject Tab(out LikesViewTabButton tab, string title, params ReadOnlySpan<SceneObject> unit)
    {
        // The count starts as "0" rather than empty because LikesViewTabButton.Counter parses this
        // label's text, even before a count has been set.
        var badge = Pill(Palette.Night.WithAlpha(0.5f), [.. unit, Text(out var count, TextStyle.Badge, "0").OneLine()])
            .Gap(6).Padded(Insets.Of(18, 0)).Height(56);
        var root = Row(Text(out var text, TextStyle.Strong, title).OneLine(), badge).Gap(Metrics.SmallGap)
            .Filled(Palette.Surface, Corners.Round).With(new Button(), out var button).Height(Metrics.TouchTarget).GrowWide();
        // No call in the chain hands out the row's background image, so it is looked up on the
        // finished row.
        return root.With(
            new LikesViewTabButton(
                button, root.Get<Image>(), text, badge, count, Palette.Action, Palette.Text, Palette.Surface, Palette.Muted),
            out tab);
    }

    /// <summary>
    /// Uses the same TileRadius as the photo, so that the outline follows its rounded corners.
    /// </summary>
    private static SceneObject Border(Color color, float width) =>
        new SceneObject("Border").With(new Image { IsHollow = true, Corners = Metrics.TileRadius }).Outlined(color, width);

    private static SceneObject Item()
    {
        // One card serves both lists: it carries the parts of each, and LikesViewItem.Init
        // switches off those that don't belong. That is why the heart and the super-like button
        // can share the bottom right corner. The name's right inset of 140 keeps its text out of
        // that corner.
        var item = Group(
                Photo(out _, Metrics.TileRadius).With(new RemoteRawImage(), out var photo),
                Group().Filled(Palette.PhotoScrim, Metrics.TileRadius).Height(220).At(Anchor.Bottom),
                Border(Palette.Text.WithAlpha(0.3f), Metrics.LineWidth).As(out var whiteBorder),
                Border(Palette.Reward, 6).As(out var orangeBorder),
                Text(out var name, TextStyle.Heading).Shrinking()
                    .Height(Metrics.TouchTarget).At(Anchor.Bottom, y: 20).Inset(new Insets(Left: 32, Right: 140)),
                Group(Shape(Palette.Dim, Corners.Round), Icon("info", 44))
                    .Size(68).At(Anchor.TopRight, -20, -20).As(out var info),
                Art("items/heart", 84).At(Anchor.BottomRight, -32, 32).As(out var heart),
                Group(
                        Shape(Palette.Night.WithAlpha(0.85f), Metrics.TileRadius),
                        Text(out var waitText, TextStyle.Body with { Size = 36 })
                            .Aligned(Anchor.Center).Inset(new Insets(32, 32, 32, 120)))
                    .With(new OpacityGroup { Alpha = 0 }, out var waitInfo),
                Group(Art(out var star, "items/super-like").Size(76), Icon(out var timer, "clock").Tinted(Palette.Reward))
                    .Filled(Palette.Raised, Corners.Round).Outlined(Palette.Reward)
                    .Tappable(out var superLike).Named("super-like")
                    .Size(Metrics.TouchTarget).At(Anchor.BottomRight, -20, 20),
                Art(out var kiss, "items/kiss").Size(280).Rotated(14).Hidden())
            .With(new Button(), out var open);
        // The constructor takes runs of arguments of one type, such as info, whiteBorder, heart
        // and orangeBorder, or star, timer and kiss, so a wrong order compiles and shows up only
        // on screen.
        return item.With(new LikesViewItem(
            open, photo, name, info, whiteBorder, heart, orangeBorder, superLike, star, timer, kiss, waitInfo, waitText));
    }
}
