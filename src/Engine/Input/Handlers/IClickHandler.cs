namespace Engine.Input;

public interface IClickHandler : IPointerHandler
{
    /// <summary>The pointer was pressed and released on the object without dragging anything.</summary>
    void OnClick(PointerEvent pointer);
}
