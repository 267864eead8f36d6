/*
 * Prints each figure and note as soon as it comes, so a long run shows its progress, and keeps
 * them in order for Print to repeat as a table with the notes below it.
 */
namespace Startup;

/// <summary>Every figure of a run with its aim, printed as one table at the end.</summary>
internal sealed class Figures
{
    private readonly List<(string Figure, string Aim, string Measured)> _rows = [];
    private readonly List<string> _notes = [];

    public void Add(string figure, string aim, string measured)
    {
        _rows.Add((figure, aim, measured));
        Console.WriteLine($"{figure}: {measured} (aim: {aim})");
    }

    public void Note(string note)
    {
        _notes.Add(note);
        Console.WriteLine(note);
    }

    /// <summary>
    /// The first three fields are Linux's load averages over 1, 5 and 15 minutes.
    /// </summary>
    public static string LoadAverage() => string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3));

    public void Print()
    {
        Console.WriteLine("\n| figure | aim | measured |\n|---|---|--:|");
        foreach (var (figure, aim, measured) in _rows)
            Console.WriteLine($"| {figure} | {aim} | {measured} |");
        Console.WriteLine();
        foreach (var note in _notes)
            Console.WriteLine(note);
    }
}
