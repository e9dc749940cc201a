/*
 * Draws trousers from an outline in PantCuts and a colour in PantCloth, both chosen by level. Pant
 * paints the legs, then calls PantPattern under a clip so that its marks stay on the cloth. It
 * lifts the clip before PantTrim, because trims such as fringes, spikes and horns stand out past
 * the legs. Belt and buckle come last and cover the waist. A level without a case in PantPattern
 * gets no marks, while PantTrim falls back to stitched seams.
 */
using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>Trousers: each hide or cloth its own cut and trim, so the level reads without its colour.</summary>
internal static partial class CraftIcons
{
    // Outline of each cut: long, flared, knee breeches, fur-cuffed, baggy, fringed, shaggy, tight, bulky, greaves.
    private static readonly string[] PantCuts =
    [
        "M30 18 L70 18 L74 84 L56 84 L50 40 L44 84 L26 84 Z",
        "M30 18 L70 18 L80 84 L58 84 L50 42 L42 84 L20 84 Z",
        "M28 18 L72 18 L76 60 L56 62 L50 40 L44 62 L24 60 Z",
        "M31 18 L69 18 L71 74 L56 74 L50 40 L44 74 L29 74 Z",
        "M28 18 L72 18 Q84 50 70 78 L58 80 Q52 60 50 42 Q48 60 42 80 L30 78 Q16 50 28 18 Z",
        "M33 18 L67 18 L68 86 L56 86 L50 40 L44 86 L32 86 Z",
        "M24 18 L76 18 L82 80 L74 76 L70 84 L64 78 L56 84 L50 40 L44 84 L36 78 L30 84 L26 76 L18 80 Z",
        "M34 18 L66 18 L64 86 L56 86 L50 40 L44 86 L36 86 Z",
        "M22 18 L78 18 L82 80 L58 80 L50 44 L42 80 L18 80 Z",
        "M30 18 L70 18 L76 86 L56 86 L50 40 L44 86 L24 86 Z",
    ];

    /// <summary>
    /// lv must be a valid index of both PantCloth and PantCuts; the latter holds ten cuts, 0 to 9.
    /// </summary>
    public static void Pant(SKCanvas c, int lv)
    {
        var cloth = Ink.Hex(PantCloth[lv]);
        using var legs = Ink.P(PantCuts[lv]);
        Ink.Shape(c, legs, cloth, 2f);
        Ink.Sheen(c, legs, 0.3f);
        c.Save();
        c.ClipPath(legs, SKClipOperation.Intersect, true);
        PantPattern(c, lv, cloth);
        c.Restore();
        PantTrim(c, lv, cloth);
        // The belt passes a waist of 30 to 70 by 1 on both sides. Level 8 has a waist from 22 to
        // 78, so its belt runs from 21 to 79 instead.
        using var belt = Ink.Rect(lv == 8 ? 21 : 29, 15, lv == 8 ? 58 : 42, 8, 2);
        Ink.Shape(c, belt, Ink.Hex(lv >= 6 ? "#6a4a20" : "#4a3020"), 1.4f, false);
        if (lv == 0)
        {
            // A rope tie rather than a buckle.
            Ink.Line(c, 50, 20, 46, 32, Ink.Hex("#d8c090"), 2f);
            Ink.Line(c, 50, 20, 55, 31, Ink.Hex("#d8c090"), 2f);
            return;
        }

        using var buckle = lv == 9 ? Ink.Poly(50, 12, 56, 19, 50, 26, 44, 19) : Ink.Rect(46, 14, 8, 10, 1.5f);
        Ink.Shape(c, buckle, Ink.Hex(lv == 9 ? "#a0ffd0" : lv >= 5 ? "#f0c830" : "#a8a8a8"), 1.2f, false);
    }

    /// <summary>
    /// Relies on the clip set by Pant: the rows are laid out straight across both legs, and without
    /// it they would show in the gap between them.
    /// </summary>
    private static void PantPattern(SKCanvas c, int lv, SKColor cloth)
    {
        var dark = Ink.Dark(cloth, 0.3f);
        switch (lv)
        {
            case 2:
                foreach (var (x, y) in new[] { (34f, 30f), (42f, 44f), (34f, 52f), (60f, 30f), (66f, 44f), (58f, 52f) })
                {
                    Ink.Flat(c, Ink.Circle(x, y, 2.6f), Ink.Hex("#f4ecd8"));
                }

                break;
            case 4:
                for (var i = 0; i < 8; i++)
                {
                    Ink.Line(c, 30 + (i * 6), 26, 32 + (i * 6), 34, dark, 1.4f);
                }

                break;
            case 7:
                for (var i = 0; i < 24; i++)
                {
                    // i % 5 is the column and i / 5 the row, and odd rows shift right by 4: i = 7
                    // is column 2 of row 1, so x = 32 + 18 + 4 = 54 and y = 40. With 24 scales the
                    // fifth row holds four.
                    using var scale = Ink.Circle(32 + (i % 5 * 9) + (i / 5 % 2 * 4), 28 + (i / 5 * 12), 4);
                    Ink.Path(c, scale, dark, 1.1f);
                }

                break;
            case 6:
            case 8:
                for (var i = 0; i < 12; i++)
                {
                    // Two rows of six strokes, with i % 6 as the column and i / 6 as the row: i =
                    // 7 starts at x = 35, y = 54.
                    var x = 26 + (i % 6 * 9);
                    var y = 32 + (i / 6 * 22);
                    Ink.Line(c, x, y, x + 3, y + 9, dark, 1.6f);
                }

                break;
            default:
                break;
        }
    }

    /// <summary>
    /// Runs without a clip. The positions are fitted to the outline of the same level in PantCuts,
    /// so a changed cut needs its trim moved as well.
    /// </summary>
    private static void PantTrim(SKCanvas c, int lv, SKColor cloth)
    {
        switch (lv)
        {
            case 1:
                Flames(c, 30, 78, 0.75f);
                Flames(c, 70, 78, 0.75f);
                break;
            case 3:
                // This cut ends at y = 74, so cuffs that start at 70 hide the hem. 36.5 and 63.5
                // are the middles of the two leg ends.
                foreach (var x in new[] { 36.5f, 63.5f })
                {
                    // Grey wolf fur round the shins.
                    using var cuff = Ink.P($"M{x - 10} 70 Q{x - 12} 82 {x - 7} 80 Q{x - 5} 88 {x} 82 Q{x + 5} 88 {x + 7} 80 Q{x + 12} 82 {x + 10} 70 Z");
                    Ink.Shape(c, cuff, Ink.Hex("#c8c8cc"), 1.2f);
                }

                break;
            case 4:
                foreach (var x in new[] { 36f, 64f })
                {
                    using var tie = Ink.Rect(x - 7, 74, 14, 5, 2);
                    Ink.Shape(c, tie, Ink.Hex("#3a2418"), 1f, false);
                }

                break;
            case 5:
                // Long fringes along the outer seams.
                for (var i = 0; i < 8; i++)
                {
                    // Eight fringes run from y 26 to 78.5. Their roots move outwards by 0.1 each
                    // time to follow the seam, which goes from x 33 at the waist to 32 at the hem
                    // on the left.
                    var y = 26 + (i * 7.5f);
                    Ink.Line(c, 33 - (i * 0.1f), y, 23, y + 5, Ink.Light(cloth, 0.3f), 1.6f);
                    Ink.Line(c, 67 + (i * 0.1f), y, 77, y + 5, Ink.Light(cloth, 0.3f), 1.6f);
                }

                break;
            case 6:
                foreach (var x in new[] { 24f, 76f })
                {
                    for (var k = -1; k <= 1; k++)
                    {
                        Ink.Line(c, x + (k * 3), 80, x + (k * 4), 88, Ink.Hex("#f4ecd8"), 2f);
                    }
                }

                break;
            case 7:
                // A ridge of spikes down each outer side.
                for (var i = 0; i < 5; i++)
                {
                    // Spikes are 8 high at a step of 12, which leaves 4 units between them.
                    var y = 26 + (i * 12);
                    using var l = Ink.Poly(34.5f - (i * 0.1f), y, 26, y + 4, 34 - (i * 0.1f), y + 8);
                    Ink.Shape(c, l, Ink.Light(cloth, 0.2f), 1f, false);
                    using var r = Ink.Poly(65.5f + (i * 0.1f), y, 74, y + 4, 66 + (i * 0.1f), y + 8);
                    Ink.Shape(c, r, Ink.Light(cloth, 0.2f), 1f, false);
                }

                break;
            case 8:
                // s mirrors the horn about x = 50. On the right it grows from x 62 to 66 beside
                // the knee and curves up to a tip at (88, 36).
                foreach (var s in new[] { -1, 1 })
                {
                    // Horn guards over the knees.
                    using var horn = Ink.P($"M{50 + (s * 12)} 54 Q{50 + (s * 34)} 50 {50 + (s * 38)} 36 Q{50 + (s * 36)} 58 {50 + (s * 16)} 62 Z");
                    Ink.Shape(c, horn, Ink.Hex("#e8dcc0"), 1.4f);
                }

                break;
            case 9:
                foreach (var x in new[] { 35f, 65f })
                {
                    using var knee = Ink.Poly(x - 9, 56, x, 48, x + 9, 56, x, 66);
                    Ink.Shape(c, knee, Ink.Hex("#e8c040"), 1.4f);
                    Ink.Flat(c, Ink.Circle(x, 57, 2.6f), Ink.Hex("#a0ffd0"));
                }

                break;
            default:
                // Levels 0 and 2 arrive here. One path holds both side seams and a short middle
                // one, so a single dashed stroke, 2.5 on and 2 off, draws all three.
                using (var seam = Ink.Stroke(Ink.Light(cloth, 0.35f), 1f))
                {
                    seam.PathEffect = SKPathEffect.CreateDash([2.5f, 2], 0);
                    using var seams = Ink.P("M33 26 L29 80 M67 26 L71 80 M50 26 L50 38");
                    c.DrawPath(seams, seam);
                }

                break;
        }
    }
}
