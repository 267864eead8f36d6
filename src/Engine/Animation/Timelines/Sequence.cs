namespace Engine.Animation;

/// <summary>Plays a timeline forwards or backwards in game time, as often as asked, for as long as its owner lives.</summary>
public sealed class Sequence(Component owner, Timeline timeline) : IFrameJob
{
    private readonly Playhead _playhead = new("", timeline, timeline.Loops);
    private int _direction;
    private bool _isOnLoop;

    public bool IsPlaying => _direction != 0 && owner.IsAlive;

    /// <summary>Goes on from where it stands.</summary>
    public Sequence Play() => Start(1);

    public Sequence PlayBackwards() => Start(-1);

    /// <summary>Stops where it stands.</summary>
    public void Stop() => _direction = 0;

    /// <summary>Stops, and shows the first picture.</summary>
    public Sequence Rewind()
    {
        Stop();
        _playhead.Time = 0;
        return this;
    }

    bool IFrameJob.Step()
    {
        if (IsPlaying && _direction > 0)
            _playhead.Advance(App.Time.Delta);
        else if (IsPlaying)
            _playhead.Time -= App.Time.Delta;
        if (_direction > 0 ? _playhead.IsFinished : _playhead.Time == 0)
            Stop();
        return _isOnLoop = IsPlaying;
    }

    private Sequence Start(int direction)
    {
        _direction = direction;
        if (!_isOnLoop)
            App.Loop.Start(this);
        _isOnLoop = true;
        return this;
    }
}
