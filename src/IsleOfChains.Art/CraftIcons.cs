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
        ["#e83040", "#ff8a1e", "#3a7bff", "#8ad040", "#9b4dff", "#b0102a", "#4de8ff", "#ffe03a", "#c8d4e0", "#ff70d0"];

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
