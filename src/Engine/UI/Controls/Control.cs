/*
 * Folds interactability, press and hover into one state. Each handler stores its flag and calls
 * RefreshState, which works the state out afresh and tells listeners only of a difference. An
 * OpacityGroup calls it too when its own Interactable changes.
 */
namespace Engine.UI;

/// <summary>Something the player can operate. It tracks its state; how each state looks is its template's business.</summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    private bool _isHovered, _isPressed;

    public event Action<ControlState>? StateChanged;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public ControlState State { get; private set; }

    /// <summary>Interactable itself, and under no opacity group that is not.</summary>
    public bool IsOperable =>
        Interactable && (!IsAttached || OpacityGroup.AllAbove(SceneObject, static group => group.Interactable));

    public virtual Cursor? Cursor => IsOperable ? Input.Cursor.Hand : Input.Cursor.Arrow;

    public virtual void OnPress(PointerEvent pointer)
    {
        _isPressed = true;
        RefreshState();
    }

    public virtual void OnRelease(PointerEvent pointer)
    {
        _isPressed = false;
        RefreshState();
    }

    void IHoverHandler.OnHover(bool isOver)
    {
        _isHovered = isOver;
        RefreshState();
    }

    protected override void OnEnabled() => RefreshState();

    /// <summary>
    /// Clears both flags without a refresh; OnEnabled works the state out again.
    /// </summary>
    protected override void OnDisabled() => _isHovered = _isPressed = false;

    internal void RefreshState()
    {
        // The order ranks the cases: a pressed control that the pointer leaves stays Pressed until
        // release.
        var state = !IsOperable ? ControlState.Disabled
            : _isPressed ? ControlState.Pressed
            : _isHovered ? ControlState.Hovered
            : ControlState.Normal;
        if (state != State)
        {
            // Stored before the event, so a listener that reads State sees the new one.
            State = state;
            StateChanged?.Invoke(state);
        }
    }
}
