using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>The ten monsters themselves, from the bat of the first cave to the spider of the last.</summary>
internal static partial class Monsters
{
    private static void Bat(SKCanvas c)
    {
        var wing = Ink.Hex("#4a3046");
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
        Ink.Halo(c, 56, 58, 44, Ink.Hex("#ff7020"), 0.75f);
        using var trail = Ink.P("M40 40 Q20 30 6 40 Q18 46 14 54 Q26 54 20 66 Q32 64 34 78 Q44 70 56 82 Z");
        Ink.Flat(c, trail, Ink.Hex("#ff5a1a"));
        using var core = Ink.Circle(58, 58, 24);
        using (var fill = Ink.Radial(64, 50, 30, Ink.Hex("#fff4a0"), Ink.Hex("#ffb020"), Ink.Hex("#e83a10")))
        {
            c.DrawPath(core, fill);
        }

        Ink.Path(c, core, Ink.Hex("#a02008"), 1.6f);
        using var brows = Ink.P("M54 44 L64 48 M72 46 L80 42");
        Ink.Path(c, brows, Ink.Hex("#5a1004"), 2.6f);
        Ink.Eye(c, 60, 52, 3.4f, Ink.Hex("#2a0a00"));
        Ink.Eye(c, 75, 50, 3.4f, Ink.Hex("#2a0a00"));
        using var mouth = Ink.P("M58 64 Q68 72 78 62 Q68 66 58 64 Z");
        Ink.Flat(c, mouth, Ink.Hex("#5a1004"));
    }

    private static void Baboon(SKCanvas c)
    {
        var fur = Ink.Hex("#7a5a38");
        using (var tail = Ink.P("M28 62 Q10 54 12 36 Q16 50 30 56 Z"))
        {
            Ink.Shape(c, tail, Ink.Dark(fur, 0.15f), 1.6f);
        }

        // Hind leg, the far arm, the hunched body, then the near arm on its knuckles.
        using (var leg = Ink.P("M26 66 Q22 84 30 90 L42 90 Q36 82 40 70 Z"))
        {
            Ink.Shape(c, leg, Ink.Dark(fur, 0.2f), 1.8f);
        }

        Ink.Line(c, 58, 52, 62, 88, Ink.Dark(fur, 0.55f), 9);
        Ink.Line(c, 58, 52, 62, 88, Ink.Dark(fur, 0.3f), 7);
        using (var body = Ink.P("M24 70 Q20 50 40 44 Q56 38 68 44 Q72 60 60 70 Q44 78 24 70 Z"))
        {
            Ink.Shape(c, body, fur, 2f);
        }

        using (var arm = Ink.P("M62 46 Q76 58 76 88 L68 90 Q66 70 56 58 Z"))
        {
            Ink.Shape(c, arm, fur, 1.8f);
        }

        using (var knuckles = Ink.Oval(73, 89, 6, 3.5f))
        {
            Ink.Shape(c, knuckles, Ink.Hex("#3a2a20"), 1.2f, false);
        }

        using (var mane = Ink.P("M56 40 L52 28 L60 30 L60 18 L68 24 L72 14 L76 24 L84 20 L82 30 L90 32 L84 38 L80 50 L68 54 L58 50 Z"))
        {
            Ink.Shape(c, mane, Ink.Light(fur, 0.1f), 1.8f);
        }

        // A long dog-like muzzle with the red and blue of a mandrill, and a roaring jaw.
        using (var jaw = Ink.P("M70 44 Q82 46 92 46 Q90 54 80 56 Q72 54 70 48 Z"))
        {
            Ink.Shape(c, jaw, Ink.Hex("#5a1010"), 1.4f);
        }

        for (var i = 0; i < 4; i++)
        {
            var x = 78 + (i * 3.5f);
            using var tooth = Ink.Poly(x, 45, x + 2.4f, 45, x + 1.2f, 49.5f);
            Ink.Flat(c, tooth, SKColors.White);
        }

        using (var fangs = Ink.P("M76 45 L78 45 L77 51 Z M86 45 L88 45 L87.5 50 Z"))
        {
            Ink.Flat(c, fangs, SKColors.White);
        }

        using (var snout = Ink.P("M66 30 Q80 32 94 40 Q94 46 88 46 L70 44 Q64 38 66 30 Z"))
        {
            Ink.Shape(c, snout, Ink.Hex("#d83a30"), 1.5f);
        }

        Ink.Line(c, 74, 36, 86, 40, Ink.Hex("#3a60c8"), 2.6f);
        Ink.Line(c, 72, 40, 84, 43, Ink.Hex("#3a60c8"), 2.2f);
        Ink.Flat(c, Ink.Circle(93, 42, 1.6f), Ink.Hex("#1a0a0a"));
        Ink.Eye(c, 70, 30, 2.4f, Ink.Hex("#f0c020"));
        using var brow = Ink.P("M64 26 L76 29");
        Ink.Path(c, brow, Ink.Hex("#2a1a10"), 2.8f);
    }

    private static void Harpy(SKCanvas c)
    {
        var feather = Ink.Hex("#5a6a5a");
        foreach (var s in new[] { -1f, 1f })
        {
            using var w = Ink.P($"M50 46 Q{50 + (s * 30)} 10 {50 + (s * 46)} 14 Q{50 + (s * 40)} 30 {50 + (s * 44)} 40 Q{50 + (s * 34)} 42 {50 + (s * 38)} 52 Q{50 + (s * 26)} 54 {50 + (s * 20)} 62 Z");
            Ink.Shape(c, w, s < 0 ? Ink.Dark(feather, 0.25f) : feather, 1.8f);
        }

        using var body = Ink.P("M40 44 Q50 38 60 44 Q64 66 56 78 L44 78 Q36 66 40 44 Z");
        Ink.Shape(c, body, Ink.Light(feather, 0.1f), 1.8f);
        var talon = Ink.Hex("#e0b030");
        foreach (var x in new[] { 44f, 56f })
        {
            Ink.Line(c, x, 78, x, 88, talon, 3);
            Ink.Line(c, x, 88, x - 4, 92, talon, 2);
            Ink.Line(c, x, 88, x + 4, 92, talon, 2);
        }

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
        foreach (var s in new[] { -1f, 1f })
        {
            using var arm = Ink.P($"M{50 + (s * 22)} 46 Q{50 + (s * 38)} 36 {50 + (s * 40)} 24 Q{50 + (s * 32)} 40 {50 + (s * 24)} 56 Z");
            Ink.Flat(c, arm, Ink.A(Ink.Hex("#d0eefc"), 0.85f));
        }

        // Slanted, burning eye holes and a torn wailing mouth.
        using var eyes = Ink.P("M40 30 L52 36 Q48 42 42 38 Z M68 30 L56 36 Q60 42 66 38 Z");
        Ink.Flat(c, eyes, Ink.Hex("#0a1020"));
        Ink.Eye(c, 46, 37, 1.8f, Ink.Hex("#80f0ff"), true);
        Ink.Eye(c, 62, 37, 1.8f, Ink.Hex("#80f0ff"), true);
        using var mouth = Ink.P("M44 50 L48 47 L51 51 L54 46 L57 51 L60 47 L64 50 Q62 62 54 64 Q46 62 44 50 Z");
        Ink.Flat(c, mouth, Ink.Hex("#0a1020"));
        foreach (var s in new[] { -1f, 1f })
        {
            for (var i = 0; i < 3; i++)
            {
                Ink.Line(c, 50 + (s * (38 + i)), 24 + (i * 2), 50 + (s * (42 + (i * 2))), 16 + (i * 3), Ink.Hex("#d0eefc"), 1.6f);
            }
        }
    }

    private static void Centipede(SKCanvas c)
    {
        var shell = Ink.Hex("#9a3a1e");
        float[][] segments = [[14, 84], [24, 86], [34, 84], [42, 78], [48, 70], [52, 60], [56, 50], [62, 42], [70, 36]];
        for (var i = 0; i < segments.Length; i++)
        {
            var (x, y) = (segments[i][0], segments[i][1]);
            Ink.Line(c, x, y, x - 6, y + 9, Ink.Hex("#e0b040"), 1.8f);
            Ink.Line(c, x, y, x + 7, y + 8, Ink.Hex("#e0b040"), 1.8f);
        }

        for (var i = 0; i < segments.Length; i++)
        {
            var r = 6.5f + (i * 0.35f);
            using var seg = Ink.Oval(segments[i][0], segments[i][1], r, r * 0.8f);
            Ink.Shape(c, seg, i % 2 == 0 ? shell : Ink.Dark(shell, 0.15f), 1.4f, i == 0);
        }

        using var head = Ink.Oval(76, 30, 0.04f, 8);
        Ink.Shape(c, head, Ink.Dark(shell, 0.2f), 1.6f);
        using var mandibles = Ink.P("M82 34 Q94 34 92 44 Q88 38 82 38 M80 26 Q92 20 96 28 Q88 26 82 30");
        Ink.Path(c, mandibles, Ink.Hex("#2a1008"), 2.6f);
        Ink.Line(c, 72, 24, 66, 10, Ink.Hex("#e0b040"), 1.5f);
        Ink.Line(c, 76, 23, 80, 8, Ink.Hex("#e0b040"), 1.5f);
        Ink.Eye(c, 78, 28, 2.2f, Ink.Hex("#ffd040"), true);
    }

    private static void Revived(SKCanvas c)
    {
        var skin = Ink.Hex("#7a9a70");
        var rags = Ink.Hex("#3a3040");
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
        using var tatter = Ink.P("M38 66 L40 74 L44 66 L48 76 L52 66 L56 74 L60 66 Z");
        Ink.Flat(c, tatter, rags);
        // A rusted blade held forward in the skeletal arm.
        Ink.Line(c, 60, 38, 72, 52, skin, 5);
        Ink.Line(c, 72, 52, 92, 18, Ink.Hex("#8a5a3a"), 4);
        Ink.Line(c, 72, 52, 92, 18, Ink.Hex("#a8906a"), 1.6f);
        Ink.Line(c, 68, 50, 78, 56, Ink.Hex("#4a3a2a"), 3);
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
        using var tail = Ink.P("M34 58 Q14 60 2 78 Q20 70 36 72 Z");
        Ink.Shape(c, tail, Ink.Dark(hide, 0.1f), 1.8f);
        Ink.Line(c, 40, 70, 34, 90, Ink.Dark(hide, 0.25f), 9);
        using var body = Ink.P("M30 64 Q30 40 52 34 Q66 32 68 48 Q66 70 52 76 Q36 78 30 64 Z");
        Ink.Shape(c, body, hide, 2f);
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
        using var mouth = Ink.P("M74 32 L98 30 L96 40 L74 34 Z");
        Ink.Flat(c, mouth, Ink.Hex("#6a1010"));
        for (var i = 0; i < 5; i++)
        {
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

    private static void ColdSpirit(SKCanvas c)
    {
        Ink.Halo(c, 50, 46, 50, Ink.Hex("#a0f0ff"), 0.55f);
        using var robe = Ink.P("M34 30 Q50 20 66 30 Q78 60 80 88 Q64 78 58 92 Q50 80 42 92 Q36 78 20 88 Q22 60 34 30 Z");
        using (var fill = Ink.Linear(0, 20, 0, 92, Ink.Hex("#f0fcff"), Ink.Hex("#7cc8f0"), Ink.A(Ink.Hex("#2a70b0"), 0.5f)))
        {
            c.DrawPath(robe, fill);
        }

        Ink.Path(c, robe, Ink.Hex("#2a5a8a"), 1.8f);
        foreach (var s in new[] { -1f, 1f })
        {
            using var arm = Ink.P($"M{50 + (s * 14)} 36 Q{50 + (s * 34)} 40 {50 + (s * 44)} 22 L{50 + (s * 40)} 34 L{50 + (s * 48)} 30 L{50 + (s * 38)} 44 Q{50 + (s * 28)} 50 {50 + (s * 16)} 48 Z");
            Ink.Shape(c, arm, Ink.Hex("#c0ecff"), 1.4f);
        }

        using var hood = Ink.Oval(50, 30, 12, 13);
        Ink.Flat(c, hood, Ink.Hex("#0a1a30"));
        for (var i = -2; i <= 2; i++)
        {
            using var shard = Ink.Poly(50 + (i * 6) - 3, 20, 50 + (i * 7), 2 + (MathF.Abs(i) * 5), 50 + (i * 6) + 3, 20);
            Ink.Shape(c, shard, Ink.Hex("#e0faff"), 1.2f);
        }

        Ink.Eye(c, 45, 30, 2.6f, Ink.Hex("#c0ffff"), true);
        Ink.Eye(c, 55, 30, 2.6f, Ink.Hex("#c0ffff"), true);
        Ink.Sparkle(c, 16, 50, 5, Ink.Hex("#e0ffff"));
        Ink.Sparkle(c, 86, 56, 6, Ink.Hex("#e0ffff"));
    }

    private static void Spider(SKCanvas c)
    {
        Ink.Halo(c, 50, 56, 52, Ink.Hex("#ff1030"), 0.45f);
        var chitin = Ink.Hex("#241a26");
        for (var i = 0; i < 4; i++)
        {
            foreach (var s in new[] { -1f, 1f })
            {
                var knee = new SKPoint(50 + (s * (22 + (i * 6))), 30 + (i * 6));
                var foot = new SKPoint(50 + (s * (30 + (i * 5))), 90);
                using var leg = Ink.P($"M{50 + (s * 8)} {52 + (i * 3)} L{knee.X} {knee.Y} L{foot.X} {foot.Y}");
                Ink.Path(c, leg, Ink.Dark(chitin, 0.4f), 5.5f);
                Ink.Path(c, leg, Ink.Light(chitin, 0.15f), 3f);
                using var spike = Ink.Poly(knee.X - 1.5f, knee.Y, knee.X, knee.Y - 6, knee.X + 1.5f, knee.Y);
                Ink.Flat(c, spike, Ink.Hex("#601020"));
            }
        }

        using var abdomen = Ink.Oval(38, 56, 24, 20);
        Ink.Shape(c, abdomen, chitin, 2f);
        Ink.Sheen(c, abdomen, 0.25f);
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

    private static void Fangs(SKCanvas c, float x, float y, float gap, float length)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            using var fang = Ink.Poly(x + (s * gap) - 1.2f, y, x + (s * gap) + 1.2f, y, x + (s * gap), y + length);
            Ink.Flat(c, fang, SKColors.White);
        }
    }
}
