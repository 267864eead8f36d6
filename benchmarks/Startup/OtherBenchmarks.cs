/*
 * Publishes the frame benchmark once, then runs it three times as a separate process: for the
 * dragged deck, for the chats and for memory. Shell echoes and collects each run's output, and Row
 * finds a table line in it by its first cell. The names and column positions used here must
 * therefore match what that program prints; a missing row or a failed run throws.
 */
using System.Diagnostics;
using Headless;

namespace Startup;

/// <summary>
/// The frame and memory benchmarks, published as the game is and run on the same screen, after the starts: their figures
/// join the table.
/// </summary>
internal static class OtherBenchmarks
{
    public static void Run(Screen screen, Figures figures)
    {
        var project = Path.Combine(Repository.Root, "benchmarks", "Frames");
        Shell("dotnet", "publish", "-c", "Release", "-v", "quiet", "-clp:NoSummary", project);
        var frames = Path.Combine(Repository.Root, "artifacts", "publish", "Frames", "release", "Frames.dll");

        // The last argument picks cases by a word in their names. In the row's cells, 0 is the
        // name, 1 the median and 2 the 99th percentile.
        var dragged = Row(Shell("env", screen.Setting, "dotnet", frames, "dragged"), "deck, dragged");
        figures.Add("the deck dragged, 99th percentile frame", "as before: 3.31 to 4.51 ms", $"{dragged[2]} ms");
        var chat = Row(Shell("env", screen.Setting, "dotnet", frames, "chat"), "chat of 1,000 messages, scrolled");
        figures.Add("a chat of 1,000 messages scrolled, 99th percentile frame", "as before: 4.55 to 4.97 ms", $"{chat[2]} ms");

        // The memory table has other columns: cell 1 is the count of swipes taken and cell 2 the
        // resident memory.
        var memory = Shell("env", screen.Setting, "dotnet", frames, "memory");
        var atDeck = Row(memory, "the deck's first photos");
        // This row and the next two exist only while the memory run's totals are 500 swipes and
        // 200 openings, printed at its last step.
        var swiped = Row(memory, "500 swipes");
        var chats = Row(memory, "200 chat openings");
        var windows = Row(memory, "200 window openings");
        figures.Add("resident memory with the deck's first photos (memory benchmark)", "under 300 MB", $"{atDeck[2]} MB");
        figures.Add("after 500 swipes", "under 350 MB", $"{swiped[2]} MB");
        figures.Add("after 500 swipes and 200 chat openings", "under 350 MB, flat", $"{chats[2]} MB");
        figures.Add("after 200 more openings of every window", "", $"{windows[2]} MB");
    }

    /// <summary>The cells of the table row that starts with the name.</summary>
    private static string[] Row(IReadOnlyList<string> output, string name) =>
        output.FirstOrDefault(line => line.StartsWith($"| {name} |", StringComparison.Ordinal)) is { } row
            ? [.. row.Split('|', StringSplitOptions.TrimEntries).Skip(1)]
            : throw new InvalidOperationException($"No row \"{name}\" in:\n{string.Join('\n', output)}");

    /// <summary>
    /// Reads to the end of the output before waiting for the exit, since a full pipe would
    /// otherwise stall the program. Errors are not redirected, so they aren't among the lines.
    /// </summary>
    private static List<string> Shell(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        List<string> lines = [];
        while (process.StandardOutput.ReadLine() is { } line)
        {
            Console.WriteLine(line);
            lines.Add(line);
        }
        process.WaitForExit();
        return process.ExitCode == 0 ? lines : throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed.");
    }
}
