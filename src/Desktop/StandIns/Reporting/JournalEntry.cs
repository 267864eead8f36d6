namespace Desktop.StandIns;

/// <summary>One line of a <see cref="Journal"/>.</summary>
public sealed record JournalEntry(DateTime Time, string Name, OrderedDictionary<string, string> Parameters);
