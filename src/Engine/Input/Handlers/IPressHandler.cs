namespace Engine.Input;

public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>Follows every press, also one that turned into another object's drag or was cut off.</summary>
    void OnRelease(PointerEvent pointer);
}
