/*
 * Registers the templates for the frame around the screens: the screen root, the shell with its
 * tab bar and counter, a popup and a plain counter. Each builder lays out an object tree, collects
 * the controls it needs through out variables and attaches the component that will drive them. The
 * names given to AddTemplate are the ones callers pass to Instantiate, as with \"ScreenRoot\" and
 * \"UiView\", so the two must change together.
 */
using Pelva;
using Pelva.Theme;
using Vexa.Screen.View;
using static Pelva.Theme.Kit;

namespace Vexa.Ui.View;

internal static class ShellTemplates
{
    public static void Register(AssetLibrary assets)
    {
        // Windows and popups open over a screen that is then drawn as one picture.
        assets.AddTemplate("ScreenRoot", () => Backdrop().With(new ScreenRoot(), new DrawingCache()));
        assets.AddTemplate("UiView", Shell);
        assets.AddTemplate(nameof(UiPopup), Popup);
        assets.AddTemplate("PlainCrystalCounter", PlainCounter);
    }

    /// <summary>
    /// The 4 added to the bar's height makes up for the 4 by which it is moved down.
    /// </summary>
    private static SceneObject Shell()
    {
        // The order here is the order of the tabs in the row. The same array goes to UiView, so a
        // new tab has to be added only once.
        UiBottomButton[] tabs =
        [
            Tab(UiBottomButtonType.Store, "store", "Store"),
            Tab(UiBottomButtonType.Dialogs, "chat", "Dialogs"),
            Tab(UiBottomButtonType.Likes, "heart", "Likes"),
            Tab(UiBottomButtonType.Match, "cards", "Match"),
        ];

        // It reaches past three edges of the screen, so that only the top of its outline shows.
        var bar = Row([.. tabs.Select(tab => tab.SceneObject)]).Gap(0).Padded(Insets.Of(32, 4))
            .Filled(Palette.Surface, new Corners(56, 56, 0, 0)).Outlined(Palette.Line, 2)
            .Height(Metrics.TabBarHeight + 4).At(Anchor.Bottom, y: -4).Inset(-3).With(new DrawingCache());
        // The windows object starts empty. It becomes the WindowsRootObject that UiController
        // hands out.
        return Group(bar, Group().Named("Windows").As(out var windows), Counter(out var counter))
            .With(new UiView(bar, windows, tabs, counter));
    }

    /// <summary>
    /// The highlight comes first in the group and so lies behind the icon. Negative y values lift
    /// both from the tab's top edge, while the caption is placed from the bottom.
    /// </summary>
    private static UiBottomButton Tab(UiBottomButtonType type, string icon, string caption)
    {
        var tab = Group(
                Shape(out var highlight, Palette.ActiveFill, Corners.Round).Size(160, 88).At(Anchor.Top, y: -18),
                Icon(out var image, icon, 68).At(Anchor.Top, y: -28),
                Caption(out var label, caption).Aligned(Anchor.Center).Height(48).At(Anchor.Bottom, y: 22),
                Badge(out var count).At(Anchor.Top, 48, -10).As(out var badge))
            .With(new Button(), out var button).With(new PressLook(button, image) { Drop = 4 }).GrowWide().GrowTall()
            .Add(new UiBottomButton(type, image, badge, count)
            {
                ChangeColor = true,
                SelectedColor = Palette.Active,
                DeselectedColor = Palette.Muted,
            });
        // UiBottomButton receives the icon and its two colours, and this handler covers the parts
        // it is not given: the highlight and the caption.
        tab.SelectionSet += isSelected =>
            (highlight.Enabled, label.Color, label.Weight) = isSelected ? (true, Palette.Text, 700) : (false, Palette.Muted, 500);
        return tab;
    }

    /// <summary>
    /// Only the button's text is handed to UiPopup; the button itself is discarded here.
    /// </summary>
    private static SceneObject Popup() =>
        Dialog(
                Art(out var image, "items/gift").Height(300),
                Heading(out var title),
                Paragraph(out var description),
                StyledButton(out _, ButtonStyle.Main, ButtonText(out var buttonText)))
            .With(new UiPopup(title, description, buttonText, image));

    /// <summary>
    /// Has no canvas or particles of its own, unlike the shell's counter, so it is drawn in place
    /// with whatever holds it.
    /// </summary>
    private static SceneObject PlainCounter() =>
        Pill(Palette.Surface, Amount(out var count, TextStyle.Button)).Outlined(Palette.Line).Height(Metrics.TouchTarget)
            .Tappable(out var button).With(new CrystalCounter(button, count));

    /// <summary>
    /// The counter has its own sorting order because it must be drawn over the windows, although it
    /// shares a parent with them. UiController therefore hides it when the top window has no use
    /// for it.
    /// </summary>
    private static SceneObject Counter(out UiTopButton topButton) =>
        CrystalTemplates.Counter(out var counter, out var particles, out var button)
            .With(new Canvas { HasOwnSorting = true, SortingOrder = SortingOrders.CrystalCounter })
            .With(new UiTopButton(button, counter, particles), out topButton);
}
