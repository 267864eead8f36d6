using System.Diagnostics;
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>Walks canvases and draws their graphics, skipping every branch that lies outside the visible area.</summary>
internal readonly struct Renderer(SKCanvas target, SKPaint paint, bool usesCaches)
{
    public static void Draw(SKCanvas target, Display display, ReadOnlySpan<Canvas> canvases)
    {
        var screen = display.ScreenInWindow;
        target.Clear(display.Background.ToSkia());
        // To the count, so that a graphic that threw between its own save and restore leaves nothing behind.
        var saved = target.Save();
        target.ClipRect(SKRect.Create(screen.X, screen.Y, screen.Width, screen.Height));
        Draw(target, display.WorldToWindow, screen, canvases, usesCaches: true);
        target.RestoreToCount(saved);
    }

    /// <summary>
    /// Draws the graphics of the canvas's branch that have never been drawn, where the frame's own picture will cover
    /// them, and has the driver take each at once, until the deadline has passed and something has been drawn in this
    /// frame. True once none is left. Opacity plays no part, since what is about to appear is often still transparent.
    /// </summary>
    public static bool Rehearse(SKCanvas target, Display display, Canvas canvas, long deadline, ref bool hasDrawn)
    {
        var screen = display.ScreenInWindow;
        var saved = target.Save();
        target.ClipRect(SKRect.Create(screen.X, screen.Y, screen.Width, screen.Height));
        using var paint = new SKPaint();
        var root = canvas.SceneObject;
        var isDone = new Renderer(target, paint, usesCaches: false)
            .RehearseBranch(root, root.Rect.LocalToWorld * display.WorldToWindow, screen, deadline, ref hasDrawn);
        target.RestoreToCount(saved);
        return isDone;
    }

    /// <summary>
    /// Kept pictures are for the window: a camera's view at another scale would only paint them again and again.
    /// </summary>
    public static void Draw(SKCanvas target, Matrix3x2 worldToTarget, Box visible, ReadOnlySpan<Canvas> canvases,
        bool usesCaches = false)
    {
        var first = Math.Max(0, canvases.Length - 1);
        while (first > 0 && !canvases[first].Covers(visible, worldToTarget))
            first--;

        using var paint = new SKPaint();
        var renderer = new Renderer(target, paint, usesCaches);
        foreach (var canvas in canvases[first..])
        {
            if (canvas.IsHeldBack)
                continue;
            var root = canvas.SceneObject;
            renderer.DrawBranch(root, root.Rect.LocalToWorld * worldToTarget, visible, OpacityGroup.OpacityOf(root.Parent));
        }
    }

    private void DrawBranch(SceneObject node, in Matrix3x2 toTarget, Box visible, float opacity)
    {
        opacity *= node.FindEnabled<OpacityGroup>()?.Alpha ?? 1;
        if (opacity <= 0)
            return;
        if (!usesCaches || opacity < 1 || node.Rect.Cache is not { } cache || !DrawCached(node, cache, toTarget))
            DrawContent(node, toTarget, visible, opacity);
    }

    /// <summary>Paints the cached picture first if it is due. False if the branch is to be drawn as it stands.</summary>
    private bool DrawCached(SceneObject node, DrawingCache cache, in Matrix3x2 toTarget)
    {
        if (!cache.TryPrepare(target, toTarget, out var canvas, out var toPicture, out var area))
            return false;
        if (canvas is not null)
        {
            var isWhole = false;
            try
            {
                new Renderer(canvas, paint, usesCaches).DrawContent(node, toPicture, area, 1);
                isWhole = true;
            }
            finally
            {
                cache.Painted(isWhole);
            }
        }
        cache.Draw(target, paint, toTarget);
        return true;
    }

    private void DrawContent(SceneObject node, in Matrix3x2 toTarget, Box visible, float opacity)
    {
        DrawGraphics(node, toTarget, visible, opacity);
        var mask = node.FindEnabled<Mask>();
        if (mask is not null)
        {
            target.Save();
            mask.Clip(target, Enter(node.Rect, toTarget));
            visible = visible.Intersection(node.Rect.Bounds.Transformed(toTarget));
        }

        foreach (var child in node.ChildSpan)
        {
            if (child.IsActiveSelf && child.Rect.ReachInParent.Transformed(toTarget).Overlaps(visible)
                && !Canvas.StandsApart(child))
                DrawBranch(child, child.Rect.LocalToParent * toTarget, visible, opacity);
        }

        if (mask is not null)
            target.Restore();
    }

    private bool RehearseBranch(SceneObject node, in Matrix3x2 toTarget, Box visible, long deadline, ref bool hasDrawn)
    {
        foreach (var component in node.Components)
        {
            if (component is not Graphic { IsActive: true, Alpha: > 0, WasDrawn: false } graphic
                || !node.Rect.Bounds.Grown(graphic.Overhang).Transformed(toTarget).Overlaps(visible))
                continue;
            if (hasDrawn && Stopwatch.GetTimestamp() > deadline)
                return false;
            DrawGraphic(graphic, node, toTarget, 1);
            (target.Context as GRContext)?.Flush();
            hasDrawn = true;
        }

        var mask = node.FindEnabled<Mask>();
        if (mask is not null)
        {
            target.Save();
            mask.Clip(target, Enter(node.Rect, toTarget));
            visible = visible.Intersection(node.Rect.Bounds.Transformed(toTarget));
        }
        var isDone = true;
        foreach (var child in node.ChildSpan)
        {
            if (child.IsActiveSelf && child.Find<Canvas>() is not { Enabled: false }
                && child.Rect.ReachInParent.Transformed(toTarget).Overlaps(visible)
                && !RehearseBranch(child, child.Rect.LocalToParent * toTarget, visible, deadline, ref hasDrawn))
            {
                isDone = false;
                break;
            }
        }
        if (mask is not null)
            target.Restore();
        return isDone;
    }

    private void DrawGraphics(SceneObject node, in Matrix3x2 toTarget, Box visible, float opacity)
    {
        foreach (var component in node.Components)
        {
            if (component is not Graphic { IsActive: true, Alpha: > 0 } graphic
                || !node.Rect.Bounds.Grown(graphic.Overhang).Transformed(toTarget).Overlaps(visible))
                continue;
            DrawGraphic(graphic, node, toTarget, opacity);
        }
    }

    private void DrawGraphic(Graphic graphic, SceneObject node, in Matrix3x2 toTarget, float opacity)
    {
        paint.Reset();
        paint.IsAntialias = true;
        var context = new DrawContext(target, paint, Enter(node.Rect, toTarget), opacity);
        graphic.WasDrawn = true;
        Guard.Run((graphic, context), static call => call.graphic.Draw(call.context));
    }

    /// <summary>Turns the target to the rectangle's own y-down space and returns the rectangle in it.</summary>
    private SKRect Enter(LayoutRect rect, in Matrix3x2 toTarget)
    {
        var bounds = rect.Bounds;
        var m = new Matrix3x2(1, 0, 0, -1, bounds.Min.X, bounds.Max.Y) * toTarget;
        target.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return SKRect.Create(bounds.Width, bounds.Height);
    }
}
