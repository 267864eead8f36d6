/*
 * Fills one confirmation window from a settings object. Each Show overwrites both button actions
 * and both texts before the base class shows the window, so nothing of the previous question is
 * left on it.
 */
using Vexa;
using Vexa.Window.View;

public sealed class YesNoWindowSettings : WindowSettings
{
    public Action? OnYesPressed { get; init; }
    public Action? OnNoPressed { get; init; }
    public string Title { get; init; } = "";
    public string Description { get; init; } = "";
}

/// <summary>The general confirmation window.</summary>
public sealed class YesNoWindow(Label title, Label description, Button yes, Button no) : WindowView<YesNoWindowSettings>
{
    private readonly Label _title = title, _description = description;
    private readonly Button _yesButton = yes, _noButton = no;

    public override void Show(YesNoWindowSettings settings)
    {
        // Both actions are passed on even when null, so neither button is skipped.
        _noButton.SetAction(settings.OnNoPressed);
        _yesButton.SetAction(settings.OnYesPressed);
        _title.Text = settings.Title;
        _description.Text = settings.Description;
        base.Show(settings);
    }
}
