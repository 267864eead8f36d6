using System.Buffers.Binary;
using System.Diagnostics;
using Headless;

namespace Startup;

/// <summary>An X server of our own with a black root, whose pixels are read from the file that it keeps its screen in.</summary>
internal sealed class Screen : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly ChildProcess _server, _windowManager;

    public Screen(int width, int height)
    {
        (Width, Height) = (width, height);
        _server = new ChildProcess("Xvfb", "-displayfd", "1", "-br", "-screen", "0", $"{width}x{height}x24", "-fbdir", _folder.Path);
        while (_server.Output.Count == 0)
            Thread.Sleep(10);

        // Minimising needs a window manager; twm is the smallest. Without a title or border it draws nothing of its own.
        // Under a UTF-8 locale it looks for a font set that a bare X server lacks, and leaves at once.
        var settings = Path.Combine(_folder.Path, "twmrc");
        File.WriteAllText(settings, "NoTitle\nBorderWidth 0\nUsePPosition \"on\"\nRandomPlacement\nIconifyByUnmapping\n");
        _windowManager = new ChildProcess(Setting, "LC_ALL=C", "twm", "-f", settings);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The setting that sends a <see cref="ChildProcess"/> here.</summary>
    public string Setting => $"DISPLAY=:{_server.Output.First()}";

    /// <summary>Runs xdotool, and returns what it prints.</summary>
    public IReadOnlyCollection<string> Do(string command)
    {
        using var tool = new ChildProcess([Setting, "xdotool", .. command.Split(' ')]);
        tool.ExitCode().Wait();
        return tool.Output;
    }

    /// <summary>Reads the whole screen at once, as 0xRRGGBB values.</summary>
    public Pixels Read()
    {
        const int HeaderLength = 0, RowLength = 48, PaletteEntries = 76, BytesPerEntry = 12;
        var file = File.ReadAllBytes(Path.Combine(_folder.Path, "Xvfb_screen0"));
        var start = Field(HeaderLength) + Field(PaletteEntries) * BytesPerEntry;
        return new Pixels(file, start, Field(RowLength));

        int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset));
    }

    public void Dispose()
    {
        _windowManager.Dispose();
        _server.Dispose();
        _folder.Dispose();
    }

    public readonly record struct Pixels(byte[] File, int Start, int RowLength)
    {
        public int this[int x, int y] => BitConverter.ToInt32(File, Start + y * RowLength + x * sizeof(int)) & 0xFFFFFF;

        /// <summary>Whether anything but black is on a coarse grid over the screen.</summary>
        public bool ShowsAnything(int width, int height)
        {
            for (var y = 8; y < height; y += 16)
                for (var x = 8; x < width; x += 16)
                    if (this[x, y] != 0)
                        return true;
            return false;
        }
    }
}
