using Kelvor;

namespace Crystal;

/// <summary>Keeps its panel clear of whatever covers the screen's edges. By default it acts once, then goes.</summary>
public sealed partial class SafeArea : Component
{
    private const double SettlingSeconds = 0.5, DailySettlingSeconds = 2;

    private static bool framed, subscribedOnSceneLoadedEvent;
    private bool refreshing;

    /// <summary>Raised at the end of every refresh, whether or not the panel changed.</summary>
    public event Action? SafeAreaRefreshed;

    public Mode Mode { get; init; } = Mode.ConformTop;

    /// <summary>Scales the insets in the modes that move edges.</summary>
    public float Koefficient { get; init; } = 1;

    /// <summary>Starts when the object comes alive, and not in its first frame.</summary>
    public bool RefreshWhenAlive { get; init; }

    public bool DestroyOnRefresh { get; init; } = true;
    public bool EnableCanvasBeforeRefresh { get; init; }

    /// <summary>Always on against the development server.</summary>
    public bool Logging { get => field || App.Preferences.GetInt("ServerApi", 1) == 0; init; }

    private Box LastSafeArea { get; set; }
    private (int Width, int Height) LastScreenSize { get; set; }
    private ScreenOrientation LastOrientation { get; set; } = ScreenOrientation.AutoRotation;

    public void ManualRefresh() => Refresh(0).Forget();

    public async Task Refresh(int delayInMilliseconds)
    {
        if (refreshing)
            return;
        refreshing = true;
        try
        {
            if (delayInMilliseconds != 0)
                await Wait.Seconds(delayInMilliseconds / 1000.0, Lifetime);
            var canvas = SceneObject.FindAbove<Canvas>();
            if (EnableCanvasBeforeRefresh && canvas is not null)
                canvas.Enabled = true;
            await CheckCanvasEnable(canvas);
            ApplyIfChanged();
            SafeAreaRefreshed?.Invoke();
            if (DestroyOnRefresh)
                Destroy();
        }
        catch (Exception)
        {
            // Mostly a window that closed while it waited. The panel keeps what it had.
        }
        finally
        {
            refreshing = false;
        }
    }

    protected override void OnAlive()
    {
        if (!subscribedOnSceneLoadedEvent)
        {
            if (Logging)
                Debug.Log("subscribedOnSceneLoadedEvent");
            subscribedOnSceneLoadedEvent = true;
            App.Scenes.SceneLoaded += OnSceneLoaded;
        }
        if (RefreshWhenAlive)
            ManualRefresh();
    }

    protected override void OnFirstFrame()
    {
        if (!RefreshWhenAlive)
            ManualRefresh();
    }

    private static void OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        framed = false;
        Debug.Log($"Scene loaded: {scene.Name}");
    }

    private static Box GetSafeArea() => App.Display.SafeArea;

    private async Task CheckCanvasEnable(Canvas? canvas)
    {
        if (SceneObject.FindAbove<CanvasScaler>()?.Rect is not { } screen)
            return;
        if (screen.SizeDelta.Y == 0)
            await Wait.While(() => canvas is { Enabled: false } || screen.SizeDelta.Y == 0, Lifetime);
        if (!framed)
        {
            if (Logging)
                Debug.Log($"Not framed: {SceneObject.Name}");
            await Wait.Seconds(SettlingSeconds, Lifetime);
            framed = true;
        }
        if (SceneObject.Parent?.Name.Contains("Daily", StringComparison.Ordinal) == true)
            await Wait.Seconds(DailySettlingSeconds, Lifetime);
    }

    // Most modes add to the panel's offsets, so an unchanged screen must not be applied twice.
    private void ApplyIfChanged()
    {
        var (area, size, orientation) = (GetSafeArea(), (App.Display.Width, App.Display.Height), App.Display.Orientation);
        if (area == LastSafeArea && size == LastScreenSize && orientation == LastOrientation)
            return;
        (LastScreenSize, LastOrientation) = (size, orientation);
        ApplySafeArea(area);
    }
}
