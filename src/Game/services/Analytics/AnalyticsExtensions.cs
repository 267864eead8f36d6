using Pelva.Outside;

namespace Pelva.AnalyticsSpace;

/// <summary>Turns values into the text parameters of an attribution event.</summary>
public static class AnalyticsExtensions
{
    public static AttributionEvent AddProperties(
        this AttributionEvent attributionEvent, IEnumerable<KeyValuePair<string, object?>>? properties)
    {
        foreach (var (key, value) in properties ?? [])
            attributionEvent.CallbackParameters[key] = FormattableString.Invariant($"{value}");
        return attributionEvent;
    }
}
