namespace Vexa.Utils.MultimediaCache;

/// <summary>For views that show one server image for as long as they live.</summary>
public static class RemotePhoto
{
    /// <summary>Shows the picture when the media cache has it. Without one, the image stays as it is.</summary>
    public static void ShowFromUrl(
        this RawImage image, string? url, (int Width, int Height) resolution = default, CancellationTokenSource? cts = null)
    {
        if (!string.IsNullOrEmpty(url))
            Fetch().Forget();

        async Task Fetch()
        {
            if (await MultimediaLoader.FetchTextureAsync(url, resolution, cts) is { } texture)
                image.Texture = texture;
        }
    }
}
