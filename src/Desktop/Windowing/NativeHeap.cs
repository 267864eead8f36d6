using System.Runtime.InteropServices;

namespace Desktop.Windowing;

/// <summary>
/// Tunes the C library's allocator, which holds decoded photos, textures and the drawing library's memory. By default it
/// raises its threshold for giving large blocks straight to the system each time one is freed, so that after the first
/// photos such blocks come from its heaps and stay resident once freed; and it keeps a heap for each busy thread. A fixed
/// threshold and two heaps keep the game's resident memory some tens of megabytes lower over a long time of play.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3, ArenaMax = -8;
    private const int LargeBlock = 128 << 10, Heaps = 2;

    private static int _isTuned;

    /// <summary>Once per process, before the threads that allocate the most are started. Elsewhere it does nothing.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref _isTuned, 1) == 1)
            return;
        try
        {
            SetOption(MmapThreshold, LargeBlock);
            SetOption(ArenaMax, Heaps);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library, which has other ways.
        }
    }

    /// <summary>Hands the free pages within the heaps back to the system, after much has been freed at once.</summary>
    public static void GiveBackFreePages()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            Trim(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library gives its pages back in its own way, or keeps them; the game runs the same.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptAtTop);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
