namespace Engine.Animation;

/// <summary>How particles are born and move. Lengths are in the emitting object's own units, so its scale applies.</summary>
public sealed record ParticleStyle(Texture Picture)
{
    public Spread Lifetime { get; init; } = 1;
    public Spread Size { get; init; } = 64;
    public Spread Speed { get; init; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public Spread Direction { get; init; } = new(0, 360);

    public Spread Rotation { get; init; }

    /// <summary>Degrees per second.</summary>
    public Spread Spin { get; init; }

    /// <summary>How quickly speed dies away, per second.</summary>
    public float Drag { get; init; }

    public float Gravity { get; init; }

    /// <summary>Factors over a particle's life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    public Curve? AlphaOverLife { get; init; }
}
