namespace Vexa.Core.Utils;

/// <summary>
/// Paces a request that is repeated until it succeeds: the first repeat goes at once, the next ones after pauses that
/// double from half a second to the longest pause, eight seconds unless given. Keep one for each request, and
/// <see cref="Reset"/> it on success.
/// </summary>
public sealed class RepeatPacing(double longestPause = 8)
{
    private const double FirstPause = 0.5;

    private double _pause;
    private int _round;

    /// <summary>Completes on the main loop when the next repeat is due.</summary>
    public Task Next(CancellationToken cancellation = default)
    {
        var pause = _pause;
        _pause = Math.Clamp(pause * 2, FirstPause, longestPause);
        return pause == 0 ? Task.CompletedTask : Wait.RealSeconds(pause, cancellation).AsTask();
    }

    /// <summary>The form for callbacks: calls <paramref name="repeat"/> when the next repeat is due.</summary>
    public void Repeat(Action repeat) => RepeatWhenDue(repeat).Forget();

    /// <summary>
    /// Sends a request now, and again for as long as it reports failure. A later call takes over from an earlier one, so
    /// repeats never pile up and an older request is never sent after a newer one.
    /// </summary>
    public void UntilDone(Action<Action<bool>> send)
    {
        var round = ++_round;
        Reset();
        Send();

        void Send()
        {
            if (round == _round)
                send(OnOutcome);
        }

        void OnOutcome(bool isDone)
        {
            if (!isDone && round == _round)
                Repeat(Send);
        }
    }

    public void Reset() => _pause = 0;

    private async Task RepeatWhenDue(Action repeat)
    {
        await Next();
        repeat();
    }
}
