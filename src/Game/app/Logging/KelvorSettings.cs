namespace Kelvor;

/// <summary>The data asset that says which classes <see cref="Debug"/> logs. Until it is loaded, all are.</summary>
public sealed class KelvorSettings
{
    private static readonly Lock _lock = new();
    private static bool shuttingDown;
    private static KelvorSettings? instance;

    public List<ClassLogInfo> logClassInfos = [];

    /// <summary>Silences a class only if it also has an entry in <see cref="logClassInfos"/>.</summary>
    public List<Type> ignoreClasses = [];

    public static Dictionary<string, ClassLogInfo> LogClassInfos { get; private set; } = [];
    public static HashSet<string> ClassesToLog { get; private set; } = [];
    public static HashSet<string> IgnoreClasses { get; private set; } = [];

    public static KelvorSettings? Instance
    {
        get
        {
            if (shuttingDown || App.Lifecycle.HasQuit)
            {
                Debug.LogWarning($"[Singleton] Instance '{nameof(KelvorSettings)}' already destroyed. Returning null.");
                return null;
            }
            lock (_lock)
            {
                if (instance is null)
                {
                    instance = App.Assets.Load<KelvorSettings>(nameof(KelvorSettings));
                    instance?.Setup();
                }
                return instance;
            }
        }
    }

    /// <summary>The start-up hook: loads the asset, so that its lists apply from the first line on.</summary>
    public static void Init()
    {
        shuttingDown = false;
        App.Lifecycle.Stopped.Register(() => shuttingDown = true);
        _ = Instance;
    }

    public void Setup()
    {
        Dictionary<string, ClassLogInfo> infos = [];
        HashSet<string> toLog = [], ignored = [];
        foreach (var info in logClassInfos)
        {
            info.className = info.greetingLoggerType?.FullName;
            if (info.greetingLoggerType is not { } type || infos.ContainsKey(type.Name))
                continue;
            if (ignoreClasses.Contains(type))
            {
                ignored.Add(type.Name);
                continue;
            }
            infos.Add(type.Name, info);
            if (info.logOnlyThis)
                toLog.Add(type.Name);
        }
        (LogClassInfos, ClassesToLog, IgnoreClasses) = (infos, toLog, ignored);
    }
}
