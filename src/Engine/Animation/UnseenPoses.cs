namespace Engine.Animation;

/// <summary>An animation that may have left its picture behind its time, because a cover hid it.</summary>
internal interface IPosesLate
{
    /// <summary>The component whose canvas decides whether the animation is seen.</summary>
    Component Owner { get; }

    /// <summary>Shows the picture of where the animation is now.</summary>
    void PoseNow();
}

/// <summary>
/// The animations that a cover kept from posing in this frame. A cover that goes later in the same frame (a window hidden
/// or destroyed by a job, an end-of-frame action or a routine that ran after them) would otherwise let the frame show
/// their old pictures; so, once the frame's changes are done, those that are no longer covered pose where they are.
/// </summary>
internal sealed class UnseenPoses
{
    private readonly List<IPosesLate> _waiting = [];

    public void Add(IPosesLate animation) => _waiting.Add(animation);

    public void CatchUp(Runtime runtime)
    {
        if (_waiting.Count == 0)
            return;
        runtime.Canvases.ForgetCoverage();
        foreach (var animation in _waiting)
            if (animation.Owner.IsAlive && !animation.Owner.IsCovered)
                animation.PoseNow();
        _waiting.Clear();
    }
}
