using Vexa;
using Vexa.Window.View;

namespace Pelva;

public sealed class AccountChoiceWindowSettings : WindowSettings
{
    /// <summary>Told whether the player has an account.</summary>
    public Action<bool>? OnAnswered { get; init; }
}

/// <summary>Asks whether the player already has an account, and closes with the answer.</summary>
public sealed class AccountChoiceWindow(Button isNew, Button hasAccount) : WindowView<AccountChoiceWindowSettings>
{
    public override void Show(AccountChoiceWindowSettings settings)
    {
        isNew.SetAction(() => Answer(false));
        hasAccount.SetAction(() => Answer(true));
        base.Show(settings);
    }

    private void Answer(bool haveAccount)
    {
        Hide();
        Settings.OnAnswered?.Invoke(haveAccount);
    }
}
