/*
 * Pictures the daily bonus: the calendar at moments of its opening and claim, the completed week,
 * the popup for a skipped day, the store tile and the rewarded ad card. The first calendar stays
 * open through a series of timed shots and is hidden before the next is shown.
 */
using Desktop.StandIns;
using Pelva.Enums.DailyBonus;
using Pelva.Experimental.Networking.Entities;
using Pelva.Experimental.Popups;
using Vexa.DailyBonus;
using Vexa.DailyBonus.View;
using Vexa.Window;

namespace Game.Tests.Gallery;

public class DailyBonusGallery : GalleryPage
{
    public override async Task Show(Stage stage)
    {
        var calendar = TestGame.Controller<IWindowController>()
            .Show<DailyBonusWindow, DailyBonusWindowSettings>("DailyBonus", Week(4, DailyBonusStatus.Ready))!;
        // The waits build on each other, giving pictures at about 1.6, 2.35, 2.95, 3.1, 4 and 5
        // seconds, so changing one shifts those after it.
        await stage.Shoot("DailyBonus connector", 1.6);
        await stage.Shoot("DailyBonus fill", 0.75);
        await stage.Shoot("DailyBonus drop", 0.6);
        await stage.Shoot("DailyBonus landed", 0.15);
        await stage.Shoot("DailyBonus opening", 0.9);
        await stage.Shoot("DailyBonus ready", 1);
        calendar.PlayClaimRewardAnimation(done: null);
        await stage.Shoot("DailyBonus claimed", 2.2);
        calendar.Hide();

        await stage.Window<DailyBonusWindow, DailyBonusWindowSettings>(
            "DailyBonus", Week(8, DailyBonusStatus.Claimed), variant: "complete");
        await stage.Popup<DailyBonusSkipDayPopup>();

        var tile = App.Assets.Instantiate(nameof(DailyBonusStoreButton), stage.Ui.WindowsRootObject)!;
        tile.Get<DailyBonusStoreButton>().Initialize(TestGame.Controller<IDailyBonusController>());
        await stage.Widget(nameof(DailyBonusStoreButton), tile);

        // The task is kept and awaited only after the picture, as awaiting it here would let the
        // card finish first.
        var ad = new RewardedAdCard(onSeen: () => { }).Show();
        await stage.Shoot(nameof(RewardedAdCard));
        await ad;
    }

    /// <summary>
    /// The index day starts at 0, so the big bonuses are the fifth and seventh, 100 and 500. A
    /// currentDay of 8 lies past the last of the seven.
    /// </summary>
    private static DailyBonusWindowSettings Week(int currentDay, DailyBonusStatus status) => new()
    {
        currentDay = currentDay,
        dailyBonusStatus = status,
        dailyBonusInfos =
        [
            .. new[] { 25, 30, 40, 50, 100, 150, 500 }.Select((count, day) => new DailyBonusInfo
            {
                type = day is 4 or 6 ? BonusType.Big : BonusType.Regular,
                rewards = [new() { count = count }],
            }),
        ],
    };
}
