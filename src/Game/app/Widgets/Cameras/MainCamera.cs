namespace Pelva;

/// <summary>Keeps its camera's object across scene changes.</summary>
public sealed class MainCamera : Component
{
    protected override void OnAlive() => SceneObject.KeepAcrossScenes();
}
