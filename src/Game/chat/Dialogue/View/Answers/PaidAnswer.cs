namespace Vexa.Chat.View;

/// <summary>The button of an answer that costs crystals.</summary>
public sealed class PaidAnswer(Button button, Label text, Label priceText) : Component
{
    private readonly Button _button = button;

    public Label Text => text;
    public Label PriceText => priceText;

    public void SetButtonAction(Action? action) => _button.SetAction(action);
}
