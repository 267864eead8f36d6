namespace Engine;

/// <summary>One line of the log. The stack trace is empty for levels that carry none.</summary>
public sealed record LogEntry(LogLevel Level, string Message, string StackTrace);
