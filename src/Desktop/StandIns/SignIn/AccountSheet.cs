/*
 * Builds a sign-in dialog, adds it to the persistent scene and returns a task that completes when
 * the player is done. The confirm button and the field's submission both go through Confirm, and
 * each ending goes through Close, which removes the dialog and then settles the task.
 */
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Desktop.StandIns;

/// <summary>Stands in for a provider's sign-in page. It asks for a name, never for a password.</summary>
public static class AccountSheet
{
    /// <summary>Gives the account's name, or none when the player cancels.</summary>
    public static Task<string?> Ask(string provider)
    {
        var root = CanvasScaler.Root(nameof(AccountSheet), SortingOrders.Outside, Dialog(
            Heading($"{provider} stand-in"),
            Paragraph("This is not a real sign-in, and nothing leaves this computer. "
                + "A name always leads to the same account."),
            Field(out var name, "Account name"),
            Row(QuietButton(out var cancel, "Cancel"), MainButton(out var confirm, "Sign in"))));
        var answer = new TaskCompletionSource<string?>();

        confirm.Interactable = false;
        name.CharacterLimit = 40;
        name.Changed += text => confirm.Interactable = !string.IsNullOrWhiteSpace(text);
        name.Submitted += _ => Confirm();
        confirm.SetAction(Confirm);
        cancel.SetAction(() => Close(null));
        App.Scenes.Persistent.Add(root);
        name.Focus();
        return answer.Task;

        void Confirm()
        {
            // The field can be submitted while the button is disabled, so a blank name is turned
            // away here too; " Ana " gives "Ana".
            if (confirm.Interactable)
                Close(name.Text.Trim());
        }

        void Close(string? result)
        {
            root.Destroy();
            // Code that awaits the answer may resume inside this call, so the dialog is destroyed
            // first.
            answer.TrySetResult(result);
        }
    }
}
