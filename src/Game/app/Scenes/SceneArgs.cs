namespace SceneManagement;

/// <summary>What the opener of a scene hands to its controller.</summary>
public abstract class SceneArgs
{
    /// <summary>The opener passed nothing, and this record was made in its place.</summary>
    public bool IsNull { get; init; }
}
