namespace Engine.Input;

/// <summary>Switches pointer input: it is off while the scenes hold such components and none of them is enabled.</summary>
public class InputSwitch : Component
{
    protected override void OnAlive() => SceneObject.Runtime.Pointer.Switches.Add(this);

    protected override void OnDestroyed() => SceneObject.Runtime.Pointer.Switches.Remove(this);
}
