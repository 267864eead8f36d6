namespace Pelva.Experimental.Networking;

/// <summary>An answer outside the success range, or none in time, in which case the status is 0.</summary>
public sealed class HttpExchangeException(long status, string message, string? body) : Exception(message)
{
    internal const string TimedOut = "Timed Out";

    public long Status => status;
    public string? Body => body;
    public bool IsTimeout => Message.Contains(TimedOut, StringComparison.Ordinal);
}
