namespace Vexa.Ui.View;

/// <summary>A plain crystal count on a button. Nothing uses it.</summary>
public sealed class CrystalCounter(Button button, Label text) : Component
{
    private readonly Button _button = button;
    private readonly Label _text = text;

    public void SetButtonAction(Action? action) => _button.SetAction(action);

    public void SetCrystals(int value) => _text.Text = $"{value}";
}
