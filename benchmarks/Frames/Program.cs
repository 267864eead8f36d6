// Times whole frames in the real window. Arguments: --software, and words to pick cases by, or "windows" for the openings
// of the game's windows, or "memory" for memory over a long time of play. See docs/performance.md.
using System.Diagnostics;
using Desktop.Windowing;
using Frames;
using Frames.Cases;

var folder = Directory.CreateTempSubdirectory("pelva-benchmark-");
var deck = new CardDeck(folder.FullName);
FrameCase[] cases =
[
    new("deck, dragged", deck.Build, CardDeck.Drag) { IsReady = CardDeck.HasPhotos },
    new("deck, thrown and refilled", deck.Build, CardDeck.Throw) { IsReady = CardDeck.HasPhotos },
    new("deck, crystals flying in", deck.Build, CrystalFlyIn.KeepGoing) { IsReady = CardDeck.HasPhotos },
    new("deck, idle hint fading", deck.Build, CardDeck.ShowHint) { IsReady = CardDeck.HasPhotos },
    new("20 rows, scrolled", () => TextList.Build(20), TextList.Scroll),
    new("1,000 rows, scrolled", () => TextList.Build(1000), TextList.Scroll),
    new("1,000 rows, still", () => TextList.Build(1000), _ => { }),
    new("chat of 20 messages, scrolled", () => LongChat.Build(20), TextList.Scroll),
    new("chat of 1,000 messages, scrolled", () => LongChat.Build(1000), TextList.Scroll),
];

var words = args.Where(word => word != "--software").ToList();
var options = new WindowOptions("Benchmark", folder.FullName)
{
    Size = (540, 960),
    PrefersOpenGl = !args.Contains("--software"),
    WaitsForRefresh = false,
};
using (deck)
using (var host = new WindowHost(options))
{
    var meter = new FrameMeter(host);
    LongChat.InstallGame();
    Console.WriteLine($"540x960, through {host.DrawingPath}\n");
    if (words is ["windows"] or ["memory"])
        OverTheShell(meter);
    else
        FrameCases(meter);
}
folder.Delete(recursive: true);

// The game's shell and windows, over the deck.
void OverTheShell(FrameMeter meter)
{
    GameWindows.CreateShell();
    var windows = new GameWindows(deck.MediaUrl);
    if (words is ["memory"])
    {
        MemoryRun.Report(meter, deck, windows);
        return;
    }
    deck.ShowInShell();
    meter.SlowestFrameUntil(() => { }, CardDeck.HasPhotos);
    // As a player would, the windows wait for the deck to draw its photos and keep its pictures; the first window would
    // otherwise pay for the deck's own first frames.
    var photosShown = Stopwatch.GetTimestamp();
    meter.SlowestFrameUntil(() => { }, () => Stopwatch.GetElapsedTime(photosShown).TotalSeconds > WindowOpenings.DeckSeconds);
    WindowOpenings.Report(meter, windows);
}

void FrameCases(FrameMeter meter)
{
    if (words.TrueForAll("chat".Contains))
    {
        // The first also pays for the process's first frame, fonts and compilation.
        foreach (var messages in (int[])[20, 1000, 1000])
            Console.WriteLine(
                $"A chat of {messages} opens in {meter.MillisecondsToOpen(() => LongChat.Build(messages)):F0} ms.\n");
    }
    Console.WriteLine("| case | median, ms | 99th percentile, ms | slowest, ms | bytes per frame |\n|---|--:|--:|--:|--:|");
    foreach (var chosen in cases.Where(candidate => words.TrueForAll(candidate.Name.Contains)))
    {
        var (median, percentile99, slowest, bytes) = meter.Measure(chosen);
        Console.WriteLine($"| {chosen.Name} | {median:F2} | {percentile99:F2} | {slowest:F2} | {bytes} |");
    }
    Console.WriteLine($"\nA resting deck takes {meter.ShareOfCoreWhenStill(deck.Build()):P1} of one core.");
}
