using Vexa.Experimental.Utils;

namespace Vexa.Utils.MultimediaCache;

/// <summary>Shows a server image, sharp or blurred, in the <see cref="Engine.UI.RawImage"/> of its own object.</summary>
public sealed class RemoteRawImage : Component
{
    private Texture? defaultTexture, blurredTexture;
    private CancellationTokenSource? cancellationTokenSource;
    private string? imageUrl;
    private bool useBlurred;

    /// <summary>Raised at the end of every load that was not replaced or cancelled.</summary>
    public event Action? ImageLoaded;

    /// <summary>The size of the last sharp texture.</summary>
    public int Width { get; private set; }
    public int Height { get; private set; }

    public bool IsLoading { get; private set; }
    public bool IsLoaded { get; private set; }

    public RawImage RawImage { get => field ??= SceneObject.Get<RawImage>(); set; }

    public string? ImageUrl
    {
        get => imageUrl;
        set
        {
            if (imageUrl == value)
                return;
            imageUrl = value;
            Load(value).Forget();
        }
    }

    public bool UseBlurred
    {
        get => useBlurred;
        set
        {
            useBlurred = value;
            if (defaultTexture is not null)
                ShowTexture();
        }
    }

    public void CancelLoad()
    {
        if (cancellationTokenSource is not { } source)
            return;
        (cancellationTokenSource, IsLoaded, IsLoading) = (null, false, false);
        source.Cancel();
        source.Dispose();
    }

    /// <summary>A load in flight goes on, and shows its picture when it ends.</summary>
    public void Reset()
    {
        blurredTexture?.Destroy();
        (IsLoaded, RawImage.Texture, defaultTexture, blurredTexture, imageUrl) = (false, null, null, null, "");
    }

    protected override void OnDestroyed()
    {
        CancelLoad();
        blurredTexture?.Destroy();
    }

    private static Texture GetBlurred(Texture texture) => texture.Blurred(downRes: 4, iterations: 4);

    // Blurred only when asked, since a list of likes loads many photos in one frame and shows them all sharp.
    private void ShowTexture() => RawImage.Texture =
        useBlurred && defaultTexture is { IsAlive: true } ? blurredTexture ??= GetBlurred(defaultTexture) : defaultTexture;

    private async Task Load(string? url)
    {
        CancelLoad();
        var source = cancellationTokenSource = new CancellationTokenSource();
        IsLoading = true;
        var answer = defaultTexture;
        try
        {
            answer = await MultimediaLoader.FetchTextureAsync(url!, (0, 0), source);
        }
        finally
        {
            if (source == cancellationTokenSource && IsAlive)
                Finish(answer);
        }
    }

    private void Finish(Texture? answer)
    {
        cancellationTokenSource?.Dispose();
        (cancellationTokenSource, IsLoading, defaultTexture) = (null, false, answer);
        if (answer is { IsAlive: true })
        {
            RawImage = SceneObject.Get<RawImage>();
            blurredTexture?.Destroy();
            (Width, Height, blurredTexture) = (answer.Width, answer.Height, null);
            ShowTexture();
        }
        ImageLoaded?.Invoke();
        IsLoaded = true;
    }
}
