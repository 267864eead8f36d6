namespace Desktop.Launch;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of the lock if the process dies.</summary>
internal static class DataFolderLock
{
    private const int HeldOnLinux = 11, HeldOnMac = 35, HeldOnWindows = unchecked((int)0x80070020);

    /// <exception cref="LaunchException">The folder cannot be written, or another copy holds it.</exception>
    public static IDisposable Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);

            // A lock file left by an earlier run may be writable although its folder no longer is.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return File.Open(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure) when (failure.HResult is HeldOnLinux or HeldOnMac or HeldOnWindows)
        {
            throw new LaunchException($"another copy is already running with the data folder {folder}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"the data folder {folder} cannot be written. {failure.Message}");
        }
    }
}
