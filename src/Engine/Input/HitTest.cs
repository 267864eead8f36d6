/*
 * Searches the canvases from front to back and, within each, children before their parent, later
 * siblings first. Each step down inverts the node's transform to carry the point into its local
 * space, and the first node that catches the pointer ends the search.
 */
namespace Engine.Input;

/// <summary>Finds the object under a point, in the reverse of drawing order and through the same transforms and masks.</summary>
internal static class HitTest
{
    public static SceneObject? At(Vector2 worldPoint, ReadOnlySpan<Canvas> backToFront)
    {
        for (var i = backToFront.Length - 1; i >= 0; i--)
        {
            var root = backToFront[i].SceneObject;
            // The walk below starts at the root, so groups further up have to be asked here.
            if (OpacityGroup.AllAbove(root, static group => group.CatchesPointer)
                && Within(root, root.Rect.LocalToWorld, worldPoint) is { } hit)
                return hit;
        }
        return null;
    }

    private static SceneObject? Within(SceneObject node, in Matrix3x2 localToOuter, Vector2 outerPoint)
    {
        // Either case rules out the whole subtree; a scale of zero, for one, cannot be inverted.
        if (node.FindEnabled<OpacityGroup>() is { CatchesPointer: false } || !Matrix3x2.Invert(localToOuter, out var toLocal))
            return null;

        var point = Vector2.Transform(outerPoint, toLocal);
        var isInside = node.Rect.Bounds.Contains(point);
        // Without a mask the search goes on, because children may reach outside their parent's
        // rectangle.
        if (!isInside && node.FindEnabled<Mask>() is not null)
            return null;

        var children = node.ChildSpan;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            var child = children[i];
            if (child.IsActiveSelf && child.Rect.ReachInParent.Contains(point) && !Canvas.StandsApart(child)
                && Within(child, child.Rect.LocalToParent, point) is { } hit)
                return hit;
        }
        return isInside && Catches(node) ? node : null;
    }

    private static bool Catches(SceneObject node)
    {
        foreach (var component in node.Components)
        {
            if (component.IsActive && component is IPointerHandler or Graphic { CatchesPointer: true })
                return true;
        }
        return false;
    }
}
