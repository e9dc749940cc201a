using IsleOfChains.Platform;
using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>
/// The game's own icon: a round plate of evening sea with the island's peak against the sunset and
/// a golden chain link across it. The window shows it, and the package installs it for the desktop.
/// </summary>
public static class GameIcon
{
    /// <summary>The size the package installs; the window takes a smaller one.</summary>
    public const int PackageSize = 256;

    /// <summary>The icon at <paramref name="size"/> pixels square, straight RGBA.</summary>
    public static PictureImage Paint(int size) => Render.ToPicture(size, size, c =>
    {
        c.Scale(size / 100f);
        Plate(c);
        Island(c);
        Link(c);
    });

    /// <summary>Writes the icon as a PNG of <paramref name="size"/> pixels square.</summary>
    public static void WritePng(string pngPath, int size = PackageSize) => File.WriteAllBytes(pngPath, Png(size));

    /// <summary>The icon as the bytes of a PNG of <paramref name="size"/> pixels square.</summary>
    public static byte[] Png(int size)
    {
        using var image = Render.ToImage(Paint(size));
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static void Plate(SKCanvas c)
    {
        using var plate = Ink.Circle(50, 50, 47);
        using (var sky = Ink.Linear(0, 6, 0, 94, Ink.Hex("#3A2450"), Ink.Hex("#C8643C"), Ink.Hex("#F0B45A"), Ink.Hex("#2A2050")))
        {
            c.DrawPath(plate, sky);
        }
        c.Save();
        c.ClipPath(plate, SKClipOperation.Intersect, true);
        using (var sea = Ink.Linear(0, 62, 0, 97, Ink.Hex("#3C2C64"), Ink.Hex("#1A1434")))
        {
            c.DrawRect(0, 62, 100, 40, sea);
        }
        using (var sun = Ink.Fill(Ink.A(Ink.Hex("#FFE0A0"), 0.85f)))
        {
            c.DrawCircle(70, 56, 9, sun);
        }
        c.Restore();
        using var rim = Ink.Stroke(Ink.Hex("#E8C27A"), 3.2f);
        c.DrawPath(plate, rim);
    }

    private static void Island(SKCanvas c)
    {
        using var peak = Ink.Poly(12, 66, 30, 50, 40, 28, 48, 36, 58, 30, 76, 52, 90, 66);
        Ink.Flat(c, peak, Ink.Hex("#1C1628"));
    }

    // One oval link, upright, with a half link on either side, in the house's gold.
    private static void Link(SKCanvas c)
    {
        var gold = Ink.Hex("#F0D28C");
        using var shadow = Ink.Stroke(Ink.A(SKColors.Black, 0.45f), 9.5f);
        using var body = Ink.Stroke(Ink.Dark(gold, 0.35f), 9f);
        using var shine = Ink.Stroke(gold, 5.5f);
        using var middle = Ink.Oval(50, 68, 11, 17);
        using var left = Ink.Oval(25, 72, 14, 7.5f);
        using var right = Ink.Oval(75, 72, 14, 7.5f);
        foreach (var link in new[] { left, right, middle })
        {
            c.Save();
            c.Translate(0.8f, 1.6f);
            c.DrawPath(link, shadow);
            c.Restore();
            c.DrawPath(link, body);
            c.DrawPath(link, shine);
        }
    }
}
