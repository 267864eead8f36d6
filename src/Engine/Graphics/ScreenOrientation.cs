namespace Engine.Graphics;

public enum ScreenOrientation
{
    /// <summary>Not settled on either of the others.</summary>
    AutoRotation,
    Portrait,
    Landscape,
}
