using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace IsleOfChains.Desktop;

/// <summary>
/// Starts raylib's window library (GLFW, built into libraylib) before raylib does. raylib 5.5 goes
/// on after GLFW fails to start (the display refused its connection, or went away since our check)
/// and crashes the process in its first drawing call. Started here, the failure is told in one
/// line; once started, GLFW keeps its connection to the display and raylib's own start finds it
/// done. GLFW is not exported by libraylib: its start is found in the library's symbol table.
/// </summary>
internal static unsafe partial class GlfwStart
{
    private const int SymbolTable = 2;
    private const int Function = 2;

    /// <summary>Null when GLFW is started (or cannot be found, and raylib starts it as before); else the one line that says why it would not start.</summary>
    public static string? Start()
    {
        if (!OperatingSystem.IsLinux() || Find() is not var (init, getError))
        {
            return null;
        }
        if (((delegate* unmanaged<int>)init)() != 0)
        {
            return null;
        }
        byte* description = null;
        ((delegate* unmanaged<byte**, int>)getError)(&description);
        var why = description == null ? "no reason given" : Marshal.PtrToStringUTF8((IntPtr)description) ?? "no reason given";
        return $"Isle of Chains could not open its window: the display refused it ({why}); {DisplayCheck.Hint}";
    }

    // glfwInit and glfwGetError in the loaded libraylib, checked against an exported function's place.
    private static (IntPtr Init, IntPtr GetError)? Find()
    {
        try
        {
            if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var lib)
                || !NativeLibrary.TryGetExport(lib, "InitWindow", out var initWindow)
                || DlAddr(initWindow, out var info) == 0 || info.FileName == IntPtr.Zero)
            {
                return null;
            }
            var path = Marshal.PtrToStringUTF8(info.FileName);
            if (path == null || !File.Exists(path))
            {
                return null;
            }
            var symbols = FunctionsOf(File.ReadAllBytes(path), "InitWindow", "glfwInit", "glfwGetError");
            if (symbols.Count != 3 || info.Base + (nint)symbols["InitWindow"] != initWindow)
            {
                return null;
            }
            return (info.Base + (nint)symbols["glfwInit"], info.Base + (nint)symbols["glfwGetError"]);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>The offsets of the named functions in a 64-bit little-endian ELF file's symbol table (those found).</summary>
    internal static Dictionary<string, ulong> FunctionsOf(ReadOnlySpan<byte> elf, params string[] names)
    {
        var found = new Dictionary<string, ulong>();
        ReadOnlySpan<byte> magic = [0x7F, (byte)'E', (byte)'L', (byte)'F'];
        // 64-bit (class 2), little-endian (data 1).
        if (elf.Length < 64 || !elf[..4].SequenceEqual(magic) || elf[4] != 2 || elf[5] != 1)
        {
            return found;
        }
        var sectionsAt = (int)BinaryPrimitives.ReadUInt64LittleEndian(elf[40..]);
        var sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(elf[58..]);
        var sections = BinaryPrimitives.ReadUInt16LittleEndian(elf[60..]);
        for (var s = 0; s < sections; s++)
        {
            var sh = elf.Slice(sectionsAt + (s * sectionSize), sectionSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(sh[4..]) != SymbolTable)
            {
                continue;
            }
            var at = (int)BinaryPrimitives.ReadUInt64LittleEndian(sh[24..]);
            var size = (int)BinaryPrimitives.ReadUInt64LittleEndian(sh[32..]);
            var entry = (int)BinaryPrimitives.ReadUInt64LittleEndian(sh[56..]);
            var link = (int)BinaryPrimitives.ReadUInt32LittleEndian(sh[40..]);
            var strings = elf.Slice(sectionsAt + (link * sectionSize), sectionSize);
            var stringsAt = (int)BinaryPrimitives.ReadUInt64LittleEndian(strings[24..]);
            for (var o = at; o + entry <= at + size; o += entry)
            {
                var sym = elf.Slice(o, entry);
                if ((sym[4] & 0xF) != Function)
                {
                    continue;
                }
                var nameAt = stringsAt + (int)BinaryPrimitives.ReadUInt32LittleEndian(sym);
                var end = elf[nameAt..].IndexOf((byte)0);
                var name = Encoding.ASCII.GetString(elf.Slice(nameAt, end));
                if (Array.IndexOf(names, name) >= 0)
                {
                    found[name] = BinaryPrimitives.ReadUInt64LittleEndian(sym[8..]);
                }
            }
        }
        return found;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct DlInfo
    {
        public IntPtr FileName;
        public IntPtr Base;
        public IntPtr SymbolName;
        public IntPtr SymbolAddress;
    }

    [LibraryImport("libc", EntryPoint = "dladdr")]
    private static partial int DlAddr(IntPtr address, out DlInfo info);
}
