namespace Engine.Animation;

/// <summary>A range from which each particle draws a value. A number converts to a range of that value alone.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    internal float Draw() => float.Lerp(Least, Most, Random.Shared.NextSingle());
}
