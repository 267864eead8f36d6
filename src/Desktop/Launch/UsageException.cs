namespace Desktop.Launch;

/// <summary>The command line has a mistake, which the message names.</summary>
public sealed class UsageException(string message) : Exception(message);
