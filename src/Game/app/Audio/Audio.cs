/*
 * Plays each effect on a source of its own and reports back through its AudioData.
 * PlayEffectFromUrl loads the clip through the cache, PlayEffect puts it on a free source, and the
 * WatchEnd coroutine reports progress until it calls StopEffect. The data's Guid links the pending
 * request, the source and the watch. A source without a clip counts as free, which is how Release
 * returns it to the pool.
 */
namespace Vexa.Core.Audio;

/// <summary>Plays effects on a pool of audio sources that grows on demand. Music has a volume, but nothing plays any.</summary>
public sealed class Audio : IAudio, IDisposable
{
    private readonly SceneObject _audioGo = new("[AUDIO]");
    private readonly IAudioCache _audioCache = new AudioCache();
    private readonly List<RuntimeAudioSource> _music = [], _effects = [];
    private readonly Dictionary<Guid, Routine?> _effectsStopRoutines = [];

    /// <summary>The effects that are to start when their clip arrives; stopping one meanwhile takes it out.</summary>
    private readonly HashSet<Guid> _awaited = [];

    private readonly AudioConfig _config;
    private float _volume, _musicVolume, _effectsVolume;

    public Audio(AudioConfig config)
    {
        _config = config;
        _audioGo.KeepAcrossScenes();
    }

    public float Volume { get => _volume; set => SetVolume(ref _volume, value); }
    public float MusicVolume { get => _musicVolume; set => SetVolume(ref _musicVolume, value); }
    public float EffectsVolume { get => _effectsVolume; set => SetVolume(ref _effectsVolume, value); }

    public async Task<IAudioData> PlayEffectFromUrl(AudioData data)
    {
        _awaited.Add(data.Guid);
        try
        {
            var clip = await Load(data);
            if (_awaited.Contains(data.Guid))
                PlayEffect(data, clip);
            // The data comes back even when nothing started, because it was stopped during loading
            // or no source was free.
            return data;
        }
        finally
        {
            _awaited.Remove(data.Guid);
        }
    }

    public void StopEffect(AudioData data)
    {
        // The source is released before SetStopped, so an OnStop listener that plays something new
        // can already have it.
        _awaited.Remove(data.Guid);
        Release(data);
        data.SetStopped();
    }

    public void PauseEffect(AudioData data)
    {
        if (HolderOf(data) is not { } effect)
            return;
        effect.Source.Pause();
        data.OnPause?.Invoke();
    }

    public void ResumeEffect(AudioData data)
    {
        if (HolderOf(data) is not { } effect)
            return;
        effect.Source.Play();
        data.OnPlay?.Invoke();
    }

    public async Task<IAudioData> PreloadAudio(AudioData data, Action? onComplete = null)
    {
        await Load(data);
        onComplete?.Invoke();
        return data;
    }

    public void Dispose()
    {
        // The watches stop before the object that carries their sources is destroyed. No OnStop is
        // raised here.
        foreach (var watch in _effectsStopRoutines.Values)
            watch?.Stop();
        _awaited.Clear();
        _audioGo.DestroyNow();
    }

    private async Task<AudioClip> Load(AudioData data)
    {
        // The cache reports failure as null; the exception passes it on to whoever awaits the play
        // or preload.
        var clip = await _audioCache.LoadClip(data.Path) ?? throw new IOException("The audio clip could not be loaded.");
        data.Time = clip.Seconds;
        data.OnLoaded?.Invoke();
        return clip;
    }

    private void PlayEffect(AudioData data, AudioClip clip)
    {
        // Playing the same data again first frees its old source and watch, so one handle never
        // holds two sources.
        Release(data);
        // Reuses a source before growing the pool. At MaxSfxChannelsCount the effect is dropped
        // with a warning.
        if ((_effects.Find(effect => effect.Source.Clip is null) ?? AddEffectSource()) is not { } free)
            return;
        (free.AudioData, free.Source.Clip) = (data, clip);
        free.Source.Play();

        // Registered first, so that a listener which stops the effect at once stops its watch too.
        _effectsStopRoutines[data.Guid] = Core.StartCoroutine(WatchEnd(data, free.Source, clip));
        data.SetPlaying(clip.Seconds);
    }

    private RuntimeAudioSource? AddEffectSource()
    {
        if (_effects.Count >= _config.MaxSfxChannelsCount)
        {
            Log.Warning("[Audio] audio effects channels is full!");
            return null;
        }
        _effects.Add(new RuntimeAudioSource(_audioGo.Add(new AudioSource { Output = _config.SfxAudioGroup })));
        return _effects[^1];
    }

    private IEnumerable<Wait> WatchEnd(AudioData data, AudioSource source, AudioClip clip)
    {
        // Waiting first puts the first progress report after SetPlaying, which runs right after
        // the coroutine is started.
        yield return Wait.NextFixedStep();
        do
        {
            // Position and length are both in frames: 11,025 of 44,100 gives 0.25.
            data.SetProgress((float)source.Position / clip.Frames);
            yield return Wait.NextFixedStep();
        }
        while (source.Position < clip.Frames);
        // This ends in Release stopping the very coroutine that is running, so nothing may follow
        // it.
        StopEffect(data);
    }

    /// <summary>
    /// Each half does nothing when its entry is missing, so this may be called for data that is not
    /// playing.
    /// </summary>
    private void Release(AudioData data)
    {
        if (_effectsStopRoutines.Remove(data.Guid, out var watch))
            Core.StopCoroutine(watch);
        if (HolderOf(data) is { } effect)
            (effect.Source.Clip, effect.AudioData) = (null, null);
    }

    private RuntimeAudioSource? HolderOf(AudioData data) => _effects.Find(effect => effect.AudioData?.Guid == data.Guid);

    private void SetVolume(ref float volume, float value)
    {
        // The field is written through the reference before the loops read the properties, so they
        // use the new value. Volumes multiply: 0.5 overall and 0.5 for effects give 0.25.
        volume = Math.Clamp(value, 0, 1);
        _music.ForEach(music => music.Source.Volume = Volume * MusicVolume);
        _effects.ForEach(effect => effect.Source.Volume = Volume * EffectsVolume);
    }

    private sealed class RuntimeAudioSource(AudioSource source)
    {
        public AudioSource Source => source;
        public AudioData? AudioData { get; set; }
    }
}
