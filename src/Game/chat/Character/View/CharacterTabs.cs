/*
 * Pairs each toggle of a profile with the page it controls, and opens the profile on one of them.
 * Open first hides the pages and subscribes them to their toggles, and only then switches a toggle
 * on, since it is the toggle's change event that brings its page up.
 */
using Pelva.RegistrationScreen;

namespace Vexa.Character.View;

/// <summary>The three tabs of a profile, each with its page. The stats tab cannot be chosen.</summary>
public sealed class CharacterTabs(
    (ModeToggle Toggle, SceneObject Page) description,
    (ModeToggle Toggle, SceneObject Page) photo,
    (ModeToggle Toggle, SceneObject Page) stats)
{
    private readonly ModeToggle _descriptionToggle = description.Toggle, _photoToggle = photo.Toggle, _statsToggle = stats.Toggle;
    private readonly SceneObject _descriptionObject = description.Page, _galleryObject = photo.Page, _statsObject = stats.Page;

    public void Open(CharacterWindowTab tab, bool hasNewPhoto)
    {
        Link(_descriptionToggle, _descriptionObject);
        Link(_photoToggle, _galleryObject);
        Link(_statsToggle, _statsObject);
        ControlOf(_statsToggle).Interactable = false;
        _photoToggle.MarkToggle(hasNewPhoto);
        // Photo is the only value that leads to the gallery; the rest open the description.
        ControlOf(tab == CharacterWindowTab.Photo ? _photoToggle : _descriptionToggle).IsOn = true;
    }

    private static void Link(ModeToggle tab, SceneObject page)
    {
        page.SetActive(false);
        // The toggle's new value goes straight to SetActive, so on shows the page and off hides
        // it.
        ControlOf(tab).Changed += page.SetActive;
    }

    private static Toggle ControlOf(ModeToggle tab) => tab.SceneObject.Get<Toggle>();
}
