using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>Axes, throwing knives, armours, trousers, potions and scrolls.</summary>
internal static partial class CraftIcons
{
    private static readonly string[] AxeMetal =
        ["#9aa0a6", "#e8542a", "#c9883a", "#ece0c4", "#ff9a4a", "#2f5a3a", "#f5c830", "#cfd0ee", "#a060ff", "#2a2030"];

    private static readonly string[] KnifeMetal =
        ["#9fb8a8", "#d67a3a", "#ff6a2a", "#eef2f8", "#ff9a4a", "#8fa8c4", "#b8182c", "#cfd0ee", "#a060ff", "#2ee07f"];

    private static readonly string[] ArmorMetal =
        ["#8a9cb0", "#d67a3a", "#8a5a3a", "#e6eaf0", "#2b2540", "#8fa8c4", "#6e4428", "#cfd0ee", "#a8e8ff", "#2ee07f"];

    private static readonly string[] PantCloth =
        ["#9a8a66", "#d0452a", "#b9834f", "#7b8088", "#5e4333", "#6e4c30", "#7a4e2d", "#5f9a3c", "#3d2f28", "#2ee07f"];

    private static readonly string[] PotionLiquid =
        ["#e83040", "#ff8a1e", "#3a7bff", "#d8a83a", "#9b4dff", "#ff2040", "#4de8ff", "#ffe03a", "#2848d0", "#ffd700"];

    private static readonly string[] SealColors =
        ["#8a8a8a", "#a05a2a", "#5aa845", "#2fa7a0", "#3a82dc", "#d02828", "#f0d020", "#9250d8", "#3a1a4a", "#101010"];

    /// <summary>The glow colour of a magic item of this kind and level.</summary>
    public static SKColor Aura(string kind, int lv) => Ink.Hex(kind switch
    {
        "Sword" => AxeMetal[lv] == "#2a2030" ? "#ff2040" : AxeMetal[lv],
        "Knife" => KnifeMetal[lv],
        "Armor" => lv == 4 ? "#8040ff" : ArmorMetal[lv],
        _ => PantCloth[lv],
    });

    public static void Axe(SKCanvas c, int lv)
    {
        var metal = Ink.Hex(AxeMetal[lv]);
        c.Save();
        c.Translate(4, 9);
        c.Scale(0.86f, 0.86f, 50, 50);
        c.RotateDegrees(-30, 50, 50);
        var haft = Ink.Hex(lv switch { 3 => "#e0d4b0", 5 => "#2a3a2a", 8 => "#40306a", 9 => "#1a1420", 6 => "#8a3a2a", _ => "#7a5030" });
        using (var shaft = Ink.Rect(46, 14, 8, 76, 3))
        {
            Ink.Shape(c, shaft, haft, 1.6f);
        }

        for (var i = 0; i < 3; i++)
        {
            Ink.Line(c, 46, 70 + (i * 5), 54, 73 + (i * 5), Ink.Hex(lv >= 6 ? "#f0d060" : "#3a2418"), 2f);
        }

        // Bigger, double-bitted heads for the better axes.
        var big = 1f + (lv * 0.022f);
        c.Save();
        c.Scale(big, big, 50, 28);
        using (var blade = Ink.P("M54 18 L62 16 Q78 8 84 4 Q90 24 84 44 Q78 40 62 38 L54 36 Z"))
        {
            Ink.Shape(c, blade, metal, 1.8f);
            Ink.Sheen(c, blade, 0.5f);
            using var edge = Ink.P("M84 4 Q90 24 84 44");
            Ink.Path(c, edge, Ink.Light(metal, 0.6f), 1.6f);
        }

        if (lv >= 4)
        {
            using var back = Ink.P("M46 20 L38 18 Q26 12 22 8 Q18 24 22 40 Q26 36 38 34 L46 34 Z");
            Ink.Shape(c, back, metal, 1.8f);
            Ink.Sheen(c, back, 0.4f);
        }
        else
        {
            using var poll = Ink.Rect(40, 20, 8, 14, 2);
            Ink.Shape(c, poll, Ink.Dark(metal, 0.2f), 1.4f);
        }

        if (lv >= 7)
        {
            using var spike = Ink.Poly(46, 14, 50, 0, 54, 14);
            Ink.Shape(c, spike, metal, 1.4f);
        }

        using (var collar = Ink.Rect(45, 16, 10, 22, 2))
        {
            Ink.Shape(c, collar, Ink.Hex(lv >= 6 ? "#e8b830" : "#5a5a60"), 1.4f);
        }

        c.Restore();
        if (lv == 1)
        {
            Flames(c, 74, 22, 1f);
        }

        if (lv == 9)
        {
            Ink.Line(c, 66, 20, 78, 28, Ink.Hex("#ff2040"), 2f);
            Ink.Line(c, 70, 16, 80, 20, Ink.Hex("#ff2040"), 1.5f);
        }

        c.Restore();
    }

    public static void Knives(SKCanvas c, int lv)
    {
        var metal = Ink.Hex(KnifeMetal[lv]);
        var count = lv >= 5 ? 3 : 2;
        for (var i = 0; i < count; i++)
        {
            var angle = count == 3 ? (i - 1) * 28f : (i == 0 ? -18f : 18f);
            c.Save();
            c.RotateDegrees(angle, 50, 80);
            using var blade = Ink.P("M50 10 Q58 28 56 50 L44 50 Q42 28 50 10 Z");
            Ink.Shape(c, blade, metal, 1.6f);
            Ink.Line(c, 50, 16, 50, 48, Ink.Light(metal, 0.5f), 1.2f);
            using var guard = Ink.Rect(41, 50, 18, 4, 2);
            Ink.Shape(c, guard, Ink.Hex(lv >= 6 ? "#e8b830" : "#5a4a40"), 1.2f, false);
            using var grip = Ink.Rect(47, 54, 6, 16, 2);
            Ink.Shape(c, grip, Ink.Hex("#4a3020"), 1.2f, false);
            using var ring = Ink.Stroke(Ink.Dark(metal, 0.3f), 2.4f);
            c.DrawCircle(50, 74, 4, ring);
            c.Restore();
        }

        if (lv == 2)
        {
            Flames(c, 50, 26, 0.9f);
        }

        if (lv == 6)
        {
            foreach (var (x, y) in new[] { (40f, 44f), (58f, 50f) })
            {
                using var drop = Ink.P($"M{x} {y} Q{x + 3} {y + 5} {x} {y + 7} Q{x - 3} {y + 5} {x} {y} Z");
                Ink.Flat(c, drop, Ink.Hex("#d01020"));
            }
        }
    }

    public static void Armor(SKCanvas c, int lv)
    {
        var metal = Ink.Hex(ArmorMetal[lv]);
        if (lv == 4)
        {
            // The cloak of darkness: a hooded cloak in smoke.
            Ink.Halo(c, 50, 50, 40, Ink.Hex("#6030c0"), 0.6f);
            using var cloak = Ink.P("M50 12 Q66 12 68 30 Q70 40 78 84 Q50 90 22 84 Q30 40 32 30 Q34 12 50 12 Z");
            Ink.Shape(c, cloak, metal, 2f);
            using var hood = Ink.P("M50 18 Q60 18 61 32 Q56 40 50 40 Q44 40 39 32 Q40 18 50 18 Z");
            Ink.Flat(c, hood, Ink.Hex("#0a0812"));
            Ink.Eye(c, 46, 31, 1.6f, Ink.Hex("#b080ff"), true);
            Ink.Eye(c, 54, 31, 1.6f, Ink.Hex("#b080ff"), true);
            Ink.Line(c, 50, 44, 46, 82, Ink.Light(metal, 0.15f), 1.2f);
            Ink.Line(c, 50, 44, 56, 82, Ink.Light(metal, 0.15f), 1.2f);
            return;
        }

        using var body = Ink.P("M36 20 Q50 28 64 20 L70 26 L70 46 Q68 66 64 80 Q50 86 36 80 Q32 66 30 46 L30 26 Z");
        Ink.Shape(c, body, metal, 2f);
        Ink.Sheen(c, body, 0.45f);
        using var plate = Ink.P("M40 36 Q50 40 60 36 M38 52 Q50 56 62 52 M40 66 Q50 70 60 66");
        Ink.Path(c, plate, Ink.Dark(metal, 0.3f), 1.5f);
        Ink.Line(c, 50, 30, 50, 80, Ink.Dark(metal, 0.25f), 1.2f);
        foreach (var s in new[] { -1, 1 })
        {
            using var pad = Ink.P($"M{50 + (s * 14)} 20 Q{50 + (s * 30)} 14 {50 + (s * 34)} 30 Q{50 + (s * 30)} 36 {50 + (s * 20)} 34 Z");
            Ink.Shape(c, pad, Ink.Light(metal, 0.1f), 1.6f);
        }

        using (var neck = Ink.P("M40 20 Q50 30 60 20 Q50 24 40 20 Z"))
        {
            Ink.Flat(c, neck, Ink.Dark(metal, 0.5f));
        }

        if (lv is 2 or 6)
        {
            using var fur = Ink.P("M34 22 Q38 14 42 22 Q46 14 50 24 Q54 14 58 22 Q62 14 66 22 Q58 30 50 30 Q42 30 34 22 Z");
            Ink.Shape(c, fur, Ink.Hex(lv == 2 ? "#b88a5a" : "#4a2e18"), 1.2f);
        }

        if (lv == 0)
        {
            using var rune = Ink.P("M50 44 L56 52 L50 60 L44 52 Z M50 40 L50 64");
            Ink.Path(c, rune, Ink.Hex("#80d0ff"), 1.6f);
        }

        if (lv == 8)
        {
            Ink.Sparkle(c, 40, 46, 6, Ink.Hex("#e0ffff"));
            Ink.Sparkle(c, 60, 62, 5, Ink.Hex("#e0ffff"));
        }

        if (lv == 9)
        {
            using var gem = Ink.Poly(50, 40, 56, 48, 50, 56, 44, 48);
            Ink.Shape(c, gem, Ink.Hex("#a0ffd0"), 1f);
        }
    }

    public static void Pant(SKCanvas c, int lv)
    {
        var cloth = Ink.Hex(PantCloth[lv]);
        using var legs = Ink.P("M30 18 L70 18 L74 84 L56 84 L50 40 L44 84 L26 84 Z");
        Ink.Shape(c, legs, cloth, 2f);
        Ink.Sheen(c, legs, 0.3f);
        using var belt = Ink.Rect(29, 16, 42, 8, 2);
        Ink.Shape(c, belt, Ink.Hex(lv >= 6 ? "#6a4a20" : "#4a3020"), 1.4f, false);
        using var buckle = Ink.Rect(46, 15, 8, 10, 1.5f);
        Ink.Shape(c, buckle, Ink.Hex(lv >= 5 ? "#f0c830" : "#a8a8a8"), 1.2f, false);
        c.Save();
        c.ClipPath(legs, SKClipOperation.Intersect, true);
        if (lv == 7)
        {
            for (var i = 0; i < 20; i++)
            {
                using var scale = Ink.Circle(30 + (i % 5 * 10) + (i / 5 % 2 * 5), 30 + (i / 5 * 12), 4);
                Ink.Path(c, scale, Ink.Dark(cloth, 0.3f), 1.1f);
            }
        }
        else if (lv is 2 or 3 or 4 or 5 or 6 or 8)
        {
            for (var i = 0; i < 10; i++)
            {
                var x = 32 + (i % 5 * 9);
                var y = 34 + (i / 5 * 22);
                Ink.Line(c, x, y, x + 2, y + 7, Ink.Dark(cloth, 0.25f), 1.2f);
            }
        }

        c.Restore();
        using var seam = Ink.Stroke(Ink.Light(cloth, 0.35f), 1f);
        seam.PathEffect = SKPathEffect.CreateDash([2.5f, 2], 0);
        using var seams = Ink.P("M33 26 L29 80 M67 26 L71 80 M50 26 L50 38");
        c.DrawPath(seams, seam);
        if (lv == 1)
        {
            Flames(c, 36, 76, 0.6f);
            Flames(c, 64, 76, 0.6f);
        }
    }

    public static void Flames(SKCanvas c, float x, float y, float scale)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(scale);
        Ink.Halo(c, 0, 0, 16, Ink.Hex("#ff8020"), 0.6f);
        using var outer = Ink.P("M0 12 Q-10 6 -6 -4 Q-4 2 -1 2 Q-4 -8 2 -16 Q3 -6 7 -4 Q10 4 0 12 Z");
        Ink.Flat(c, outer, Ink.Hex("#ff5a1a"));
        using var inner = Ink.P("M0 10 Q-5 6 -2 0 Q0 3 1 -6 Q6 2 0 10 Z");
        Ink.Flat(c, inner, Ink.Hex("#ffd040"));
        c.Restore();
    }
}
