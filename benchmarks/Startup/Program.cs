// Starts the real program for a returning player, as ./play does, and times it from the outside by the screen's pixels.
// Then it reads the process's processor share with the deck at rest, on a still screen and minimised, and its resident
// memory.
// Run with: dotnet run -c Release --project benchmarks/Startup [-- STARTS]. See docs/performance.md.
using Headless;
using Startup;

var starts = args.Length > 0 ? int.Parse(args[0]) : 5;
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

    Thread.Sleep(TimeSpan.FromSeconds(3));
    var resting = game.ShareOfCore(TimeSpan.FromSeconds(20));
    var resident = game.ResidentMegabytes();
    game.OpenDialogs();
    Thread.Sleep(TimeSpan.FromSeconds(3));
    var still = game.ShareOfCore(TimeSpan.FromSeconds(20));
    game.Minimise();
    Thread.Sleep(TimeSpan.FromSeconds(2));
    var minimised = game.ShareOfCore(TimeSpan.FromSeconds(20));
    Console.WriteLine($"""

        | | aim | median | slowest |
        |---|---|--:|--:|
        | first picture | within 0.7 s | {Median(t => t.Picture):F2} s | {times.Max(t => t.Picture):F2} s |
        | a deck that can be swiped | within 2.5 s | {Median(t => t.Deck):F2} s | {times.Max(t => t.Deck):F2} s |

        | the game at rest | aim | measured |
        |---|---|--:|
        | the deck, its swiping hint fading in and out, over 20 s | | {resting:P1} |
        | a still screen (the Dialogs tab), over 20 s | under 3 % | {still:P1} |
        | minimised | under 1 % | {minimised:P1} |
        | resident memory, local server inside | under 300 MB | {resident:F0} MB |
        """);
    Console.WriteLine($"It quit with {game.Quit()}.");
}

double Median(Func<(double Picture, double Deck), double> figure) => times.Select(figure).Order().ElementAt(times.Count / 2);
