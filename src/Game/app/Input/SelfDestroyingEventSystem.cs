/// <summary>An input switch that gives way to an earlier one, so that scenes loaded on top of each other share one.</summary>
public sealed class SelfDestroyingEventSystem : InputSwitch
{
    protected override void OnEnabled()
    {
        if (App.Scenes.Find<InputSwitch>() is { } first && first.SceneObject != SceneObject)
            SceneObject.Destroy();
    }
}
