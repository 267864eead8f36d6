/*
 * Builds the profile window in code: a photo header, a row of three tabs, one content area for
 * each tab, a bar with the back button and a layer for viewing photos. Profile puts the page
 * together from the smaller builders, which return their piece of the layout and pass the parts
 * that change later through out parameters. Those parts end up in CharacterHeader,
 * CharacterDescription, CharacterTabs and finally CharacterWindow, which is attached to the page.
 */
using Pelva.RegistrationScreen;
using Pelva.Theme;
using Vexa.Character.View.Gallery;
using static Pelva.Theme.Kit;

namespace Vexa.Character.View;

internal static class CharacterTemplates
{
    /// <summary>
    /// The tab row and the content area are both placed from this height, so changing it moves them
    /// along with the header.
    /// </summary>
    private const float HeaderHeight = 940;

    /// <summary>
    /// Runs from clear to the solid page colour, so the lower part of the header photo fades into
    /// the page without an edge.
    /// </summary>
    private static readonly Gradient IntoPage =
        Gradient.Down(Palette.Background.WithAlpha(0), Palette.Background.WithAlpha(0.8f), Palette.Background);

    public static void Register(AssetLibrary assets) => assets.AddTemplate("Window_Character", Profile);

    private static SceneObject Profile()
    {
        var group = new ToggleGroup();
        // Built before the page because the thumbnails need the viewer, yet added to the page
        // last, so that it lies over everything else.
        var viewerLayer = GalleryTemplates.Viewer(out var viewer);
        // Made ahead of the page because it is used twice: as the footer of the About text, and by
        // the window, which gets both the row and its button.
        var unmatchArea = Row(LinkButton(out var unmatch, "Unmatch").Width(360));
        var page = Page(
            Header(out var header, SuperLike(out var superLike, out var waiting)),
            Row(WidgetTemplates.Tab(out var aboutTab, out _, group, "About"),
                    WidgetTemplates.Tab(out var photoTab, out _, group, "Photos"),
                    WidgetTemplates.Tab(out var statsTab, out _, group, "Stats").With(new OpacityGroup { Alpha = 0.45f }))
                .Gap(Metrics.SmallGap).Padded(Insets.Of(Metrics.Margin, 0))
                .Height(Metrics.TouchTarget).At(Anchor.Top, y: -HeaderHeight),
            Group(
                    About(out var description, unmatchArea).As(out var about),
                    GalleryTemplates.Thumbnails(out var gallery, viewer),
                    Group().Named("Stats").As(out var stats))
                .Inset(new Insets(Top: HeaderHeight + Metrics.TouchTarget + Metrics.Gap)),
            TopBar(IconButton(out var back, "back")),
            viewerLayer);
        // Pairs each tab with the content it stands for; a swapped pair would open the wrong
        // content.
        var tabs = new CharacterTabs((aboutTab, about), (photoTab, gallery.SceneObject), (statsTab, stats));
        return page.With(new CharacterWindow(back, header, tabs, description, gallery, superLike, waiting, unmatchArea, unmatch)
        {
            AnimationSettings = Motion.Page,
            IsShowWallet = true,
        });
    }

    private static SceneObject Header(out CharacterHeader header, SceneObject action)
    {
        // The name column takes the width that the action leaves free, and a long name shrinks
        // instead of pushing the button aside.
        var piece = Group(
            Photo(out var avatar, default).Inset(new Insets(Bottom: 2)),
            Group().Filled(IntoPage).Height(340).At(Anchor.Bottom),
            Row(Column(
                            Text(out var name, TextStyle.Hero).Shrinking(),
                            Row(Art(out var zodiac, null).Size(52).Named("Zodiac"),
                                    Shape(Palette.Chosen, Corners.Round).Size(20).As(out var dot),
                                    Text(out var status, TextStyle.Strong).OneLine())
                                .Gap(Metrics.SmallGap).Aligned(Anchor.Left))
                        .Gap(0).GrowWide(),
                    action)
                .Padded(Insets.Of(Metrics.Margin, 32)).FitContent().At(Anchor.Bottom));
        avatar.Focus = new Vector2(0.5f, 0.6f);
        header = new CharacterHeader(name, avatar, zodiac, dot, status, Palette.Chosen, Palette.Muted);
        return piece.Height(HeaderHeight).At(Anchor.Top);
    }

    /// <summary>
    /// The waiting mark is anchored to the button's top right corner and handed out on its own, so
    /// the window can control it separately from the button.
    /// </summary>
    private static SceneObject SuperLike(out Button button, out SceneObject waiting) =>
        StyledButton(out button, ButtonStyle.Quiet,
                Art("items/super-like", 72),
                ButtonText("Super like"),
                Group(Icon("clock", 44).Tinted(Palette.Ink)).Filled(Palette.Reward, Corners.Round)
                    .Size(64).At(Anchor.TopRight, 12, 20).Floating().Named("Waiting").As(out waiting))
            .Width(380);

    private static SceneObject About(out CharacterDescription description, SceneObject footer)
    {
        // The footer is part of the scrolled column, so it comes after the text and badges and
        // moves with them. The two badge lists are aligned at the top, so they start level even
        // when one is longer.
        var page = Scroller(Column(
                    Text(out var text, TextStyle.Body),
                    Row(Badges(out var likes, "Likes"), Badges(out var dislikes, "Doesn't like")).Aligned(Anchor.Top),
                    footer)
                .Gap(32).Padded(new Insets(Metrics.Margin, Metrics.SmallGap, Metrics.Margin, Metrics.Margin)));
        description = new CharacterDescription(text, likes, dislikes, WidgetTemplates.Badge, WidgetTemplates.EmptyBadge);
        return page;
    }

    /// <summary>One badge to a line, which leaves room for the hint beside an empty one.</summary>
    private static SceneObject Badges(out SceneObject list, string title) =>
        list = new SceneObject("Badges", Text(TextStyle.Strong, title).Tinted(Palette.Muted))
            .With(new ColumnLayout { Spacing = Metrics.SmallGap, Alignment = Anchor.TopLeft }).GrowWide();
}
