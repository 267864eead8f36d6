namespace Vexa.Chat.View;

/// <summary>The button of an answer that costs nothing.</summary>
public sealed class FreeAnswer(Button button, Label text) : Component
{
    private readonly Button _button = button;

    public Label Text => text;

    public void SetButtonAction(Action? action) => _button.SetAction(action);
}
