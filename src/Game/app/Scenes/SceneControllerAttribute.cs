namespace SceneManagement;

/// <summary>Names the scene that a scene controller belongs to.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SceneControllerAttribute(SceneType type) : Attribute
{
    public SceneType SceneType => type;
}
