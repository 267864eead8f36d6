using System.Buffers.Binary;

namespace Desktop.Tests.Support;

/// <summary>An X server of the test's own, whose pointer and keyboard it can work and whose pixels it can read.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly ChildProcess _server;
    private ChildProcess? _windowManager;

    private VirtualDisplay(string size) =>
        _server = new ChildProcess("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{size}x24", "-fbdir", _folder.Path);

    /// <summary>The setting that sends a <see cref="ChildProcess"/> here.</summary>
    public string Setting => $"DISPLAY=:{_server.Output.First()}";

    public static async Task<VirtualDisplay> Start(string size)
    {
        var display = new VirtualDisplay(size);
        await Eventually.True(() => display._server.Output.Count > 0, "Xvfb to start");
        return display;
    }

    /// <summary>
    /// Starts twm, without which nothing minimises a window or closes it politely. It draws nothing of its own, and F9
    /// is its close button. Under a UTF-8 locale it looks for a font set that a bare X server lacks, and leaves.
    /// </summary>
    public async Task ManageWindows()
    {
        File.WriteAllText(_folder["twmrc"], "NoTitle\nBorderWidth 0\nIconifyByUnmapping\n\"F9\" = : window : f.delete\n");
        _windowManager = new ChildProcess(Setting, "LC_ALL=C", "twm", "-f", _folder["twmrc"]);
        // It is ready once it has made its own windows, beside the root, which it does after it has taken over the root.
        for (var since = DateTime.UtcNow; (await Do("search --maxdepth 1 --name ^")).Count < 2; await Task.Delay(20))
        {
            var hasFailed = _windowManager.HasExited || DateTime.UtcNow - since > Eventually.Limit;
            Assert.False(hasFailed, $"twm did not start: {string.Join('\n', _windowManager.Errors)}");
        }
    }

    /// <summary>Runs xdotool with the words of the command, and returns what it prints.</summary>
    public async Task<IReadOnlyCollection<string>> Do(string command)
    {
        using var tool = new ChildProcess([Setting, "LC_ALL=C.UTF-8", "xdotool", .. command.Split(' ')]);
        Assert.True(await tool.ExitCode() == 0, $"xdotool {command}: {string.Join('\n', tool.Errors)}");
        return tool.Output;
    }

    public async Task<string> WindowTitled(string title) => (await Do($"search --sync --onlyvisible --name ^{title}$")).Single();

    /// <summary>As 0xRRGGBB, from the XWD file in which the server keeps its screen.</summary>
    public int ColorAt(int x, int y) => Snapshot()(x, y);

    /// <summary>The screen as it is now, for reading many pixels at once, each as 0xRRGGBB.</summary>
    public Func<int, int, int> Snapshot()
    {
        const int HeaderLength = 0, RowLength = 48, PaletteEntries = 76, BytesPerEntry = 12;
        var file = File.ReadAllBytes(_folder["Xvfb_screen0"]);
        var pixels = Field(HeaderLength) + Field(PaletteEntries) * BytesPerEntry;
        var rowLength = Field(RowLength);
        return (x, y) => BitConverter.ToInt32(file, pixels + y * rowLength + x * sizeof(int)) & 0xFFFFFF;

        int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset));
    }

    public void Dispose()
    {
        _windowManager?.Dispose();
        _server.Dispose();
        _folder.Dispose();
    }
}
