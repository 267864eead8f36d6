namespace Vexa.Core.Utils;

/// <summary>Deletes folders with all they hold. Nothing in the game calls it.</summary>
public static class IO
{
    public static void DeleteDirectory(string path)
    {
        DeleteDirectoryContents(path);
        Directory.Delete(path, recursive: true);
    }

    /// <summary>A link to another folder is removed without touching what it points to.</summary>
    public static void DeleteDirectoryContents(string path)
    {
        if (!Directory.Exists(path))
            throw new DirectoryNotFoundException("Source directory does not exist or could not be found: " + path);
        foreach (var file in Directory.GetFiles(path))
            File.Delete(file);
        foreach (var folder in Directory.GetDirectories(path))
            Directory.Delete(folder, recursive: true);
    }
}
