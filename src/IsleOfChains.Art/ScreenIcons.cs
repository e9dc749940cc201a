/*
 * Paints the square icons for the notice board cards, the chronicle tabs and the marks. Paint is
 * the way in: it scales the canvas so that 100 units fill the asked size, picks a painter by group
 * and name, and undoes the scale afterwards. The painters work in that 100-unit square and layer
 * shapes back to front, so moving a call changes what is hidden. The three card painters share
 * Note for the paper and Lines for the writing; the others are self-contained, apart from the
 * chain link that Book borrows from Backgrounds.
 */
using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>The notice board's cards, the chronicle's tabs and marks.</summary>
internal static class ScreenIcons
{
    public static void Paint(SKCanvas c, int size, string group, string name)
    {
        c.Save();
        // At size 64 the factor is 0.64, so the middle of the drawing, 50, lands on pixel 32.
        c.Scale(size / 100f);
        // Group and name are matched together and by exact case. Both are needed, since Record is
        // a ledger under Chronicle and a rosette under Mark.
        switch (group, name)
        {
            case ("Card", "Board"): Board(c); break;
            case ("Card", "Tip"): Tip(c); break;
            case ("Card", "Reward"): Reward(c); break;
            case ("Chronicle", "Book"): Book(c); break;
            case ("Chronicle", "Memorial"): Candle(c); break;
            case ("Chronicle", "Record"): Ledger(c); break;
            case ("Mark", "Grave"): Grave(c); break;
            case ("Mark", "Tournament"): CrossedAxes(c); break;
            case ("Mark", "Record"): Rosette(c); break;
            case ("Mark", "Player"): PlayerStar(c); break;
            // An unknown pair throws, so a new icon needs its own case here.
            default: throw new ArgumentException($"no screen icon {group}/{name}", nameof(name));
        }

        c.Restore();
    }

    /// <summary>A paper note pinned at its top, slightly askew.</summary>
    private static void Note(SKCanvas c, float x, float y, float w, float h, float tilt, SKColor pin)
    {
        c.Save();
        // The paper swings about the middle of its top edge, close to where the pin goes in.
        c.RotateDegrees(tilt, x + (w / 2), y);
        // The lower right corner is cut off, 6 wide and 4 high, and the small triangle below fills
        // the cut as a folded corner.
        using var paper = Ink.P($"M{x} {y} L{x + w} {y} L{x + w} {y + h - 4} L{x + w - 6} {y + h} L{x} {y + h} Z");
        Ink.Shape(c, paper, Ink.Hex("#f2e6c4"), 1.4f);
        using var fold = Ink.Poly(x + w, y + h - 4, x + w - 6, y + h, x + w - 6, y + h - 4);
        Ink.Flat(c, fold, Ink.Hex("#c8b890"));
        c.Restore();
        // Drawn after the Restore, so the pin head keeps its place whatever the tilt.
        using var head = Ink.Circle(x + (w / 2), y + 2, 3.2f);
        Ink.Shape(c, head, pin, 1f, false);
    }

    private static void Lines(SKCanvas c, float x, float y, float w, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Rows are 6 apart and every third is cut to 0.6 of the width, like the end of a
            // paragraph. Three rows of width 16 come out as 16, 16 and 9.6. They stay level, as
            // Note's tilt is already undone, and must be drawn after the note or the paper would
            // hide them.
            Ink.Line(c, x, y + (i * 6), x + (w * (i % 3 == 2 ? 0.6f : 1f)), y + (i * 6), Ink.Hex("#8a7a5a"), 1.6f);
        }
    }

    // The island's notice board: planks on two posts under a little roof, notes pinned to it.
    private static void Board(SKCanvas c)
    {
        var wood = Ink.Hex("#8a5a30");
        // The posts come first: the planks cover them down to y 76, and the legs show from there
        // to 94.
        foreach (var x in new[] { 20f, 76f })
        {
            using var post = Ink.Rect(x, 30, 6, 64, 1.5f);
            Ink.Shape(c, post, Ink.Dark(wood, 0.2f), 1.4f);
        }

        using var roof = Ink.Poly(8, 26, 50, 8, 92, 26, 86, 30, 14, 30);
        Ink.Shape(c, roof, Ink.Hex("#6a3a20"), 1.6f);
        using var planks = Ink.Rect(14, 30, 72, 46, 2);
        Ink.Shape(c, planks, wood, 1.8f);
        for (var i = 1; i < 4; i++)
        {
            // Three seams split the 46-unit board into four planks of 11.5, at y 41.5, 53 and
            // 64.5.
            Ink.Line(c, 15, 30 + (i * 11.5f), 85, 30 + (i * 11.5f), Ink.Dark(wood, 0.35f), 1.2f);
        }

        Note(c, 20, 34, 24, 30, -6, Ink.Hex("#d03030"));
        Lines(c, 24, 44, 16, 3);
        Note(c, 52, 36, 26, 22, 5, Ink.Hex("#3070d0"));
        Lines(c, 56, 46, 18, 2);
    }

    // A tip: a note with writing and the quill that wrote it.
    private static void Tip(SKCanvas c)
    {
        // The note's top is at 14 and its seven rows run from y 30 to 66; the third and sixth are
        // the short ones.
        Note(c, 18, 14, 56, 72, -4, Ink.Hex("#d03030"));
        Lines(c, 26, 30, 40, 7);
        using var feather = Ink.P("M56 88 Q62 58 90 22 Q84 52 62 80 Z");
        Ink.Shape(c, feather, Ink.Hex("#f4f4f0"), 1.4f);
        Ink.Line(c, 54, 94, 88, 26, Ink.Hex("#8a8a84"), 1.2f);
        // A short dark stroke over the lower end of the quill's shaft makes the nib.
        Ink.Line(c, 52, 96, 58, 84, Ink.Hex("#2a2a30"), 2.2f);
    }

    // A reward: a note with a fat purse of coins before it.
    private static void Reward(SKCanvas c)
    {
        Note(c, 14, 10, 52, 56, -6, Ink.Hex("#3070d0"));
        Lines(c, 22, 26, 34, 4);
        // The purse starts above the lower edge of the note and is painted over it, so it appears
        // to stand in front.
        using var purse = Ink.P("M40 60 Q44 54 52 56 L64 56 Q72 54 76 60 Q92 72 84 88 Q76 96 58 96 Q40 96 34 88 Q26 72 40 60 Z");
        Ink.Shape(c, purse, Ink.Hex("#8a5a2a"), 1.8f);
        Ink.Line(c, 42, 62, 74, 62, Ink.Hex("#e8c040"), 2.6f);
        // Painted after the purse, so the coins lie before it.
        foreach (var (x, y) in new[] { (30f, 86f), (84f, 80f), (78f, 90f) })
        {
            using var coin = Ink.Circle(x, y, 6);
            Ink.Shape(c, coin, Ink.Hex("#f0c030"), 1.2f);
            Ink.Sheen(c, coin, 0.6f);
        }

        Ink.Sparkle(c, 70, 46, 6, Ink.Hex("#fff0a0"));
    }

    // The chronicle: a thick leather book shut with a chain.
    private static void Book(SKCanvas c)
    {
        // The pages go down first, set 6 to the right of the cover and 2 below it, so only a strip
        // at the right and a thin one at the bottom stay visible.
        using var pages = Ink.Rect(22, 16, 62, 74, 4);
        Ink.Shape(c, pages, Ink.Hex("#f0e6c8"), 1.4f);
        using var cover = Ink.Rect(16, 12, 62, 76, 5);
        Ink.Shape(c, cover, Ink.Hex("#7a2a20"), 2f);
        Ink.Sheen(c, cover, 0.3f);
        Ink.Line(c, 24, 14, 24, 86, Ink.Hex("#4a1a14"), 2f);
        using var plate = Ink.Rect(34, 28, 34, 20, 3);
        Ink.Shape(c, plate, Ink.Hex("#e8c040"), 1.2f);
        Ink.Line(c, 40, 35, 62, 35, Ink.Hex("#7a5a20"), 1.6f);
        Ink.Line(c, 40, 41, 56, 41, Ink.Hex("#7a5a20"), 1.6f);
        for (var i = 0; i < 4; i++)
        {
            c.Save();
            // Each link is given a quarter turn about its own centre, and the centres step down x
            // 72 by 8, from y 56 to 80. The last argument of ChainLink flips from one link to the
            // next.
            c.RotateDegrees(90, 72, 56 + (i * 8));
            Backgrounds.ChainLink(c, 72, 56 + (i * 8), 5, 3.4f, i % 2 == 0);
            c.Restore();
        }
    }

    // The memorial tab: a candle burning for the dead.
    private static void Candle(SKCanvas c)
    {
        // The glow is laid first so that wax and flame stand in front of it.
        Ink.Halo(c, 50, 26, 26, Ink.Hex("#ffb040"), 0.7f);
        using var wax = Ink.Rect(38, 38, 24, 48, 3);
        Ink.Shape(c, wax, Ink.Hex("#f4ecd8"), 1.6f);
        using var drip = Ink.P("M38 42 Q42 50 44 42 Q48 54 52 42 L62 42 L62 38 L38 38 Z");
        Ink.Flat(c, drip, Ink.Hex("#fffaf0"));
        using var dish = Ink.Oval(50, 88, 26, 6);
        Ink.Shape(c, dish, Ink.Hex("#a8a8b0"), 1.6f);
        // The wick rises from the wax at y 38 to 32, which is where the flame ends: its curve has
        // a control point at 34 but gets no lower than 32.
        Ink.Line(c, 50, 38, 50, 32, Ink.Hex("#2a2a2a"), 1.6f);
        using var flame = Ink.P("M50 10 Q58 22 54 30 Q50 34 46 30 Q42 22 50 10 Z");
        Ink.Flat(c, flame, Ink.Hex("#ff9a30"));
        // The pale core lies wholly inside the flame, so it must follow it.
        using var core = Ink.P("M50 18 Q54 26 52 29 Q50 31 48 29 Q46 26 50 18 Z");
        Ink.Flat(c, core, Ink.Hex("#fff0a0"));
    }

    // The record tab: a ledger open on tallies.
    private static void Ledger(SKCanvas c)
    {
        // The sign mirrors one page outline about the fold at x 50, giving outer edges at 10 and
        // 90.
        foreach (var s in new[] { -1, 1 })
        {
            using var page = Ink.P($"M50 24 Q{50 + (s * 20)} 16 {50 + (s * 40)} 22 L{50 + (s * 40)} 82 Q{50 + (s * 20)} 76 50 84 Z");
            Ink.Shape(c, page, Ink.Hex("#f2e6c4"), 1.6f);
        }

        for (var g = 0; g < 2; g++)
        {
            // Two tallies, starting at x 18 and 32. Each has four strokes 2.6 apart and a red
            // slash from 2 left of the first stroke to past the last, making a count of five.
            var x = 18 + (g * 14);
            for (var k = 0; k < 4; k++)
            {
                Ink.Line(c, x + (k * 2.6f), 34, x + (k * 2.6f), 48, Ink.Hex("#3a2a1a"), 1.6f);
            }

            Ink.Line(c, x - 2, 46, x + 10, 36, Ink.Hex("#b02020"), 1.6f);
        }

        for (var i = 0; i < 4; i++)
        {
            // Right-hand rows start at y 34. Left-hand rows start at 58 to leave room for the
            // tallies, and are set closer, 6 apart instead of 9, to stay on the page.
            Ink.Line(c, 58, 34 + (i * 9), 82, 34 + (i * 9), Ink.Hex("#8a7a5a"), 1.6f);
            Ink.Line(c, 18, 58 + (i * 6), 42, 58 + (i * 6), Ink.Hex("#8a7a5a"), 1.4f);
        }

        // Comes last so that the ribbon covers the fold. The point at y 90 between two at 94 cuts
        // a notch in its end.
        using var ribbon = Ink.Poly(48, 22, 52, 22, 52, 94, 50, 90, 48, 94);
        Ink.Flat(c, ribbon, Ink.Hex("#c02828"));
    }

    // A grave mark: a rounded headstone with a cross, on a mound.
    private static void Grave(SKCanvas c)
    {
        using var mound = Ink.P("M8 92 Q50 70 92 92 Z");
        Ink.Shape(c, mound, Ink.Hex("#5a6a3a"), 1.6f);
        // The stone's foot is at y 88 while the mound peaks at about 81, so painting the stone
        // second sets it in front with grass showing below.
        using var stone = Ink.P("M24 88 L24 34 Q24 10 50 10 Q76 10 76 34 L76 88 Z");
        Ink.Shape(c, stone, Ink.Hex("#9a9aa4"), 2.4f);
        Ink.Sheen(c, stone, 0.35f);
        Ink.Line(c, 50, 24, 50, 66, Ink.Hex("#3a3a44"), 7);
        Ink.Line(c, 36, 38, 64, 38, Ink.Hex("#3a3a44"), 7);
    }

    // A tournament: two axes crossed over a round shield.
    private static void CrossedAxes(SKCanvas c)
    {
        using var shield = Ink.Circle(50, 52, 22);
        Ink.Shape(c, shield, Ink.Hex("#a03028"), 2f);
        Ink.Flat(c, Ink.Circle(50, 52, 6), Ink.Hex("#e8c040"), 1.2f);
        foreach (var s in new[] { -1, 1 })
        {
            c.Save();
            // A factor of -1 mirrors the axe about x 50, so a handle from 16 to 76 runs from 84 to
            // 24. The mirrored axe is drawn first and the plain one crosses over it.
            c.Scale(s, 1, 50, 0);
            // The dark stroke of 8 under the brown one of 5 gives the handle a rim of 1.5 on each
            // side.
            Ink.Line(c, 16, 90, 76, 16, Ink.Hex("#3a2418"), 8);
            Ink.Line(c, 16, 90, 76, 16, Ink.Hex("#9a6a3a"), 5);
            using var head = Ink.P("M64 20 Q72 4 88 8 Q92 24 80 34 Q76 24 64 20 Z");
            Ink.Shape(c, head, Ink.Hex("#c8ccd4"), 1.8f);
            c.Restore();
        }
    }

    // A record: a rosette with two ribbon tails.
    private static void Rosette(SKCanvas c)
    {
        // The tails are turned outwards about their upper ends and painted first, so the rosette
        // hides where they begin.
        foreach (var (x, a) in new[] { (40f, 14f), (60f, -14f) })
        {
            c.Save();
            c.RotateDegrees(a, x, 56);
            using var tail = Ink.Poly(x - 8, 56, x + 8, 56, x + 8, 94, x, 86, x - 8, 94);
            Ink.Shape(c, tail, Ink.Hex("#2a60c0"), 1.6f);
            c.Restore();
        }

        using var petals = new SKPath();
        for (var i = 0; i < 16; i++)
        {
            // Sixteen corners, 22.5 degrees apart, with the radius going between 34 and 28, give a
            // rim of eight points. The first corner is at (84, 42) and opens the outline; Close
            // joins the last one back to it.
            var ang = i * MathF.PI / 8;
            var r = i % 2 == 0 ? 34 : 28;
            var px = 50 + (r * MathF.Cos(ang));
            var py = 42 + (r * MathF.Sin(ang));
            if (i == 0)
            {
                petals.MoveTo(px, py);
            }
            else
            {
                petals.LineTo(px, py);
            }
        }

        petals.Close();
        Ink.Shape(c, petals, Ink.Hex("#3a78e0"), 2f);
        using var heart = Ink.Circle(50, 42, 18);
        Ink.Shape(c, heart, Ink.Hex("#f0c030"), 1.6f);
        Ink.Sparkle(c, 50, 42, 9, SKColors.White);
    }

    // The player's own death: a gold star, to set it apart in the memorial.
    private static void PlayerStar(SKCanvas c)
    {
        using var star = new SKPath();
        for (var i = 0; i < 10; i++)
        {
            // Ten corners, 36 degrees apart, alternate between radius 44 and 18 to make five
            // points. Starting at -90 puts the first one straight up, at (50, 10).
            var ang = (-90 + (i * 36)) * MathF.PI / 180;
            var r = i % 2 == 0 ? 44 : 18;
            var px = 50 + (r * MathF.Cos(ang));
            // The centre is at 54 rather than 50 because the lower points reach down less than the
            // top one reaches up; the star then spans about y 10 to 90.
            var py = 54 + (r * MathF.Sin(ang));
            if (i == 0)
            {
                star.MoveTo(px, py);
            }
            else
            {
                star.LineTo(px, py);
            }
        }

        star.Close();
        Ink.Shape(c, star, Ink.Hex("#f0c030"), 2.4f);
        Ink.Sheen(c, star, 0.5f);
    }
}
