namespace Engine.Graphics;

/// <summary>
/// The drawing library fills a curved or turned shape, or a gradient, that an area's edge cuts by another way than one it
/// draws whole, and the two may differ in the last bit of a colour. So an area that would cut such a shape grows to hold all of it,
/// and a frame that paints only its areas is the same, pixel for pixel, as the whole window drawn afresh. Kept pictures
/// are drawn as images, which come out the same however they are cut, so what lies within them plays no part.
/// </summary>
internal static class AreaWidening
{
    /// <summary>Past this many rounds the areas are left as they are, which may cost a rounding here and there.</summary>
    private const int MostRounds = 8;

    /// <summary>Whether any area grew, after which they may overlap.</summary>
    public static bool Widen(List<Box> areas, Display display, ReadOnlySpan<Canvas> layers)
    {
        var hasGrownAtAll = false;
        for (var round = 0; round < MostRounds; round++)
        {
            var hasGrown = false;
            // What an opaque canvas hides in every area is not drawn, so it cannot be cut either.
            var first = layers.Length - 1;
            foreach (var area in areas)
            {
                var covering = Math.Max(0, layers.Length - 1);
                while (covering > 0 && !layers[covering].Covers(area, display.WorldToWindow))
                    covering--;
                first = Math.Min(first, covering);
            }
            foreach (var canvas in layers[Math.Max(0, first)..])
            {
                if (canvas.IsHeldBack)
                    continue;
                var root = canvas.SceneObject;
                Walk(root, root.Rect.LocalToWorld * display.WorldToWindow, Around(areas), display.ScreenInWindow,
                    OpacityGroup.OpacityOf(root.Parent), areas, ref hasGrown);
            }
            if (!hasGrown)
                return hasGrownAtAll;
            hasGrownAtAll = true;
        }
        return false;
    }

    /// <summary>The smallest box that holds every one of the areas.</summary>
    internal static Box Around(List<Box> areas)
    {
        var around = areas[0];
        foreach (var area in areas)
            around = around.Union(area);
        return around;
    }

    // As the renderer walks the tree: what it leaves out, and what a kept picture stands for, is passed over.
    private static void Walk(SceneObject node, in Matrix3x2 toTarget, Box visible, Box screen, float opacity,
        List<Box> areas, ref bool hasGrown)
    {
        opacity *= node.FindEnabled<OpacityGroup>()?.Alpha ?? 1;
        if (opacity <= 0)
            return;
        if (opacity >= 1 && node.Rect.Cache is { HasChanged: false, WasDrawnAsPicture: true })
            return;

        var isTurned = toTarget.M12 != 0 || toTarget.M21 != 0;
        foreach (var component in node.Components)
        {
            if (component is Graphic { IsActive: true, Alpha: > 0 } graphic && (isTurned || graphic.HasCurvedEdges))
                Hold(areas, node.Rect.Bounds.Grown(graphic.CurvesOverhang).Transformed(toTarget), screen, ref hasGrown);
        }
        if (node.FindEnabled<Mask>() is { } mask)
        {
            var bounds = node.Rect.Bounds.Transformed(toTarget);
            if (isTurned || mask.Corners != default)
                Hold(areas, bounds, screen, ref hasGrown);
            visible = visible.Intersection(bounds);
        }

        foreach (var child in node.ChildSpan)
        {
            if (child.IsActiveSelf && child.Rect.ReachInParent.Transformed(toTarget).Overlaps(visible)
                && !Canvas.StandsApart(child))
                Walk(child, child.Rect.LocalToParent * toTarget, visible, screen, opacity, areas, ref hasGrown);
        }
    }

    /// <summary>
    /// Grows each area that the shape's box overlaps without lying inside it. What lies past the screen's edge is cut
    /// there in any frame, and is left out.
    /// </summary>
    private static void Hold(List<Box> areas, Box shape, Box screen, ref bool hasGrown)
    {
        // The library rounds a shape's bounds out by a little more than to the next pixel before it compares them.
        shape = Damage.Pixels(shape.Grown(1).Intersection(screen));
        for (var i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            if (!area.Overlaps(shape) || (area.Contains(shape.Min) && area.Contains(shape.Max)))
                continue;
            areas[i] = area.Union(shape);
            hasGrown = true;
        }
    }
}
