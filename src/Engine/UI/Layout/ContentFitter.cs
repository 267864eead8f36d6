namespace Engine.UI;

/// <summary>Gives an object that no layout group places the size that it prefers.</summary>
public sealed class ContentFitter : Component
{
    public bool FitsWidth { get; set => SetLayout(ref field, value); }
    public bool FitsHeight { get; set => SetLayout(ref field, value); }

    internal bool Fits(Axis axis) => axis == Axis.Horizontal ? FitsWidth : FitsHeight;
}
