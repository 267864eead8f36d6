namespace Pelva.Outside;

/// <summary>An event for the attribution service: the token of its kind, and text parameters in order.</summary>
public sealed class AttributionEvent(string token)
{
    public string Token => token;

    public OrderedDictionary<string, string> CallbackParameters { get; } = [];
}
