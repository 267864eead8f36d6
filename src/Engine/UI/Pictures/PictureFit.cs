namespace Engine.UI;

public enum PictureFit
{
    /// <summary>All of the picture shows, in its own proportions.</summary>
    Contain,

    /// <summary>The picture fills the rectangle in its own proportions, and the rest of it is cut off.</summary>
    Cover,

    Stretch,
}
