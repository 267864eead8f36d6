namespace Engine.Input;

/// <summary>
/// Makes its object's rectangle catch the pointer. An event goes to the nearest object at or above the one that was hit
/// that has a handler of its kind.
/// </summary>
public interface IPointerHandler
{
    /// <summary>The cursor to show over the object; null leaves it to the objects above.</summary>
    Cursor? Cursor => null;
}
