using System.Globalization;
using IsleOfChains.Art;
using IsleOfChains.Screens;
using IsleOfChains.Ui;
using SkiaSharp;

namespace IsleOfChains.ContactSheet;

/// <summary>
/// Screenshots as other eyes see them: each PNG of a folder written again in grey and through the
/// deuteranopia and protanopia simulations, and the measured contrast of every state mark against
/// what lies under it in each vision.
/// </summary>
internal static class VisionSheets
{
    private static readonly (Vision Vision, string Suffix)[] Visions =
        [(Vision.Grey, "grey"), (Vision.Deuteranopia, "deutan"), (Vision.Protanopia, "protan")];

    /// <summary>Writes OUT/NAME-grey.png, NAME-deutan.png and NAME-protan.png for every NAME.png of <paramref name="from"/>; returns how many were read.</summary>
    public static int Write(string from, string to)
    {
        Directory.CreateDirectory(to);
        var files = Directory.GetFiles(from, "*.png").Order(StringComparer.Ordinal).ToList();
        foreach (var file in files)
        {
            using var source = SKBitmap.Decode(file) ?? throw new InvalidDataException($"{file} is not a PNG that can be read.");
            foreach (var (vision, suffix) in Visions)
            {
                using var seen = Seen(source, vision);
                using var data = seen.Encode(SKEncodedImageFormat.Png, 100);
                using var output = File.Create(Path.Combine(to, Path.GetFileNameWithoutExtension(file) + "-" + suffix + ".png"));
                data.SaveTo(output);
            }
        }
        return files.Count;
    }

    /// <summary>One line per state mark: its contrast in each vision, and whether every one reaches the least a mark needs.</summary>
    public static string Table()
    {
        var badge = new StatePair(
            "item level: the badge's digit",
            new Rgba(LevelBadge.Digit.R, LevelBadge.Digit.G, LevelBadge.Digit.B),
            new Rgba(LevelBadge.Face.R, LevelBadge.Face.G, LevelBadge.Face.B));
        var lines = new List<string> { "state mark: normal grey deutan protan (least " + StatePairs.Least.ToString("F1", CultureInfo.InvariantCulture) + ":1)" };
        foreach (var p in StatePairs.All.Append(badge))
        {
            var ratios = Enum.GetValues<Vision>().Select(v => Contrast.Ratio(p.Mark, p.Under, v)).ToList();
            var verdict = ratios.All(r => r >= StatePairs.Least) ? "ok" : "TOO LOW";
            lines.Add($"{p.Name}: {string.Join(" ", ratios.Select(r => r.ToString("F2", CultureInfo.InvariantCulture)))} {verdict}");
        }
        return string.Join(Environment.NewLine, lines);
    }

    private static SKBitmap Seen(SKBitmap source, Vision vision)
    {
        var seen = new SKBitmap(source.Width, source.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // Screenshots repeat their colours: each is worked out once.
        var known = new Dictionary<uint, SKColor>();
        for (var y = 0; y < source.Height; y++)
        {
            for (var x = 0; x < source.Width; x++)
            {
                var c = source.GetPixel(x, y);
                var key = (uint)c;
                if (!known.TryGetValue(key, out var s))
                {
                    var r = Contrast.See(new Rgba(c.Red, c.Green, c.Blue, c.Alpha), vision);
                    s = new SKColor(r.R, r.G, r.B, r.A);
                    known[key] = s;
                }
                seen.SetPixel(x, y, s);
            }
        }
        return seen;
    }
}
