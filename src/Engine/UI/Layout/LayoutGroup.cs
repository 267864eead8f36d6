namespace Engine.UI;

/// <summary>Sizes and places its object's children from the sizes they ask for. Subclasses work inside the padding.</summary>
public abstract class LayoutGroup : Component, IMeasurable
{
    public Insets Padding { get; set => SetLayout(ref field, value); }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => SetLayout(ref field, value); } = Anchor.Center;

    /// <summary>The alignment as fractions from the top left, the direction in which children are placed.</summary>
    private protected Vector2 Bias => new(Alignment.X, 1 - Alignment.Y);

    public SizeHint MeasureWidth() => MeasureWidth(Items()).Plus(Padding.Total.X);

    public SizeHint MeasureHeight(float width) => MeasureHeight(Items(), width - Padding.Total.X).Plus(Padding.Total.Y);

    internal void Arrange() => Arrange(Items(), Rect.Size - Padding.Total);

    private protected abstract SizeHint MeasureWidth(LayoutRect[] items);

    private protected abstract SizeHint MeasureHeight(LayoutRect[] items, float width);

    private protected abstract void Arrange(LayoutRect[] items, Vector2 room);

    private protected void Place(LayoutRect item, Vector2 corner, Vector2 size) =>
        item.Place(corner + new Vector2(Padding.Left, Padding.Top), size);

    private protected static SizeHint Largest(IEnumerable<SizeHint> hints) => hints.Aggregate(
        default(SizeHint), (a, b) => new SizeHint(Math.Max(a.Min, b.Min), Math.Max(a.Preferred, b.Preferred)));

    private LayoutRect[] Items() => [.. SceneObject.Children.Select(child => child.Rect).Where(rect => rect.TakesPartInLayout)];
}
