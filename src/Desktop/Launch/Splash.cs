namespace Desktop.Launch;

/// <summary>The first picture, which needs nothing of the game and so can show while the server starts.</summary>
internal static class Splash
{
    public static SceneObject Show()
    {
        var picture = new Image { Picture = App.Assets.Picture("brand/splash"), Fit = PictureFit.Cover };
        var root = CanvasScaler.Root("Splash", int.MinValue, new SceneObject().With(picture));
        App.Scenes.Persistent.Add(root);
        return root;
    }
}
