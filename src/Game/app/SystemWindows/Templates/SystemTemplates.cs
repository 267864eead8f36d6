/*
 * Builds the windows that belong to no feature and registers each under a "Window_" name.
 * UtilsController and SpinnerLock ask for most of them by the rest of that name, such as "Alert"
 * or "Wait". A builder lays out the controls, collects the ones that matter through out variables
 * and hands them to a window component. That component fills in texts and button actions when it
 * is shown, so the templates hold only layout and fixed wording.
 */
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Vexa.Utils.View;

internal static class SystemTemplates
{
    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate("Window_Alert", Alert);
        // The waiting and holding spinners share one layout and differ only in the veil behind it,
        // dimmed or clear.
        assets.AddTemplate("Window_Wait", () => Busy(Palette.Dim));
        assets.AddTemplate("Window_Hold", () => Busy(Color.Clear));
        assets.AddTemplate("Window_Maintenance", Maintenance);
        assets.AddTemplate("Window_Update", Update);
        assets.AddTemplate("Window_Restart", Restart);
        // The out variables are set before With runs, so the window gets finished buttons. Note
        // the order: the dialog yields no before yes, while the constructor takes yes first.
        assets.AddTemplate("Window_NotificationAgreement", () =>
            NotificationQuestion(out var no, out var yes).With(new NotificationAgreementWindow(yes, no)));
        assets.AddTemplate("Window_YesNoPopup", YesNoPopup);
    }

    /// <summary>
    /// Returns the bare dialog without a window component, leaving the caller to wire the two
    /// buttons.
    /// </summary>
    public static SceneObject NotificationQuestion(out Button no, out Button yes) =>
        Dialog(
            Illustration("bell"),
            Heading("Don't miss a message"),
            Paragraph("Turn notifications on, and we'll tell you when someone is back online."),
            Row(QuietButton(out no, "Not now"), MainButton(out yes, "Turn on")));

    private static SceneObject Alert()
    {
        // The icon cell is as wide as the bar is high, because AlertWindow shrinks the bar to a
        // square of its height: 984 by 148 becomes 148 by 148, which leaves just the icon. The
        // mask cuts off the texts beyond that edge.
        const float height = 148, width = 984;

        // The texts keep their width while the bar closes over them.
        var bar = Group(
                Group(Icon("no-connection", 72).Tinted(Palette.Reward)).Width(height).At(Anchor.Left),
                Column(
                        Text(out var title, TextStyle.Strong, "Connection trouble").OneLine(),
                        Caption(out var description, "We couldn't reach the server. Please try again.").OneLine())
                    .Gap(2).Aligned(Anchor.Left).Width(width - height - Metrics.Gap).At(Anchor.Left, x: height))
            .Filled(Palette.Raised, Metrics.TileRadius).Outlined(Palette.Reward).Shadowed()
            .With(new Mask()).With(new Button(), out var button)
            .Size(width, height).At(Anchor.TopLeft, Metrics.Margin, -Metrics.TopBarHeight);
        // The window sits on the surrounding layer but receives the bar's own image, since that is
        // the rectangle it resizes.
        return Layer(bar).With(new AlertWindow(bar.Get<Image>(), button, title, description));
    }

    /// <summary>
    /// Both uses carry a WaitWindow, the type SpinnerLock shows, and closing skips the hide
    /// animation.
    /// </summary>
    private static SceneObject Busy(Color veil) =>
        Layer(Group(Group(Spinner()).Filled(Palette.Surface, Metrics.TileRadius).Outlined(Palette.Line).Size(220)).Filled(veil))
            .With(new WaitWindow { AnimationSettings = Motion.Spinner, UseHideAnimation = false });

    /// <summary>
    /// The paragraph has no text here; MaintenanceWindow writes the server's message into it when
    /// shown.
    /// </summary>
    private static SceneObject Maintenance() =>
        Dialog(
                Illustration("maintenance"),
                Heading("Back in a moment"),
                Paragraph(out var message).Lines(10),
                MainButton(out var quit, "Quit"))
            .With(new MaintenanceWindow(quit, message));

    private static SceneObject Update() =>
        Dialog(
                Illustration("update"),
                Heading("Time to update"),
                Paragraph("This version of Pelva is too old. Your chats will be waiting in the new one."),
                MainButton(out var update, "Update"))
            .With(new UpdateWindow(update));

    private static SceneObject Restart() =>
        Dialog(
                Illustration("restart"),
                Heading("We know you already"),
                Paragraph(
                    "That sign-in belongs to another Pelva profile. Close the game, open it again and sign in to return to it."),
                MainButton(out var exit, "Close the game"),
                QuietButton(out var stay, "Stay here"))
            .With(new RestartWindow(exit, stay));

    /// <summary>
    /// Title and description are left blank for YesNoWindow, which receives both labels along with
    /// the buttons.
    /// </summary>
    private static SceneObject YesNoPopup() =>
        Dialog(
                Heading(out var title),
                Paragraph(out var description),
                Row(QuietButton(out var no, "No"), MainButton(out var yes, "Yes")))
            .With(new YesNoWindow(title, description, yes, no));
}
