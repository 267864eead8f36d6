namespace Headless;

/// <summary>Reads the screen as a player does: by what its labels say, tags aside.</summary>
public sealed class ScreenText(HeadlessHost host)
{
    /// <summary>In pixels a frame. A target that still slides in would leave the pointer before the release.</summary>
    private const float RestingSpeed = 1;

    /// <summary>The labels that are drawn somewhere on the screen, though something else may be drawn over them.</summary>
    public List<Label> Labels => Visible(label => label.Text != "");

    public bool Shows(string text) => Find(text) is not null;

    public Label? Find(string text) => Saying(text).LastOrDefault();

    public async Task<Label> WaitFor(string text, double seconds = 60)
    {
        await Until(() => Shows(text), seconds, $"\"{text}\"");
        return Find(text)!;
    }

    /// <summary>Waits until the text is at rest on something that the pointer can reach and operate, and taps it.</summary>
    public async Task Tap(string text, double seconds = 60)
    {
        Vector2? point = null;
        await Until(IsAtRest, seconds, $"\"{text}\" to tap");
        await host.Pointer.Tap(point!.Value);

        bool IsAtRest()
        {
            var previous = point;
            point = Saying(text).FindLast(TakesTap) is { } label ? MiddleOf(label) : null;
            return (point - previous)?.Length() < RestingSpeed;
        }
    }

    private async Task Until(Func<bool> condition, double seconds, string what)
    {
        try
        {
            await host.Until(condition, seconds, what);
        }
        catch (TimeoutException timeout)
        {
            var shown = string.Join(" | ", Labels.Select(label => label.PlainText));
            throw new TimeoutException($"{timeout.Message}\nThe screen shows: {shown}");
        }
    }

    private static List<Label> Saying(string text) => Visible(label => label.PlainText == text);

    private static List<Label> Visible(Func<Label, bool> test)
    {
        LayoutQueue.FlushNow();
        return App.Scenes.FindAll<Label>().FindAll(label => label is { IsActive: true, Alpha: > 0 } && test(label)
            && OpacityGroup.OpacityOf(label.SceneObject) > 0 && PartInView(label) is not null);
    }

    /// <summary>What the screen's edges and masks leave of the label, in world space.</summary>
    private static Box? PartInView(Label label)
    {
        var display = App.Display;
        var screen = new Box(display.ScreenToWorld(Vector2.Zero), display.ScreenToWorld(new(display.Width, display.Height)));
        var (part, isLifted) = (label.Rect.WorldBounds.Intersection(screen), false);
        for (var node = label.SceneObject; node is not null; node = node.Parent)
        {
            if (!isLifted && node.Find<Mask>() is { Enabled: true })
                part = part.Intersection(node.Rect.WorldBounds);
            if (node.Find<Canvas>() is { Enabled: false })
                return null;
            isLifted |= node.Find<Canvas>() is { HasOwnSorting: true };
        }
        return part is { Width: > 0, Height: > 0 } && label.SceneObject.FindAbove<Canvas>() is not null ? part : null;
    }

    private static Vector2 MiddleOf(Label label) => App.Display.WorldToScreen(PartInView(label)!.Value.Center);

    private static bool TakesTap(Label label) =>
        App.Pointer.ObjectAt(MiddleOf(label))?.FindAbove<IPointerHandler>()
            is Component handler and not Control { IsOperable: false }
        && label.SceneObject.FindAbove<IPointerHandler>() == handler;
}
