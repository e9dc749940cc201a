/*
 * Measures and inspects the painted pictures, writing its findings to the console. Edges paints
 * icons and figures and counts the solid pixels on their borders. Report times painting in stages:
 * the first picture, the main menu, each group and then everything at once. The order matters,
 * because the first paint also pays for loading the native library and the font.
 */
using System.Diagnostics;
using IsleOfChains.Art;
using IsleOfChains.Platform;

namespace IsleOfChains.ContactSheet;

/// <summary>Stopwatch figures for painting: what the menu needs at start-up, and every group.</summary>
internal static class Timing
{
    /// <summary>Lists icons and figures whose paint runs into the edge of their picture (a sign of clipping).</summary>
    public static void Edges()
    {
        var source = new ArtPictureSource();
        // Pictures under these two prefixes are left out of the check.
        foreach (var id in PictureIds.All.Where(id => !id.StartsWith("Fon/", StringComparison.Ordinal) && !id.StartsWith("Message/", StringComparison.Ordinal)))
        {
            var p = source.Paint(id)!;
            var touching = 0;
            // The two loops share the corners, so a solid corner pixel counts twice.
            for (var i = 0; i < p.Width; i++)
            {
                touching += Solid(p, i, 0) + Solid(p, i, p.Height - 1);
            }

            for (var j = 0; j < p.Height; j++)
            {
                touching += Solid(p, 0, j) + Solid(p, p.Width - 1, j);
            }

            if (touching > 0)
            {
                Console.WriteLine($"{id}: {touching} edge pixels");
            }
        }
    }

    /// <summary>
    /// Pixels lie row by row, four bytes each with alpha last: in a picture 10 wide, the alpha of x
    /// 2, y 1 is at (10 + 2) * 4 + 3 = 51. Alpha of 40 or less does not count, so faint soft edges
    /// are not reported.
    /// </summary>
    private static int Solid(PictureImage p, int x, int y) => p.Rgba[(((y * p.Width) + x) * 4) + 3] > 40 ? 1 : 0;

    public static void Report()
    {
        var source = new ArtPictureSource();
        var watch = Stopwatch.StartNew();
        source.Paint(PictureIds.Item("Ore", 0));
        Console.WriteLine($"First picture (loads the native library and the font): {watch.Elapsed.TotalMilliseconds:F0} ms");

        string[] menu =
        [
            PictureIds.Fon("Menu"), PictureIds.SoundOn, PictureIds.SoundOff, PictureIds.LangRus, PictureIds.LangEng,
            PictureIds.ArrowUp, PictureIds.ArrowDown,
            .. Enumerable.Range(0, 5).Select(PictureIds.Difficulty), .. Enumerable.Range(0, 5).Select(PictureIds.Population),
        ];
        watch.Restart();
        foreach (var id in menu)
        {
            source.Paint(id);
        }

        Console.WriteLine($"The main menu's {menu.Length} pictures: {watch.Elapsed.TotalMilliseconds:F0} ms");

        // The group is the part of the id before the first slash, so "Ore/1" falls under "Ore".
        foreach (var group in PictureIds.All.GroupBy(id => id.Split('/')[0]))
        {
            watch.Restart();
            var count = 0;
            foreach (var id in group)
            {
                source.Paint(id);
                count++;
            }

            Console.WriteLine($"  {group.Key,-10} {count,4} pictures {watch.Elapsed.TotalMilliseconds,7:F0} ms");
        }

        // A new source, so that nothing the first one may hold shortens this time. Loading is
        // already paid for and stays out of the figure.
        var fresh = new ArtPictureSource();
        watch.Restart();
        fresh.PaintAll();
        Console.WriteLine($"PaintAll of {PictureIds.All.Count} pictures on {Environment.ProcessorCount} cores: {watch.Elapsed.TotalMilliseconds:F0} ms");
        // Summed as long, because an int Sum throws once the total passes 2 GB.
        var bytes = PictureIds.All.Sum(id => (long)fresh.Paint(id)!.Rgba.Length);
        Console.WriteLine($"All pictures held as RGBA: {bytes / (1024.0 * 1024.0):F0} MB");
    }
}
