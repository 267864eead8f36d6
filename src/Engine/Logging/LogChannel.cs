using System.Diagnostics;

namespace Engine;

/// <summary>The log of one engine. Lines may be written from any thread, and listeners hear them on that thread.</summary>
public sealed class LogChannel
{
    private readonly bool[] _traced = [.. Enum.GetValues<LogLevel>().Select(level => level == LogLevel.Exception)];

    public event Action<LogEntry>? Written;

    /// <summary>An exception that nobody handled. Raised even while the log is switched off.</summary>
    public event Action<Exception>? Faulted;

    public bool Enabled { get; set; } = true;

    public void SetStackTraces(LogLevel level, bool full) => _traced[(int)level] = full;

    internal void Write(LogLevel level, string message, Exception? exception = null)
    {
        if (exception is not null)
            Faulted?.Invoke(exception);
        if (!Enabled || Written is not { } listeners)
            return;

        var trace = _traced[(int)level] ? exception?.StackTrace ?? new StackTrace(skipFrames: 2).ToString() : "";
        listeners(new LogEntry(level, message, trace));
    }
}
