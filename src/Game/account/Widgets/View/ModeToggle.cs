namespace Pelva.RegistrationScreen;

/// <summary>A tab that can carry a flag for new content, until it is chosen.</summary>
public sealed class ModeToggle(Color selectColor, Color unselectColor, Label toggleName, SceneObject toggleFlag, Toggle toggle)
    : Component
{
    public void MarkToggle(bool newContent) => toggleFlag.SetActive(newContent);

    protected override void OnAlive() => toggle.Changed += isOn =>
    {
        toggleName.Color = isOn ? selectColor : unselectColor;
        if (isOn)
            toggleFlag.SetActive(false);
    };
}
