using System.Runtime.InteropServices;

namespace IsleOfChains.Desktop;

/// <summary>
/// Keeps the C library's heap to two arenas. glibc gives each thread that allocates an arena of its
/// own (up to eight per core): the picture painters on every core, SQLite's worker and the GL
/// driver's threads each keep freed memory in theirs, about 90 MB of a menu's resident memory on
/// fifteen cores that is never used again. Set before any other thread starts.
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

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int MallOpt(int AParam, int AValue);
}
