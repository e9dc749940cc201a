/*
 * Paints the hide icon for a game level from one pelt outline, tinted with the fur colour of the
 * same row of Beasts that Hunt uses. Skin first has PeltMarks draw ears, antlers, claws or a tail,
 * then lays the pelt over their roots, adds a coat pattern clipped to the outline, and ends with a
 * dashed seam. The pelt, pattern and seam are widened with the level, while the marks behind them
 * are not. The two switches are separate, so a change to one animal may need an edit in both.
 */
using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>Hides: one pelt shape, told apart by the ears, antlers, tusks, tail or claws of the beast it came from.</summary>
internal static partial class FaunaIcons
{
    public static void Skin(SKCanvas c, int lv)
    {
        var b = Beasts[lv];
        var fur = Ink.Hex(b.Fur);
        // Widens the pelt from 0.85 at level 0 to 1.12 at level 9, about x 50; the height stays
        // the same.
        var stretch = 0.85f + (lv * 0.03f);
        // Has to run before the pelt is painted, so that the pelt hides the inner ends of the
        // marks, and before the scaling, so that they keep their own proportions.
        PeltMarks(c, lv, fur);
        c.Save();
        c.Scale(stretch, 1, 50, 50);
        using var pelt = Ink.P("M50 18 Q56 18 58 26 L64 28 L78 20 L80 30 L70 38 Q72 50 70 60 L80 70 L76 80 L64 72 Q58 78 56 86 L50 84 L44 86 Q42 78 36 72 L24 80 L20 70 L30 60 Q28 50 30 38 L20 30 L22 20 L36 28 L42 26 Q44 18 50 18 Z");
        Ink.Shape(c, pelt, fur, 2f);
        // A second Save inside the stretch holds the clip alone. The first Restore lifts the clip
        // but leaves the stretch for the sheen, and the second lifts the stretch.
        c.Save();
        c.ClipPath(pelt, SKClipOperation.Intersect, true);
        switch (lv)
        {
            case 2:
                for (var i = 0; i < 8; i++)
                {
                    // Three columns and three rows with the last spot left out: i = 6 and 7 fall
                    // at x 40 and 50 in the bottom row.
                    Ink.Flat(c, Ink.Circle(40 + (i % 3 * 10), 36 + (i / 3 * 12), 2.5f), Ink.Hex("#f2e6d0"));
                }

                break;
            case 1:
            case 3:
            case 5:
            case 8:
                using (var stripe = Ink.Oval(50, 52, 7, 30))
                {
                    Ink.Flat(c, stripe, Ink.Dark(fur, 0.3f));
                }

                break;
            case 4:
            case 6:
                for (var i = 0; i < 14; i++)
                {
                    // Five columns, eight apart, with rows at y 32, 48 and 64; fourteen hairs
                    // leave the last row one short.
                    var x = 34 + (i % 5 * 8);
                    var y = 32 + (i / 5 * 16);
                    Ink.Line(c, x, y, x + 2, y + 6, Ink.Dark(fur, 0.35f), 1.3f);
                }

                break;
            case 7:
                for (var i = 0; i < 16; i++)
                {
                    // Four by four, with odd rows shifted four units so the scales interlock: i =
                    // 5 is column 1, row 1, at (49, 43).
                    using var scale = Ink.Circle(36 + (i % 4 * 9) + (i / 4 % 2 * 4), 32 + (i / 4 * 11), 4);
                    Ink.Path(c, scale, Ink.Dark(fur, 0.35f), 1.2f);
                }

                break;
            case 9:
                for (var i = 0; i < 18; i++)
                {
                    var x = 32 + (i % 6 * 7);
                    var y = 30 + (i / 6 * 16);
                    Ink.Line(c, x, y, x - 2, y + 9, Ink.Hex("#c8d6e0"), 1.6f);
                }

                break;
            // Only level 0 arrives here, since Beasts[lv] has already thrown for a level outside
            // the table; its coat stays plain.
            default:
                break;
        }

        c.Restore();
        Ink.Sheen(c, pelt, 0.3f);
        c.Restore();
        using var stitch = Ink.Stroke(Ink.A(Ink.Dark(fur, 0.5f), 0.8f), 1f);
        stitch.PathEffect = SKPathEffect.CreateDash([2.5f, 2.5f], 0);
        using var edge = Ink.P("M40 30 Q50 26 60 30 Q66 50 60 74 Q50 78 40 74 Q34 50 40 30 Z");
        c.Save();
        // The earlier stretch has been restored by now, so it is applied again to keep the seam in
        // line with the pelt.
        c.Scale(stretch, 1, 50, 50);
        c.DrawPath(edge, stitch);
        c.Restore();
    }

    /// <summary>What sets each hide apart at a glance: its ears, horns, tail or claws, drawn behind the pelt.</summary>
    private static void PeltMarks(SKCanvas c, int lv, SKColor fur)
    {
        var horn = Ink.Hex("#e8dcc0");
        switch (lv)
        {
            case 0:
                foreach (var s in new[] { -1, 1 })
                {
                    // Reaches down to about y 20 while the pelt begins at 18, so the foot of the
                    // ear is tucked behind it.
                    using var ear = Ink.Oval(50 + (s * 6), 10, 3.5f, 10);
                    Ink.Shape(c, ear, fur, 1.4f);
                }

                break;
            case 1:
                {
                    using var tail = Ink.P("M54 82 Q66 92 82 88 Q92 84 90 74 Q80 84 62 78 Z");
                    Ink.Shape(c, tail, fur, 1.4f);
                    using var tip = Ink.P("M84 86 Q92 84 90 74 Q86 82 80 84 Z");
                    Ink.Flat(c, tip, Ink.Hex("#f4ecd8"));
                    break;
                }

            case 3:
                foreach (var s in new[] { -1, 1 })
                {
                    using var ear = Ink.Poly(50 + (s * 2), 20, 50 + (s * 8), 6, 50 + (s * 10), 22);
                    Ink.Shape(c, ear, fur, 1.4f);
                }

                break;
            case 2:
            case 5:
                foreach (var s in new[] { -1, 1 })
                {
                    // Antlers: the deer's branched, the elk's broad palms.
                    using var antler = lv == 2
                        ? Ink.P($"M{50 + (s * 3)} 20 L{50 + (s * 14)} 4 M{50 + (s * 9)} 12 L{50 + (s * 18)} 12 M{50 + (s * 12)} 8 L{50 + (s * 10)} 0")
                        : Ink.P($"M{50 + (s * 3)} 20 Q{50 + (s * 10)} 14 {50 + (s * 14)} 14 L{50 + (s * 28)} 2 L{50 + (s * 30)} 10 L{50 + (s * 36)} 6 L{50 + (s * 32)} 18 Q{50 + (s * 20)} 22 {50 + (s * 3)} 22 Z");
                    // The branched antler is made of open lines and has to be stroked, dark and
                    // then pale for an outline. The palmed one is a closed shape and can be
                    // filled.
                    if (lv == 2)
                    {
                        Ink.Path(c, antler, Ink.Dark(horn, 0.5f), 4.5f);
                        Ink.Path(c, antler, horn, 2.6f);
                    }
                    else
                    {
                        Ink.Shape(c, antler, horn, 1.4f);
                    }
                }

                break;
            case 4:
                foreach (var s in new[] { -1, 1 })
                {
                    using var tusk = Ink.P($"M{50 + (s * 4)} 20 Q{50 + (s * 16)} 18 {50 + (s * 14)} 6 Q{50 + (s * 10)} 14 {50 + (s * 3)} 16 Z");
                    Ink.Shape(c, tusk, horn, 1.2f);
                }

                break;
            case 6:
                foreach (var (x, y) in new[] { (18f, 18f), (82f, 18f), (20f, 82f), (80f, 82f) })
                {
                    for (var k = -1; k <= 1; k++)
                    {
                        // Three claws to a corner, with roots four apart and tips five apart so
                        // they splay. The comparisons with 50 point them away from the centre: at
                        // (18, 18) the middle claw ends at (14, 10).
                        Ink.Line(c, x + (k * 4), y, x + (k * 5) + (x < 50 ? -4 : 4), y + (y < 50 ? -8 : 8), Ink.Hex("#f4ecd8"), 2.4f);
                    }
                }

                foreach (var s in new[] { -1, 1 })
                {
                    using var ear = Ink.Circle(50 + (s * 8), 16, 5);
                    Ink.Shape(c, ear, fur, 1.4f);
                }

                break;
            case 7:
                {
                    using var tail = Ink.P("M46 82 Q44 94 58 94 Q80 94 92 80 Q76 88 56 84 Z");
                    Ink.Shape(c, tail, fur, 1.4f);
                    break;
                }

            case 8:
                foreach (var s in new[] { -1, 1 })
                {
                    using var hornPath = Ink.P($"M{50 + (s * 4)} 22 Q{50 + (s * 30)} 24 {50 + (s * 34)} 4 Q{50 + (s * 22)} 16 {50 + (s * 4)} 16 Z");
                    Ink.Shape(c, hornPath, Ink.Hex("#3a3430"), 1.4f);
                }

                break;
            default:
                // The yeti's long shaggy white fringe all round.
                for (var i = 0; i < 16; i++)
                {
                    // Sixteen strokes at steps of 22.5 degrees run from radius 30 to 42 about (50,
                    // 52). The pelt then covers much of their inner part, leaving the ends as a
                    // fringe.
                    var a = i * MathF.PI / 8;
                    Ink.Line(c, 50 + (30 * MathF.Cos(a)), 52 + (30 * MathF.Sin(a)), 50 + (42 * MathF.Cos(a)), 52 + (42 * MathF.Sin(a)), fur, 4f);
                }

                break;
        }
    }
}
