/*
 * Builds the scene trees for the daily bonus calendar, its missed-day popup and its store tile,
 * and registers each builder under a string key. Every builder catches the controls it needs in
 * out variables while the layout's arguments are evaluated, so the component that drives them is
 * attached afterwards by the closing With.
 */
using Pelva.Experimental.Popups;
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Vexa.DailyBonus.View;

internal static class DailyBonusTemplates
{
    public static void Register(AssetLibrary assets)
    {
        // The key comes to "Window_DailyBonus"; taking the name from the window's constant keeps
        // the two in step.
        assets.AddTemplate("Window_" + DailyBonusWindow.WindowName, Calendar);
        assets.AddTemplate("Popup_DailyBonusSkipDay", SkipDayPopup);
        assets.AddTemplate(nameof(DailyBonusStoreButton), StoreButton);
    }

    /// <summary>
    /// The scrolled column starts without rows, because the window creates one per day when it is
    /// shown. Its gap must stay DayTemplate.Gap, which the rows' connectors are sized to bridge.
    /// </summary>
    private static SceneObject Calendar() =>
        Page(
                TopBar(TopTitle("Daily bonus"), IconButton(out var close, "close").Named("CloseCalendar")),
                Column(
                        Text(TextStyle.Body, "Come back every day. The gifts keep growing.").Tinted(Palette.Muted).Shrinking(),
                        Scroller(out var scroll, Column().Gap(DayTemplate.Gap).Padded(Insets.Of(0, Metrics.Gap))))
                    .Gap(Metrics.SmallGap).Padded(new Insets(Metrics.Margin, Metrics.TopBarHeight - Metrics.Gap, Metrics.Margin)))
            .With(new DailyBonusWindow(new(DayTemplate.Build), scroll, close) { AnimationSettings = Motion.Page });

    private static SceneObject SkipDayPopup() =>
        Dialog(
                Prize("items/gift-purple", 320, Palette.Active),
                Heading("You missed a day"),
                Paragraph("Your calendar starts again from day 1. The big gift is still waiting for you."),
                MainButton(out var button, "Start again"))
            .With(new DailyBonusSkipDayPopup(button));

    /// <summary>
    /// Stays hidden until Initialize activates the button's scene object.
    /// </summary>
    private static SceneObject StoreButton() =>
        Tile(Row(
                    Art("items/gift", 132),
                    Text(TextStyle.Button, "Daily bonus").GrowWide(),
                    Amount(out var reward, TextStyle.Heading))
                .Padded(new Insets(Left: Metrics.Gap, Right: Metrics.Margin)))
            .Tappable(out var button).Height(164).Inset(Metrics.Margin).Hidden()
            .With(new DailyBonusStoreButton(reward, button));
}
