/*
 * Simulates and draws short-lived pictures. Play and Rate add to a fractional count of owed
 * births; each frame moves the living, removes the expired, then turns the whole part of that
 * count into new particles. Positions, velocities and sizes are kept in world units, and Draw
 * converts them back into the object's own space. Disabling clears both the particles and the
 * debt.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Animation;

/// <summary>Emits particles from random points of its rectangle. They then live in world space, in order of birth.</summary>
public sealed class ParticleSystem(ParticleStyle style) : Graphic
{
    private readonly List<Particle> _particles = [];
    private bool _isEmitting;
    private float _owed;

    public int MaxParticles { get; set; } = 100;

    /// <summary>How many are born in the first frame after each <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>How many more are born each second, from <see cref="Play"/> until the system is switched off.</summary>
    public float Rate { get; init; }

    public bool PlaysWhenEnabled { get; init; }
    public int ParticleCount => _particles.Count;

    /// <summary>
    /// Particles live in world space and may drift anywhere, so the rectangle cannot bound them.
    /// </summary>
    internal override float Overhang => _particles.Count > 0 ? Box.Everything.Max.X : 0;

    private float WorldUnit => Vector2.TransformNormal(Vector2.UnitY, Rect.LocalToWorld).Length();

    /// <summary>
    /// Adds to the debt, so two calls before a frame owe two bursts.
    /// </summary>
    public void Play() => (_isEmitting, _owed) = (true, _owed + Burst);

    /// <summary>Copies as many live particles as fit, and returns their number.</summary>
    public int GetParticles(Span<Particle> buffer)
    {
        var count = Math.Min(buffer.Length, _particles.Count);
        CollectionsMarshal.AsSpan(_particles)[..count].CopyTo(buffer);
        return count;
    }

    /// <summary>Replaces the live particles.</summary>
    public void SetParticles(ReadOnlySpan<Particle> particles)
    {
        _particles.Clear();
        _particles.AddRange(particles);
        Rect.InvalidateLook();
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        (_isEmitting, _owed) = (false, 0);
        SetParticles([]);
    }

    protected override void OnFrame()
    {
        var seconds = App.Time.Delta;
        if (_isEmitting)
            _owed += Rate * seconds;
        // The fraction stays owed, so slow rates add up: 5 a second at 0.1 s a frame gives a birth
        // every second frame.
        if (_particles.Count == 0 && _owed < 1)
            return;

        var unit = WorldUnit;
        // The exponential makes drag independent of frame length: two half steps slow a particle
        // as much as one whole step.
        var (kept, fall) = (MathF.Exp(-style.Drag * seconds), new Vector2(0, style.Gravity * unit * seconds));
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity = particle.Velocity * kept - fall;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            particle.RemainingLifetime -= seconds;
        }
        // Goes before the births, so that the places freed count towards MaxParticles.
        _particles.RemoveAll(static particle => particle.RemainingLifetime <= 0);
        for (var born = Math.Min((int)_owed, MaxParticles - _particles.Count); born > 0; born--)
            _particles.Add(NewParticle(unit));
        // Births beyond the limit are dropped, not postponed: 7.4 owed with room for 3 gives 3
        // births and leaves 0.4.
        _owed %= 1;
        Rect.InvalidateLook();
    }

    internal override bool HasCurvedEdges => true;

    internal override void Draw(in DrawContext context)
    {
        if (style.Picture.Image is not { } image || !Matrix3x2.Invert(Rect.LocalToWorld, out var toLocal))
            return;
        var (canvas, bounds, unit) = (context.Canvas, Rect.Bounds, WorldUnit);
        foreach (var particle in _particles)
        {
            // Particles given to SetParticles, or born with no lifetime, can be here already
            // expired; skipping them also keeps a zero lifetime out of the division.
            if (particle.RemainingLifetime <= 0)
                continue;
            var age = 1 - particle.RemainingLifetime / particle.Lifetime;
            var size = particle.Size / unit * (style.SizeOverLife?.Evaluate(age) ?? 1);
            var at = Vector2.Transform(particle.Position, toLocal);
            var area = SKRect.Create(-size / 2, -size / 2, size, size);
            canvas.Save();
            // Local y grows upwards and canvas y downwards: in bounds from (0, 0) to (100, 50),
            // the point (20, 40) lands at (20, 10). The rotation is negated for the same reason.
            canvas.Translate(at.X - bounds.Min.X, bounds.Max.Y - at.Y);
            canvas.RotateDegrees(-particle.Rotation);
            PicturePainter.Draw(
                context with { Area = area, Opacity = context.Opacity * (style.AlphaOverLife?.Evaluate(age) ?? 1) },
                image, PicturePainter.Place(image, area, PictureFit.Contain, Anchor.Center), default, Color);
            canvas.Restore();
        }
    }

    private Particle NewParticle(float unit)
    {
        var start = Rect.Bounds.Min + Rect.Size * new Vector2(Random.Shared.NextSingle(), Random.Shared.NextSingle());
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(style.Direction.Draw()));
        var lifetime = style.Lifetime.Draw();
        return new Particle(
            Vector2.Transform(start, Rect.LocalToWorld), new Vector2(cos, sin) * style.Speed.Draw() * unit,
            style.Size.Draw() * unit, style.Rotation.Draw(), style.Spin.Draw(), lifetime, lifetime);
    }
}
