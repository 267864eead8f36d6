namespace WindowProbe;

/// <summary>Prints what the engine hears of the window.</summary>
internal sealed class Reporter : Component, IWheelHandler
{
    public void OnWheel(Vector2 notches) => Console.WriteLine($"wheel {notches.Y}");

    protected override void OnAppPause(bool isPaused) => Console.WriteLine(isPaused ? "paused" : "resumed");

    protected override void OnAppQuit() => Console.WriteLine("quitting");
}
