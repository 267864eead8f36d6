namespace Pelva;

/// <summary>The rule by which a picture takes its size: its longer side is bounded, and it is never enlarged.</summary>
internal readonly record struct AspectBox(float MaxWidth, float MaxHeight)
{
    /// <summary>Without a picture the element reserves the whole box; a picture with an empty side changes nothing.</summary>
    public void Fit(LayoutElement element, Vector2? picture)
    {
        if (picture is { X: 0 } or { Y: 0 })
            return;
        var size = picture is { } own
            ? own * Math.Min(1, own.X >= own.Y ? MaxWidth / own.X : MaxHeight / own.Y)
            : new Vector2(MaxWidth, MaxHeight);
        element.MinWidth = element.PreferredWidth = size.X;
        element.MinHeight = element.PreferredHeight = size.Y;
    }
}
