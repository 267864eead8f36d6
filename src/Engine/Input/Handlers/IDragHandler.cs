namespace Engine.Input;

public interface IDragHandler : IPointerHandler
{
    /// <summary>Called on every drag handler above a press, before it is known whether a drag follows.</summary>
    void OnDragPossible(PointerEvent pointer) { }

    /// <summary>Declining passes the drag to the next handler above, as a vertical list does with a sideways drag.</summary>
    bool AcceptsDrag(PointerEvent pointer) => true;

    /// <summary>Reports the pointer where it was pressed; the movement past the threshold follows as a first drag.</summary>
    void OnDragStart(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}
