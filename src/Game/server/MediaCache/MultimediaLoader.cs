using Kelvor;
using Pelva.Extensions;
using Pelva.FirebaseServices;
using Vexa.Game.State.Controller;

namespace Vexa.Utils.MultimediaCache;

/// <summary>
/// Turns an image URL into a texture of a requested size: from memory, from disk or by a download. A texture is shared by
/// all who ask for it and belongs to the cache. Files, decoding, rescaling and encoding are dealt with off the main thread.
/// </summary>
public static partial class MultimediaLoader
{
    private static readonly Dictionary<string, Texture> temporaryCache = [];
    private static IGameStateController? _gameStateController;

    public static void Init(IGameStateController gameStateController, Texture? dummyTexture = null)
    {
        (_gameStateController, defaultDummyTexture) = (gameStateController, dummyTexture);
        dummyTexture?.Name = dummyTextureName;
    }

    /// <summary>
    /// The picture, cropped to the resolution's proportions; (0, 0) asks for it as delivered. A failed download gives the
    /// placeholder, and a cancellation or a failure of the cache itself gives null. A URL that is not absolute throws.
    /// </summary>
    public static async Task<Texture?> FetchTextureAsync(
        string url, (int Width, int Height) resolution = default, CancellationTokenSource? cts = null)
    {
        // Taken once, since callers dispose a source as soon as they have cancelled it.
        var cancellation = cts?.Token ?? default;
        if (DeepLinkSuffix is { Length: > 0 }
            && await FetchTextureAsyncInternal(ReplaceUrlByDeepLink(url), resolution, cancellation) is { } variant
            && !variant.IsDummy())
            return variant;
        return await FetchTextureAsyncInternal(url, resolution, cancellation);
    }

    /// <summary>Destroys the texture for all who hold it. Its file stays.</summary>
    public static bool RemoveTextureFromCache(string url, (int Width, int Height) resolution = default)
    {
        var id = MediaId.Of(url, resolution);
        if (!temporaryCache.Remove(id, out var texture))
            return false;
        Debug.Log("Texture was removed from temporary cache by id: " + id);
        texture.DestroyTexture();
        Debug.Log($"Temporary cache count: {temporaryCache.Count}");
        return true;
    }

    private static string? DeepLinkSuffix => _gameStateController?.DeepLinkMediaSuffix is { Length: > 0 } key
        ? RemoteConfig.MediaByDeepLinkSuffixes?.GetValueOrDefault(key)
        : null;

    private static string ReplaceUrlByDeepLink(string url)
    {
        var folder = url.Contains("/dev") ? "/dev" : "/prd";
        return DeepLinkSuffix is { Length: > 0 } suffix ? url.Replace(folder, $"{folder}_{suffix}") : url;
    }

    private static async Task<Texture?> FetchTextureAsyncInternal(
        string url, (int Width, int Height) resolution, CancellationToken cancellation)
    {
        Debug.Log($"FetchTextureAsync: [url={url}][resolution={resolution}]");
        var id = MediaId.Of(url, resolution);
        try
        {
            if (FetchTextureFromTemproraryCache(id) is { } stored)
                return stored;
            var texture = resolution == (0, 0)
                ? await FetchOriginalAsync(url, cancellation)
                : await FetchScaledAsync(url, resolution, cancellation);
            if (!cancellation.IsCancellationRequested)
                return Store(id, texture);
            Discard(texture);
        }
        catch (OperationCanceledException)
        {
            // The step that was running has logged it.
        }
        catch (Exception failure)
        {
            Debug.LogError("FetchTextureAsync error: " + failure.Message);
        }
        return null;
    }

    private static Texture? FetchTextureFromTemproraryCache(string id)
    {
        Debug.Log($"Fetch from temrporaryCache by id: {id}...");
        return temporaryCache.GetValueOrDefault(id);
    }

    private static Texture? Store(string id, Texture? texture)
    {
        if (temporaryCache.TryGetValue(id, out var storedMeanwhile))
        {
            Discard(texture);
            return storedMeanwhile;
        }
        if (texture is null || texture.IsDummy())
            return texture;

        temporaryCache[id] = texture;
        Debug.Log($"Texture was cached temporary: {temporaryCache.Count}");
        Debug.Log($"Temporary cache count: {temporaryCache.Count}");
        return texture;
    }
}
