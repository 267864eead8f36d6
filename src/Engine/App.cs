namespace Engine;

/// <summary>The services of the engine that the calling code runs in.</summary>
public static class App
{
    public static FrameClock Time => Runtime.Current.Time;
    public static MainLoop Loop => Runtime.Current.Loop;
    public static Lifecycle Lifecycle => Runtime.Current.Lifecycle;
    public static SceneDirector Scenes => Runtime.Current.Scenes;
    public static AssetLibrary Assets => Runtime.Current.Assets;
    public static Display Display => Runtime.Current.Display;
    public static PointerInput Pointer => Runtime.Current.Pointer;
    public static KeyboardInput Keyboard => Runtime.Current.Keyboard;
    public static PreferenceStore Preferences => Runtime.Current.Preferences;
    public static IDevice Device => Runtime.Current.Options.Device;
    public static string DataFolder => Runtime.Current.Options.DataFolder;
    public static string CacheFolder => Runtime.Current.Options.CacheFolder;
    public static bool IsDebugBuild => Runtime.Current.Options.IsDebugBuild;

    /// <summary>The layer presents itself as the phone that the game was written for.</summary>
    public const string PlatformName = "Android";
}
