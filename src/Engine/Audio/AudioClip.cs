using System.Buffers;
using NVorbis;

namespace Engine.Audio;

/// <summary>A sound in memory. A frame is one sample for each channel.</summary>
public sealed class AudioClip
{
    private const int MostChannels = 8, HighestSampleRate = 384_000;

    /// <summary>Over ten minutes in stereo; a small file can claim far more than fits in memory.</summary>
    private const int MostSamples = 64 << 20;

    /// <summary>A silent clip, to be filled through <see cref="Samples"/>.</summary>
    public AudioClip(int frames, int channels, int sampleRate)
    {
        if (!IsPlayable(channels, sampleRate))
            throw new ArgumentException($"A clip cannot have {channels} channels at {sampleRate} Hz.");
        (Frames, Channels, SampleRate, Samples) = (frames, channels, sampleRate, new float[frames * channels]);
    }

    public int Frames { get; }
    public int Channels { get; }
    public int SampleRate { get; }
    public float Seconds => (float)Frames / SampleRate;

    /// <summary>From -1 to 1, channels interleaved; for reading and writing.</summary>
    public Memory<float> Samples { get; }

    public static bool IsPlayable(int channels, int sampleRate) =>
        channels is > 0 and <= MostChannels && sampleRate is > 0 and <= HighestSampleRate;

    /// <summary>Null when the bytes are not an Ogg Vorbis sound of a sane length. Safe from any thread.</summary>
    public static AudioClip? DecodeOggVorbis(byte[] bytes)
    {
        try
        {
            using var reader = new VorbisReader(new MemoryStream(bytes));
            var samples = new ArrayBufferWriter<float>();
            var block = new float[4096 * reader.Channels];
            while (samples.WrittenCount <= MostSamples && reader.ReadSamples(block, 0, block.Length) is > 0 and var count)
                samples.Write(block.AsSpan(0, count));
            if (samples.WrittenCount is 0 or > MostSamples)
                return null;

            var clip = new AudioClip(samples.WrittenCount / reader.Channels, reader.Channels, reader.SampleRate);
            samples.WrittenSpan.CopyTo(clip.Samples.Span);
            return clip;
        }
        catch (Exception)
        {
            // The decoder has no exception of its own for damaged input; it throws whatever it trips over.
            return null;
        }
    }
}
