// Packs a folder for ./package, on Linux or macOS: `Archiver zip|tar.gz FOLDER ARCHIVE`. The folder becomes the archive's top entry, and
// each file keeps its Unix mode, so that an executable stays one after unpacking. Every entry is dated to the newest
// file, and owned by no one.
using System.Formats.Tar;
using System.IO.Compression;

if (OperatingSystem.IsWindows() || args is not [("zip" or "tar.gz") and var format, var folder, var archive])
{
    Console.Error.WriteLine("Usage: Archiver zip|tar.gz FOLDER ARCHIVE");
    return 2;
}

folder = Path.GetFullPath(folder);
var top = Path.GetDirectoryName(folder)!;
var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToArray();
var date = files.Max(File.GetLastWriteTimeUtc);

using var output = File.Create(archive);
if (format == "zip")
{
    using var zip = new ZipArchive(output, ZipArchiveMode.Create);
    foreach (var file in files)
    {
        var entry = zip.CreateEntry(NameOf(file), CompressionLevel.SmallestSize);
        const int RegularFile = 0x8000;
        entry.ExternalAttributes = (RegularFile | (int)File.GetUnixFileMode(file)) << 16;
        entry.LastWriteTime = date;
        using var source = File.OpenRead(file);
        using var target = entry.Open();
        source.CopyTo(target);
    }
}
else
{
    using var gzip = new GZipStream(output, CompressionLevel.SmallestSize);
    using var tar = new TarWriter(gzip, TarEntryFormat.Ustar);
    const UnixFileMode Searchable = (UnixFileMode)0b111_101_101;
    foreach (var directory in Directory.GetDirectories(folder, "*", SearchOption.AllDirectories).Prepend(folder).Order(StringComparer.Ordinal))
        tar.WriteEntry(new UstarTarEntry(TarEntryType.Directory, NameOf(directory) + "/") { Mode = Searchable, ModificationTime = date });
    foreach (var file in files)
    {
        using var source = File.OpenRead(file);
        tar.WriteEntry(new UstarTarEntry(TarEntryType.RegularFile, NameOf(file))
        {
            Mode = File.GetUnixFileMode(file),
            ModificationTime = date,
            DataStream = source,
        });
    }
}
Console.WriteLine($"{archive}  {new FileInfo(archive).Length / (1024.0 * 1024):F1} MB");
return 0;

string NameOf(string path) => Path.GetRelativePath(top, path).Replace('\\', '/');
