using Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Desktop.Sound;

/// <summary>
/// Plays on the system's default device, which is open only while something sounds. SDL converts and mixes the voices.
/// </summary>
internal sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    private readonly List<Voice> _voices = [];
    private readonly Lazy<bool> _hasDevice = new(FindDevice);

    public IDisposable? Play(ReadOnlyMemory<float> samples, int channels, int sampleRate, float volume)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = channels, freq = sampleRate };
        var stream = _hasDevice.Value ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0) : null;
        if (stream is null)
            return null;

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
    }

    // Asked only once, because a driver without a device fills the terminal with complaints at every attempt.
    private static bool FindDevice()
    {
        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)
            : 0;
        if (device == 0)
        {
            Log.Warning($"The game is silent: {SDL_GetError()}");
            return false;
        }
        SDL_CloseAudioDevice(device);
        return true;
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
