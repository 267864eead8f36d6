using System.Diagnostics;
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>Walks canvases and draws their graphics, skipping every branch that lies outside the visible area.</summary>
internal readonly struct Renderer(
    SKCanvas target, SKPaint paint, bool usesCaches, Renderer.Pass pass = Renderer.Pass.Other, List<SKRectI>? areas = null,
    Box screen = default, long frame = 0)
{
    internal enum Pass
    {
        /// <summary>Into a picture, or a view other than the window's.</summary>
        Other,

        /// <summary>The window's frame: notes where each branch is drawn, and how each kept picture is used.</summary>
        Window,

        /// <summary>The window's last frame once more, all of it, changing nothing: to compare with a partial frame.</summary>
        Again,
    }

    /// <summary>
    /// Draws the window, or only the given areas of it (in whole pixels) on a target that still shows the frame before.
    /// Each area is drawn by itself, under a plain rectangle, since the drawing library may round colours differently
    /// under a clip of another shape; a kept picture is drawn in the same way in all of them.
    /// </summary>
    public static void Draw(SKCanvas target, Display display, ReadOnlySpan<Canvas> canvases, List<SKRectI>? areas,
        Pass pass = Pass.Window)
    {
        var screen = display.ScreenInWindow;
        if (areas is null)
        {
            target.Clear(display.Background.ToSkia());
            DrawArea(target, display, canvases, screen, screen, pass, areas);
            return;
        }
        foreach (var area in areas)
        {
            var box = screen.Intersection(new Box(area.Left, area.Top, area.Width, area.Height));
            if (box.Width > 0 && box.Height > 0)
                DrawArea(target, display, canvases, box, screen, pass, areas);
        }
    }

    private static void DrawArea(SKCanvas target, Display display, ReadOnlySpan<Canvas> canvases, Box visible, Box screen,
        Pass pass, List<SKRectI>? areas)
    {
        // To the count, so that a graphic that threw between its own save and restore leaves nothing behind.
        var saved = target.Save();
        target.ClipRect(SKRect.Create(visible.X, visible.Y, visible.Width, visible.Height));
        if (areas is not null)
            target.Clear(display.Background.ToSkia());
        var first = Math.Max(0, canvases.Length - 1);
        while (first > 0 && !canvases[first].Covers(visible, display.WorldToWindow))
            first--;
        using var paint = new SKPaint();
        new Renderer(target, paint, usesCaches: true, pass, areas, screen, display.Frames)
            .DrawLayers(canvases[first..], display.WorldToWindow, visible);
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
        new Renderer(target, paint, usesCaches).DrawLayers(canvases[first..], worldToTarget, visible);
    }

    private void DrawLayers(ReadOnlySpan<Canvas> canvases, in Matrix3x2 worldToTarget, Box visible)
    {
        foreach (var canvas in canvases)
        {
            if (canvas.IsHeldBack)
                continue;
            var root = canvas.SceneObject;
            DrawBranch(root, root.Rect.LocalToWorld * worldToTarget, visible, OpacityGroup.OpacityOf(root.Parent));
        }
    }

    private void DrawBranch(SceneObject node, in Matrix3x2 toTarget, Box visible, float opacity)
    {
        opacity *= node.FindEnabled<OpacityGroup>()?.Alpha ?? 1;
        if (opacity <= 0)
            return;
        if (pass == Pass.Window)
            node.Rect.DrawnBox = node.Rect.Painted.Transformed(toTarget);
        var cache = usesCaches ? node.Rect.Cache : null;
        // Once a frame decided how to draw a kept branch, each of its areas, and the frame drawn again, draw it so.
        var hasDecided = pass == Pass.Again || (pass == Pass.Window && cache?.DecidedIn == frame);
        if (hasDecided && cache is { WasDrawnAsPicture: true, HasPicture: true })
        {
            cache.Draw(target, paint, toTarget);
            return;
        }
        var isPicture = cache is not null && opacity >= 1 && !hasDecided && DrawCached(node, cache, toTarget);
        if (pass == Pass.Window && cache is not null && !hasDecided)
            (cache.WasDrawnAsPicture, cache.DecidedIn) = (isPicture, frame);
        if (!isPicture)
            DrawContent(node, toTarget, visible, opacity);
    }

    /// <summary>Paints the cached picture first if it is due. False if the branch is to be drawn as it stands.</summary>
    private bool DrawCached(SceneObject node, DrawingCache cache, in Matrix3x2 toTarget)
    {
        var wasPicture = cache.WasDrawnAsPicture;
        if (!cache.TryPrepare(target, toTarget, out var canvas, out var toPicture, out var area))
        {
            if (wasPicture)
                PutRightLater(node);
            return false;
        }
        if (canvas is not null || !wasPicture)
            PutRightLater(node);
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

    /// <summary>
    /// A branch whose picture changed, or that went from the picture to itself or back, in a frame that paints only a
    /// part of it, is painted again in the next frame, so that no part of it is left over from the other way.
    /// </summary>
    private void PutRightLater(SceneObject node)
    {
        if (pass != Pass.Window || areas is null || node.Rect.DrawnBox is not { } box)
            return;
        var shown = box.Intersection(screen);
        var rect = SKRectI.Ceiling(new SKRect(shown.Min.X, shown.Min.Y, shown.Max.X, shown.Max.Y));
        if (!rect.IsEmpty && !areas.Exists(area => area.Contains(rect)))
            node.Rect.Damage();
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
        if (pass != Pass.Again)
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
