using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>Ore, wood and herbs: the gathered raw goods.</summary>
internal static class ResourceIcons
{
    private static readonly string[] OreMetal =
        ["#9a5b3a", "#d67a3a", "#a3ab98", "#f4f8ff", "#ff8f4a", "#7fa3c8", "#ffcf3a", "#c8bff0", "#c070ff", "#2ee07f"];

    public static void Ore(SKCanvas c, int lv)
    {
        var metal = Ink.Hex(OreMetal[lv]);
        var crystal = lv >= 8;
        if (crystal)
        {
            Ink.Halo(c, 50, 46, 36, metal, 0.6f);
        }

        using var rock = Ink.P("M18 66 L24 44 L38 32 L56 30 L72 38 L82 56 L76 72 L56 80 L32 78 Z");
        Ink.Shape(c, rock, Ink.Hex(lv >= 8 ? "#4a4458" : "#6b625a"), 2f);
        using (var facet = Ink.P("M38 32 L44 50 L24 44 Z M44 50 L56 30 L72 38 L62 52 Z M62 52 L82 56 L76 72 Z"))
        {
            Ink.Flat(c, facet, Ink.A(SKColors.White, 0.10f));
        }

        if (crystal)
        {
            float[][] shards = [[50, 54, 10, 34, -8], [38, 58, 7, 24, -28], [62, 58, 7, 26, 24], [28, 64, 5, 16, -45], [72, 64, 5, 17, 45]];
            foreach (var s in shards)
            {
                c.Save();
                c.RotateDegrees(s[4], s[0], s[1]);
                using var prism = Ink.Poly(s[0] - s[2], s[1], s[0] - s[2], s[1] - s[3] + s[2], s[0], s[1] - s[3], s[0] + s[2], s[1] - s[3] + s[2], s[0] + s[2], s[1]);
                Ink.Shape(c, prism, metal, 1.4f, false);
                using var face = Ink.Poly(s[0], s[1], s[0], s[1] - s[3], s[0] + s[2], s[1] - s[3] + s[2], s[0] + s[2], s[1]);
                Ink.Flat(c, face, Ink.A(SKColors.Black, 0.18f));
                c.Restore();
            }

            return;
        }

        // Nuggets of metal in the rock; more and bigger as the ore gets precious.
        float[][] spots = [[44, 50, 9], [62, 60, 7], [34, 64, 6], [58, 42, 5], [70, 50, 5], [46, 70, 5], [30, 50, 4], [52, 60, 4]];
        var count = 3 + (lv * 5 / 7);
        for (var i = 0; i < count && i < spots.Length; i++)
        {
            var s = spots[i];
            var r = s[2] * (0.85f + (lv * 0.04f));
            using var nug = Ink.P($"M{s[0] - r} {s[1]} Q{s[0] - r} {s[1] - r} {s[0]} {s[1] - r} Q{s[0] + r * 1.2f} {s[1] - r * 0.6f} {s[0] + r} {s[1] + r * 0.2f} Q{s[0] + r * 0.6f} {s[1] + r} {s[0] - r * 0.2f} {s[1] + r * 0.8f} Q{s[0] - r} {s[1] + r * 0.6f} {s[0] - r} {s[1]} Z");
            Ink.Shape(c, nug, metal, 1.2f, false);
            Ink.Sheen(c, nug, 0.7f);
        }

        if (lv is 3 or 6)
        {
            Ink.Sparkle(c, 46, 46, 5, SKColors.White);
            Ink.Sparkle(c, 64, 58, 4, SKColors.White);
        }

        if (lv == 1)
        {
            using var patina = Ink.Circle(40, 46, 3);
            Ink.Flat(c, patina, Ink.Hex("#3fae8c"));
        }
    }

    private static readonly (string Bark, string Wood, string Leaf, bool Needles)[] Woods =
    [
        ("#6b4a32", "#e8c98f", "#2f6b3a", true), ("#7a4f40", "#e0936a", "#4d8a3a", false),
        ("#8a6a4c", "#f0d9a8", "#d9542b", false), ("#efeae0", "#f3e2b8", "#8cc04a", false),
        ("#5a3e26", "#c8955a", "#5c8a2a", false), ("#7c6650", "#f5e6b5", "#9cc84a", false),
        ("#7d7a62", "#d8c690", "#8a9a5b", false), ("#a0552f", "#f0c47a", "#2c6e3a", true),
        ("#9a8a7a", "#e0c8a0", "#6aa84f", false), ("#3d2b6b", "#a6e0ff", "#7df9ff", false),
    ];

    public static void Tree(SKCanvas c, int lv)
    {
        var w = Woods[lv];
        var bark = Ink.Hex(w.Bark);
        var thick = lv == 8 ? 17f : 13f;
        if (lv == 9)
        {
            Ink.Halo(c, 50, 56, 38, Ink.Hex("#7df9ff"), 0.5f);
        }

        using (var log = Ink.Rect(26, 58 - thick, 54, thick * 2, 6))
        {
            Ink.Shape(c, log, bark, 2f);
        }

        // Bark furrows, and the black marks of birch.
        for (var i = 0; i < 4; i++)
        {
            var x = 40 + (i * 10);
            if (lv == 3)
            {
                Ink.Line(c, x, 58 - thick + 4 + (i % 2 * 6), x + 6, 58 - thick + 4 + (i % 2 * 6), Ink.Hex("#2a2a2a"), 2.2f);
            }
            else
            {
                Ink.Line(c, x, 58 - thick + 3, x + 5, 58 + thick - 3, Ink.Dark(bark, 0.35f), 1.2f);
            }
        }

        using (var end = Ink.Oval(28, 58, 9, thick))
        {
            Ink.Shape(c, end, Ink.Hex(w.Wood), 1.8f, false);
        }

        var ring = lv == 9 ? Ink.Hex("#3aa0ff") : Ink.Dark(Ink.Hex(w.Wood), 0.3f);
        for (var r = 1; r <= 3; r++)
        {
            using var ringPath = Ink.Oval(28, 58, 9 * r / 4f, thick * r / 4f);
            Ink.Path(c, ringPath, ring, 0.9f);
        }

        // A sprig of the tree's own foliage sets the species apart.
        var leaf = Ink.Hex(w.Leaf);
        Ink.Line(c, 60, 58 - thick, 66, 24, Ink.Dark(bark, 0.1f), 2.2f);
        if (w.Needles)
        {
            for (var i = 0; i < 7; i++)
            {
                var y = 26 + (i * 3.5f);
                var x = 66 - (i * 0.8f);
                Ink.Line(c, x, y, x - 10 + i, y + 5, leaf, 2f);
                Ink.Line(c, x, y, x + 10 - i, y + 5, leaf, 2f);
            }
        }
        else
        {
            float[][] leaves = [[66, 22, -20], [56, 30, -60], [74, 30, 40], [60, 38, -75]];
            foreach (var l in leaves)
            {
                c.Save();
                c.RotateDegrees(l[2], l[0], l[1]);
                using var shape = lv == 2
                    ? Ink.P($"M{l[0]} {l[1] + 8} L{l[0] - 7} {l[1]} L{l[0] - 3} {l[1] - 1} L{l[0] - 5} {l[1] - 7} L{l[0]} {l[1] - 4} L{l[0] + 5} {l[1] - 7} L{l[0] + 3} {l[1] - 1} L{l[0] + 7} {l[1]} Z")
                    : Ink.P($"M{l[0]} {l[1] + 8} Q{l[0] - 8} {l[1]} {l[0]} {l[1] - 9} Q{l[0] + 8} {l[1]} {l[0]} {l[1] + 8} Z");
                Ink.Shape(c, shape, leaf, 1.1f, false);
                c.Restore();
            }

            if (lv == 4)
            {
                using var acorn = Ink.Oval(70, 42, 3.5f, 4.5f);
                Ink.Shape(c, acorn, Ink.Hex("#a8742e"), 1f, false);
            }

            if (lv == 6)
            {
                using var olive = Ink.Oval(72, 40, 3f, 4f);
                Ink.Shape(c, olive, Ink.Hex("#3d4a20"), 1f, false);
            }
        }
    }

    public static void Herb(SKCanvas c, int lv)
    {
        var stem = Ink.Hex(lv switch { 7 => "#3a8ac8", 8 => "#b8962e", 9 => "#8a4ad0", _ => "#3f7f34" });
        var leaf = Ink.Hex(lv switch { 5 => "#8fd14a", 7 => "#5ac8ff", 8 => "#e6c34a", 9 => "#b46bff", 3 => "#5f8a3a", _ => "#4f9a3a" });
        if (lv >= 7)
        {
            Ink.Halo(c, 50, 45, 38, leaf, 0.55f);
        }

        if (lv is 4 or 6)
        {
            // A root below the leaves: horseradish is a white taproot, mandrake a little man.
            using var root = lv == 4
                ? Ink.P("M44 60 Q50 58 56 60 L52 86 Q50 90 48 86 Z")
                : Ink.P("M42 58 Q50 54 58 58 L60 70 L66 80 L60 80 L55 72 L54 84 L49 84 L48 72 L42 80 L36 80 L42 70 Z");
            Ink.Shape(c, root, Ink.Hex(lv == 4 ? "#efe6cf" : "#c9a06a"), 1.6f);
            if (lv == 6)
            {
                Ink.Line(c, 46, 64, 48, 64, Ink.Hex("#3a2a1a"), 1.5f);
                Ink.Line(c, 52, 64, 54, 64, Ink.Hex("#3a2a1a"), 1.5f);
            }
        }

        var baseY = lv is 4 or 6 ? 60 : 82;
        var blades = lv is 8 or 9 ? 9 : 5;
        for (var i = 0; i < blades; i++)
        {
            var t = (i / (float)(blades - 1)) - 0.5f;
            var tipX = 50 + (t * 50);
            var tipY = (lv is 4 or 6 ? 26 : 22) + (MathF.Abs(t) * 22);
            if (lv is 8 or 9 or 3)
            {
                using var blade = Ink.P($"M{50 + (t * 8) - 2} {baseY} Q{50 + (t * 30)} {(baseY + tipY) / 2} {tipX} {tipY} Q{50 + (t * 26)} {(baseY + tipY) / 2} {50 + (t * 8) + 2} {baseY} Z");
                Ink.Shape(c, blade, leaf, 1f, false);
            }
            else
            {
                Ink.Line(c, 50, baseY, tipX, tipY, stem, 2f);
                if (lv == 2)
                {
                    for (var k = 1; k < 6; k++)
                    {
                        var px = 50 + ((tipX - 50) * k / 6f);
                        var py = baseY + ((tipY - baseY) * k / 6f);
                        Ink.Line(c, px, py, px - 6, py - 2, leaf, 2.2f);
                        Ink.Line(c, px, py, px + 6, py - 2, leaf, 2.2f);
                    }
                }
                else
                {
                    using var l = Ink.Oval(50 + ((tipX - 50) * 0.55f), baseY + ((tipY - baseY) * 0.55f), 5, 3);
                    Ink.Shape(c, l, leaf, 0.9f, false);
                }
            }
        }

        switch (lv)
        {
            case 0:
                Clover(c, 50, 26, 3, Ink.Hex("#4f9a3a"));
                Ball(c, 36, 32, Ink.Hex("#e58fb5"));
                Ball(c, 64, 34, Ink.Hex("#e58fb5"));
                break;
            case 1:
                Daisy(c, 50, 24, Ink.Hex("#fbfbf4"), Ink.Hex("#f4c430"));
                Daisy(c, 32, 36, Ink.Hex("#fbfbf4"), Ink.Hex("#f4c430"));
                Daisy(c, 68, 36, Ink.Hex("#fbfbf4"), Ink.Hex("#f4c430"));
                break;
            case 3:
                foreach (var x in new[] { 40f, 58f })
                {
                    using var spike = Ink.Rect(x - 3, 22, 6, 16, 3);
                    Ink.Shape(c, spike, Ink.Hex("#6b4428"), 1.2f, false);
                }

                break;
            case 5:
                Clover(c, 50, 26, 4, Ink.Hex("#9ee04a"));
                break;
            case 7:
                for (var i = 0; i < 4; i++)
                {
                    Ink.Sparkle(c, 36 + (i * 9), 26 + (i % 2 * 8), 5, Ink.Hex("#bff0ff"));
                }

                break;
            case 8:
                foreach (var x in new[] { 34f, 50f, 66f })
                {
                    using var ear = Ink.Oval(x, 26, 3.2f, 8);
                    Ink.Shape(c, ear, Ink.Hex("#ffe07a"), 1f, false);
                }

                break;
            case 9:
                foreach (var x in new[] { 30f, 50f, 70f })
                {
                    Ink.Halo(c, x, 26, 10, Ink.Hex("#ff7df0"), 0.8f);
                    using var bud = Ink.Circle(x, 26, 3.5f);
                    Ink.Flat(c, bud, Ink.Hex("#ffe0ff"));
                }

                break;
            default:
                break;
        }
    }

    private static void Clover(SKCanvas c, float x, float y, int leaves, SKColor color)
    {
        for (var i = 0; i < leaves; i++)
        {
            c.Save();
            c.RotateDegrees((360f / leaves * i) + (leaves == 4 ? 45 : 0), x, y);
            using var heart = Ink.P($"M{x} {y} Q{x - 9} {y - 6} {x - 5} {y - 11} Q{x - 1} {y - 13} {x} {y - 9} Q{x + 1} {y - 13} {x + 5} {y - 11} Q{x + 9} {y - 6} {x} {y} Z");
            Ink.Shape(c, heart, color, 1f, false);
            c.Restore();
        }
    }

    private static void Ball(SKCanvas c, float x, float y, SKColor color)
    {
        using var ball = Ink.Circle(x, y, 6);
        Ink.Shape(c, ball, color, 1.2f, false);
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.PI / 3;
            Ink.Line(c, x, y, x + (5 * MathF.Cos(a)), y + (5 * MathF.Sin(a)), Ink.Light(color, 0.4f), 1f);
        }
    }

    private static void Daisy(SKCanvas c, float x, float y, SKColor petal, SKColor heart)
    {
        for (var i = 0; i < 10; i++)
        {
            c.Save();
            c.RotateDegrees(i * 36, x, y);
            using var p = Ink.Oval(x, y - 6, 2.2f, 4.5f);
            Ink.Shape(c, p, petal, 0.8f, false);
            c.Restore();
        }

        using var h = Ink.Circle(x, y, 3.4f);
        Ink.Shape(c, h, heart, 0.8f, false);
    }
}
