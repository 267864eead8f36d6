namespace Engine.UI;

/// <summary>Shows the children of its strip, a child that fills it, as pages side by side, and comes to rest on one.</summary>
public sealed class SnapPager(SceneObject strip, Button? previous = null, Button? next = null) : Component, IDragHandler
{
    /// <summary>The share of a page's width that a drag must cover to turn it.</summary>
    private const float TurnAfter = 0.12f;

    private const float SnapRate = 14, OverscrollGive = 0.3f;

    private float _position, _grabbedAt;
    private int _pageCount;
    private bool _isDragged;

    /// <summary>A page has become the target, by a drag, an arrow or code.</summary>
    public event Action? PageSelected;

    public Button? PreviousButton => previous;
    public Button? NextButton => next;

    /// <summary>The page that is shown, or that the pager is moving to.</summary>
    public int TargetPage { get; private set; }

    /// <summary>Off, the pager neither moves nor takes drags.</summary>
    public bool IsUpdating { get; set; } = true;

    /// <summary>The parent of the pages.</summary>
    public SceneObject Strip => strip;

    Cursor? IPointerHandler.Cursor => _pageCount > 1 ? Cursor.Hand : null;

    public void ClearPageSelected() => PageSelected = null;

    /// <summary>Lines the pages up again after one has come or gone.</summary>
    public void RebuildPages()
    {
        _pageCount = strip.Children.Count;
        for (var i = 0; i < _pageCount; i++)
        {
            var page = strip.Children[i].Rect;
            (page.AnchorMin, page.AnchorMax) = (new Vector2(i, 0), new Vector2(i + 1, 1));
        }
        TargetPage = (int)Clamped(TargetPage);
    }

    public void GoTo(int page, bool animated = true)
    {
        TargetPage = (int)Clamped(page);
        if (!animated)
            MoveTo(TargetPage);
        PageSelected?.Invoke();
    }

    bool IDragHandler.AcceptsDrag(PointerEvent pointer) => IsUpdating && pointer.MainAxis == Axis.Horizontal;

    void IDragHandler.OnDragStart(PointerEvent pointer) => (_isDragged, _grabbedAt) = (true, _position);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var wanted = _grabbedAt + PagesDragged(pointer);
        MoveTo(float.Lerp(Clamped(wanted), wanted, OverscrollGive));
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        _isDragged = false;
        var dragged = PagesDragged(pointer);
        GoTo(TargetPage + (Math.Abs(dragged) > TurnAfter ? Math.Sign(dragged) : 0));
    }

    protected override void OnAlive()
    {
        previous?.Clicked += () => GoTo(TargetPage - 1);
        next?.Clicked += () => GoTo(TargetPage + 1);
        RebuildPages();
    }

    protected override void OnDisabled() => _isDragged = false;

    protected internal override void OnResized() => MoveTo(_position);

    protected override void OnFrame()
    {
        var left = _position - TargetPage;
        if (IsUpdating && !_isDragged && left != 0)
            MoveTo(TargetPage + (Math.Abs(left) < 0.0005f ? 0 : left * MathF.Exp(-SnapRate * App.Time.UnscaledDelta)));
    }

    private float Clamped(float position) => Math.Clamp(position, 0, Math.Max(0, _pageCount - 1));

    private float PagesDragged(PointerEvent pointer) =>
        (Rect.ScreenToLocal(pointer.PressPosition).X - Rect.ScreenToLocal(pointer.Position).X) / Math.Max(1, Rect.Width);

    private void MoveTo(float position)
    {
        _position = position;
        strip.Rect.Nudge = new Vector2(-position * strip.Rect.Width, 0);
    }
}
