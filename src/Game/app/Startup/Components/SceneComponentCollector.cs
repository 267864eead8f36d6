using Kelvor;

namespace Pelva;

/// <summary>Knows the components that the game started with, and finds those that exist now.</summary>
public static class SceneComponentCollector
{
    public static IReadOnlyList<Component> InitialSceneComponents { get; private set; } = [];

    /// <summary>Runs right after the first scene has loaded.</summary>
    public static void Init()
    {
        var start = App.Time.Provider.GetTimestamp();
        InitialSceneComponents = App.Scenes.FindAll<Component>();
        var elapsed = App.Time.Provider.GetElapsedTime(start);
        Debug.Log($"AfterSceneLoad gather elapsed ms time: {elapsed.TotalSeconds}s ({elapsed.TotalMilliseconds}ms)");
    }

    /// <summary>Active or not.</summary>
    public static T[] GetCurrentEntities<T>() where T : class => [.. App.Scenes.FindAll<T>(includeInactive: true)];
}
