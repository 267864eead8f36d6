/*
 * Gives a video's local path, taking the file from the Downloader's folder or downloading it there
 * first. The whole video passes through memory as one byte array between download and write. Each
 * step logs its own failure and gives null, which ends the fetch with null; a cancellation is
 * thrown through to the caller.
 */
using Kelvor;

namespace Vexa.Utils.MultimediaCache;

public static partial class MultimediaLoader
{
    /// <summary>The local path of a video, which is downloaded once; null on a failure. Nothing calls this at present.</summary>
    public static Task<string?> FetchVideoAsync(string? url, CancellationTokenSource? cts = null) => MediaFailure.Logged(
        () => FetchVideo(url, cts),
        failure => Debug.LogError(MediaFailure.OfLoad("FetchVideoAsync error. path: ", url, failure)));

    /// <summary>
    /// The source's token is read anew for the download and for the write, so the source must stay
    /// undisposed until the task ends. Otherwise the step fails and the result is null.
    /// </summary>
    private static async Task<string?> FetchVideo(string? url, CancellationTokenSource? cts)
    {
        Debug.Log("Fetching video...");
        if (string.IsNullOrEmpty(url))
        {
            Debug.Log("URL is empty");
            return null;
        }
        // A file that exists counts as complete, because the Downloader writes it whole or not at
        // all.
        if (GetCachedVideoUrl(url) is { } cached)
        {
            Debug.Log("Video was fatched from device");
            return cached;
        }

        var bytes = await LoadVideoDataFromInternet(url, cts);
        Debug.Log("Video was fatched from internet");
        Debug.Log(bytes is null ? "Video wasn't fetched." : "Video successfulyy fetched.");
        // The path is built only once bytes have arrived, so a URL that VideoPathOf would reject
        // has already ended in null.
        return bytes is null ? null : await CacheVideoDataAsync(VideoPathOf(url), bytes, cts);
    }

    /// <summary>
    /// The query is not part of the name: a URL ending in "/v/intro.mp4?x=1" gives "intro.mp4".
    /// </summary>
    private static string VideoPathOf(string url) => Path.Combine(Downloader.CachePath, MediaId.TruncateUrl(url));

    private static string? GetCachedVideoUrl(string url)
    {
        try
        {
            var path = VideoPathOf(url);
            if (File.Exists(path))
                return path;
            Debug.LogWarning(Directory.Exists(Downloader.CachePath) ? "File does not exist " + path : "Directory does not exist");
        }
        catch (UriFormatException failure)
        {
            // A malformed URL counts as a miss. The download then fails on it too and logs a line
            // of its own.
            Debug.LogError(MediaFailure.OfLoad("GetCachedDataPath error. path: ", url, failure));
        }
        return null;
    }

    private static Task<byte[]?> LoadVideoDataFromInternet(string url, CancellationTokenSource? cts) =>
        MediaFailure.Logged<byte[]>(
            async () => await Downloader.LoadByteArrayFromInternet(url, cts),
            failure => Debug.LogError(MediaFailure.OfLoad("LoadVideoDataFromInternet error. path: ", url, failure)));

    private static Task<string?> CacheVideoDataAsync(string path, byte[] bytes, CancellationTokenSource? cts)
    {
        Debug.Log("Caching data to: " + path);
        return MediaFailure.Logged<string>(
            async () => await Downloader.CacheDataAsync(path, bytes, cts),
            failure => Debug.LogError(
                MediaFailure.OfWrite("CacheVideoDataAsync error. Couldn't cache data by path: ", path, failure)));
    }
}
