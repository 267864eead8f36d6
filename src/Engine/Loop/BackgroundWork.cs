using System.Collections.Concurrent;
using System.Diagnostics;

namespace Engine.Loop;

/// <summary>The work that has been announced through <see cref="Background"/> and is still running.</summary>
public sealed class BackgroundWork
{
    private readonly ConcurrentDictionary<Item, long> _startedAt = new();

    /// <summary>Ages are by the machine's own clock, since the engine's may be standing still for this very work.</summary>
    public int CountYoungerThan(TimeSpan age) =>
        _startedAt.IsEmpty ? 0 : _startedAt.Values.Count(start => Stopwatch.GetElapsedTime(start) < age);

    internal IDisposable Begin()
    {
        var item = new Item(this);
        _startedAt[item] = Stopwatch.GetTimestamp();
        return item;
    }

    private sealed class Item(BackgroundWork owner) : IDisposable
    {
        public void Dispose() => owner._startedAt.TryRemove(this, out _);
    }
}
