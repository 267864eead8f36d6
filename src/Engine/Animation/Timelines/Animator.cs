namespace Engine.Animation;

/// <summary>Plays one of its named states at a time, in game time, while it is active.</summary>
public sealed class Animator : Component, IPosesLate
{
    private readonly Dictionary<string, Timeline> _states = [];
    private Playhead? _playhead;

    /// <summary>The state that plays whenever the animator becomes active with nothing playing.</summary>
    public string? DefaultState { get; init; }

    public string? State => _playhead?.Name;
    public bool IsPlaying => _playhead is { IsFinished: false };

    /// <summary>A state by name, for templates: <c>new Animator { ["Show"] = new Timeline()... }</c>.</summary>
    public Timeline this[string state] { get => _states[state]; set => _states[state] = value; }

    /// <summary>Starts a state from its beginning, whose picture shows at once.</summary>
    public void Play(string state)
    {
        if (_states.TryGetValue(state, out var timeline))
            _playhead = new Playhead(state, timeline, timeline.Loops) { Time = 0 };
        else
            Log.Warning($"The animator has no state \"{state}\".");
    }

    public void Stop() => _playhead = null;

    protected override void OnEnabled()
    {
        if (DefaultState is not null && !IsPlaying)
            Play(DefaultState);
    }

    protected override void OnFrame()
    {
        if (_playhead is null)
            return;
        var isSeen = _playhead.IsFinished || !IsCovered;
        _playhead.Advance(App.Time.Delta, isSeen);
        if (!isSeen)
            SceneObject.Runtime.UnseenPoses.Add(this);
    }

    Component IPosesLate.Owner => this;

    void IPosesLate.PoseNow() => _playhead?.CatchUp();
}
