using System.Diagnostics;
using Frames.Cases;
using Pelva.SwipeableView;

namespace Frames;

/// <summary>
/// Memory before and after many swipes on the real deck, many openings of the chat over it and then of all the windows,
/// in one process that also runs the local server which the portraits come from.
/// </summary>
internal static class MemoryRun
{
    private const int Swipes = 500, Openings = 200, Steps = 5;

    /// <summary>Longer than a thrown card's flight, after which the next one can be taken.</summary>
    private const double FlyOffSeconds = 0.35;

    public static void Report(FrameMeter meter, CardDeck deck, GameWindows windows)
    {
        deck.ShowInShell();
        meter.SlowestFrameUntil(() => { }, CardDeck.HasPhotos);
        var swiped = 0;
        App.Scenes.Find<UISwipeableViewBasic>()!.Swiped += _ => swiped++;

        Console.WriteLine("| after | swipes taken | resident, MB | managed heap after a full GC, MB |\n|---|--:|--:|--:|");
        Print("the deck's first photos");
        for (var swipe = 0; swipe < Swipes; swipe++)
        {
            for (var frame = 0; frame < CardDeck.FramesToSwipe; frame++)
                meter.TimeFrame(() => CardDeck.Swipe(frame, toRight: swipe % 2 == 0));
            var thrown = Stopwatch.GetTimestamp();
            meter.SlowestFrameUntil(() => { }, () => Stopwatch.GetElapsedTime(thrown).TotalSeconds > FlyOffSeconds);
            if ((swipe + 1) % (Swipes / Steps) == 0)
                Print($"{swipe + 1} swipes");
        }

        var all = windows.All();
        var chat = all.Single(window => window.Name == "chat").Open;
        for (var opening = 0; opening < Openings; opening++)
        {
            WindowOpenings.OpenAndClose(meter, chat, seconds: 0.5);
            if ((opening + 1) % (Openings / Steps) == 0)
                Print($"{opening + 1} chat openings");
        }
        for (var opening = 0; opening < Openings; opening++)
        {
            WindowOpenings.OpenAndClose(meter, all[opening % all.Count].Open, seconds: 0.5);
            if ((opening + 1) % (Openings / Steps) == 0)
                Print($"{opening + 1} window openings");
        }

        void Print(string when)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            var managed = GC.GetTotalMemory(forceFullCollection: true);
            Console.WriteLine($"| {when} | {swiped} | {Environment.WorkingSet / 1e6:F0} | {managed / 1e6:F1} |");
        }
    }
}
