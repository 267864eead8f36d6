using Kelvor;

namespace Pelva;

/// <summary>Switches all pointer input off and on, for instance to swallow taps while a match window opens.</summary>
public static class EventSystemManager
{
    private static InputSwitch? eventSystem;
    private static bool isEnabled, isLocked;

    public static event Action<bool>? StateChanged;

    /// <summary>The state last applied here. Input itself is on from the start.</summary>
    public static bool IsEnabled => isEnabled;

    public static void Init()
    {
        eventSystem = App.Scenes.Find<InputSwitch>() ?? throw new InvalidOperationException("No scene has an input switch.");
        eventSystem.SceneObject.KeepAcrossScenes();
    }

    /// <param name="locked">When true, the input stays as it is.</param>
    public static void EnableInput(bool enable, bool locked)
    {
        Debug.Log($"input set to: {enable}");
        isLocked = locked;
        if (isLocked)
            return;
        (eventSystem ?? throw new InvalidOperationException("Init has not run.")).Enabled = isEnabled = enable;
        StateChanged?.Invoke(enable);
    }

    /// <summary>Nothing calls this.</summary>
    public static void EnableInputNextFrame(bool enable, bool locked) => EnableAfter(Wait.NextFrame(), enable, locked).Forget();

    public static void EnableInputDelayed(bool enable, float timeInSeconds, bool locked)
    {
        var milliseconds = (int)(timeInSeconds * 1000);
        EnableAfter(Wait.Seconds(milliseconds / 1000.0), enable, locked).Forget();
    }

    private static async Task EnableAfter(Wait wait, bool enable, bool locked)
    {
        await wait;
        EnableInput(enable, locked);
    }
}
