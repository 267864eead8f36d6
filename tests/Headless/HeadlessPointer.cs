namespace Headless;

/// <summary>Pointer gestures through the engine's real hit-testing. Points are in screen space.</summary>
public sealed class HeadlessPointer
{
    /// <summary>The point that lies this many canvas units from the middle of the screen.</summary>
    public static Vector2 OnCanvas(float x, float y) =>
        App.Display.WorldToScreen(new Vector2(x, y) * (Display.WorldHeight / Display.CanvasSize.Y));

    public static Vector2 CenterOf(SceneObject target)
    {
        LayoutQueue.FlushNow();
        return App.Display.WorldToScreen(target.Rect.WorldBounds.Center);
    }

    public Task Tap(SceneObject target) => Tap(CenterOf(target));

    public async Task Tap(Vector2 point)
    {
        App.Pointer.Press(point);
        await Wait.NextFrame();
        App.Pointer.Release(point);
        await Wait.NextFrame();
    }

    /// <summary>Drags from the target's middle by a distance in canvas units.</summary>
    public Task Drag(SceneObject target, float x, float y, int frames = 10, bool release = true) =>
        Drag(CenterOf(target), CenterOf(target) + OnCanvas(x, y) - OnCanvas(0, 0), frames, release);

    public async Task Drag(Vector2 from, Vector2 to, int frames = 10, bool release = true)
    {
        App.Pointer.Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            await Wait.NextFrame();
            App.Pointer.Move(Vector2.Lerp(from, to, (float)frame / frames));
        }
        await Wait.NextFrame();
        if (release)
            App.Pointer.Release(to);
    }

    public void Wheel(SceneObject target, float notches) => App.Pointer.Wheel(CenterOf(target), new Vector2(0, notches));
}
