/*
 * Draws every frame of the intro into memory through Storyboard and Props, then encodes the whole
 * run as one file at a path relative to the working directory.
 */
using SkiaSharp;

namespace Renderer.Intro;

/// <summary>Encodes the storyboard as an animated WebP file. Only what moves takes up room, so holds are nearly free.</summary>
internal static class IntroVideo
{
    private const string Target = "src/Game/assets/videos/intro.webp";
    private const int Width = 810, Height = 1440, FramesPerSecond = 25, Quality = 85;

    public static void Render()
    {
        // 6.4 s at 25 frames a second makes 160 bitmaps, all held until encoding ends. ToList
        // draws them once; a lazy sequence would be drawn again on each pass, and the disposal
        // below would miss the encoded ones.
        var bitmaps = Enumerable.Range(0, (int)(Storyboard.Seconds * FramesPerSecond)).Select(Draw).ToList();
        SKWebpEncoderFrame[] frames =
            [.. bitmaps.Select(bitmap => new SKWebpEncoderFrame(bitmap, TimeSpan.FromSeconds(1.0 / FramesPerSecond)))];
        using var data = SKWebpEncoder.EncodeAnimated(frames, new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, Quality))
            ?? throw new InvalidOperationException("The intro could not be encoded.");
        bitmaps.ForEach(bitmap => bitmap.Dispose());
        Directory.CreateDirectory(Path.GetDirectoryName(Target)!);
        File.WriteAllBytes(Target, data.ToArray());
        Console.WriteLine($"{Target}  {Width}x{Height}  {data.Size / 1024} KB");
    }

    private static SKBitmap Draw(int frame)
    {
        var bitmap = new SKBitmap(Width, Height, isOpaque: true);
        using var canvas = new SKCanvas(bitmap);
        // 810 / 1080 = 0.75 also turns the storyboard's height of 1920 into 1440, so Width and
        // Height must keep that ratio.
        canvas.Scale(Width / 1080f);
        // The cast keeps fractions of a second: frame 30 is at 1.2 s, not 1.
        new Storyboard(new Props(canvas), (float)frame / FramesPerSecond).Draw();
        return bitmap;
    }
}
