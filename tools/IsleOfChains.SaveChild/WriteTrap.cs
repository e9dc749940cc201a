using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace IsleOfChains.SaveChild;

/// <summary>
/// Counts the file changes SQLite makes (every write, truncate and delete, journal and database
/// alike) and kills this process just before the chosen one, so the crash test can cut a save at
/// an exact point of its write instead of guessing with a clock. It swaps SQLite's own system
/// calls through the VFS hook meant for fault testing; the game never loads it.
/// </summary>
internal static unsafe partial class WriteTrap
{
    private const int SqliteOk = 0;

    private static delegate* unmanaged[Cdecl]<int, void*, nuint, long, nint> pwrite;
    private static delegate* unmanaged[Cdecl]<int, void*, nuint, nint> write;
    private static delegate* unmanaged[Cdecl]<int, long, int> ftruncate;
    private static delegate* unmanaged[Cdecl]<byte*, int> unlink;
    private static int count;
    private static int killAt = int.MaxValue;

    /// <summary>The file changes counted since the last <see cref="Arm"/>.</summary>
    public static int Count => count;

    /// <summary>Puts the counting calls in place of SQLite's; call once, before the first connection opens.</summary>
    public static void Install()
    {
        var vfs = (Vfs*)sqlite3_vfs_find(null);
        if (vfs == null || vfs->Version < 3)
        {
            throw new InvalidOperationException("SQLite has no default file system to trap.");
        }
        var get = (delegate* unmanaged[Cdecl]<Vfs*, byte*, nint>)vfs->GetSystemCall;
        var set = (delegate* unmanaged[Cdecl]<Vfs*, byte*, nint, int>)vfs->SetSystemCall;
        pwrite = (delegate* unmanaged[Cdecl]<int, void*, nuint, long, nint>)Swap(vfs, get, set, "pwrite"u8, (nint)(delegate* unmanaged[Cdecl]<int, void*, nuint, long, nint>)&PWrite);
        write = (delegate* unmanaged[Cdecl]<int, void*, nuint, nint>)Swap(vfs, get, set, "write"u8, (nint)(delegate* unmanaged[Cdecl]<int, void*, nuint, nint>)&Write);
        ftruncate = (delegate* unmanaged[Cdecl]<int, long, int>)Swap(vfs, get, set, "ftruncate"u8, (nint)(delegate* unmanaged[Cdecl]<int, long, int>)&FTruncate);
        unlink = (delegate* unmanaged[Cdecl]<byte*, int>)Swap(vfs, get, set, "unlink"u8, (nint)(delegate* unmanaged[Cdecl]<byte*, int>)&Unlink);
    }

    /// <summary>Starts counting from zero; the change numbered <paramref name="AKillAt"/> (from 1) is never made.</summary>
    public static void Arm(int AKillAt)
    {
        count = 0;
        killAt = AKillAt;
    }

    private static nint Swap(Vfs* vfs, delegate* unmanaged[Cdecl]<Vfs*, byte*, nint> get,
        delegate* unmanaged[Cdecl]<Vfs*, byte*, nint, int> set, ReadOnlySpan<byte> AName, nint ATrap)
    {
        Span<byte> name = stackalloc byte[AName.Length + 1];
        AName.CopyTo(name);
        fixed (byte* z = name)
        {
            var original = get(vfs, z);
            if (original == 0 || set(vfs, z, ATrap) != SqliteOk)
            {
                throw new InvalidOperationException("SQLite does not let " + System.Text.Encoding.ASCII.GetString(AName) + " be trapped.");
            }
            return original;
        }
    }

    private static void Step()
    {
        if (++count >= killAt)
        {
            // SIGKILL, as a crash or a power cut would: no finaliser, no flush, no unwinding.
            Process.GetCurrentProcess().Kill();
            Thread.Sleep(Timeout.Infinite);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static nint PWrite(int AFile, void* ABuffer, nuint ASize, long AOffset)
    {
        Step();
        return pwrite(AFile, ABuffer, ASize, AOffset);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static nint Write(int AFile, void* ABuffer, nuint ASize)
    {
        Step();
        return write(AFile, ABuffer, ASize);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int FTruncate(int AFile, long ASize)
    {
        Step();
        return ftruncate(AFile, ASize);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Unlink(byte* APath)
    {
        Step();
        return unlink(APath);
    }

    [LibraryImport("e_sqlite3")]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    private static partial nint sqlite3_vfs_find(byte* AName);

    // sqlite3_vfs up to version 3, field for field.
    [StructLayout(LayoutKind.Sequential)]
    private struct Vfs
    {
        public int Version;
        public int OsFileSize;
        public int MaxPathname;
        public nint Next;
        public nint Name;
        public nint AppData;
        public nint Open;
        public nint Delete;
        public nint Access;
        public nint FullPathname;
        public nint DlOpen;
        public nint DlError;
        public nint DlSym;
        public nint DlClose;
        public nint Randomness;
        public nint Sleep;
        public nint CurrentTime;
        public nint GetLastError;
        public nint CurrentTimeInt64;
        public nint SetSystemCall;
        public nint GetSystemCall;
        public nint NextSystemCall;
    }
}
