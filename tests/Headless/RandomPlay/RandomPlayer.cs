namespace Headless.RandomPlay;

/// <summary>
/// Does at random all that a person can do to a window, without knowing the game and without waiting for it. It prefers what it
/// has tapped least, which takes it into the corners.
/// </summary>
public sealed class RandomPlayer
{
    private const int RememberedActions = 25;

    private static readonly string[] Words =
        ["Sam", "Alex", "Noor", "a", " ", "42", "<b>", "\"{0}\\", "Zoë", "שלום", "雪", "👩‍🚀", new('W', 60)];

    private static readonly (int Width, int Height)[] WindowSizes =
        [(540, 960), (540, 960), (270, 480), (1080, 1920), (1600, 900), (401, 1003)];

    private readonly HeadlessHost _host;
    private readonly Random _random;
    private readonly Func<Task>[] _repertoire;
    private readonly Dictionary<string, int> _taps = [];
    private readonly Queue<string> _recent = [];

    public RandomPlayer(HeadlessHost host, int seed)
    {
        (_host, _random) = (host, new Random(seed));
        (int Share, Func<Task> Action)[] shares =
        [
            (96, TapSomething), (14, Leave), (14, DoubleTap), (8, TapAnywhere), (24, Drag), (6, Wheel), (8, PressKey),
            (8, TypeWord), (2, Resize), (3, SwitchFocus), (2, Minimise), (1, Sleep), (1, Draw), (13, Linger),
        ];
        _repertoire = [.. shares.SelectMany(entry => Enumerable.Repeat(entry.Action, entry.Share))];
    }

    /// <summary>The last actions in words, for the report of a failure.</summary>
    public IEnumerable<string> Recent => _recent;

    private bool IsBusy => _host.Runtime.Background.CountYoungerThan(TimeSpan.FromSeconds(20)) > 0;

    /// <summary>
    /// From now on the clock runs on for up to a second while requests are under way, so that actions fall between a request and
    /// its answer. Where they fall depends on the machine, so such play cannot be repeated exactly.
    /// </summary>
    public async Task StopWaitingForAnswers()
    {
        const int LongestLag = 60;
        var patience = _host.Patience;
        for (var lag = 0; ; lag = IsBusy ? lag + 1 : 0)
        {
            _host.Patience = lag < LongestLag ? TimeSpan.Zero : patience;
            await _host.Frames();
        }
    }

    /// <summary>One action, and a pause that is often too short for what it set moving.</summary>
    public async Task Act()
    {
        await Any(_repertoire)();
        await _host.Frames(Any([0, 1, 3, 8, 20, 30]));
    }

    /// <summary>Taps one of the targets, most likely one that has been tapped least.</summary>
    public async Task<Target?> TapOneOf(IEnumerable<Target> targets)
    {
        if (targets.GroupBy(target => target.Name).MinBy(alike => Reluctance(alike.Key)) is not { } favourites)
            return null;
        var chosen = Any([.. favourites]);
        _taps[chosen.Name] = _taps.GetValueOrDefault(chosen.Name) + 1;
        Note($"tap {chosen.Name}");
        await _host.Pointer.Tap(chosen.Point);
        return chosen;
    }

    // The least of these random values falls to a name with a chance of one in the square of its taps.
    private double Reluctance(string name) =>
        -Math.Log(1 - _random.NextDouble()) * Math.Pow(1 + _taps.GetValueOrDefault(name), 2);

    // What lies above every spinner and fading window would otherwise get most of the taps.
    private async Task TapSomething()
    {
        if (Target.Tappable().Count < 2 && _random.Next(8) > 0)
            await _host.Frames(35);
        await TapOneOf(Target.Tappable());
    }

    private Task Leave() => Target.Tappable().FindAll(target => target.IsExit) is [_, ..] exits ? TapOneOf(exits) : Drag();

    private async Task DoubleTap()
    {
        if (await TapOneOf(Target.Tappable()) is not { } target)
            return;
        await _host.Frames(_random.Next(12));
        Note("tap there again");
        await _host.Pointer.Tap(target.Point);
    }

    private Task TapAnywhere()
    {
        var point = AnyPoint();
        Note($"tap at {point:0} on {App.Pointer.ObjectAt(point)}");
        return _host.Pointer.Tap(point);
    }

    // Now and then the button stays down into the next action, as when a window is resized or left in the middle of a drag.
    private Task Drag()
    {
        var targets = Target.OnScreen<IDragHandler>();
        var from = targets.Count > 0 && _random.Next(4) > 0 ? Any([.. targets]).Point : AnyPoint();
        var (to, release) = (from + AnyPoint() - AnyPoint(), _random.Next(10) > 0);
        Note($"drag {App.Pointer.ObjectAt(from)} by {to - from:0}{(release ? "" : " and hold")}");
        return _host.Pointer.Drag(from, to, frames: _random.Next(1, 10), release);
    }

    private Task Wheel() => Do("turn the wheel", () => App.Pointer.Wheel(AnyPoint(), new Vector2(0, _random.Next(-20, 21))));

    private Task PressKey()
    {
        var press = new KeyPress(Any(Enum.GetValues<Key>()), _random.Next(4) == 0, _random.Next(4) == 0);
        return Do($"press {press}", () => App.Keyboard.Press(press));
    }

    private async Task TypeWord()
    {
        var word = Any(Words);
        if (App.Keyboard.Focus is null)
            await TapOneOf(Target.OnScreen<TextField>());
        await Do($"type {word}", () => _host.Keyboard.Type(word));
    }

    private Task Resize()
    {
        var (width, height) = Any(WindowSizes);
        return Do($"resize to {width}x{height}", () => App.Display.Resize(width, height));
    }

    private Task SwitchFocus() => Do("switch the focus", () =>
    {
        if (App.Lifecycle.HasFocus)
            App.Pointer.Cancel();
        App.Lifecycle.SetFocus(!App.Lifecycle.HasFocus);
    });

    private async Task Minimise()
    {
        await Do("minimise", () => App.Lifecycle.SetPaused(true));
        await _host.Frames();
        await MoveClock(TimeSpan.FromSeconds(Any([1, 40, 700])));
        await Do("restore", () => App.Lifecycle.SetPaused(false));
    }

    private Task Sleep() => MoveClock(TimeSpan.FromHours(Any([0.1, 1, 5, 24, 24, 50])));

    // Not during a request, since whether that timed out would depend on the machine's speed.
    private async Task MoveClock(TimeSpan time)
    {
        await _host.Until(() => !IsBusy);
        await Do($"move the clock by {time}", () => _host.Clock.Advance(time));
    }

    private Task Draw() => Do("draw", () => _host.Draw().Dispose());

    private Task Linger()
    {
        Note("linger");
        return _host.Frames(_random.Next(30, 240));
    }

    private Task Do(string what, Action action)
    {
        Note(what);
        action();
        return Task.CompletedTask;
    }

    private void Note(string action)
    {
        _recent.Enqueue($"frame {App.Time.Frame}: {action}");
        if (_recent.Count > RememberedActions)
            _recent.Dequeue();
    }

    private T Any<T>(T[] choices) => choices[_random.Next(choices.Length)];

    private Vector2 AnyPoint() => new(_random.Next(App.Display.Width), _random.Next(App.Display.Height));
}
