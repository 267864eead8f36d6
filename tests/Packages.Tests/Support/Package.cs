using System.Formats.Tar;
using System.IO.Compression;

namespace Packages.Tests.Support;

/// <summary>One of the archives in artifacts/packages, as ./package left it.</summary>
internal static class Package
{
    public static string Archive(string system)
    {
        var folder = Path.Combine(Repository.Root, "artifacts", "packages");
        var found = Directory.Exists(folder) ? Directory.GetFiles(folder, $"pelva-*-{system}.*") : [];
        Assert.True(found.Length == 1, $"artifacts/packages should hold one archive for {system}; ./package builds it.");
        return found[0];
    }

    /// <summary>Unpacks the archive into the empty folder, as a player would.</summary>
    public static void Unpack(string system, string folder)
    {
        var archive = Archive(system);
        if (archive.EndsWith(".zip", StringComparison.Ordinal))
        {
            ZipFile.ExtractToDirectory(archive, folder);
            return;
        }
        using var file = File.OpenRead(archive);
        using var gzip = new GZipStream(file, CompressionMode.Decompress);
        TarFile.ExtractToDirectory(gzip, folder, overwriteFiles: false);
    }

    /// <summary>The version that the archive's name gives, as in pelva-1.2.3-linux-x64.tar.gz.</summary>
    public static string Version(string system) => Path.GetFileName(Archive(system)).Split('-')[1];
}
