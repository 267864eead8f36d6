namespace Vexa.Core.Net;

/// <summary>
/// Counts the calls that may change what the server holds, every verb but GET, from the moment they are made until their
/// answer is in. It covers both ways in which the game calls its server.
/// </summary>
public static class ChangeCalls
{
    private static int _inFlight;

    /// <summary>Whether a change may still be on its way to the server, so that what the server sends now may lack it.</summary>
    public static bool AreInFlight => Volatile.Read(ref _inFlight) > 0;

    /// <summary>Counts the call until the returned object is disposed; a GET is not counted.</summary>
    public static IDisposable? Begin(HttpMethod method)
    {
        if (method == HttpMethod.Get)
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
