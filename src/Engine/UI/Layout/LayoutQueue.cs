namespace Engine.UI;

/// <summary>The rectangles whose layout is out of date. It is flushed at the end of every frame.</summary>
public sealed class LayoutQueue
{
    private readonly Queue<LayoutRect> _stale = [];
    private bool _isFlushing;

    /// <summary>Brings every layout up to date now, for code that cannot wait a frame to read a size.</summary>
    public static void FlushNow() => Runtime.Current.Layout.Flush();

    internal void Add(LayoutRect rect)
    {
        rect.IsQueuedForArranging = true;
        _stale.Enqueue(rect);
    }

    internal void Flush()
    {
        if (_isFlushing)
            return;
        _isFlushing = true;

        // Two rectangles that keep resizing each other must not hang the game; they go on in the next frame.
        for (var budget = 10_000 + 20 * _stale.Count; budget > 0 && _stale.TryDequeue(out var rect); budget--)
        {
            rect.IsQueuedForArranging = false;
            if (rect.SceneObject.IsAlive)
                Guard.Run(rect, static stale => stale.Arrange());
        }
        _isFlushing = false;
    }
}
