/*
 * Puts a message and a quit action, both supplied through the settings, onto controls that
 * SystemTemplates built. UtilsController shows it when the server reports maintenance, and
 * StartupTrouble opens no dialog of its own while it finds this window.
 */
using Vexa.Window.View;

namespace Vexa.Utils.View;

public sealed class MaintenanceWindowSettings : WindowSettings
{
    public Action? OnQuitPressed { get; init; }
    public string Message { get; init; } = "";
}

/// <summary>Shows the server's maintenance message. The only way on is to quit.</summary>
public sealed class MaintenanceWindow(Button quit, Label message) : WindowView<MaintenanceWindowSettings>
{
    private readonly Button _quitButton = quit;
    private readonly Label _messageText = message;

    public override void Show(MaintenanceWindowSettings settings)
    {
        _quitButton.SetAction(settings.OnQuitPressed);
        _messageText.Text = settings.Message;
        base.Show(settings);
    }
}
