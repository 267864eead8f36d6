using Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Desktop.Sound;

/// <summary>
/// Plays on the system's default device, which is open only while something sounds. SDL converts and mixes the voices.
/// </summary>
public sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    private readonly List<Voice> _voices = [];
    private readonly Lazy<bool> _hasDriver = new(() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO));

    public IDisposable? Play(ReadOnlyMemory<float> samples, int channels, int sampleRate, float volume)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = channels, freq = sampleRate };
        var stream = _hasDriver.Value ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0) : null;
        if (stream is null)
        {
            Log.Warning($"A clip plays without sound: {SDL_GetError()}");
            return null;
        }

        SDL_SetAudioStreamGain(stream, volume);
        fixed (float* first = samples.Span)
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
        SDL_FlushAudioStream(stream);
        SDL_ResumeAudioStreamDevice(stream);

        var voice = new Voice(stream, _voices);
        _voices.Add(voice);
        return voice;
    }

    public void Dispose()
    {
        while (_voices is [.., var last])
            last.Dispose();
        if (_hasDriver is { IsValueCreated: true, Value: true })
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private sealed class Voice(SDL_AudioStream* stream, List<Voice> playing) : IDisposable
    {
        public void Dispose()
        {
            if (playing.Remove(this))
                SDL_DestroyAudioStream(stream);
        }
    }
}
