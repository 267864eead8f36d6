/*
 * Tests the Windows archive in two ways. One test unpacks it and reads the executable's headers
 * and resource table, which needs no Windows. The other creates a fresh Wine prefix, starts the
 * game on a virtual display, agrees to the consent screen and looks for the files that should
 * follow, then stops the Wine server whatever the outcome.
 */
using System.Reflection.PortableExecutable;
using Packages.Tests.Support;

namespace Packages.Tests;

/// <summary>The Windows archive: its executable as Windows reads it, and the game played under Wine.</summary>
public sealed class WindowsPackageTests : IDisposable
{
    private const string Wine = "/usr/lib/wine/wine64", WineServer = "/usr/lib/wine/wineserver64";
    private const string InstallWine = "apt-get install wine64 (see docs/packaging.md)";

    /// <summary>
    /// xUnit makes an instance for each test, so the two never share a folder.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_executable_opens_no_console_and_carries_the_icon()
    {
        Package.Unpack("win-x64", _folder.Path);
        using var file = File.OpenRead(_folder["Pelva/Pelva.exe"]);
        using var reader = new PEReader(file);
        var headers = reader.PEHeaders;
        Assert.Equal(Machine.Amd64, headers.CoffHeader.Machine);
        // Windows opens a console for a program of the console subsystem, but not for this one.
        Assert.Equal(Subsystem.WindowsGui, headers.PEHeader!.Subsystem);

        // The numbers that Windows gives these resource types: the images themselves, and the
        // group that lists their sizes. Other types may be present as well.
        const int Icon = 3, IconGroup = 14;
        Assert.Superset(new HashSet<int> { Icon, IconGroup }, ResourceTypes(reader, headers.PEHeader.ResourceTableDirectory));
        foreach (var library in new[] { "SDL3.dll", "libSkiaSharp.dll", "libHarfBuzzSharp.dll", "e_sqlite3.dll", "fonts/OFL.txt" })
            Assert.True(File.Exists(_folder["Pelva/" + library]), $"The package lacks {library}.");
    }

    [SystemFact(Wine, InstallWine)]
    public async Task It_plays_under_Wine_and_keeps_its_data_in_the_folder_it_is_given()
    {
        Package.Unpack("win-x64", _folder.Path);
        var data = _folder["data"];
        using var display = await VirtualDisplay.Start(ConsentScreen.Size);
        // Without Gecko, whose installer would ask to download it. Wine's mscoree stays: without it the game crashes at
        // its start.
        string[] wine =
            [display.Setting, $"WINEPREFIX={_folder["prefix"]}", "WINEDEBUG=-all", "WINEDLLOVERRIDES=mshtml=", $"HOME={_folder.Path}"];
        try
        {
            // Creates the prefix and must finish before the game starts in it.
            using (var boot = new ChildProcess([.. wine, Wine, "wineboot", "--init"]))
                Assert.Equal(0, await boot.ExitCode());

            // Wine maps Z: to the root of the file system, so /tmp/a/data is passed as
            // Z:\tmp\a\data.
            using var game = new ChildProcess(
                [.. wine, Wine, _folder["Pelva/Pelva.exe"], "--data-dir", "Z:" + data.Replace('/', '\\'), "--size", ConsentScreen.Size]);
            var window = await display.WindowTitled("Pelva");
            await display.Do($"windowmove {window} 0 0");
            await Eventually.True(() => ConsentScreen.IsShown(display.Snapshot()), "the consent screen with its text");

            var agree = ConsentScreen.Agree;
            // The click has worked once the rose of the button is gone from its place.
            await Eventually.After(
                () => display.Do($"mousemove {agree.X} {agree.Y} click 1"),
                () => !ConsentScreen.IsAgreeShown(display.Snapshot()));
            // Polled, because the files may appear some time after the click.
            foreach (var file in new[] { "LocalGameState.vexa", "Server/server.db", "StandIns/app-analytics.jsonl" })
                await Eventually.True(() => File.Exists(Path.Combine(data, file)), $"{file} in the data folder");
            // Looks at each user of the prefix: the game must not also have used the default place
            // for application data.
            var users = Directory.GetDirectories(Path.Combine(_folder["prefix"], "drive_c", "users"));
            Assert.DoesNotContain(users, user => Directory.Exists(Path.Combine(user, "AppData", "Roaming", "Pelva")));
        }
        finally
        {
            // Ends what still runs in the prefix, also after a failed assertion, before Dispose
            // removes the folder.
            using var stop = new ChildProcess([.. wine, WineServer, "-k"]);
            await stop.ExitCode();
        }
    }

    // The root of the resource tree: a 16-byte header, then the named entries and those with numbers, 8 bytes each.
    private static HashSet<int> ResourceTypes(PEReader reader, DirectoryEntry resources)
    {
        var table = reader.GetSectionData(resources.RelativeVirtualAddress).GetReader();
        // The two counts fill the last 4 bytes of the header, so reading them leaves the offset at
        // 16. With one named entry, the numbered ones start at 24.
        table.Offset = 12;
        int named = table.ReadUInt16(), numbered = table.ReadUInt16();
        table.Offset += named * 8;
        var types = new HashSet<int>();
        // An entry is its number and then an offset; the loop's step reads past the offset.
        for (var entry = 0; entry < numbered; entry++, table.ReadUInt32())
            types.Add(table.ReadInt32());
        return types;
    }
}
