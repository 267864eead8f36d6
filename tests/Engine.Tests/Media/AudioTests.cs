/*
 * Checks the decoding of sound and the progress of an audio source, with and without an output
 * device. The clock is moved by hand, so positions can be compared exactly. The recording device
 * notes what it is asked to play and when that is silenced.
 */
namespace Engine.Tests.Media;

public class AudioTests
{
    [Fact]
    public void Ogg_Vorbis_decodes_and_anything_else_gives_no_clip()
    {
        var clip = AudioClip.DecodeOggVorbis(MediaSamples.Tone)!;
        Assert.Equal((2, 8000, 0.5f), (clip.Channels, clip.SampleRate, clip.Seconds));
        Assert.InRange(clip.Samples.ToArray().Max(), 0.4, 0.6);
        byte[][] others = [[], "<html>"u8.ToArray(), MediaSamples.Tone[..200]];
        Assert.All(others, bytes => Assert.Null(AudioClip.DecodeOggVorbis(bytes)));
    }

    [Fact]
    public Task Without_a_device_a_clip_progresses_holds_while_paused_and_ends() => HeadlessHost.Run(host =>
    {
        var source = Playing(host);
        Assert.Equal(250, After(host, source, 0.25));
        source.Pause();
        Assert.Equal(250, After(host, source, 5));
        source.Play();
        App.Lifecycle.SetPaused(true);
        Assert.Equal(250, After(host, source, 5));
        App.Lifecycle.SetPaused(false);
        // The tuple is evaluated from left to right, so the clock moves before IsPlaying is read.
        Assert.Equal((500, true), (After(host, source, 0.25), source.IsPlaying));
        Assert.Equal((1000, false), (After(host, source, 5), source.IsPlaying));
    });

    [Fact]
    public Task The_device_plays_what_is_left_at_the_mixed_volume_until_the_source_goes()
    {
        var device = new Device();
        return HeadlessHost.Run(
            host =>
            {
                var source = Playing(host);
                After(host, source, 0.25);
                source.Volume = 0.5f;
                source.DestroyNow();
                // A quarter of 2000 samples has been played when the volume changes, so the first
                // sound is silenced and the remaining 1500 start anew, at 0.5 * 0.5 = 0.25.
                // Destroying the source silences those.
                Assert.Equal([(2000, 0.5f), null, (1500, 0.25f), null], device.Calls);
            },
            new HeadlessOptions { AudioOutput = device });
    }

    private static AudioSource Playing(HeadlessHost host)
    {
        var source = host.Show().Add(new AudioSource { Output = new MixerGroup("Half", 0.5f) });
        // One second of sound: 1000 positions of two channels each, hence 2000 samples, and a
        // position that equals the milliseconds played.
        source.Clip = new AudioClip(1000, 2, 1000);
        source.Play();
        return source;
    }

    private static int After(HeadlessHost host, AudioSource source, double seconds)
    {
        host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        return source.Position;
    }

    private sealed class Device : IAudioOutput, IDisposable
    {
        /// <summary>Null where a sound was silenced.</summary>
        public List<(int Samples, float Volume)?> Calls { get; } = [];

        public IDisposable Play(ReadOnlyMemory<float> samples, int channels, int sampleRate, float volume)
        {
            Calls.Add((samples.Length, volume));
            // The device is its own handle for the sound, so disposing of that handle notes a null
            // in the same list.
            return this;
        }

        public void Dispose() => Calls.Add(null);
    }
}
