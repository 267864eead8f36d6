/*
 * Toggles the menu on F1, which is heard only between OnEnabled and OnDisabled, so a hidden menu
 * can be reopened only while this component stays enabled.
 */
namespace Pelva.Cheats;

/// <summary>Opens and closes the developer menu with F1.</summary>
public sealed class CheatMenuKey(CheatMenu menu) : Component
{
    protected override void OnEnabled() => App.Keyboard.KeyPressed += OnKeyPressed;

    protected override void OnDisabled() => App.Keyboard.KeyPressed -= OnKeyPressed;

    private void OnKeyPressed(KeyPress press)
    {
        if (press.Key == Key.F1)
            menu.SceneObject.SetActive(!menu.SceneObject.IsActiveSelf);
    }
}
