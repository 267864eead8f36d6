using Vexa.Window.View;

namespace Vexa.Match.View;

public sealed class OpenBlurredProfileWindowSettings : WindowSettings
{
    public Action? ClosePressed { get; init; }
    public Action? YesPressed { get; init; }
}

/// <summary>Says that the magnifier is not ready, and offers the deck instead.</summary>
public sealed class OpenBlurredProfileWindow(Button yesButton, Button closeButton) : WindowView<OpenBlurredProfileWindowSettings>
{
    public override void Show(OpenBlurredProfileWindowSettings settings)
    {
        closeButton.SetAction(settings.ClosePressed);
        yesButton.SetAction(settings.YesPressed);
        base.Show(settings);
    }
}
