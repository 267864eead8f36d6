namespace Vexa.Core.Utils;

/// <summary>
/// Paces a request that is repeated until it succeeds: the first repeat goes at once, the next ones after pauses that
/// double from half a second to eight. Keep one for each request, and <see cref="Reset"/> it on success.
/// </summary>
public sealed class RepeatPacing
{
    private const double FirstPause = 0.5, LongestPause = 8;

    private double _pause;

    /// <summary>Completes on the main loop when the next repeat is due.</summary>
    public Task Next(CancellationToken cancellation = default)
    {
        var pause = _pause;
        _pause = Math.Clamp(pause * 2, FirstPause, LongestPause);
        return pause == 0 ? Task.CompletedTask : Wait.RealSeconds(pause, cancellation).AsTask();
    }

    /// <summary>The form for callbacks: calls <paramref name="repeat"/> when the next repeat is due.</summary>
    public void Repeat(Action repeat) => RepeatWhenDue(repeat).Forget();

    public void Reset() => _pause = 0;

    private async Task RepeatWhenDue(Action repeat)
    {
        await Next();
        repeat();
    }
}
