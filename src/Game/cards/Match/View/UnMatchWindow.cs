/*
 * Puts the character's name into the question and connects the three buttons to the callbacks in
 * the settings. It does not close itself: the receiver of ClosePressed or YesPressed has to hide
 * it, as MatchController does.
 */
using Vexa.Window.View;

namespace Vexa.Match.View;

public sealed class UnMatchWindowSettings : WindowSettings
{
    public string CharacterName { get; init; } = "";
    public Action? ClosePressed { get; init; }
    public Action? YesPressed { get; init; }
}

/// <summary>Asks before a match is ended.</summary>
public sealed class UnMatchWindow(Button close, Button yes, Button no, Label text) : WindowView<UnMatchWindowSettings>
{
    private readonly Button _closeButton = close, _yesButton = yes, _noButton = no;
    private readonly Label _text = text;

    public override void Show(UnMatchWindowSettings settings)
    {
        _closeButton.SetAction(settings.ClosePressed);
        // No and the corner button share one callback, so both mean that the match stays.
        _noButton.SetAction(settings.ClosePressed);
        _yesButton.SetAction(settings.YesPressed);
        _text.Text = $"Are you sure you want to remove\n{settings.CharacterName} from contacts?";
        base.Show(settings);
    }
}
