using System.Runtime.InteropServices;

namespace IsleOfChains.Desktop;

/// <summary>
/// Keeps the C library's heap to two arenas, and gives back what let-go textures leave. glibc gives
/// each thread that allocates an arena of its own (up to eight per core): the picture painters on
/// every core, SQLite's worker and the GL driver's threads each keep freed memory in theirs, about
/// 90 MB of a menu's resident memory on fifteen cores that is never used again. Set before any
/// other thread starts.
/// </summary>
internal static partial class NativeHeap
{
    // mallopt's M_ARENA_MAX.
    private const int ArenaMax = -8;


    public static void LimitArenas()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            _ = MallOpt(ArenaMax, 2);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // Not glibc (musl has no arenas to limit).
        }
    }

    /// <summary>
    /// Returns the heap's free pages to the system: a let-go texture leaves a hole inside the heap
    /// (glibc carves textures of up to 32 MB out of it once such blocks have been freed), which
    /// stays resident until given back. Mapping every large block on its own instead would cost
    /// the GL driver's per-frame buffers a page fault each, about a millisecond of the slower frames.
    /// </summary>
    public static void GiveBackFree()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // Not glibc: its own heap is left as it is.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int MallOpt(int AParam, int AValue);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint APad);
}
