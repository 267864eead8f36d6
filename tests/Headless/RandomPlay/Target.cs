namespace Headless.RandomPlay;

/// <summary>Something that the pointer can reach and operate, and a point on it.</summary>
/// <param name="Name">Its path and its first text. All texts with numbers count as one, since they keep changing.</param>
public sealed record Target(Component Handler, Vector2 Point, string Name)
{
    /// <summary>Where to try, in parts of the size from the middle, which may be covered.</summary>
    private static readonly Vector2[] Spots = [new(0, 0), new(0, 0.45f), new(0, -0.45f), new(-0.4f, 0), new(0.4f, 0)];

    /// <summary>Icon buttons are named after their icons.</summary>
    public bool IsExit => Handler.SceneObject.Name is "back" or "close" or "CloseCalendar";

    public static List<Target> Tappable() => [.. OnScreen<IClickHandler>(), .. OnScreen<TextField>()];

    public static List<Target> OnScreen<THandler>() where THandler : class
    {
        LayoutQueue.FlushNow();
        return [.. App.Scenes.FindAll<THandler>().OfType<Component>().Select(Reach<THandler>).OfType<Target>()];
    }

    private static Target? Reach<THandler>(Component handler) where THandler : class
    {
        if (handler is Control { IsOperable: false })
            return null;
        var bounds = handler.Rect.WorldBounds;
        foreach (var spot in Spots)
        {
            var point = App.Display.WorldToScreen(bounds.Center + spot * new Vector2(bounds.Width, bounds.Height));
            if (App.Pointer.ObjectAt(point)?.FindAbove<THandler>() is Component hit && hit.SceneObject == handler.SceneObject)
                return new Target(handler, point, NameOf(handler.SceneObject));
        }
        return null;
    }

    private static string NameOf(SceneObject target)
    {
        List<string> path = [];
        for (var node = target; node is not null; node = node.Parent)
            path.Insert(0, node.Name);
        var text = target.FindAllBelow<Label>().FirstOrDefault()?.PlainText ?? "";
        return $"{string.Join('/', path.Distinct())} \"{(text.Any(char.IsDigit) ? "#" : text)}\"";
    }
}
