/*
 * Plays a burst and, after a delay, pulls its particles to one end point. Play places and starts
 * the system, StartMoveToTarget opens the movement, and OnFrame then moves the released particles
 * until the object is disabled.
 */
namespace Pelva;

/// <summary>Draws its object's particles to a target, releasing one more in each frame. No template uses it.</summary>
public sealed class ParticleToTarget(LayoutRect? target) : Component
{
    private const float ArrivalDistance = 0.1f, FinalRotation = 10, TurnsPerStep = 500;

    /// <summary>
    /// Shared by all instances. Each OnFrame fills it and writes it back before it returns, so
    /// nothing in it lasts between frames.
    /// </summary>
    private static readonly Particle[] Buffer = new Particle[1000];
    private bool startMove, checkTargetReached;
    private Vector2 endPos;
    private int _released;

    /// <summary>The first particle has arrived.</summary>
    public event Action? OnTargetReached;

    public float StartMoveDelay { get; init; } = 1;
    public float MoveSpeed { get; init; } = 100;

    private ParticleSystem Particles => field ??= SceneObject.Get<ParticleSystem>();

    public void Play(Vector2 startPos, float size, int maxCount)
    {
        SceneObject.SetActive(true);
        Rect.Scale = new Vector2(size);
        Rect.WorldPosition = startPos;
        // Holds the new burst still until the delay is over, even if an earlier one was moving.
        startMove = false;
        Particles.MaxParticles = maxCount;
        Particles.Play();
        this.After(StartMoveDelay, StartMoveToTarget);
    }

    public void StartMoveToTarget() => (_released, startMove, checkTargetReached) = (0, true, false);

    /// <summary>
    /// The target is read only here, so later moves of it are not followed. Without a target the
    /// end point is zero.
    /// </summary>
    protected override void OnFirstFrame() => endPos = target?.WorldPosition ?? Vector2.Zero;

    protected override void OnDisabled() => startMove = false;

    protected override void OnFrame()
    {
        if (!startMove)
            return;
        var live = Buffer.AsSpan(0, Particles.GetParticles(Buffer));
        // A fixed step for each frame, whatever time the frame took.
        var step = App.Time.FixedStep * MoveSpeed;
        var hadReachedTarget = checkTargetReached;
        // The count grows after it is read: with three live particles, successive frames move 0,
        // 1, 2, 3 and 3 of them.
        foreach (ref var particle in live[..Math.Min(_released++, live.Length)])
        {
            if (Vector2.Distance(particle.Position, endPos) > ArrivalDistance)
            {
                particle.Position = particle.Position.MovedTowards(endPos, step);
                particle.Rotation = particle.Rotation.MovedTowards(FinalRotation, step * TurnsPerStep);
            }
            else
            {
                (particle.RemainingLifetime, checkTargetReached) = (-5, true);
            }
        }
        // Written back before the event, so that a handler sees the moved particles. The flag from
        // before the loop keeps later arrivals from raising it again.
        Particles.SetParticles(live);
        if (checkTargetReached && !hadReachedTarget)
            OnTargetReached?.Invoke();
    }
}
