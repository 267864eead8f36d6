using Kelvor;

namespace Pelva.Helper;

/// <summary>A countdown in real time. A pause silences its events but not its clock. Nothing uses it at present.</summary>
public sealed class SimpleTimer : Component
{
    private double _startTime, _timerDuration;

    public SimpleTimer() => Enabled = false;

    /// <summary>The elapsed and the remaining time, in every frame.</summary>
    public event Action<TimeSpan, TimeSpan>? TimerUpdated;

    public event Action<TimeSpan>? TimerOut;

    public bool IsRunning => Enabled;

    /// <summary>The time that has gone by since <see cref="Setup"/>, whatever the name suggests.</summary>
    public TimeSpan TimeLeft => TimeSpan.FromSeconds(Elapsed);

    public TimeSpan TimeRemaining => TimeSpan.FromSeconds(Math.Ceiling(_timerDuration - Elapsed));

    private double Elapsed => App.Time.RealElapsed - _startTime;

    public void Setup(TimeSpan timerDuration, bool needToStart)
    {
        (_startTime, _timerDuration) = (App.Time.RealElapsed, timerDuration.TotalSeconds);
        if (needToStart)
            ResumeTimer();
        Debug.Log(FormattableString.Invariant($"Setup: [startTime={_startTime}][timerDuration={_timerDuration}]"));
    }

    public void PauseTimer()
    {
        Debug.Log("PauseTimer");
        Enabled = false;
    }

    public void ResumeTimer()
    {
        Debug.Log("ResumeTimer");
        Enabled = true;
    }

    protected override void OnFrame()
    {
        TimerUpdated?.Invoke(TimeLeft, TimeRemaining);
        if (TimeRemaining > TimeSpan.Zero)
            return;
        PauseTimer();
        TimerOut?.Invoke(TimeLeft);
    }
}
