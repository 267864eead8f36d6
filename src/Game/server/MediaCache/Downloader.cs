/*
 * Gets media bytes over HTTP and writes media bytes to disk for the image and video loaders.
 * Downloads go through MediaRequest, and writes go to a worker that calls AtomicFile. Both log a
 * failure here and rethrow it, so the caller decides whether it becomes null. CachePath holds
 * videos only; the image loader passes paths in a folder of its own.
 */
using Kelvor;

namespace Vexa.Utils.MultimediaCache;

/// <summary>Plain byte downloads and file writes, both off the main thread, and the folder "Cache".</summary>
public static class Downloader
{
    private const string cacheFolderName = "Cache";

    static Downloader()
    {
        CachePath = Path.Combine(App.DataFolder, cacheFolderName);
        Debug.Log("Downloader constructor.");
    }

    public static string CachePath { get; }

    public static void ClearCacheFolder()
    {
        // Directory.Delete throws when the folder is missing, as it is before the first write.
        if (Directory.Exists(CachePath))
            Directory.Delete(CachePath, recursive: true);
    }

    public static async Task<byte[]> LoadByteArrayFromInternet(string uriString, CancellationTokenSource? cts = null)
    {
        try
        {
            return await MediaRequest.GetAsync(uriString, cts?.Token ?? default);
        }
        catch (Exception failure)
        {
            Debug.LogError(MediaFailure.OfLoad("LoadByteArrayFromInternet error. path: ", uriString, failure));
            throw;
        }
    }

    /// <summary>Null when the download failed. Nothing calls this at present.</summary>
    public static Task<byte[]?> LoadDataFromInternet(string uriString, CancellationTokenSource? cts = null) =>
        MediaFailure.Logged<byte[]>(
            async () => await LoadByteArrayFromInternet(uriString, cts),
            failure => Debug.LogError(MediaFailure.OfLoad("LoadDataFromInternet error. path: ", uriString, failure)));

    /// <summary>
    /// The token is read before any task exists, so a source that is already disposed throws
    /// straight from this call and is not logged here.
    /// </summary>
    public static Task<string> CacheDataAsync(string path, byte[] bytes, CancellationTokenSource? cts = null) =>
        CacheDataAsync(path, bytes, cts?.Token ?? default);

    internal static async Task<string> CacheDataAsync(string path, byte[] bytes, CancellationToken cancellation)
    {
        Debug.Log("Caching data to: " + path);
        try
        {
            // Written whole or not at all, because an overlapping fetch may be reading the same file.
            await Background.Run(() =>
            {
                // Cancellation is checked once, on the worker. After this point the write runs to
                // its end, and the path is returned even if the caller cancels meanwhile.
                cancellation.ThrowIfCancellationRequested();
                AtomicFile.WriteAllBytes(path, bytes);
            });
        }
        catch (Exception failure)
        {
            Debug.LogError(MediaFailure.OfWrite("CacheDataAsync error. Couldn't cache data by path: ", path, failure));
            throw;
        }
        Debug.Log("CacheDataAsync: Data cached by path: " + path);
        return path;
    }
}
