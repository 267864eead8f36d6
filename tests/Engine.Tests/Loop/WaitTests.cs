/*
 * Checks waiting in game time and real time, work in the background, forgotten tasks and routines.
 * The tests run inside a headless host and compare its clock, frame count and log after the waits,
 * with tolerances where a wait ends on a frame.
 */
using Engine.Tests.Scenes;

namespace Engine.Tests.Loop;

public class WaitTests
{
    [Fact]
    public Task The_time_scale_stretches_game_time_but_not_real_time() => HeadlessHost.Run(async _ =>
    {
        App.Time.Scale = 0.5f;
        await Wait.RealSeconds(1);
        Assert.Equal(1, App.Time.RealElapsed, 0.04);
        await Wait.Seconds(1);
        // At half speed one game second takes two real ones, which with the real second before
        // makes 3.
        Assert.Equal(3, App.Time.RealElapsed, 0.08);
    });

    [Fact]
    public Task Background_work_takes_no_game_time_and_resumes_on_the_main_thread() => HeadlessHost.Run(async _ =>
    {
        var wasOnMainThread = await Background.Run(async () =>
        {
            await Task.Delay(50);
            return App.Loop.IsMainThread;
        });

        Assert.Equal((false, true), (wasOnMainThread, App.Loop.IsMainThread));
        // The delay of 50 milliseconds must not let frames go by.
        Assert.InRange(App.Time.Frame, 0, 1);
    });

    [Fact]
    public Task A_forgotten_task_logs_its_failure_but_not_its_cancellation() => HeadlessHost.Run(async host =>
    {
        using var cancellation = new CancellationTokenSource();
        var cancelled = Wait.Until(() => false, cancellation.Token).AsTask();
        cancelled.Forget();
        // Throws from frame 2 on, after the cancellation, so a wrongly logged cancellation would
        // be in the log as well and Assert.Single would fail.
        Wait.While(() => App.Time.Frame < 2 ? true : throw new InvalidOperationException("boom")).AsTask().Forget();
        cancellation.Cancel();
        await host.Until(() => host.Log.Count > 0);

        Assert.True(cancelled.IsCanceled);
        Assert.Equal("boom", Assert.Single(host.TakeFaults()).Message);
    });

    /// <summary>
    /// Steps fall at 0, 1 and 2 seconds, and the interruption at 1.5, so an interrupted routine
    /// stays at 2. Being inactive for a moment ends it for good.
    /// </summary>
    [Theory]
    [InlineData("nothing", 3)]
    [InlineData("stop", 2)]
    [InlineData("blink", 2)]
    [InlineData("destroy", 2)]
    public Task A_routine_starts_at_once_and_ends_with_its_object(string interruption, int expectedSteps) =>
        HeadlessHost.Run(async host =>
        {
            var steps = 0;
            host.Show(new SceneObject().With(new Probe([]), out var owner));
            var routine = owner.StartRoutine(Count());
            Assert.Equal(1, steps);
            await Wait.Seconds(1.5);

            if (interruption == "stop")
                routine.Stop();
            if (interruption == "destroy")
                owner.SceneObject.Destroy();
            owner.SceneObject.SetActive(interruption != "blink");
            owner.SceneObject.SetActive(true);
            await Wait.Seconds(5);

            Assert.Equal((expectedSteps, false), (steps, routine.IsRunning));

            IEnumerable<Wait> Count()
            {
                // The third step makes the condition false, which ends the routine without another
                // wait.
                while (++steps < 3)
                    yield return Wait.Seconds(1);
            }
        });
}
