namespace Engine.Input;

/// <summary>
/// The pointer in screen space: where it is, how far it moved since the last event, and where it was pressed. As on a
/// touch screen there is one pointer, so hosts report the primary button only.
/// </summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition)
{
    /// <summary>The axis along which the pointer has travelled furthest since the press.</summary>
    public Axis MainAxis =>
        Math.Abs(Position.X - PressPosition.X) > Math.Abs(Position.Y - PressPosition.Y) ? Axis.Horizontal : Axis.Vertical;
}
