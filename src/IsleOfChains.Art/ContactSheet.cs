/*
 * Lays pictures out in a grid on one surface and saves it as a PNG. The shorter Write overloads
 * lead to the longest, which picks the ids, paints them all under a stopwatch, works out the
 * sheet's size from the groups, then draws with a running y that must advance by the same amounts
 * as that size. Group decides the headings. WriteOne skips the grid and saves a single picture at
 * its own size.
 */
using System.Diagnostics;
using IsleOfChains.Platform;
using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>One PNG showing every picture with its id under it, grouped by kind, for looking over the art.</summary>
public static class ContactSheet
{
    /// <summary>
    /// Height of the strip under each tile that holds the id; a row therefore takes tile + Caption.
    /// </summary>
    private const int Caption = 18;
    private const int Columns = 10;
    private const int Margin = 12;
    private const int HeaderHeight = 30;

    /// <summary>Paints every id and writes the sheet, and the grey sheet of the items beside it; returns the time spent painting.</summary>
    public static TimeSpan Write(string pngPath) => Write(pngPath, null);

    /// <summary>As <see cref="Write(string)"/>, limited to ids that start with one of <paramref name="prefixes"/>.</summary>
    public static TimeSpan Write(string pngPath, IReadOnlyList<string>? prefixes) => Write(pngPath, prefixes, 150);

    /// <summary>As <see cref="Write(string, IReadOnlyList{string})"/> with tiles of <paramref name="tile"/> pixels, to judge small sizes.</summary>
    public static TimeSpan Write(string pngPath, IReadOnlyList<string>? prefixes, int tile)
    {
        // Null means every id, while an empty list matches none and gives a sheet of bare margins.
        // The match is case-sensitive.
        var ids = PictureIds.All.Where(id => prefixes is null || prefixes.Any(p => id.StartsWith(p, StringComparison.Ordinal))).ToList();
        var source = new ArtPictureSource();
        var watch = Stopwatch.StartNew();
        // A new source has an empty cache and ToDictionary runs at once, so the watch covers the
        // painting but neither the layout nor the PNG encoding. A repeated id would throw here.
        var pictures = ids.ToDictionary(id => id, source.Paint);
        watch.Stop();

        var groups = ids.GroupBy(Group).ToList();
        // Rounds up, since each group starts on a new row: 23 pictures take (23 + 9) / 10 = 3
        // rows.
        var rows = groups.Sum(g => (g.Count() + Columns - 1) / Columns);
        var width = (Margin * 2) + (Columns * tile);
        var height = (Margin * 2) + (groups.Count * HeaderHeight) + (rows * (tile + Caption));

        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(46, 42, 52));
        var y = (float)Margin;
        using var sampling = Ink.Fill(SKColors.White);
        foreach (var group in groups)
        {
            Fonts.Text(canvas, group.Key, Margin, y + 21, 18, new SKColor(255, 220, 150), SKTextAlign.Left);
            y += HeaderHeight;
            var i = 0;
            foreach (var id in group)
            {
                // Relies on left-to-right integer arithmetic: with tiles of 150, i = 13 is column
                // 3, row 1, so x = 12 + 450 = 462 and ty = y + 168.
                var x = Margin + (i % Columns * tile);
                var ty = y + (i / Columns * (tile + Caption));
                using (var cell = Ink.Fill(i % 2 == 0 ? new SKColor(60, 56, 68) : new SKColor(66, 62, 74)))
                {
                    canvas.DrawRect(x, ty, tile, tile + Caption, cell);
                }

                // A picture that came back null still gets its cell and caption, so the gap shows
                // on the sheet.
                if (pictures[id] is { } picture)
                {
                    using var image = Render.ToImage(picture);
                    // Keeps the proportions and at least 4 pixels free on each side; small
                    // pictures are enlarged too. In a tile of 150, a 300 × 150 picture becomes 142
                    // × 71.
                    var scale = Math.Min((tile - 8f) / picture.Width, (tile - 8f) / picture.Height);
                    var w = picture.Width * scale;
                    var h = picture.Height * scale;
                    var dest = SKRect.Create(x + ((tile - w) / 2), ty + ((tile - h) / 2), w, h);
                    canvas.DrawImage(image, dest, new SKSamplingOptions(SKCubicResampler.Mitchell), sampling);
                }

                Fonts.Text(canvas, id, x + (tile / 2f), ty + tile + 12, Fonts.FitSize(id, 10.5f, tile - 6), SKColors.White);
                i++;
            }

            // i now holds the group's size, so this repeats the rounding used for the height;
            // change both together.
            y += (i + Columns - 1) / Columns * (tile + Caption);
        }

        using var snapshot = surface.Snapshot();
        using var data = snapshot.Encode(SKEncodedImageFormat.Png, 100);
        // The full path gives even a bare file name a folder. It must exist before File.Create,
        // which does not make folders.
        var folder = Path.GetDirectoryName(Path.GetFullPath(pngPath));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        using (var file = File.Create(pngPath))
        {
            data.SaveTo(file);
        }

        // Only a sheet of all ids renews the grey one; a filtered sheet leaves it alone.
        if (prefixes is null)
        {
            ItemLikeness.WriteSheet(GreyPath(pngPath));
        }

        return watch.Elapsed;
    }

    /// <summary>Where the whole sheet's grey companion goes: beside it, "NAME-grey.png" (see <see cref="ItemLikeness"/>).</summary>
    public static string GreyPath(string pngPath) =>
        Path.Combine(Path.GetDirectoryName(Path.GetFullPath(pngPath))!, Path.GetFileNameWithoutExtension(pngPath) + "-grey.png");

    /// <summary>Writes one picture as it is painted, for a close look.</summary>
    public static void WriteOne(string id, string pngPath)
    {
        // An empty or unknown id throws before the file is created, so an existing file stays as
        // it was. The target folder must already exist.
        var picture = new ArtPictureSource().Paint(id) ?? throw new ArgumentException($"No picture has the id \"{id}\".", nameof(id));
        using var image = Render.ToImage(picture);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(pngPath);
        data.SaveTo(file);
    }

    /// <summary>
    /// Groups by the part before the first slash, except that figures split further by their second
    /// part, so a "Figure" id needs one. GroupBy keeps the order in which the groups first appear
    /// in the id list.
    /// </summary>
    private static string Group(string id)
    {
        var parts = id.Split('/');
        return parts[0] switch
        {
            "Figure" => "Figure/" + parts[1],
            "Menu" => "Menu",
            "Avatar" or "Money" or "NoWeapon" or "Icon" => "Icons",
            "Card" or "Chronicle" or "Mark" => "Board and chronicle",
            _ => parts[0],
        };
    }
}
