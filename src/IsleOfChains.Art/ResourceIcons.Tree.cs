/*
 * Paints the wood icon for a level from 0 to 9: a log with its cut end to the left, then the
 * tree's foliage above it. Tree takes the level's colours and log measures from two parallel
 * tables, draws the log under a tilt, undoes the tilt and calls Foliage. Foliage picks the plant
 * by level and starts it from the log's upper edge, in six cases by way of the shared Twig. Later
 * shapes cover earlier ones, so the order of calls matters. Coordinates are fixed within a
 * 100-unit square, and scaling is left to the caller.
 */
using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>Wood: a cut log of each tree, its size and lie its own, with the tree's foliage, cone or root.</summary>
internal static partial class ResourceIcons
{
    /// <summary>
    /// Read by level, together with Logs below. Both tables need an entry for each level, and a new
    /// level also needs a case in Foliage, or it gets the crystals of the default case.
    /// </summary>
    private static readonly (string Bark, string Wood, string Leaf)[] Woods =
    [
        ("#6b4a32", "#e8c98f", "#2f6b3a"), ("#7a4f40", "#e0936a", "#4d8a3a"),
        ("#8a6a4c", "#f0d9a8", "#d9542b"), ("#efeae0", "#f3e2b8", "#8cc04a"),
        ("#5a3e26", "#c8955a", "#5c8a2a"), ("#7c6650", "#f5e6b5", "#9cc84a"),
        ("#7d7a62", "#d8c690", "#8a9a5b"), ("#a0552f", "#f0c47a", "#2c6e3a"),
        ("#9a8a7a", "#e0c8a0", "#6aa84f"), ("#3d2b6b", "#a6e0ff", "#7df9ff"),
    ];

    // Length, half thickness and tilt of each level's log.
    private static readonly (float Len, float Half, float Tilt)[] Logs =
    [
        (54, 12, 0), (52, 10, -14), (40, 15, 0), (30, 12, 0), (54, 15, 6),
        (50, 12, 0), (58, 9, 10), (54, 12, -6), (40, 21, 0), (50, 13, 0),
    ];

    public static void Tree(SKCanvas c, int lv)
    {
        // A level outside 0 to 9 throws here, before anything is painted.
        var w = Woods[lv];
        var bark = Ink.Hex(w.Bark);
        var leaf = Ink.Hex(w.Leaf);
        var (len, half, tilt) = Logs[lv];
        // The glow must come before the log and foliage, or it would wash over them.
        if (lv == 9)
        {
            Ink.Halo(c, 50, 56, 38, Ink.Hex("#7df9ff"), 0.5f);
        }

        if (lv == 3)
        {
            // Birch root: the root ball's strands spread below the cut.
            using var roots = Ink.P("M44 70 Q34 80 20 82 M50 72 Q46 84 40 90 M58 72 Q64 84 74 88 M64 68 Q76 72 84 80 M52 70 Q56 80 56 90");
            // A dark stroke of 5 under a pale one of 3 leaves an outline 1 unit wide on each side
            // of the strands.
            Ink.Path(c, roots, Ink.Dark(bark, 0.55f), 5f);
            Ink.Path(c, roots, Ink.Hex("#c8b090"), 3f);
        }

        c.Save();
        // The log, its bark marks and its cut end turn together about (50, 58), a point on the
        // log's middle line.
        c.RotateDegrees(tilt, 50, 58);
        // The right end stays at x 80 and length grows to the left: a log of 54 starts at 26, one
        // of 30 at 50.
        var left = 80 - len;
        using (var log = Ink.Rect(left, 58 - half, len, half * 2, 6))
        {
            Ink.Shape(c, log, bark, 2f);
        }

        for (var i = 0; i < 4; i++)
        {
            // Spreads four marks along the bark, clear of the cut end. A length of 54 puts them at
            // 38, 47.5, 57 and 66.5; even the shortest log, 30 long, has its last mark end at
            // 78.5, inside the right edge.
            var x = left + 12 + (i * (len - 16) / 4f);
            if (lv == 3)
            {
                // Birch gets level dark dashes in place of slanted grain. They alternate between
                // two heights 6 units apart, y 50 and 56 for this log.
                Ink.Line(c, x, 58 - half + 4 + (i % 2 * 6), x + 6, 58 - half + 4 + (i % 2 * 6), Ink.Hex("#2a2a2a"), 2.2f);
            }
            else
            {
                Ink.Line(c, x, 58 - half + 3, x + 5, 58 + half - 3, Ink.Dark(bark, 0.35f), 1.2f);
            }
        }

        // The cut face is painted over the log's left end. Its width is 0.7 of its height, so the
        // round end looks turned slightly away from the viewer.
        using (var end = Ink.Oval(left + 2, 58, half * 0.7f, half))
        {
            Ink.Shape(c, end, Ink.Hex(w.Wood), 1.8f, false);
        }

        var ring = lv == 9 ? Ink.Hex("#3aa0ff") : Ink.Dark(Ink.Hex(w.Wood), 0.3f);
        // Rings fall at a quarter, half and three quarters of the face; the fourth would fall on
        // its outline. A half thickness of 12 gives ring heights of 3, 6 and 9 from the centre.
        for (var r = 1; r <= 3; r++)
        {
            using var ringPath = Ink.Oval(left + 2, 58, half * 0.7f * r / 4f, half * r / 4f);
            Ink.Path(c, ringPath, ring, 0.9f);
        }

        // The tilt ends here so that the foliage stands upright. It therefore gets the upper edge
        // of the untilted log, 58 less the half thickness: 46 for spruce, 37 for baobab.
        c.Restore();
        Foliage(c, lv, bark, leaf, 58 - half);
    }

    private static void Foliage(SKCanvas c, int lv, SKColor bark, SKColor leaf, float top)
    {
        switch (lv)
        {
            case 0:
                // Spruce: a little fir of three tiers.
                Ink.Line(c, 64, top, 64, top - 6, bark, 3f);
                for (var i = 0; i < 3; i++)
                {
                    // Tiers go from bottom to top, each 10 higher and 4 narrower on each side.
                    // They are 16 tall, so each overlaps the one below by 6. With top at 46 their
                    // bases lie at y 40, 30 and 20.
                    var y = top - 6 - (i * 10);
                    using var tier = Ink.Poly(64 - 16 + (i * 4), y, 64, y - 16, 64 + 16 - (i * 4), y);
                    Ink.Shape(c, tier, leaf, 1.2f, false);
                }

                break;
            case 1:
                // The twig comes first so that leaves and catkins cover its shoots. The leaf
                // positions here and in the other twig cases are set by hand to suit Twig's fixed
                // path, so moving one means moving the other.
                Twig(c, bark, top);
                foreach (var (x, y) in new[] { (56f, 26f), (72f, 30f) })
                {
                    using var leafShape = Ink.Circle(x, y, 6.5f);
                    Ink.Shape(c, leafShape, leaf, 1.1f, false);
                }

                foreach (var x in new[] { 62f, 68f })
                {
                    // Alder catkins hang from the twig.
                    using var catkin = Ink.Oval(x, 40, 2.4f, 8);
                    Ink.Shape(c, catkin, Ink.Hex("#8a5a3a"), 1f, false);
                }

                break;
            case 2:
                {
                    // One broad maple leaf.
                    Ink.Line(c, 60, top, 60, top - 8, bark, 2.2f);
                    // The stalk ends at y 35 and the leaf's foot is at 36, so painting the leaf
                    // second hides the join.
                    using var maple = Ink.P("M60 36 L46 38 L50 30 L40 24 L48 22 L46 12 L55 18 L60 6 L65 18 L74 12 L72 22 L80 24 L70 30 L74 38 Z");
                    Ink.Shape(c, maple, leaf, 1.2f, false);
                    break;
                }

            case 3:
                Twig(c, bark, top);
                foreach (var (x, y) in new[] { (60f, 24f), (72f, 32f) })
                {
                    // The control points stand 7 units out, but a quadratic curve reaches only
                    // half way to its control point, so the leaf is about 7 wide and 14 tall.
                    using var l = Ink.P($"M{x} {y + 7} Q{x - 7} {y} {x} {y - 7} Q{x + 7} {y} {x} {y + 7} Z");
                    Ink.Shape(c, l, leaf, 1f, false);
                }

                break;
            case 4:
                Twig(c, bark, top);
                foreach (var (x, y, a) in new[] { (58f, 24f, -30f), (74f, 28f, 30f) })
                {
                    c.Save();
                    // Each leaf turns about its own centre, the left one leaning left and the
                    // right one right. The Restore must come before the acorns, which hang
                    // straight.
                    c.RotateDegrees(a, x, y);
                    using var oak = Ink.P($"M{x} {y + 12} Q{x - 8} {y + 8} {x - 5} {y + 4} Q{x - 9} {y} {x - 5} {y - 3} Q{x - 8} {y - 8} {x} {y - 12} Q{x + 8} {y - 8} {x + 5} {y - 3} Q{x + 9} {y} {x + 5} {y + 4} Q{x + 8} {y + 8} {x} {y + 12} Z");
                    Ink.Shape(c, oak, leaf, 1.1f, false);
                    c.Restore();
                }

                foreach (var x in new[] { 62f, 70f })
                {
                    using var acorn = Ink.Oval(x, 40, 4, 5.5f);
                    Ink.Shape(c, acorn, Ink.Hex("#a8742e"), 1f, false);
                    // The cap is painted over the top of the nut and is 9 wide against the nut's
                    // 8, so it juts out half a unit on each side.
                    using var cap = Ink.Rect(x - 4.5f, 34, 9, 4, 2);
                    Ink.Flat(c, cap, Ink.Hex("#5a3e26"));
                }

                break;
            case 5:
                Twig(c, bark, top);
                foreach (var (x, y) in new[] { (56f, 26f), (74f, 26f) })
                {
                    // Linden hearts, with a pale bract and its little flowers.
                    using var heart = Ink.P($"M{x} {y + 9} Q{x - 10} {y} {x - 6} {y - 6} Q{x - 2} {y - 8} {x} {y - 3} Q{x + 2} {y - 8} {x + 6} {y - 6} Q{x + 10} {y} {x} {y + 9} Z");
                    Ink.Shape(c, heart, leaf, 1.1f, false);
                }

                using (var bract = Ink.Oval(66, 40, 3, 8))
                {
                    Ink.Shape(c, bract, Ink.Hex("#e8f0a0"), 1f, false);
                }

                // The flowers sit at y 49, just under the bract, which ends at 48.
                Ink.Flat(c, Ink.Circle(63, 49, 2.2f), Ink.Hex("#f4e070"));
                Ink.Flat(c, Ink.Circle(69, 49, 2.2f), Ink.Hex("#f4e070"));
                break;
            case 6:
                {
                    // Olive: a long spray of narrow leaves and the fruit.
                    using var spray = Ink.P($"M50 {top + 2} Q60 28 86 22");
                    Ink.Path(c, spray, bark, 2f);
                    for (var i = 0; i < 5; i++)
                    {
                        // Leaf pairs climb with the spray, 6 to the right and 2 up each time, from
                        // (56, 32) to (80, 24). One leaf goes above that point and its partner
                        // below, shifted 2 to the right.
                        var x = 56 + (i * 6);
                        var y = 32 - (i * 2);
                        using var l = Ink.Oval(x, y - 5, 1.8f, 6);
                        Ink.Shape(c, l, leaf, 0.8f, false);
                        using var l2 = Ink.Oval(x + 2, y + 5, 1.8f, 6);
                        Ink.Shape(c, l2, leaf, 0.8f, false);
                    }

                    foreach (var (x, y) in new[] { (58f, 40f), (70f, 36f) })
                    {
                        using var olive = Ink.Oval(x, y, 3.5f, 4.5f);
                        Ink.Shape(c, olive, Ink.Hex("#3d4a20"), 1f, false);
                    }

                    break;
                }

            case 7:
                {
                    // Pine: tufts of long needles and a cone.
                    Twig(c, bark, top);
                    foreach (var (x, y) in new[] { (58f, 24f), (76f, 26f) })
                    {
                        for (var k = -3; k <= 3; k++)
                        {
                            // Seven needles fan out 18 degrees apart. Since y grows downwards, -90
                            // points straight up, so k from -3 to 3 gives -144 to -36 degrees. The
                            // middle needle of the first tuft runs from (58, 30) to (58, 16).
                            var a = (k * 18 - 90) * MathF.PI / 180;
                            Ink.Line(c, x, y + 6, x + (14 * MathF.Cos(a)), y + 6 + (14 * MathF.Sin(a)), leaf, 1.6f);
                        }
                    }

                    using var cone = Ink.Oval(67, 40, 6, 9);
                    Ink.Shape(c, cone, Ink.Hex("#8a5a2a"), 1.2f, false);
                    using var scales = Ink.P("M61 36 L67 40 L73 36 M61 42 L67 46 L73 42 M63 48 L67 50 L71 48");
                    Ink.Path(c, scales, Ink.Hex("#4a2a14"), 1f);
                    break;
                }

            case 8:
                {
                    // Baobab: a bare branch crowned flat like the tree itself.
                    using var branches = Ink.P($"M58 {top + 2} L58 26 M58 32 L46 22 M58 30 L72 20");
                    Ink.Path(c, branches, bark, 3.5f);
                    // The crown follows the branches so that it hides the tips of the two side
                    // shoots.
                    using var crown = Ink.P("M34 22 Q40 10 58 12 Q78 10 84 22 Q60 28 34 22 Z");
                    Ink.Shape(c, crown, leaf, 1.2f, false);
                    break;
                }

            // Tree has already rejected levels without a table entry, so this is level 9.
            default:
                {
                    Twig(c, bark, top);
                    foreach (var (x, y) in new[] { (56f, 22f), (74f, 24f), (64f, 34f) })
                    {
                        // Each glow is laid before its own crystal, which then stands out against
                        // it.
                        Ink.Halo(c, x, y, 10, leaf, 0.6f);
                        using var crystal = Ink.Poly(x, y - 9, x + 5, y, x, y + 9, x - 5, y);
                        Ink.Shape(c, crystal, leaf, 1f, false);
                    }

                    break;
                }
        }
    }

    private static void Twig(SKCanvas c, SKColor bark, float top)
    {
        // The foot lies 2 units inside the log's upper edge. That slack keeps the twig joined when
        // the log tilts: at 6 degrees the edge under x 60 drops by about 1 unit.
        using var twig = Ink.P($"M60 {top + 2} Q62 34 66 24 M63 32 L56 26 M64 30 L74 28");
        Ink.Path(c, twig, Ink.Dark(bark, 0.1f), 2.2f);
    }
}
