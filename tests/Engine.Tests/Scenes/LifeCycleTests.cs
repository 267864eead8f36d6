/*
 * Checks the order in which the engine calls a component, and how scenes and the whole app come to
 * an end. The tests put Probe components into scene objects, let frames pass with host.Frames, and
 * compare the list of calls that the probes share with the test. Changes are made between frames,
 * so the awaits decide which calls belong to which step.
 */
namespace Engine.Tests.Scenes;

public class LifeCycleTests
{
    [Fact]
    public Task A_component_sleeps_until_its_object_is_active_in_a_scene_and_dies_at_the_end_of_the_frame() =>
        HeadlessHost.Run(async host =>
        {
            List<string> calls = [];
            var subject = new SceneObject().With(new Probe(calls), out var probe);
            var root = host.Show(new SceneObject("off", subject).Hidden());
            await host.Frames();
            Assert.Empty(calls);

            // Show returned the active root, so this takes the subject out of the hidden "off"
            // object and wakes the probe.
            subject.SetParent(root);
            await host.Frames();
            probe.Enabled = false;
            await host.Frames();
            probe.Enabled = true;
            await host.Frames();
            // Destroy only marks the object: the probe is still alive on the next line and is gone
            // after the frame.
            subject.Destroy();
            Assert.True(probe.IsAlive);
            await host.Frames();

            // Enabling again repeats neither "alive" nor "first", and no "frame" comes between
            // Destroy and the end.
            Assert.Equal(["alive", "enabled", "first", "frame", "disabled", "enabled", "frame", "disabled", "destroyed"], calls);
            Assert.False(probe.IsAlive || subject.IsAlive);
            Assert.True(probe.Lifetime.IsCancellationRequested);
            Assert.DoesNotContain(subject, root.Children);
        });

    [Fact]
    public Task A_callback_that_throws_or_destroys_its_neighbour_does_not_stop_the_frame() => HeadlessHost.Run(async host =>
    {
        List<string> calls = [];
        // The victim stands after its destroyer among the siblings, so it dies in the same frame
        // just before its own turn.
        var victim = new SceneObject().With(new Probe(calls, "victim "));
        host.Show(
            new SceneObject().With(new Probe([]) { EachFrame = () => throw new InvalidOperationException("boom") }),
            new SceneObject().With(new Probe([]) { EachFrame = victim.DestroyNow }),
            victim,
            new SceneObject().With(new Probe(calls, "last ")));
        await host.Frames();

        Assert.Contains("last frame", calls);
        Assert.DoesNotContain("victim frame", calls);
        // Single also shows that destroying the neighbour raised no fault of its own.
        Assert.Equal("boom", Assert.Single(host.TakeFaults()).Message);
    });

    [Fact]
    public Task A_single_load_replaces_every_scene_but_spares_what_was_kept() => HeadlessHost.Run(async _ =>
    {
        var (kept, dropped, added) = (new SceneObject().With(new Probe([])), new SceneObject(), new SceneObject());
        App.Scenes.Register(0, "First", () => [new SceneObject("holder", kept), dropped]);
        App.Scenes.Register(1, "Extra", () => [added]);
        App.Scenes.Register(2, "Last", () => [new SceneObject().With(new Probe([])).Hidden()]);

        await App.Scenes.Load(0)!;
        // This must come before the load that replaces the scenes; kept is a child of "holder",
        // not a root.
        kept.KeepAcrossScenes();
        await App.Scenes.Load(1, SceneLoadMode.Additive)!;
        Assert.True(dropped.IsActive && added.IsActive);
        await App.Scenes.Load(2)!;

        Assert.Equal((true, false, false), (kept.IsActive, dropped.IsAlive, added.IsAlive));
        // The active probe is the kept one; the second belongs to the hidden object of "Last" and
        // counts only with inactive ones included.
        Assert.Equal((1, 2), (App.Scenes.FindAll<Probe>().Count, App.Scenes.FindAll<Probe>(includeInactive: true).Count));
        // Scene 0 has already been replaced and index 9 was not registered, so neither call gives
        // anything to await.
        Assert.Null(App.Scenes.Unload(0));
        Assert.Null(App.Scenes.Load(9));
    });

    [Fact]
    public Task Quitting_can_be_refused_and_waits_for_last_work_only_up_to_its_limit() => HeadlessHost.Run(async host =>
    {
        List<string> calls = [];
        var mayQuit = false;
        App.Lifecycle.WantsToQuit += () => mayQuit;
        host.Show(new SceneObject().With(new Probe(calls) { AtQuit = StartLastWork }));
        App.Lifecycle.SetPaused(true);
        App.Lifecycle.Quit();
        await host.Frames(3);
        Assert.DoesNotContain("quit", calls);

        mayQuit = true;
        await host.Quit();

        // Except also drops duplicates, so a call made twice would not show up here.
        Assert.Equal(["pause True", "quit", "posted"], calls.Except(["alive", "enabled", "first", "frame"]));

        void StartLastWork()
        {
            App.Lifecycle.FinishBeforeQuit(Post(), TimeSpan.FromMinutes(1));
            // This task does not complete, so only the limit of one millisecond lets the quit go
            // on.
            App.Lifecycle.FinishBeforeQuit(new TaskCompletionSource().Task, TimeSpan.FromMilliseconds(1));
        }

        async Task Post() => calls.Add(await Background.Run(() => "posted"));
    });
}
