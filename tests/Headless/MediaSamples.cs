namespace Headless;

/// <summary>The small media files in tests/Headless/samples.</summary>
public static class MediaSamples
{
    /// <summary>Half a second of Ogg Vorbis in stereo at 8000 Hz, at half of full volume.</summary>
    public static byte[] Tone => File.ReadAllBytes(PathOf("tone.ogg"));

    public static string PathOf(string file) => Path.Combine(Repository.Root, "tests", "Headless", "samples", file);
}
