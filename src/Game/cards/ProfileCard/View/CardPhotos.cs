using Vexa.Utils.MultimediaCache;

namespace Pelva.SwipeableView;

/// <summary>The media cache as cards use it: a character without a usable photo address must not hold up the deck.</summary>
internal static class CardPhotos
{
    public static async Task<Texture> Fetch(string? url, CancellationTokenSource? cancellation = null) =>
        (IsUsable(url) ? await MultimediaLoader.FetchTextureAsync(url!, cts: cancellation) : null)
        ?? App.Assets.Picture("scenes/placeholder");

    public static void Drop(string url)
    {
        if (IsUsable(url))
            MultimediaLoader.RemoveTextureFromCache(url);
    }

    private static bool IsUsable(string? url) => Uri.TryCreate(url, UriKind.Absolute, out var address) && !address.IsFile;
}
