/*
 * Drives the game with random actions, and after each 250th checks that no spinner stays up, that
 * something can be tapped, that the tabs can be reached and that the crystals agree with the
 * server. Play owns the loop, and Check leads the player home before it compares balances. Both
 * stop early once _isOver is set, by a quit or by GiveUp. What goes wrong passes through Report
 * into the shared findings.
 */
using System.Collections.Concurrent;
using Headless.RandomPlay;
using Pelva.Scenes;
using Vexa.Utils.View;
using Vexa.Window.View;

namespace Game.Tests.Endurance.RandomPlay;

/// <summary>One run of the game under a random player, who is stopped now and then to see whether all is still well.</summary>
/// <param name="findings">Gets what went wrong, with the actions that led to it.</param>
/// <param name="tally">Counts the actions, also by the windows and screens that were open.</param>
internal sealed class WatchedRun(
    Player player, int seed, int run, ConcurrentQueue<string> findings, ConcurrentDictionary<string, int> tally)
{
    private const int ActionsBetweenChecks = 250, MostStepsHome = 300;

    /// <summary>
    /// Each run of a seed gets its own sequence, as seed 3 and run 2 give 3002; the numbers stay
    /// apart while there are fewer than 1000 runs.
    /// </summary>
    private readonly RandomPlayer _hands = new(player.Host, seed * 1000 + run);
    private readonly HashSet<string> _reported = [];
    private int _actions;
    private bool _isOver;

    private static bool IsInMainScene => App.Scenes.Find<MainSceneController>() is { IsInitialized: true };

    public async Task Play(int actions)
    {
        player.Host.LongestRun = TimeSpan.FromMinutes(30);
        App.Lifecycle.WantsToQuit += PutOffQuit;
        // Only odd runs do this, so a test with the single run 0 never does. It is not awaited,
        // because it has to go on beside the actions.
        if (run % 2 == 1)
            _hands.StopWaitingForAnswers().Forget();
        while (_actions < actions && !_isOver)
        {
            await _hands.Act();
            _actions++;
            // Places are distinct, so an action counts once for each open place, and once more
            // under "actions".
            foreach (var place in Places().Append("actions"))
                Count(place);
            // Asking after each action ties an exception to the action number and the recent moves
            // that led to it.
            ReportExceptions();
            if (_actions % ActionsBetweenChecks == 0)
                await Check();
        }
        App.Lifecycle.WantsToQuit -= PutOffQuit;
    }

    /// <summary>
    /// An object named "Screen_" may carry other components too, so the type name must also contain
    /// Window or Screen.
    /// </summary>
    private static IEnumerable<string> Places() => App.Scenes.FindAll<Component>()
        .Where(component => component is IWindowView || component.SceneObject.Name.StartsWith("Screen_"))
        .Select(component => component.GetType().Name)
        .Where(name => name.Contains("Window") || name.Contains("Screen")).Distinct();

    // No frame follows a quit, so the action under way would never end.
    private bool PutOffQuit()
    {
        _isOver = true;
        return false;
    }

    /// <summary>
    /// Each test presumes the one before it, so only the first failure is reported. The first three
    /// end the run, since a stuck player can do no more; a wrong balance is only noted and play
    /// goes on.
    /// </summary>
    private async Task Check()
    {
        App.Pointer.Cancel();
        if (!await Within(30, () => App.Scenes.Find<WaitWindow>() is null))
            GiveUp("The spinner stays up.");
        else if (!await Within(30, () => Target.Tappable().Count > 0))
            GiveUp("Nothing can be tapped.");
        else if (!await FindWayHome())
            GiveUp("No way leads back to the tabs.");
        else if (!_isOver && !await BalanceAgrees())
            Report($"The counter shows {player.ShownCrystals} crystals, but the server has {player.Account.Crystals}.");
        ReportExceptions();
        Count("checks");
    }

    private async Task<bool> FindWayHome()
    {
        for (var step = 0; step < MostStepsHome && !_isOver; step++)
        {
            var targets = Target.Tappable();
            if (IsInMainScene && ReachesTabs(targets))
                return true;
            if (App.Keyboard.Focus is not null)
                player.Host.Keyboard.Replace("Sam");
            var exits = targets.FindAll(target => target.IsExit);
            // In the main scene three steps of four prefer an exit, and steps 3, 7, 11 and so on
            // tap anything, which breaks a circle of exits that lead nowhere. Elsewhere, or with
            // no exit in sight, any target will do.
            await _hands.TapOneOf(exits.Count > 0 && IsInMainScene && step % 4 < 3 ? exits : targets);
            await player.Pass(0.5);
        }
        // A quit on the way is no failure to get home; Check then skips the balance.
        return _isOver;
    }

    // A reward that the server has credited already, such as a level's, reaches the counter only once it is collected.
    private async Task<bool> BalanceAgrees()
    {
        for (var waited = 0; waited < 30; waited++)
        {
            if (player.ShownCrystals == player.Account.Crystals)
                return true;
            await _hands.TapOneOf(
                Target.Tappable().FindAll(target => target.Name.Contains("/Window_") && target.Name.EndsWith("\"Collect\"")));
            await player.Pass(1);
        }
        return player.ShownCrystals == player.Account.Crystals;
    }

    // The developer's console lies over the tabs for as long as it is switched on.
    private static bool ReachesTabs(List<Target> targets) => targets.Exists(target => target.Name.EndsWith("\"Store\""))
        || (Vexa.Core.Core.Config.IsDevBuild && App.Scenes.Find<IWindowView>() is null
            && targets.Exists(target => target.Name.StartsWith("GameView/")));

    private async Task<bool> Within(int seconds, Func<bool> condition)
    {
        for (var waited = 0; waited < seconds && !condition(); waited++)
            await player.Pass(1);
        // Asked once more after the last second, so a condition that comes true just then still
        // counts.
        return condition();
    }

    private void ReportExceptions()
    {
        foreach (var exception in player.Host.TakeFaults())
            Report(exception.ToString());
    }

    private void GiveUp(string finding)
    {
        Report(finding);
        _isOver = true;
    }

    private void Report(string finding)
    {
        // The same text is reported once per run. A balance finding contains its amounts, so a
        // different gap counts as new.
        if (!_reported.Add(finding))
            return;
        var picture = player.Host.Screenshot($"random-play-{seed}-{run}-{_actions}");
        var text = $"Seed {seed}, run {run}, action {_actions}, in {string.Join(", ", Places())} ({picture}):\n{finding}\n"
            + string.Join('\n', _hands.Recent);
        findings.Enqueue(text);
    }

    /// <summary>
    /// The tally is shared between runs, so the count has to be raised in one atomic step.
    /// </summary>
    private void Count(string what) => tally.AddOrUpdate(what, 1, (_, count) => count + 1);
}
