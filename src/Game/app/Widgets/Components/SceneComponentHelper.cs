using Kelvor;

namespace Pelva.Helper;

/// <summary>Finds the components of the active objects in all scenes.</summary>
public static class SceneComponentHelper
{
    public static T[] GetEntities<T>() where T : class
    {
        T[] found = [.. App.Scenes.FindAll<T>()];
        Debug.Log($"found {found.Length} object {typeof(T).Name}");
        return found;
    }
}
