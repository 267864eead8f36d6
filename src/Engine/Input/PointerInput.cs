/*
 * Follows one press at a time from Press through Move to Release or Cancel. Press picks the
 * handlers that may take part; a Move past the threshold can hand the press to a drag, which rules
 * out the click. Release and Cancel clear the shared press state and tell whoever still holds the
 * press or drag. Hover and cursor are worked out apart from this, once per frame in RefreshHover.
 */
namespace Engine.Input;

/// <summary>Turns the host's pointer reports, in screen space, into presses, clicks, drags, hovering and wheel turns.</summary>
public sealed class PointerInput(Runtime runtime)
{
    /// <summary>In canvas units. A hand that shakes by less than this still clicks.</summary>
    private const float DragThreshold = 18;

    private Vector2 _position, _pressPosition;
    private bool _isInWindow;
    /// <summary>
    /// Set from a press that hit something until Cancel; a drag can start only while it is set.
    /// </summary>
    private SceneObject? _pressedObject;
    private IPressHandler? _pressed;
    private IClickHandler? _clickable;
    private IDragHandler? _dragged;
    private IHoverHandler? _hovered;

    public bool IsEnabled => Switches.Count == 0 || Switches.Exists(static input => input.IsActive);

    /// <summary>What the host should show.</summary>
    public Cursor Cursor { get; private set; }

    internal List<InputSwitch> Switches { get; } = [];

    /// <summary>The object that would catch a press at the point.</summary>
    public SceneObject? ObjectAt(Vector2 position)
    {
        var display = runtime.Display;
        if (!IsEnabled || !new Box(0, 0, display.Width, display.Height).Contains(position))
            return null;
        // Settles pending layout first, so that the hit test works on current rectangles.
        runtime.Layout.Flush();
        return HitTest.At(display.ScreenToWorld(position), runtime.Canvases.BackToFront());
    }

    public void Move(Vector2 position)
    {
        var delta = position - _position;
        (_position, _isInWindow) = (position, true);
        // The first drag covers the whole way from the press. With a threshold of 18, a press at x
        // = 100 and moves to 110 and 125 give one drag of 25, not 15.
        if (_pressedObject is not null && _dragged is null && TryStartDrag())
            delta = position - _pressPosition;
        if (delta != Vector2.Zero)
            Send(_dragged, handler => handler.OnDrag(Event(delta)));
    }

    public void Press(Vector2 position)
    {
        // Ends a press whose release was not reported. It comes before Move, which could otherwise
        // turn the old press into a drag.
        Cancel();
        Move(position);
        _pressPosition = position;
        _pressedObject = ObjectAt(position);
        // A press on nothing takes the focus away too.
        runtime.Keyboard.KeepFocusOnlyWithin(_pressedObject);
        _pressed = Nearest<IPressHandler>(_pressedObject);
        _clickable = Nearest<IClickHandler>(_pressedObject);
        foreach (var draggable in Above<IDragHandler>(_pressedObject))
            Send(draggable, handler => handler.OnDragPossible(Event()));
        Send(_pressed, handler => handler.OnPress(Event()));
    }

    public void Release(Vector2 position)
    {
        Move(position);
        // Found before Cancel clears the field. Handlers are compared, not objects, so a release
        // over another child of the same button still clicks. A drag started by the Move above has
        // already cleared the field.
        var clicked = _clickable is not null && _clickable == Nearest<IClickHandler>(ObjectAt(position)) ? _clickable : null;
        Cancel();
        Send(clicked, handler => handler.OnClick(Event()));
    }

    public void Wheel(Vector2 position, Vector2 notches)
    {
        Move(position);
        Send(Nearest<IWheelHandler>(ObjectAt(position)), handler => handler.OnWheel(notches));
    }

    /// <summary>
    /// A press or drag under way goes on; the next Move brings the pointer back in.
    /// </summary>
    public void LeaveWindow() => _isInWindow = false;

    /// <summary>Ends a press or drag without a click, as when the window loses the pointer in the middle of one.</summary>
    public void Cancel()
    {
        // The fields are cleared before any handler is called, so one that calls Cancel again
        // finds nothing left to end.
        var dragged = _dragged;
        (_pressedObject, _dragged) = (null, null);
        LetGo();
        Send(dragged, handler => handler.OnDragEnd(Event()));
    }

    /// <summary>Runs every frame, since the view can change under a pointer that rests.</summary>
    internal void RefreshHover()
    {
        // Input that is switched off in the middle of a press ends it here, without a click.
        if (_pressedObject is not null && !IsEnabled)
            Cancel();

        // During a drag the hover stays with the dragged object, even when the pointer has moved
        // off it.
        var over = _dragged is Component dragged ? dragged.SceneObject : _isInWindow ? ObjectAt(_position) : null;
        Cursor = CursorOver(over);
        var hovered = Nearest<IHoverHandler>(over);
        if (hovered == _hovered)
            return;
        Send(_hovered, static handler => handler.OnHover(false));
        Send(_hovered = hovered, static handler => handler.OnHover(true));
    }

    private bool TryStartDrag()
    {
        // Converts canvas units to screen units: on a display half as high as the canvas, the
        // threshold is 9.
        if (Vector2.Distance(_position, _pressPosition) < DragThreshold * runtime.Display.Height / Display.CanvasSize.Y)
            return false;
        // Asks from the nearest handler upwards; once one has accepted, the rest are not asked.
        foreach (var draggable in Above<IDragHandler>(_pressedObject))
            Send(draggable, handler => _dragged ??= handler.AcceptsDrag(Event()) ? handler : null);
        // The press stays a press, and the next Move asks again.
        if (_dragged is null)
            return false;

        _clickable = null;
        // A press handler that is not the one dragging hears its release now; one that does both
        // hears it when the drag ends.
        if (!ReferenceEquals(_pressed, _dragged))
            LetGo();
        Send(_dragged, handler => handler.OnDragStart(Event() with { Position = _pressPosition }));
        return true;
    }

    private void LetGo()
    {
        var pressed = _pressed;
        (_pressed, _clickable) = (null, null);
        Send(pressed, handler => handler.OnRelease(Event()));
    }

    private PointerEvent Event(Vector2 delta = default) => new(_position, delta, _pressPosition);

    /// <summary>
    /// Skips a handler that is null or no longer active, and keeps an exception in one from
    /// stopping the others.
    /// </summary>
    private static void Send<T>(T? handler, Action<T> call) where T : class
    {
        if (handler is Component { IsActive: true })
            Guard.Run(handler, call);
    }

    private static T? Nearest<T>(SceneObject? node) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.FindEnabled<T>() is { } handler)
                return handler;
        }
        return null;
    }

    /// <summary>
    /// Collects the handlers before any is called, so a handler that changes the tree does not
    /// disturb the walk.
    /// </summary>
    private static List<T> Above<T>(SceneObject? node) where T : class
    {
        List<T> handlers = [];
        for (; node is not null; node = node.Parent)
        {
            if (node.FindEnabled<T>() is { } handler)
                handlers.Add(handler);
        }
        return handlers;
    }

    private static Cursor CursorOver(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
        {
            // A handler without a cursor of its own passes the question on to the parent.
            if (node.FindEnabled<IPointerHandler>()?.Cursor is { } cursor)
                return cursor;
        }
        return Cursor.Arrow;
    }
}
