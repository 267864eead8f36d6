using System.Globalization;

namespace Pelva.Experimental.Networking.Entities;

/// <summary>Reads the server's date-time texts, whatever the device's culture. A text with a zone gives local time.</summary>
public static class ServerDate
{
    public static DateTime Parse(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    public static DateTime ParseOrNow(string? text) => string.IsNullOrEmpty(text) ? App.Time.LocalNow : Parse(text);

    /// <summary>Takes a text without a zone as UTC; null when it is missing or unreadable.</summary>
    public static DateTimeOffset? ReadInstant(string? text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var instant)
            ? instant
            : null;
}
