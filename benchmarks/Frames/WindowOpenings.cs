using System.Diagnostics;
using Frames.Cases;
using Vexa.Window.View;

namespace Frames;

/// <summary>The slowest frames of each of the game's main windows as it opens over the deck, and as it closes again.</summary>
internal static class WindowOpenings
{
    /// <summary>Longer than any window's opening animation, and enough for its pictures to arrive from the local server.</summary>
    public const double OpenSeconds = 1;

    /// <summary>How long the deck is shown with its photos before the first window opens, as a player would look at it.</summary>
    public const double DeckSeconds = 1;

    private const int Repeats = 3;

    /// <summary>
    /// Longer than the game keeps a texture that no frame draws with (20 s, looked at every 5 s), so that each window opened
    /// after it finds its pictures let go, and the shipped ones are decoded again.
    /// </summary>
    public const double UnusedSeconds = 26;

    public static void Report(FrameMeter meter, GameWindows windows)
    {
        var (worstFirst, worstAgain, worstLater) = (("", 0.0), ("", 0.0), ("", 0.0));
        List<(string Name, double First, double Again, double Closing)> rows = [];
        foreach (var (name, open) in windows.All())
        {
            var openings = Enumerable.Range(0, Repeats).Select(_ => OpenAndClose(meter, open)).ToList();
            rows.Add((name, openings[0].Opening, openings.Skip(1).Max(times => times.Opening), openings.Max(times => times.Closing)));
        }

        var idle = Stopwatch.GetTimestamp();
        meter.SlowestFrameUntil(() => { }, () => Stopwatch.GetElapsedTime(idle).TotalSeconds > UnusedSeconds);
        Console.WriteLine("| window | first opening, ms | opening again, ms | closing, ms | opening after its pictures were let go, ms |");
        Console.WriteLine("|---|--:|--:|--:|--:|");
        var all = windows.All().ToList();
        for (var i = 0; i < all.Count; i++)
        {
            var (name, first, again, closing) = rows[i];
            var later = OpenAndClose(meter, all[i].Open).Opening;
            Console.WriteLine($"| {name} | {first:F1} | {again:F1} | {closing:F1} | {later:F1} |");
            worstFirst = first > worstFirst.Item2 ? (name, first) : worstFirst;
            worstAgain = again > worstAgain.Item2 ? (name, again) : worstAgain;
            worstLater = later > worstLater.Item2 ? (name, later) : worstLater;
        }
        Console.WriteLine(
            $"\nThe slowest frame of a first opening: {worstFirst.Item2:F1} ms ({worstFirst.Item1}); "
            + $"of a later one: {worstAgain.Item2:F1} ms ({worstAgain.Item1}); "
            + $"of one after {UnusedSeconds:F0} s with no window open: {worstLater.Item2:F1} ms ({worstLater.Item1}).");
    }

    /// <summary>The slowest frame from the one that builds the window until it has been open a while, and of its closing.</summary>
    public static (double Opening, double Closing) OpenAndClose(FrameMeter meter, Func<IWindowView> open, double seconds = OpenSeconds)
    {
        IWindowView window = null!;
        var start = Stopwatch.GetTimestamp();
        var opening = meter.SlowestFrameUntil(() => window = open(), () => Stopwatch.GetElapsedTime(start).TotalSeconds > seconds);
        var closing = meter.SlowestFrameUntil(() => window.Hide(), () => !((Component)window).IsAlive);
        return (opening, closing);
    }
}
