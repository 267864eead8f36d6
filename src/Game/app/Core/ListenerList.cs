namespace Vexa.Core.Internal;

/// <summary>Callbacks in the order they were added, each once. A change during a pass takes effect with the next pass.</summary>
internal sealed class ListenerList<T> where T : Delegate
{
    public T[] Current { get; private set; } = [];

    public void Add(T listener)
    {
        if (!Current.Contains(listener))
            Current = [.. Current, listener];
    }

    public void Remove(T listener) => Current = Array.FindAll(Current, other => !other.Equals(listener));
}
