namespace Pelva.Theme;

public static partial class Kit
{
    /// <summary>Wrapping text in the text colour, from the left.</summary>
    public static SceneObject Text(out Label label, TextStyle style, string text = "") =>
        new SceneObject("Text").With(
            new Label { Text = text, FontSize = style.Size, Weight = style.Weight, Color = Palette.Text },
            out label);

    public static SceneObject Text(TextStyle style, string text) => Text(out _, style, text);

    /// <summary>The centred head line of a dialog.</summary>
    public static SceneObject Heading(out Label label, string text = "") =>
        Text(out label, TextStyle.Title with { Size = 60 }, text).Aligned(Anchor.Center);

    public static SceneObject Heading(string text) => Heading(out _, text);

    /// <summary>The centred, muted explanation in a dialog.</summary>
    public static SceneObject Paragraph(out Label label, string text = "") =>
        Text(out label, TextStyle.Body, text).Tinted(Palette.Muted).Aligned(Anchor.Center);

    public static SceneObject Paragraph(string text) => Paragraph(out _, text);

    public static SceneObject Caption(out Label label, string text = "") =>
        Text(out label, TextStyle.Caption, text).Tinted(Palette.Muted);

    public static SceneObject Caption(string text) => Caption(out _, text);

    /// <summary>A number with its currency's picture in front.</summary>
    public static SceneObject Amount(out Label label, TextStyle style, string picture = "items/crystal") =>
        Row(Art(picture, style.Size * 1.2f), Text(out label, style).OneLine()).Gap(style.Size / 5);

    /// <summary>A count on a round dot, for the corner of an icon.</summary>
    public static SceneObject Badge(out Label count) =>
        Pill(Palette.Action, Text(out count, TextStyle.Badge).OneLine()).Padded(Insets.Of(12, 0)).MinWidth(50).Height(50);

    /// <summary>A word or two on a coloured pill, such as "Best deal".</summary>
    public static SceneObject Tag(out Label label, Color fill, Color ink, string text = "") =>
        Pill(fill, Text(out label, TextStyle.Badge, text).Tinted(ink).OneLine()).Padded(Insets.Of(22, 0)).Height(52);

    /// <summary>A round-ended row that is as wide as its content.</summary>
    public static SceneObject Pill(Color fill, params ReadOnlySpan<SceneObject> content) =>
        Row(content).Gap(Metrics.SmallGap).Padded(Insets.Of(32, 0)).Filled(fill, Corners.Round)
            .FitContent(width: true, height: false).Height(Metrics.CompactButtonHeight);

    /// <summary>A line to type into.</summary>
    public static SceneObject Field(out TextField field, string placeholder) =>
        Group(Group(
                    Text(out var hint, TextStyle.Heading with { Weight = 500 }, placeholder).Tinted(Palette.Muted).OneLine(),
                    Text(out var text, TextStyle.Heading))
                .Inset(Insets.Of(Metrics.Margin, 0)))
            .Filled(Palette.Surface, Metrics.TileRadius).Outlined(Palette.Active)
            .With(new TextField(text, hint) { Accent = Palette.Active }, out field)
            .Height(148);
}
