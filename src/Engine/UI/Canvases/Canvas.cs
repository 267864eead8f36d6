namespace Engine.UI;

/// <summary>
/// The root of something to draw: only what lies under a canvas is seen. A nested canvas is drawn in its place in the
/// tree unless it takes a sorting order of its own. Disabling a canvas hides its branch without deactivating it.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Higher orders are drawn later and hit first.</summary>
    public int SortingOrder { get; set => SetLook(ref field, value); }

    /// <summary>Lifts a nested canvas out of its parent's drawing order and masks.</summary>
    public bool HasOwnSorting
    {
        get;
        set
        {
            if (SetLook(ref field, value))
                LeaveOrJoinParent();
        }
    }

    /// <summary>
    /// False leaves the canvas out of the picture, with every canvas within it that is drawn by itself, while it still
    /// takes taps: unlike disabling it, which lets taps through to what lies below.
    /// </summary>
    public bool IsDrawn { get; set => SetLook(ref field, value); } = true;

    /// <summary>
    /// Draws each graphic of the canvas that has never been drawn once, where nobody sees it, a few in each frame within
    /// <see cref="Display.RehearsalBudget"/>, and then calls <paramref name="ready"/> on the main loop: for a canvas that
    /// is held back meanwhile, so that its first appearance finds everything in it prepared. One destroyed meanwhile is
    /// never ready.
    /// </summary>
    public void Rehearse(Action ready) => SceneObject.Runtime.Rehearse(this, ready);

    /// <summary>Whether this canvas or one that holds it is left out of the picture.</summary>
    internal bool IsHeldBack
    {
        get
        {
            for (var node = SceneObject; node is not null; node = node.Parent)
            {
                if (node.Find<Canvas>() is { IsDrawn: false })
                    return true;
            }
            return false;
        }
    }

    /// <summary>Whether an opaque canvas above hid this one in the frame of <see cref="CoverageFrame"/>.</summary>
    internal bool WasCovered { get; set; }

    internal long CoverageFrame { get; set; } = -1;

    /// <summary>A promise that the canvas paints all of its rectangle, so that what it hides need not be drawn.</summary>
    public bool IsOpaque { get; set => SetLook(ref field, value); }

    /// <summary>Whether the canvas is drawn by itself, and not as a part of another or not at all.</summary>
    internal bool IsLayer
    {
        get
        {
            var isNested = false;
            for (var node = SceneObject.Parent; node is not null; node = node.Parent)
            {
                if (node.Find<Canvas>() is not { } outer)
                    continue;
                if (!outer.Enabled)
                    return false;
                isNested = true;
            }
            return HasOwnSorting || !isNested;
        }
    }

    /// <summary>Whether a walk of the tree must leave this object out: it is hidden, or has its own turn.</summary>
    internal static bool StandsApart(SceneObject node) => node.Find<Canvas>() is { HasOwnSorting: true } or { Enabled: false };

    internal bool Covers(Box visible, Matrix3x2 worldToTarget)
    {
        if (!IsOpaque || OpacityGroup.OpacityOf(SceneObject) < 1 || IsHeldBack)
            return false;
        var toTarget = Rect.LocalToWorld * worldToTarget;
        var painted = Rect.Bounds.Transformed(toTarget).Grown(1);
        return toTarget.M12 == 0 && painted.Contains(visible.Min) && painted.Contains(visible.Max);
    }

    protected override void OnEnabled()
    {
        SceneObject.Runtime.Canvases.Add(this);
        LeaveOrJoinParent();
    }

    protected override void OnDisabled()
    {
        SceneObject.Runtime.Canvases.Remove(this);
        LeaveOrJoinParent();
    }

    /// <summary>A branch that starts or stops standing apart changes the picture of what holds it.</summary>
    private void LeaveOrJoinParent()
    {
        if (IsAttached)
            SceneObject.Parent?.Rect.InvalidateLook();
    }
}
