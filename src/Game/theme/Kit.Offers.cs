namespace Pelva.Theme;

public static partial class Kit
{
    /// <summary>A picture on a glow, which springs into place whenever it appears.</summary>
    public static SceneObject Prize(string picture, float size, Color glow) =>
        Group(Glow(size * 1.5f, glow.WithAlpha(0.35f)), Art(picture, size).Springing()).Height(size);

    /// <summary>The ground of an offer: a festive card with its picture in a sunburst on the right.</summary>
    public static SceneObject OfferCard(string picture, params ReadOnlySpan<SceneObject> content) =>
        Group(
                Group(Group(Rays(1100, 0.13f), Art(picture, 340)).Size(340).At(Anchor.Right, x: -Metrics.Gap))
                    .With(new Mask { Corners = Metrics.CardRadius }),
                Column(content).Gap(Metrics.SmallGap).Aligned(Anchor.Left).Padded(new Insets(Left: 44, Right: 360)))
            .Filled(Palette.Festive, Metrics.CardRadius).Outlined(Color.White.WithAlpha(0.2f)).Height(356);

    /// <summary>The time that is left, on a dark pill.</summary>
    public static SceneObject Countdown(out Label time)
    {
        var text = Text(out time, TextStyle.Badge with { Size = 34 }).OneLine();
        time.HasTabularDigits = true;
        return Pill(Palette.Night.WithAlpha(0.5f), Icon("clock", 36), text).Gap(12).Padded(Insets.Of(Metrics.Gap, 0));
    }

    /// <summary>A former price or amount.</summary>
    public static SceneObject StruckOut(out Label label, TextStyle style) =>
        Row(Text(out label, style).OneLine(), Shape(Palette.Reward, Corners.Round).Height(4).Inset(-6).Rotated(8).Floating());

    public static SceneObject SectionTitle(string text) => Text(TextStyle.Button, text).OneLine();
}
