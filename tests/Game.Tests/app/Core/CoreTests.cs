/*
 * Checks what Core and its helpers offer the game: lifecycle and update listeners, delayed
 * actions, deep links, repeat pacing and folder deletion. The Core tests install the game and then
 * drive it by lifecycle calls, frames or waiting; the folder test works on real files and needs no
 * host.
 */
using Vexa.Core;
using Vexa.Core.Internal;
using Vexa.Core.Utils;

namespace Game.Tests.AppFrame;

public class CoreTests
{
    [Fact]
    public Task Listeners_hear_pause_focus_and_quit_once_each_and_nothing_else() => Isolated.Run(async host =>
    {
        TestGame.Install();
        List<string> heard = [];
        void Paused() => heard.Add("pause");
        void Removed() => heard.Add("removed");
        Core.AddPauseListener(Paused);
        Core.AddPauseListener(Removed);
        // Adding the same listener again does not make it heard twice.
        Core.AddPauseListener(Paused);
        Core.RemovePauseListener(Removed);
        Core.AddGainFocusListener(() => heard.Add("focus"));
        Core.AddBeforeQuitListener(() => heard.Add("quit 1"));
        Core.AddBeforeQuitListener(() => heard.Add("quit 2"));

        App.Lifecycle.SetFocus(false);
        App.Lifecycle.SetPaused(true);
        App.Lifecycle.SetPaused(false);
        App.Lifecycle.SetFocus(true);
        await host.Quit();

        // Losing focus and resuming from the pause reach none of these listeners, and the quit
        // listeners run in the order they were added.
        Assert.Equal(["pause", "focus", "quit 1", "quit 2"], heard);
    });

    [Fact]
    public Task Update_listeners_get_scaled_time_and_a_failure_ends_only_that_pass() => Isolated.Run(async host =>
    {
        TestGame.Install();
        List<float> times = [];
        void FailOnce(float dt)
        {
            // It takes itself off before throwing, so the second frame passes without a failure
            // and reaches the listener added after it.
            Core.RemoveUpdateListener(FailOnce);
            throw new InvalidOperationException();
        }
        Core.AddUpdateListener(FailOnce);
        Core.AddUpdateListener(times.Add);
        Core.TimeScale = 0;

        await host.Frames(2);

        // The first frame's pass ends at the exception, so two frames give one time. A scale of 0
        // acts as 0.017, which for a frame of 1/60 second is about 0.00028 seconds.
        Assert.Equal(0.017f / 60, Assert.Single(times), 1e-6f);
        Assert.Single(host.TakeFaults());
    });

    [Fact]
    public Task A_delayed_action_runs_after_its_game_seconds_unless_it_is_stopped() => Isolated.Run(async host =>
    {
        TestGame.Install();
        List<string> done = [];
        Core.TimeScale = 2;

        Core.DoAfterDelay(0, () => done.Add("at once"));
        Core.DoAfterDelay(4, () => done.Add("later"));
        Core.StopCoroutine(Core.DoAfterDelay(1, () => done.Add("stopped")));
        Assert.Equal(["at once"], done);
        await host.Until(() => done.Count > 1);

        Assert.Equal(["at once", "later"], done);
        // At a scale of 2 the delay of 4 game seconds takes 2 real ones.
        Assert.Equal(2, App.Time.RealElapsed, 0.05);
    });

    [Fact]
    public Task The_latest_link_is_kept_and_a_second_core_replaces_the_first() => Isolated.Run(
        async host =>
        {
            TestGame.Install();
            var staleCalls = 0;
            Core.AddUpdateListener(_ => staleCalls++);
            Core.Create();
            Assert.Equal("pelva://start", Core.DeepLink);

            App.Lifecycle.OpenLink("pelva://next");
            await host.Frames(2);

            // The listener was added before the second Create and is not called in the two frames
            // after it, so listeners do not carry over to a new core.
            Assert.Equal(("pelva://next", 0), (Core.DeepLink, staleCalls));
            Assert.Single(host.Log, line => line.Message == "Deep link activatedpelva://next");
            Assert.Single(App.Scenes.FindAll<CoreObject>());
        },
        new HeadlessOptions { LaunchLink = "pelva://start" });

    [Fact]
    public Task Repeats_go_at_once_and_then_after_pauses_that_grow_to_eight_seconds() => Isolated.Run(async _ =>
    {
        var pacing = new RepeatPacing();

        // After the free first turn the pauses double from 0.5 until they stay at 8.
        foreach (var expected in new[] { 0, 0.5, 1, 2, 4, 8, 8 })
        {
            var start = App.Time.RealElapsed;
            await pacing.Next();
            Assert.Equal(expected, App.Time.RealElapsed - start, 0.04);
        }

        pacing.Reset();
        Assert.True(pacing.Next().IsCompleted);
    });

    [Fact]
    public void Emptying_a_folder_removes_all_below_it_and_a_missing_one_fails()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["a/b/c"]);
        File.WriteAllText(folder["a/b/c/deep"], "");
        File.WriteAllText(folder["a/top"], "");

        // The folder itself stays, which is why it can still be listed and then deleted once; the
        // second delete finds nothing and throws.
        IO.DeleteDirectoryContents(folder["a"]);
        Assert.Empty(Directory.GetFileSystemEntries(folder["a"]));
        IO.DeleteDirectory(folder["a"]);
        Assert.Throws<DirectoryNotFoundException>(() => IO.DeleteDirectory(folder["a"]));
    }
}
