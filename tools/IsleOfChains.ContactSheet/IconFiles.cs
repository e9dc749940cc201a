using System.Buffers.Binary;
using IsleOfChains.Art;

namespace IsleOfChains.ContactSheet;

/// <summary>
/// The game's icon in each platform's form, all painted from the one drawing: PNGs for the hicolor
/// theme on Linux, an .ico for the Windows program, an .icns for the macOS bundle.
/// </summary>
internal static class IconFiles
{
    /// <summary>The hicolor theme's sizes (Debian's and the freedesktop's usual set).</summary>
    public static readonly int[] HicolorSizes = [16, 22, 24, 32, 48, 64, 128, 256, 512];

    // Windows picks from these for the taskbar, the title bar, Explorer's views.
    private static readonly int[] IcoSizes = [16, 24, 32, 48, 64, 128, 256];

    // The icns types that hold PNG data, with their pixel sizes.
    private static readonly (string Type, int Size)[] IcnsTypes =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024), ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512)];

    /// <summary>Writes <c>hicolor/NxN/apps/isle-of-chains.png</c>, <c>isle-of-chains.ico</c> and <c>isle-of-chains.icns</c> into <paramref name="dir"/>.</summary>
    public static void Write(string dir)
    {
        var cache = new Dictionary<int, byte[]>();
        byte[] Png(int size)
        {
            if (!cache.TryGetValue(size, out var png))
            {
                cache[size] = png = GameIcon.Png(size);
            }
            return png;
        }
        foreach (var size in HicolorSizes)
        {
            var folder = Path.Combine(dir, "hicolor", $"{size}x{size}", "apps");
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, "isle-of-chains.png"), Png(size));
        }
        File.WriteAllBytes(Path.Combine(dir, "isle-of-chains.ico"), Ico(IcoSizes.Select(s => (s, Png(s))).ToList()));
        File.WriteAllBytes(Path.Combine(dir, "isle-of-chains.icns"), Icns(IcnsTypes.Select(t => (t.Type, Png(t.Size))).ToList()));
    }

    // An ICONDIR, one entry per size, then each image as PNG (Windows Vista and later read PNG entries).
    private static byte[] Ico(List<(int Size, byte[] Png)> images)
    {
        var header = 6 + (16 * images.Count);
        var bytes = new byte[header + images.Sum(i => i.Png.Length)];
        var span = bytes.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)images.Count);
        var offset = header;
        for (var i = 0; i < images.Count; i++)
        {
            var (size, png) = images[i];
            var entry = span[(6 + (16 * i))..];
            // 0 stands for 256.
            entry[0] = (byte)(size >= 256 ? 0 : size);
            entry[1] = (byte)(size >= 256 ? 0 : size);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)png.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            png.CopyTo(span[offset..]);
            offset += png.Length;
        }
        return bytes;
    }

    // "icns", the whole length, then each element: its type, its length (the 8 header bytes included), the PNG.
    private static byte[] Icns(List<(string Type, byte[] Png)> images)
    {
        var bytes = new byte[8 + images.Sum(i => 8 + i.Png.Length)];
        var span = bytes.AsSpan();
        "icns"u8.CopyTo(span);
        BinaryPrimitives.WriteUInt32BigEndian(span[4..], (uint)bytes.Length);
        var offset = 8;
        foreach (var (type, png) in images)
        {
            System.Text.Encoding.ASCII.GetBytes(type).CopyTo(span[offset..]);
            BinaryPrimitives.WriteUInt32BigEndian(span[(offset + 4)..], (uint)(8 + png.Length));
            png.CopyTo(span[(offset + 8)..]);
            offset += 8 + png.Length;
        }
        return bytes;
    }
}
