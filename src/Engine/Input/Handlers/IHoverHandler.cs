/*
 * Tells the nearest enabled handler at or above the pointer's object when it gains or loses the
 * pointer.
 */
namespace Engine.Input;

public interface IHoverHandler : IPointerHandler
{
    void OnHover(bool isOver);
}
