namespace Engine.Graphics;

/// <summary>
/// Plays a shipped animated WebP file once, from its first active frame on, and keeps the last picture. The next picture
/// is decoded off the main thread while the current one shows.
/// </summary>
public sealed class VideoPlayer(string file) : RawImage
{
    /// <summary>Also raised for a video that cannot be read, so that nobody is left waiting for it.</summary>
    public event Action? Ended;

    /// <summary>Seconds played. They pass only while the player is active and has a picture.</summary>
    public double Position { get; private set; }

    protected override void OnFirstFrame() => Play(App.Assets.PathOf(file), Lifetime).Forget();

    protected override void OnFrame()
    {
        if (Texture is not null)
            Position += App.Time.UnscaledDelta;
    }

    protected override void OnDestroyed() => Texture?.Destroy();

    private async Task Play(string path, CancellationToken lifetime)
    {
        try
        {
            using var decoder = await Background.Run(() => new VideoDecoder(path));
            await ShowFrames(decoder, lifetime);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"The video {file} cannot be played. {exception.Message}");
        }
        if (IsAlive)
            Ended?.Invoke();
    }

    private async Task ShowFrames(VideoDecoder decoder, CancellationToken lifetime)
    {
        var end = 0.0;
        while (await Decode(decoder, Position) is { } frame)
        {
            await Wait.Until(() => Position >= frame.Start, lifetime);
            Texture?.Destroy();
            (Texture, end) = (frame.Picture, frame.End);
        }
        await Wait.Until(() => Position >= end, lifetime);
    }

    private static Task<VideoFrame?> Decode(VideoDecoder decoder, double position) =>
        Background.Run(() => decoder.Next(position));
}
