/*
 * Turns a scene name into a painted background. Paint scales the canvas and hands over to one
 * scene method, which works only in 1280 × 720 units and lays its picture down from the farthest
 * layer to the nearest. Sky fills just the part above a horizon, so each scene that uses it must
 * cover the rest itself. The arena, cave and island scenes end with Vignette, which darkens what
 * is already there and therefore has to come last. No state is kept between calls.
 */
using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>Full-screen backgrounds, designed on a 1280 × 720 canvas and scaled to the size asked.</summary>
internal static partial class Backgrounds
{
    /// <summary>
    /// Names match exactly, case included; any unlisted name gets the parchment with chains, not an
    /// error. Width and height scale separately, so a size that is not 16:9 stretches the picture:
    /// 640 × 360 halves both, 640 × 720 only the width.
    /// </summary>
    public static void Paint(SKCanvas c, int w, int h, string name)
    {
        c.Save();
        c.Scale(w / 1280f, h / 720f);
        switch (name)
        {
            case "Arena": Arena(c, false); break;
            case "BloodArena": Arena(c, true); break;
            case "Cave": Cave(c); break;
            case "EnterCave": EnterCave(c); break;
            case "Menu": Island(c, true); break;
            case "Day": Island(c, false); break;
            case "StandartFon": Parchment(c, false); break;
            default: Parchment(c, true); break;
        }

        c.Restore();
    }

    /// <summary>
    /// Paints nothing below horizon. The caller's next layers must start at or above that line, or
    /// the old canvas shows through.
    /// </summary>
    public static void Sky(SKCanvas c, string top, string bottom, float horizon = 720)
    {
        using var sky = Ink.Linear(0, 0, 0, horizon, Ink.Hex(top), Ink.Hex(bottom));
        c.DrawRect(0, 0, 1280, horizon, sky);
    }

    /// <summary>
    /// Both arenas share one geometry; blood changes the colours, sun and shading, and adds the
    /// stains and torches.
    /// </summary>
    public static void Arena(SKCanvas c, bool blood)
    {
        Sky(c, blood ? "#3a0a14" : "#6ab4e8", blood ? "#e0603a" : "#f4e4c0", 330);
        if (blood)
        {
            Ink.Halo(c, 980, 250, 220, Ink.Hex("#ff5020"), 0.6f);
            Ink.Flat(c, Ink.Circle(980, 260, 70), Ink.Hex("#ffb070"));
        }
        else
        {
            Ink.Halo(c, 1050, 90, 200, Ink.Hex("#fff4c0"), 0.7f);
            Ink.Flat(c, Ink.Circle(1050, 90, 50), Ink.Hex("#fffbe8"));
        }

        // The stands: tiers of stone with arches, the crowd on top.
        var stone = Ink.Hex(blood ? "#6a4a44" : "#c8a878");
        using (var wall = Ink.P("M0 150 Q640 90 1280 150 L1280 420 L0 420 Z"))
        {
            using var fill = Ink.Linear(0, 110, 0, 420, Ink.Light(stone, 0.15f), stone, Ink.Dark(stone, 0.3f));
            c.DrawPath(wall, fill);
            // The clip trims the block courses to the wall's curved top, which rises from 150 at
            // the sides to 120 in the middle.
            c.Save();
            c.ClipPath(wall, SKClipOperation.Intersect, true);
            // Courses of stone blocks.
            for (var row = 0; row < 12; row++)
            {
                var y = 112 + (row * 26);
                Ink.Line(c, 0, y, 1280, y, Ink.A(Ink.Dark(stone, 0.4f), 0.5f), 1.5f);
                for (var k = 0; k < 26; k++)
                {
                    // Odd rows shift by half a block (26 of 52), so the upright joints alternate
                    // as in real masonry.
                    var x = (k * 52) + (row % 2 * 26);
                    Ink.Line(c, x, y, x, y + 26, Ink.A(Ink.Dark(stone, 0.4f), 0.35f), 1.2f);
                }
            }

            // The clip must end before the outline is drawn, or the outer half of that line would
            // be cut away.
            c.Restore();
            Ink.Path(c, wall, Ink.Dark(stone, 0.6f), 3);
        }

        for (var tier = 0; tier < 2; tier++)
        {
            // Tiers start at 200 and 310. Each arch ends 90 lower and the ledge lies at 95, so the
            // lower ledge, at 405, stays just above the sand at 410.
            var y = 200 + (tier * 110);
            for (var i = 0; i < 16; i++)
            {
                var x = 20 + (i * 80);
                using var arch = Ink.P($"M{x} {y + 90} L{x} {y + 30} Q{x + 25} {y} {x + 50} {y + 30} L{x + 50} {y + 90} Z");
                using var shade = Ink.Linear(0, y, 0, y + 90, Ink.Dark(stone, blood ? 0.85f : 0.7f), Ink.Dark(stone, blood ? 0.65f : 0.45f));
                c.DrawPath(arch, shade);
                Ink.Path(c, arch, Ink.Light(stone, 0.2f), 2);
            }

            Ink.Line(c, 0, y + 95, 1280, y + 95, Ink.Dark(stone, 0.3f), 6);
        }

        var crowd = new[] { "#8a4a3a", "#3a5a8a", "#c89a4a", "#5a7a3a", "#7a3a6a", "#d8c0a0" };
        for (var i = 0; i < 90; i++)
        {
            var x = 8 + (i * 14.3f);
            // The sine follows the wall's curved top: heads are at 140 on the left and about 100
            // in the middle. i % 3 makes three rows 6 apart; as there are six colours, each colour
            // stays in one row.
            var y = 150 - (MathF.Sin(i * 0.035f) * 40) + (i % 3 * 6) - 10;
            Ink.Flat(c, Ink.Circle(x, y + 12, 6), Ink.Dark(Ink.Hex(crowd[i % crowd.Length]), blood ? 0.5f : 0.1f));
            Ink.Flat(c, Ink.Circle(x, y, 4.5f), Ink.Dark(Ink.Hex("#c89a74"), blood ? 0.5f : 0.1f));
        }

        foreach (var x in new[] { 200f, 640f, 1080f })
        {
            Ink.Line(c, x, 60, x, 200, Ink.Hex("#4a3020"), 6);
            using var flag = Ink.P($"M{x} 60 L{x + 70} 75 L{x} 95 Z");
            Ink.Shape(c, flag, Ink.Hex(blood ? "#8a0a14" : "#c83020"), 2, false);
        }

        // The sand.
        using (var sand = Ink.Linear(0, 410, 0, 720, Ink.Hex(blood ? "#7a4a34" : "#e8c890"), Ink.Hex(blood ? "#3a2018" : "#c89a5a")))
        {
            // Starts 10 units above the wall's foot at 420 and so hides its bottom outline; it
            // must come after the wall.
            c.DrawRect(0, 410, 1280, 310, sand);
        }

        using (var line = Ink.Stroke(Ink.A(SKColors.White, blood ? 0.08f : 0.25f), 4))
        {
            c.DrawOval(640, 600, 520, 110, line);
        }

        if (blood)
        {
            foreach (var (x, y, r) in new[] { (300f, 560f, 40f), (820f, 640f, 60f), (1000f, 520f, 30f), (520f, 680f, 34f) })
            {
                using var stain = Ink.Glow(new SKColor(120, 8, 16, 170), 6);
                // Wide, flat ovals make the stains lie on the ground: r = 40 gives radii of 64 and
                // 20.
                c.DrawOval(x, y, r * 1.6f, r * 0.5f, stain);
            }

            foreach (var x in new[] { 80f, 1200f })
            {
                Ink.Line(c, x, 300, x, 520, Ink.Hex("#2a1a10"), 10);
                Ink.Halo(c, x, 290, 90, Ink.Hex("#ff9030"), 0.8f);
                CraftIcons.Flames(c, x, 285, 3.5f);
            }
        }

        Vignette(c, blood ? 0.65f : 0.35f);
    }

    private static void Cave(SKCanvas c)
    {
        using (var back = Ink.Radial(640, 380, 800, Ink.Hex("#3a4a5a"), Ink.Hex("#1a2230"), Ink.Hex("#080a10")))
        {
            c.DrawRect(0, 0, 1280, 720, back);
        }

        var rock = Ink.Hex("#2a3240");
        for (var i = 0; i < 14; i++)
        {
            var x = (i * 97) + 10;
            // Lengths run from 60 up to at most 199: i = 7 gives 60 + 371 % 140 = 151, with the
            // tip near x = 693.
            var len = 60 + ((i * 53) % 140);
            using var tite = Ink.Poly(x - 30, 0, x + 30, 0, x + 4, len);
            Ink.Shape(c, tite, rock, 2, false);
        }

        using (var floor = Ink.Linear(0, 470, 0, 720, Ink.Hex("#2a2e38"), Ink.Hex("#12141a")))
        {
            using var ground = Ink.P("M0 500 Q320 450 640 480 Q960 510 1280 460 L1280 720 L0 720 Z");
            c.DrawPath(ground, floor);
        }

        foreach (var (x, hgt) in new[] { (120f, 120f), (260f, 70f), (1040f, 140f), (1180f, 90f), (900f, 60f) })
        {
            // The base at 520 lies below the floor's surface line, so no stalagmite floats.
            using var mite = Ink.Poly(x - 34, 520, x + 34, 520, x + 4, 520 - hgt);
            Ink.Shape(c, mite, Ink.Hex("#343c4a"), 2);
        }

        // Three crystals stand near the floor; the one at (700, 90) grows from the eighth
        // stalactite, so moving either one means moving both.
        foreach (var (x, y, col) in new[] { (180f, 500f, "#60e0ff"), (1100f, 470f, "#b070ff"), (700f, 90f, "#60e0ff"), (420f, 540f, "#80ffb0") })
        {
            Ink.Halo(c, x, y, 90, Ink.Hex(col), 0.5f);
            using var crystal = Ink.Poly(x - 12, y, x, y - 44, x + 12, y, x, y + 10);
            Ink.Shape(c, crystal, Ink.Hex(col), 2, false);
        }

        foreach (var (x, y) in new[] { (560f, 620f), (760f, 650f) })
        {
            Ink.Line(c, x, y, x + 50, y - 10, Ink.Hex("#d8d0b8"), 7);
            Ink.Flat(c, Ink.Circle(x + 70, y - 20, 14), Ink.Hex("#d8d0b8"));
        }

        Vignette(c, 0.6f);
    }

    private static void EnterCave(SKCanvas c)
    {
        Sky(c, "#4a7aa8", "#c8e0d0", 420);
        // The hills reach down to 720 and start above 420, which covers the part Sky leaves empty.
        using (var far = Ink.P("M0 330 Q200 250 380 300 Q560 230 760 290 Q980 220 1280 300 L1280 720 L0 720 Z"))
        {
            Ink.Flat(c, far, Ink.Hex("#5a8a70"));
        }

        using (var cliff = Ink.P("M140 720 L200 300 Q260 120 520 90 Q760 60 960 150 Q1120 240 1140 720 Z"))
        {
            Ink.Shape(c, cliff, Ink.Hex("#6a645a"), 4);
            c.Save();
            c.ClipPath(cliff, SKClipOperation.Intersect, true);
            // Strata and cracks in the rock.
            for (var i = 0; i < 7; i++)
            {
                // Strata run from 100 to 1180, wider than the cliff, and rely on the clip to stop
                // at its edge.
                using var stratum = Ink.P($"M100 {170 + (i * 70)} Q640 {130 + (i * 70)} 1180 {180 + (i * 70)}");
                Ink.Path(c, stratum, Ink.A(Ink.Hex("#3a362e"), 0.35f), 3);
            }

            foreach (var (x, y) in new[] { (300f, 260f), (900f, 300f), (340f, 470f), (980f, 500f) })
            {
                using var crack = Ink.P($"M{x} {y} L{x + 18} {y + 30} L{x + 6} {y + 56} L{x + 24} {y + 90}");
                Ink.Path(c, crack, Ink.Hex("#2e2a24"), 3);
            }

            c.Restore();
        }

        using (var mouth = Ink.P("M430 720 L440 420 Q470 250 640 240 Q810 250 840 420 L850 720 Z"))
        {
            using var dark = Ink.Radial(640, 560, 360, Ink.Hex("#000000"), Ink.Hex("#0a0a10"), Ink.Hex("#2a2a30"));
            c.DrawPath(mouth, dark);
            Ink.Path(c, mouth, Ink.Hex("#2a2620"), 6);
        }

        // Two pairs of eyes, the smaller and closer-set one seeming farther off; they must follow
        // the mouth, whose fill would hide them.
        Ink.Eye(c, 600, 440, 11, Ink.Hex("#ff3030"), true);
        Ink.Eye(c, 664, 440, 11, Ink.Hex("#ff3030"), true);
        Ink.Eye(c, 520, 520, 6, Ink.Hex("#ffd030"), true);
        Ink.Eye(c, 546, 522, 6, Ink.Hex("#ffd030"), true);
        for (var i = 0; i < 9; i++)
        {
            var x = 260 + (i * 90);
            // Top and bottom repeat every 3 and 4 vines, so the pair would recur only after 12,
            // and no two of the nine vines share the same heights.
            using var vine = Ink.P($"M{x} {110 + (i % 3 * 20)} Q{x + 20} {220} {x - 6} {300 + (i % 4 * 30)}");
            Ink.Path(c, vine, Ink.Hex("#3a7a30"), 6);
        }

        using (var ground = Ink.Linear(0, 560, 0, 720, Ink.Hex("#7a6a4a"), Ink.Hex("#4a3a2a")))
        {
            // Drawn over the feet of the cliff and the mouth so that both seem to stand in the
            // ground; bushes and boulders follow in front.
            using var path = Ink.P("M0 600 Q640 540 1280 600 L1280 720 L0 720 Z");
            c.DrawPath(path, ground);
        }

        foreach (var (x, y) in new[] { (300f, 650f), (930f, 660f), (110f, 600f), (1180f, 610f) })
        {
            foreach (var (dx, dy, r) in new[] { (-40f, 10f, 30f), (40f, 10f, 30f), (0f, -10f, 40f) })
            {
                using var leaves = Ink.Circle(x + dx, y + dy, r);
                Ink.Shape(c, leaves, Ink.Hex("#3a6a30"), 2);
            }
        }

        foreach (var (x, y, r) in new[] { (420f, 600f, 34f), (870f, 610f, 28f) })
        {
            using var boulder = Ink.Oval(x, y, r * 1.4f, r);
            Ink.Shape(c, boulder, Ink.Hex("#7a7468"), 2.5f);
        }

        Vignette(c, 0.4f);
    }

    /// <summary>One link of a chain, seen face-on (a ring) or edge-on (a bar).</summary>
    public static void ChainLink(SKCanvas c, float x, float y, float rx, float ry, bool faceOn)
    {
        var steel = Ink.Hex("#70727c");
        // Thickness follows ry alone: 34 gives 18.7. The wider dark stroke beneath leaves a rim of
        // 2 units on both sides of the ring. Strokes straddle the oval, so a ring reaches past rx
        // and ry by half the stroke.
        var thick = ry * 0.55f;
        if (faceOn)
        {
            using var outer = Ink.Stroke(Ink.Hex("#16141a"), thick + 4);
            c.DrawOval(x, y, rx, ry, outer);
            using var ring = Ink.Stroke(steel, thick);
            ring.Shader = SKShader.CreateLinearGradient(new SKPoint(x, y - ry), new SKPoint(x, y + ry),
                [Ink.Hex("#c8cad2"), steel, Ink.Hex("#34343c")], SKShaderTileMode.Clamp);
            c.DrawOval(x, y, rx, ry, ring);
        }
        else
        {
            using var bar = Ink.Rect(x - (rx * 0.95f), y - (thick / 2), rx * 1.9f, thick, thick / 2);
            Ink.Shape(c, bar, steel, 2.5f);
            Ink.Sheen(c, bar, 0.6f);
        }
    }

    /// <summary>
    /// strength is the opacity of the black at the gradient's rim, from 0 to 1. The corners lie
    /// about 734 units from the centre, within the radius of 820, so they stop a little short of
    /// it.
    /// </summary>
    public static void Vignette(SKCanvas c, float strength)
    {
        using var v = Ink.Radial(640, 360, 820, Ink.A(SKColors.Black, 0), Ink.A(SKColors.Black, strength * 0.3f), Ink.A(SKColors.Black, strength));
        c.DrawRect(0, 0, 1280, 720, v);
    }
}
