using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.InteropServices;

namespace IsleOfChains.Platform.Store;

/// <summary>
/// The game's own files are read and written only where they are regular files (links followed):
/// a pipe in their place would make an open wait for a writer for ever, a device such as
/// /dev/zero would never end. What is read is bounded in size as well.
/// </summary>
public static class OrdinaryFile
{
    // statx(2): the same layout on every Linux architecture.
    private const int AtCurrentFolder = -100;
    private const uint TypeOnly = 0x1;
    private const int ModeAt = 28;
    private const int TypeMask = 0xF000;
    private const int Regular = 0x8000;
    private const int Folder = 0x4000;

    /// <summary>True when nothing is at <paramref name="APath"/> or a regular file is; false for a pipe, a device, a socket or a folder.</summary>
    public static bool IsRegularOrMissing(string APath)
    {
        if (!Path.Exists(APath))
        {
            return true;
        }
        if (OperatingSystem.IsLinux())
        {
            var status = new byte[256];
            try
            {
                if (StatX(AtCurrentFolder, Path.GetFullPath(APath), 0, TypeOnly, status) == 0)
                {
                    return (BinaryPrimitives.ReadUInt16LittleEndian(status.AsSpan(ModeAt)) & TypeMask) == Regular;
                }
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                // An old C library: the folder test below is all there is.
            }
        }
        return !Directory.Exists(APath);
    }

    /// <summary>Throws <see cref="IOException"/> naming the path when something other than a regular file is there.</summary>
    public static void Check(string APath)
    {
        if (!IsRegularOrMissing(APath))
        {
            throw new IOException(APath + " is not a regular file (a pipe, a device or a folder stands in its place)");
        }
    }

    /// <summary>The bytes of the regular file at <paramref name="APath"/>; <see cref="IOException"/> when it is not one or holds more than <paramref name="AMostBytes"/>.</summary>
    public static byte[] Read(string APath, int AMostBytes)
    {
        Check(APath);
        using var f = new FileStream(APath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // Read to one byte past the bound, whatever the file says its length is.
        var buffer = new byte[Math.Min(AMostBytes + 1L, Math.Max(f.Length, 4096) + 1)];
        var total = 0;
        while (true)
        {
            if (total == buffer.Length)
            {
                if (buffer.Length > AMostBytes)
                {
                    throw new IOException(APath + " is larger than " + AMostBytes.ToString(CultureInfo.InvariantCulture) + " bytes");
                }
                Array.Resize(ref buffer, (int)Math.Min(AMostBytes + 1L, buffer.Length * 2L));
            }
            var n = f.Read(buffer, total, buffer.Length - total);
            if (n == 0)
            {
                return buffer[..total];
            }
            total += n;
        }
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int StatX(int ADirectory, [MarshalAs(UnmanagedType.LPUTF8Str)] string APath, int AFlags, uint AMask, byte[] AStatus);
}
