namespace Engine.Animation;

/// <summary>One particle, in world space. It disappears in the frame after its remaining lifetime has run out.</summary>
public record struct Particle(
    Vector2 Position, Vector2 Velocity, float Size, float Rotation, float Spin, float Lifetime, float RemainingLifetime);
