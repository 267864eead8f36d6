/*
 * Turns engine callbacks into entries of a list that the test owns, each with an optional prefix
 * to tell probes apart.
 */
namespace Engine.Tests.Scenes;

/// <summary>Writes down every call that the engine makes to it.</summary>
internal sealed class Probe(List<string> calls, string name = "") : Component
{
    public Action? EachFrame { get; init; }
    public Action? AtQuit { get; init; }

    protected override void OnAlive() => calls.Add(name + "alive");

    protected override void OnEnabled() => calls.Add(name + "enabled");

    protected override void OnFirstFrame() => calls.Add(name + "first");

    protected override void OnFrame()
    {
        // The entry is written before the hook runs, so a hook that throws still leaves its trace.
        calls.Add(name + "frame");
        EachFrame?.Invoke();
    }

    protected override void OnDisabled() => calls.Add(name + "disabled");

    protected override void OnDestroyed() => calls.Add(name + "destroyed");

    protected override void OnAppPause(bool isPaused) => calls.Add($"{name}pause {isPaused}");

    protected override void OnAppQuit()
    {
        // Written first, so "quit" precedes whatever AtQuit adds.
        calls.Add(name + "quit");
        AtQuit?.Invoke();
    }
}
