namespace Engine.Input;

public interface IWheelHandler : IPointerHandler
{
    /// <summary>In notches; y is positive when the wheel turns away from the user, x when it turns to the right.</summary>
    void OnWheel(Vector2 notches);
}
