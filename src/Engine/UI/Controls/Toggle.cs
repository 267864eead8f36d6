namespace Engine.UI;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Control, IClickHandler
{
    private bool _isOn;

    /// <summary>Raised for every change, by a click, by code or by the group.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            _isOn = value;
            if (value)
                Group?.SwitchOffAllBut(this);
            Changed?.Invoke(value);
        }
    }

    public ToggleGroup? Group
    {
        get;
        init => (field = value)?.Add(this);
    }

    public void RemoveListeners() => Changed = null;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsOperable && !(IsOn && Group is not null))
            IsOn = !IsOn;
    }
}
