namespace Engine.Audio;

/// <summary>
/// Plays one clip at a time. Its position follows the engine's real time and not the device, so a clip progresses and
/// ends alike with and without an <see cref="IAudioOutput"/>. It holds still while it is inactive or the app is paused.
/// </summary>
public sealed class AudioSource : Component
{
    private IDisposable? _sound;
    private double? _runningSince;
    private int _startFrame;
    private bool _isStarted;

    /// <summary>Setting it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public MixerGroup? Output { get; init; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Refresh();
        }
    } = 1;

    /// <summary>In frames of the clip. It stays at the end until the source is stopped or played.</summary>
    public int Position => Clip is { } clip && _runningSince is { } since
        ? (int)Math.Min(clip.Frames, _startFrame + (App.Time.RealElapsed - since) * clip.SampleRate)
        : _startFrame;

    public bool IsPlaying => _isStarted && Position < Clip?.Frames;

    /// <summary>Plays on from the position, or from the start when the clip has ended.</summary>
    public void Play()
    {
        if (Position == Clip?.Frames)
            Stop();
        _isStarted = true;
        Refresh();
    }

    public void Pause()
    {
        _isStarted = false;
        Refresh();
    }

    public void Stop()
    {
        Pause();
        _startFrame = 0;
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnDisabled() => Refresh();

    protected internal override void OnAppPause(bool isPaused) => Refresh();

    protected internal override void OnAppQuit() => Stop();

    /// <summary>Ends what the device is playing, and hands it the rest of the clip if that should be heard now.</summary>
    private void Refresh()
    {
        _startFrame = Position;
        _sound?.Dispose();
        (_sound, _runningSince) = (null, null);
        if (!IsPlaying || !IsActive || App.Lifecycle.IsPaused || Clip is not { } clip)
            return;

        _runningSince = App.Time.RealElapsed;
        _sound = SceneObject.Runtime.Options.AudioOutput?.Play(
            clip.Samples[(_startFrame * clip.Channels)..], clip.Channels, clip.SampleRate, Volume * (Output?.Volume ?? 1));
    }
}
