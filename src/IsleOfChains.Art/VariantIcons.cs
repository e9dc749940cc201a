/*
 * Draws one round sign on the caller's canvas, picked by name. Paint scales a 100 × 100 design
 * space to the wanted size, lays down the disc and hands over to one private painter, which works
 * in those units and relies on that scale. No state is kept between calls. Within a painter the
 * order of the calls is the stacking order, so later shapes cover earlier ones.
 */
using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>The custom island's variants: one sign for each kind of change the options panel offers.</summary>
internal static class VariantIcons
{
    /// <summary>
    /// Names match exactly, case included; any other name gets the skull, but only "Ironman" itself
    /// gets the dark red disc. At size 50 the scale is 0.5, so the disc is centred on 25 with
    /// radius 22.5.
    /// </summary>
    public static void Paint(SKCanvas c, int size, string name)
    {
        c.Save();
        c.Scale(size / 100f);
        using (var disc = Ink.Circle(50, 50, 45))
        {
            Ink.Shape(c, disc, Ink.Hex(name == "Ironman" ? "#4a2a36" : "#34506a"), 2.4f);
        }

        switch (name)
        {
            case "Waves": Waves(c); break;
            case "HeadStart": HeadStart(c); break;
            case "Armed": Armed(c); break;
            case "FreeDays": FreeDays(c); break;
            case "Population": Population(c); break;
            case "Scarce": Scarce(c); break;
            default: Ironman(c); break;
        }

        c.Restore();
    }

    /// <summary>
    /// The point (x, y) is the middle of the deck, and s scales the hull, mast and sail about it,
    /// but not the outline widths. At (70, 70) with s 1.05 the hull runs from x 53.2 to 86.8 and
    /// the mast top is at y 49.
    /// </summary>
    private static void Boat(SKCanvas c, float x, float y, float s)
    {
        using var hull = Ink.P($"M{x - (16 * s)} {y} L{x + (16 * s)} {y} L{x + (10 * s)} {y + (8 * s)} L{x - (10 * s)} {y + (8 * s)} Z");
        Ink.Shape(c, hull, Ink.Hex("#8a5a30"), 1.2f, false);
        Ink.Line(c, x, y, x, y - (20 * s), Ink.Hex("#3a2418"), 1.6f * s);
        using var sail = Ink.Poly(x + (1 * s), y - (19 * s), x + (13 * s), y - (4 * s), x + (1 * s), y - (4 * s));
        Ink.Shape(c, sail, Ink.Hex("#f2ecd8"), 1f, false);
    }

    // Waves of newcomers: boats coming in one after another over the swell.
    private static void Waves(SKCanvas c)
    {
        // Far to near: each boat is lower and larger than the last and is painted over it; the
        // swell comes after them and crosses the hulls.
        Boat(c, 30, 38, 0.6f);
        Boat(c, 52, 52, 0.8f);
        Boat(c, 70, 70, 1.05f);
        for (var i = 0; i < 3; i++)
        {
            // Baselines are 48, 64 and 80. A quadratic curve goes only halfway to its control
            // point, so offsets of 6 give crests and troughs of 3.
            using var wave = Ink.P($"M14 {48 + (i * 16)} Q22 {42 + (i * 16)} 30 {48 + (i * 16)} Q38 {54 + (i * 16)} 46 {48 + (i * 16)} Q54 {42 + (i * 16)} 62 {48 + (i * 16)} Q70 {54 + (i * 16)} 78 {48 + (i * 16)} Q84 {43 + (i * 16)} 88 {46 + (i * 16)}");
            Ink.Path(c, wave, Ink.Hex("#8ad0f0"), 3f);
        }
    }

    // A head start: a runner well past the start line while the others stand behind it.
    private static void HeadStart(SKCanvas c)
    {
        using var line = Ink.Stroke(Ink.Hex("#f4eee0"), 3);
        line.PathEffect = SKPathEffect.CreateDash([5, 4], 0);
        c.DrawLine(34, 18, 34, 84, line);
        foreach (var y in new[] { 38f, 62f })
        {
            Ink.Flat(c, Ink.Circle(24, y - 8, 4), Ink.Hex("#c8c0b0"));
            using var body = Ink.Rect(20, y - 4, 8, 14, 3);
            Ink.Flat(c, body, Ink.Hex("#8a8a92"));
        }

        using var arrow = Ink.Poly(40, 44, 64, 44, 64, 34, 84, 50, 64, 66, 64, 56, 40, 56);
        Ink.Shape(c, arrow, Ink.Hex("#f0c030"), 2f);
        Ink.Flat(c, Ink.Circle(74, 24, 5), Ink.Hex("#e4b48a"));
        using var runner = Ink.P("M70 30 L78 30 L80 40 L72 40 Z");
        Ink.Flat(c, runner, Ink.Hex("#d03030"));
    }

    // Armed rivals: a fist raised with an axe.
    private static void Armed(SKCanvas c)
    {
        // This inner save keeps the tilt and shrink apart from Paint's scale. The last transform
        // acts on points first: the handle's top (50, 16) is turned to about (34, 20), then shrunk
        // towards (50, 52) to about (37, 26).
        c.Save();
        c.Scale(0.8f, 0.8f, 50, 52);
        c.RotateDegrees(-28, 50, 50);
        Ink.Line(c, 50, 16, 50, 88, Ink.Hex("#3a2418"), 8);
        Ink.Line(c, 50, 16, 50, 88, Ink.Hex("#9a6a3a"), 5);
        using var head = Ink.P("M54 18 L62 16 Q78 8 84 4 Q90 24 84 44 Q78 40 62 38 L54 36 Z");
        Ink.Shape(c, head, Ink.Hex("#c8ccd4"), 2f);
        Ink.Sheen(c, head, 0.5f);
        using var fist = Ink.Rect(40, 58, 20, 18, 6);
        Ink.Shape(c, fist, Ink.Hex("#e4b48a"), 1.6f);
        for (var i = 1; i < 4; i++)
        {
            Ink.Line(c, 40, 58 + (i * 4.5f), 47, 58 + (i * 4.5f), Ink.Hex("#a07050"), 1.2f);
        }

        c.Restore();
    }

    // Free days: a calendar whose first two days are the rivals' own, crossed through, with the sun on it.
    private static void FreeDays(SKCanvas c)
    {
        using var page = Ink.Rect(20, 22, 60, 60, 4);
        Ink.Shape(c, page, Ink.Hex("#f4eee0"), 1.8f);
        using var top = Ink.Rect(20, 22, 60, 14, 4);
        Ink.Flat(c, top, Ink.Hex("#c03028"));
        foreach (var x in new[] { 32f, 68f })
        {
            Ink.Line(c, x, 16, x, 28, Ink.Hex("#3a3a44"), 3);
        }

        for (var i = 0; i < 9; i++)
        {
            // Column from the remainder, row from whole division: i = 5 gives x 70, y 58.
            var x = 30 + (i % 3 * 20);
            var y = 46 + (i / 3 * 12);
            using var cell = Ink.Rect(x - 6, y - 4, 12, 9, 1.5f);
            Ink.Flat(c, cell, Ink.Hex(i < 2 ? "#f0c030" : "#c8c0b0"));
            if (i < 2)
            {
                Ink.Line(c, x - 5, y + 4, x + 5, y - 3, Ink.Hex("#3a2a1a"), 1.8f);
            }
        }
    }

    // Population: a crowd of heads, from a few in front to many behind.
    private static void Population(SKCanvas c)
    {
        string[] shirts = ["#c8a070", "#8a4a3a", "#5a7a4a", "#7a6a9a", "#b08a5a"];
        for (var row = 0; row < 3; row++)
        {
            // Rows hold 5, 4 and 3 heads at scales 0.7, 0.9 and 1.1; the small back row comes
            // first so nearer rows overlap it.
            var count = 5 - row;
            var s = 0.7f + (row * 0.2f);
            for (var i = 0; i < count; i++)
            {
                // Centres the row on 50. The float divisor matters for even counts: four heads sit
                // at -1.5 to 1.5 steps, where whole division would push the row half a step right.
                var x = 50 + ((i - ((count - 1) / 2f)) * 16 * s);
                var y = 34 + (row * 18);
                using var body = Ink.Oval(x, y + (9 * s), 9 * s, 8 * s);
                Ink.Shape(c, body, Ink.Hex(shirts[(i + row) % shirts.Length]), 1f, false);
                using var head = Ink.Circle(x, y - (3 * s), 6 * s);
                Ink.Shape(c, head, Ink.Hex("#e4b48a"), 1f, false);
            }
        }
    }

    // Scarce goods: a near-empty sack and an arrow going down.
    private static void Scarce(SKCanvas c)
    {
        using var sack = Ink.P("M26 82 Q20 60 34 50 L32 42 Q40 38 48 42 L46 50 Q60 60 54 82 Z");
        Ink.Shape(c, sack, Ink.Hex("#c8a070"), 1.8f);
        Ink.Line(c, 32, 44, 48, 44, Ink.Hex("#6a4a2a"), 2.4f);
        using var nugget = Ink.Circle(40, 70, 5);
        Ink.Shape(c, nugget, Ink.Hex("#a8a8b0"), 1f, false);
        using var arrow = Ink.Poly(64, 18, 78, 18, 78, 52, 88, 52, 71, 76, 54, 52, 64, 52);
        Ink.Shape(c, arrow, Ink.Hex("#e03030"), 2f);
    }

    // Permanent death: a skull over a padlocked chain.
    private static void Ironman(SKCanvas c)
    {
        using var skull = Ink.P("M28 44 Q28 14 50 14 Q72 14 72 44 Q72 54 64 56 L64 66 L36 66 L36 56 Q28 54 28 44 Z");
        Ink.Shape(c, skull, Ink.Hex("#f4eee0"), 2f);
        Ink.Flat(c, Ink.Circle(41, 40, 6), Ink.Hex("#1a1010"));
        Ink.Flat(c, Ink.Circle(59, 40, 6), Ink.Hex("#1a1010"));
        using var nose = Ink.Poly(50, 48, 54, 55, 46, 55);
        Ink.Flat(c, nose, Ink.Hex("#1a1010"));
        for (var i = 0; i < 3; i++)
        {
            Ink.Line(c, 43 + (i * 7), 60, 43 + (i * 7), 66, Ink.Hex("#3a3030"), 1.6f);
        }

        using var shackle = Ink.Stroke(Ink.Hex("#8a8e96"), 4);
        // Angles run clockwise from the right, so this is the top half, from (58, 72) over (68,
        // 62) to (78, 72); the lock body, painted next, covers both ends.
        c.DrawArc(new SKRect(58, 62, 78, 82), 180, 180, false, shackle);
        using var lockBody = Ink.Rect(54, 72, 28, 20, 3);
        Ink.Shape(c, lockBody, Ink.Hex("#e8b830"), 1.8f);
        Ink.Flat(c, Ink.Circle(68, 80, 2.6f), Ink.Hex("#3a2a10"));
        Ink.Line(c, 68, 80, 68, 86, Ink.Hex("#3a2a10"), 2);
    }
}
