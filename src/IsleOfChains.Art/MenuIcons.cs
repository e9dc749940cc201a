/*
 * Draws menu buttons and choosers, round portraits, a money bag and a bare fist as vector shapes
 * in a 100-unit space. Paint takes a key already split into parts, picks the motif from the second
 * and hands the third on as an option; the other public methods are entered directly. Each entry
 * point scales the canvas to the requested size and restores it at the end, so the private
 * painters can use fixed coordinates. The portraits place battle figures from Monsters and Figures
 * behind a round clip, and the money bag borrows its coins from Locations.
 */
using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>The main menu's choosers and switches, the avatars, money and the bare-hand icon.</summary>
internal static class MenuIcons
{
    /// <summary>
    /// Shield colours from the mildest level to the hardest. The five entries set the valid index
    /// range of 0 to 4; any other index throws.
    /// </summary>
    private static readonly string[] Danger = ["#4caf50", "#a8c040", "#f0c030", "#f07a20", "#d02828"];

    /// <summary>
    /// Needs at least two parts, and a third for the difficulty, population, sound and language
    /// icons; a missing one throws an index error. An unknown second part draws the exit icon.
    /// </summary>
    public static void Paint(SKCanvas c, int size, string[] parts)
    {
        c.Save();
        c.Scale(size / 100f);
        switch (parts[1])
        {
            // The invariant culture keeps the parsing independent of the user's locale, and text
            // that is not a whole number throws. Here and for the population the number must be 0
            // to 4, as it indexes five-entry arrays.
            case "Difficulty": Difficulty(c, int.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture)); break;
            case "Population": Population(c, int.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture)); break;
            // Only the exact text 1 means on; any other text draws the crossed-out speaker.
            case "Sound": Sound(c, parts[2] == "1"); break;
            case "Lang": Lang(c, parts[2]); break;
            case "Up": Arrow(c, true); break;
            case "Down": Arrow(c, false); break;
            default: Exit(c); break;
        }

        c.Restore();
    }

    private static void Difficulty(SKCanvas c, int index)
    {
        var col = Ink.Hex(Danger[index]);
        using var shield = Ink.P("M50 6 L88 18 Q90 60 50 94 Q10 60 12 18 Z");
        Ink.Shape(c, shield, col, 2.4f);
        Ink.Sheen(c, shield, 0.35f);
        var skulls = index + 1;
        // Each arm lists as many skull origins as the count it serves. The last arm stands for
        // five, the one count left while the index is in range.
        float[][] spots = skulls switch
        {
            1 => [[50, 46]],
            2 => [[36, 44], [64, 44]],
            3 => [[34, 36], [66, 36], [50, 62]],
            4 => [[34, 34], [66, 34], [34, 60], [66, 60]],
            _ => [[30, 32], [70, 32], [50, 48], [34, 66], [66, 66]],
        };
        // One or two skulls have room for the larger scale. The outline is 20 units wide, so at
        // 0.85 it takes 17, and skulls at x 34 and 66 keep 15 units between them.
        var r = skulls <= 2 ? 1.15f : 0.85f;
        foreach (var s in spots)
        {
            SmallSkull(c, s[0], s[1], r);
        }
    }

    /// <summary>
    /// (x, y) is the skull's local origin rather than its middle: at scale 1 the outline reaches 14
    /// units above it and 9 below.
    /// </summary>
    private static void SmallSkull(SKCanvas c, float x, float y, float r)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(r);
        using var skull = Ink.P("M-10 -2 Q-10 -14 0 -14 Q10 -14 10 -2 Q10 3 6 4 L6 9 L-6 9 L-6 4 Q-10 3 -10 -2 Z");
        Ink.Shape(c, skull, Ink.Hex("#f4eee0"), 1.2f, false);
        Ink.Flat(c, Ink.Circle(-4, -3, 2.8f), Ink.Hex("#1a1010"));
        Ink.Flat(c, Ink.Circle(4, -3, 2.8f), Ink.Hex("#1a1010"));
        c.Restore();
    }

    private static void Population(SKCanvas c, int index)
    {
        using (var disc = Ink.Circle(50, 50, 45))
        {
            Ink.Shape(c, disc, Ink.Hex("#3a6a8a"), 2.4f);
        }

        // From a packed crowd (2000) down to a handful (50).
        int[] counts = [36, 22, 12, 6, 3];
        var n = counts[index];
        // Adding cols - 1 before the integer division rounds the row count up: 22 people in 6
        // columns give 27 / 6 = 4 rows. 36 stand 6 by 6, 12 stand in 4 columns and 3 rows, and 6
        // or 3 form a single row.
        var cols = n >= 22 ? 6 : n >= 12 ? 4 : n;
        var rowsCount = (n + cols - 1) / cols;
        var scale = n >= 22 ? 0.5f : n >= 12 ? 0.7f : n >= 6 ? 0.85f : 1.15f;
        using var clip = Ink.Circle(50, 50, 43);
        c.Save();
        // The clip is 2 units tighter than the disc, which keeps people at the edge off its rim.
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        for (var i = 0; i < n; i++)
        {
            var row = i / cols;
            var col = i % cols;
            // The grid is centred on the disc, and odd rows shift right by 4 units times the scale
            // so that people stand in the gaps. Of 22 people the last, i = 21, is in row 3 and
            // column 3: x = 50 + 0.5 * 7.92 + 2 = 55.96 and, in the next step, y = 50 + 1.5 * 11 +
            // 6 = 72.5. A last row that is not full keeps to the grid and is not centred by
            // itself.
            var x = 50 + ((col - ((cols - 1) / 2f)) * 22 * scale * (n <= 3 ? 1.1f : 0.72f)) + (row % 2 * 4 * scale);
            var y = 50 + ((row - ((rowsCount - 1) / 2f)) * 22 * scale) + 6;
            Person(c, x, y, scale, i);
        }

        c.Restore();
    }

    private static void Person(SKCanvas c, float x, float y, float s, int i)
    {
        // Five colours against rows of 6 or 4 shift by one from row to row, so nobody stands
        // directly behind someone in the same shirt.
        string[] shirts = ["#c8a070", "#8a4a3a", "#5a7a4a", "#7a6a9a", "#b08a5a"];
        using var body = Ink.Oval(x, y + (9 * s), 10 * s, 9 * s);
        Ink.Shape(c, body, Ink.Hex(shirts[i % shirts.Length]), 1f, false);
        // The head follows the body because the two overlap at the neck and the head belongs in
        // front.
        using var head = Ink.Circle(x, y - (4 * s), 6.5f * s);
        Ink.Shape(c, head, Ink.Hex("#e4b48a"), 1f, false);
    }

    private static void Sound(SKCanvas c, bool on)
    {
        using (var disc = Ink.Circle(50, 50, 45))
        {
            Ink.Shape(c, disc, Ink.Hex(on ? "#3a8a5a" : "#6a6a72"), 2.4f);
        }

        using var speaker = Ink.P("M22 40 L36 40 L54 24 L54 76 L36 60 L22 60 Z");
        Ink.Shape(c, speaker, Ink.Hex("#f4eee0"), 1.6f);
        if (on)
        {
            using var wave = Ink.Stroke(Ink.Hex("#f4eee0"), 4.5f);
            // Angles run clockwise in degrees from the right, so a sweep of 100 from -50 is even
            // about the horizontal and bends both waves away from the speaker.
            c.DrawArc(new SKRect(44, 36, 72, 64), -50, 100, false, wave);
            c.DrawArc(new SKRect(44, 24, 84, 76), -50, 100, false, wave);
        }
        else
        {
            Ink.Line(c, 62, 38, 82, 62, Ink.Hex("#e03030"), 6);
            Ink.Line(c, 82, 38, 62, 62, Ink.Hex("#e03030"), 6);
        }
    }

    /// <summary>
    /// Only the exact text RUS selects the first flag and its label; any other value gets the
    /// second pair.
    /// </summary>
    private static void Lang(SKCanvas c, string lang)
    {
        using var disc = Ink.Circle(50, 50, 45);
        c.Save();
        c.ClipPath(disc, SKClipOperation.Intersect, true);
        if (lang == "RUS")
        {
            // The bands are 34 high but start at 0, 33 and 66, so they overlap by one unit and no
            // background can show through between them.
            Ink.Flat(c, Ink.Rect(0, 0, 100, 34), Ink.Hex("#f8f8f8"));
            Ink.Flat(c, Ink.Rect(0, 33, 100, 34), Ink.Hex("#2a5ac8"));
            Ink.Flat(c, Ink.Rect(0, 66, 100, 34), Ink.Hex("#d02a2a"));
        }
        else
        {
            Ink.Flat(c, Ink.Rect(0, 0, 100, 100), Ink.Hex("#1a3a8a"));
            // The order builds the flag: the diagonals come first, then the upright white cross
            // covers their crossing, and the 12 wide red on the 22 wide white leaves 5 units of
            // white on either side.
            Ink.Line(c, 0, 0, 100, 100, SKColors.White, 14);
            Ink.Line(c, 100, 0, 0, 100, SKColors.White, 14);
            Ink.Line(c, 0, 0, 100, 100, Ink.Hex("#d02a2a"), 5);
            Ink.Line(c, 100, 0, 0, 100, Ink.Hex("#d02a2a"), 5);
            Ink.Line(c, 50, 0, 50, 100, SKColors.White, 22);
            Ink.Line(c, 0, 50, 100, 50, SKColors.White, 22);
            Ink.Line(c, 50, 0, 50, 100, Ink.Hex("#d02a2a"), 12);
            Ink.Line(c, 0, 50, 100, 50, Ink.Hex("#d02a2a"), 12);
        }

        Ink.Sheen(c, disc, 0.35f);
        c.Restore();
        // The rim is stroked after the clip is lifted, so its outer half is kept, and it covers
        // the cut edge of the flag.
        Ink.Path(c, disc, Ink.Hex("#2a2a30"), 3);
        Fonts.Text(c, lang == "RUS" ? "РУС" : "ENG", 50, 60, 26, SKColors.White, SKTextAlign.Center, Ink.Hex("#1a1a20"), 5);
    }

    private static void Arrow(SKCanvas c, bool up)
    {
        // The second outline is the first one flipped top to bottom, with y replaced by 100 - y,
        // so a change to one shape has to be mirrored in the other.
        using var arrow = up ? Ink.P("M50 14 L88 62 L66 62 L66 86 L34 86 L34 62 L12 62 Z") : Ink.P("M50 86 L88 38 L66 38 L66 14 L34 14 L34 38 L12 38 Z");
        Ink.Shape(c, arrow, Ink.Hex("#f0c030"), 2.6f);
        Ink.Sheen(c, arrow, 0.5f);
    }

    // Leaving: a door flung open on daylight and the sea, a bold arrow going out through it.
    private static void Exit(SKCanvas c)
    {
        using var frame = Ink.Rect(18, 8, 52, 86, 4);
        Ink.Shape(c, frame, Ink.Hex("#5a3a22"), 2.4f);
        // The opening ends at y 94 like the frame, so the doorway has side posts and a lintel but
        // no sill.
        using var open = Ink.Rect(25, 15, 38, 79, 2);
        using (var light = Ink.Linear(0, 15, 0, 94, Ink.Hex("#bfe8ff"), Ink.Hex("#fff4c0"), Ink.Hex("#f0b050")))
        {
            c.DrawPath(open, light);
        }

        // The sea and the sun beyond the doorway.
        using (var sea = Ink.Rect(25, 62, 38, 32))
        {
            Ink.Flat(c, sea, Ink.Hex("#3a9ad0"));
        }

        Ink.Halo(c, 44, 56, 12, Ink.Hex("#fff0a0"), 0.9f);
        // The sun spans y 52 to 64 and is painted after the sea, whose top is at y 62, so it
        // covers the waterline instead of being cut by it.
        Ink.Flat(c, Ink.Circle(44, 58, 6), Ink.Hex("#ffe070"));
        // The door leaf swung out towards the viewer, seen at a slant.
        using var leaf = Ink.Poly(63, 15, 90, 6, 90, 98, 63, 94);
        // The leaf's hinge side shares the opening's right edge, x 63 from y 15 to 94, while its
        // free side at x 90 is taller, from y 6 to 98; that difference gives the slant.
        Ink.Shape(c, leaf, Ink.Hex("#8a5a30"), 2.2f);
        Ink.Line(c, 70, 16, 70, 92, Ink.Hex("#5a3a1e"), 1.4f);
        Ink.Line(c, 80, 12, 80, 95, Ink.Hex("#5a3a1e"), 1.4f);
        Ink.Flat(c, Ink.Circle(68, 56, 2.2f), Ink.Hex("#e8c040"));
        // The arrow: out through the door.
        using var arrow = Ink.Poly(6, 44, 30, 44, 30, 34, 50, 52, 30, 70, 30, 60, 6, 60);
        Ink.Shape(c, arrow, Ink.Hex("#40c060"), 2f);
        Ink.Sheen(c, arrow, 0.4f);
    }

    /// <summary>A cave monster for the turn-order bar: the whole creature filling a dark disc, without the level badge, to read at 32 px.</summary>
    public static void MonsterAvatar(SKCanvas c, int size, int lv)
    {
        c.Save();
        c.Scale(size / 100f);
        using var disc = Ink.Circle(50, 50, 45);
        // The level indexes the tier colours, so it has to lie within that table. The colour tints
        // both the backdrop and the rim.
        var tier = Tier.Colors[lv];
        using (var fill = Ink.Radial(50, 45, 50, Ink.Mix(Ink.Dark(tier, 0.3f), Ink.Hex("#6a6078"), 0.5f), Ink.Hex("#24202c")))
        {
            c.DrawPath(disc, fill);
        }

        c.Save();
        c.ClipPath(disc, SKClipOperation.Intersect, true);
        // Undo the growth with level that the battle figures have, so the bat fills its disc as the spider does.
        var grow = 0.6f + (lv * 0.04f);
        var fit = 0.95f / grow;
        // The last transform set is the first to act on a point: the creature's middle moves to
        // the origin, is scaled, then lands on (50, 52). At level 0 grow is 0.6, fit is about 1.58
        // and the middle lies at y 65.6; at level 9 they are 0.96, 0.99 and 49.8. This holds only
        // while the growth formula matches the one the figures are painted with.
        c.Translate(50, 52);
        c.Scale(fit);
        // The creature's middle, about 44 units of its grown height above the ground, goes to the disc's middle.
        c.Translate(-50, -(92 - (44 * grow)));
        Monsters.Paint(c, lv, "Stand");
        c.Restore();
        Ink.Path(c, disc, tier, 4);
        c.Restore();
    }

    public static void Avatar(SKCanvas c, int size, string who)
    {
        // The two switches work as a pair, figure and backdrop colour for the same name. A name
        // missing from both gives Hero2 on brown, so a new character has to be added to each.
        var figure = who switch { "Hero" => "MainHero", "Woman" => "Ledy", "Boss" => "Boss", _ => "Hero2" };
        var back = who switch { "Hero" => "#f0c030", "Woman" => "#3a8a6a", "Boss" => "#8a2030", _ => "#8a5a3a" };
        c.Save();
        c.Scale(size / 100f);
        using var disc = Ink.Circle(50, 50, 45);
        Ink.Shape(c, disc, Ink.Hex(back), 3);
        c.Save();
        c.ClipPath(disc, SKClipOperation.Intersect, true);
        // Head and shoulders: the battle figure, enlarged around its face.
        c.Translate(-54, -4);
        // With the shift before it, a figure point p lands on 2.05 * p - (54, 4). The disc's
        // middle therefore shows the figure's point (50.7, 26.3), and about 44 of its 100 units
        // span the disc.
        c.Scale(2.05f);
        Figures.Paint(c, 100, figure, "Stand");
        c.Restore();
        // Strokes the rim again, since the figure was painted over the inner half of the first
        // outline.
        Ink.Path(c, disc, Ink.Dark(Ink.Hex(back), 0.5f), 3);
        c.Restore();
    }

    public static void Money(SKCanvas c, int size)
    {
        c.Save();
        c.Scale(size / 100f);
        using var bag = Ink.P("M30 40 Q20 90 50 90 Q80 90 70 40 Q60 34 50 34 Q40 34 30 40 Z");
        Ink.Shape(c, bag, Ink.Hex("#a8743a"), 2);
        Ink.Line(c, 36, 36, 64, 36, Ink.Hex("#5a3a1a"), 4);
        using var top = Ink.P("M38 34 Q34 18 44 22 Q50 14 56 22 Q66 18 62 34 Z");
        Ink.Shape(c, top, Ink.Hex("#a8743a"), 1.6f);
        Fonts.Text(c, "$", 50, 76, 30, Ink.Hex("#f4c230"), SKTextAlign.Center, Ink.Hex("#5a3a1a"), 4);
        // The coins come last so that they stand in front of the bag.
        Locations.Coins(c, 24, 84, 1.1f);
        Locations.Coins(c, 78, 86, 0.9f);
        c.Restore();
    }

    public static void NoWeapon(SKCanvas c, int size)
    {
        c.Save();
        c.Scale(size / 100f);
        using (var disc = Ink.Circle(50, 50, 44))
        {
            Ink.Shape(c, disc, Ink.Hex("#6a6a72"), 2.4f);
        }

        var skin = Ink.Hex("#e4b48a");
        using var fist = Ink.P("M28 44 Q28 30 40 30 L66 30 Q76 30 76 42 L76 62 Q76 76 62 78 L44 78 Q30 76 28 62 Z");
        Ink.Shape(c, fist, skin, 2.2f);
        // The finger lines at x 40, 52 and 64 start on the fist's top edge at y 30, so they follow
        // any change to that outline.
        for (var i = 0; i < 3; i++)
        {
            Ink.Line(c, 40 + (i * 12), 30, 40 + (i * 12), 46, Ink.Dark(skin, 0.35f), 1.6f);
        }

        // The thumb is drawn after the fist so that it lies across it, a shade lighter to stand
        // out.
        using var thumb = Ink.P("M28 50 Q40 46 54 52 Q52 58 42 58 Q32 58 28 56 Z");
        Ink.Shape(c, thumb, Ink.Light(skin, 0.1f), 1.6f, false);
        c.Restore();
    }
}
