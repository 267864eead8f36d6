/*
 * Finds a picture on disk or downloads it, and keeps files of both the delivered picture and its
 * rescaled copies. A scaled request tries its own file, then the original's file, then the server,
 * and shrinks what it gets. Each step logs its failure and gives null, which sends the search on
 * to the next source, while a cancellation is thrown and ends it. Encoding is awaited, but the
 * file writes run on unobserved, so a picture can be returned before its file exists.
 */
using Kelvor;
using Pelva.Extensions;

namespace Vexa.Utils.MultimediaCache;

// The image folder, and the downloads and rescaled copies that fill it.
public static partial class MultimediaLoader
{
    private const string multimediaCacheFolderName = "MultimediaCache";
    private const int JpegQuality = 75;

    /// <summary>What a crop keeps in view: a little above the middle, where a portrait has its face.</summary>
    private static readonly Vector2 CropFocus = new(0.5f, 0.6f);

    private static string multimediaCachePath => Path.Combine(App.DataFolder, multimediaCacheFolderName);

    /// <summary>Leaves the textures in memory alone.</summary>
    public static void ClearMultimediaCacheFolder()
    {
        if (Directory.Exists(multimediaCachePath))
            Directory.Delete(multimediaCachePath, recursive: true);
    }

    /// <summary>
    /// Path.Combine drops the folder when the second part is rooted, so the id must come from
    /// MediaId, which escapes separators: a last segment "img/" becomes "img%2F".
    /// </summary>
    private static string PathOf(string id) => Path.Combine(multimediaCachePath, id);

    private static async Task<Texture?> FetchOriginalAsync(string url, CancellationToken cancellation)
    {
        var id = MediaId.OriginalId(url);
        return await FetchTextureFromDiskAsync(PathOf(id), cancellation)
            ?? await FetchTextureFromServerAsync(id, url, cancellation);
    }

    private static async Task<Texture?> FetchScaledAsync(string url, (int Width, int Height) size, CancellationToken cancellation)
    {
        // For size (200, 100) and a URL ending in "/a.jpg" the id is "200x100_a.jpg", so each size
        // has a file beside the original "a.jpg".
        var id = MediaId.ScaledId(url, size);
        if (await FetchTextureFromDiskAsync(PathOf(id), cancellation) is { } cached)
            return cached;
        if (await FetchOriginalAsync(url, cancellation) is not { } original)
            return null;
        // The placeholder must not reach Shrink, which destroys its input, because one instance
        // may be shared by many failed downloads. Returning here also keeps it out of the scaled
        // file, so a later request tries the server again.
        if (original.IsDummy())
        {
            Debug.Log("Texture is dummy.");
            return original;
        }

        Debug.Log("Texture is not dummy. Resize it and save it to cache.");
        // The original came straight from disk or the server and was not put in the memory cache,
        // so nobody else holds it and Shrink may destroy it.
        var scaled = await Background.Run(() => Shrink(original, size));
        CacheTextureAsync(id, await EncodeAsync(scaled, id), cancellation).Forget();
        return scaled;
    }

    /// <summary>Crops before it scales, so that nobody's face is squashed. Uses up the original.</summary>
    private static Texture Shrink(Texture original, (int Width, int Height) size)
    {
        Texture? cropped = null;
        try
        {
            // The cast keeps the fraction: 100 by 200 gives 0.5, where integer division would give
            // 0.
            cropped = original.Cropped((float)size.Width / size.Height, CropFocus);
            return cropped.ScaleTexture(size.Width, size.Height, mipChain: true);
        }
        finally
        {
            // Runs after a failure too, so neither intermediate texture outlives the call. If the
            // crop itself throws, cropped is still null.
            cropped.DestroyTexture();
            original.DestroyTexture();
        }
    }

    private static Task<Texture?> FetchTextureFromDiskAsync(string path, CancellationToken cancellation) => MediaFailure.Logged(
        async () =>
        {
            Debug.Log($"Fetch from disk by path: {path}...");
            if (!await Background.Run(() => File.Exists(path)))
                return null;
            if (await FetchTexture(path, () => File.ReadAllBytesAsync(path, cancellation)) is { } texture)
                return texture;
            Debug.Log("Cached texture is corrupt. SO remove it from disk and load new texture from server.");
            // FetchTexture gives null for a failed read as well as for undecodable bytes, and both
            // lead here. If the deletion fails, the result is still null and the caller goes on to
            // the server.
            await Background.Run(() => File.Delete(path));
            return null;
        },
        failure => Debug.LogError($"Fetch texture from disk by path ERROR: {path}\n{failure.Message}"));

    private static Task<Texture?> FetchTextureFromServerAsync(string id, string url, CancellationToken cancellation) =>
        MediaFailure.Logged<Texture>(
            async () =>
            {
                Debug.Log($"Fetch from server by url: {url}...");
                if (await FetchTexture(url, () => MediaRequest.GetAsync(url, cancellation)) is not { } texture)
                {
                    Debug.Log("Fetched texture is null. Create dummy texture.");
                    // Returned before the caching step, so the placeholder is not written under
                    // the picture's id.
                    return CreateDummyTexture() ?? throw new InvalidOperationException("Can't create dummy texture.");
                }
                // The encoding ends before the texture is returned, because the caller may destroy
                // it at once. The write takes no token, so a finished download is kept even if the
                // caller then cancels.
                CacheTextureAsync(id, await EncodeAsync(texture, id), CancellationToken.None).Forget();
                return texture;
            },
            failure => Debug.LogError($"Fetch texture from server by url ERROR: {url}\n{failure.Message}"));

    /// <summary>
    /// The read is passed as a delegate so that it runs on the worker and inside this try.
    /// Cancellation escapes the catch on purpose: as null it would look like a corrupt file, and
    /// the disk step would delete a good one. A timeout is not a cancellation and does give null.
    /// </summary>
    private static async Task<Texture?> FetchTexture(string uriString, Func<Task<byte[]>> read)
    {
        try
        {
            return await Background.Run(async () =>
                Texture.Decode(await read())?.WithMipMaps() ?? throw new InvalidDataException("The data is not a picture."));
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            Debug.LogError(MediaFailure.OfLoad("FetchTexture error. path: ", uriString, failure));
            return null;
        }
    }

    /// <summary>
    /// The id's extension picks the format: ".jpg", ".JPEG" and the like become JPEG, and the rest
    /// PNG. The name is not changed, so "a.webp" holds PNG data.
    /// </summary>
    private static Task<byte[]> EncodeAsync(Texture texture, string id) => Background.Run(() =>
        Path.GetExtension(id).StartsWith(".JP", StringComparison.OrdinalIgnoreCase)
            ? texture.EncodeJpeg(JpegQuality)
            : texture.EncodePng());

    /// <summary>
    /// Callers ignore the result, since a failed write costs only another download or rescale
    /// later.
    /// </summary>
    private static Task<string?> CacheTextureAsync(string id, byte[] bytes, CancellationToken cancellation)
    {
        var path = PathOf(id);
        Debug.Log("Caching data to path: " + path);
        return MediaFailure.Logged<string>(
            async () => await Downloader.CacheDataAsync(path, bytes, cancellation),
            failure => Debug.LogError(
                MediaFailure.OfWrite("CacheTextureAsync error. Couldn't cache data by path: ", path, failure)));
    }
}
