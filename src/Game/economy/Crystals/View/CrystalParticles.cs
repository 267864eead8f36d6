using Kelvor;

namespace Pelva;

/// <summary>
/// A burst of crystals that are drawn to a target, with a flash for each that arrives and rings for the first. One fly-in
/// runs at a time, and each calls back exactly once: at its end, or early when it is replaced or switched off.
/// </summary>
public sealed class CrystalParticles(
    LayoutRect particlesDefaultDestination, ParticleSystem crystalsPs, ParticleSystem impactPs, ParticleSystem circlesPs)
    : Component
{
    private const float ArrivalDistance = 0.05f;

    private Routine? _flight;
    private Action? _onComplete;

    /// <summary>How fast a crystal's step, in world units a frame, grows each second.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>Each crystal is quicker by up to this much, so that they arrive one by one.</summary>
    public float RandomizeFactor { get; init; } = 0.1f;

    public int MaxParticles => crystalsPs.MaxParticles;

    public void Spawn(int count, Vector2 origin, float size)
    {
        Finish();
        SetSystemsActive(true);
        crystalsPs.Burst = count;
        crystalsPs.Rect.Scale = new Vector2(size);
        crystalsPs.Rect.WorldPosition = origin;
        crystalsPs.Play();
    }

    /// <summary>The zero point stands for the default destination, which the crystals follow while it moves.</summary>
    public void MoveToDestination(Vector2 destination, Action? onFirstCrystalReached, Action? onTargetReached, Action? onComplete)
    {
        Finish();
        var followsDefault = destination == Vector2.Zero;
        if (followsDefault)
            Debug.Log($"destination: {particlesDefaultDestination.WorldPosition}");
        _onComplete = onComplete;
        _flight = StartRoutine(Fly(Target, OnArrival));

        Vector2 Target() => followsDefault ? particlesDefaultDestination.WorldPosition : destination;

        void OnArrival(bool isFirst)
        {
            onTargetReached?.Invoke();
            impactPs.Play();
            if (!isFirst)
                return;
            circlesPs.Play();
            onFirstCrystalReached?.Invoke();
        }
    }

    /// <summary>Completes the running fly-in at once, and any that its callback starts.</summary>
    public void Finish()
    {
        while (_flight is not null)
            Complete();
    }

    protected override void OnDisabled()
    {
        if (_flight is not null)
            Complete();
    }

    private IEnumerable<Wait> Fly(Func<Vector2> target, Action<bool> onArrival)
    {
        AimEffects(target());

        // By then the burst has been emitted.
        yield return Wait.NextFrame();
        yield return Wait.NextFrame();

        var flight = _flight;
        var particlesBuffer = new Particle[MaxParticles];
        var pulls = new (float Speed, float Attraction)[MaxParticles];
        for (var i = 0; i < pulls.Length; i++)
            pulls[i].Speed = Speed + Random.Shared.NextSingle() * RandomizeFactor;

        var arrivals = 0;
        while (crystalsPs.ParticleCount > 0)
        {
            AimEffects(target());
            for (var arrived = Attract(particlesBuffer, pulls, target()); arrived > 0 && _flight == flight; arrived--)
                onArrival(arrivals++ == 0);
            yield return Wait.NextFrame();
        }
        Complete();
    }

    /// <summary>Takes one step, and returns how many crystals arrived. They leave both arrays, so each counts once.</summary>
    private int Attract(Particle[] particlesBuffer, (float Speed, float Attraction)[] pulls, Vector2 target)
    {
        var (count, kept) = (crystalsPs.GetParticles(particlesBuffer), 0);
        for (var i = 0; i < count; i++)
        {
            if (Vector2.Distance(particlesBuffer[i].Position, target) < ArrivalDistance)
                continue;
            pulls[i].Attraction += pulls[i].Speed * App.Time.Delta;
            particlesBuffer[i].Position = particlesBuffer[i].Position.MovedTowards(target, pulls[i].Attraction);
            (particlesBuffer[kept], pulls[kept]) = (particlesBuffer[i], pulls[i]);
            kept++;
        }
        crystalsPs.SetParticles(particlesBuffer.AsSpan(0, kept));
        return count - kept;
    }

    private void Complete()
    {
        var onComplete = _onComplete;
        _flight?.Stop();
        (_flight, _onComplete) = (null, null);

        // First, because the callback may start the next fly-in.
        SetSystemsActive(false);
        onComplete?.Invoke();
    }

    private void AimEffects(Vector2 target) => impactPs.Rect.WorldPosition = circlesPs.Rect.WorldPosition = target;

    private void SetSystemsActive(bool isActive)
    {
        circlesPs.SceneObject.SetActive(isActive);
        impactPs.SceneObject.SetActive(isActive);
        crystalsPs.SceneObject.SetActive(isActive);
    }
}
