namespace Pelva;

/// <summary>The texts and picture of a general popup, any of which its template may lack. Nothing uses it.</summary>
public sealed class UiPopup(Label? textTitle, Label? textDescription, Label? textButton, Image image) : Component
{
    public string Title { get; set => Show(textTitle, field = value); } = "";
    public string Descriprion { get; set => Show(textDescription, field = value); } = "";
    public string ButtonText { get; set => Show(textButton, field = value); } = "";

    public void SetImageEnabled(bool isEnabled) => image.Enabled = isEnabled;

    private static void Show(Label? label, string text) => label?.Text = text;
}
