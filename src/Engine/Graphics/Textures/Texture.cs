using SkiaSharp;

namespace Engine.Graphics;

/// <summary>A picture in memory. Once destroyed it keeps its size and name, and drawing it draws nothing.</summary>
public class Texture
{
    /// <summary>A file that claims more pixels than this is an attack or an accident, not a photo.</summary>
    private const int LongestSide = 8192, MostPixels = 32 << 20;

    private SKImage? _image;
    private Task? _decoding;
    private int _changes;
    // Once drawing has asked for the picture, its texture or cached copy exists, and decoding it ahead would be wasted.
    private bool _isRead;

    internal Texture(SKImage image) => (_image, Width, Height) = (image, image.Width, image.Height);

    public string Name { get; set; } = "";
    public int Width { get; }
    public int Height { get; }
    public bool IsAlive => _image is not null;

    internal SKImage? Image
    {
        get
        {
            DrawingCache.Painting?.Uses(this);
            if (_decoding is not null)
                TakeDecoded();
            _isRead = true;
            return _image;
        }
    }

    /// <summary>Counts the times the pixels were replaced in place, or dropped.</summary>
    internal int Changes => _changes;

    /// <summary>Null when the bytes are not a whole picture of a sane size. Safe from any thread.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } claimed
            || claimed.Width * claimed.Height > MostPixels)
            return null;

        var alpha = claimed.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = new SKBitmap(claimed.Width, claimed.Height, SKImageInfo.PlatformColorType, alpha);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        bitmap.SetImmutable();
        return new Texture(SKImage.FromBitmap(bitmap));
    }

    public static Texture Solid(int width, int height, Color color) =>
        Paint(width, height, canvas => canvas.Clear(color.ToSkia()));

    public void Destroy() => Replace(null);

    /// <summary>
    /// A shipped file. It is decoded on a worker from the moment it is opened, as a window that shows it is being built,
    /// so that the first drawing waits for little of it and the pictures of a window are decoded side by side.
    /// </summary>
    internal static Texture Open(string path)
    {
        var encoded = SKImage.FromEncodedData(path) ?? throw new FileNotFoundException($"There is no picture at {path}.");
        return new Texture(encoded)
        {
            Name = Path.GetFileNameWithoutExtension(path),
            _decoding = Task.Run(() => Decode(encoded)),
        };
    }

    internal static Texture Paint(int width, int height, Action<SKCanvas> paint) => new(PaintImage(width, height, paint));

    private protected static SKImage PaintImage(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, width), Math.Max(1, height)));
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>
    /// Drawing the picture once decodes it into the drawing library's cache of decoded pictures, which keeps it within
    /// its budget and hands it to the first real drawing.
    /// </summary>
    private static void Decode(SKImage encoded)
    {
        using var surface = SKSurface.Create(new SKImageInfo(1, 1));
        surface.Canvas.DrawImage(encoded, 0, 0, SKSamplingOptions.Default);
    }

    /// <summary>
    /// Something that shows the shipped picture is being built. If the picture has not been drawn yet, it is decoded
    /// on a worker once more, since the copy decoded when it was opened may have been pushed out of the drawing
    /// library's cache since: a picture opened long before its first drawing, such as those of a catalogue, would
    /// otherwise be decoded on the main thread as it is first drawn. While the copy is still cached this costs little.
    /// </summary>
    internal void DecodeAhead()
    {
        var current = Volatile.Read(ref _decoding);
        if (_isRead || current is { IsCompleted: false } || _image is not { IsLazyGenerated: true } encoded)
            return;
        var next = new Task(() => Decode(encoded));
        if (Interlocked.CompareExchange(ref _decoding, next, current) == current)
            next.Start(TaskScheduler.Default);
    }

    // A picture that fails to decode fails as it is drawn, as it would have without the worker.
    private void TakeDecoded() =>
        Interlocked.Exchange(ref _decoding, null)?.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();

    private protected void Replace(SKImage? image)
    {
        // A worker may still be reading the picture that is about to go.
        TakeDecoded();
        Interlocked.Exchange(ref _image, image)?.Dispose();
        Interlocked.Increment(ref _changes);
        Runtime.CurrentOrNone?.Display.NeedsRedraw = true;
    }
}
