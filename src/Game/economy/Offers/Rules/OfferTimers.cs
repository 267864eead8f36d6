namespace Pelva.Offers;

/// <summary>One-shot timers by offer id. They wait on the main loop: a system timer ends at seven weeks.</summary>
internal sealed class OfferTimers
{
    private readonly Dictionary<string, CancellationTokenSource> _armed = [];

    /// <summary>Replaces the offer's timer. When its time has already passed, the action runs at once.</summary>
    public void Arm(string offerId, TimeSpan due, Action onDue)
    {
        Cancel(offerId);
        if (due < TimeSpan.Zero)
            onDue();
        else
            Run(due, onDue, (_armed[offerId] = new()).Token).Forget();
    }

    public void Cancel(string offerId)
    {
        if (_armed.Remove(offerId, out var timer))
            timer.Cancel();
    }

    public void CancelAll() => _armed.Keys.ToList().ForEach(Cancel);

    private static async Task Run(TimeSpan due, Action onDue, CancellationToken cancellation)
    {
        await Wait.RealSeconds(due.TotalSeconds, cancellation);
        onDue();
    }
}
