/*
 * Builds the effect in which crystals burst out and fly to a target. Each emitter pairs a look,
 * defined by a style below, with its own burst or particle limit, and CrystalParticles receives
 * all three systems. Its constructor takes crystals, impact and rings, an order unlike that of the
 * children; as they share one type, a swap would still compile.
 */
using Pelva.Theme;

namespace Pelva;

public static partial class CrystalTemplates
{
    /// <summary>Carries a <see cref="CrystalParticles"/> whose crystals fly to the given pivot unless told otherwise.</summary>
    public static SceneObject FlyIn(LayoutRect destination) =>
        new SceneObject("FlyIn",
                Emitter("Rings", new ParticleSystem(Rings) { Burst = 3, Color = Palette.Crystal }, out var rings).Size(1),
                Emitter("Crystals", new ParticleSystem(Crystals) { MaxParticles = 30 }, out var crystals).Size(60),
                Emitter("Impact", new ParticleSystem(Sparkles) { Burst = 2, Color = Palette.Reward }, out var impact).Size(30))
            .With(new CrystalParticles(destination, crystals, impact, rings) { Speed = 0.08f, RandomizeFactor = 0.16f })
            .Floating();

    // The drag stops the burst as the pull takes over. The lifetime only bounds a flight that cannot arrive.
    private static ParticleStyle Crystals => new(App.Assets.Picture("items/crystal"))
    {
        Lifetime = 6,
        Size = new Spread(76, 132),
        Speed = new Spread(700, 2500),
        Drag = 6,
        Rotation = new Spread(-35, 35),
        Spin = new Spread(-110, 110),
        SizeOverLife = new Curve(new(0, 0.2f, 0, 50), new(0.03f, 1.1f), new(0.09f, 1), new(0.24f, 0.6f)),
    };

    /// <summary>
    /// A sparkle of size 72 starts at 36, reaches 72 after a quarter of its life and shrinks to
    /// nothing.
    /// </summary>
    private static ParticleStyle Sparkles => new(App.Assets.Picture("effects/sparkle"))
    {
        Lifetime = new Spread(0.25f, 0.45f),
        Size = new Spread(32, 72),
        Speed = new Spread(600, 1200),
        Drag = 5,
        Spin = new Spread(-180, 180),
        SizeOverLife = new Curve(new(0, 0.5f), new(0.25f, 1), new(1, 0)),
    };

    /// <summary>
    /// Alpha runs from 1 to 0 over the ring's life, so it fades out instead of vanishing.
    /// </summary>
    private static ParticleStyle Rings => new(App.Assets.Picture("effects/ring"))
    {
        Lifetime = new Spread(0.35f, 0.7f),
        Size = new Spread(240, 400),
        SizeOverLife = Curve.EaseOut(0.15f),
        AlphaOverLife = Curve.EaseInOut(1, 0),
    };

    /// <summary>
    /// The system is also passed out, since FlyIn needs it for CrystalParticles.
    /// </summary>
    private static SceneObject Emitter(string name, ParticleSystem system, out ParticleSystem added) =>
        new SceneObject(name).With(system, out added).Hidden();
}
