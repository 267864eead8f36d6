/*
 * Greets the player by name, shows the reward and waits for a tap on its button. AcceptOneTap arms
 * that button for a single tap, first for collecting and, after ShowFailure, for trying again.
 */
using Vexa.Window.View;

namespace Vexa.UserProfile.Registration.View;

public sealed class WelcomePopupWindowSettings : WindowSettings
{
    public string PlayerName { get; init; } = "";
    public int RegistrationRewardAmount { get; init; }
    public Action? CloseClick { get; init; }
}

/// <summary>Greets the new player with the reward. It stays while the registration is sent, and says so if that fails.</summary>
public sealed class WelcomePopupWindow(Label header, Label note, Label rewardAmount, Button button, Label buttonText, Button quit)
    : WindowView<WelcomePopupWindowSettings>
{
    public const string WindowName = "WelcomePopup";

    private readonly Label _header = header, _rewardAmount = rewardAmount;
    private readonly Button _button = button;

    public Vector2 CrystalsSpawnPosition => _button.Rect.WorldPosition;

    public override void Show(WelcomePopupWindowSettings settings)
    {
        base.Show(settings);
        _header.Text = "Welcome " + settings.PlayerName;
        _rewardAmount.Text = $"{settings.RegistrationRewardAmount}";
        AcceptOneTap(settings.CloseClick);
    }

    public void ShowFailure(Action onRetry, Action onQuit)
    {
        // Saved before being overwritten and restored on the retry tap. Another failure can follow
        // only from that tap, so these are the usual texts each time.
        var usual = (note.Text, buttonText.Text);
        (note.Text, buttonText.Text) = ("We couldn't create your profile just now. Your answers are still here.", "Try again");
        quit.SceneObject.SetActive(true);
        quit.SetAction(onQuit);
        AcceptOneTap(() =>
        {
            (note.Text, buttonText.Text) = usual;
            quit.SceneObject.SetActive(false);
            onRetry();
        });
    }

    private void AcceptOneTap(Action? action)
    {
        _button.Enabled = _button.Interactable = true;
        _button.SetAction(() =>
        {
            // Switched off before the action runs, so a second tap does nothing, and an action
            // that leads to ShowFailure can arm the button again without this undoing it.
            _button.Enabled = _button.Interactable = false;
            action?.Invoke();
        });
    }
}
