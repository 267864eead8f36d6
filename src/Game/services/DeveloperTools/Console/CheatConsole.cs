using Kelvor;

namespace Pelva.Cheats;

/// <summary>A bar along the bottom of the screen that runs a command as soon as its code has been typed.</summary>
/// <param name="rect">The bar. The console itself sits on a root canvas.</param>
/// <param name="keyboard">Fills the bar and holds the input.</param>
public sealed class CheatConsole(CheatCommand[] cheatCommands, LayoutRect rect, TextField keyboard) : Component
{
    private const float ShareOfScreen = 0.1f;

    public bool isHidden => !rect.SceneObject.IsActiveSelf;

    public void Show() => rect.SceneObject.SetActive(true);

    public void Hide() => rect.SceneObject.SetActive(false);

    protected override void OnAlive()
    {
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, new Vector2(1, ShareOfScreen));
        keyboard.Focused += () => Debug.Log("Open keyboard");
        keyboard.Changed += RunCommand;
        Hide();
        SceneObject.KeepAcrossScenes();
    }

    private void RunCommand(string input)
    {
        if (Array.Find(cheatCommands, candidate => candidate.code == input) is not { } command)
            return;
        Debug.Log("Entered code: " + command.description);
        keyboard.SetSilently("");
        command.onValidate?.Invoke();
        keyboard.EndEditing();
    }
}
