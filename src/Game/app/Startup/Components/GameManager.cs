/*
 * Lives across scenes to set the frame rate, and gives static access to the logger switch and to
 * the clearing of stored data. The static members need no instance: they work on PlayerPrefs, the
 * cache folders and the local state file.
 */
using Pelva.Scenes;
using SceneManagement;
using Vexa.Core;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;
using Vexa.Game.State.Model;
using Vexa.Utils.MultimediaCache;

namespace Pelva;

/// <summary>Sets the frame rate, and holds the developer's switches.</summary>
public sealed class GameManager : Component
{
    /// <summary>
    /// Names the stored value, so another spelling would lose the choices already saved.
    /// </summary>
    private const string LoggerKey = "IsLogerEnabled";

    /// <summary>Applied at the next start.</summary>
    public static bool IsLoggerEnabled
    {
        // Without a saved choice, a development or debug build gives true and any other false. The
        // default is worked out on every read, even when a choice is saved, so Core.Config must be
        // available.
        get => PlayerPrefs.GetBool(LoggerKey, Core.Config.IsDevBuild || App.IsDebugBuild);
        set => PlayerPrefs.SetBool(LoggerKey, value);
    }

    /// <summary>Nothing reads it.</summary>
    public static string AppInfoString =>
        (Core.Config.IsDevBuild ? "Dev environment.\n" : "")
        + $"Build: #{Core.Config.ClientVersion}."
        + (GameController.Instance.GetController<IGameStateController>().UserId is [_, ..] userId ? $"\nID: {userId}." : "");

    public static void ClearCache() => Downloader.ClearCacheFolder();

    // Nothing calls the operations from here on.
    public static void ClearMultimediaCache() => MultimediaLoader.ClearMultimediaCacheFolder();

    public static void ClearGameState() => LocalGameStateModel.DeleteLocalStateFile();

    /// <summary>
    /// Takes the saved logger switch with it, which then falls back to its default.
    /// </summary>
    public static void DeleteAllPlayerPrefs() => PlayerPrefs.DeleteAll();

    public static void DeletePlayerPrefKey(string key) => PlayerPrefs.DeleteKey(key);

    /// <summary>
    /// Returns without waiting, so the caller cannot tell when the scene has opened.
    /// </summary>
    public static void OpenLoadingScene() => SceneManager.OpenSceneWithArgsAsync<BootSceneController, BootSceneArgs>().Forget();

    protected override void OnAlive()
    {
        App.Time.TargetFrameRate = 60;
        SceneObject.KeepAcrossScenes();
    }
}
