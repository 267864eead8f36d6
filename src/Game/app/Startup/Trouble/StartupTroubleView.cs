using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Pelva;

/// <summary>The dialog of <see cref="StartupTrouble"/>. It is no window, because the shell may be what failed to start.</summary>
internal static class StartupTroubleView
{
    public static SceneObject Open(StartupTrouble.Trouble trouble, Action onRetry, Action onQuit)
    {
        var root = CanvasScaler.Root(nameof(StartupTrouble), SortingOrders.StartupTrouble, Dialog(
            Illustration("no-connection"),
            Heading(trouble.Title),
            Paragraph(trouble.Explanation),
            Row(QuietButton(out var quit, "Quit"), MainButton(out var retry, "Try again"))));
        quit.SetAction(onQuit);
        retry.SetAction(() =>
        {
            root.Destroy();
            onRetry();
        });
        App.Scenes.Persistent.Add(root);

        // The fade also shows that a try took place when it failed at once.
        root.Add(new OpacityGroup { Alpha = 0 }).FadeTo(1, Motion.Dialog.duration);
        return root;
    }
}
