using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>Potions and scrolls: flasks by their brew, parchments by the sign of their spell.</summary>
internal static partial class CraftIcons
{
    public static void Potion(SKCanvas c, int lv)
    {
        var liquid = Ink.Hex(PotionLiquid[lv]);
        var r = lv == 0 ? 18f : lv is 5 or 8 or 9 ? 27f : 22f;
        var cy = 84 - r;
        if (lv is 6 or 9)
        {
            Ink.Halo(c, 50, cy, r + 16, liquid, 0.6f);
        }

        using var glass = new SKPath();
        glass.AddCircle(50, cy, r);
        var neckH = lv == 7 ? 22 : 16;
        using var neck = Ink.Rect(43, cy - r - neckH + 4, 14, neckH + 2, 2);
        glass.AddPath(neck);
        using (var shadow = Ink.Glow(new SKColor(0, 0, 0, 80), 2))
        {
            c.DrawOval(50, 86, r * 0.9f, 3, shadow);
        }

        using (var back = Ink.Fill(Ink.A(SKColors.White, 0.25f)))
        {
            c.DrawCircle(50, cy, r, back);
            c.DrawPath(neck, back);
        }

        c.Save();
        using (var inside = Ink.Circle(50, cy, r - 1.5f))
        {
            c.ClipPath(inside, SKClipOperation.Intersect, true);
            using var fluid = Ink.Linear(0, cy - (r * 0.3f), 0, cy + r, Ink.Light(liquid, 0.3f), liquid, Ink.Dark(liquid, 0.4f));
            c.DrawRect(20, cy - (r * 0.35f), 60, r * 2, fluid);
            using var surface = Ink.Fill(Ink.Light(liquid, 0.45f));
            c.DrawOval(50, cy - (r * 0.35f), r, 2.5f, surface);
        }

        c.Restore();
        for (var i = 0; i < 3; i++)
        {
            using var bubble = Ink.Stroke(Ink.A(SKColors.White, 0.8f), 1f);
            c.DrawCircle(44 + (i * 7), cy + (r * 0.2f) - (i * 4), 1.5f + (i % 2), bubble);
        }

        using (var rim = Ink.Stroke(Ink.Hex("#2a3a4a"), 2f))
        {
            c.DrawPath(glass, rim);
        }

        using (var shine = Ink.Stroke(Ink.A(SKColors.White, 0.85f), 2.2f))
        {
            c.DrawArc(new SKRect(50 - r + 5, cy - r + 5, 50 + r - 5, cy + r - 5), 200, 50, false, shine);
        }

        using var cork = Ink.Rect(44, cy - r - neckH - 2, 12, 8, 2);
        Ink.Shape(c, cork, Ink.Hex(lv == 9 ? "#f0c830" : "#b07a48"), 1.4f, false);
        if (lv >= 5)
        {
            // A gold cord round the neck marks the great potions.
            Ink.Line(c, 42, cy - r - neckH + 10, 58, cy - r - neckH + 10, Ink.Hex("#e8b830"), 2.6f);
            Ink.Sparkle(c, 50 + (r * 0.45f), cy + (r * 0.35f), 4, SKColors.White);
        }
    }

    public static void Scroll(SKCanvas c, int lv)
    {
        var paper = Ink.Hex(lv >= 8 ? "#f2e2b0" : "#efe0bd");
        using var sheet = Ink.P("M24 26 L76 26 L76 74 L24 74 Z");
        Ink.Shape(c, sheet, paper, 1.6f);
        var rod = Ink.Hex(lv >= 6 ? "#e0b030" : "#8a5a30");
        foreach (var y in new[] { 26f, 74f })
        {
            using var roll = Ink.Rect(18, y - 6, 64, 12, 6);
            Ink.Shape(c, roll, Ink.Light(paper, 0.1f), 1.6f);
            foreach (var x in new[] { 16f, 84f })
            {
                using var knob = Ink.Circle(x, y, 4);
                Ink.Shape(c, knob, rod, 1.2f, false);
            }
        }

        var ink = Ink.Hex(SealColors[lv]);
        if (lv >= 7)
        {
            Ink.Halo(c, 50, 50, 22, Ink.Hex(lv == 9 ? "#60ff90" : "#c060ff"), 0.5f);
        }

        Rune(c, lv, lv is 8 or 9 ? Ink.Hex("#2a1030") : Ink.Dark(ink, 0.2f));
        Ink.Line(c, 46, 74, 42, 88, ink, 2.2f);
        Ink.Line(c, 54, 74, 58, 88, ink, 2.2f);
        using var seal = Ink.Circle(50, 76, 7);
        Ink.Shape(c, seal, ink, 1.4f);
        Ink.Sheen(c, seal, 0.5f);
    }

    /// <summary>The spell's sign: a burst, an arrow down, drops, a cracked shield and so on.</summary>
    private static void Rune(SKCanvas c, int lv, SKColor ink)
    {
        var w = 2.4f;
        switch (lv)
        {
            case 0:
            case 5:
                {
                    var r = lv == 0 ? 10f : 15f;
                    for (var i = 0; i < 8; i++)
                    {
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
