/*
 * Builds two crystal displays: the sliding counter pill in the top right corner, and the large
 * tile of the item window. Counter makes the pill with its two anchors and a fly-in, and hands the
 * parts out. SceneCounter calls it, puts the parts under a canvas root of their own and gives them
 * to a CrystalController. ItemCounter is built by the asset library under the name that Register
 * ties to it, so Register must run before that window is asked for.
 */
using Pelva.Theme;
using Vexa.Wallet.View;
using static Pelva.Theme.Kit;

namespace Pelva;

/// <summary>The templates of the crystal displays.</summary>
public static partial class CrystalTemplates
{
    /// <summary>Just above the shell's counter and in the same place, so that the player can never see both.</summary>
    private const int SceneCounterOrder = SortingOrders.CrystalCounter + 1;

    /// <summary>
    /// Showing takes 0.28 and hiding 0.24, each with its own curve. CrystalCounter picks between
    /// them by direction.
    /// </summary>
    private static readonly DefaultAnimationData SlideIn = new(Curve.EaseOut(), 0.28f), SlideOut = new(Curve.EaseInOut(), 0.24f);

    public static void Register(AssetLibrary assets) => assets.AddTemplate("Window_ItemCounter", ItemCounter);

    /// <summary>A full-screen group with the top right counter, hidden at first, and the fly-in that feeds it.</summary>
    public static SceneObject Counter(out CrystalCounter counter, out CrystalParticles particles, out Button button)
    {
        // The anchors are empty objects that only mark places: 56 below the top edge when shown,
        // 140 above it when hidden.
        var (shown, hidden) = (InCorner(new SceneObject("Shown"), -56), InCorner(new SceneObject("Hidden"), 140));
        // The pill starts hidden and, further down, at the same 140 as the hidden anchor, so the
        // first slide in starts without a jump.
        var pill = Row(
                Art("items/crystal", 60).As(out var icon),
                Text(out var count, TextStyle.Button, "0").Aligned(Anchor.Center).Shrinking().GrowWide(),
                Group(Icon("plus", 40)).Filled(Palette.Rose, Corners.Round).Size(72).Untouchable())
            .Gap(8).Padded(new Insets(24, 0, 18, 0)).Filled(Palette.Surface, Corners.Round).Outlined(Palette.Line)
            .Tappable(out button).Named("CrystalCounter").Hidden();
        // The counter sits on the pill itself because it looks for its button from its own object.
        counter = pill.Add(new CrystalCounter(count, pill.Rect, SlideIn, SlideOut, shown.Rect, hidden.Rect));
        var flyIn = FlyIn(icon.Rect);
        particles = flyIn.Get<CrystalParticles>();
        return Group(shown, hidden, InCorner(pill, 140), flyIn);

        // Anchors and pill share size, corner and x, so a slide between the anchors changes only
        // y.
        static SceneObject InCorner(SceneObject part, float y) =>
            part.Size(Metrics.CounterWidth, Metrics.TouchTarget).At(Anchor.TopRight, -Metrics.Margin, y);
    }

    /// <summary>The boot scene's root for the <see cref="CrystalController"/>. It shows nothing until asked to.</summary>
    public static SceneObject SceneCounter()
    {
        var parts = Counter(out var counter, out var particles, out _);
        var root = CanvasScaler.Root(nameof(CrystalController), SceneCounterOrder, parts);
        // The label hangs on the counter, so it slides and hides with the pill, and its offset
        // counts from the pill's bottom left corner.
        var newLabel = Tag(out _, Palette.Reward, Palette.Ink, "New").At(Anchor.BottomLeft, -12, -28).Floating().Hidden();
        newLabel.SetParent(counter.SceneObject);
        return root.With(new CrystalController(counter, particles, root.Get<Canvas>(), newLabel));
    }

    private static SceneObject ItemCounter()
    {
        var tile = Column(Art("items/crystal", 200), Text(out var count, TextStyle.Hero).Aligned(Anchor.Center).Shrinking())
            .Gap(8).Aligned(Anchor.Center).Padded(Metrics.Gap)
            .Filled(Palette.Surface, Metrics.DialogRadius).Outlined(Palette.Crystal.WithAlpha(0.6f)).Shadowed()
            .Tappable(out var collect).Size(420);
        var flyIn = FlyIn(tile.Rect);
        return Layer(Glow(900, Palette.Crystal.WithAlpha(0.35f)), tile, flyIn)
            .With(new ItemCounterWindow(collect, count, flyIn.Get<CrystalParticles>()));
    }
}
