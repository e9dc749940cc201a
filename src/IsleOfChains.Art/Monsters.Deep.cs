/*
 * Draws the monsters of levels 8 and 9 in the same 100 × 100 space, on a canvas that Body has
 * already scaled. ColdSpirit is built mainly from straight-edged polygons, Spider from ovals and
 * bowed leg segments. Both start with a halo and then paint from back to front, so statement order
 * decides what covers what. Snowflake and Segment turn a few numbers into strokes or a path for
 * them and keep no state.
 */
using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>The two monsters of the deepest caves: the spirit of cold and the spider.</summary>
internal static partial class Monsters
{
    // Not a sheet like the ghost: a figure of cut ice, faceted and sharp, that stands on a whirl of snow,
    // with icicle claws, a crown of shards and snowflakes about it.
    private static void ColdSpirit(SKCanvas c)
    {
        Ink.Halo(c, 50, 46, 50, Ink.Hex("#a0f0ff"), 0.45f);
        var ice = Ink.Hex("#3a78b8");
        var frost = Ink.Hex("#e0faff");
        // One stroke paint serves the three arcs, which narrow from 40 to 28 to 16 units and end
        // at y = 91, close to the ground. Each sweeps 300 degrees and leaves a gap of 60; the
        // middle one starts at 190 instead of 10, so its gap faces the other way and the rings
        // seem to turn.
        using (var whirl = Ink.Stroke(Ink.A(frost, 0.85f), 2.6f))
        {
            c.DrawArc(new SKRect(30, 66, 70, 78), 10, 300, false, whirl);
            c.DrawArc(new SKRect(36, 76, 64, 85), 190, 300, false, whirl);
            c.DrawArc(new SKRect(42, 84, 58, 91), 10, 300, false, whirl);
        }

        foreach (var s in new[] { -1f, 1f })
        {
            // Angular arms of ice ending in three icicle claws.
            using var arm = Ink.Poly(50 + (s * 12), 36, 50 + (s * 30), 30, 50 + (s * 36), 48, 50 + (s * 30), 50, 50 + (s * 26), 40, 50 + (s * 14), 46);
            Ink.Shape(c, arm, Ink.Light(ice, 0.2f), 1.4f);
            for (var k = 0; k < 3; k++)
            {
                // The claws hang from the end of the arm: for s = 1 their bases are centred at x =
                // 80, 83 and 86 on y = 48, and their tips reach y = 62, 60 and 58, two units
                // further out.
                var x = 50 + (s * (30 + (k * 3)));
                using var claw = Ink.Poly(x - 1.6f, 48, x + (s * 2), 62 - (k * 2), x + 1.6f, 48);
                Ink.Shape(c, claw, frost, 0.9f, false);
            }

            using var spike = Ink.Poly(50 + (s * 10), 34, 50 + (s * 24), 14, 50 + (s * 18), 36);
            Ink.Shape(c, spike, frost, 1.2f);
        }

        using var torso = Ink.Poly(50, 30, 66, 36, 62, 56, 54, 70, 50, 76, 46, 70, 38, 56, 34, 36);
        // The gradient runs from y = 30 to y = 76, exactly the top and bottom corners of the
        // torso. Changing the torso's height means changing these too.
        using (var fill = Ink.Linear(0, 30, 0, 76, Ink.Light(ice, 0.35f), ice, Ink.Dark(ice, 0.4f)))
        {
            c.DrawPath(torso, fill);
        }

        Ink.Path(c, torso, Ink.Dark(ice, 0.6f), 1.8f);
        // The facet lines start at corners of the torso polygon and meet at (50, 48), so they must
        // move along with those corners.
        using (var facets = Ink.P("M50 30 L50 76 M34 36 L50 48 L66 36 M38 56 L50 48 L62 56"))
        {
            Ink.Path(c, facets, Ink.A(frost, 0.7f), 1.2f);
        }

        using var head = Ink.Poly(50, 12, 60, 22, 56, 32, 44, 32, 40, 22);
        Ink.Shape(c, head, Ink.Hex("#0a1a30"), 1.6f);
        for (var i = -2; i <= 2; i++)
        {
            // The base is centred at 50 + 4.5i but the tip at 50 + 6i, which makes the crown fan
            // out. The middle shard runs from y = 16 up to 0; for i = 2 the base is at (59, 14.8)
            // and the tip at (62, 8).
            using var shard = Ink.Poly(50 + (i * 4.5f) - 2.5f, 16 - (MathF.Abs(i) * 0.6f), 50 + (i * 6), 0 + (MathF.Abs(i) * 4), 50 + (i * 4.5f) + 2.5f, 16 - (MathF.Abs(i) * 0.6f));
            Ink.Shape(c, shard, frost, 1.1f);
        }

        using (var eyes = Ink.P("M43 22 L48 24 L43 25 Z M57 22 L52 24 L57 25 Z"))
        {
            // The glow is laid down before the eye shapes, so their edges stay sharp against the
            // dark head.
            Ink.Halo(c, 50, 24, 8, Ink.Hex("#c0ffff"), 0.8f);
            Ink.Flat(c, eyes, Ink.Hex("#e0ffff"));
        }

        foreach (var (x, y, r) in new[] { (14f, 62f, 5f), (86f, 66f, 6f), (20f, 20f, 4f) })
        {
            Snowflake(c, x, y, r, frost);
        }
    }

    private static void Snowflake(SKCanvas c, float x, float y, float r, SKColor color)
    {
        for (var i = 0; i < 3; i++)
        {
            // Steps of 60 degrees: three lines through the centre, at 0, 60 and 120 degrees, give
            // six arms of length r.
            var a = i * MathF.PI / 3;
            Ink.Line(c, x - (r * MathF.Cos(a)), y - (r * MathF.Sin(a)), x + (r * MathF.Cos(a)), y + (r * MathF.Sin(a)), color, 1.4f);
        }
    }

    private static void Spider(SKCanvas c)
    {
        Ink.Halo(c, 50, 56, 52, Ink.Hex("#ff1030"), 0.45f);
        var chitin = Ink.Hex("#241a26");
        // Four pairs of legs, each pair with knees further out and lower than the last: for s = 1
        // the knee moves from (70, 26) to (85, 41). Every foot ends at y = 91. The legs precede
        // the body so that abdomen and head cover the hips.
        for (var i = 0; i < 4; i++)
        {
            foreach (var s in new[] { -1f, 1f })
            {
                // Three jointed, tapering segments with a curve at each joint and bristles, not stiff bars.
                var hip = new SKPoint(50 + (s * 8), 52 + (i * 3));
                var knee = new SKPoint(50 + (s * (20 + (i * 5))), 26 + (i * 5));
                var ankle = new SKPoint(50 + (s * (30 + (i * 4))), 56 + (i * 4));
                var foot = new SKPoint(50 + (s * (26 + (i * 5))), 91);
                // Each segment starts with the width the previous one ended with, 4.5 at the knee
                // and 3.2 at the ankle, so the outline has no step. The bow is multiplied by s
                // because the sideways normal in Segment flips when a leg is mirrored.
                Segment(c, hip, knee, 6.5f, 4.5f, chitin, s * -6);
                Segment(c, knee, ankle, 4.5f, 3.2f, chitin, s * 5);
                Segment(c, ankle, foot, 3.2f, 1.4f, chitin, s * -4);
                for (var k = 1; k <= 3; k++)
                {
                    // Bristles sit at a quarter, half and three quarters of the straight line from
                    // knee to ankle; the bow is not taken into account.
                    var t = k / 4f;
                    var px = knee.X + ((ankle.X - knee.X) * t);
                    var py = knee.Y + ((ankle.Y - knee.Y) * t);
                    Ink.Line(c, px, py, px + (s * 4), py - 3, Ink.Light(chitin, 0.25f), 1f);
                }

                // The disc comes after the segments and hides the seam at the knee.
                using var joint = Ink.Circle(knee.X, knee.Y, 3);
                Ink.Flat(c, joint, Ink.Hex("#601020"));
            }
        }

        using var abdomen = Ink.Oval(38, 56, 24, 20);
        Ink.Shape(c, abdomen, chitin, 2f);
        Ink.Sheen(c, abdomen, 0.25f);
        // The mark is painted after the sheen, so the highlight does not wash over it. Its waist
        // at y = 56 is 4 units wide against 16 at the ends.
        using var hourglass = Ink.Poly(30, 46, 46, 46, 40, 56, 46, 66, 30, 66, 36, 56);
        Ink.Flat(c, hourglass, Ink.Hex("#e01030"));
        using var head = Ink.Oval(64, 58, 14, 12);
        Ink.Shape(c, head, Ink.Light(chitin, 0.05f), 2f);
        foreach (var (x, y, r) in new[] { (66f, 52f, 2.4f), (72f, 52f, 2.4f), (63f, 56f, 1.6f), (75f, 56f, 1.6f), (68f, 48f, 1.5f), (70f, 56f, 1.8f) })
        {
            Ink.Eye(c, x, y, r, Ink.Hex("#ff2040"), true);
        }

        using var fangs = Ink.P("M66 66 Q64 74 68 78 Q68 72 70 68 M74 66 Q76 74 72 78 Q72 72 70 68");
        Ink.Path(c, fangs, Ink.Hex("#d8d0c0"), 2.6f);
        Ink.Flat(c, Ink.Circle(68.5f, 80, 1.6f), Ink.Hex("#80ff40"));
    }

    /// <summary>A leg segment from <paramref name="a"/> to <paramref name="b"/>, tapering, bowed sideways by <paramref name="bow"/>.</summary>
    private static void Segment(SKCanvas c, SKPoint a, SKPoint b, float wa, float wb, SKColor chitin, float bow)
    {
        var dx = b.X - a.X;
        var dy = b.Y - a.Y;
        // The lower limit keeps the division below from hitting zero when both points coincide;
        // the segment then collapses to a point.
        var len = MathF.Max(MathF.Sqrt((dx * dx) + (dy * dy)), 0.01f);
        var (nx, ny) = (-dy / len, dx / len);
        // This is a control point, not a point on the curve: a quadratic curve moves only half as
        // far as its control point, so a bow of 5 bends the leg by 2.5.
        var mx = ((a.X + b.X) / 2) + (nx * bow);
        var my = ((a.Y + b.Y) / 2) + (ny * bow);
        using var path = new SKPath();
        path.MoveTo(a.X + (nx * wa / 2), a.Y + (ny * wa / 2));
        // Runs along one side, across the end and back along the other side. The control points
        // are offset by (wa + wb) / 4, half the mean width: 2.75 for widths 6.5 and 4.5.
        path.QuadTo(mx + (nx * (wa + wb) / 4), my + (ny * (wa + wb) / 4), b.X + (nx * wb / 2), b.Y + (ny * wb / 2));
        path.LineTo(b.X - (nx * wb / 2), b.Y - (ny * wb / 2));
        path.QuadTo(mx - (nx * (wa + wb) / 4), my - (ny * (wa + wb) / 4), a.X - (nx * wa / 2), a.Y - (ny * wa / 2));
        path.Close();
        Ink.Shape(c, path, Ink.Light(chitin, 0.12f), 1.2f, false);
    }
}
