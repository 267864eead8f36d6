namespace Engine.UI;

/// <summary>What an object asks for along one axis: the least, the ideal, and its share of any room left over.</summary>
public readonly record struct SizeHint(float Min, float Preferred, float Flexible = 0)
{
    public static SizeHint Fixed(float size) => new(size, size);

    internal SizeHint Plus(float length) => new(Min + length, Preferred + length, Flexible);
}
