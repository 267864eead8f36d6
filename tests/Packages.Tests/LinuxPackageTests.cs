using System.Runtime.InteropServices;
using Packages.Tests.Support;

namespace Packages.Tests;

/// <summary>The Linux archive, unpacked into an empty folder and played with nothing of .NET or of fonts to lean on.</summary>
public sealed class LinuxPackageTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task It_plays_without_dotnet_or_installed_fonts_and_keeps_its_data_when_terminated()
    {
        Package.Unpack("linux-x64", _folder.Path);
        var program = _folder["Pelva/Pelva"];
        foreach (var file in new[] { "Pelva.desktop", "Pelva.png", "fonts/OFL.txt" })
            Assert.True(File.Exists(_folder["Pelva/" + file]), $"The package lacks {file}.");

        // A font configuration that names no folder leaves the system without a single face.
        File.WriteAllText(_folder["fonts.conf"], "<?xml version=\"1.0\"?>\n<fontconfig><cachedir>" + _folder["cache"] + "</cachedir></fontconfig>\n");
        var data = _folder["data"];
        using var display = await VirtualDisplay.Start(ConsentScreen.Size);
        using var game = new ChildProcess(
            "-i", "PATH=/usr/bin:/bin", $"HOME={_folder["home"]}", display.Setting, $"FONTCONFIG_FILE={_folder["fonts.conf"]}",
            program, "--data-dir", data, "--size", ConsentScreen.Size);
        var window = await display.WindowTitled("Pelva");
        await display.Do($"windowmove {window} 0 0");
        await Eventually.True(() => ConsentScreen.IsShown(display.Snapshot()), "the consent screen with its text");

        // The runtime is the package's own: the process has loaded no part of an installed one.
        var loaded = File.ReadAllLines($"/proc/{game.Id}/maps").Select(line => line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => fields.Length == 6).Select(fields => fields[5]).Distinct().ToArray();
        Assert.Contains(Path.Combine(_folder.Path, "Pelva", "libcoreclr.so"), loaded);
        var installed = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", ".."));
        var borrowed = loaded.Where(file => file.StartsWith(installed, StringComparison.Ordinal)).ToArray();
        Assert.True(borrowed.Length == 0, $"It loaded the installed runtime's {string.Join(", ", borrowed)}.");

        game.Signal("TERM");
        Assert.Equal(0, await game.ExitCode());
        Assert.True(File.Exists(Path.Combine(data, "LocalGameState.vexa")), "The account's token was not kept.");
        Assert.True(File.Exists(Path.Combine(data, "Server", "server.db")), "The server's records were not kept.");
    }
}
