/*
 * Runs the image widgets in a headless scene: the remote image with its blurred and sharp forms, a
 * raw image loaded straight from an address, and the image that shows a camera's view. Show builds
 * the widget and a server that answers only "a.png", so "other.png" stands for a load that brings
 * no picture. Loads finish over later frames, so the tests wait for a state or a log line before
 * they assert.
 */
using Vexa.Utils.MultimediaCache;

namespace Game.Tests.MediaCache;

public class RemoteImageTests
{
    [Fact]
    public Task Only_the_latest_address_is_shown_blurred_or_sharp_as_asked() => Isolated.Run(async host =>
    {
        using var server = Show(host, out var image);
        var loads = 0;
        image.ImageLoaded += () => loads++;
        image.UseBlurred = true;
        image.ImageUrl = server.Url + "other.png";
        // This replaces the unfinished load of "other.png", and assigning the same address again
        // starts nothing new. The counter therefore ends at 1.
        image.ImageUrl = server.Url + "a.png";
        image.ImageUrl = server.Url + "a.png";
        await host.Until(() => image.IsLoaded);
        await host.Frames(2);

        var blurred = image.RawImage.Texture!;
        // The widget takes the size of the full picture, 60 by 120, although the blurred texture
        // it shows is only 7 high.
        Assert.Equal((1, 60, 120, 7), (loads, image.Width, image.Height, blurred.Height));
        image.UseBlurred = false;
        var sharp = image.RawImage.Texture!;
        Assert.Equal(120, sharp.Height);

        image.Reset();
        // Reset destroys the blurred copy, but the sharp texture stays in the loader's cache. The
        // next assignment can thus show it at once, without waiting for a frame.
        Assert.Equal((null, false, false), (image.RawImage.Texture, image.IsLoaded, blurred.IsAlive));
        image.ImageUrl = server.Url + "a.png";
        Assert.Equal((2, sharp), (loads, image.RawImage.Texture));
    });

    [Fact]
    public Task A_bad_address_keeps_the_picture_and_a_destroyed_widget_hears_nothing() => Isolated.Run(async host =>
    {
        using var server = Show(host, out var image);
        image.ImageUrl = server.Url + "a.png";
        await host.Until(() => image.IsLoaded);
        image.ImageUrl = "nonsense";
        // The setter itself does not throw. The exception turns up among the host's faults, and
        // the earlier picture stays in place.
        Assert.IsType<UriFormatException>(Assert.Single(host.TakeFaults()));
        Assert.Equal((120, false), (image.RawImage.Texture!.Height, image.IsLoading));

        image.ImageLoaded += () => Assert.Fail("It loaded.");
        image.ImageUrl = server.Url + "other.png";
        // The widget is destroyed while the load is still under way, and the two frames give a
        // late result the chance to raise the event wrongly.
        image.SceneObject.DestroyNow();
        await host.Frames(2);
    });

    [Fact]
    public Task A_cancelled_photo_does_not_blank_the_one_shown_since() => Isolated.Run(async host =>
    {
        using var server = Show(host, out var widget);
        var photo = await MultimediaLoader.FetchTextureAsync(server.Url + "a.png");
        using var cts = new CancellationTokenSource();

        widget.RawImage.ShowFromUrl(server.Url + "other.png", cts: cts);
        cts.Cancel();
        widget.RawImage.ShowFromUrl(server.Url + "a.png");
        // This line marks the end of the cancelled load. Asserting sooner would miss a late result
        // that blanks the newer photo.
        await host.Until(() => host.Log.Any(line => line.Message.Contains("by url ERROR")));
        await host.Frames(2);

        Assert.Same(photo, widget.RawImage.Texture);
    });

    [Fact]
    public Task A_camera_image_owns_a_texture_of_its_size_only_while_enabled() => Isolated.Run(async host =>
    {
        var camera = new Camera();
        host.Show(new SceneObject().With(camera), new SceneObject().With(new Image3D(camera), out var image).Size(40));
        var first = camera.Target!;
        Assert.Equal((40, first), (first.Width, image.Texture));

        image.Enabled = false;
        await host.Frames(2);
        Assert.Equal((false, false, null), (first.IsAlive, camera.Enabled, camera.Target));
        // Resized while disabled, so no texture exists to adjust. Enabling creates one from the
        // current size, with 70.9 cut down to 70.
        image.SceneObject.Size(70.9f);
        image.Enabled = true;
        Assert.Equal((70, true), (camera.Target!.Width, camera.Enabled));
    });

    private static FakeServer Show(HeadlessHost host, out RemoteRawImage image)
    {
        host.Show(new SceneObject().With(new RawImage()).With(new RemoteRawImage(), out image));
        return new FakeServer().On("GET", "a.png", new FakeReply(200, Pictures.Portrait()));
    }
}
