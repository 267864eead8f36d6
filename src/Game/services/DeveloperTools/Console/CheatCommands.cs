/*
 * Supplies the console's codes and what they do; typing "push" acts as if a chat notification had
 * been opened.
 */
using Pelva.Outside;
using Pelva.PushSystem.Pushes;
using Vexa.Chat.Controller;
using Vexa.Game.Controller;

namespace Pelva.Cheats;

/// <summary>The commands of the developer console.</summary>
internal static class CheatCommands
{
    public static CheatCommand[] All => [new("Open a chat push", "push", OpenChatPush)];

    /// <summary>
    /// Aims at the first dialog, or at placeholder values if there is none. A push service that is
    /// no IPushSimulator ignores the command.
    /// </summary>
    private static void OpenChatPush()
    {
        var dialog = GameController.Instance.GetController<IChatController>().Dialogs.FirstOrDefault();
        (OutsideServices.Current.Push as IPushSimulator)?.DeliverOpened(new OpenedNotification(
            dialog?.Character.Name ?? "Pelva",
            "You have a new message.",
            new() { ["clickAction"] = ChatPush.CLICK_ACTION_KEY, ["dialogId"] = dialog?.ID ?? "no-dialogue-yet" }));
    }
}
