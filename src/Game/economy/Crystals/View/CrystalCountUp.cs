namespace Pelva;

/// <summary>Moves a shown count a step for each crystal of a fly-in that arrives, and lands it exactly at the end.</summary>
public sealed class CrystalCountUp(CrystalParticles particles, Func<int> shown, Action<int> show)
{
    /// <summary>Which way a step that is no whole number is rounded.</summary>
    public MidpointRounding Rounding { get; init; } = MidpointRounding.ToZero;

    /// <summary>A change of 0 flies the most crystals there can be, and leaves the count as it is.</summary>
    public void Play(
        int change, Vector2 origin, Vector2 destination, float size,
        Action? onFirstCrystalReached, Action? onTargetReached, Action? onComplete)
    {
        // An earlier count-up lands first, so that this one starts from its result.
        particles.Finish();
        var target = shown() + change;
        var flying = change == 0 ? particles.MaxParticles : Math.Min(particles.MaxParticles, Math.Abs(change));
        var step = (int)Math.Abs(Math.Round((double)change / Math.Max(1, flying), Rounding));
        particles.Spawn(flying, origin, size);
        particles.MoveToDestination(destination, onFirstCrystalReached, OnArrival, OnComplete);

        void OnArrival()
        {
            onTargetReached?.Invoke();
            show(shown().MovedTowards(target, step));
        }

        void OnComplete()
        {
            show(target);
            onComplete?.Invoke();
        }
    }
}
