/*
 * Draws axe and throwing-knife icons on a canvas laid out about 100 units square, and picks the
 * glow colour of magic gear. A level from 0 to 9 indexes parallel tables of colours and shapes,
 * and a few level tests add extras such as a mirrored head or an orb. Axe and Knives paint back to
 * front, so the order of their calls decides what covers what. Both leave the fire of their
 * burning level to Flames, which Firestone in FaunaIcons calls as well. Each Save is paired with a
 * Restore, so the caller gets its own transform back.
 */
using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>Axes, throwing knives, armours, trousers, potions and scrolls.</summary>
internal static partial class CraftIcons
{
    /// <summary>
    /// Indexed by level in Axe and, for the kind "Sword", in Aura. Aura compares the entry with the
    /// literal "#2a2030" to swap that near-black metal for a red glow, so a new colour in the last
    /// slot has to be changed there too.
    /// </summary>
    private static readonly string[] AxeMetal =
        ["#9aa0a6", "#e8542a", "#c9883a", "#ece0c4", "#ff9a4a", "#2f5a3a", "#f5c830", "#cfd0ee", "#a060ff", "#2a2030"];

    /// <summary>
    /// Shared by Knives and by Aura, which uses the entry unchanged as the glow, so recolouring a
    /// blade recolours its glow.
    /// </summary>
    private static readonly string[] KnifeMetal =
        ["#9fb8a8", "#d67a3a", "#ff6a2a", "#eef2f8", "#ff9a4a", "#8fa8c4", "#b8182c", "#cfd0ee", "#a060ff", "#2ee07f"];

    /// <summary>
    /// Aura reads this for "Armor" except at level 4, where the dark "#2b2540" gives way to a
    /// brighter violet.
    /// </summary>
    private static readonly string[] ArmorMetal =
        ["#8a9cb0", "#d67a3a", "#8a5a3a", "#e6eaf0", "#2b2540", "#8fa8c4", "#6e4428", "#cfd0ee", "#a8e8ff", "#2ee07f"];

    /// <summary>
    /// Aura falls back to this table for any kind other than "Sword", "Knife" or "Armor", so a
    /// misspelt kind yields a trouser colour and no error.
    /// </summary>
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

    // The head of each axe, right of the haft (x 54): wedge, crescent, toothed bone, beard, broad fan and so on.
    private static readonly string[] AxeBlades =
    [
        "M54 20 L64 18 L76 12 Q80 26 76 40 L64 36 L54 34 Z",
        "M54 18 L62 16 Q78 8 84 4 Q90 24 84 44 Q78 40 62 38 L54 36 Z",
        "M54 20 Q66 20 74 4 Q96 26 74 52 Q66 36 54 34 Z",
        "M54 18 L70 12 L74 18 L80 16 L80 24 L86 26 L82 32 L86 38 L78 40 L76 46 L70 40 L54 36 Z",
        "M54 18 L62 16 Q78 8 84 4 Q90 24 84 44 Q78 40 62 38 L54 36 Z",
        "M54 18 L70 16 Q84 12 86 20 Q84 40 72 62 Q70 44 62 38 L54 36 Z",
        "M54 20 Q64 18 80 0 Q98 26 80 56 Q64 38 54 34 Z",
        "M54 18 L62 16 Q78 8 84 4 Q90 24 84 44 Q78 40 62 38 L54 36 Z",
        "M54 20 L66 14 Q86 10 88 26 Q86 40 66 40 L54 34 Z",
        "M54 18 L66 8 L70 16 L82 2 L80 18 L92 16 L84 30 L92 44 L80 40 L82 54 L70 40 L66 46 L54 36 Z",
    ];

    public static void Axe(SKCanvas c, int lv)
    {
        var metal = Ink.Hex(AxeMetal[lv]);
        c.Save();
        c.Translate(4, 9);
        // The simple axe is a short hatchet; the rest are full-length.
        var length = lv == 0 ? 0.7f : 0.86f;
        // Canvas transforms reach a point in reverse order of the calls: the tilt first, then the
        // shrink, then the shift by (4, 9). All the parts below can therefore be laid out as an
        // upright axe centred on x 50.
        c.Scale(length, length, 50, 50);
        c.RotateDegrees(-30, 50, 50);
        var haft = Ink.Hex(lv switch { 3 => "#e0d4b0", 5 => "#2a3a2a", 8 => "#40306a", 9 => "#1a1420", 6 => "#8a3a2a", _ => "#7a5030" });
        // Both lengths end at y 90. Level 8 starts at y 8 instead of 14 so that the haft reaches
        // up into the orb on its crown.
        using (var shaft = Ink.Rect(46, lv == 8 ? 8 : 14, 8, lv == 8 ? 82 : 76, 3))
        {
            Ink.Shape(c, shaft, haft, 1.6f);
        }

        for (var i = 0; i < 3; i++)
        {
            Ink.Line(c, 46, 70 + (i * 5), 54, 73 + (i * 5), Ink.Hex(lv >= 6 ? "#f0d060" : "#3a2418"), 2f);
        }

        using (var blade = Ink.P(AxeBlades[lv]))
        {
            Ink.Shape(c, blade, metal, 1.8f);
            Ink.Sheen(c, blade, 0.5f);
            if (lv is 4 or 6 or 7 or 9)
            {
                // Double-bitted: the same head mirrored behind the haft.
                c.Save();
                // Maps x to 100 - x, so the blade root at x 54 lands on 46, the opposite edge of
                // the haft.
                c.Scale(-1, 1, 50, 0);
                Ink.Shape(c, blade, metal, 1.8f);
                Ink.Sheen(c, blade, 0.4f);
                c.Restore();
            }
            else
            {
                using var poll = Ink.Rect(40, 20, 8, 14, 2);
                Ink.Shape(c, poll, Ink.Dark(metal, 0.2f), 1.4f);
            }
        }

        if (lv is 7 or 9)
        {
            using var spike = Ink.Poly(46, 14, 50, 0, 54, 14);
            Ink.Shape(c, spike, metal, 1.4f);
        }

        if (lv == 8)
        {
            // The magic axe carries an orb on its crown.
            Ink.Halo(c, 50, 6, 10, Ink.Hex("#c080ff"), 0.8f);
            using var orb = Ink.Circle(50, 6, 6);
            Ink.Shape(c, orb, Ink.Hex("#e0c0ff"), 1.2f, false);
        }

        // Painted after the head and its mirror or poll, to cover the seams where they meet the
        // haft.
        using (var collar = Ink.Rect(45, 16, 10, 22, 2))
        {
            Ink.Shape(c, collar, Ink.Hex(lv >= 6 ? "#e8b830" : "#5a5a60"), 1.4f);
        }

        if (lv == 1)
        {
            // Still under the axe's tilt and shrink, so the fire leans with the blade.
            Flames(c, 78, 20, 1f);
        }

        if (lv == 9)
        {
            Ink.Line(c, 66, 20, 78, 28, Ink.Hex("#ff2040"), 2f);
            Ink.Line(c, 70, 16, 80, 20, Ink.Hex("#ff2040"), 1.5f);
        }

        c.Restore();
    }

    // Each level's blade (pointing up from the guard at y 50) and how many are fanned, at what spread.
    private static readonly (string Blade, int Count, float Spread)[] KnifeBlades =
    [
        ("M50 10 Q56 18 52 26 Q58 34 54 42 L56 50 L44 50 Q46 42 42 34 Q48 26 44 18 Z", 2, 36),
        ("M50 10 Q58 28 56 50 L44 50 Q42 28 50 10 Z", 2, 36),
        ("M50 8 L57 50 L43 50 Z", 2, 50),
        ("M50 4 L53 50 L47 50 Z", 3, 22),
        ("M50 12 L58 36 L52 50 L48 50 L42 36 Z", 2, 70),
        ("M44 14 L56 22 L56 50 L44 50 Z", 3, 30),
        ("M44 50 Q40 30 52 10 Q50 30 58 50 Z", 2, 44),
        ("M50 10 Q58 28 56 50 L44 50 Q42 28 50 10 Z", 3, 40),
        ("M50 12 L57 40 L50 50 L43 40 Z", 4, 90),
        ("M50 6 L58 30 L54 50 L46 50 L42 30 Z", 3, 32),
    ];

    public static void Knives(SKCanvas c, int lv)
    {
        var metal = Ink.Hex(KnifeMetal[lv]);
        var (shape, count, spread) = KnifeBlades[lv];
        // The magic knives are a throwing star: four blades round a hub instead of a fan.
        var star = lv == 8;
        // A fan turns about a point below the grips, which spreads the tips while the handles stay
        // close together; the star turns about its own hub.
        var pivot = star ? 50f : 80f;
        for (var i = 0; i < count; i++)
        {
            // Centres the fan on the upright: three blades at spread 22 stand at -22, 0 and 22
            // degrees, two at spread 36 stand at -18 and 18. The star instead takes quarter turns
            // starting from 45.
            var angle = star ? (i * 90f) + 45 : (i - ((count - 1) / 2f)) * spread;
            c.Save();
            c.RotateDegrees(angle, 50, pivot);
            using var blade = Ink.P(shape);
            Ink.Shape(c, blade, metal, 1.6f);
            Ink.Line(c, 50, 16, 50, 46, Ink.Light(metal, 0.5f), 1.2f);
            if (!star)
            {
                using var guard = Ink.Rect(41, 50, 18, 4, 2);
                Ink.Shape(c, guard, Ink.Hex(lv >= 6 ? "#e8b830" : "#5a4a40"), 1.2f, false);
                using var grip = Ink.Rect(47, 54, 6, 16, 2);
                Ink.Shape(c, grip, Ink.Hex("#4a3020"), 1.2f, false);
                using var ring = Ink.Stroke(Ink.Dark(metal, 0.3f), 2.4f);
                c.DrawCircle(50, 74, lv == 4 ? 6 : 4, ring);
            }

            c.Restore();
        }

        if (star)
        {
            using var hub = Ink.Circle(50, 50, 7);
            Ink.Shape(c, hub, Ink.Hex("#e8b830"), 1.4f);
            Ink.Flat(c, Ink.Circle(50, 50, 2.5f), Ink.Hex("#2a2030"));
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

    /// <summary>
    /// Paints one flame around a local origin, from y -16 at the tip to 12 at the base before
    /// scaling. Moving the origin before scaling keeps (x, y) as the anchor at any size.
    /// </summary>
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
