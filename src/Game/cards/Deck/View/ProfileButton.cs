namespace Vexa.Cards.View;

/// <summary>The button that opens the player's own profile.</summary>
public sealed class ProfileButton(Button button, SceneObject icon) : Component
{
    public Button Button => button;

    public void ShowIcon(bool isShown) => icon.SetActive(isShown);
}
