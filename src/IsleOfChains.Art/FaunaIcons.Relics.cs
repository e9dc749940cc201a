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
            ring.PathEffect = SKPathEffect.CreateDash([6, 3, 1.5f, 3], 0);
            c.DrawCircle(50, 50, 36, ring);
        }

        switch (lv)
        {
            case 1: Gem(c, "#ff7a1e", "#ffd040"); break;
            case 4: Gem(c, "#4a2a70", "#b070ff"); break;
            case 6: Gem(c, "#c01828", "#ff5060"); break;
            case 8: Gem(c, "#7adcff", "#e0f8ff"); break;
            case 0:
                {
                    // A leathery tail with a membrane and a bony, barbed tip.
                    using var membrane = Ink.P("M22 78 Q36 60 46 58 Q58 44 72 32 Q60 54 52 62 Q40 76 22 78 Z");
                    Ink.Shape(c, membrane, Ink.Hex("#5a3a4e"), 1.4f);
                    using var tail = Ink.P("M22 78 Q40 70 48 56 Q56 40 70 34 Q78 30 80 22");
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
                        var y = 49 + (i == 1 ? 2 : 0);
                        using var tooth = Ink.P($"M{x - 5} {y} Q{x} {y - 3} {x + 5} {y} Q{x + 3} {y + 14} {x} {y + 24} Q{x - 3} {y + 14} {x - 5} {y} Z");
                        Ink.Shape(c, tooth, Ink.Hex("#f4ecd0"), 1.6f);
                    }

                    break;
                }

            case 3:
                for (var i = -2; i <= 2; i++)
                {
                    c.Save();
                    c.RotateDegrees(i * 18, 50, 78);
                    using var feather = Ink.P("M50 78 Q42 50 50 18 Q58 50 50 78 Z");
                    Ink.Shape(c, feather, Ink.Hex(i % 2 == 0 ? "#6a7a62" : "#8a9a6a"), 1.2f);
                    Ink.Line(c, 50, 76, 50, 24, Ink.Hex("#e8e0c0"), 0.9f);
                    c.Restore();
                }

                break;
            case 5:
            case 9:
                {
                    var shell = Ink.Hex(lv == 5 ? "#a0462a" : "#1e1a24");
                    if (lv == 9)
                    {
                        Ink.Halo(c, 50, 50, 36, Ink.Hex("#ff2040"), 0.6f);
                    }

                    using var claw = Ink.P("M28 80 Q24 56 40 40 Q54 26 76 22 Q62 32 56 44 Q66 44 74 38 Q68 54 52 60 Q44 66 42 82 Z");
                    Ink.Shape(c, claw, shell, 2f);
                    Ink.Line(c, 36, 60, 46, 64, Ink.Dark(shell, 0.4f), 1.6f);
                    Ink.Line(c, 40, 48, 50, 54, Ink.Dark(shell, 0.4f), 1.6f);
                    if (lv == 9)
                    {
                        Ink.Line(c, 38, 56, 50, 50, Ink.Hex("#ff3050"), 2f);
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

    private static void Gem(SKCanvas c, string body, string glow)
    {
        var g = Ink.Hex(glow);
        Ink.Halo(c, 50, 50, 36, g, 0.75f);
        using var stone = Ink.Poly(50, 18, 74, 34, 70, 66, 50, 82, 30, 66, 26, 34);
        Ink.Shape(c, stone, Ink.Hex(body), 2f);
        using var facets = Ink.P("M50 18 L50 44 L74 34 M50 44 L26 34 M50 44 L40 66 L50 82 L60 66 L50 44 M40 66 L30 66 M60 66 L70 66");
        Ink.Path(c, facets, Ink.A(g, 0.8f), 1.2f);
        using var top = Ink.Poly(50, 18, 74, 34, 50, 44, 26, 34);
        Ink.Flat(c, top, Ink.A(g, 0.45f));
        Ink.Sparkle(c, 40, 30, 6, SKColors.White);
    }
}
