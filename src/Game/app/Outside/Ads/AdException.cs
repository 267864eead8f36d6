namespace Pelva.Outside;

/// <summary>Why an ad could not be loaded or shown.</summary>
public sealed class AdException(string kind, string message) : Exception(message)
{
    /// <summary>The ad service's own word for the failure.</summary>
    public string Kind => kind;
}
