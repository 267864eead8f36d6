namespace Desktop.Launch;

/// <summary>Where each system keeps an application's data for its user, when no --data-dir names a folder.</summary>
public static class DataFolders
{
    public const string Name = "Pelva";

    /// <summary>
    /// On Linux, $XDG_DATA_HOME or ~/.local/share, where every earlier build kept its data. Windows' roaming folder
    /// follows the player from one machine to another; macOS keeps such data under Application Support.
    /// </summary>
    public static string Default => Path.Combine(
        OperatingSystem.IsWindows() ? Folder(Environment.SpecialFolder.ApplicationData)
        : OperatingSystem.IsMacOS() ? Path.Combine(Folder(Environment.SpecialFolder.UserProfile), "Library", "Application Support")
        : Folder(Environment.SpecialFolder.LocalApplicationData),
        Name);

    private static string Folder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
