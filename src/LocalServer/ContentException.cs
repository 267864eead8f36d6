namespace Pelva.LocalServer;

/// <summary>A mistake in the content folder. The message names the file and the line, for the writer to mend.</summary>
public sealed class ContentException(string message) : Exception(message);
