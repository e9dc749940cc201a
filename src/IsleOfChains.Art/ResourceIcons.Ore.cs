/*
 * Paints the ore icon for a level from 0 to 9. Ore looks up the level's metal colour and passes it
 * to the painter that draws that level's shape; steel and gold share Ingots, and several painters
 * start from Rock. Shapes are painted back to front, so the order of calls decides what covers
 * what. Coordinates are fixed within a 100-unit square and nothing here scales them, so the caller
 * must set up the canvas for other sizes. Painters that clip or rotate the canvas restore it
 * before they go on.
 */
using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>Ores: each level shows its own metal's form, not only its colour.</summary>
internal static partial class ResourceIcons
{
    /// <summary>
    /// One colour for each level, in the order of the switch in Ore; the two must be changed
    /// together.
    /// </summary>
    private static readonly string[] OreMetal =
        ["#9a5b3a", "#d67a3a", "#a3ab98", "#f4f8ff", "#ff8f4a", "#7fa3c8", "#ffcf3a", "#c8bff0", "#c070ff", "#2ee07f"];

    public static void Ore(SKCanvas c, int lv)
    {
        // The lookup throws for a level outside 0 to 9 before anything is drawn, so the default
        // case below is reached by level 9 alone.
        var metal = Ink.Hex(OreMetal[lv]);
        switch (lv)
        {
            case 0: IronOre(c, metal); break;
            case 1: CopperOre(c, metal); break;
            case 2: TinOre(c, metal); break;
            case 3: SilverOre(c, metal); break;
            case 4: OrichalcumOre(c, metal); break;
            case 5: Ingots(c, metal, 2, false); break;
            case 6: Ingots(c, metal, 3, true); break;
            case 7: TitaniumBars(c, metal); break;
            case 8: MagicOre(c, metal); break;
            default: EmeraldOre(c, metal); break;
        }
    }

    private static void Rock(SKCanvas c, string outline, string colour = "#6b625a")
    {
        using var rock = Ink.P(outline);
        Ink.Shape(c, rock, Ink.Hex(colour), 2f);
        Ink.Sheen(c, rock, 0.2f);
    }

    // A round boulder with rust-red bands running through it.
    private static void IronOre(SKCanvas c, SKColor metal)
    {
        using var rock = Ink.P("M20 62 Q18 40 36 32 Q52 24 68 34 Q84 44 80 62 Q76 78 52 80 Q26 80 20 62 Z");
        Ink.Shape(c, rock, Ink.Hex("#6b625a"), 2f);
        c.Save();
        // The bands run from x 14 to x 86, wider than the boulder, and the clip trims them to its
        // edge. Without the Restore below, the clip would stay on the caller's canvas.
        c.ClipPath(rock, SKClipOperation.Intersect, true);
        using var bands = Ink.P("M14 50 Q40 40 86 52 M14 62 Q46 54 86 66 M14 74 Q46 68 86 78");
        Ink.Path(c, bands, metal, 4.5f);
        c.Restore();
    }

    // A flat wide slab studded with copper nuggets and spots of green patina.
    private static void CopperOre(SKCanvas c, SKColor metal)
    {
        Rock(c, "M12 70 L20 54 L44 48 L70 46 L88 56 L86 72 L60 80 L28 80 Z");
        foreach (var (x, y, r) in new[] { (34f, 62f, 6f), (54f, 58f, 7f), (72f, 64f, 5f), (46f, 72f, 4f) })
        {
            using var nug = Ink.Circle(x, y, r);
            Ink.Shape(c, nug, metal, 1.2f, false);
            Ink.Sheen(c, nug, 0.7f);
        }

        foreach (var (x, y) in new[] { (24f, 66f), (62f, 70f), (80f, 58f) })
        {
            Ink.Flat(c, Ink.Circle(x, y, 3.2f), Ink.Hex("#3fae8c"));
        }
    }

    // A tall pointed rock set with square grey crystals of tin.
    private static void TinOre(SKCanvas c, SKColor metal)
    {
        Rock(c, "M28 82 L34 40 L50 14 L64 36 L74 82 Z");
        foreach (var (x, y, r) in new[] { (48f, 40f, 5f), (58f, 56f, 6f), (42f, 64f, 6f), (56f, 74f, 4f) })
        {
            c.Save();
            // Turns each square by 45 degrees about its own centre, so it stands on a corner. Here
            // r is half a side: r 5 gives a 10-unit square whose corners reach about 7 units out.
            // The Restore in each pass keeps the turns from adding up.
            c.RotateDegrees(45, x, y);
            using var cube = Ink.Rect(x - r, y - r, r * 2, r * 2, 0.5f);
            Ink.Shape(c, cube, metal, 1.2f, false);
            c.Restore();
        }
    }

    // A dark rock split by white branching veins of silver.
    private static void SilverOre(SKCanvas c, SKColor metal)
    {
        Rock(c, "M16 66 L26 38 L50 28 L74 34 L86 60 L70 80 L34 80 Z", "#3e3a40");
        using var veins = Ink.P("M22 60 L38 54 L50 40 L60 38 M38 54 L44 70 L62 64 L78 56 M50 40 L56 28 M62 64 L68 76");
        // The same veins are stroked twice, dark and wide, then bright and narrow. Widths of 4.5
        // and 2.6 leave a dark rim of 0.95 on either side.
        Ink.Path(c, veins, Ink.Dark(metal, 0.5f), 4.5f);
        Ink.Path(c, veins, metal, 2.6f);
        // Both sparkles sit where veins branch, at (50, 40) and (62, 64), so they must move with
        // the path.
        Ink.Sparkle(c, 50, 40, 5, SKColors.White);
        Ink.Sparkle(c, 62, 64, 4, SKColors.White);
    }

    // Two stacked stones with glowing cracks.
    private static void OrichalcumOre(SKCanvas c, SKColor metal)
    {
        // The glow goes down first, so the stones cover its middle and it shows around them.
        Ink.Halo(c, 50, 54, 34, metal, 0.45f);
        Rock(c, "M18 82 L22 64 L46 58 L80 62 L84 82 Z", "#5a4a44");
        // The upper stone reaches down to y 60 and the lower one starts at 58, so painting it
        // second makes it rest in front.
        Rock(c, "M30 60 L36 34 L54 24 L70 36 L68 60 Z", "#5a4a44");
        using var cracks = Ink.P("M40 40 L50 46 L46 56 M56 30 L60 42 L54 50 M30 72 L48 68 L60 74 L76 70");
        Ink.Path(c, cracks, Ink.Light(metal, 0.4f), 2.4f);
    }

    // Smelted bars: steel stacked two, the gold alloy three in a pyramid with a stamp.
    private static void Ingots(SKCanvas c, SKColor metal, int count, bool stamped)
    {
        (float X, float Y)[] places = count == 2 ? [(50, 70), (50, 50)] : [(34, 70), (66, 70), (50, 50)];
        foreach (var (x, y) in places)
        {
            // Two bars share one centre line and can be wide; three need narrower ones to fit side
            // by side. With w 20 the lower pair, centred on 34 and 66, meet at x 50 along the top
            // and overlap from 42 to 58 at the foot.
            var w = count == 2 ? 30f : 20f;
            // The foot is 4 units wider than w on each side and the top 4 narrower: x 50 and w 30
            // give 16 to 84 below and 24 to 76 above.
            using var bar = Ink.Poly(x - w - 4, y + 10, x + w + 4, y + 10, x + w - 4, y - 8, x - w + 4, y - 8);
            Ink.Shape(c, bar, metal, 1.8f);
            using var topFace = Ink.Poly(x - w + 4, y - 8, x + w - 4, y - 8, x + w - 8, y - 4, x - w + 8, y - 4);
            Ink.Flat(c, topFace, Ink.Light(metal, 0.45f));
            if (stamped)
            {
                using var ring = Ink.Stroke(Ink.Dark(metal, 0.4f), 1.2f);
                c.DrawCircle(x, y + 3, 3.5f, ring);
            }
        }
    }

    // Titanium in hexagonal rods, bundled upright.
    private static void TitaniumBars(SKCanvas c, SKColor metal)
    {
        // The rods are 16 wide and their centres 16 apart, so they touch at x 42 and 58. The tall
        // middle one comes last and its outline lies over both seams.
        foreach (var (x, top) in new[] { (34f, 34f), (66f, 30f), (50f, 20f) })
        {
            using var rod = Ink.Poly(x - 8, top + 4, x - 4, top, x + 4, top, x + 8, top + 4, x + 8, 84, x - 8, 84);
            Ink.Shape(c, rod, metal, 1.8f);
            // A light line and a dark one, each under a corner of the bevelled top, split the flat
            // shape into three facets.
            Ink.Line(c, x - 4, top + 3, x - 4, 82, Ink.Light(metal, 0.5f), 1.2f);
            Ink.Line(c, x + 4, top + 3, x + 4, 82, Ink.Dark(metal, 0.3f), 1.2f);
        }

        // The strap is drawn after the rods so that it crosses in front, 2 units past the bundle
        // on each side.
        Ink.Line(c, 24, 62, 76, 62, Ink.Hex("#4a4458"), 4f);
    }

    // Magic ore: a dark stone with shards floating free above it.
    private static void MagicOre(SKCanvas c, SKColor metal)
    {
        Ink.Halo(c, 50, 40, 36, metal, 0.6f);
        Rock(c, "M18 84 L26 66 L50 60 L74 64 L84 84 Z", "#4a4458");
        // Each entry is a centre, a half width and a tilt in degrees. The half height is 1.6 times
        // the half width, so the largest shard spans y 19.6 to 48.4 and hangs clear of the stone,
        // whose top is at 60.
        foreach (var (x, y, r, a) in new[] { (50f, 34f, 9f, 0f), (28f, 44f, 6f, -30f), (72f, 42f, 6f, 30f), (40f, 18f, 4f, 15f), (62f, 18f, 4f, -15f) })
        {
            c.Save();
            c.RotateDegrees(a, x, y);
            using var shard = Ink.Poly(x, y - (r * 1.6f), x + r, y, x, y + (r * 1.6f), x - r, y);
            Ink.Shape(c, shard, metal, 1.2f, false);
            c.Restore();
        }
    }

    // Emerald: a cluster of green hexagonal prisms rising from the rock.
    private static void EmeraldOre(SKCanvas c, SKColor metal)
    {
        Ink.Halo(c, 50, 46, 36, metal, 0.6f);
        Rock(c, "M18 70 L30 60 L56 58 L80 64 L80 80 L22 80 Z", "#4a4458");
        // Each row holds foot x, foot y, half width, height and tilt in degrees.
        float[][] shards = [[50, 64, 10, 44, -8], [36, 66, 7, 30, -28], [64, 66, 7, 32, 24], [26, 72, 5, 18, -45], [74, 72, 5, 19, 45]];
        foreach (var s in shards)
        {
            c.Save();
            // Turning about the foot keeps the prism planted in the rock while its tip leans out.
            c.RotateDegrees(s[4], s[0], s[1]);
            // The shoulders lie one half width below the tip. For the first row the foot is at y
            // 64, the tip at 20 and the shoulders at 30.
            using var prism = Ink.Poly(s[0] - s[2], s[1], s[0] - s[2], s[1] - s[3] + s[2], s[0], s[1] - s[3], s[0] + s[2], s[1] - s[3] + s[2], s[0] + s[2], s[1]);
            Ink.Shape(c, prism, metal, 1.4f, false);
            // Covers the half right of the centre line with thin black, which reads as a second,
            // shaded face.
            using var face = Ink.Poly(s[0], s[1], s[0], s[1] - s[3], s[0] + s[2], s[1] - s[3] + s[2], s[0] + s[2], s[1]);
            Ink.Flat(c, face, Ink.A(SKColors.Black, 0.18f));
            c.Restore();
        }
    }
}
