/*
 * Builds the grid tiles, progress bar, stats row and profile panel of the earlier registration
 * screen. The grid pieces are templates, whose lambdas build the objects, while the other methods
 * build one object at once and hand back its component through an out parameter. In both cases the
 * layout comes first, and the controls caught on the way are passed to the component that will
 * fill them.
 */
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Pelva.RegistrationScreen;

/// <summary>The pieces of the earlier registration screen. Nothing places them.</summary>
public static class OlderScreenTemplates
{
    /// <summary>
    /// The photo is inset by 8 and its corner radius is smaller by the same 8, so its corners run
    /// parallel to the border's: a border radius of 40 would give 32. The border starts hidden.
    /// </summary>
    public static Template<GridItem<AvatarItemInfo>> AvatarItem => new(() =>
        Group(Shape(Palette.Active, Metrics.TileRadius).Named("Border").Hidden(), Photo(out _, Metrics.TileRadius - 8).Inset(8))
            .With(new Button(), new AvatarGridItem()));

    /// <summary>
    /// The tile starts with an empty group, since the picture of a sign depends on the item shown.
    /// </summary>
    public static Template<GridItem<ZodiacItemInfo>> ZodiacItem =>
        new(() => Tile(Group()).With(new Button(), new ZodiacGridItem()));

    /// <summary>The grid item finds the name and the border by their places, first and second.</summary>
    public static Template<ZodiacAnimator> AnimatedZodiac(Texture sign) => new(() =>
        Group(Group(
                Text(TextStyle.Badge, "").Aligned(Anchor.Center).Shrinking().Height(64).At(Anchor.Bottom),
                Shape(Palette.Active, Metrics.TileRadius).Outlined(Palette.Active, 8)
                    .Do(border => border.Get<Image>().IsHollow = true).Hidden(),
                new SceneObject("Sign").With(new Image { Picture = sign }, out var icon).Size(88).At(Anchor.Center, y: 24)))
            .With(new ZodiacAnimator(icon.Rect)));

    /// <summary>
    /// The text stands above the bar, but the component takes the bar first.
    /// </summary>
    public static SceneObject Progress(out RegistrationProgress progress) =>
        Column(Paragraph(out var text), ProgressTemplates.Bar(out var bar, width: 900))
            .With(new RegistrationProgress(bar, text), out progress);

    public static SceneObject StatsRow(out Stats stats)
    {
        // The fill is built ahead of the row because two components need it: the slider takes its
        // rectangle and Stats takes its image. The slider is not interactable, so it only displays
        // a value.
        var fill = Shape(out var fillImage, Palette.Active, Corners.Round);
        return Tile(Row(
                new SceneObject("Icon").With(new RawImage(), out var icon).Size(88),
                Column(
                        Row(Text(out var name, TextStyle.Strong).GrowWide(), Caption(out var level), Caption(out var count)),
                        Group(fill).Filled(Palette.Raised, Corners.Round).Height(20)
                            .With(new Slider(fill.Rect) { Interactable = false }, out var slider))
                    .Gap(Metrics.SmallGap).GrowWide()))
            .Padded(32).With(new Stats(name, level, count, slider, icon, fillImage), out stats);
    }

    /// <summary>
    /// The view takes eight buttons of one type by position, in an order that differs from the
    /// order on screen, so a new or moved button must be checked against the constructor. The last
    /// argument is the image on the tappable avatar object itself, which shows as a rim of 8 around
    /// the inset photo.
    /// </summary>
    public static SceneObject Profile(out UserProfileView view) =>
        Tile(Column(
                Row(Group(Photo(out var avatarImage, Corners.Round).Inset(8)).Filled(Palette.Active, Corners.Round)
                        .Tappable(out var avatar).Size(200),
                    Column(Text(out var name, TextStyle.Heading).Shrinking(), Caption(out var description)).Gap(4).GrowWide(),
                    new SceneObject("Zodiac").With(new RawImage(), out var zodiacImage).With(new Button(), out var zodiac)
                        .Size(Metrics.TouchTarget)),
                Row(IconButton(out var write, "chat"), IconButton(out var gender, "everyone"), IconButton(out var edit, "pencil"),
                    IconButton(out var email, "mail"), IconButton(out var settings, "settings"),
                    IconButton(out var button, "next"))))
            .Padded(32)
            .With(
                new UserProfileView(
                    write, button, gender, settings, edit, email, zodiac, avatar,
                    name, description, avatarImage, zodiacImage, avatar.SceneObject.Get<Image>()),
                out view);
}
