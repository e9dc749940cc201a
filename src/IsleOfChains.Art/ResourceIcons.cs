/*
 * Paints the herb icon for a level, with helpers for clover heads, flower balls and daisies. Herb
 * works from back to front: a glow for high levels, a root for two of them, a fan of stems or
 * blades, and last the flowers, ears or buds that mark the plant. The level is tested afresh at
 * each step, so a change to one herb can touch several places. Coordinates are fixed within a
 * 100-unit square, with y growing downwards.
 */
using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>Ore, wood and herbs: the gathered raw goods.</summary>
internal static partial class ResourceIcons
{
    public static void Herb(SKCanvas c, int lv)
    {
        // Both colour choices have a fallback, so a level outside 0 to 9 does not throw here as it
        // does in Ore and Tree. Level 12, say, would get a glow and five plain green stems without
        // a flower.
        var stem = Ink.Hex(lv switch { 7 => "#3a8ac8", 8 => "#b8962e", 9 => "#8a4ad0", _ => "#3f7f34" });
        var leaf = Ink.Hex(lv switch { 5 => "#8fd14a", 7 => "#5ac8ff", 8 => "#e6c34a", 9 => "#b46bff", 3 => "#5f8a3a", _ => "#4f9a3a" });
        if (lv >= 7)
        {
            Ink.Halo(c, 50, 45, 38, leaf, 0.55f);
        }

        // The root is painted before the stems, which then grow out of its top.
        if (lv is 4 or 6)
        {
            // A root below the leaves: horseradish is a white taproot, mandrake a little man.
            using var root = lv == 4
                ? Ink.P("M44 60 Q50 58 56 60 L52 86 Q50 90 48 86 Z")
                : Ink.P("M42 58 Q50 54 58 58 L60 70 L66 80 L60 80 L55 72 L54 84 L49 84 L48 72 L42 80 L36 80 L42 70 Z");
            Ink.Shape(c, root, Ink.Hex(lv == 4 ? "#efe6cf" : "#c9a06a"), 1.6f);
            if (lv == 6)
            {
                Ink.Line(c, 46, 64, 48, 64, Ink.Hex("#3a2a1a"), 1.5f);
                Ink.Line(c, 52, 64, 54, 64, Ink.Hex("#3a2a1a"), 1.5f);
            }
        }

        // Stems start at the root's crown for the two root plants, and near the bottom edge for
        // the rest.
        var baseY = lv is 4 or 6 ? 60 : 82;
        var blades = lv is 8 or 9 ? 9 : 5;
        for (var i = 0; i < blades; i++)
        {
            // Runs evenly from -0.5 to 0.5 across the fan; the cast avoids whole-number division.
            // Five stems give tips at x 25, 37.5, 50, 62.5 and 75. The count must stay above one,
            // as it is divided by the count less one.
            var t = (i / (float)(blades - 1)) - 0.5f;
            var tipX = 50 + (t * 50);
            // The middle tip is highest and the outer ones 11 units lower, 22 against 33 for
            // plants without a root, which rounds the top of the fan.
            var tipY = (lv is 4 or 6 ? 26 : 22) + (MathF.Abs(t) * 22);
            if (lv is 8 or 9 or 3)
            {
                // The two edges start 4 units apart at the foot and meet at the tip, so the blade
                // tapers to a point.
                using var blade = Ink.P($"M{50 + (t * 8) - 2} {baseY} Q{50 + (t * 30)} {(baseY + tipY) / 2} {tipX} {tipY} Q{50 + (t * 26)} {(baseY + tipY) / 2} {50 + (t * 8) + 2} {baseY} Z");
                Ink.Shape(c, blade, leaf, 1f, false);
            }
            else
            {
                Ink.Line(c, 50, baseY, tipX, tipY, stem, 2f);
                if (lv == 2)
                {
                    for (var k = 1; k < 6; k++)
                    {
                        // Leaflet pairs sit at one to five sixths of the stem, leaving its foot
                        // and tip bare.
                        var px = 50 + ((tipX - 50) * k / 6f);
                        var py = baseY + ((tipY - baseY) * k / 6f);
                        Ink.Line(c, px, py, px - 6, py - 2, leaf, 2.2f);
                        Ink.Line(c, px, py, px + 6, py - 2, leaf, 2.2f);
                    }
                }
                else
                {
                    using var l = Ink.Oval(50 + ((tipX - 50) * 0.55f), baseY + ((tipY - baseY) * 0.55f), 5, 3);
                    Ink.Shape(c, l, leaf, 0.9f, false);
                }
            }
        }

        // Painted last, over the stems. Levels 2, 4 and 6 have no case: their leaflets or root
        // mark them already.
        switch (lv)
        {
            case 0:
                Clover(c, 50, 26, 3, Ink.Hex("#4f9a3a"));
                Ball(c, 36, 32, Ink.Hex("#e58fb5"));
                Ball(c, 64, 34, Ink.Hex("#e58fb5"));
                break;
            case 1:
                Daisy(c, 50, 24, Ink.Hex("#fbfbf4"), Ink.Hex("#f4c430"));
                Daisy(c, 32, 36, Ink.Hex("#fbfbf4"), Ink.Hex("#f4c430"));
                Daisy(c, 68, 36, Ink.Hex("#fbfbf4"), Ink.Hex("#f4c430"));
                break;
            case 3:
                foreach (var x in new[] { 40f, 58f })
                {
                    using var spike = Ink.Rect(x - 3, 22, 6, 16, 3);
                    Ink.Shape(c, spike, Ink.Hex("#6b4428"), 1.2f, false);
                }

                break;
            case 5:
                Clover(c, 50, 26, 4, Ink.Hex("#9ee04a"));
                break;
            case 7:
                for (var i = 0; i < 4; i++)
                {
                    Ink.Sparkle(c, 36 + (i * 9), 26 + (i % 2 * 8), 5, Ink.Hex("#bff0ff"));
                }

                break;
            case 8:
                foreach (var x in new[] { 34f, 50f, 66f })
                {
                    using var ear = Ink.Oval(x, 26, 3.2f, 8);
                    Ink.Shape(c, ear, Ink.Hex("#ffe07a"), 1f, false);
                }

                break;
            case 9:
                foreach (var x in new[] { 30f, 50f, 70f })
                {
                    Ink.Halo(c, x, 26, 10, Ink.Hex("#ff7df0"), 0.8f);
                    using var bud = Ink.Circle(x, 26, 3.5f);
                    Ink.Flat(c, bud, Ink.Hex("#ffe0ff"));
                }

                break;
            default:
                break;
        }
    }

    private static void Clover(SKCanvas c, float x, float y, int leaves, SKColor color)
    {
        for (var i = 0; i < leaves; i++)
        {
            c.Save();
            // Each heart is drawn pointing up from (x, y) and turned about that point. Three
            // leaves stand at 0, 120 and 240 degrees; four get 45 more, so they form an X instead
            // of a cross.
            c.RotateDegrees((360f / leaves * i) + (leaves == 4 ? 45 : 0), x, y);
            using var heart = Ink.P($"M{x} {y} Q{x - 9} {y - 6} {x - 5} {y - 11} Q{x - 1} {y - 13} {x} {y - 9} Q{x + 1} {y - 13} {x + 5} {y - 11} Q{x + 9} {y - 6} {x} {y} Z");
            Ink.Shape(c, heart, color, 1f, false);
            c.Restore();
        }
    }

    private static void Ball(SKCanvas c, float x, float y, SKColor color)
    {
        using var ball = Ink.Circle(x, y, 6);
        Ink.Shape(c, ball, color, 1.2f, false);
        for (var i = 0; i < 6; i++)
        {
            // Six pale spokes, 60 degrees apart. They are 5 long in a ball of radius 6, so they
            // stop short of its outline.
            var a = i * MathF.PI / 3;
            Ink.Line(c, x, y, x + (5 * MathF.Cos(a)), y + (5 * MathF.Sin(a)), Ink.Light(color, 0.4f), 1f);
        }
    }

    private static void Daisy(SKCanvas c, float x, float y, SKColor petal, SKColor heart)
    {
        for (var i = 0; i < 10; i++)
        {
            c.Save();
            c.RotateDegrees(i * 36, x, y);
            // Ten turns of 36 degrees close the ring. A petal spans 1.5 to 10.5 units from the
            // centre, and the heart, 3.4 in radius and painted last, hides the inner ends.
            using var p = Ink.Oval(x, y - 6, 2.2f, 4.5f);
            Ink.Shape(c, p, petal, 0.8f, false);
            c.Restore();
        }

        using var h = Ink.Circle(x, y, 3.4f);
        Ink.Shape(c, h, heart, 0.8f, false);
    }
}
