namespace Engine.UI;

/// <summary>Distances from the four edges. A number converts to four equal ones.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static Insets Of(float across, float down) => new(across, down, across, down);

    public static implicit operator Insets(float all) => new(all, all, all, all);
}
