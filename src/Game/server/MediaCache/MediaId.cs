namespace Vexa.Utils.MultimediaCache;

/// <summary>The identifiers that name a picture both in memory and on disk.</summary>
internal static class MediaId
{
    public static string Of(string url, (int Width, int Height) resolution) =>
        resolution == (0, 0) ? OriginalId(url) : ScaledId(url, resolution);

    public static string OriginalId(string url) => TruncateUrl(url);

    public static string ScaledId(string url, (int Width, int Height) resolution) =>
        FormattableString.Invariant($"{resolution.Width}x{resolution.Height}_{OriginalId(url)}");

    /// <summary>The last segment of the path, with whatever could lead out of a folder escaped.</summary>
    public static string TruncateUrl(string url)
    {
        // On Unix a bare path would pass for an absolute file URI.
        if (url is ['/', ..])
            throw new UriFormatException("The media URL is not absolute.");
        var name = new Uri(url, UriKind.Absolute).Segments.LastOrDefault("/");
        return name.Trim('.').Length == 0
            ? name.Replace(".", "%2E")
            : name.Replace("/", "%2F").Replace("\\", "%5C").Replace(":", "%3A");
    }
}
