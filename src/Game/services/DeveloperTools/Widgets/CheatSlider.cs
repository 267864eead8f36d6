using System.Globalization;

namespace Pelva.Cheats;

/// <summary>A slider and a field that show the same number, under a title.</summary>
public sealed class CheatSlider(Slider slider, Label sliderText, TextField inputField) : Component
{
    private bool _isListening;

    public event Action<float>? ValueChanged;

    public bool isWholeNumbers { get; init; } = true;
    public string title { get; init; } = "";
    public Action<float>? onValueChanged { get; init; }

    public float MinValue => slider.MinValue;
    public float MaxValue => slider.MaxValue;
    public float Value => slider.Value;

    /// <summary>May be called again, to show another value.</summary>
    public void Init(float value)
    {
        slider.WholeNumbers = isWholeNumbers;
        inputField.Content = isWholeNumbers ? FieldContent.Integer : FieldContent.Decimal;
        if (!_isListening)
        {
            _isListening = true;
            slider.Changed += OnSliderChanged;
            inputField.Changed += OnFieldChanged;
            inputField.EditingEnded += _ => SetField(Value);
        }
        SetTitle(title);
        SetValue(value);
        SetField(Value);
    }

    public void SetTitle(string text) => sliderText.Text = text;

    public void SetValue(float value) => slider.Value = value;

    public void SetField(float value) =>
        inputField.SetSilently(value.ToString(isWholeNumbers ? "0" : "0.##", CultureInfo.InvariantCulture));

    private void OnSliderChanged(float value)
    {
        // Not while it is typed into: the "3" on the way to "30" would become the slider's minimum.
        if (!inputField.HasFocus)
            SetField(value);
        onValueChanged?.Invoke(value);
        ValueChanged?.Invoke(value);
    }

    private void OnFieldChanged(string text)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
            SetValue(value);
    }
}
