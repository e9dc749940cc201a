/*
 * Draws the menu and day scenes through one routine and the message-box sheets through another,
 * both in the 1280 × 720 units that Paint sets up by scaling the canvas. Shapes go on back to
 * front and later ones cover earlier ones, so the order of the calls is part of the picture.
 * Scattered positions come from arithmetic on loop counters, not from random numbers, so the same
 * arguments give the same layout. Sky and Vignette are shared with the other scenes of the class.
 */
using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>The island seen from the sea, and the parchment of the message box.</summary>
internal static partial class Backgrounds
{
    /// <summary>The island from the sea: at sunset with a great chain for the menu, by day for the day screen.</summary>
    public static void Island(SKCanvas c, bool menu)
    {
        Sky(c, menu ? "#2a1a4a" : "#4a9ae0", menu ? "#f09a5a" : "#d8f0ff", 430);
        // The menu's sun sets right of the menu's chooser panel, clear of its edge.
        var sunX = menu ? 1222f : 1100f;
        var sunY = menu ? 372f : 100f;
        Ink.Halo(c, sunX, sunY, 280, Ink.Hex(menu ? "#ffb060" : "#fff8d0"), 0.7f);
        Ink.Flat(c, Ink.Circle(sunX, sunY, menu ? 52 : 50), Ink.Hex(menu ? "#ffd090" : "#fffce8"));
        // The sea starts 10 units above the sky's lower edge at 430, so no gap can show at the
        // horizon.
        using (var sea = Ink.Linear(0, 420, 0, 720, Ink.Hex(menu ? "#5a3a6a" : "#3a8ac8"), Ink.Hex(menu ? "#1a1030" : "#1a4a7a")))
        {
            c.DrawRect(0, 420, 1280, 300, sea);
        }

        // Glints on the water, thickest under the sun.
        for (var i = 0; i < 40; i++)
        {
            var y = 432 + (i * 7.2f);
            // Remainders scatter the glints repeatably: i = 1 gives x = 399 and a length of 63. A
            // streak that runs past 1280 is cut off by the canvas.
            var x = (i * 379 % 1180) + 20;
            var len = 40 + (i * 23 % 90);
            Ink.Line(c, x, y, x + len, y, Ink.A(SKColors.White, 0.14f), 2.5f);
            if (!menu)
            {
                continue;
            }

            // The reflection widens towards the viewer, from 20 units to 137. Both remainders stay
            // below spread, so each streak starts left of sunX and ends at or beyond it: i = 10
            // runs from sunX - 30 to sunX + 10.
            var spread = 20 + (i * 3);
            Ink.Line(c, sunX - spread + (i * 17 % spread), y, sunX + (i * 11 % spread), y, Ink.A(Ink.Hex(menu ? "#ffc080" : "#ffffff"), 0.35f), 3);
        }

        var land = Ink.Hex(menu ? "#2a1a2a" : "#5a9a4a");
        using (var island = Ink.P("M160 450 Q300 330 440 360 Q560 200 660 230 Q720 160 800 240 Q940 300 1120 450 Z"))
        {
            Ink.Shape(c, island, land, 3, false);
        }

        using (var peak = Ink.P("M600 240 L680 150 L760 240 Z"))
        {
            Ink.Flat(c, peak, Ink.Dark(land, 0.25f));
        }

        using (var beach = Ink.P("M170 450 Q640 400 1110 450 Z"))
        {
            Ink.Flat(c, beach, Ink.Hex(menu ? "#5a3a3a" : "#e8d090"));
        }

        foreach (var x in new[] { 330f, 900f, 980f })
        {
            Palm(c, x, 440, menu ? Ink.Hex("#1a0e1a") : Ink.Hex("#3a7a2a"));
        }

        if (!menu)
        {
            using var arena = Ink.P("M700 300 L700 270 Q760 250 820 270 L820 300 Z");
            Ink.Shape(c, arena, Ink.Hex("#c8a878"), 2);
            for (var i = 0; i < 6; i++)
            {
                // Arches are 10 wide and 18 apart, so the sixth ends at 808, inside the arena
                // wall's right edge at 820.
                using var arch = Ink.P($"M{708 + (i * 18)} 298 L{708 + (i * 18)} 284 Q{713 + (i * 18)} 278 {718 + (i * 18)} 284 L{718 + (i * 18)} 298 Z");
                Ink.Flat(c, arch, Ink.Hex("#6a5038"));
            }

            using var cave = Ink.P("M540 330 Q556 300 572 330 Z");
            Ink.Flat(c, cave, Ink.Hex("#1a1a14"));
            foreach (var x in new[] { 420f, 470f })
            {
                using var hut = Ink.Poly(x - 22, 400, x, 376, x + 22, 400);
                Ink.Shape(c, hut, Ink.Hex("#a8844a"), 2);
            }
        }
        else
        {
            // A great chain across the foreground.
            for (var i = 0; i < 12; i++)
            {
                var x = -40 + (i * 120);
                // Half a sine wave lifts the middle of the chain: y is 640 at the first link,
                // about 580 at the seventh and 636 at the last. Links reach about 70 to each side
                // but stand 120 apart, so neighbours overlap.
                var y = 640 - (MathF.Sin(i * 0.28f) * 60);
                ChainLink(c, x, y, 70, 34, i % 2 == 0);
            }
        }

        Vignette(c, menu ? 0.5f : 0.2f);
    }

    /// <summary>
    /// (x, y) is the foot of the trunk; the crown sits at (x + 30, y - 110), and the leaves are
    /// drawn last to cover the trunk's top.
    /// </summary>
    private static void Palm(SKCanvas c, float x, float y, SKColor leaf)
    {
        using var trunk = Ink.P($"M{x - 5} {y} Q{x + 10} {y - 60} {x + 26} {y - 110} L{x + 34} {y - 108} Q{x + 20} {y - 60} {x + 7} {y} Z");
        Ink.Flat(c, trunk, Ink.Dark(leaf, 0.3f));
        for (var i = 0; i < 6; i++)
        {
            var a = (i * 60) + 10;
            // Each leaf is the same path turned about the crown, at 10, 70 and so on to 310
            // degrees. Save and Restore keep the turns from adding up.
            c.Save();
            c.RotateDegrees(a, x + 30, y - 110);
            using var frond = Ink.P($"M{x + 30} {y - 110} Q{x + 70} {y - 130} {x + 100} {y - 100} Q{x + 70} {y - 116} {x + 30} {y - 110} Z");
            Ink.Flat(c, frond, leaf);
            c.Restore();
        }
    }

    private static void Parchment(SKCanvas c, bool chains)
    {
        using (var paper = Ink.Radial(640, 330, 820, Ink.Hex("#f8ecd0"), Ink.Hex("#e8d4a8"), Ink.Hex("#b08a58")))
        {
            c.DrawRoundRect(8, 8, 1264, 704, 40, 40, paper);
        }

        using (var edge = Ink.Stroke(Ink.Hex("#6a4a28"), 10))
        {
            c.DrawRoundRect(8, 8, 1264, 704, 40, 40, edge);
        }

        using (var inner = Ink.Stroke(Ink.A(Ink.Hex("#8a6a3a"), 0.8f), 3))
        {
            c.DrawRoundRect(40, 40, 1200, 640, 24, 24, inner);
        }

        // The knots sit on the corners of the inner frame (40 + 1200 = 1240, 40 + 640 = 680), so
        // they must move with it.
        foreach (var (x, y) in new[] { (40f, 40f), (1240f, 40f), (40f, 680f), (1240f, 680f) })
        {
            using var knot = Ink.Poly(x, y - 22, x + 22, y, x, y + 22, x - 22, y);
            Ink.Shape(c, knot, Ink.Hex("#a87a3a"), 3, false);
        }

        if (chains)
        {
            foreach (var y in new[] { 40f, 680f })
            {
                for (var i = 0; i < 15; i++)
                {
                    // Fifteen links run from 120 to 1156, clear of the corner knots; at 74 apart
                    // they do not touch, unlike the menu's chain.
                    var x = 120 + (i * 74);
                    ChainLink(c, x, y, 30, 15, i % 2 == 0);
                }
            }
        }
    }
}
