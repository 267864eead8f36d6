/*
 * Checks the macOS archive without unpacking it. The test indexes the zip's entries by full name,
 * reads Info.plist into a dictionary, and uses its values to find the executable and the icon.
 * Each native file is then read as Mach-O by IsSignedForArm, which looks for a signature in the
 * arm64 code.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Xml.Linq;
using Packages.Tests.Support;

namespace Packages.Tests;

/// <summary>The macOS archive, which cannot be run here: its bundle's layout, as the system reads it.</summary>
public sealed class MacPackageTests
{
    private const string Contents = "Pelva.app/Contents/";

    [Fact]
    public void The_bundle_names_itself_and_holds_an_executable_its_libraries_and_its_icon()
    {
        using var archive = ZipFile.OpenRead(Package.Archive("osx-arm64"));
        var entries = archive.Entries.ToDictionary(entry => entry.FullName);
        var plist = Properties(XDocument.Load(entries[Contents + "Info.plist"].Open()));

        Assert.Equal("Pelva", plist["CFBundleName"]);
        Assert.Equal("com.pelva.game", plist["CFBundleIdentifier"]);
        Assert.Equal("APPL", plist["CFBundlePackageType"]);
        Assert.Equal(Package.Version("osx-arm64"), plist["CFBundleShortVersionString"]);
        Assert.Equal(Package.Version("osx-arm64"), plist["CFBundleVersion"]);

        var executable = entries[Contents + "MacOS/" + plist["CFBundleExecutable"]];
        // A zip made on Unix keeps the file mode in the upper 16 bits of the external attributes.
        // Mode 755 is 0b111_101_101, whose owner-execute bit is the one tested here.
        const int OwnerMayRun = 0b001_000_000 << 16;
        Assert.True((executable.ExternalAttributes & OwnerMayRun) != 0, "The executable has lost its executable bit.");
        Assert.True(entries.ContainsKey(Contents + "Resources/" + plist["CFBundleIconFile"]), "The icon is missing.");
        Assert.Contains(Contents + "MacOS/fonts/OFL.txt", entries.Keys);

        foreach (var library in new[] { "Pelva", "libSDL3.dylib", "libSkiaSharp.dylib", "libHarfBuzzSharp.dylib", "libe_sqlite3.dylib", "libcoreclr.dylib" })
            Assert.True(IsSignedForArm(entries[Contents + "MacOS/" + library]), $"{library} has no signed code for Apple's processors.");
    }

    /// <summary>
    /// A plist's dict alternates keys and values, so each value is the node after its key. This
    /// holds because XDocument.Load drops the whitespace between elements by default.
    /// </summary>
    private static Dictionary<string, string> Properties(XDocument plist) => plist.Root!.Element("dict")!.Elements("key")
        .ToDictionary(key => key.Value, key => ((XElement)key.NextNode!).Value);

    // Apple's processors run no code without a signature, though an ad-hoc one will do: the slice for arm64, of a thin
    // Mach-O file or a universal one, must carry its load command.
    private static bool IsSignedForArm(ZipArchiveEntry entry)
    {
        const uint Thin = 0xFEEDFACF, Universal = 0xCAFEBABE, CodeSignature = 0x1D;
        const int Arm64 = 0x0100000C, HeaderLength = 32;
        using var stream = entry.Open();
        using var copy = new MemoryStream();
        // An entry's stream can't seek, and the offsets below jump about the file.
        stream.CopyTo(copy);
        var file = copy.ToArray();
        if (BinaryPrimitives.ReadUInt32BigEndian(file) == Universal)
        {
            // The universal header is big-endian, unlike the slices it points to. After its 8
            // bytes come 20 for each slice, with the processor first and the file offset 8 bytes
            // in: slice 1 starts at 28 and has its offset at 36.
            var slices = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4));
            return Enumerable.Range(0, slices).Any(index =>
                    BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(8 + index * 20)) == Arm64
                    && IsSigned(BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(8 + index * 20 + 8))));
        }
        return IsSigned(0);

        bool IsSigned(int slice)
        {
            var header = file.AsSpan(slice);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header) != Thin || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != Arm64)
                return false;
            var commands = BinaryPrimitives.ReadInt32LittleEndian(header[16..]);
            // Each load command starts with its type and its size, and the size leads to the next:
            // one of 72 bytes at 32 puts the following one at 104.
            for (int command = 0, at = HeaderLength; command < commands; command++)
            {
                if (BinaryPrimitives.ReadUInt32LittleEndian(header[at..]) == CodeSignature)
                    return true;
                at += BinaryPrimitives.ReadInt32LittleEndian(header[(at + 4)..]);
            }
            return false;
        }
    }
}
