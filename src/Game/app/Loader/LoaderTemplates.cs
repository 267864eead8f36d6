/*
 * Builds the splash and the loader screen around the same picture. The loader's parts are wired
 * here: the overlay fades the root's opacity group and switches its canvas, and the scene
 * controller drives that overlay.
 */
using Pelva.SplashScreen;
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Pelva.Scenes;

internal static class LoaderTemplates
{
    public const string SplashPicture = "brand/splash";

    /// <summary>The boot scene's own picture. The loader fades in over it, so the player sees one picture throughout.</summary>
    public static SceneObject Splash() =>
        CanvasScaler.Root("Splash", SortingOrders.Splash, Picture()).With(new SplashScreenRatioFitter())
            .Do(root => root.Get<Canvas>().IsOpaque = true);

    public static SceneObject[] LoaderScene()
    {
        // The text has an opacity group of its own, apart from the root's, so its fades leave the
        // picture alone. Both groups start at zero, which keeps them invisible until something
        // fades them in.
        var line = Text(TextStyle.Heading, "").Aligned(Anchor.Center).Shrinking()
            .With(new OpacityGroup { Alpha = 0 }, new SplashUpperText())
            .Size(Display.CanvasSize.X - 2 * Metrics.Margin, Metrics.TouchTarget).At(Anchor.Top, y: -88);
        var root = CanvasScaler.Root("Loader", SortingOrders.Loader, Picture(), line)
            .With(new OpacityGroup { Alpha = 0 }, out var opacity);
        var canvas = root.Get<Canvas>();
        canvas.IsOpaque = true;
        var overlay = new BootScreenLoaderUI(opacity, canvas, new AnimByTimeData { Time = 0.2f });
        return [root.With(overlay, new LoaderSceneController(overlay))];
    }

    private static SceneObject Picture() =>
        new SceneObject("Picture").With(new Image { Picture = App.Assets.Picture(SplashPicture), Fit = PictureFit.Cover });
}
