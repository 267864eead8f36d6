/*
 * Runs a game process again and again on one data folder, kills it at a chosen moment, and checks
 * that the next start still has what the server had acknowledged. The test loops over runs for
 * each seed. PlayUntilKilled starts the probe, strikes it and returns the receipts it printed, and
 * Compare sets the last holdings of earlier runs against the first holdings of this one. Receipts
 * therefore pile up in run order within a seed. Seeds may run in parallel and share only the
 * tally, which is printed at the end.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using KillProbe;
using Xunit.Abstractions;

namespace Game.Tests.Endurance.Kills;

/// <summary>SIGKILL strikes a process that holds the game, its local server and a random player; then it starts again.</summary>
public class KillTests(ITestOutputHelper output)
{
    private readonly ConcurrentQueue<string> _tally = [];

    /// <summary>
    /// The order carries meaning: runs pick a moment by casting run % 4, and the delay compares
    /// with &gt;= SomeTimeIntoPlay, so the two timed moments must stay last.
    /// </summary>
    private enum Moment
    {
        AsARequestIsAcknowledged,
        AsARequestLeaves,
        SomeTimeIntoPlay,
        SomeTimeAfterTheLaunch,
    }

    [Fact]
    public async Task Every_start_after_a_kill_finds_the_same_account_with_every_acknowledged_purchase()
    {
        var (seeds, kills) = LongRun.IsAsked ? (5, 20) : (1, 1);
        await LongRun.ForEachSeed(seeds, async seed =>
        {
            using var folder = new TempFolder();
            var random = new Random(seed);
            List<Receipt> before = [];
            for (var run = 0; run <= kills; run++)
            {
                // The last run only looks at what it finds.
                var (moment, requests) = run == kills ? (Moment.AsARequestIsAcknowledged, 0)
                    : ((Moment)(run % 4), random.Next(3, LongRun.IsAsked ? 40 : 8));
                var receipts = await PlayUntilKilled(folder.Path, seed * 1000 + run, day: run * 2, moment, requests, random);
                Compare(before, receipts, $"Seed {seed}, run {run}");
                // Receipts printed before the first holdings are dropped. A run killed before any
                // acknowledgement adds nothing, so the next run is still compared with the last
                // known holdings.
                before.AddRange(receipts.SkipWhile(receipt => receipt.Holdings is null));
                if (run < kills)
                    _tally.Enqueue($"kills {moment}");
            }
        });

        foreach (var (what, count) in _tally.CountBy(what => what).OrderBy(entry => entry.Key))
            output.WriteLine($"{count,5} {what}");
    }

    /// <param name="requests">How many requests are acknowledged, after the first, before the moment may come.</param>
    private static async Task<List<Receipt>> PlayUntilKilled(
        string folder, int seed, int day, Moment moment, int requests, Random random)
    {
        const int EndedBySigkill = 128 + 9;
        // The timed moments wait up to two seconds. The other two wait up to 3 ms, to land close
        // around the request.
        var delay = TimeSpan.FromMilliseconds(random.NextDouble() * (moment >= Moment.SomeTimeIntoPlay ? 2000 : 3));
        using var game = new ChildProcess([.. ChildProcess.Built("KillProbe"), "play", folder, $"{seed}", $"{day}"]);

        var (acknowledged, hasStruck) = (0, false);
        game.Printed += line =>
        {
            var isAcknowledgement = Receipt.Parse(line)?.Holdings is not null;
            if (isAcknowledgement)
                acknowledged++;
            // AsARequestLeaves strikes on a line that is no acknowledgement, the others on one
            // that is. With requests at 3, the fourth acknowledgement is the earliest that counts.
            if (acknowledged > requests && isAcknowledgement != (moment == Moment.AsARequestLeaves))
                Strike();
        };
        if (moment == Moment.SomeTimeAfterTheLaunch)
            Strike();

        // A probe that is never struck ends by itself.
        while (!game.HasExited)
            await Task.Delay(20);
        var exitCode = await game.ExitCode();
        Assert.True(game.Errors.Count == 0, $"Probe {seed}:\n{string.Join('\n', game.Errors)}");
        Assert.Equal(EndedBySigkill, exitCode);
        return [.. game.Output.Select(Receipt.Parse).OfType<Receipt>()];

        void Strike()
        {
            // Both the launch path and later lines can get here, and only the first caller may
            // kill.
            if (Interlocked.Exchange(ref hasStruck, true))
                return;
            Thread.Sleep(delay);
            game.Kill();
        }
    }

    private void Compare(List<Receipt> before, List<Receipt> now, string run)
    {
        foreach (var receipt in now.Where(receipt => receipt.Holdings is not null))
            _tally.Enqueue("acknowledged " + Regex.Match(receipt.Request, @"\w+ /[\w-]+").Value);
        if (before.FindLast(receipt => receipt.Holdings is not null)?.Holdings is not { } kept
            || now.Find(receipt => receipt.Holdings is not null)?.Holdings is not { } found)
            return;

        Assert.True(kept.Account == found.Account, $"{run} plays on another account.");
        // Goods may be added by a request that was never answered, but none may be missing.
        Assert.Empty(kept.Goods.Except(found.Goods));
        _tally.Enqueue("starts compared");
        if (kept.Goods.Any(good => good.StartsWith("answer")))
            _tally.Enqueue("starts compared with answers among the goods");

        // A request that was under way may have been carried out or not.
        if (before[^1].Unanswered > 0)
            return;
        // The run is on both sides only so that a failure shows it.
        Assert.Equal((run, kept.Crystals, kept.SuperLikes), (run, found.Crystals, found.SuperLikes));
        _tally.Enqueue("starts compared to the crystal");
    }
}
