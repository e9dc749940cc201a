/*
 * Draws the monsters of levels 0 to 7 as layered vector shapes, one painter method per monster, in
 * a 100 × 100 design space. Body picks the painter by level after it has scaled the canvas, so the
 * painters work with fixed coordinates and set no transform of their own. Later calls cover
 * earlier ones, which makes statement order the depth order: broadly tail, wings and far limbs,
 * then the trunk, then head and face. Loops over s = -1 and 1 mirror a part about the centre line
 * x = 50. Bat and Baboon share the Fangs helper.
 */
using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>The ten monsters themselves, from the bat of the first cave to the spider of the last.</summary>
internal static partial class Monsters
{
    private static void Bat(SKCanvas c)
    {
        var wing = Ink.Hex("#4a3046");
        // The factor s mirrors one outline about x = 50: the wing tip at 50 + s * 46 lands on x =
        // 4 and x = 96. The interpolated coordinates come out whole, so no decimal separator gets
        // into the path text.
        foreach (var s in new[] { -1f, 1f })
        {
            using var w = Ink.P($"M50 44 Q{50 + (s * 20)} 24 {50 + (s * 46)} 30 Q{50 + (s * 40)} 44 {50 + (s * 42)} 56 Q{50 + (s * 34)} 50 {50 + (s * 28)} 58 Q{50 + (s * 22)} 52 {50 + (s * 14)} 60 Z");
            Ink.Shape(c, w, wing, 1.8f);
            Ink.Line(c, 50 + (s * 10), 44, 50 + (s * 44), 31, Ink.Dark(wing, 0.4f), 1.2f);
            Ink.Line(c, 50 + (s * 12), 46, 50 + (s * 28), 57, Ink.Dark(wing, 0.4f), 1.2f);
        }

        var fur = Ink.Hex("#6a4a5a");
        foreach (var s in new[] { -1f, 1f })
        {
            using var ear = Ink.Poly(50 + (s * 3), 36, 50 + (s * 9), 22, 50 + (s * 10), 38);
            Ink.Shape(c, ear, fur, 1.4f);
        }

        // The trunk is painted after the wings because both start at (50, 44); it hides the seam
        // where they meet.
        using var body = Ink.Oval(50, 50, 11, 15);
        Ink.Shape(c, body, fur, 1.8f);
        Ink.Eye(c, 46, 42, 2.4f, Ink.Hex("#ff3040"), true);
        Ink.Eye(c, 54, 42, 2.4f, Ink.Hex("#ff3040"), true);
        Fangs(c, 50, 49, 2, 3.5f);
        Ink.Line(c, 46, 64, 44, 72, Ink.Dark(fur, 0.4f), 2);
        Ink.Line(c, 54, 64, 56, 72, Ink.Dark(fur, 0.4f), 2);
    }

    private static void FireBall(SKCanvas c)
    {
        // The glow has to come first: painted later, it would tint the flames and the face.
        Ink.Halo(c, 56, 58, 44, Ink.Hex("#ff7020"), 0.75f);
        using var trail = Ink.P("M40 40 Q20 30 6 40 Q18 46 14 54 Q26 54 20 66 Q32 64 34 78 Q44 70 56 82 Z");
        Ink.Flat(c, trail, Ink.Hex("#ff5a1a"));
        using var core = Ink.Circle(58, 58, 24);
        // The gradient is centred at (64, 50) but the core at (58, 58), which moves the hot spot
        // up and to the right, the side the face is on. The fill paint is released at once, while
        // the path stays alive for the outline traced below.
        using (var fill = Ink.Radial(64, 50, 30, Ink.Hex("#fff4a0"), Ink.Hex("#ffb020"), Ink.Hex("#e83a10")))
        {
            c.DrawPath(core, fill);
        }

        Ink.Path(c, core, Ink.Hex("#a02008"), 1.6f);
        using var brows = Ink.P("M54 44 L64 48 M72 46 L80 42");
        Ink.Path(c, brows, Ink.Hex("#5a1004"), 2.6f);
        Ink.Eye(c, 60, 52, 3.4f, Ink.Hex("#2a0a00"));
        Ink.Eye(c, 75, 50, 3.4f, Ink.Hex("#2a0a00"));
        // Two curves share their end points and differ in depth, which makes a crescent. At its
        // middle the lower curve reaches y = 67.5 and the upper one 64.5, so the grin is three
        // units thick there.
        using var mouth = Ink.P("M58 64 Q68 72 78 62 Q68 66 58 64 Z");
        Ink.Flat(c, mouth, Ink.Hex("#5a1004"));
    }

    // An ape sitting up on its haunches: a round head with a heavy brow, the mandrill's long red and
    // blue muzzle, a shaggy mantle, long arms down to the knuckles, an arched tail and a red rump.
    private static void Baboon(SKCanvas c)
    {
        // The parts go from the far side to the near side: tail and far arm, trunk, hind leg,
        // mantle, near arm, then head. Moving a block changes what overlaps what.
        var fur = Ink.Hex("#7a5a38");
        var skin = Ink.Hex("#3a2a20");
        using (var tail = Ink.P("M30 70 Q10 66 12 46 Q14 36 22 38 Q18 48 22 58 Q26 64 34 64 Z"))
        {
            Ink.Shape(c, tail, Ink.Dark(fur, 0.15f), 1.6f);
        }

        // The far arm, down to its knuckles behind the body.
        Ink.Line(c, 50, 40, 44, 64, Ink.Dark(fur, 0.55f), 9);
        // Retraces the stroke above, two units narrower and in a lighter tone, so one unit of the
        // dark stroke stays visible on each side as an outline. The forearm and the shin are built
        // from the same kind of pair; changing one width means changing the other.
        Ink.Line(c, 50, 40, 44, 64, Ink.Dark(fur, 0.3f), 7);
        Ink.Line(c, 44, 64, 50, 88, Ink.Dark(fur, 0.55f), 8);
        Ink.Line(c, 44, 64, 50, 88, Ink.Dark(fur, 0.3f), 6);
        using (var back = Ink.Oval(51, 89, 5, 3))
        {
            Ink.Shape(c, back, skin, 1.1f, false);
        }

        using (var body = Ink.P("M26 78 Q20 54 34 38 Q46 26 60 32 Q68 46 62 64 Q56 80 26 78 Z"))
        {
            Ink.Shape(c, body, fur, 2f);
        }

        using (var rump = Ink.Oval(27, 75, 4, 5))
        {
            Ink.Shape(c, rump, Ink.Hex("#b83040"), 1f, false);
        }

        // The squatting hind leg: thigh forward, shin back down, a long foot.
        using (var thigh = Ink.P("M30 62 Q44 58 56 70 Q56 78 48 78 Q38 74 30 74 Z"))
        {
            Ink.Shape(c, thigh, Ink.Light(fur, 0.05f), 1.8f);
        }

        Ink.Line(c, 52, 74, 46, 88, Ink.Dark(fur, 0.5f), 8);
        Ink.Line(c, 52, 74, 46, 88, fur, 6);
        using (var foot = Ink.P("M40 86 L58 88 Q60 92 56 92 L40 92 Z"))
        {
            Ink.Shape(c, foot, skin, 1.1f, false);
        }

        // The mantle lies over the trunk but under the near arm and the head, so its zigzag edge
        // shows as tufts around them.
        using (var mane = Ink.P("M36 44 L30 34 L38 34 L36 24 L46 28 L48 16 L56 24 L62 16 L64 26 L72 22 L70 32 L74 40 L66 44 L58 50 L46 48 Z"))
        {
            Ink.Shape(c, mane, Ink.Light(fur, 0.12f), 1.8f);
        }

        // The near arm: long, hanging from the shoulder to the knuckles on the ground.
        using (var arm = Ink.P("M56 38 Q70 48 70 64 Q72 78 76 88 L68 90 Q62 76 60 64 Q56 52 50 46 Z"))
        {
            Ink.Shape(c, arm, fur, 1.8f);
        }

        using (var hand = Ink.P("M66 86 Q72 84 80 88 Q82 92 78 92 L66 92 Z"))
        {
            Ink.Shape(c, hand, skin, 1.1f, false);
        }

        using (var head = Ink.Oval(64, 28, 10, 10))
        {
            Ink.Shape(c, head, Ink.Dark(fur, 0.05f), 1.6f);
        }

        // The dark jaw goes down first, the fangs hang over it from y = 40 to y = 45, and the
        // snout follows. With the jaw painted last, the fangs would vanish behind it.
        using (var jaw = Ink.P("M68 36 Q80 40 88 40 Q86 48 76 48 Q68 46 66 40 Z"))
        {
            Ink.Shape(c, jaw, Ink.Hex("#5a1010"), 1.4f);
        }

        Fangs(c, 80, 40, 3, 5);
        using (var snout = Ink.P("M64 24 Q78 24 90 32 Q92 38 86 40 L68 38 Q62 32 64 24 Z"))
        {
            Ink.Shape(c, snout, Ink.Hex("#d83a30"), 1.5f);
        }

        // The blue ridges lie on the red muzzle and therefore have to follow its fill.
        Ink.Line(c, 72, 29, 84, 33, Ink.Hex("#3a60c8"), 2.6f);
        Ink.Line(c, 71, 33, 82, 36.5f, Ink.Hex("#3a60c8"), 2.2f);
        Ink.Flat(c, Ink.Circle(89, 35, 1.6f), Ink.Hex("#1a0a0a"));
        Ink.Eye(c, 66, 24, 2.2f, Ink.Hex("#f0c020"));
        using var brow = Ink.P("M58 20 Q64 17 72 21");
        Ink.Path(c, brow, Ink.Hex("#2a1a10"), 3.2f);
        using (var ear = Ink.Oval(57, 28, 2.5f, 3.5f))
        {
            Ink.Shape(c, ear, Ink.Hex("#c08a70"), 1f, false);
        }
    }

    private static void Harpy(SKCanvas c)
    {
        var feather = Ink.Hex("#5a6a5a");
        // The left wing, s = -1, is darkened by 0.25 and so reads as the far one. Both wings start
        // at (50, 46), a point the trunk covers afterwards.
        foreach (var s in new[] { -1f, 1f })
        {
            using var w = Ink.P($"M50 46 Q{50 + (s * 30)} 10 {50 + (s * 46)} 14 Q{50 + (s * 40)} 30 {50 + (s * 44)} 40 Q{50 + (s * 34)} 42 {50 + (s * 38)} 52 Q{50 + (s * 26)} 54 {50 + (s * 20)} 62 Z");
            Ink.Shape(c, w, s < 0 ? Ink.Dark(feather, 0.25f) : feather, 1.8f);
        }

        using var body = Ink.P("M40 44 Q50 38 60 44 Q64 66 56 78 L44 78 Q36 66 40 44 Z");
        Ink.Shape(c, body, Ink.Light(feather, 0.1f), 1.8f);
        var talon = Ink.Hex("#e0b030");
        // The shins start at the lower corners of the trunk, (44, 78) and (56, 78). The toes
        // spread four units to either side and end at y = 92, the height Body scales about, so the
        // feet stay on the ground whatever the size.
        foreach (var x in new[] { 44f, 56f })
        {
            Ink.Line(c, x, 78, x, 88, talon, 3);
            Ink.Line(c, x, 88, x - 4, 92, talon, 2);
            Ink.Line(c, x, 88, x + 4, 92, talon, 2);
        }

        // Hair comes before the face, so the face oval covers its middle and leaves a frame with a
        // lock hanging on each side.
        using var hair = Ink.P("M40 36 Q36 16 52 14 Q68 16 64 36 Q66 48 60 52 Q58 40 50 40 Q42 40 40 52 Q34 46 40 36 Z");
        Ink.Shape(c, hair, Ink.Hex("#2a2030"), 1.4f);
        using var face = Ink.Oval(52, 30, 8, 10);
        Ink.Shape(c, face, Ink.Hex("#c8d0b0"), 1.4f);
        Ink.Eye(c, 50, 28, 1.8f, Ink.Hex("#e0ff40"), true);
        Ink.Eye(c, 57, 28, 1.8f, Ink.Hex("#e0ff40"), true);
        using var mouth = Ink.P("M50 35 Q54 38 58 35");
        Ink.Path(c, mouth, Ink.Hex("#4a1010"), 1.6f);
    }

    private static void Ghost(SKCanvas c)
    {
        Ink.Halo(c, 50, 50, 40, Ink.Hex("#80f0ff"), 0.4f);
        using var sheet = Ink.P("M28 50 Q28 14 52 14 Q76 14 76 50 L78 80 Q72 74 68 84 Q62 76 56 88 Q50 78 44 86 Q38 76 32 84 Q30 74 24 80 Z");
        using (var fill = Ink.Linear(0, 0.06f, 0, 88, Ink.A(Ink.Hex("#f4fcff"), 0.95f), Ink.A(Ink.Hex("#a8d8f0"), 0.85f), Ink.A(Ink.Hex("#6090c0"), 0.4f)))
        {
            c.DrawPath(sheet, fill);
        }

        Ink.Path(c, sheet, Ink.A(Ink.Hex("#3a6080"), 0.8f), 1.6f);
        // The arms begin inside the sheet at 50 + s * 22, and being slightly translucent they let
        // the sheet's edge show through where they overlap it.
        foreach (var s in new[] { -1f, 1f })
        {
            using var arm = Ink.P($"M{50 + (s * 22)} 46 Q{50 + (s * 38)} 36 {50 + (s * 40)} 24 Q{50 + (s * 32)} 40 {50 + (s * 24)} 56 Z");
            Ink.Flat(c, arm, Ink.A(Ink.Hex("#d0eefc"), 0.85f));
        }

        // Slanted, burning eye holes and a torn wailing mouth.
        using var eyes = Ink.P("M40 30 L52 36 Q48 42 42 38 Z M68 30 L56 36 Q60 42 66 38 Z");
        Ink.Flat(c, eyes, Ink.Hex("#0a1020"));
        // The lit points go on top of the dark holes; in the reverse order the holes would bury
        // them.
        Ink.Eye(c, 46, 37, 1.8f, Ink.Hex("#80f0ff"), true);
        Ink.Eye(c, 62, 37, 1.8f, Ink.Hex("#80f0ff"), true);
        using var mouth = Ink.P("M44 50 L48 47 L51 51 L54 46 L57 51 L60 47 L64 50 Q62 62 54 64 Q46 62 44 50 Z");
        Ink.Flat(c, mouth, Ink.Hex("#0a1020"));
        foreach (var s in new[] { -1f, 1f })
        {
            // Three fingers fan out around the arm's tip at 50 + s * 40, y = 24. For s = 1 they
            // run from (88, 24), (89, 26) and (90, 28) to (92, 16), (94, 19) and (96, 22).
            for (var i = 0; i < 3; i++)
            {
                Ink.Line(c, 50 + (s * (38 + i)), 24 + (i * 2), 50 + (s * (42 + (i * 2))), 16 + (i * 3), Ink.Hex("#d0eefc"), 1.6f);
            }
        }
    }

    private static void Centipede(SKCanvas c)
    {
        var shell = Ink.Hex("#9a3a1e");
        // Centres of the body rings, from the tail end at lower left to the neck at upper right.
        // Both loops below walk this list, so a ring added here gets its legs as well. The head
        // has fixed coordinates and does not follow a change to the last entry.
        float[][] segments = [[14, 84], [24, 86], [34, 84], [42, 78], [48, 70], [52, 60], [56, 50], [62, 42], [70, 36]];
        // All legs are drawn in a pass of their own before any ring. In a single loop, the legs of
        // one ring would lie across the ring before it.
        for (var i = 0; i < segments.Length; i++)
        {
            var (x, y) = (segments[i][0], segments[i][1]);
            Ink.Line(c, x, y, x - 6, y + 9, Ink.Hex("#e0b040"), 1.8f);
            Ink.Line(c, x, y, x + 7, y + 8, Ink.Hex("#e0b040"), 1.8f);
        }

        for (var i = 0; i < segments.Length; i++)
        {
            // The radius grows from 6.5 at the tail to 9.3 at the neck, and each ring overlaps the
            // one before it. The height is 0.8 of the width, and odd rings are darker so that
            // neighbours stay distinct.
            var r = 6.5f + (i * 0.35f);
            using var seg = Ink.Oval(segments[i][0], segments[i][1], r, r * 0.8f);
            Ink.Shape(c, seg, i % 2 == 0 ? shell : Ink.Dark(shell, 0.15f), 1.4f, i == 0);
        }

        using var head = Ink.Oval(76, 30, 0.04f, 8);
        Ink.Shape(c, head, Ink.Dark(shell, 0.2f), 1.6f);
        // One path holds two open curves, the lower and the upper mandible, and is stroked, not
        // filled.
        using var mandibles = Ink.P("M82 34 Q94 34 92 44 Q88 38 82 38 M80 26 Q92 20 96 28 Q88 26 82 30");
        Ink.Path(c, mandibles, Ink.Hex("#2a1008"), 2.6f);
        Ink.Line(c, 72, 24, 66, 10, Ink.Hex("#e0b040"), 1.5f);
        Ink.Line(c, 76, 23, 80, 8, Ink.Hex("#e0b040"), 1.5f);
        Ink.Eye(c, 78, 28, 2.2f, Ink.Hex("#ffd040"), true);
    }

    /// <summary>
    /// The armed flag affects the blade alone. Paint passes false for the dead state and then draws
    /// the blade on the ground itself.
    /// </summary>
    private static void Revived(SKCanvas c, bool armed)
    {
        var skin = Ink.Hex("#7a9a70");
        var rags = Ink.Hex("#3a3040");
        // The legs come first because the torso and its tatters cover their upper ends, which
        // start at y = 64, above the hem at 66.
        Ink.Line(c, 42, 64, 38, 90, Ink.Dark(skin, 0.2f), 7);
        Ink.Line(c, 54, 64, 60, 90, Ink.Dark(skin, 0.2f), 7);
        using (var cape = Ink.P("M36 32 Q24 60 26 86 L32 80 L36 88 L40 78 L44 84 L46 40 Z"))
        {
            Ink.Shape(c, cape, Ink.Hex("#4a1a1a"), 1.6f);
        }

        using var torso = Ink.P("M36 34 Q48 28 62 34 L60 66 L38 66 Z");
        Ink.Shape(c, torso, rags, 1.8f);
        using var ribs = Ink.P("M44 40 Q49 43 54 40 M44 46 Q49 49 54 46 M44 52 Q49 55 54 52");
        Ink.Path(c, ribs, Ink.Hex("#d8dcc0"), 1.6f);
        // The tatters hang from the hem at y = 66 in the torso's own colour and without an
        // outline, so they read as the same cloth.
        using var tatter = Ink.P("M38 66 L40 74 L44 66 L48 76 L52 66 L56 74 L60 66 Z");
        Ink.Flat(c, tatter, rags);
        // A rusted blade held forward in the skeletal arm (dropped when it falls).
        Ink.Line(c, 60, 38, 72, 52, skin, 5);
        // Hand and arm stay when the blade is gone. The two blade strokes share their end points:
        // width 1.6 over width 4 leaves 1.2 units of the darker brown on each side.
        if (armed)
        {
            Ink.Line(c, 72, 52, 92, 18, Ink.Hex("#8a5a3a"), 4);
            Ink.Line(c, 72, 52, 92, 18, Ink.Hex("#a8906a"), 1.6f);
            Ink.Line(c, 68, 50, 78, 56, Ink.Hex("#4a3a2a"), 3);
        }
        Ink.Line(c, 38, 38, 30, 60, skin, 5);
        using (var pauldron = Ink.P("M54 30 Q64 24 70 34 Q64 38 56 38 Z"))
        {
            Ink.Shape(c, pauldron, Ink.Hex("#7a5a3a"), 1.4f);
        }

        using var head = Ink.Oval(50, 22, 9, 10);
        Ink.Shape(c, head, skin, 1.6f);
        using var jaw = Ink.P("M44 28 L56 28 L54 33 L46 33 Z");
        Ink.Flat(c, jaw, Ink.Hex("#2a2a2a"));
        Ink.Eye(c, 47, 20, 2f, Ink.Hex("#70ff70"), true);
        Ink.Eye(c, 55, 20, 2f, Ink.Hex("#70ff70"), true);
    }

    private static void Dino(SKCanvas c)
    {
        var hide = Ink.Hex("#4a7a3a");
        // Tail and far leg precede the trunk, which hides where they join it; the near leg comes
        // after the trunk and its stripes and stays in front.
        using var tail = Ink.P("M34 58 Q14 60 2 78 Q20 70 36 72 Z");
        Ink.Shape(c, tail, Ink.Dark(hide, 0.1f), 1.8f);
        Ink.Line(c, 40, 70, 34, 90, Ink.Dark(hide, 0.25f), 9);
        using var body = Ink.P("M30 64 Q30 40 52 34 Q66 32 68 48 Q66 70 52 76 Q36 78 30 64 Z");
        Ink.Shape(c, body, hide, 2f);
        // Four stripes stand seven units apart, and i % 2 staggers their upper ends between y = 40
        // and y = 41.
        for (var i = 0; i < 4; i++)
        {
            Ink.Line(c, 38 + (i * 7), 40 + (i % 2), 36 + (i * 7), 50, Ink.Dark(hide, 0.35f), 2.2f);
        }

        Ink.Line(c, 54, 70, 58, 90, Ink.Dark(hide, 0.1f), 10);
        Ink.Line(c, 58, 90, 66, 91, Ink.Hex("#e8e0c0"), 3);
        Ink.Line(c, 62, 52, 70, 58, hide, 3.5f);
        // The great head with its open jaw.
        using var skull = Ink.P("M56 36 Q58 14 78 12 Q96 12 98 24 L98 30 L74 32 L64 44 Z");
        Ink.Shape(c, skull, hide, 2f);
        using var jaw = Ink.P("M64 44 L74 34 L96 40 Q92 48 74 50 Z");
        Ink.Shape(c, jaw, Ink.Dark(hide, 0.1f), 1.8f);
        // This wedge fills the gap between skull and jaw and reuses their corners, such as (74,
        // 32) and (98, 30) above and (96, 40) below. Moving the skull or the jaw means moving
        // these points too.
        using var mouth = Ink.P("M74 32 L98 30 L96 40 L74 34 Z");
        Ink.Flat(c, mouth, Ink.Hex("#6a1010"));
        for (var i = 0; i < 5; i++)
        {
            // Tooth pairs stand at x = 78, 82, 86, 90 and 94. Upper teeth hang from y = 31 down to
            // 35. Lower ones rise to 33.5 from a base that sinks from 37 to 39, because the jaw
            // slopes down to the right.
            var x = 78 + (i * 4);
            using var tooth = Ink.Poly(x, 31, x + 2.5f, 31, x + 1.2f, 35);
            Ink.Flat(c, tooth, SKColors.White);
            using var low = Ink.Poly(x, 37 + (i * 0.5f), x + 2.5f, 37 + (i * 0.5f), x + 1.2f, 33.5f);
            Ink.Flat(c, low, SKColors.White);
        }

        Ink.Eye(c, 80, 20, 2.6f, Ink.Hex("#ffe040"), true);
        using var brow = Ink.P("M74 16 L86 18");
        Ink.Path(c, brow, Ink.Dark(hide, 0.5f), 2.4f);
    }

    /// <summary>
    /// Paints two white triangles pointing down, centred at x - gap and x + gap, so gap is half the
    /// distance between the tips. Each is 2.4 wide at y and ends at y + length: the bat's values
    /// 50, 49, 2 and 3.5 put the tips at (48, 52.5) and (52, 52.5). Whatever lies behind the fangs
    /// has to be painted before the call.
    /// </summary>
    private static void Fangs(SKCanvas c, float x, float y, float gap, float length)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            using var fang = Ink.Poly(x + (s * gap) - 1.2f, y, x + (s * gap) + 1.2f, y, x + (s * gap), y + length);
            Ink.Flat(c, fang, SKColors.White);
        }
    }
}
