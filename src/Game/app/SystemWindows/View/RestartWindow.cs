using Vexa.Window.View;

namespace Vexa.Utils.View;

public sealed class RestartWindowSettings : WindowSettings
{
    public Action? OnExitPressed { get; init; }
    public Action? OnStayPressed { get; init; }
    public bool IsWithChoice { get; init; }
}

/// <summary>Asks for a restart after the player's social account turned out to belong to another game account.</summary>
public sealed class RestartWindow(Button exit, Button stay) : WindowView<RestartWindowSettings>
{
    private readonly Button _exitButton = exit, _stayButton = stay;

    public override void Show(RestartWindowSettings settings)
    {
        _exitButton.SetAction(settings.OnExitPressed);
        _stayButton.SetAction(settings.OnStayPressed);
        _stayButton.SceneObject.SetActive(settings.IsWithChoice);
        base.Show(settings);
    }
}
