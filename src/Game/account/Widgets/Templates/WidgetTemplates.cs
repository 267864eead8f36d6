using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Pelva.RegistrationScreen;

/// <summary>Badges and toggles, for other features' templates to place.</summary>
public static class WidgetTemplates
{
    /// <summary>For a <see cref="Flow"/>.</summary>
    public static Template<BadgeNPC> Badge => new(() =>
        Pill(Palette.Raised, Text(out var emoji, TextStyle.Body).MinWidth(52),
            Text(out var description, TextStyle.Caption).Lines(2))
            .With(new BadgeNPC(emoji, description)));

    /// <summary>A question mark that explains itself when it is tapped. The hint takes no room, and lies to its right.</summary>
    public static Template<BadgeNPCEmpty> EmptyBadge => new(() =>
    {
        const float width = 148;
        var hint = Group(Text(out var description, TextStyle.Badge).Aligned(Anchor.Center))
            .Filled(Palette.Line, Metrics.Gap).Untouchable().Size(340, 140).At(Anchor.Left, x: width + Metrics.SmallGap);
        var root = Group(Text(TextStyle.Button, "?").Tinted(Palette.Muted).Aligned(Anchor.Center), hint)
            .Filled(Palette.Raised, Corners.Round).Tappable(out var button).Size(width, Metrics.CompactButtonHeight)
            .With(new BadgeNPCEmpty(hint.Get<Image>(), description), out var badge);
        button.Clicked += badge.ShowHint;
        return root;
    });

    /// <summary>One tab of a row. It starts off: switch one on once the row is alive.</summary>
    public static SceneObject Tab(out ModeToggle mode, out Toggle toggle, ToggleGroup group, string name)
    {
        var flag = Shape(Palette.Action, Corners.Round).Size(24).Hidden();
        var tab = Row(Text(out var label, TextStyle.Strong, name).Tinted(Palette.Muted).OneLine(), flag).Gap(Metrics.SmallGap)
            .Filled(Palette.Surface, Corners.Round).With(new Toggle { Group = group }, out toggle);
        return tab.With(new ModeToggle(Palette.Active, Palette.Muted, label, flag, toggle), out mode)
            .With(new CustomToggle(toggle, Palette.ActiveFill, [tab.Get<Image>()], Palette.Active, []))
            .Height(Metrics.TouchTarget).GrowWide();
    }

    /// <summary>A line with a box to tick, for a column.</summary>
    public static Template<UsersCharacterInterestsPopupToggle> AnswerToggle => new(() =>
    {
        var line = Tile(Row(
                Group(Icon(out var tick, "check", 44).Tinted(Palette.Chosen.WithAlpha(0))).Filled(Palette.Raised, 18).Size(60),
                Text(out var text, TextStyle.Strong).Shrinking().GrowWide()))
            .Padded(Insets.Of(32, 0)).Height(Metrics.TouchTarget).With(new Toggle(), out var toggle);
        return line.With(new UsersCharacterInterestsPopupToggle(text, tick))
            .With(new CustomToggle(toggle, Palette.ChosenFill, [line.Get<Image>()], Palette.Chosen, [text]));
    });
}
