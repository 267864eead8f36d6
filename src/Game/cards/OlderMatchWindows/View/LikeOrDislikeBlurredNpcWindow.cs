/*
 * Asks about a character by name and connects the yes and no buttons to the actions in its
 * settings.
 */
using Vexa.Window.View;

namespace Vexa.MatchWindows.View;

public sealed class LikeOrDislikeBlurredNpcWindowSettings : WindowSettings
{
    public string Name { get; init; } = "";
    public Action? OnYesPressed { get; init; }
    public Action? OnNoPressed { get; init; }
}

/// <summary>The older question whether to like someone back.</summary>
public sealed class LikeOrDislikeBlurredNpcWindow(Label name, Button yes, Button no)
    : WindowView<LikeOrDislikeBlurredNpcWindowSettings>
{
    private readonly Label _nameText = name;
    private readonly Button _yesButton = yes, _noButton = no;

    public override void Show(LikeOrDislikeBlurredNpcWindowSettings settings)
    {
        // The name is set inside the question, so "Ann" gives "Like Ann?".
        _nameText.Text = $"Like {settings.Name}?";
        _yesButton.SetAction(settings.OnYesPressed);
        // An action that the settings leave out is passed on as null.
        _noButton.SetAction(settings.OnNoPressed);
        base.Show(settings);
    }
}
