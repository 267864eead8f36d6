using Pelva.Outside;

namespace Desktop.StandIns;

/// <summary>Stands in for the crash reporter with a journal of the exceptions that reach the engine.</summary>
public sealed class CrashReporterStandIn : ICrashReporter
{
    private bool _isListening;

    public Journal Journal { get; } = new("crashes");
    public string? UserId { get; private set; }

    public void SetUserId(string? userId)
    {
        UserId = userId;
        if (!_isListening)
            Log.Channel.Faulted += Report;
        _isListening = true;
    }

    // The message is left out: it may quote a request, and with it a credential.
    private void Report(Exception exception) =>
        Journal.Write<string?>(exception.GetType().Name, [new("user_id", UserId), new("stack", exception.StackTrace)]);
}
