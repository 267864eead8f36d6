namespace Engine.UI;

/// <summary>How an image grows with its fill amount.</summary>
public enum FillMethod
{
    FromLeft,
    FromBottom,
    FromTop,
    Clockwise,
}
