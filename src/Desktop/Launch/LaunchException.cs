namespace Desktop.Launch;

/// <summary>The machine lacks something that the program needs. The message is one line, written for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
