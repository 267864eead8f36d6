/*
 * Builds the option buttons from Kit pieces and hands the parts that change later to a view
 * component. The out variables are filled from left to right while the tree is built, so the
 * component has to be attached at the end of the chain. Questions creates the avatar, zodiac and
 * switch buttons per entry, while InterestsPicker does so for interests. Frame and Backgrounds
 * supply the two ways of showing a choice: an outline with a tick, or a swap of backgrounds.
 */
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Vexa.UserProfile.View;

/// <summary>The buttons that show one catalogue entry each.</summary>
internal static class OptionTemplates
{
    /// <summary>
    /// The tick is a child of the frame, and SwitchState toggles only the frame, so both come and
    /// go together.
    /// </summary>
    public static Template<AvatarItemButton> Avatar => new(() =>
        Group(Group(Photo(out var avatar, Corners.Round).Inset(14), Frame(out var frame, Corners.Round, Tick())).Size(248))
            .With(new Button(), out var button)
            .With(new AvatarItemButton(button, avatar, frame)));

    /// <summary>
    /// The larger inset moves the tick 18 units in from the top right corner instead of the default
    /// 4.
    /// </summary>
    public static Template<ZodiacButton> Zodiac => new(() =>
        Tile(Column(
                Art(out var icon, null).Size(104).Tinted(Palette.Text),
                Text(out var name, TextStyle.Strong with { Size = 36 }).Aligned(Anchor.Center).Shrinking(),
                Frame(out var frame, Metrics.TileRadius, Tick(inset: 18))))
            .Gap(Metrics.SmallGap).Aligned(Anchor.Center).Tappable(out var button)
            .With(new ZodiacButton(button, icon, frame, name)));

    /// <summary>
    /// The emoji stays outside the SwitchLook, so switching recolours only the name.
    /// </summary>
    public static Template<InterestSwitchButton> Interest => new(() =>
        Pill(Palette.Surface,
                Backgrounds(out var on, out var off, Corners.Round),
                Text(out var emoji, TextStyle.Button).OneLine(),
                Text(out var name, TextStyle.Strong).OneLine())
            .Height(Metrics.TouchTarget).Tappable(out var button)
            .With(new InterestSwitchButton(button, emoji, new(name, on, off))));

    /// <summary>
    /// The icon starts hidden and is shown by setting IconTexture, so an entry without a picture
    /// needs no special layout.
    /// </summary>
    public static Template<SwitchButton> Switch => new(() =>
        Row(Backgrounds(out var on, out var off, Metrics.TileRadius),
                new SceneObject("Icon").With(new RawImage(), out var icon).Size(104).Hidden(),
                Text(out var name, TextStyle.Heading).OneLine())
            .Gap(32).Filled(Palette.Surface, Metrics.TileRadius).Tappable(out var button)
            .With(new SwitchButton(button, icon, new(name, on, off))));

    /// <summary>A hollow outline along the edge of its parent, which its view colours.</summary>
    public static SceneObject Frame(out Image frame, Corners corners, params ReadOnlySpan<SceneObject> marks) =>
        new SceneObject("Frame", marks).With(new Image { IsHollow = true, Corners = corners, CatchesPointer = false }, out frame)
            .Outlined(Palette.Active, 8).Floating();

    /// <summary>
    /// Starts in the unchosen state, with "on" hidden. SwitchLook.Show later keeps exactly one of
    /// the two active.
    /// </summary>
    public static SceneObject Backgrounds(out SceneObject on, out SceneObject off, Corners corners) =>
        Group(Shape(Palette.ChosenFill, corners).Outlined(Palette.Chosen, 4).Hidden().As(out on),
                Shape(Palette.Surface, corners).Outlined(Palette.Line).Do(edge => edge.Get<Image>().IsHollow = true).As(out off))
            .Floating();

    private static SceneObject Tick(float inset = 4) =>
        Group(Icon("check", 36).Tinted(Palette.Night)).Filled(Palette.Chosen, Corners.Round).Size(56)
            .At(Anchor.TopRight, -inset, -inset);
}
