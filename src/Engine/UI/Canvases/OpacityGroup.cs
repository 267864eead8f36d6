namespace Engine.UI;

/// <summary>Fades a whole branch, and can make its controls inert or let the pointer pass through it.</summary>
public sealed class OpacityGroup : Component
{
    public float Alpha { get; set => SetLook(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public bool CatchesPointer { get; set => SetLook(ref field, value); } = true;

    public bool Interactable
    {
        get;
        set
        {
            if (SetLook(ref field, value) && IsAttached)
                SceneObject.FindAllBelow<Control>().ForEach(control => control.RefreshState());
        }
    } = true;

    /// <summary>The product of every group's alpha on the object and above it.</summary>
    public static float OpacityOf(SceneObject? node)
    {
        var opacity = 1f;
        for (; node is not null; node = node.Parent)
            opacity *= node.FindEnabled<OpacityGroup>()?.Alpha ?? 1;
        return opacity;
    }

    internal static bool AllAbove(SceneObject? node, Func<OpacityGroup, bool> test)
    {
        while (node is not null && (node.FindEnabled<OpacityGroup>() is not { } group || test(group)))
            node = node.Parent;
        return node is null;
    }
}
