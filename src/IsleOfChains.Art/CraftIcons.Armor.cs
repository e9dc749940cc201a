/*
 * Paints an armour icon for a level, each built from hand-placed shapes round x = 50 with y
 * growing downwards. Armor looks up the level's base colour and passes it to one drawing method;
 * two levels share FurVest and differ by fur colour and a flag. Later calls paint over earlier
 * ones, so the order of statements decides what lies in front. Mirrored parts come from loops over
 * s = -1 and 1 or over two x positions. Repeated textures are drawn between Save and Restore,
 * under a clip to the garment's outline.
 */
using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>Armours: each level its own cut, so the style reads without its colour.</summary>
internal static partial class CraftIcons
{
    /// <summary>
    /// The colour lookup runs before the switch, so lv must be a valid index of ArmorMetal; the
    /// default arm then draws level 9 and any higher level that table may hold.
    /// </summary>
    public static void Armor(SKCanvas c, int lv)
    {
        var metal = Ink.Hex(ArmorMetal[lv]);
        switch (lv)
        {
            case 0: EnchantedRobe(c, metal); break;
            case 1: ScaleVest(c, metal); break;
            case 2: FurVest(c, metal, Ink.Hex("#b88a5a"), false); break;
            case 3: ChainShirt(c, metal); break;
            case 4: DarkCloak(c, metal); break;
            case 5: PlateCuirass(c, metal); break;
            case 6: FurVest(c, metal, Ink.Hex("#4a2e18"), true); break;
            case 7: BandedLorica(c, metal); break;
            case 8: FrostPlate(c, metal); break;
            default: EmeraldPlate(c, metal); break;
        }
    }

    // A long robe flaring to the knee, a glowing rune on the chest.
    private static void EnchantedRobe(SKCanvas c, SKColor metal)
    {
        using var robe = Ink.P("M38 16 Q50 24 62 16 L70 24 L72 44 L80 88 L20 88 L28 44 L30 24 Z");
        Ink.Shape(c, robe, metal, 2f);
        Ink.Sheen(c, robe, 0.4f);
        Ink.Line(c, 50, 24, 50, 88, Ink.Dark(metal, 0.3f), 1.4f);
        Ink.Line(c, 30, 52, 70, 52, Ink.Hex("#5a4a30"), 3f);
        // The halo follows the seam and belt, so its glow falls on them, and comes before the
        // rune, whose lines then lie over it; both are centred on y = 38.
        Ink.Halo(c, 50, 38, 12, Ink.Hex("#80d0ff"), 0.7f);
        using var rune = Ink.P("M50 28 L57 38 L50 48 L43 38 Z M50 24 L50 52 M40 38 L60 38");
        Ink.Path(c, rune, Ink.Hex("#c0ecff"), 1.8f);
    }

    // Copper scales in rows, a scalloped hem, small round shoulders.
    private static void ScaleVest(SKCanvas c, SKColor metal)
    {
        using var body = Ink.P("M36 22 Q50 28 64 22 L68 28 L68 70 Q64 74 60 70 Q56 76 50 70 Q44 76 40 70 Q36 74 32 70 L32 28 Z");
        Ink.Shape(c, body, metal, 2f);
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        for (var row = 0; row < 5; row++)
        {
            for (var i = 0; i < 5; i++)
            {
                // Odd rows shift by 4, half the spacing of 8, so their arcs hang below the joints
                // of the row above: row 0 starts at x = 34, row 1 at 38. The last arc of an odd
                // row ends at 74, past the body's edge at 68, and is cut by the clip.
                var x = 34 + (i * 8) + (row % 2 * 4);
                var y = 34 + (row * 8);
                using var scale = Ink.P($"M{x - 4} {y} Q{x} {y + 8} {x + 4} {y}");
                Ink.Path(c, scale, Ink.Dark(metal, 0.45f), 1.3f);
            }
        }

        // The clip has to be lifted before the pads, which reach out to x 23 and 77 while the body
        // spans 32 to 68.
        c.Restore();
        foreach (var x in new[] { 30f, 70f })
        {
            using var pad = Ink.Circle(x, 28, 7);
            Ink.Shape(c, pad, Ink.Light(metal, 0.15f), 1.6f);
        }
    }

    // An open fur vest with a shaggy edge; the bear's has a head hood with ears and claws at the sides.
    private static void FurVest(SKCanvas c, SKColor hide, SKColor fur, bool bear)
    {
        // s mirrors one outline. The inner edge o is 46 or 54, which leaves a gap of 8 down the
        // front; w carries the sign, so o + w puts the side at 20 or 80. The extra s terms move
        // single points out or in to make the edge shaggy.
        foreach (var s in new[] { -1, 1 })
        {
            var o = 50 + (s * 4);
            var w = s * 26;
            using var half = Ink.P($"M{o} 24 L{o + (w * 0.5f)} 20 L{o + w} 28 L{o + w + (s * 4)} 42 L{o + w} 50 L{o + w + (s * 3)} 60 L{o + w} 70 L{o + w - (s * 4)} 80 L{o + (w * 0.6f)} 76 L{o + (w * 0.4f)} 82 L{o + (w * 0.15f)} 76 L{o} 80 Z");
            Ink.Shape(c, half, hide, 1.8f);
            for (var i = 0; i < 4; i++)
            {
                var y = 34 + (i * 11);
                Ink.Line(c, o + (w * 0.3f), y, o + (w * 0.45f), y + 6, Ink.Dark(hide, 0.35f), 1.4f);
                Ink.Line(c, o + (w * 0.65f), y + 3, o + (w * 0.8f), y + 9, Ink.Dark(hide, 0.35f), 1.4f);
            }
        }

        using var collar = Ink.P("M28 26 Q32 12 38 22 Q42 10 48 22 Q50 12 52 22 Q58 10 62 22 Q68 12 72 26 Q60 32 50 28 Q40 32 28 26 Z");
        Ink.Shape(c, collar, fur, 1.4f);
        // The plain vest ends here. The hood comes after the collar because it covers part of it,
        // and ears and eyes come after the hood.
        if (!bear)
        {
            return;
        }

        // The bear's head worn as a hood, its ears up, its paws hanging with claws.
        using var head = Ink.P("M36 20 Q36 7 50 7 Q64 7 64 20 Q58 24 50 22 Q42 24 36 20 Z");
        Ink.Shape(c, head, fur, 1.6f);
        foreach (var x in new[] { 37f, 63f })
        {
            using var ear = Ink.Circle(x, 10, 4.5f);
            Ink.Shape(c, ear, fur, 1.4f, false);
        }

        Ink.Eye(c, 45, 14, 1.6f, SKColors.Black);
        Ink.Eye(c, 55, 14, 1.6f, SKColors.Black);
        foreach (var x in new[] { 16f, 84f })
        {
            using var paw = Ink.Oval(x, 52, 7, 10);
            Ink.Shape(c, paw, fur, 1.6f);
            for (var k = -1; k <= 1; k++)
            {
                Ink.Line(c, x + (k * 3.5f), 60, x + (k * 4.5f), 68, Ink.Hex("#f4ecd8"), 2f);
            }
        }
    }

    // A mail shirt with short sleeves: a T of rings.
    private static void ChainShirt(SKCanvas c, SKColor metal)
    {
        using var shirt = Ink.P("M38 18 Q50 26 62 18 L86 30 L80 46 L70 42 L70 84 L30 84 L30 42 L20 46 L14 30 Z");
        Ink.Shape(c, shirt, metal, 2f);
        c.Save();
        c.ClipPath(shirt, SKClipOperation.Intersect, true);
        using var ring = Ink.Stroke(Ink.Dark(metal, 0.4f), 1f);
        for (var y = 24; y < 86; y += 6)
        {
            // y / 6 is whole-number division and gives the row number, so alternate rows start 3
            // units further right: y = 24 gives 4 and a start of 14, y = 30 gives 5 and a start of
            // 17. This needs y to stay a multiple of 6. The clip trims the grid to the sleeves and
            // sides.
            for (var x = 14 + (y / 6 % 2 * 3); x < 88; x += 6)
            {
                c.DrawCircle(x, y, 2.2f, ring);
            }
        }

        c.Restore();
        Ink.Line(c, 30, 62, 70, 62, Ink.Hex("#4a3020"), 4f);
    }

    /// <summary>
    /// Works from back to front: a violet halo, the cloak, the near-black hood opening, then the
    /// eyes. Filling the opening after the eyes would hide them.
    /// </summary>
    private static void DarkCloak(SKCanvas c, SKColor metal)
    {
        Ink.Halo(c, 50, 50, 40, Ink.Hex("#6030c0"), 0.6f);
        using var cloak = Ink.P("M50 12 Q66 12 68 30 Q70 40 78 84 Q50 90 22 84 Q30 40 32 30 Q34 12 50 12 Z");
        Ink.Shape(c, cloak, metal, 2f);
        using var hood = Ink.P("M50 18 Q60 18 61 32 Q56 40 50 40 Q44 40 39 32 Q40 18 50 18 Z");
        Ink.Flat(c, hood, Ink.Hex("#0a0812"));
        Ink.Eye(c, 46, 31, 1.6f, Ink.Hex("#b080ff"), true);
        Ink.Eye(c, 54, 31, 1.6f, Ink.Hex("#b080ff"), true);
        Ink.Line(c, 50, 44, 46, 82, Ink.Light(metal, 0.15f), 1.2f);
        Ink.Line(c, 50, 44, 56, 82, Ink.Light(metal, 0.15f), 1.2f);
    }

    // A plate cuirass: a narrow waist, great layered shoulders and a skirt of three lames.
    private static void PlateCuirass(SKCanvas c, SKColor metal)
    {
        // Each lame is 4 wider than the one above and starts 2 further left, so all three stay
        // centred on 50: 32 to 68, 30 to 70, 28 to 72. They are 9 high at a step of 8, so each
        // covers the last unit of the one before.
        for (var i = 0; i < 3; i++)
        {
            using var lame = Ink.Rect(32 - (i * 2), 62 + (i * 8), 36 + (i * 4), 9, 2);
            Ink.Shape(c, lame, Ink.Dark(metal, 0.1f), 1.5f);
        }

        using var breast = Ink.P("M34 22 Q50 28 66 22 L68 40 Q62 52 62 64 L38 64 Q38 52 32 40 Z");
        Ink.Shape(c, breast, metal, 2f);
        Ink.Sheen(c, breast, 0.6f);
        Ink.Line(c, 50, 26, 50, 62, Ink.Light(metal, 0.4f), 1.6f);
        foreach (var s in new[] { -1, 1 })
        {
            // The second plate sits 8 lower, over the first, and is lightened by 0.05 instead of
            // 0.2, so the two layers stay distinct.
            for (var k = 0; k < 2; k++)
            {
                using var pad = Ink.P($"M{50 + (s * 12)} {22 + (k * 8)} Q{50 + (s * 40)} {10 + (k * 8)} {50 + (s * 40)} {36 + (k * 8)} Q{50 + (s * 30)} {34 + (k * 8)} {50 + (s * 18)} {30 + (k * 8)} Z");
                Ink.Shape(c, pad, Ink.Light(metal, 0.2f - (k * 0.15f)), 1.6f);
            }
        }
    }

    // Titanium bands stepped like a lorica, square shoulders and a high gorget.
    private static void BandedLorica(SKCanvas c, SKColor metal)
    {
        for (var i = 0; i < 6; i++)
        {
            // The widths swell to the third band and then shrink: 36, 38, 40, 38, 36, 34. Half of
            // w is taken from 50 to centre each band.
            var w = 40 - (Math.Abs(i - 2) * 2);
            using var band = Ink.Rect(50 - (w / 2f), 28 + (i * 9), w, 10, 1.5f);
            Ink.Shape(c, band, i % 2 == 0 ? metal : Ink.Dark(metal, 0.12f), 1.6f);
        }

        foreach (var x in new[] { 14f, 66f })
        {
            using var shoulder = Ink.Rect(x, 24, 20, 18, 2);
            Ink.Shape(c, shoulder, Ink.Light(metal, 0.1f), 1.6f);
            Ink.Line(c, x + 2, 33, x + 18, 33, Ink.Dark(metal, 0.4f), 1.2f);
        }

        using var gorget = Ink.Rect(38, 14, 24, 14, 3);
        Ink.Shape(c, gorget, Ink.Light(metal, 0.2f), 1.6f);
    }

    // Frost armour: ice spikes rising from the shoulders and icicles along the hem.
    private static void FrostPlate(SKCanvas c, SKColor metal)
    {
        foreach (var s in new[] { -1, 1 })
        {
            // A row holds the spike's distance from the centre line, the y of its tip and half its
            // base width. The tip leans outwards by 4: on the right, [22, 8, 6] gives a base from
            // x 66 to 78 at y = 30 and a tip at (76, 8).
            float[][] spikes = [[22, 8, 6], [30, 4, 5], [14, 14, 5]];
            foreach (var k in spikes)
            {
                using var spike = Ink.Poly(50 + (s * (k[0] - k[2])), 30, 50 + (s * (k[0] + 4)), k[1], 50 + (s * (k[0] + k[2])), 30);
                Ink.Shape(c, spike, Ink.Light(metal, 0.3f), 1.2f);
            }
        }

        // Drawn after the spikes so that the shoulders cover the inner bases. The lower edge
        // zigzags into five icicles, the longest in the middle at y = 88.
        using var body = Ink.P("M34 22 Q50 28 66 22 L78 30 L72 44 L70 70 L66 84 L62 72 L58 86 L54 72 L50 88 L46 72 L42 86 L38 72 L34 84 L30 70 L28 44 L22 30 Z");
        Ink.Shape(c, body, metal, 2f);
        Ink.Sheen(c, body, 0.5f);
        Ink.Sparkle(c, 42, 46, 6, Ink.Hex("#e0ffff"));
        Ink.Sparkle(c, 58, 58, 5, Ink.Hex("#e0ffff"));
    }

    // The emerald armour: a high flared collar, winged shoulders, a pointed hem and a great gem.
    private static void EmeraldPlate(SKCanvas c, SKColor metal)
    {
        // The wings come first because the body has to cover their inner ends.
        foreach (var s in new[] { -1, 1 })
        {
            using var wing = Ink.P($"M{50 + (s * 14)} 26 Q{50 + (s * 34)} 14 {50 + (s * 44)} 20 Q{50 + (s * 38)} 30 {50 + (s * 42)} 38 Q{50 + (s * 30)} 38 {50 + (s * 20)} 40 Z");
            Ink.Shape(c, wing, Ink.Hex("#e8c040"), 1.6f);
        }

        using var body = Ink.P("M34 26 L66 26 L70 44 L64 70 L50 90 L36 70 L30 44 Z");
        Ink.Shape(c, body, metal, 2f);
        Ink.Sheen(c, body, 0.5f);
        using var collar = Ink.P("M34 28 L30 10 L42 20 L50 8 L58 20 L70 10 L66 28 Q50 34 34 28 Z");
        Ink.Shape(c, collar, Ink.Hex("#e8c040"), 1.6f);
        using var trim = Ink.P("M36 44 L50 66 L64 44");
        Ink.Path(c, trim, Ink.Hex("#f0d060"), 2.2f);
        using var gem = Ink.Poly(50, 36, 58, 46, 50, 56, 42, 46);
        Ink.Shape(c, gem, Ink.Hex("#a0ffd0"), 1.2f);
        Ink.Sparkle(c, 48, 42, 4, SKColors.White);
    }
}
