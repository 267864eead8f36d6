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

    public static void Report(FrameMeter meter, GameWindows windows)
    {
        Console.WriteLine("| window | first opening, ms | opening again, ms | closing, ms |\n|---|--:|--:|--:|");
        var (worstFirst, worstAgain) = (("", 0.0), ("", 0.0));
        foreach (var (name, open) in windows.All())
        {
            var openings = Enumerable.Range(0, Repeats).Select(_ => OpenAndClose(meter, open)).ToList();
            var (first, again, closing) =
                (openings[0].Opening, openings.Skip(1).Max(times => times.Opening), openings.Max(times => times.Closing));
            Console.WriteLine($"| {name} | {first:F1} | {again:F1} | {closing:F1} |");
            worstFirst = first > worstFirst.Item2 ? (name, first) : worstFirst;
            worstAgain = again > worstAgain.Item2 ? (name, again) : worstAgain;
        }
        Console.WriteLine(
            $"\nThe slowest frame of a first opening: {worstFirst.Item2:F1} ms ({worstFirst.Item1}); "
            + $"of a later one: {worstAgain.Item2:F1} ms ({worstAgain.Item1}).");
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
