namespace Engine.UI;

/// <summary>The values index a vector.</summary>
public enum Axis
{
    Horizontal = 0,
    Vertical = 1,
}
