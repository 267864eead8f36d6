namespace Pelva.LocalServer.Stories;

/// <summary>One sitting of a story, laid out flat. Steps only ever lead forwards, so every episode ends.</summary>
internal sealed record Episode(IReadOnlyList<Step> Steps, TimeSpan AwayAfter)
{
    /// <summary>The first speech or choice that is reached from an index; no step at the end of the episode.</summary>
    public (int Index, Step? Step) Follow(int index, IReadOnlySet<string> memories)
    {
        while (Steps.ElementAtOrDefault(index) is Jump jump)
            index = jump.Unless is { } memory && memories.Contains(memory) ? index + 1 : jump.Target;
        return (index, Steps.ElementAtOrDefault(index));
    }
}
