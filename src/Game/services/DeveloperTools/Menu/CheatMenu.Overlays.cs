/*
 * Switches the frame graph, the safe-area drawing and the consoles on and off. The graph is looked
 * up in the scenes on each use instead of being held in a field, so a menu can also find one that
 * was created earlier.
 */
using DebugStuff;
using Kelvor;

namespace Pelva.Cheats;

// What the menu lays over the game. These stay when the menu closes.
public sealed partial class CheatMenu
{
    public required Template<FrameGraph> graphTemplate { private get; init; }
    public required LayoutRect safeArea { private get; init; }
    public required TwoStateBtn advancedInfoBtn { private get; init; }
    public required SafeAreaDrawer safeAreaDrawer { private get; init; }
    public required CheatConsole cheatConsole { private get; init; }

    /// <summary>
    /// Includes inactive objects, so a hidden graph is found too and no second one is created
    /// beside it.
    /// </summary>
    private static FrameGraph? Graph => App.Scenes.Find<FrameGraph>(includeInactive: true);

    public void EnableGraphManager(bool enabled)
    {
        Debug.Log($"GraphManager enabling status changed to: {enabled}");
        advancedInfoBtn.SceneObject.SetActive(enabled);
        if (!enabled)
        {
            Graph?.SceneObject.DestroyNow();
            // The next graph is a new one, so the button returns to its default state along with
            // it.
            advancedInfoBtn.ResetToDefaultState();
        }
        else if (Graph is null)
        {
            graphTemplate.Create(safeArea.SceneObject);
        }
    }

    /// <summary>
    /// Does nothing while there is no graph.
    /// </summary>
    public void EnableAdvancedInfo(bool enabled) => Graph?.ShowAdvancedData(enabled);

    public void EnableSafeArea(bool enable) => safeAreaDrawer.SceneObject.SetActive(enable);

    public void OpenConsole()
    {
        ConsoleToGui.Show();
        cheatConsole.Show();
    }

    public void CloseConsole()
    {
        ConsoleToGui.Hide();
        cheatConsole.Hide();
    }
}
