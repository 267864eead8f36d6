using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Kelvor;
using Vexa.Utils.MultimediaCache;

namespace Vexa.Core.Audio;

/// <summary>
/// Downloads each clip once and keeps it decoded, in a file named after a hash of its URL: the channel count and the sample
/// rate as 32-bit integers, then the interleaved samples as 32-bit floats, all in the device's byte order.
/// </summary>
public sealed class AudioCache : IAudioCache
{
    private const int HeaderSize = 2 * sizeof(int);

    private readonly string _cachePath = Path.Combine(App.CacheFolder, "AudioCache");

    public AudioCache()
    {
        try
        {
            Directory.CreateDirectory(_cachePath);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning("[AudioCache] Can't initialize audio cache " + failure.Message);
        }
    }

    public Task<AudioClip?> LoadClip(string url) => Background.Run(async () =>
    {
        var path = Path.Combine(_cachePath, FileNameOf(url));
        if (File.Exists(path))
        {
            if (Parse(File.ReadAllBytes(path)) is { } cached)
                return cached;
            File.Delete(path);
        }

        var clip = await Download(url);
        if (clip is null)
            Log.Warning("[AudioCache] can't request clip " + Redactor.Clean(url));
        else
            AtomicFile.WriteAllBytes(path, Serialize(clip));
        return clip;
    });

    private static string FileNameOf(string url) =>
        BinaryPrimitives.ReadInt32LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes(url)))
            .ToString(CultureInfo.InvariantCulture);

    private static async Task<AudioClip?> Download(string url)
    {
        try
        {
            return AudioClip.DecodeOggVorbis(await MediaRequest.GetAsync(url, CancellationToken.None));
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static byte[] Serialize(AudioClip clip) =>
        [.. MemoryMarshal.AsBytes([clip.Channels, clip.SampleRate]), .. MemoryMarshal.AsBytes(clip.Samples.Span)];

    /// <summary>Null for a file that was cut short or is no clip.</summary>
    private static AudioClip? Parse(byte[] file)
    {
        if (file.Length <= HeaderSize)
            return null;
        var (channels, sampleRate) = (BitConverter.ToInt32(file, 0), BitConverter.ToInt32(file, sizeof(int)));
        var samples = file.AsSpan(HeaderSize);
        if (!AudioClip.IsPlayable(channels, sampleRate) || samples.Length % (channels * sizeof(float)) != 0)
            return null;

        var clip = new AudioClip(samples.Length / (channels * sizeof(float)), channels, sampleRate);
        samples.CopyTo(MemoryMarshal.AsBytes(clip.Samples.Span));
        return clip;
    }
}
