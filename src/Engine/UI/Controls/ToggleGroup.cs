namespace Engine.UI;

/// <summary>Toggles of which at most one is on. Clicking that one leaves it on.</summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> _toggles = [];

    public void SwitchAllOff() => SwitchOffAllBut(null);

    internal void Add(Toggle toggle) => _toggles.Add(toggle);

    internal void SwitchOffAllBut(Toggle? chosen)
    {
        foreach (var toggle in _toggles.Where(toggle => toggle != chosen && toggle.IsAlive))
            toggle.IsOn = false;
    }
}
