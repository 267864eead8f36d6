namespace Vexa.Core.Net;

/// <summary>
/// Counts the calls that carry a spend, from the moment they are made until their answer is in, over both ways in which
/// the game calls its server. A feature spends locally and makes its call in the same frame, so every call but a GET made
/// in the frame of a spend is taken to carry it.
/// </summary>
public static class SpendCalls
{
    private static long _spendFrame = -1;
    private static int _inFlight;

    /// <summary>Whether a spend may still be on its way to the server, so that a balance that it sends now may lack it.</summary>
    public static bool AreInFlight => Volatile.Read(ref _inFlight) > 0;

    /// <summary>Says that the balance has just been lowered locally. On the main thread.</summary>
    public static void MarkSpend() => _spendFrame = App.Time.Frame;

    /// <summary>
    /// Counts the call, when it may carry a spend, until the returned object is disposed. On the main thread, as the call
    /// is made.
    /// </summary>
    public static IDisposable? Begin(HttpMethod method)
    {
        if (method == HttpMethod.Get || App.Time.Frame != _spendFrame)
            return null;
        Interlocked.Increment(ref _inFlight);
        return new Call();
    }

    private sealed class Call : IDisposable
    {
        private int _isEnded;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _isEnded, 1) == 0)
                Interlocked.Decrement(ref _inFlight);
        }
    }
}
