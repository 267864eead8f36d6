namespace Pelva.Experimental.Popups;

/// <summary>
/// A popup whose two buttons each raise an event, which a subclass publishes under its own names. The listeners are
/// dropped on release, since a popup is kept and shown again for another owner.
/// </summary>
public abstract class TwoButtonPopup(Button first, Button second) : AnimatedPopup
{
    private Action? _first, _second;

    protected event Action? FirstPressed { add => _first += value; remove => _first -= value; }
    protected event Action? SecondPressed { add => _second += value; remove => _second -= value; }

    public override void OnInitialize()
    {
        base.OnInitialize();
        first.SetAction(() => _first?.Invoke());
        second.SetAction(() => _second?.Invoke());
    }

    public override void OnRelease()
    {
        base.OnRelease();
        _first = _second = null;
    }
}
