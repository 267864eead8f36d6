namespace Engine.Loop;

/// <summary>Frame time, game time and real time, in seconds, all read from one <see cref="TimeProvider"/>.</summary>
public sealed class FrameClock(TimeProvider provider)
{
    /// <summary>After a stall or a pause, game time takes one short step instead of leaping.</summary>
    private const float LongestFrame = 1f / 3;

    private readonly long _start = provider.GetTimestamp();
    private double _lastFrameAt;

    /// <summary>The source of all time. Timers and time-outs are made from it, so that tests can move them.</summary>
    public TimeProvider Provider => provider;

    public DateTime UtcNow => provider.GetUtcNow().UtcDateTime;
    public DateTime LocalNow => provider.GetLocalNow().DateTime;

    /// <summary>Frames per second that the host aims at; zero or less leaves it to the host.</summary>
    public int TargetFrameRate { get; set; } = -1;

    public float Scale { get; set; } = 1;
    public float FixedStep { get; } = 0.02f;
    public long Frame { get; private set; }
    public float UnscaledDelta { get; private set; }
    public float Delta { get; private set; }

    /// <summary>Game time at the start of this frame: the sum of every <see cref="Delta"/>.</summary>
    public double Elapsed { get; private set; }

    public double RealElapsed => provider.GetElapsedTime(_start).TotalSeconds;

    internal void Advance()
    {
        var now = RealElapsed;
        UnscaledDelta = Math.Min((float)(now - _lastFrameAt), LongestFrame);
        _lastFrameAt = now;
        Delta = UnscaledDelta * Scale;
        Elapsed += Delta;
        Frame++;
    }
}
