using System.Runtime.InteropServices;

namespace Desktop.Launch;

/// <summary>
/// On Windows the program is built without a console of its own, so that none opens behind the game. Started from a
/// command prompt, it borrows that one, so that --help and mistakes are still printed there.
/// </summary>
internal static partial class ParentConsole
{
    private const int ParentProcess = -1;

    public static void Attach()
    {
        if (OperatingSystem.IsWindows())
            AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
