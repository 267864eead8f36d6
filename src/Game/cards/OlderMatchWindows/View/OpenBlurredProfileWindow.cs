/*
 * Connects the question's two buttons to the actions in its settings. Hiding is left to those
 * actions, and MatchWindowsController does it in both, after tracking the event for yes.
 */
using Vexa.Window.View;

namespace Vexa.MatchWindows.View;

public sealed class OpenBlurredProfileWindowSettings : WindowSettings
{
    public Action? OnYesPressed { get; init; }
    public Action? OnClosePressed { get; init; }
}

/// <summary>The older question whether to use the magnifier on a profile.</summary>
public sealed class OpenBlurredProfileWindow(Button yes, Button close) : WindowView<OpenBlurredProfileWindowSettings>
{
    private readonly Button _yesButton = yes, _closeButton = close;

    public override void Show(OpenBlurredProfileWindowSettings settings)
    {
        _yesButton.SetAction(settings.OnYesPressed);
        _closeButton.SetAction(settings.OnClosePressed);
        base.Show(settings);
    }
}
