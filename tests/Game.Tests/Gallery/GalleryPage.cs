namespace Game.Tests.Gallery;

/// <summary>
/// One feature's share of the gallery: it opens each of the feature's views with realistic content and takes its picture.
/// Every page gets a fresh game with the UI shell, and the local server's pictures.
/// </summary>
public abstract class GalleryPage
{
    public abstract Task Show(Stage stage);
}
