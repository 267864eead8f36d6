/*
 * Carries an event's four texts, which ToString prints one per line, leaving a null blank after
 * its label.
 */
namespace Pelva.Experimental.Networking.Entities;

/// <summary>What happened, where and when.</summary>
public sealed class FacebookConversionEventData
{
    public string? eventName;
    public string? eventSourceUrl;
    public string? actionSource;
    public string? timestamp;

    public override string ToString() =>
        $"eventName: {eventName}\neventSourceUrl: {eventSourceUrl}\nactionSource: {actionSource}\ntimestamp: {timestamp}\n";
}
