/*
 * Builds and drives the services behind the static accessors. Create tears down the previous core,
 * then the constructor hooks an engine object to this class, loads the configuration and sets up
 * the network client, audio and clock from it. From then on each engine frame runs OnUpdate, which
 * moves the client, the clock and the update listeners on in that order. Accessors that go through
 * Instance throw until Create has stored the new core, and again after Destroy.
 */
using Kelvor;
using Vexa.Core.Audio;
using Vexa.Core.Internal;
using Vexa.Core.Net;
using Vexa.Core.Time;

namespace Vexa.Core;

/// <summary>The core runtime: the configuration, the HTTP job client, audio, the clock, listeners and timed routines.</summary>
/// <remarks>
/// In the other <c>Vexa</c> namespaces the bare name means the namespace <c>Vexa.Core</c>, so files there put
/// <c>using Core = Vexa.Core.Core;</c> below their namespace line.
/// </remarks>
public sealed partial class Core
{
    private const float SlowestTimeScale = 0.017f;

    private static Core? _instance;

    private readonly CoreObject _coreObject = new();
    private readonly AppConfig? _config;
    private readonly Net.Net _net;
    private readonly Audio.Audio _audio;
    private readonly Time.Time _time;
    private string? _deepLinkUrl;

    // The instance is published only afterwards, so nothing here may use the static accessors.
    private Core()
    {
        App.Time.TargetFrameRate = -1;
        new SceneObject("[CORE_OBJECT]").With(_coreObject).KeepAcrossScenes();
        Attach();
        Log.Info("Use config " + ConfigPath);
        // The fallback may be missing too; audio then takes its default settings and the clock the
        // device's time, while Config throws when it is read.
        _config = App.Assets.Load<AppConfig>(ConfigPath) ?? App.Assets.Load<AppConfig>(AppConfig.FallbackAssetName);
        _net = new Net.Net();
        _audio = new Audio.Audio(_config?.AudioConfig ?? new());
        _time = new Time.Time(_config?.TimeServerHost);
    }

    public static string ConfigPath => AppConfig.AssetName;
    public static AppConfig Config => Instance._config ?? throw new InvalidOperationException("There is no app configuration.");
    public static INet Net => Instance._net;
    public static IAudio Audio => Instance._audio;
    public static ITime Time => Instance._time;

    /// <summary>The latest link that the app was opened by.</summary>
    public static string? DeepLink => Instance._deepLinkUrl;

    public static bool IsNetworkReachable => App.Device.Network != NetworkRoute.None;
    public static bool IsNetworkMobile => App.Device.Network == NetworkRoute.Carrier;

    public static float TimeScale
    {
        get => App.Time.Scale;
        // A value below 0.017 is raised to it, so a scale of 0 does not stop game time: a frame of
        // 0.02 seconds still counts as 0.00034.
        set => App.Time.Scale = Math.Max(value, SlowestTimeScale);
    }

    private static Core Instance => _instance ?? throw new InvalidOperationException("The core has not been created.");

    public static Core Create()
    {
        Destroy();
        return _instance = new Core();
    }

    public static void Destroy()
    {
        _instance?.DestroyCoreObject();
        _instance = null;
    }

    private void Attach()
    {
        _coreObject.OnUpdate += OnUpdate;
        _coreObject.OnQuit += OnQuit;
        _coreObject.OnPause += () => Raise(_pauseListeners);
        _coreObject.OnGainFocus += () => Raise(_gainFocusListeners);
        App.Lifecycle.LinkOpened += OnDeepLink;
        if (App.Lifecycle.LaunchLink is [_, ..] link)
            OnDeepLink(link);
    }

    private void DestroyCoreObject()
    {
        // The application's event outlives this core, so without this line a destroyed core would
        // be kept in memory and go on receiving links.
        App.Lifecycle.LinkOpened -= OnDeepLink;
        _coreObject.SceneObject.DestroyNow();
        _net.Stop();
        _audio.Dispose();
        _time.Dispose();
    }

    private void OnDeepLink(string url)
    {
        _deepLinkUrl = url;
        Log.Info("Deep link activated" + Redactor.Clean(url));
    }

    private void OnUpdate()
    {
        var dt = App.Time.UnscaledDelta * App.Time.Scale;
        _net.Update();
        _time.Update(dt);
        foreach (var listener in _updateListeners.Current)
            listener(dt);
    }

    private void OnQuit()
    {
        // Stopping comes first because it aborts the jobs that are live at that moment; a request
        // that a quit listener makes, such as a last save, is thus spared.
        _net.Stop();
        Raise(_quitListeners);
    }
}
