/*
 * Paints a location picture by name inside a rounded frame with a two-tone border. Paint maps the
 * 100-unit space onto the requested size, lets Scene pick the motif under a clip, then strokes the
 * border. Scene's branches open with Ground, apart from two that take their backdrop from
 * Backgrounds, and then layer shapes from back to front, borrowing ready icons through Item.
 * Nothing is kept between calls: the canvas carries the state, so each save must meet its restore.
 */
using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>The location pictures of the day screen: a framed scene in a 100 × 100 space.</summary>
internal static class Locations
{
    /// <summary>
    /// Names are matched exactly, case included, and one that Scene does not list still gives a
    /// picture, the open book of its default branch.
    /// </summary>
    public static void Paint(SKCanvas c, int size, string name)
    {
        c.Save();
        // From here on 100 units span the whole picture, so a size of 50 halves coordinates and
        // stroke widths alike.
        c.Scale(size / 100f);
        using var frame = Ink.Rect(4, 4, 92, 92, 14);
        // The inner save holds only the clip, so the clip can be dropped before the border is
        // drawn while the scale stays in force.
        c.Save();
        c.ClipPath(frame, SKClipOperation.Intersect, true);
        Scene(c, name);
        c.Restore();
        // A stroke is centred on its path, so under the clip its outer half would be lost; that is
        // why the border waits for the restore. The 2.4 wide stroke then covers the middle of the
        // 5 wide one and leaves 1.3 units of the dark colour on either side.
        Ink.Path(c, frame, Ink.Hex("#3a2414"), 5);
        Ink.Path(c, frame, Ink.Hex("#c8964a"), 2.4f);
        c.Restore();
    }

    /// <summary>
    /// Fills the full 100 by 100 space, so it has to come first in a scene or it would cover what
    /// is already there. The horizon is a y value between 0 and 100: at 80 only the lowest 20 units
    /// are ground.
    /// </summary>
    private static void Ground(SKCanvas c, string sky, string ground, float horizon = 66)
    {
        // Both gradients meet at the horizon: the sky is lightest there, while the ground starts
        // there in its plain colour and darkens towards the bottom edge.
        using var s = Ink.Linear(0, 0, 0, horizon, Ink.Hex(sky), Ink.Light(Ink.Hex(sky), 0.6f));
        c.DrawRect(0, 0, 100, horizon, s);
        using var g = Ink.Linear(0, horizon, 0, 100, Ink.Hex(ground), Ink.Dark(Ink.Hex(ground), 0.35f));
        c.DrawRect(0, horizon, 100, 100 - horizon, g);
    }

    /// <summary>An item icon placed inside a scene.</summary>
    private static void Item(SKCanvas c, float x, float y, float scale, Action<SKCanvas> body)
    {
        c.Save();
        // Puts the icon's middle, (50, 50) in its own space, on (x, y). The ore at (74, 80) with
        // scale 0.34 starts at (57, 63) and covers 34 units each way. The shift must come before
        // the scale, or it would be shrunk as well.
        c.Translate(x - (50 * scale), y - (50 * scale));
        c.Scale(scale);
        body(c);
        c.Restore();
    }

    /// <summary>
    /// The order of statements within a branch decides what covers what. A new location needs its
    /// own case here, or it falls through to the default picture.
    /// </summary>
    private static void Scene(SKCanvas c, string name)
    {
        switch (name)
        {
            case "Mine":
                Ground(c, "#6a8ab0", "#6a5a48");
                using (var hill = Ink.P("M-4 70 Q20 20 50 18 Q82 20 104 70 Z"))
                {
                    Ink.Shape(c, hill, Ink.Hex("#7a6a5a"), 1.4f);
                }

                using (var hole = Ink.P("M34 72 L34 46 Q50 34 66 46 L66 72 Z"))
                {
                    Ink.Flat(c, hole, Ink.Hex("#0a0808"));
                }

                // The timbers follow the opening because the posts run along its side edges at x
                // 34 and 66 and hide them.
                Ink.Line(c, 34, 72, 34, 44, Ink.Hex("#8a5a30"), 4);
                Ink.Line(c, 66, 72, 66, 44, Ink.Hex("#8a5a30"), 4);
                Ink.Line(c, 30, 44, 70, 44, Ink.Hex("#8a5a30"), 4);
                Item(c, 74, 80, 0.34f, s => ResourceIcons.Ore(s, 6));
                Pick(c, 24, 80);
                break;
            case "Tree":
                Ground(c, "#7ab0d8", "#4a7a3a");
                // Each pair is a trunk position and a tree height h. For h = 50 the trunk reaches
                // up to y 55 and the crown spans y 56 to 16, so they overlap by one unit. At h =
                // 40 they just meet, and a smaller h would start to part them.
                foreach (var (x, h) in new[] { (20f, 50f), (50f, 62f), (80f, 48f), (36f, 40f) })
                {
                    Ink.Line(c, x, 70, x, 70 - (h * 0.3f), Ink.Hex("#5a3a20"), 3);
                    using var pine = Ink.Poly(x - 13, 66 - (h * 0.2f), x, 66 - h, x + 13, 66 - (h * 0.2f));
                    Ink.Shape(c, pine, Ink.Hex("#2f6b3a"), 1.2f);
                }

                using (var stump = Ink.Rect(56, 74, 24, 14, 3))
                {
                    Ink.Shape(c, stump, Ink.Hex("#8a6040"), 1.4f);
                }

                Ink.Flat(c, Ink.Oval(68, 74, 12, 3.5f), Ink.Hex("#e8c98f"), 0.8f);
                c.Save();
                // Turns the axe clockwise about (66, 70) as one piece, so its handle and head can
                // be given in upright coordinates.
                c.RotateDegrees(20, 66, 70);
                Ink.Line(c, 66, 74, 66, 52, Ink.Hex("#7a5030"), 3);
                using (var head = Ink.P("M66 58 Q74 56 76 52 Q80 60 76 68 Q72 64 66 64 Z"))
                {
                    Ink.Shape(c, head, Ink.Hex("#a8b0b8"), 1f);
                }

                c.Restore();
                break;
            case "Herb":
                Ground(c, "#8ac0e8", "#6aa84a", 56);
                Ink.Flat(c, Ink.Circle(80, 20, 9), Ink.Hex("#fff4b0"));
                // Scatters 22 flowers without a random source, so the meadow is the same at each
                // paint. The remainders keep x within 6 to 95 and y within 60 to 95, and since
                // neither 41 and 90 nor 17 and 36 share a factor, no x or y recurs here. For i =
                // 3, 123 % 90 gives x 39 and 51 % 36 gives y 75.
                for (var i = 0; i < 22; i++)
                {
                    var x = 6 + (i * 41 % 90);
                    var y = 60 + (i * 17 % 36);
                    Ink.Line(c, x, y + 6, x, y, Ink.Hex("#3f7f34"), 1.2f);
                    Ink.Flat(c, Ink.Circle(x, y, 2.2f), Ink.Hex(i % 3 == 0 ? "#f8f8f0" : i % 3 == 1 ? "#e58fb5" : "#f4c430"));
                }

                Item(c, 50, 62, 0.5f, s => ResourceIcons.Herb(s, 1));
                break;
            case "Hunt":
                Ground(c, "#d8a070", "#5a6a3a", 60);
                foreach (var x in new[] { 14f, 86f })
                {
                    using var tree = Ink.Oval(x, 42, 16, 26);
                    Ink.Shape(c, tree, Ink.Hex("#3a5a2a"), 1.2f);
                }

                // The prints climb to the right, from (24, 90) to (72, 75), each made of a pad
                // with two toes above it.
                for (var i = 0; i < 4; i++)
                {
                    var x = 24 + (i * 16);
                    var y = 90 - (i * 5);
                    Ink.Flat(c, Ink.Oval(x, y, 2.6f, 3.2f), Ink.Hex("#3a2a1a"));
                    Ink.Flat(c, Ink.Circle(x - 2.5f, y - 4, 1.2f), Ink.Hex("#3a2a1a"));
                    Ink.Flat(c, Ink.Circle(x + 2.5f, y - 4, 1.2f), Ink.Hex("#3a2a1a"));
                }

                using (var bow = Ink.P("M30 16 Q72 26 30 80"))
                {
                    // One curve stroked twice, dark and 5 wide, then lighter and 3 wide, reads as
                    // a bow with a 1 unit outline.
                    Ink.Path(c, bow, Ink.Hex("#3a2010"), 5);
                    Ink.Path(c, bow, Ink.Hex("#a8743a"), 3);
                }

                // The string joins the end points of the bow's curve, so it has to move together
                // with that path.
                Ink.Line(c, 30, 16, 30, 80, Ink.Hex("#f0f0e0"), 1);
                Ink.Line(c, 20, 48, 82, 48, Ink.Hex("#6a4a2a"), 2.2f);
                using (var tip = Ink.Poly(82, 44, 90, 48, 82, 52))
                {
                    Ink.Flat(c, tip, Ink.Hex("#a8b0b8"), 0.8f);
                }

                break;
            case "Sword":
                Ground(c, "#3a2a2a", "#4a3a30", 70);
                Ink.Halo(c, 20, 50, 40, Ink.Hex("#ff7020"), 0.7f);
                CraftIcons.Flames(c, 18, 62, 1.4f);
                using (var anvil = Ink.P("M30 60 L86 60 Q84 68 72 68 L70 80 L80 88 L40 88 L50 80 L48 68 Q36 68 30 60 Z"))
                {
                    Ink.Shape(c, anvil, Ink.Hex("#4a4e58"), 1.6f);
                }

                Item(c, 60, 40, 0.5f, s => CraftIcons.Axe(s, 2));
                for (var i = 0; i < 5; i++)
                {
                    // The remainder is taken before the multiplication, so the sparks alternate
                    // between y 50 and 42 while x runs from 44 to 76.
                    Ink.Sparkle(c, 44 + (i * 8), 50 - (i % 2 * 8), 2.5f, Ink.Hex("#ffd040"));
                }

                break;
            case "Knife":
                Ground(c, "#7a6050", "#5a4030", 80);
                // The discs must stay ordered from largest to smallest: each is filled whole, and
                // only the 8 units that the next one leaves uncovered show as a ring.
                foreach (var (r, col) in new[] { (34f, "#f0e8d8"), (26f, "#c02828"), (18f, "#f0e8d8"), (10f, "#c02828") })
                {
                    Ink.Flat(c, Ink.Circle(50, 46, r), Ink.Hex(col), 0.8f);
                }

                foreach (var (x, y, a) in new[] { (50f, 46f, -20f), (36f, 36f, 15f), (62f, 58f, -40f) })
                {
                    c.Save();
                    // The canvas turns about the point where the knife meets the board, so the tip
                    // stays put while handle and ring swing round it. Negative angles lift the
                    // handle.
                    c.RotateDegrees(a, x, y);
                    Ink.Line(c, x, y, x + 14, y, Ink.Hex("#4a3020"), 3.2f);
                    using var ring = Ink.Stroke(Ink.Hex("#6a6e76"), 1.6f);
                    c.DrawCircle(x + 16, y, 2.4f, ring);
                    c.Restore();
                }

                break;
            case "Armor":
                Ground(c, "#5a4a3a", "#3a2a20", 80);
                // The stand is painted before the armour, which covers its upper part. The
                // armour's box ends at y 84, so the foot at y 92 stays in view.
                Ink.Line(c, 50, 30, 50, 92, Ink.Hex("#6a4a2a"), 4);
                Ink.Line(c, 36, 92, 64, 92, Ink.Hex("#6a4a2a"), 4);
                Item(c, 50, 48, 0.72f, s => CraftIcons.Armor(s, 5));
                break;
            case "Pant":
                Ground(c, "#8a6a5a", "#5a4030", 80);
                Item(c, 44, 52, 0.72f, s => CraftIcons.Pant(s, 2));
                Ink.Line(c, 70, 20, 88, 70, Ink.Hex("#d0d4d8"), 2);
                // The thread starts at (70, 20), the upper end of the needle, so the two have to
                // be moved together.
                using (var thread = Ink.P("M70 20 Q60 30 76 40 Q92 50 80 70"))
                {
                    Ink.Path(c, thread, Ink.Hex("#c02828"), 1.4f);
                }

                break;
            case "Potion":
                Ground(c, "#2a2a3a", "#3a3040", 76);
                CraftIcons.Flames(c, 50, 86, 1.6f);
                // Flames and glow are laid down before the pot so that its body stands in front;
                // the brew and the bubbles follow because they belong on top of its rim at y 46.
                Ink.Halo(c, 50, 40, 36, Ink.Hex("#60ff90"), 0.6f);
                using (var pot = Ink.P("M20 46 L80 46 Q84 80 50 84 Q16 80 20 46 Z"))
                {
                    Ink.Shape(c, pot, Ink.Hex("#3a3a42"), 1.8f);
                }

                Ink.Flat(c, Ink.Oval(50, 46, 30, 6), Ink.Hex("#50e070"));
                foreach (var (x, y, r) in new[] { (40f, 40f, 4f), (56f, 34f, 3f), (62f, 42f, 2.5f), (48f, 28f, 2f) })
                {
                    using var bubble = Ink.Stroke(Ink.Hex("#b0ffc0"), 1.2f);
                    c.DrawCircle(x, y, r, bubble);
                }

                break;
            case "Scroll":
                Ground(c, "#3a2a24", "#6a4428", 64);
                Item(c, 44, 62, 0.62f, s => CraftIcons.Scroll(s, 7));
                Ink.Line(c, 74, 60, 90, 18, Ink.Hex("#f0f0f0"), 3);
                using (var vane = Ink.P("M90 18 Q80 26 78 48 Q86 34 90 18 Z"))
                {
                    Ink.Flat(c, vane, Ink.Hex("#e8e8e8"), 0.6f);
                }

                Ink.Halo(c, 18, 26, 16, Ink.Hex("#ffc860"), 0.8f);
                // The candle is centred on x 18 like the halo, and its top at y 30 lies just below
                // the halo's middle, which serves as the flame.
                Ink.Flat(c, Ink.Rect(15, 30, 6, 18, 1), Ink.Hex("#f0e8d0"));
                break;
            case "Grotto":
                // This backdrop is asked for at the full 100 by 100 units and takes the place of
                // Ground.
                Backgrounds.Paint(c, 100, 100, "EnterCave");
                break;
            case "Arena":
                Backgrounds.Paint(c, 100, 100, "Arena");
                Item(c, 50, 64, 0.5f, s => CraftIcons.Axe(s, 0));
                break;
            case "Shop":
                Ground(c, "#8ac0e8", "#c8a070", 70);
                // Six stripes of 13.3 units share their side edges and tile the awning from x 10
                // to 89.8; the parity of i alternates the colours, red first.
                for (var i = 0; i < 6; i++)
                {
                    using var stripe = Ink.Poly(10 + (i * 13.3f), 24, 23.3f + (i * 13.3f), 24, 23.3f + (i * 13.3f), 40, 10 + (i * 13.3f), 40);
                    Ink.Flat(c, stripe, Ink.Hex(i % 2 == 0 ? "#d03030" : "#f4ead0"));
                }

                Ink.Line(c, 12, 40, 12, 80, Ink.Hex("#6a4a2a"), 3);
                Ink.Line(c, 88, 40, 88, 80, Ink.Hex("#6a4a2a"), 3);
                using (var counter = Ink.Rect(8, 64, 84, 14, 2))
                {
                    Ink.Shape(c, counter, Ink.Hex("#8a5a30"), 1.4f);
                }

                // The wares come after the counter, whose top edge is at y 64. The two items are
                // 28 units high around y 54, so they reach y 68 and overlap the counter instead of
                // floating above it.
                Coins(c, 50, 60, 1f);
                Item(c, 24, 54, 0.28f, s => CraftIcons.Potion(s, 0));
                Item(c, 76, 54, 0.28f, s => FaunaIcons.Meat(s, 4));
                break;
            default:
                Ground(c, "#4a3a5a", "#3a2a3a", 80);
                using (var book = Ink.P("M10 30 Q30 24 50 32 Q70 24 90 30 L90 80 Q70 74 50 82 Q30 74 10 80 Z"))
                {
                    Ink.Shape(c, book, Ink.Hex("#f4ead0"), 1.6f);
                }

                Ink.Line(c, 50, 32, 50, 82, Ink.Hex("#8a6a3a"), 1.4f);
                // Each pass adds a text line on the left page and a bar on the right. The lines
                // shorten from 16 units to 7. A bar starts at 72 minus its height, so heights 32,
                // 24, 16 and 8 share the base line y 72.
                for (var i = 0; i < 4; i++)
                {
                    Ink.Flat(c, Ink.Circle(20, 40 + (i * 10), 2.5f), Ink.Hex("#5a4a3a"));
                    Ink.Line(c, 26, 40 + (i * 10), 42 - (i * 3), 40 + (i * 10), Ink.Hex("#5a4a3a"), 1.6f);
                    Ink.Flat(c, Ink.Rect(56 + (i * 8), 72 - ((4 - i) * 8), 6, (4 - i) * 8, 1), Ink.Hex(i == 0 ? "#c02828" : "#3a7ac8"));
                }

                break;
        }
    }

    /// <summary>
    /// (x, y) is the middle of the lowest coin and the stack grows upwards from it. The scale
    /// multiplies the one already on the canvas, so it is relative to the caller's own space.
    /// </summary>
    public static void Coins(SKCanvas c, float x, float y, float scale)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(scale);
        for (var i = 0; i < 4; i++)
        {
            // Coins go from the bottom up, 4 units apart, so each overlaps the one below; the top
            // one sits 12 units above the base before scaling.
            using var coin = Ink.Oval(0, -(i * 4), 10, 4);
            Ink.Shape(c, coin, Ink.Hex("#f4c230"), 1f, i == 0);
        }

        c.Restore();
    }

    /// <summary>
    /// (x, y) is the middle of the handle, and the head is given as offsets from the same point, so
    /// the tool moves as a whole.
    /// </summary>
    private static void Pick(SKCanvas c, float x, float y)
    {
        Ink.Line(c, x - 6, y + 12, x + 6, y - 12, Ink.Hex("#7a5030"), 3);
        using var head = Ink.P($"M{x - 8} {y - 16} Q{x + 6} {y - 18} {x + 18} {y - 6} Q{x + 6} {y - 12} {x - 8} {y - 16} Z");
        Ink.Shape(c, head, Ink.Hex("#8a9098"), 1.2f);
    }
}
