/*
 * Paints potions and scrolls by level, with the shapes for each level held in the Flasks and
 * Sheets tables. Potion builds a flask from back to front: halo and shadow, glass, the clipped
 * brew, then rim, shine and cork. Scroll reads a row of Sheets, tilts the canvas, draws the sheet
 * and its rolls, then calls Rune for the sign and Seal for the wax. Seal uses Polygon for some
 * shapes, and both return a new path that the caller must dispose. Save and Restore calls must
 * stay paired, or a clip or tilt would leak into later drawing.
 */
using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>Potions and scrolls: flasks by their brew, parchments by the sign of their spell.</summary>
internal static partial class CraftIcons
{
    // Each brew its own flask: round, conical, square, test tube, diamond, heart, swan neck, hourglass, hexagon, amphora.
    private static readonly string[] Flasks =
    [
        "M45 50 L45 42 L55 42 L55 50 Q66 56 66 68 Q66 84 50 84 Q34 84 34 68 Q34 56 45 50 Z",
        "M44 22 L56 22 L56 44 L74 80 Q76 86 70 86 L30 86 Q24 86 26 80 L44 44 Z",
        "M44 22 L56 22 L56 36 L70 40 L70 84 L30 84 L30 40 L44 36 Z",
        "M42 14 L58 14 L58 18 L56 18 L56 80 Q56 88 50 88 Q44 88 44 80 L44 18 L42 18 Z",
        "M45 20 L55 20 L55 30 L76 56 L50 88 L24 56 L45 30 Z",
        "M45 22 L55 22 L55 36 Q60 30 70 32 Q84 36 80 54 Q76 70 50 88 Q24 70 20 54 Q16 36 30 32 Q40 30 45 36 Z",
        "M47 14 L53 14 L53 48 Q72 54 72 70 Q72 86 50 86 Q28 86 28 70 Q28 54 47 48 Z",
        "M44 16 L56 16 L56 20 Q70 20 66 36 L54 52 L66 70 Q70 86 56 86 L44 86 Q30 86 34 70 L46 52 L34 36 Q30 20 44 20 Z",
        "M44 22 L56 22 L56 34 L72 44 L72 72 L50 86 L28 72 L28 44 L44 34 Z",
        "M44 18 L56 18 L56 32 Q76 38 76 60 Q76 84 50 86 Q24 84 24 60 Q24 38 44 32 Z",
    ];

    /// <summary>
    /// lv indexes PotionLiquid and then Flasks, which has ten entries, 0 to 9. Shadow, brew
    /// surface, cork and cord are placed at x = 50, so a new flask outline must keep its neck
    /// centred there.
    /// </summary>
    public static void Potion(SKCanvas c, int lv)
    {
        var liquid = Ink.Hex(PotionLiquid[lv]);
        using var glass = Ink.P(Flasks[lv]);
        // The later steps take their heights from these bounds, so flasks of different sizes share
        // the same code. Skia's Bounds also counts the control points of curves, so it can be
        // wider than the visible outline: the heart's bounds run from x 16 to 84.
        var b = glass.Bounds;
        if (lv is 6 or 9)
        {
            Ink.Halo(c, 50, b.MidY + 4, 32, liquid, 0.6f);
        }

        using (var shadow = Ink.Glow(new SKColor(0, 0, 0, 80), 2))
        {
            c.DrawOval(50, b.Bottom + 1, b.Width * 0.4f, 3, shadow);
        }

        if (lv == 9)
        {
            // The amphora's two handles.
            foreach (var s in new[] { -1, 1 })
            {
                // The handles are drawn before the glass and so sit behind it. The dark stroke is
                // 2 wider than the gold one on top and shows as an edge of 1 on both sides.
                using var handle = Ink.P($"M{50 + (s * 6)} 34 Q{50 + (s * 34)} 24 {50 + (s * 26)} 52");
                Ink.Path(c, handle, Ink.Hex("#2a3a4a"), 5f);
                Ink.Path(c, handle, Ink.Hex("#f0c830"), 3f);
            }
        }

        using (var back = Ink.Fill(Ink.A(SKColors.White, 0.25f)))
        {
            c.DrawPath(glass, back);
        }

        // The brew fills the flask from its shoulder down.
        var top = b.Top + ((b.Bottom - b.Top) * (lv == 3 ? 0.3f : 0.42f));
        c.Save();
        // The brew and its surface are drawn as wide as the bounds, and the clip cuts them to the
        // glass. The rim waits until after Restore, since the clip would remove the outer half of
        // its stroke.
        c.ClipPath(glass, SKClipOperation.Intersect, true);
        using (var fluid = Ink.Linear(0, top, 0, b.Bottom, Ink.Light(liquid, 0.3f), liquid, Ink.Dark(liquid, 0.4f)))
        {
            c.DrawRect(b.Left, top, b.Width, b.Bottom - top, fluid);
        }

        using (var surface = Ink.Fill(Ink.Light(liquid, 0.45f)))
        {
            c.DrawOval(50, top, b.Width / 2, 2.5f, surface);
        }

        for (var i = 0; i < 3; i++)
        {
            using var bubble = Ink.Stroke(Ink.A(SKColors.White, 0.8f), 1f);
            c.DrawCircle(46 + (i * 4), b.Bottom - 8 - (i * 5), 1.5f + (i % 2), bubble);
        }

        c.Restore();
        using (var rim = Ink.Stroke(Ink.Hex("#2a3a4a"), 2f))
        {
            c.DrawPath(glass, rim);
        }

        using (var shine = Ink.Stroke(Ink.A(SKColors.White, 0.85f), 2.2f))
        {
            c.DrawLine(b.Left + (b.Width * 0.28f), top + 4, b.Left + (b.Width * 0.22f), b.Bottom - 10, shine);
        }

        // The cork begins 6 above the flask and is 8 high, so its last 2 units overlap the neck
        // and leave no gap.
        using var cork = Ink.Rect(44, b.Top - 6, 12, 8, 2);
        Ink.Shape(c, cork, Ink.Hex(lv == 9 ? "#f0c830" : "#b07a48"), 1.4f, false);
        if (lv >= 5)
        {
            // A gold cord round the neck marks the great potions.
            Ink.Line(c, 43, b.Top + 6, 57, b.Top + 6, Ink.Hex("#e8b830"), 2.6f);
            Ink.Sparkle(c, 60, b.Bottom - 14, 4, SKColors.White);
        }
    }

    // Each spell its own sheet and seal: the sheet's size, whether it rolls top and bottom or side to side,
    // whether it hangs from one roll, its tilt, and the seal's shape.
    private static readonly (float W, float H, bool Sideways, bool OneRoll, float Tilt, int Seal)[] Sheets =
    [
        (40, 36, false, false, 0, 0), (50, 52, false, true, 0, 1), (44, 54, true, false, -14, 2),
        (56, 40, false, false, 12, 3), (40, 58, true, false, 0, 4), (60, 48, false, false, 0, 5),
        (48, 56, false, true, -10, 6), (58, 58, true, false, 0, 7), (52, 44, false, false, -16, 8),
        (56, 56, false, true, 8, 9),
    ];

    /// <summary>
    /// lv indexes SealColors and Sheets, which has ten rows. The sheet, rolls, sign and seal tilt
    /// together about (50, 50) until the last Restore. A row with OneRoll set must leave Sideways
    /// false: its single roll position is t, a y value, which the sideways branches would use as an
    /// x.
    /// </summary>
    public static void Scroll(SKCanvas c, int lv)
    {
        var (w, h, sideways, oneRoll, tilt, sealShape) = Sheets[lv];
        var paper = Ink.Hex(lv >= 8 ? "#f2e2b0" : "#efe0bd");
        var ink = Ink.Hex(SealColors[lv]);
        c.Save();
        c.RotateDegrees(tilt, 50, 50);
        // Centres the sheet on (50, 48): level 0, at 40 by 36, gets l = 30 and t = 30.
        var (l, t) = (50 - (w / 2), 48 - (h / 2));
        // A hanging sheet has a ragged foot: it touches its full height at one and three quarters
        // of the width, and is cut back by 6 at the corners and by 5 in the middle.
        using (var sheet = oneRoll
            ? Ink.P($"M{l} {t} L{l + w} {t} L{l + w} {t + h - 6} L{l + (w * 0.75f)} {t + h} L{l + (w / 2)} {t + h - 5} L{l + (w * 0.25f)} {t + h} L{l} {t + h - 6} Z")
            : Ink.Rect(l, t, w, h))
        {
            Ink.Shape(c, sheet, paper, 1.6f);
        }

        var rod = Ink.Hex(lv >= 6 ? "#e0b030" : "#8a5a30");
        // These are the centre lines of the rolls, x values for a sideways sheet and y values
        // otherwise; level 0 gives y = 30 and 66.
        var rolls = oneRoll ? [t] : sideways ? new[] { l, l + w } : [t, t + h];
        foreach (var at in rolls)
        {
            // A roll is 12 thick and passes the sheet by 6 at both ends. The knobs, drawn
            // afterwards, are centred 2 beyond that: at level 0 the roll spans x 24 to 76 and the
            // knobs sit at 22 and 78.
            using var roll = sideways ? Ink.Rect(at - 6, t - 6, 12, h + 12, 6) : Ink.Rect(l - 6, at - 6, w + 12, 12, 6);
            Ink.Shape(c, roll, Ink.Light(paper, 0.1f), 1.6f);
            foreach (var end in sideways ? new[] { t - 8, t + h + 8 } : [l - 8, l + w + 8])
            {
                using var knob = sideways ? Ink.Circle(at, end, 4) : Ink.Circle(end, at, 4);
                Ink.Shape(c, knob, rod, 1.2f, false);
            }
        }

        if (lv >= 7)
        {
            Ink.Halo(c, 50, 48, 22, Ink.Hex(lv == 9 ? "#60ff90" : "#c060ff"), 0.5f);
        }

        c.Save();
        // Rune draws round (50, 50), so the shift brings the sign to the sheet's centre at y = 48.
        // The inner Save and Restore keep the shift away from the seal.
        c.Translate(0, -2);
        Rune(c, lv, lv is 8 or 9 ? Ink.Hex("#2a1030") : Ink.Dark(ink, 0.2f));
        c.Restore();
        // With a bottom edge but no roll there, the seal moves up by 6 to cover the notch at t + h
        // - 5. The ribbon tails are drawn before the seal, which hides their upper ends.
        var sy = t + h + (oneRoll ? -4 : 2);
        Ink.Line(c, 46, sy, 42, sy + 14, ink, 2.2f);
        Ink.Line(c, 54, sy, 58, sy + 14, ink, 2.2f);
        using var seal = Seal(sealShape, 50, sy, 8);
        Ink.Shape(c, seal, ink, 1.4f);
        Ink.Sheen(c, seal, 0.5f);
        c.Restore();
    }

    /// <summary>The wax seal: circle, square, triangle, shield, hexagon, star, drop, flower, diamond, skull-cross.</summary>
    private static SKPath Seal(int shape, float x, float y, float r) => shape switch
    {
        1 => Ink.Rect(x - r, y - r, r * 2, r * 2, 1.5f),
        2 => Ink.Poly(x, y - r - 2, x + r + 1, y + r, x - r - 1, y + r),
        3 => Ink.P($"M{x - r} {y - r} L{x + r} {y - r} L{x + r} {y} Q{x + r} {y + r} {x} {y + r + 3} Q{x - r} {y + r} {x - r} {y} Z"),
        4 => Polygon(x, y, r + 1, 6, 0, 1),
        5 => Polygon(x, y, r + 3, 10, -90, 0.5f),
        6 => Ink.P($"M{x} {y - r - 4} Q{x + r + 2} {y} {x} {y + r} Q{x - r - 2} {y} {x} {y - r - 4} Z"),
        7 => Polygon(x, y, r + 2, 16, -90, 0.7f),
        8 => Ink.Poly(x, y - r - 3, x + r, y, x, y + r + 3, x - r, y),
        9 => Ink.P($"M{x - 3} {y - r - 2} L{x + 3} {y - r - 2} L{x + 3} {y - 3} L{x + r + 2} {y - 3} L{x + r + 2} {y + 3} L{x + 3} {y + 3} L{x + 3} {y + r + 2} L{x - 3} {y + r + 2} L{x - 3} {y + 3} L{x - r - 2} {y + 3} L{x - r - 2} {y - 3} L{x - 3} {y - 3} Z"),
        _ => Ink.Circle(x, y, r),
    };

    /// <summary>A regular polygon or star: every other point at <paramref name="inner"/> of the radius.</summary>
    private static SKPath Polygon(float x, float y, float r, int points, float startDeg, float inner)
    {
        // points counts tips and notches together, so a star needs an even number, twice its tips:
        // 10 with inner 0.5 gives five tips, while 6 with inner 1 gives a plain hexagon.
        var path = new SKPath();
        for (var i = 0; i < points; i++)
        {
            // As y grows downwards, angles run clockwise and -90 points straight up. With r = 11,
            // 10 points and inner 0.5, the first point lies 11 above the centre and the second 5.5
            // away from it at -54 degrees.
            var a = (startDeg + (i * 360f / points)) * MathF.PI / 180;
            var rr = i % 2 == 1 ? r * inner : r;
            var px = x + (rr * MathF.Cos(a));
            var py = y + (rr * MathF.Sin(a));
            if (i == 0)
            {
                path.MoveTo(px, py);
            }
            else
            {
                path.LineTo(px, py);
            }
        }

        path.Close();
        return path;
    }

    /// <summary>The spell's sign: a burst, an arrow down, drops, a cracked shield and so on.</summary>
    private static void Rune(SKCanvas c, int lv, SKColor ink)
    {
        var w = 2.4f;
        // Levels 0 to 9 have a sign; any other value draws nothing.
        switch (lv)
        {
            case 0:
            case 5:
                {
                    var r = lv == 0 ? 10f : 15f;
                    for (var i = 0; i < 8; i++)
                    {
                        // Eight rays stand 45 degrees apart and start at 0.35 of the radius, which
                        // leaves the middle open: 3.5 to 10 at level 0, 5.25 to 15 at level 5.
                        var a = i * MathF.PI / 4;
                        Ink.Line(c, 50 + (r * 0.35f * MathF.Cos(a)), 50 + (r * 0.35f * MathF.Sin(a)), 50 + (r * MathF.Cos(a)), 50 + (r * MathF.Sin(a)), ink, w);
                    }

                    break;
                }

            case 1:
                using (var arrow = Ink.P("M50 36 L50 62 M40 52 L50 62 L60 52"))
                {
                    Ink.Path(c, arrow, ink, w + 0.6f);
                }

                break;
            case 2:
                foreach (var (x, y) in new[] { (42f, 40f), (56f, 44f), (48f, 54f) })
                {
                    using var drop = Ink.P($"M{x} {y} Q{x + 5} {y + 7} {x} {y + 10} Q{x - 5} {y + 7} {x} {y} Z");
                    Ink.Flat(c, drop, ink);
                }

                break;
            case 3:
                using (var shield = Ink.P("M40 36 L60 36 L60 50 Q60 60 50 64 Q40 60 40 50 Z M52 36 L47 46 L53 52 L48 64"))
                {
                    Ink.Path(c, shield, ink, w);
                }

                break;
            case 4:
                using (var spiral = Ink.P("M50 50 Q54 46 56 50 Q58 56 50 58 Q42 58 42 50 Q42 40 52 40 Q62 40 62 52"))
                {
                    Ink.Path(c, spiral, ink, w);
                }

                break;
            case 6:
                using (var bolt = Ink.Poly(54, 34, 42, 52, 50, 52, 44, 66, 60, 46, 52, 46))
                {
                    Ink.Flat(c, bolt, ink);
                }

                break;
            case 7:
                {
                    using var circle = Ink.Stroke(ink, 1.8f);
                    c.DrawCircle(50, 50, 14, circle);
                    using var star = new SKPath();
                    for (var i = 0; i < 5; i++)
                    {
                        // A step of 144 degrees, two fifths of a turn, joins each point to the
                        // next but one, so the five lines cross into a star and close after two
                        // turns. The radius of 13 keeps it inside the circle of 14.
                        var a = (-90 + (i * 144)) * MathF.PI / 180;
                        var x = 50 + (13 * MathF.Cos(a));
                        var y = 50 + (13 * MathF.Sin(a));
                        if (i == 0)
                        {
                            star.MoveTo(x, y);
                        }
                        else
                        {
                            star.LineTo(x, y);
                        }
                    }

                    star.Close();
                    Ink.Path(c, star, ink, 1.6f);
                    break;
                }

            case 8:
                {
                    using var eye = Ink.P("M34 50 Q50 36 66 50 Q50 64 34 50 Z");
                    Ink.Path(c, eye, ink, w);
                    Ink.Flat(c, Ink.Circle(50, 50, 5), Ink.Hex("#c01020"));
                    break;
                }

            case 9:
                {
                    using var skull = Ink.P("M40 46 Q40 34 50 34 Q60 34 60 46 Q60 52 56 54 L56 60 L44 60 L44 54 Q40 52 40 46 Z");
                    Ink.Flat(c, skull, ink);
                    // The sockets and tooth gaps use the paper colour that Scroll picks from level
                    // 8 up, so they read as holes in the skull; the two colours have to change
                    // together.
                    Ink.Flat(c, Ink.Circle(46, 46, 3), Ink.Hex("#f2e2b0"));
                    Ink.Flat(c, Ink.Circle(54, 46, 3), Ink.Hex("#f2e2b0"));
                    Ink.Line(c, 48, 56, 48, 60, Ink.Hex("#f2e2b0"), 1f);
                    Ink.Line(c, 52, 56, 52, 60, Ink.Hex("#f2e2b0"), 1f);
                    break;
                }

            default:
                break;
        }
    }
}
