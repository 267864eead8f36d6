/*
 * Builds one calendar row and the view that drives it. Build puts together the rail and the card
 * in their blank state, then hands the parts that change to a DailyBonusItemView. The view sets
 * values and plays animations, while sizes and places stay here: when the view raises BecameToday,
 * a handler made in Build enlarges that row. Parts that show up later start inactive, transparent
 * or with an empty fill.
 */
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Vexa.DailyBonus.View;

/// <summary>
/// A row of the calendar: a stop on the rail, and a card beside it. The stop and the stamp keep to the row's foot, so that
/// the connector reaches the next stop however high the row is.
/// </summary>
internal static class DayTemplate
{
    /// <summary>
    /// Used both by the column that stacks the rows and by the connector's length, so a different
    /// gap in either place would leave the rail broken or overlapping.
    /// </summary>
    public const float Gap = 20;

    private const float RowHeight = 172, TodayHeight = 464, StopSize = 80, RailWidth = 116;
    private const float CardPadding = 40, GiftSize = 148, TodayGiftScale = 2;

    private static readonly Gradient Plain = Gradient.Down(Palette.Surface, Palette.Surface);

    public static SceneObject Build()
    {
        var card = Group(
                Group(Rays(1500, 0.12f).At(Anchor.Center, 250, 70)).With(new Mask { Corners = Metrics.TileRadius })
                    .Hidden().As(out var sunburst),
                Group(
                        Text(out var day, TextStyle.Button).Tinted(Palette.Muted),
                        Text(out var dayFilled, TextStyle.Button).Tinted(Palette.Text.WithAlpha(0)))
                    .Size(220, RowHeight).At(Anchor.TopLeft, CardPadding).As(out var title),
                Tag(out _, Palette.Text, Palette.Action, "Today").At(Anchor.TopLeft, 250, -60).Hidden().As(out var todayTag),
                Clear(out var reward, Group(
                    Amount(out var value, TextStyle.Button).Aligned(Anchor.Left).Size(200, RowHeight).At(Anchor.TopLeft, 210)
                        .As(out var amount),
                    GiftPlace(Art(out _, "items/crystals-2")).As(out var crystals))),
                GiftPlace(CalendarFigures.GiftBox(out var giftBox, out var promise, GiftSize)).As(out var gift),
                CalendarFigures.Stamps(out var stamp, promise).Size(280, RowHeight).At(Anchor.BottomRight, -176)
                    .As(out var stampPlace),
                Clear(out var buttons, Buttons(out var claim, out var watchAd)).Hidden())
            .Filled(Plain, Metrics.TileRadius).Outlined(Palette.Line).Inset(new Insets(Left: RailWidth));

        var row = Group(Connector(out var connectorFill).As(out var connector), Stop(out var dayFill, out var checkmark), card)
            .Height(RowHeight);
        // The first child of crystals is the art inside its placing group; its world position
        // becomes the view's CrystalsSpawnPoint.
        var view = new DailyBonusItemView(
            card.Get<Image>(), Plain, Palette.Festive, day, dayFilled, dayFill, checkmark, connector, connectorFill,
            giftBox, stamp, reward, value, crystals.Children[0].Rect, buttons, claim, watchAd);
        // Runs when the window calls SetTodayBackground. The captured locals belong to this row,
        // so the other rows keep their size. The row grows by 464 - 172 = 292 units, and the stop
        // and buttons stay at its foot by their anchors.
        view.BecameToday += () =>
        {
            row.Height(TodayHeight);
            card.Outlined(Palette.Active, 5);
            sunburst.SetActive(true);
            todayTag.SetActive(true);
            title.Rect.Scale = new Vector2(1.3f);
            // The factor 0.15 is half of the 0.3 that the scale adds, which gives 172 * 0.15 =
            // 25.8 units; change it together with the scale.
            title.Rect.Nudge = new Vector2(0, RowHeight * 0.15f);
            amount.At(Anchor.TopLeft, CardPadding, -44).Rect.Scale = new Vector2(1.9f);
            gift.Rect.Scale = crystals.Rect.Scale = new Vector2(TodayGiftScale);
            stampPlace.At(Anchor.Bottom, y: -Gap).Rect.Scale = new Vector2(1.5f);
        };
        return row.With(view);
    }

    private static SceneObject GiftPlace(SceneObject content) => Group(content).Size(GiftSize).At(Anchor.TopRight, -24, -10);

    private static SceneObject Buttons(out Button claim, out Button watchAd) =>
        Row(
                MainButton(out claim, "Claim").GrowWide(2).Height(116),
                StyledButton(out watchAd, ButtonStyle.Offer, Icon("video-ad").Tinted(Palette.Ink), ButtonText("Watch ad ×2"))
                    .GrowWide(3).Height(116))
            .Gap(Gap).Padded(Insets.Of(32, 0)).Height(RowHeight).At(Anchor.Bottom);

    private static SceneObject Stop(out Image fill, out OpacityGroup checkmark)
    {
        var tick = Group(Shape(Palette.Chosen, Corners.Round), Icon("check", 26).Tinted(Palette.Night)).Size(38);
        var stop = Group(
            Shape(Palette.Raised, Corners.Round).Outlined(Palette.Line),
            Icon("lock", 36).Tinted(Palette.Muted),
            Shape(out fill, Palette.Action, Corners.Round),
            Clear(out checkmark, Group(Icon("heart", 42), tick.At(Anchor.BottomRight, 10, -6))));
        (fill.FillMethod, fill.FillAmount) = (FillMethod.Clockwise, 0);
        // Centres the stop in the lowest 172 units of the row: (172 - 80) / 2 = 46 from the foot,
        // in today's taller row as well.
        return stop.Size(StopSize).At(Anchor.BottomLeft, y: (RowHeight - StopSize) / 2);
    }

    /// <summary>
    /// Runs from the middle of this stop, 86 above the foot, to the lower edge of the stop above:
    /// 20 of gap plus 46 below that stop puts its end 66 beyond the row's top. It is 152 long in a
    /// plain row and 444 in today's. It fills from the bottom because later days stand higher.
    /// </summary>
    private static SceneObject Connector(out Image fill)
    {
        const float width = 12;
        var line = Group(Shape(Palette.Raised), Shape(out fill, Palette.Action));
        (fill.FillMethod, fill.FillAmount) = (FillMethod.FromBottom, 0);
        return line.Width(width).At(Anchor.Left, (StopSize - width) / 2)
            .Inset(new Insets(Top: -Gap - (RowHeight - StopSize) / 2, Bottom: RowHeight / 2));
    }

    /// <summary>
    /// Makes the piece transparent but leaves it active, and hands out the opacity group through
    /// which the view reveals it.
    /// </summary>
    private static SceneObject Clear(out OpacityGroup opacity, SceneObject piece) =>
        piece.With(new OpacityGroup { Alpha = 0 }, out opacity);
}
