using Pelva.RegistrationScreen;

namespace Vexa.Character.View;

/// <summary>The three tabs of a profile, each with its page. The stats tab cannot be chosen.</summary>
public sealed class CharacterTabs(
    (ModeToggle Toggle, SceneObject Page) description,
    (ModeToggle Toggle, SceneObject Page) photo,
    (ModeToggle Toggle, SceneObject Page) stats)
{
    public void Open(CharacterWindowTab tab, bool hasNewPhoto)
    {
        foreach (var (toggle, page) in new[] { description, photo, stats })
        {
            page.SetActive(false);
            ControlOf(toggle).Changed += page.SetActive;
        }
        ControlOf(stats.Toggle).Interactable = false;
        photo.Toggle.MarkToggle(hasNewPhoto);
        ControlOf(tab == CharacterWindowTab.Photo ? photo.Toggle : description.Toggle).IsOn = true;
    }

    private static Toggle ControlOf(ModeToggle tab) => tab.SceneObject.Get<Toggle>();
}
