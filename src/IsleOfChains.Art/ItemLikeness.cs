using IsleOfChains.Platform;
using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>
/// How alike the levels of one item kind look without their colour: each item is painted alone (no
/// medallion, no level badge) at list size, turned to grey over a mid-grey ground, and normalised to
/// zero mean and unit spread, so a drawing that is only recoloured scores near zero against its twin.
/// The distance of two levels is the mean absolute difference of their normalised pixels.
/// </summary>
public static class ItemLikeness
{
    /// <summary>The size items are judged at: a small icon in a list.</summary>
    public const int Size = 48;

    /// <summary>One pair of levels of a kind and how far apart their grey pictures are.</summary>
    public readonly record struct Pair(string Kind, int A, int B, double Distance);

    /// <summary>Every pair of levels of <paramref name="kind"/>, closest first.</summary>
    public static IReadOnlyList<Pair> Pairs(string kind)
    {
        var grey = Enumerable.Range(0, PictureIds.Levels).Select(lv => Grey(PaintBody(kind, lv, Size))).ToArray();
        var pairs = new List<Pair>();
        for (var a = 0; a < grey.Length; a++)
        {
            for (var b = a + 1; b < grey.Length; b++)
            {
                pairs.Add(new Pair(kind, a, b, Distance(grey[a], grey[b])));
            }
        }

        return [.. pairs.OrderBy(p => p.Distance)];
    }

    /// <summary>A plain-text table: per kind, its closest pairs of levels (counted from 1, as the badge shows).</summary>
    public static string Table(int perKind = 3)
    {
        var lines = new List<string> { $"{"Kind",-7} closest pairs of levels (distance; 0 = same drawing)" };
        foreach (var kind in PictureIds.ItemKinds)
        {
            var pairs = Pairs(kind).Take(perKind).Select(p => $"{p.A + 1}-{p.B + 1} {p.Distance:F3}");
            lines.Add($"{kind,-7} {string.Join("   ", pairs)}");
        }

        return string.Join(Environment.NewLine, lines);
    }

    /// <summary>The item of a kind and level drawn alone, as its icon shows it but without medallion or badge.</summary>
    internal static PictureImage PaintBody(string kind, int lv, int size) =>
        Render.ToPicture(size, size, c =>
        {
            c.Scale(size / 100f);
            PictureCatalog.ItemBody(c, kind, lv);
        });

    /// <summary>Luma of a straight-alpha picture laid over mid grey, one byte a pixel.</summary>
    internal static byte[] Grey(PictureImage p)
    {
        var grey = new byte[p.Width * p.Height];
        for (var i = 0; i < grey.Length; i++)
        {
            var o = i * 4;
            var luma = (0.299 * p.Rgba[o]) + (0.587 * p.Rgba[o + 1]) + (0.114 * p.Rgba[o + 2]);
            var alpha = p.Rgba[o + 3] / 255.0;
            grey[i] = (byte)Math.Round((luma * alpha) + (128 * (1 - alpha)));
        }

        return grey;
    }

    private static double[] Normalised(byte[] grey)
    {
        var mean = grey.Average(g => (double)g);
        var spread = Math.Sqrt(grey.Average(g => (g - mean) * (g - mean)));
        return [.. grey.Select(g => (g - mean) / Math.Max(spread, 1e-6))];
    }

    /// <summary>Mean absolute difference of two grey pictures of one size, each normalised first.</summary>
    internal static double Distance(byte[] greyA, byte[] greyB)
    {
        var a = Normalised(greyA);
        var b = Normalised(greyB);
        var sum = 0.0;
        for (var i = 0; i < a.Length; i++)
        {
            sum += Math.Abs(a[i] - b[i]);
        }

        return sum / a.Length;
    }

    /// <summary>Writes a sheet of every item kind in grey at list size: each full icon, and under it the bare item that is measured.</summary>
    public static void WriteSheet(string pngPath)
    {
        const int cell = Size + 8;
        const int label = 64;
        var kinds = PictureIds.ItemKinds;
        var width = label + (PictureIds.Levels * cell) + 8;
        var height = (kinds.Count * ((cell * 2) + 6)) + 8;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(128, 128, 128));
        var source = new ArtPictureSource(keep: false);
        using var sampling = Ink.Fill(SKColors.White);
        for (var k = 0; k < kinds.Count; k++)
        {
            var y = 4 + (k * ((cell * 2) + 6));
            Fonts.Text(canvas, kinds[k], 4, y + (cell / 2f) + 5, 12, SKColors.White, SKTextAlign.Left);
            for (var lv = 0; lv < PictureIds.Levels; lv++)
            {
                var x = label + (lv * cell);
                var icon = source.Paint(PictureIds.Item(kinds[k], lv))!;
                DrawGrey(canvas, icon, x + 4, y + 4);
                DrawGrey(canvas, PaintBody(kinds[k], lv, Size), x + 4, y + cell + 4);
            }
        }

        using var snapshot = surface.Snapshot();
        using var data = snapshot.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(pngPath);
        data.SaveTo(file);
    }

    private static void DrawGrey(SKCanvas canvas, PictureImage picture, float x, float y)
    {
        using var image = Render.ToImage(picture);
        using var paint = new SKPaint
        {
            ColorFilter = SKColorFilter.CreateColorMatrix(
            [
                0.299f, 0.587f, 0.114f, 0, 0,
                0.299f, 0.587f, 0.114f, 0, 0,
                0.299f, 0.587f, 0.114f, 0, 0,
                0, 0, 0, 1, 0,
            ]),
        };
        canvas.DrawImage(image, SKRect.Create(x, y, Size, Size), new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
    }
}
