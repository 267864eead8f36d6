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
