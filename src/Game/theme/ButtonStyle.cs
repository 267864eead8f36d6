namespace Pelva.Theme;

/// <summary>The colours of a button: its face, the darker lip under it, its text and the line inside its edge.</summary>
public sealed record ButtonStyle(Gradient Face, Color Lip, Color Text, Color Edge)
{
    private static readonly Color FaintEdge = Color.White.WithAlpha(0.17f);

    public static readonly ButtonStyle Main = new(Palette.Rose, Color.Rgb(0x7C1244), Palette.Text, FaintEdge);
    public static readonly ButtonStyle Offer = new(Palette.Gold, Color.Rgb(0xB86A1A), Palette.Ink, FaintEdge);
    public static readonly ButtonStyle Quiet = new(Plain(Palette.Raised), Color.Rgb(0x1C1229), Palette.Text, FaintEdge);

    /// <summary>For whatever costs crystals.</summary>
    public static readonly ButtonStyle Spend =
        new(Plain(Palette.CrystalFill), Color.Rgb(0x0A2236), Palette.Text, Palette.Crystal.WithAlpha(0.6f));

    public static readonly ButtonStyle Disabled = new(Plain(Palette.Surface), Color.Clear, Palette.Muted, Palette.Line);

    private static Gradient Plain(Color color) => Gradient.Down(color, color);
}
