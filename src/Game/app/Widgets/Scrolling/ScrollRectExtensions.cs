namespace Pelva.Extensions;

/// <summary>Scrolls a horizontal list just far enough to show one child. Nothing calls these at present.</summary>
public static class ScrollRectExtensions
{
    /// <summary>The content's position at which the child, pivoted in its middle, is in view with room at the edges.</summary>
    public static Vector2 GetScrolledToPosition(this ScrollView scrollView, LayoutRect child, float padding)
    {
        var position = scrollView.Content.AnchoredPosition;
        var left = child.AnchoredPosition.X - child.Width / 2;
        var roomLeft = left - (padding - position.X);
        var roomRight = scrollView.Viewport.Width - position.X - padding - (left + child.Width);
        var shift = (roomLeft, roomRight) switch
        {
            ( > 0, < 0) => roomRight,
            ( < 0, > 0) => -roomLeft,
            _ => 0,
        };
        return position with { X = position.X + shift };
    }

    public static void ScrollTo(this ScrollView scrollView, LayoutRect child, float padding) =>
        scrollView.Content.AnchoredPosition = scrollView.GetScrolledToPosition(child, padding);
}
