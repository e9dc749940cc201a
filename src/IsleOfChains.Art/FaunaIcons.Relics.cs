/*
 * Paints the relic icon for each cave-monster level over a shared dashed ring. Art draws the ring
 * first and then switches on the level: some relics are painted in their own case, the rest by a
 * private helper. Firestone borrows its fire from CraftIcons.Flames. The drawing has no colour
 * table to index, so a level outside 0 to 9 does not throw here but leaves the bare ring. Halos
 * come before solid shapes, and highlights after them, because later paint covers earlier paint.
 */
using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>The artefacts: what each cave monster leaves behind.</summary>
internal static partial class FaunaIcons
{
    public static void Art(SKCanvas c, int lv)
    {
        // A faint rune ring marks every artefact as a relic of the cave.
        using (var ring = Ink.Stroke(Ink.A(Ink.Hex("#ffe9a8"), 0.55f), 1.4f))
        {
            // The lengths alternate between drawn and skipped: a dash of 6, a gap of 3, a dot of
            // 1.5, a gap of 3. Skia needs an even number of entries here.
            ring.PathEffect = SKPathEffect.CreateDash([6, 3, 1.5f, 3], 0);
            c.DrawCircle(50, 50, 36, ring);
        }

        switch (lv)
        {
            case 1: Firestone(c); break;
            case 4: DarkStone(c); break;
            case 6: Gem(c, "#c01828", "#ff5060"); break;
            case 8: IceStone(c); break;
            case 0:
                {
                    // A leathery tail with a membrane and a bony, barbed tip.
                    using var membrane = Ink.P("M22 78 Q36 60 46 58 Q58 44 72 32 Q60 54 52 62 Q40 76 22 78 Z");
                    Ink.Shape(c, membrane, Ink.Hex("#5a3a4e"), 1.4f);
                    using var tail = Ink.P("M22 78 Q40 70 48 56 Q56 40 70 34 Q78 30 80 22");
                    // The tail is an open curve, so it takes two strokes in place of a fill: 8
                    // wide for the outline and 4.5 for the body, leaving 1.75 of dark on each
                    // side. It starts at the same point as the membrane and lies over it.
                    Ink.Path(c, tail, Ink.Hex("#2a1a24"), 8f);
                    Ink.Path(c, tail, Ink.Hex("#8a6a7a"), 4.5f);
                    using var tuft = Ink.P("M76 28 L84 10 L84 24 L94 18 L82 32 Z");
                    Ink.Shape(c, tuft, Ink.Hex("#e8dcc8"), 1.2f);
                    break;
                }

            case 2:
                {
                    using var cord = Ink.P("M20 40 Q50 60 80 40");
                    Ink.Path(c, cord, Ink.Hex("#7a5030"), 2.5f);
                    for (var i = 0; i < 3; i++)
                    {
                        var x = 36 + (i * 14);
                        // The cord sags to y 50 in the middle and is about two units higher at the
                        // outer teeth, so the middle tooth hangs two units lower to stay against
                        // it.
                        var y = 49 + (i == 1 ? 2 : 0);
                        using var tooth = Ink.P($"M{x - 5} {y} Q{x} {y - 3} {x + 5} {y} Q{x + 3} {y + 14} {x} {y + 24} Q{x - 3} {y + 14} {x - 5} {y} Z");
                        Ink.Shape(c, tooth, Ink.Hex("#f4ecd0"), 1.6f);
                    }

                    break;
                }

            case 3: HarpyTail(c); break;
            case 5: CentipedeClaw(c); break;
            case 9:
                {
                    var shell = Ink.Hex("#1e1a24");
                    Ink.Halo(c, 50, 50, 36, Ink.Hex("#ff2040"), 0.6f);

                    using var claw = Ink.P("M28 80 Q24 56 40 40 Q54 26 76 22 Q62 32 56 44 Q66 44 74 38 Q68 54 52 60 Q44 66 42 82 Z");
                    Ink.Shape(c, claw, shell, 2f);
                    Ink.Line(c, 36, 60, 46, 64, Ink.Dark(shell, 0.4f), 1.6f);
                    Ink.Line(c, 40, 48, 50, 54, Ink.Dark(shell, 0.4f), 1.6f);
                    Ink.Line(c, 38, 56, 50, 50, Ink.Hex("#ff3050"), 2f);
                    for (var i = 0; i < 7; i++)
                    {
                        // The bristles of a spider's limb.
                        var t = i / 6f;
                        var x = 30 + (t * 40);
                        var y = 66 - (t * 36);
                        Ink.Line(c, x, y, x - 6, y - 6, shell, 1.4f);
                    }

                    Ink.Sheen(c, claw, 0.4f);
                    break;
                }

            case 7:
                {
                    Ink.Halo(c, 50, 50, 34, Ink.Hex("#80ff60"), 0.4f);
                    using var brain = Ink.P("M24 58 Q20 38 36 32 Q46 22 58 28 Q72 24 78 38 Q84 52 74 62 Q64 72 48 68 Q30 72 24 58 Z");
                    Ink.Shape(c, brain, Ink.Hex("#b8d080"), 2f);
                    using var folds = Ink.P("M52 28 Q46 40 54 48 Q60 56 52 66 M36 38 Q42 46 36 54 M68 36 Q62 44 70 52");
                    Ink.Path(c, folds, Ink.Hex("#6a8040"), 1.8f);
                    Ink.Sheen(c, brain, 0.4f);
                    break;
                }

            default:
                break;
        }
    }

    // The bloodstone: a gem cut as a drop of blood.
    private static void Gem(SKCanvas c, string body, string glow)
    {
        var g = Ink.Hex(glow);
        Ink.Halo(c, 50, 50, 36, g, 0.75f);
        using var stone = Ink.P("M50 14 Q60 30 70 46 Q78 62 70 74 Q62 84 50 84 Q38 84 30 74 Q22 62 30 46 Q40 30 50 14 Z");
        Ink.Shape(c, stone, Ink.Hex(body), 2f);
        using var facets = Ink.P("M50 14 L50 56 M50 56 L30 74 M50 56 L70 74 M50 56 L50 84 M38 40 L50 56 L62 40");
        Ink.Path(c, facets, Ink.A(g, 0.8f), 1.2f);
        Ink.Sparkle(c, 42, 48, 6, SKColors.White);
    }

    // A round lava stone, cracked with fire, a flame licking its top.
    private static void Firestone(SKCanvas c)
    {
        Ink.Halo(c, 50, 56, 36, Ink.Hex("#ffb040"), 0.7f);
        using var stone = Ink.P("M24 62 Q22 42 40 38 Q56 32 70 42 Q82 54 76 70 Q66 84 46 82 Q26 80 24 62 Z");
        Ink.Shape(c, stone, Ink.Hex("#4a2a1e"), 2f);
        using var cracks = Ink.P("M32 52 L44 60 L40 72 M44 60 L58 54 L66 62 L62 76 M58 54 L56 42");
        // The same cracks are stroked twice, broad orange and then thin yellow, which gives each
        // one a hot core.
        Ink.Path(c, cracks, Ink.Hex("#ff8020"), 3f);
        Ink.Path(c, cracks, Ink.Hex("#ffe060"), 1.2f);
        // At scale 1.1 the flame reaches from about y 12 down to 43, so its base overlaps the top
        // of the stone and it does not float above it.
        CraftIcons.Flames(c, 52, 30, 1.1f);
    }

    // A black orb wound about with smoke.
    private static void DarkStone(SKCanvas c)
    {
        Ink.Halo(c, 50, 52, 38, Ink.Hex("#b070ff"), 0.7f);
        using var orb = Ink.Circle(50, 54, 22);
        Ink.Shape(c, orb, Ink.Hex("#2a1a40"), 2f);
        Ink.Sheen(c, orb, 0.35f);
        using var smoke = Ink.P("M20 74 Q30 60 24 48 Q18 36 30 28 M80 34 Q70 44 78 56 Q86 68 74 80 M40 20 Q48 26 56 18 Q62 12 70 18");
        // Painted after the orb so that the strands pass in front where they meet it; the eye
        // follows last and stays clear of the smoke.
        Ink.Path(c, smoke, Ink.A(Ink.Hex("#b070ff"), 0.9f), 3.4f);
        Ink.Eye(c, 50, 54, 4, Ink.Hex("#d0a0ff"), true);
    }

    // A tall six-sided ice crystal with a snowflake frozen in it.
    private static void IceStone(SKCanvas c)
    {
        Ink.Halo(c, 50, 50, 38, Ink.Hex("#e0f8ff"), 0.75f);
        using var crystal = Ink.Poly(50, 10, 64, 22, 64, 76, 50, 90, 36, 76, 36, 22);
        Ink.Shape(c, crystal, Ink.Hex("#7adcff"), 2f);
        using var face = Ink.Poly(50, 10, 64, 22, 64, 76, 50, 90);
        // A quarter-opaque white over the right half, from x 50 to 64, makes that side look like a
        // lit face.
        Ink.Flat(c, face, Ink.A(SKColors.White, 0.25f));
        for (var i = 0; i < 3; i++)
        {
            // Three lines through the centre, at 0, 60 and 120 degrees, make the six arms of the
            // snowflake. Each arm is 11 long, which fits the crystal's half width of 14.
            var a = i * MathF.PI / 3;
            Ink.Line(c, 50 - (11 * MathF.Cos(a)), 50 - (11 * MathF.Sin(a)), 50 + (11 * MathF.Cos(a)), 50 + (11 * MathF.Sin(a)), SKColors.White, 2.2f);
        }

        Ink.Sparkle(c, 44, 28, 5, SKColors.White);
    }

    // A harpy's tail: a scaly stump that opens into a fan of broad, barred feathers.
    private static void HarpyTail(SKCanvas c)
    {
        for (var i = -2; i <= 2; i++)
        {
            c.Save();
            // All five feathers share one path and turn about their root at (34, 40), at 6, 28,
            // 50, 72 and 94 degrees. Later ones overlap earlier ones.
            c.RotateDegrees(50 + (i * 22), 34, 40);
            using var feather = Ink.P("M34 40 Q44 34 70 36 Q84 40 86 46 Q82 52 70 54 Q44 48 34 44 Z");
            // Even steps are dark and odd ones light. The test is for zero because -1 % 2 is -1 in
            // C#, so comparing with 1 would miss that feather.
            Ink.Shape(c, feather, Ink.Hex(i % 2 == 0 ? "#8a5a34" : "#a87a48"), 1.4f);
            for (var k = 0; k < 4; k++)
            {
                Ink.Line(c, 52 + (k * 8), 38, 52 + (k * 8), 52, Ink.Hex("#3a2414"), 2f);
            }

            Ink.Line(c, 36, 42, 84, 46, Ink.Hex("#f0e6c8"), 1f);
            c.Restore();
        }

        // Comes after the fan to hide the point where the feather roots converge.
        using var stump = Ink.P("M16 18 Q30 20 40 36 Q42 46 32 46 Q24 34 12 28 Z");
        Ink.Shape(c, stump, Ink.Hex("#c0a070"), 1.6f);
        using var scales = Ink.P("M20 24 Q24 30 22 34 M28 28 Q32 34 30 40");
        Ink.Path(c, scales, Ink.Hex("#6a5030"), 1.2f);
    }

    // A pair of jointed, hooked pincers facing each other.
    private static void CentipedeClaw(SKCanvas c)
    {
        var shell = Ink.Hex("#a0462a");
        foreach (var s in new[] { -1, 1 })
        {
            c.Save();
            // With s at 1 this changes nothing; with -1 it maps x to 100 - x. The hook's tip at x
            // 48 is then mirrored at 52, so the two points face each other across a gap of four
            // units.
            c.Scale(s, 1, 50, 0);
            using var hook = Ink.P("M22 86 Q16 66 22 50 Q30 30 48 22 Q40 36 38 50 Q34 66 34 86 Z");
            Ink.Shape(c, hook, shell, 1.8f);
            foreach (var y in new[] { 72f, 58f, 44f })
            {
                Ink.Line(c, 20, y, 36, y - 4, Ink.Dark(shell, 0.5f), 2f);
            }

            Ink.Sheen(c, hook, 0.4f);
            c.Restore();
        }
    }
}
