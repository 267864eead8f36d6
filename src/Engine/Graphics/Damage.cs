using SkiaSharp;

namespace Engine.Graphics;

/// <summary>
/// What has changed on screen since the last frame: the branches whose looks or places changed, areas of the window, or
/// all of it. A window that keeps its last picture paints only these areas again, which is what a small animation over a
/// still screen costs then.
/// </summary>
internal sealed class Damage
{
    /// <summary>Beyond this many separate areas, one box around them all is cheaper to clip to.</summary>
    private const int MostAreas = 6;

    /// <summary>Antialiased edges and the filtering of a kept picture touch the pixels just beyond a box.</summary>
    private const float EdgeMargin = 2;

    private readonly List<LayoutRect> _changed = [];
    private readonly List<Box> _areas = [], _boxes = [];
    private readonly List<SKRectI> _drawn = [];
    private volatile bool _isWhole = true, _wantsFrame;

    public bool IsEmpty => !_isWhole && !_wantsFrame && _changed.Count == 0 && _areas.Count == 0;

    /// <summary>The branch is drawn again where it was last drawn, and where it is now. Main thread only.</summary>
    public void Add(LayoutRect rect)
    {
        if (rect.IsDamaged)
            return;
        rect.IsDamaged = true;
        _changed.Add(rect);
    }

    /// <summary>An area in the window's pixels. Main thread only.</summary>
    public void Add(Box area) => _areas.Add(area);

    /// <summary>Safe from any thread.</summary>
    public void AddWhole() => _isWhole = true;

    /// <summary>A frame is drawn, though perhaps nothing in it changes. Safe from any thread.</summary>
    public void AskForFrame() => _wantsFrame = true;

    public void Clear()
    {
        foreach (var rect in _changed)
            rect.IsDamaged = false;
        _changed.Clear();
        _areas.Clear();
        _isWhole = _wantsFrame = false;
    }

    /// <summary>
    /// The areas of the screen to paint again, in whole pixels of the window, and empties the list; valid until the next
    /// call. Null for all of the window, which is also what an area that covers most of the screen gives. What lies wholly under an opaque canvas that is drawn after its own is left out: nobody would see it.
    /// </summary>
    public List<SKRectI>? Take(Display display, ReadOnlySpan<Canvas> layers, IReadOnlyList<BackdropBlur> blurs)
    {
        if (_isWhole)
        {
            foreach (var blur in blurs)
                blur.IsBackdropStale = true;
            Clear();
            return null;
        }
        var screen = display.ScreenInWindow;
        var boxes = _boxes;
        boxes.Clear();
        foreach (var area in _areas)
        {
            AddVisible(boxes, area, screen);
            MarkBlursOver(boxes, screen, area, -1, blurs, layers, display);
        }
        foreach (var rect in _changed)
        {
            var layer = IndexOf(layers, CanvasStack.LayerOf(rect.SceneObject));
            if (rect.DrawnBox is { } drawn)
            {
                AddUnlessCovered(boxes, drawn, screen, layers, layer, display);
                MarkBlursOver(boxes, screen, drawn, layer, blurs, layers, display);
            }
            // Painted over in this frame, and not drawn again.
            if (!rect.SceneObject.IsActive)
                rect.DrawnBox = null;
            else
            {
                var now = rect.Painted.Transformed(rect.LocalToWorld * display.WorldToWindow);
                AddUnlessCovered(boxes, now, screen, layers, layer, display);
                MarkBlursOver(boxes, screen, now, layer, blurs, layers, display);
            }
            // A kept picture that was drawn for the branch is replaced by the branch as it stands, and the parts of a
            // picture that has moved were last measured where the picture was painted.
            for (var outer = rect; outer is not null; outer = outer.SceneObject.Parent?.Rect)
            {
                if (outer.Cache is { WasDrawnAsPicture: true } && outer.DrawnBox is { } whole)
                    AddUnlessCovered(boxes, whole, screen, layers, layer, display);
                if (Canvas.StandsApart(outer.SceneObject))
                    break;
            }
        }
        Clear();
        _drawn.Clear();
        if (boxes.Count == 0)
            return _drawn;
        GrowOverBlurs(boxes, blurs, display, screen);
        do
        {
            Merge(boxes);
            // Most of the screen costs about as much as all of it, without the rounds of widening.
            if (Area(AreaWidening.Around(boxes)) > display.WholeFrameShare * Area(screen))
                return null;
        }
        while (AreaWidening.Widen(boxes, display, layers));
        foreach (var box in boxes)
            _drawn.Add(new SKRectI((int)box.Min.X, (int)box.Min.Y, (int)box.Max.X, (int)box.Max.Y));
        return _drawn;
    }

    private static int IndexOf(ReadOnlySpan<Canvas> layers, Canvas? layer)
    {
        for (var i = 0; i < layers.Length; i++)
        {
            if (layers[i] == layer)
                return i;
        }
        return -1;
    }

    private static void AddUnlessCovered(
        List<Box> boxes, Box box, Box screen, ReadOnlySpan<Canvas> layers, int layer, Display display)
    {
        // A branch that paints nothing.
        if (box.Width <= 0 && box.Height <= 0)
            return;
        if (layer >= 0)
        {
            var shown = box.Intersection(screen);
            for (var i = layer + 1; i < layers.Length; i++)
            {
                if (layers[i].Covers(shown, display.WorldToWindow))
                    return;
            }
        }
        AddVisible(boxes, box, screen);
    }

    private static void AddVisible(List<Box> boxes, Box box, Box screen)
    {
        var grown = box.Grown(EdgeMargin).Intersection(screen);
        if (grown.Width > 0 && grown.Height > 0)
            boxes.Add(grown);
    }

    /// <summary>
    /// A backdrop blur reads what lies around each pixel, so where an area touches one, the area under the blur and its
    /// reach is painted afresh before the blur reads it.
    /// </summary>
    private static void GrowOverBlurs(List<Box> boxes, IReadOnlyList<BackdropBlur> blurs, Display display, Box screen)
    {
        foreach (var blur in blurs)
        {
            if (!blur.Blurs)
                continue;
            var (shown, reach, _) = blur.Measure(display);
            var under = shown.Grown(reach + EdgeMargin);
            if (boxes.Exists(box => box.Overlaps(under)))
                AddVisible(boxes, under, screen);
        }
    }

    /// <summary>
    /// A change in a canvas beneath a blur's own, or in none (a canvas that went), within the blur's reach, changes what
    /// it blurs: the blur is painted again, even where an opaque canvas over the blur hides the change itself.
    /// </summary>
    private static void MarkBlursOver(List<Box> boxes, Box screen, Box changed, int layer,
        IReadOnlyList<BackdropBlur> blurs, ReadOnlySpan<Canvas> layers, Display display)
    {
        foreach (var blur in blurs)
        {
            if (!blur.Blurs)
                continue;
            var blurLayer = IndexOf(layers, CanvasStack.LayerOf(blur.SceneObject));
            if (layer >= 0 && layer >= blurLayer)
                continue;
            var (shown, reach, _) = blur.Measure(display);
            if (!changed.Overlaps(shown.Grown(reach + EdgeMargin)))
                continue;
            blur.IsBackdropStale = true;
            AddUnlessCovered(boxes, shown, screen, layers, blurLayer, display);
        }
    }

    /// <summary>On whole pixels, with areas that overlap or leave little between them made one.</summary>
    private static void Merge(List<Box> rects)
    {
        for (var i = 0; i < rects.Count; i++)
            rects[i] = Pixels(rects[i]);
        for (var merging = true; merging;)
        {
            merging = false;
            for (var i = 0; i < rects.Count && !merging; i++)
            {
                for (var j = i + 1; j < rects.Count && !merging; j++)
                {
                    var union = rects[i].Union(rects[j]);
                    if (Area(union) <= (Area(rects[i]) + Area(rects[j])) * 5 / 4 || rects.Count > MostAreas)
                    {
                        rects[i] = union;
                        rects.RemoveAt(j);
                        merging = true;
                    }
                }
            }
        }
    }

    internal static Box Pixels(Box box) =>
        new(new Vector2(MathF.Floor(box.Min.X), MathF.Floor(box.Min.Y)), new Vector2(MathF.Ceiling(box.Max.X), MathF.Ceiling(box.Max.Y)));

    private static float Area(Box box) => box.Width * box.Height;
}
