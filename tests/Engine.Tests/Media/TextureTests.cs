/*
 * Checks where textures come from and how long they live: cameras that render into a target,
 * blurring, copying, encoding, decoding and the library of shipped pictures. Several tests start
 * from RedOverBlue, which draws a scene with a red upper and a blue lower half into a small
 * target; pixels are read with row 0 at the bottom. The decoding tests feed in damaged or
 * oversized pictures and expect null, not an exception. The library tests write their pictures
 * into a temporary folder first.
 */
using SkiaSharp;
using System.Buffers.Binary;
using static Engine.Tests.Shapes;

namespace Engine.Tests.Media;

public class TextureTests
{
    /// <summary>
    /// With a radius of 1 a pixel becomes the mean of itself and its neighbours, three in a row.
    /// </summary>
    private static readonly Material Blur = new("Blur") { BoxBlurRadius = 1 };

    [Fact]
    public Task A_camera_renders_its_view_into_its_target_and_leaves_the_window_at_rest() => HeadlessHost.Run(host =>
    {
        var target = RedOverBlue(host, out var camera);
        Assert.Equal((Color.Rgb(Red), Color.Rgb(Blue)), (target.ReadPixel(4, 12), target.ReadPixel(4, 3)));
        // Drawing into the target must not ask for another frame of the window, or it would never
        // come to rest.
        Assert.False(App.Display.NeedsRedraw);
        Assert.Null(Camera.Main);

        // The view is now four times as high, so the scene shrinks from 16 rows to the middle 4,
        // rows 6 to 9. Row 12 becomes empty, and row 8 is in the red half.
        camera.HalfHeight *= 4;
        host.Draw().Dispose();
        Assert.Equal((Color.Clear, Color.Rgb(Red)), (target.ReadPixel(4, 12), target.ReadPixel(4, 8)));
    });

    [Fact]
    public Task A_box_blur_averages_neighbours_and_keeps_the_edges_solid() => HeadlessHost.Run(host =>
    {
        var blurred = RedOverBlue(host, out _).RenderedThrough(Blur);
        // Row 8 is the lowest red one: rows 7 to 9 hold one blue and two red, so 2/3. Row 7 has it
        // the other way round, 1/3.
        Assert.Equal(2 / 3.0, blurred.ReadPixel(4, 8).R, 0.1);
        Assert.Equal(1 / 3.0, blurred.ReadPixel(4, 7).R, 0.1);
        // In the corners, the emptiness beyond the border must not be mixed in, or the colours
        // would turn translucent.
        Assert.Equal((Color.Rgb(Red), Color.Rgb(Blue)), (blurred.ReadPixel(0, 15), blurred.ReadPixel(8, 0)));
    });

    [Fact]
    public Task Copies_outlive_their_source_and_survive_encoding() => HeadlessHost.Run(host =>
    {
        var source = RedOverBlue(host, out _);
        // The crop has a ratio of 3 to 1, so the full width of 9 leaves 3 rows, taken from the
        // top, where all is red.
        var (copy, large, top) = (source.Copy(), source.Resampled(40, 64), source.Cropped(3, new Vector2(0.5f, 1)));
        // Gone before the copies are read, so they can't be borrowing its pixels.
        source.Destroy();

        Assert.Equal(Color.Rgb(Red), Texture.Decode(copy.EncodePng())!.ReadPixel(0, 8));
        Assert.Equal(1, Texture.Decode(large.EncodeJpeg(75))!.ReadPixel(39, 0).B, 0.03);
        Assert.Equal((9, 3, Color.Rgb(Red)), (top.Width, top.Height, top.ReadPixel(0, 0)));
        Assert.Throws<ObjectDisposedException>(source.Copy);
    });

    /// <summary>
    /// A side may have 8192 pixels but not 8193. The case of 8192 by 4097 keeps to that and still
    /// fails, so the area is limited too. For 1 &lt;&lt; 30 squared, a product in 32 bits would
    /// wrap to 0 and look small.
    /// </summary>
    [Theory]
    [InlineData(2, 2, true)]
    [InlineData(8192, 1, true)]
    [InlineData(8193, 1, false)]
    [InlineData(1, 8193, false)]
    [InlineData(8192, 4097, false)]
    [InlineData(1 << 30, 1 << 30, false)]
    public void A_picture_that_claims_an_absurd_size_is_no_texture(int width, int height, bool decodes)
    {
        var texture = Texture.Decode(Bitmap(width, height));
        Assert.Equal(decodes, texture is not null);
    }

    [Fact]
    public void Bytes_that_are_no_whole_picture_are_no_texture()
    {
        var whole = Texture.Solid(4, 4, Color.Rgb(Red)).EncodePng();
        Assert.NotNull(Texture.Decode(whole));
        byte[][] broken = [[], "<html>"u8.ToArray(), whole[..(whole.Length / 2)]];
        Assert.All(broken, bytes => Assert.Null(Texture.Decode(bytes)));
    }

    [Fact]
    public void A_released_shipped_picture_is_dead_and_the_next_asking_opens_it_again()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["pictures"]);
        // PNG bytes under a webp name: the library looks for the name, and the decoder goes by the
        // content.
        File.WriteAllBytes(folder["pictures/dot.webp"], Texture.Solid(2, 2, Color.Rgb(Red)).EncodePng());
        using var library = new AssetLibrary(folder.Path);

        var first = library.Picture("dot");
        Assert.Same(first, library.Picture("dot"));
        library.Release("dot");
        // A name that was never opened is let pass without an exception.
        library.Release("never opened");
        var second = library.Picture("dot");

        Assert.False(first.IsAlive);
        Assert.True(second.IsAlive);
        Assert.Equal(Color.Rgb(Red), second.ReadPixel(1, 1));
    }

    [Fact]
    public Task A_view_built_over_a_picture_that_was_never_drawn_has_it_decoded_again_and_survives_its_release() =>
        HeadlessHost.Run(async host =>
        {
            // Four bytes for each pixel make 4 MiB. Skia's cache can hold that much only once the
            // picture has been decoded, which is how the test notices it.
            const int Side = 1024, Decoded = Side * Side * 4;
            using var folder = new TempFolder();
            Directory.CreateDirectory(folder["pictures"]);
            File.WriteAllBytes(folder["pictures/red.webp"], Texture.Solid(Side, Side, Color.Rgb(Red)).EncodePng());
            using var library = new AssetLibrary(folder.Path);
            var first = library.Picture("red");
            await host.Until(() => SKGraphics.GetResourceCacheTotalBytesUsed() >= Decoded, what: "the decoding on opening");

            // The copy decoded on opening has gone, as other pictures would push it out, and nothing has drawn yet.
            SKGraphics.PurgeResourceCache();
            host.Show([.. Enumerable.Range(0, 20).Select(_ => new SceneObject().With(new Image { Picture = first }))]);
            await host.Until(() => SKGraphics.GetResourceCacheTotalBytesUsed() >= Decoded, what: "the decoding again");

            // Releasing it waits for any decoding still under way before its pixels go.
            library.Release("red");
            // Opened anew from the file, as the release has killed the first one, while the
            // earlier views still refer to that.
            var second = library.Picture("red");
            host.Show([.. Enumerable.Range(0, 20).Select(_ => new SceneObject().With(new Image { Picture = second }))]);
            await host.Frames(2);

            Assert.False(first.IsAlive);
            Assert.Equal(Red, host.ColorAt(0, 0));
        });

    /// <summary>
    /// A run-length-encoded BMP of one colour that says it is this large: a few bytes, whatever the size, since its one
    /// code says that the rest of the picture is blank.
    /// </summary>
    private static byte[] Bitmap(int width, int height)
    {
        // The palette is a single colour of 4 bytes, so the pixel data starts at 14 + 40 + 4 = 58
        // and the whole file has 60 bytes.
        const int FileHeader = 14, InfoHeader = 40, Palette = 4, RunLength8 = 1;
        byte[] endOfPicture = [0, 1];
        var file = new byte[FileHeader + InfoHeader + Palette + endOfPicture.Length];
        var bytes = file.AsSpan();
        "BM"u8.CopyTo(bytes);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[2..], file.Length);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[10..], FileHeader + InfoHeader + Palette);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[14..], InfoHeader);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[18..], width);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[22..], height);
        BinaryPrimitives.WriteInt16LittleEndian(bytes[26..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(bytes[28..], 8);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[30..], RunLength8);
        // The number of colours in the palette. Zero would mean all 256 that 8 bits allow, and the
        // palette would run past the end of the file.
        BinaryPrimitives.WriteInt32LittleEndian(bytes[46..], 1);
        endOfPicture.CopyTo(bytes[^2..]);
        return file;
    }

    private static RenderTexture RedOverBlue(HeadlessHost host, out Camera camera)
    {
        // The same ratio as the canvas of 1080 by 1920, so the red block of 960 fills exactly the
        // rows 8 to 15.
        var target = new RenderTexture(9, 16);
        host.Show(Block(Blue, Block(Red).Size(1080, 960).At(Anchor.Top)).With(camera = new Camera { Target = target }));
        // Drawing the host is what makes the camera render. The picture of the window itself isn't
        // needed.
        host.Draw().Dispose();
        return target;
    }
}
