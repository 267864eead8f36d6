namespace Pelva.LocalServer.Stories.Loading;

/// <summary>What one story's answers remember, where they first do, and which of it an <c>if</c> asks about.</summary>
internal sealed class Memories
{
    private readonly Dictionary<string, Node> _firstRemembered = [];
    private readonly HashSet<string> _asked = [];

    public void Remember(Node memory) => _firstRemembered.TryAdd(memory.Text, memory);

    /// <summary>The name that an <c>if</c> asks about, which an answer further up must remember.</summary>
    public string Ask(Node memory)
    {
        if (!_firstRemembered.ContainsKey(memory.Text))
            throw memory.Error($"No earlier answer remembers \"{memory.Text}\".");
        _asked.Add(memory.Text);
        return memory.Text;
    }

    /// <summary>Where something is remembered that nothing asks about: a branch that the writer meant to add and forgot.</summary>
    public IEnumerable<string> Unasked() => _firstRemembered
        .Where(entry => !_asked.Contains(entry.Key))
        .Select(entry => entry.Value.Finding($"\"{entry.Key}\" is remembered, but no if asks about it."));
}
