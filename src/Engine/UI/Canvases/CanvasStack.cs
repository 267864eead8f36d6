using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>
/// The active canvases in drawing order; of two with one sorting order, the inner or else the newer lies on top.
/// </summary>
internal sealed class CanvasStack
{
    private readonly List<Canvas> _active = [], _layers = [];

    public void Add(Canvas canvas)
    {
        var firstInner = _active.FindIndex(other => other.SceneObject.IsWithin(canvas.SceneObject));
        _active.Insert(firstInner < 0 ? _active.Count : firstInner, canvas);
    }

    public void Remove(Canvas canvas) => _active.Remove(canvas);

    /// <summary>Has <see cref="Hides"/> work out afresh what covers what, after canvases changed within a frame.</summary>
    public void ForgetCoverage()
    {
        foreach (var canvas in _active)
            canvas.CoverageFrame = -1;
    }

    /// <summary>
    /// The canvas in whose turn the object is drawn: the nearest above it with a sorting order of its own, else the
    /// outermost. None when a canvas above it is switched off, or none holds it.
    /// </summary>
    public static Canvas? LayerOf(SceneObject node)
    {
        Canvas? outermost = null;
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Find<Canvas>() is not { } canvas)
                continue;
            if (!canvas.Enabled)
                return null;
            if (canvas.HasOwnSorting)
                return canvas;
            outermost = canvas;
        }
        return outermost;
    }

    /// <summary>
    /// Whether an opaque canvas that is drawn later hides all that the object's canvas draws, which is then seen by
    /// nobody. Worked out at most once a frame for each canvas.
    /// </summary>
    public bool Hides(SceneObject node, Display display, long frame)
    {
        if (LayerOf(node) is not { } layer)
            return false;
        if (layer.CoverageFrame == frame)
            return layer.WasCovered;
        var layers = BackToFront();
        var index = layers.Length - 1;
        while (index >= 0 && layers[index] != layer)
            index--;
        var isCovered = false;
        if (index >= 0)
        {
            var root = layer.SceneObject.Rect;
            var shown = root.Painted.Transformed(root.LocalToWorld * display.WorldToWindow).Intersection(display.ScreenInWindow);
            for (var i = index + 1; i < layers.Length && !isCovered; i++)
                isCovered = layers[i].Covers(shown, display.WorldToWindow);
        }
        (layer.CoverageFrame, layer.WasCovered) = (frame, isCovered);
        return isCovered;
    }

    /// <summary>The result is valid until the next call.</summary>
    public ReadOnlySpan<Canvas> BackToFront()
    {
        _layers.Clear();
        foreach (var canvas in _active)
        {
            if (!canvas.IsLayer)
                continue;
            var index = _layers.Count;
            while (index > 0 && _layers[index - 1].SortingOrder > canvas.SortingOrder)
                index--;
            _layers.Insert(index, canvas);
        }
        return CollectionsMarshal.AsSpan(_layers);
    }
}
