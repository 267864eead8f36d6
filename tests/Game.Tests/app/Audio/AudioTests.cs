/*
 * Plays, pauses, stops and caches a short sound through Core.Audio against a local fake server.
 * Start installs the game with a given number of effect channels, so it comes first in each test.
 * Heard makes an AudioData that writes its callbacks into a list, which lets a test compare their
 * order. Clips are stored as files in the cache folder, and the cache test reads and cuts them
 * short directly.
 */
using Vexa.Core;
using Vexa.Core.Audio;

namespace Game.Tests.Sound;

public class AudioTests
{
    private static string CacheFolder => Path.Combine(App.CacheFolder, "AudioCache");

    [Fact]
    public Task An_effect_reports_rising_progress_holds_while_paused_and_stops_by_itself() => Isolated.Run(async host =>
    {
        using var server = Start(out var url);
        var (data, progress) = (Heard(url, out var events), new List<float>());
        data.OnUpdate = progress.Add;
        await Core.Audio.PlayEffectFromUrl(data);
        // Time is the length of the clip, half a second, and not the position: a clip that was
        // merely preloaded reports the same 0.5.
        Assert.Equal((true, 0.5f), (data.IsPlaying, data.Time));

        await host.Until(() => data.Progress > 0.4f);
        Core.Audio.PauseEffect(data);
        // The wait is four times the length of the clip, so a sound that ran on would have ended.
        await Wait.Seconds(2);
        Assert.InRange(data.Progress, 0.4f, 0.55f);
        Core.Audio.ResumeEffect(data);
        await host.Until(() => !data.IsPlaying);

        Assert.Equal(["loaded", "play", "pause", "play", "stop"], events);
        Assert.Equal(progress.Order(), progress);
        Assert.InRange(progress[^1], 0.9f, 1);
    });

    [Fact]
    public Task A_full_pool_plays_nothing_more_until_a_source_is_freed() => Isolated.Run(async host =>
    {
        using var server = Start(out var url, channels: 1);
        var (first, second) = (new AudioData(url), Heard(url, out var events));
        await Core.Audio.PlayEffectFromUrl(first);
        await Core.Audio.PlayEffectFromUrl(second);
        // The second clip is loaded even though no channel is free, so it reports loaded but no
        // play.
        Assert.Equal(["loaded"], events);
        Assert.Contains(host.Log, line => line.Message == "[Audio] audio effects channels is full!");

        Core.Audio.StopEffect(first);
        await Core.Audio.PlayEffectFromUrl(second);
        (Core.Audio.Volume, Core.Audio.EffectsVolume) = (7, 0.5f);
        Assert.True(second.IsPlaying);
        // A volume of 7 counts as 1 here, since 7 times 0.5 would give 3.5. The single source
        // shows that the freed one is used again.
        Assert.Equal(0.5f, Assert.Single(App.Scenes.FindAll<AudioSource>()).Volume);
    });

    [Fact]
    public Task An_effect_that_is_stopped_while_it_loads_never_starts() => Isolated.Run(async _ =>
    {
        using var server = Start(out var url);
        var data = Heard(url, out var events);
        var playing = Core.Audio.PlayEffectFromUrl(data);
        Core.Audio.StopEffect(data);
        await playing;
        // The stop is reported at once, before the download is done; the load still completes, but
        // no play follows.
        Assert.Equal(["stop", "loaded"], events);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(1004)]
    public Task A_clip_is_kept_as_raw_samples_and_downloaded_again_only_when_cut_short(int cutTo) => Isolated.Run(async _ =>
    {
        using var server = Start(out var url);
        await Core.Audio.PreloadAudio(new AudioData(url));
        var path = Assert.Single(Directory.GetFiles(CacheFolder));
        var samples = AudioClip.DecodeOggVorbis(MediaSamples.Tone)!.Samples.ToArray();
        // The file is an 8-byte head of two little-endian integers, 2 and 8000, followed by the
        // samples. The cuts thus leave an empty file, a head alone, and a head with some of the
        // samples.
        byte[] whole = [2, 0, 0, 0, 0x40, 0x1F, 0, 0, .. samples.SelectMany(BitConverter.GetBytes)];
        Assert.Matches("^-?[0-9]+$", Path.GetFileName(path));
        Assert.Equal(whole, File.ReadAllBytes(path));
        // A new AudioCache has loaded nothing yet, so it takes the clip from the file; the single
        // request proves that it was not downloaded again.
        Assert.Equal(samples, (await new AudioCache().LoadClip(url))!.Samples.ToArray());
        Assert.Single(server.Requests);

        File.WriteAllBytes(path, whole[..cutTo]);
        Assert.Equal(0.5f, (await Core.Audio.PreloadAudio(new AudioData(url))).Time);
        Assert.Equal(whole, File.ReadAllBytes(path));
    });

    [Fact]
    public Task A_clip_that_cannot_be_had_fails_the_play_without_a_callback() => Isolated.Run(async _ =>
    {
        using var server = Start(out var _).On("GET", "page.ogg", 200, "<html>");
        var localFile = new Uri(MediaSamples.PathOf("tone.ogg")).AbsoluteUri;
        // The three addresses fail in different ways: a file the server lacks, a page that is no
        // audio, and an existing sound behind a file address.
        foreach (var url in new[] { server.Url + "missing.ogg", server.Url + "page.ogg", localFile })
        {
            var data = Heard(url, out var events);
            await Assert.ThrowsAsync<IOException>(() => Core.Audio.PlayEffectFromUrl(data));
            Assert.Empty(events);
        }
        Assert.Empty(Directory.GetFiles(CacheFolder));
    });

    private static FakeServer Start(out string url, int channels = 16)
    {
        TestGame.Install(config: config => config with { AudioConfig = new() { MaxSfxChannelsCount = channels } });
        var server = new FakeServer().On("GET", "voice.ogg", new FakeReply(200, MediaSamples.Tone));
        url = server.Url + "voice.ogg";
        return server;
    }

    private static AudioData Heard(string url, out List<string> events)
    {
        // A lambda cannot capture an out parameter, so the callbacks write to the same list
        // through this local.
        var heard = events = [];
        return new AudioData(url)
        {
            OnLoaded = () => heard.Add("loaded"),
            OnPlay = () => heard.Add("play"),
            OnPause = () => heard.Add("pause"),
            OnStop = () => heard.Add("stop"),
        };
    }
}
