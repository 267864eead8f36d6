// Starts the real program for a returning player, as ./play does, and times it from the outside by the screen's pixels.
// Then it reads the process's processor share with the deck at rest, on a still screen and minimised, its resident
// memory, and the same for a first start's consent window. With --all it also runs the frame and memory benchmarks on
// the same screen and build, and ends with one table of every figure and its aim.
// Run with: dotnet run -c Release --project benchmarks/Startup [-- STARTS] [--all], or [-- --prepare DIR].
// See docs/performance.md.
using Headless;
using Startup;

// --prepare DIR only leaves a returning player's data folder there, to start the game with by hand.
if (args is ["--prepare", var prepared])
{
    await ReturningPlayer.Prepare(prepared);
    return;
}
var starts = args.FirstOrDefault(arg => !arg.StartsWith("--", StringComparison.Ordinal)) is { } count ? int.Parse(count) : 5;
var isAll = args.Contains("--all");
var figures = new Figures();
figures.Note($"load average at the start: {Figures.LoadAverage()}");
var program = GameProcess.Built();
using var data = new TempFolder();
await ReturningPlayer.Prepare(data.Path);
using var screen = new Screen(1080, 1080);

// The first start also fills the picture cache and the system's file cache, as an earlier game would have.
using (var first = new GameProcess(screen, program, data.Path))
    first.WaitForDeck();

List<(double Picture, double Deck)> times = [];
for (var start = 0; start < starts; start++)
{
    using var game = new GameProcess(screen, program, data.Path);
    times.Add((game.WaitForPicture().TotalSeconds, game.WaitForDeck().TotalSeconds));
    Console.WriteLine($"start {start + 1}: first picture after {times[^1].Picture:F2} s, a deck to swipe after {times[^1].Deck:F2} s");
    if (start < starts - 1)
        continue;

    figures.Add("first picture, median of the starts", "within 0.36 s", $"{Median(t => t.Picture):F2} s (slowest {times.Max(t => t.Picture):F2})");
    figures.Add("a deck that can be swiped, median", "within 1.8 s", $"{Median(t => t.Deck):F2} s (slowest {times.Max(t => t.Deck):F2})");
    Thread.Sleep(TimeSpan.FromSeconds(3));
    figures.Add("the deck at rest, its swiping hint fading in and out, over 20 s", "under 3 %", $"{game.ShareOfCore(TimeSpan.FromSeconds(20)):P1}");
    figures.Add("resident memory at the deck, local server inside", "under 300 MB", $"{game.ResidentMegabytes():F0} MB");
    game.OpenDialogs();
    Thread.Sleep(TimeSpan.FromSeconds(3));
    figures.Add("a still screen (the Dialogs tab), over 20 s", "under 1 %", $"{game.ShareOfCore(TimeSpan.FromSeconds(20)):P1}");
    game.Minimise();
    Thread.Sleep(TimeSpan.FromSeconds(2));
    figures.Add("minimised, over 20 s", "under 0.5 %", $"{game.ShareOfCore(TimeSpan.FromSeconds(20)):P1}");
    Console.WriteLine($"It quit with {game.Quit()}.");
}

// A first start, in a data folder of its own: the consent window over the loader, whose texts go on changing.
using (var newcomer = new TempFolder())
using (var game = new GameProcess(screen, program, newcomer.Path))
{
    game.WaitForPicture();
    Thread.Sleep(TimeSpan.FromSeconds(10));
    figures.Add("a first start's consent window, over 20 s", "under 5 %", $"{game.ShareOfCore(TimeSpan.FromSeconds(20)):P1}");
    figures.Add("its resident memory", "under 300 MB", $"{game.ResidentMegabytes():F0} MB");
    Console.WriteLine($"It quit with {game.Quit()}.");
}

if (isAll)
    OtherBenchmarks.Run(screen, figures);
figures.Note($"load average at the end: {Figures.LoadAverage()}");
figures.Print();

double Median(Func<(double Picture, double Deck), double> figure) => times.Select(figure).Order().ElementAt(times.Count / 2);
