/*
 * Opens and closes scenes by controller type: the attribute on the controller names the scene, and
 * its enum value is the index given to the engine. An opening leaves its arguments in a shared
 * dictionary under the controller's type, and the new controller takes them out through GetArgs as
 * it comes alive, before its OnAwake runs. So the record must be stored before the load starts.
 * The engine's load and unload events are passed on as SceneOpened and SceneClosed.
 */
using System.Reflection;
using Kelvor;

namespace SceneManagement;

/// <summary>Opens and closes scenes by the type of their controller, and carries the opener's arguments across.</summary>
public static class SceneManager
{
    /// <summary>
    /// Holds at most one waiting record per controller type, from the opening until GetArgs or a
    /// failed load removes it.
    /// </summary>
    private static readonly Dictionary<Type, SceneArgs> args = [];
    /// <summary>
    /// Six enum values less one give 5, an exclusive bound just past the last real index. This
    /// holds only while the real scenes are numbered from 0 without gaps.
    /// </summary>
    private static readonly int maxSceneTypeIndex = Enum.GetValues<SceneType>().Length - 1;

    static SceneManager()
    {
        App.Scenes.SceneLoaded += (scene, mode) =>
        {
            Debug.Log($"SceneManager_sceneLoaded: {Describe(scene)}[mode={mode}]");
            SceneOpened?.Invoke(GetSceneTypeByIndex(scene.Index));
        };
        App.Scenes.SceneUnloaded += scene =>
        {
            Debug.Log($"SceneManager_sceneUnloaded: {Describe(scene)}");
            SceneClosed?.Invoke(GetSceneTypeByIndex(scene.Index));
        };
    }

    public static event Action<SceneType>? SceneOpened;

    public static event Action<SceneType>? SceneClosed;

    /// <summary>An opening that waits fails when the controller is missing, fails to start or is destroyed first.</summary>
    public static async Task OpenSceneWithArgsAsync<TController, TArgs>(
        TArgs? sceneArgs = null, SceneLoadMode mode = SceneLoadMode.Single, bool waitInitialized = false)
        where TController : SceneController<TController, TArgs>
        where TArgs : SceneArgs, new()
    {
        var type = SceneOf<TController>("You're trying to load scene controller without SceneControllerAttribute");
        Debug.Log($"Opening scene with name: {type}");
        // Add throws if a record for this controller is still waiting. It stands outside the try,
        // so that this failure does not remove the earlier opening's record.
        args.Add(typeof(TController), sceneArgs ?? new TArgs { IsNull = true });
        try
        {
            // A null load ends the call without an exception, even for a caller that asked to
            // wait.
            if (App.Scenes.Load((int)type, mode) is not { } loading)
            {
                args.Remove(typeof(TController));
                return;
            }
            await loading;
        }
        catch
        {
            // No controller will take them now, and left here they would refuse every later opening.
            args.Remove(typeof(TController));
            throw;
        }

        if (!waitInitialized)
            return;
        var controller = App.Scenes.Find<TController>();
        // HasAwoken is set even when OnAwake throws, so a failed start ends this wait and
        // IsInitialized tells it from a good one.
        await Wait.While(() => controller is { IsAlive: true, HasAwoken: false });
        if (controller is not { IsInitialized: true })
            throw new InvalidOperationException($"The controller of {type} did not initialise.");
    }

    public static async Task CloseSceneAsync<TController, TArgs>()
        where TController : SceneController<TController, TArgs>
        where TArgs : SceneArgs, new()
    {
        var type = SceneOf<TController>("You're trying to close scene controller without SceneControllerAttribute");
        Debug.Log($"Closing scene with name: {type}");
        try
        {
            // OnClose finishes while the scene is still loaded. If it throws, the unload is
            // skipped, a warning is logged and the returned task still completes normally.
            if (App.Scenes.Find<TController>() is { } controller)
                await controller.OnClose();
            if (App.Scenes.Unload((int)type) is { } unloading)
                await unloading;
        }
        catch (Exception exception)
        {
            Debug.LogWarning($"CloseSceneAsync Exception: {exception.Message}");
        }
    }

    /// <summary>Takes the pending arguments: each record is handed out once.</summary>
    public static TArgs GetArgs<TController, TArgs>()
        where TController : SceneController<TController, TArgs>
        where TArgs : SceneArgs, new() =>
        args.Remove(typeof(TController), out var pending) ? (TArgs)pending : new TArgs { IsNull = true };

    public static T? GetAttribute<T>(Type type) where T : Attribute =>
        type.GetCustomAttributes<T>(inherit: true).FirstOrDefault();

    /// <summary>
    /// Indexes 0 to 4 map to their scenes, 5 and above to Undefined, and -1 is Undefined by its own
    /// value.
    /// </summary>
    public static SceneType GetSceneTypeByIndex(int index) => index < maxSceneTypeIndex ? (SceneType)index : SceneType.Undefined;

    /// <summary>Null while the scene is not loaded.</summary>
    public static Scene? GetSceneByType(SceneType type) => App.Scenes.LoadedScene((int)type);

    private static SceneType SceneOf<TController>(string complaint) =>
        GetAttribute<SceneControllerAttribute>(typeof(TController))?.SceneType ?? throw new NullReferenceException(complaint);

    private static string Describe(Scene scene) =>
        $"[buildIndex={scene.Index}][name={scene.Name}][type={GetSceneTypeByIndex(scene.Index)}]";
}
