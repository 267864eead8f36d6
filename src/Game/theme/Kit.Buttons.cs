namespace Pelva.Theme;

public static partial class Kit
{
    private const float LipHeight = 8;

    public static SceneObject MainButton(out Button button, string text) =>
        StyledButton(out button, ButtonStyle.Main, ButtonText(text));

    public static SceneObject QuietButton(out Button button, string text) =>
        StyledButton(out button, ButtonStyle.Quiet, ButtonText(text));

    public static SceneObject OfferButton(out Button button, string text) =>
        StyledButton(out button, ButtonStyle.Offer, ButtonText(text));

    /// <summary>A button that costs crystals, with their number after the text, if there is one.</summary>
    public static SceneObject SpendButton(out Button button, out Label price, string text = "")
    {
        var amount = Amount(out price, TextStyle.Button);
        return StyledButton(out button, ButtonStyle.Spend, text == "" ? [amount] : [ButtonText(text), amount]);
    }

    /// <summary>
    /// A button with a row of content on its face. In a row or column it takes its share of the width, unless it is
    /// given one. Its height may be changed.
    /// </summary>
    public static SceneObject StyledButton(out Button button, ButtonStyle style, params ReadOnlySpan<SceneObject> content)
    {
        var face = Row(content).Gap(14).Padded(Insets.Of(Metrics.Gap, 0)).Filled(style.Face, Metrics.TileRadius);
        var root = new SceneObject(
                "Button", Shape(out var lip, style.Lip, Metrics.TileRadius), face.Inset(new Insets(Bottom: LipHeight)))
            .With(new Button(), out button);
        var faceImage = face.Get<Image>();
        return root.With(new ButtonLook(button, faceImage, lip, style), new PressLook(button, faceImage))
            .Height(Metrics.ButtonHeight).GrowWide();
    }

    public static SceneObject ButtonText(out Label label, string text = "") =>
        Text(out label, TextStyle.Button, text).Aligned(Anchor.Center).Shrinking();

    public static SceneObject ButtonText(string text) => ButtonText(out _, text);

    /// <summary>An icon on a small raised tile, as for going back.</summary>
    public static SceneObject IconButton(out Button button, string icon) =>
        Group(Icon(icon)).Filled(Palette.Raised, 38).Tappable(out button).Size(Metrics.TouchTarget).Named(icon);

    /// <summary>The bare cross in the top right corner of a <see cref="Dialog"/>.</summary>
    public static SceneObject CloseCorner(out Button button) =>
        Group(Icon("close", 48).Tinted(Palette.Muted)).Filled(Palette.Surface, Corners.Round).Tappable(out button)
            .Size(Metrics.TouchTarget).At(Anchor.TopRight, -Metrics.Gap, -Metrics.Gap).Floating().Named("close");

    /// <summary>Text that can be tapped, for links and ways out that should not compete with a button.</summary>
    public static SceneObject LinkButton(out Button button, string text) =>
        Text(TextStyle.Strong, text).Tinted(Palette.Active).Aligned(Anchor.Center).With(new Button(), out button)
            .Height(Metrics.CompactButtonHeight);
}
