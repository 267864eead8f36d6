namespace Engine.Graphics;

/// <summary>A blurred copy of a shape drawn behind it, moved down by <paramref name="Drop"/>.</summary>
public sealed record Shadow(Color Color, float Drop, float Sigma);
