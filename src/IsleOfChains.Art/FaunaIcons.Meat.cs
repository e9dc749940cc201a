/*
 * Paints the meat icon for a game level, with the level choosing both the colour and the kind of
 * cut. Meat tests the special cases first and returns early: the brain at 9, the cuts in OtherCut
 * at 4, 5 and 7, and the steak at 3. Levels 0, 1, 2, 6 and 8 fall through to a shared drumstick
 * whose bone and size depend on the level. Shapes are layered from back to front, with the sheen
 * near the end.
 */
using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>Meat: drumsticks, steaks, ribs, a roast, a scaly tail, haunches and the yeti's brain.</summary>
internal static partial class FaunaIcons
{
    // Boar gives a rack of ribs, elk a roast tied with string, lizard a curled tail in its scaly skin.
    private static void OtherCut(SKCanvas c, int lv, SKColor meat, SKColor bone)
    {
        // Meat passes only levels 4, 5 and 7, so the default branch stands for 7, the tail.
        switch (lv)
        {
            case 4:
                {
                    for (var i = 0; i < 5; i++)
                    {
                        var x = 26 + (i * 12);
                        using var rib = Ink.P($"M{x} 30 Q{x + 6} 20 {x + 4} 12");
                        // The rib is an open curve and is stroked rather than filled. The dark
                        // stroke is two units wider than the pale one over it, which leaves an
                        // outline of one unit on each side.
                        Ink.Path(c, rib, Ink.Dark(bone, 0.5f), 6f);
                        Ink.Path(c, rib, bone, 4f);
                    }

                    using var rack = Ink.P("M18 38 Q50 26 86 36 Q90 58 80 74 Q50 84 22 74 Q14 58 18 38 Z");
                    Ink.Shape(c, rack, meat, 2f);
                    for (var i = 0; i < 4; i++)
                    {
                        // Each groove starts midway between two ribs: the ribs stand at x 26, 38,
                        // 50, 62 and 74, the grooves at 32, 44, 56 and 68.
                        Ink.Line(c, 32 + (i * 12), 38, 30 + (i * 12), 74, Ink.Dark(meat, 0.3f), 1.6f);
                    }

                    Ink.Sheen(c, rack, 0.3f);
                    break;
                }

            case 5:
                {
                    using var roast = Ink.Rect(16, 34, 68, 38, 18);
                    Ink.Shape(c, roast, meat, 2f);
                    using var end = Ink.Oval(22, 53, 8, 18);
                    Ink.Shape(c, end, Ink.Light(meat, 0.25f), 1.4f, false);
                    foreach (var x in new[] { 36f, 50f, 64f })
                    {
                        // The roast spans y 34 to 72, so a string from 33 to 73 overshoots both
                        // edges and seems to wrap round it.
                        Ink.Line(c, x, 33, x + 2, 73, Ink.Hex("#f4ecd8"), 2.4f);
                    }

                    Ink.Sheen(c, roast, 0.35f);
                    break;
                }

            default:
                {
                    using var tail = Ink.P("M16 40 Q40 22 66 30 Q90 40 84 64 Q78 82 58 78 Q66 70 66 60 Q64 46 48 46 Q30 46 16 58 Z");
                    Ink.Shape(c, tail, meat, 2f);
                    c.Save();
                    // Confines the grid of scales to the tail. The Restore after the loop must
                    // come before the cut end, which would otherwise be trimmed to the tail's
                    // outline.
                    c.ClipPath(tail, SKClipOperation.Intersect, true);
                    for (var i = 0; i < 18; i++)
                    {
                        // Six columns and three rows: i = 7 is column 1, row 1, centred at (30,
                        // 42).
                        using var scale = Ink.Circle(18 + (i % 6 * 12), 28 + (i / 6 * 14), 5);
                        Ink.Path(c, scale, Ink.Dark(meat, 0.35f), 1.2f);
                    }

                    c.Restore();
                    using var cut = Ink.Oval(17, 49, 4, 9);
                    Ink.Shape(c, cut, Ink.Hex("#cc5a58"), 1.2f, false);
                    Ink.Sheen(c, tail, 0.3f);
                    break;
                }
        }
    }

    /// <summary>
    /// One colour per level, so a level outside 0 to 9 throws at the lookup in Meat before anything
    /// is drawn.
    /// </summary>
    private static readonly string[] MeatColors =
        ["#f0a8a0", "#e08a80", "#cc5a58", "#b8484a", "#c0505a", "#a83a40", "#9a2c34", "#b8a070", "#8a2028", "#f0b0c0"];

    public static void Meat(SKCanvas c, int lv)
    {
        var meat = Ink.Hex(MeatColors[lv]);
        if (lv == 9)
        {
            // The yeti's brain: lobes and folds.
            Ink.Halo(c, 50, 50, 36, Ink.Hex("#c8e4ff"), 0.5f);
            using var brain = Ink.P("M22 56 Q18 36 34 30 Q42 20 54 24 Q68 20 76 32 Q86 42 80 58 Q78 70 64 70 Q56 76 46 72 Q30 74 22 56 Z");
            Ink.Shape(c, brain, meat, 2f);
            using var folds = Ink.P("M50 26 Q46 36 52 44 Q58 52 50 62 Q46 68 50 72 M34 36 Q40 42 34 50 Q30 56 36 62 M66 34 Q60 42 68 48 Q74 54 66 62 M28 48 Q34 50 32 56 M72 40 Q78 44 76 50");
            Ink.Path(c, folds, Ink.Dark(meat, 0.35f), 1.8f);
            Ink.Sheen(c, brain, 0.4f);
            return;
        }

        var bone = Ink.Hex("#f4ecd8");
        if (lv is 4 or 5 or 7)
        {
            OtherCut(c, lv, meat, bone);
            return;
        }

        if (lv == 3)
        {
            // The middle game gives steaks: a slab with a rim of fat and a round of bone.
            c.Save();
            c.RotateDegrees(-12, 50, 52);
            using var slab = Ink.P("M18 52 Q16 30 42 28 Q66 24 80 38 Q90 54 76 68 Q58 80 36 76 Q18 70 18 52 Z");
            // The slab is filled with the colour of fat, and the smaller lean shape laid inside it
            // leaves that colour showing as the rim.
            Ink.Shape(c, slab, Ink.Hex("#f4e2c8"), 2f);
            using var lean = Ink.P("M24 52 Q24 36 44 34 Q64 31 74 42 Q82 54 72 64 Q56 72 38 70 Q24 66 24 52 Z");
            Ink.Shape(c, lean, meat, 1.4f, false);
            using var marbling = Ink.P("M32 46 Q44 40 52 48 M40 60 Q52 56 62 62 M58 42 Q66 46 70 52");
            Ink.Path(c, marbling, Ink.Light(meat, 0.55f), 1.6f);
            using var marrow = Ink.Circle(60 - (lv * 2), 52, 6);
            Ink.Shape(c, marrow, bone, 1.4f, false);
            Ink.Flat(c, Ink.Circle(60 - (lv * 2), 52, 2.4f), Ink.Hex("#c89a7a"));
            Ink.Sheen(c, lean, 0.3f);
            c.Restore();
            return;
        }

        // Small game gives a drumstick; the great beasts a whole haunch on a thick bone.
        var big = lv >= 6;
        var boneWidth = big ? 10f : 6f;
        // The bone goes down before the meat and outside its scaling, so the hunk covers the lower
        // end and grows along the bone without thickening it.
        Ink.Line(c, 58, 52, 80, 28, Ink.Dark(bone, 0.5f), boneWidth + 2);
        Ink.Line(c, 58, 52, 80, 28, bone, boneWidth);
        foreach (var (x, y) in new[] { (78f, 24f), (84f, 30f) })
        {
            using var knob = Ink.Circle(x, y, big ? 6.5f : 5);
            Ink.Shape(c, knob, bone, 1.4f, false);
        }

        // Size climbs with level inside each group: 0.85, 0.91 and 0.97 for levels 0 to 2, then
        // 1.18 at 6 and 1.26 at 8.
        var size = big ? 1.18f + ((lv - 6) * 0.04f) : 0.85f + (lv * 0.06f);
        c.Save();
        c.Scale(size, size, 40, 60);
        using var hunk = Ink.P("M22 56 Q18 36 36 32 Q52 28 62 44 Q70 58 58 72 Q44 84 30 76 Q22 70 22 56 Z");
        Ink.Shape(c, hunk, meat, 2f);
        if (big)
        {
            using var rind = Ink.P("M24 62 Q30 78 46 78 Q60 76 64 62");
            Ink.Path(c, rind, Ink.Hex("#f4e2c8"), 3.5f);
        }

        using var fat = Ink.P("M28 50 Q34 40 46 40 M30 62 Q40 56 52 60 M40 70 Q48 68 56 62");
        Ink.Path(c, fat, Ink.Light(meat, 0.6f), 2.4f);
        Ink.Sheen(c, hunk, 0.35f);
        c.Restore();
    }
}
