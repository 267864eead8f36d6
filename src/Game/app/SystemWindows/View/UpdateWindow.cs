/*
 * Gives the update button its action from the settings before the base class shows the window, so
 * the button is wired by the time it appears.
 */
using Vexa.Window.View;

namespace Vexa.Utils.View;

public sealed class UpdateWindowSettings : WindowSettings
{
    public Action? OnUpdatePressed { get; init; }
}

/// <summary>Says that the server no longer accepts this version.</summary>
public sealed class UpdateWindow(Button update) : WindowView<UpdateWindowSettings>
{
    private readonly Button _updateButton = update;

    public override void Show(UpdateWindowSettings settings)
    {
        _updateButton.SetAction(settings.OnUpdatePressed);
        base.Show(settings);
    }
}
