/*
 * Checks components that adapt a size, a column count, an object's visibility or a camera to what
 * surrounds them. The tests set up a small layout, let frames pass so that the fitter and the
 * layout can run, and read the resulting rectangle or property. Where content arrives later, as
 * with pictures, they check the reserved space first and the final shape afterwards.
 */
using Pelva;
using Pelva.Helper;
using Vexa.Utils.MultimediaCache;

namespace Game.Tests.Widgets;

public class FitterTests
{
    /// <summary>
    /// Only the longer side is bounded and the other follows the ratio: 1000 × 800 with limits 300
    /// and 100 becomes 300 × 240, above the height limit. A picture of 200 × 100 is within 300
    /// already and isn't enlarged.
    /// </summary>
    [Theory]
    [InlineData(1000, 500, 300, 300, 300, 150)]
    [InlineData(500, 1000, 300, 300, 150, 300)]
    [InlineData(200, 100, 300, 300, 200, 100)]
    [InlineData(1000, 800, 300, 100, 300, 240)]
    [InlineData(800, 1000, 100, 300, 240, 300)]
    public Task A_picture_reserves_its_box_and_is_then_bounded_along_its_longer_side(
        int width, int height, float maxWidth, float maxHeight, float newWidth, float newHeight) => Isolated.Run(async host =>
    {
        var picture = new SceneObject().With(new RawImage(), out var image)
            .With(new LayoutElement(), new LayoutElementRespectRawImageAspectRatio2(image, maxWidth, maxHeight));
        host.Show(new SceneObject("Row", picture).With(new RowLayout()));
        await host.Frames(2);
        // Without a texture the full box is held free, so the row has its space before the picture
        // arrives.
        Assert.Equal(new Vector2(maxWidth, maxHeight), picture.Rect.Size);

        image.Texture = new RenderTexture(width, height);
        await host.Frames(2);
        Assert.Equal((newWidth, newHeight), (MathF.Round(picture.Rect.Width), MathF.Round(picture.Rect.Height)));
    });

    [Fact]
    public Task A_remote_picture_and_its_mimic_take_its_shape_when_it_arrives() => Isolated.Run(async host =>
    {
        using var server = new FakeServer().On("GET", "a.png", new FakeReply(200, Pictures.Portrait()));
        var mimic = new SceneObject().With(new LayoutElement(), out var element);
        var picture = new SceneObject().With(new RawImage()).With(new RemoteRawImage(), out var image)
            .With(new LayoutElementRespectRawImageAspectRatio(image, 300, 60) { MimicLayout = element });
        host.Show(new SceneObject("Row", mimic, picture).With(new RowLayout()));
        Assert.All([mimic, picture], each => Assert.Equal(new Vector2(300, 60), each.Rect.Size));

        image.ImageUrl = server.Url + "a.png";
        await host.Until(() => image.IsLoaded);
        // The new shape reaches the rectangles with the next layout, hence one more frame after
        // loading. The 60 × 120 portrait is then bounded by the height of 60 and becomes 30 × 60,
        // and the mimic follows.
        await host.Frames();
        Assert.All([mimic, picture], each => Assert.Equal(new Vector2(30, 60), each.Rect.Size));
    });

    [Fact]
    public Task A_grid_takes_as_many_columns_as_fit_whenever_it_is_resized() => Isolated.Run(async host =>
    {
        var grid = new GridLayout { CellSize = new Vector2(300), Spacing = new Vector2(20) };
        host.Show(new SceneObject().With(grid, new DynamicGridSize()).Width(1000).FitContent());
        await host.Frames(2);
        Assert.Equal(3, grid.FixedColumns);

        // Each column counts with its spacing, 300 + 20 = 320. A width of 1000 holds three, while
        // 959 is just below 3 × 320 = 960 and leaves two. The change must take effect at once,
        // without waiting for a frame.
        grid.SceneObject.Width(959);
        Assert.Equal(2, grid.FixedColumns);
    });

    [Theory]
    [InlineData(0.6f, false)]
    [InlineData(0.5625f, true)]
    public Task An_object_is_switched_only_when_the_screen_is_strictly_beyond_its_threshold(float threshold, bool stays) =>
        Isolated.Run(async host =>
        {
            var switcher = new AspectRationeer(threshold);
            // Both handlers listen to the same event, so the object survives only if neither
            // comparison holds. The screen's ratio is 540 / 960 = 0.5625: equal to that threshold
            // it stays, and against 0.6 it is lower and gets disabled.
            switcher.GameStarted += switcher.DisableObjectWhenRatioIsLowerThanSetValue;
            switcher.GameStarted += switcher.DisableObjectWhenRatioIsGreaterThanSetValue;
            host.Show(new SceneObject().With(switcher));
            await host.Frames(2);
            Assert.Equal(stays, switcher.IsActive);
        });

    [Fact]
    public Task A_camera_is_zoomed_to_its_backdrop_and_cast_into_a_picture() => Isolated.Run(async host =>
    {
        host.Show(new SceneObject().Size(960).With(new Image(), out var backdrop));
        var (camera, picture) = (new Camera(), new RawImage());
        new SceneObject().With(camera, new CameraSizeFitter(backdrop), new RTScreenCaster(picture)).KeepAcrossScenes();
        await host.Frames(2);

        Assert.Equal(2.5f, camera.HalfHeight, tolerance: 0.001f);
        // The fitter removes itself when its work is done; the caster keeps the camera and the
        // picture on one shared texture of the screen's size.
        Assert.Null(camera.SceneObject.Find<CameraSizeFitter>());
        Assert.Same(picture.Texture, camera.Target);
        Assert.Equal((540, 960), (picture.Texture!.Width, picture.Texture.Height));
    });
}
