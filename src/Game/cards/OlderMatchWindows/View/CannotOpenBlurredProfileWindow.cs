/*
 * Connects the notice's two buttons to the actions in its settings. The window doesn't hide itself
 * on a press: MatchWindowsController supplies actions that do, and yes opens the deck first.
 */
using Vexa.Window.View;

namespace Vexa.MatchWindows.View;

public sealed class CannotOpenBlurredProfileWindowSettings : WindowSettings
{
    public Action? OnYesPressed { get; init; }
    public Action? OnClosePressed { get; init; }
}

/// <summary>The older notice that the magnifier is not ready.</summary>
public sealed class CannotOpenBlurredProfileWindow(Button yes, Button close) : WindowView<CannotOpenBlurredProfileWindowSettings>
{
    private readonly Button _yesButton = yes, _closeButton = close;

    public override void Show(CannotOpenBlurredProfileWindowSettings settings)
    {
        _yesButton.SetAction(settings.OnYesPressed);
        _closeButton.SetAction(settings.OnClosePressed);
        base.Show(settings);
    }
}
