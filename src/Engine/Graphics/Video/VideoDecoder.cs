using SkiaSharp;

namespace Engine.Graphics;

/// <summary>Reads an animated WebP file from start to end, on one thread at a time.</summary>
internal sealed class VideoDecoder : IDisposable
{
    private readonly SKCodec _codec;
    private readonly SKCodecFrameInfo[] _frames;
    private readonly SKBitmap _bitmap;
    private int _next;
    private double _nextStart;

    public VideoDecoder(string path)
    {
        using var data = SKData.CreateCopy(File.ReadAllBytes(path));
        _codec = SKCodec.Create(data) ?? throw new InvalidDataException("It is not a video.");
        _frames = _codec.FrameInfo;
        _bitmap = new SKBitmap(_codec.Info.Width, _codec.Info.Height);
    }

    /// <summary>The next frame, passing over those that are over by the given second; null after the last.</summary>
    public VideoFrame? Next(double position)
    {
        while (_next < _frames.Length)
        {
            // A frame may hold only what changed, so even one that is passed over is decoded.
            var prior = _frames[_next].RequiredFrame == _next - 1 ? _next - 1 : -1;
            if (_codec.GetPixels(_bitmap.Info, _bitmap.GetPixels(), new SKCodecOptions(_next, prior)) != SKCodecResult.Success)
                throw new InvalidDataException($"Frame {_next} is damaged.");

            var start = _nextStart;
            _nextStart += _frames[_next++].Duration / 1000.0;
            if (_nextStart > position || _next == _frames.Length)
                return new VideoFrame(new Texture(SKImage.FromPixelCopy(_bitmap.Info, _bitmap.GetPixels())), start, _nextStart);
        }
        return null;
    }

    public void Dispose()
    {
        _bitmap.Dispose();
        _codec.Dispose();
    }
}
