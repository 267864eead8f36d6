/*
 * Fills in conversion events of different names through one Build, which also settles the time and
 * writes it as text.
 */
using System.Globalization;
using Pelva.Experimental.Networking.Entities;

namespace Pelva.AnalyticsSpace;

/// <summary>Builds conversion events; the default time stands for now. Nothing sends them.</summary>
public static class FacebookPixelEvents
{
    public const string ACTION_SOURCE = "website";

    public static string EVENT_SOURCE_URL => OutsideServices.Current.Accounts.ConversionSourceUrl;

    public static FacebookConversionEventData InitiateCheckout(DateTime time, string eventSourceUrl, string actionSource) =>
        Build("InitiateCheckout", time, eventSourceUrl, actionSource);

    public static FacebookConversionEventData AddPaymentInfo(DateTime time, string eventSourceUrl, string actionSource) =>
        Build("AddPaymentInfo", time, eventSourceUrl, actionSource);

    /// <summary>
    /// The final Z is fixed text and nothing is converted, so a given time must already be UTC. A
    /// time of 07:08:09 and 45 milliseconds ends in "T07:08:09.045Z", whatever the device's
    /// culture.
    /// </summary>
    private static FacebookConversionEventData Build(string name, DateTime time, string url, string source) => new()
    {
        eventName = name,
        eventSourceUrl = url,
        actionSource = source,
        timestamp = (time == default ? App.Time.UtcNow : time)
            .ToString("yyyy'-'MM'-'dd'T'HH':'mm':'ss'.'fff'Z'", CultureInfo.InvariantCulture),
    };
}
