using System.Globalization;

namespace Pelva.Extensions;

/// <summary>Writes countdowns.</summary>
public static class TimeSpanExtensions
{
    private static readonly string[] oneformats = ["{0:d}d", "{0:d}h", "{0:d}m", "{0:d}s"];
    private static readonly string[] twoformats = ["{0:d}d {1:d}h", "{0:d}h {1:d}m", "{0:d}m {1:d}s"];

    /// <summary>The two largest units, such as "5h 3m"; the empty text below one second.</summary>
    /// <param name="reportZero">Whether the second unit is written when it is zero.</param>
    public static string FormatRushTime(this TimeSpan span, bool reportZero)
    {
        ReadOnlySpan<int> parts = [span.Days, span.Hours, span.Minutes, span.Seconds];
        var unit = parts.IndexOfAnyExcept(0);
        if (unit < 0)
            return "";
        return unit < twoformats.Length && (reportZero || parts[unit + 1] != 0)
            ? string.Format(CultureInfo.InvariantCulture, twoformats[unit], parts[unit], parts[unit + 1])
            : string.Format(CultureInfo.InvariantCulture, oneformats[unit], parts[unit]);
    }
}
