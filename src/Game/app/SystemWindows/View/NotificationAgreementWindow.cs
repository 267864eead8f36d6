/*
 * Connects the two answers from the settings to buttons that SystemTemplates laid out. The window
 * decides nothing itself: UtilsController's actions record the answer, open the notification
 * settings on yes, and hide the window.
 */
using Vexa.Window.View;

namespace Vexa.Utils.View;

public sealed class NotificationAgreementWindowSettings : WindowSettings
{
    public Action? OnYesPressed { get; init; }
    public Action? OnNoPressed { get; init; }
}

/// <summary>Offers to open the system's notification settings.</summary>
public sealed class NotificationAgreementWindow(Button yes, Button no) : WindowView<NotificationAgreementWindowSettings>
{
    private readonly Button _yesButton = yes, _noButton = no;

    public override void Show(NotificationAgreementWindowSettings settings)
    {
        _yesButton.SetAction(settings.OnYesPressed);
        _noButton.SetAction(settings.OnNoPressed);
        base.Show(settings);
    }
}
