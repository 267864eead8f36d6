namespace Vexa.Misc;

/// <summary>Jumps a list to one of its children.</summary>
public static class ScrollRectExtensions
{
    /// <summary>Puts the child on the scroll view's pivot. The view is its own viewport, so that adds no offset.</summary>
    public static void SnapToPositionToBringChildIntoView(this ScrollView scrollView, LayoutRect child)
    {
        LayoutQueue.FlushNow();
        scrollView.Content.LocalPosition = -child.LocalPosition;
    }
}
