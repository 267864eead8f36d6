using Vexa.Window.View;

namespace Vexa.Match.View;

public sealed class LikeOrDislikeBlurredNpcWindowSettings : WindowSettings
{
    public string Name { get; init; } = "";

    /// <summary>As with a card, left is a dislike and right is a like.</summary>
    public Action? LeftButtonPressed { get; init; }
    public Action? RightButtonPressed { get; init; }
}

/// <summary>Asks for the player's answer to someone who has liked them.</summary>
public sealed class LikeOrDislikeBlurredNpcWindow(Label nameText, Button leftButton, Button rightButton)
    : WindowView<LikeOrDislikeBlurredNpcWindowSettings>
{
    public override void Show(LikeOrDislikeBlurredNpcWindowSettings settings)
    {
        leftButton.SetAction(settings.LeftButtonPressed);
        rightButton.SetAction(settings.RightButtonPressed);
        nameText.Text = $"Like {settings.Name}?";
        base.Show(settings);
    }
}
