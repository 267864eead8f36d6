/*
 * Asks the player to confirm or cancel an order on a sheet, and returns the answer as a bool.
 * Purchase builds the sheet with Layout, whose out parameters hand back the two buttons, and waits
 * on a task that either button completes. Goods words the contents of the order for the sheet.
 */
using Pelva.Helper;
using Pelva.Outside;
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Desktop.StandIns;

/// <summary>Stands in for a store's payment sheet: it charges nothing, and says so.</summary>
public sealed class PurchaseSheet : IBillingClient
{
    private const int AboveTheGame = 30_000;

    public async Task<bool> Purchase(PurchaseOrder order)
    {
        var sheet = Layout(order, out var confirm, out var cancel);
        var root = CanvasScaler.Root(nameof(PurchaseSheet), AboveTheGame, sheet);
        root.KeepAcrossScenes();

        // The first press decides. TrySetResult ignores a later one, such as a press during the
        // fade-out, where SetResult would throw.
        var answer = new TaskCompletionSource<bool>();
        confirm.SetAction(() => answer.TrySetResult(true));
        cancel.SetAction(() => answer.TrySetResult(false));

        // The second half of a double click on a price must not answer the sheet before it can be read.
        var opacity = sheet.Get<OpacityGroup>();
        (opacity.Alpha, opacity.Interactable) = (0, false);
        opacity.FadeTo(1, Motion.Dialog.duration).Then(() => opacity.Interactable = true);

        // Nothing limits this wait; only one of the two buttons ends it.
        var isConfirmed = await answer.Task;
        // The caller gets the answer without waiting for this fade, so the sheet may still be
        // visible when the purchase goes on.
        opacity.FadeTo(0, Motion.Dialog.duration).Then(root.Destroy);
        return isConfirmed;
    }

    private static SceneObject Layout(PurchaseOrder order, out Button confirm, out Button cancel) =>
        Modal(Panel(
                Row(Icon("shield", 44).Tinted(Palette.Muted), Caption("Stand-in for a store's payment sheet")).Gap(12),
                Tile(Row(
                        Column(Text(TextStyle.Button, order.Name).Shrinking(), Caption(Goods(order))).Gap(4).GrowWide(),
                        Text(TextStyle.Heading, order.PriceText).OneLine())
                    .Padded(36)),
                Heading("No money is charged"),
                Paragraph("The price is only for show. Confirm, and the pack is yours for free."),
                Row(QuietButton(out cancel, "Cancel"), MainButton(out confirm, "Confirm")))
            .Width(1032).At(Anchor.Bottom, y: Metrics.Gap));

    /// <summary>
    /// Kinds with a count of zero are left out, and "and" appears only between two that remain. An
    /// order with profiles alone names just those, and one with neither gives an empty text.
    /// </summary>
    private static string Goods(PurchaseOrder order) => string.Join(
        " and ",
        new[] { (Count: order.Crystals, Unit: "crystals"), (Count: order.Profiles, Unit: "profiles") }
            .Where(good => good.Count > 0)
            .Select(good => $"{StringHelper.GetFormatNumber(good.Count)} {good.Unit}"));
}
