using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>Game animals, their skins and meat, and the artefacts taken from cave monsters.</summary>
internal static partial class FaunaIcons
{
    private enum Ears { Long, Pointed, Round, Small, None }

    private sealed record Beast(string Fur, string Muzzle, Ears Ears, int Horns, float Wide);

    // Horns: 0 none, 1 small antlers, 2 broad antlers, 3 curved horns, 4 tusks.
    private static readonly Beast[] Beasts =
    [
        new("#b8a08a", "#efe4d6", Ears.Long, 0, 0.85f), new("#e07a2e", "#fbf3ea", Ears.Pointed, 0, 0.9f),
        new("#b9834f", "#ead2b0", Ears.Pointed, 1, 0.9f), new("#7b8088", "#e6e6e6", Ears.Pointed, 0, 1f),
        new("#5e4333", "#8a6a58", Ears.Small, 4, 1.05f), new("#6e4c30", "#9a7a5a", Ears.Pointed, 2, 1f),
        new("#7a4e2d", "#b08660", Ears.Round, 0, 1.15f), new("#5f9a3c", "#a8d080", Ears.None, 0, 0.95f),
        new("#3d2f28", "#6a5a50", Ears.Small, 3, 1.15f), new("#eef3f7", "#8fb3d6", Ears.Round, 3, 1.2f),
    ];

    public static void Hunt(SKCanvas c, int lv)
    {
        var b = Beasts[lv];
        var fur = Ink.Hex(b.Fur);
        var w = 22 * b.Wide;
        switch (b.Ears)
        {
            case Ears.Long:
                foreach (var s in new[] { -1, 1 })
                {
                    using var ear = Ink.Oval(50 + (s * 9), 24, 5.5f, 17);
                    Ink.Shape(c, ear, fur, 1.5f);
                    using var inner = Ink.Oval(50 + (s * 9), 25, 2.6f, 12);
                    Ink.Flat(c, inner, Ink.Hex("#f0b8b8"));
                }

                break;
            case Ears.Pointed:
                foreach (var s in new[] { -1, 1 })
                {
                    using var ear = Ink.Poly(50 + (s * 8), 40, 50 + (s * (w - 1)), 18, 50 + (s * (w + 2)), 44);
                    Ink.Shape(c, ear, fur, 1.5f);
                }

                break;
            case Ears.Round:
                foreach (var s in new[] { -1, 1 })
                {
                    using var ear = Ink.Circle(50 + (s * (w - 4)), 34, 7);
                    Ink.Shape(c, ear, fur, 1.5f);
                }

                break;
            case Ears.Small:
                foreach (var s in new[] { -1, 1 })
                {
                    using var ear = Ink.Poly(50 + (s * (w - 10)), 38, 50 + (s * (w + 2)), 30, 50 + (s * (w - 2)), 46);
                    Ink.Shape(c, ear, fur, 1.5f);
                }

                break;
            default:
                using (var crest = Ink.P("M32 40 L36 24 L42 34 L46 16 L50 30 L54 16 L58 34 L64 24 L68 40 Z"))
                {
                    Ink.Shape(c, crest, Ink.Hex("#d8a030"), 1.2f);
                }

                break;
        }

        if (b.Horns is 1 or 2)
        {
            var antler = Ink.Hex("#d8c3a0");
            foreach (var s in new[] { -1, 1 })
            {
                if (b.Horns == 1)
                {
                    Ink.Line(c, 50 + (s * 8), 34, 50 + (s * 20), 12, antler, 3f);
                    Ink.Line(c, 50 + (s * 14), 24, 50 + (s * 24), 22, antler, 2.5f);
                    Ink.Line(c, 50 + (s * 17), 18, 50 + (s * 13), 9, antler, 2.5f);
                }
                else
                {
                    using var palm = Ink.P($"M{50 + (s * 10)} 36 Q{50 + (s * 20)} 30 {50 + (s * 26)} 26 L{50 + (s * 40)} 14 L{50 + (s * 36)} 22 L{50 + (s * 42)} 24 L{50 + (s * 36)} 30 L{50 + (s * 40)} 34 Q{50 + (s * 28)} 38 {50 + (s * 12)} 40 Z");
                    Ink.Shape(c, palm, antler, 1.4f);
                }
            }
        }

        using (var head = lv == 7 ? Ink.Oval(50, 50, w * 0.9f, 20) : Ink.Oval(50, 52, w, 21))
        {
            Ink.Shape(c, head, fur, 2f);
            if (lv == 9)
            {
                for (var i = 0; i < 9; i++)
                {
                    var x = 50 - w + (i * w / 4);
                    Ink.Line(c, x, 32 + (MathF.Abs(i - 4) * 2), x + 2, 40, Ink.Hex("#c8d6e0"), 2f);
                }
            }
        }

        if (lv == 7)
        {
            for (var i = 0; i < 6; i++)
            {
                using var scale = Ink.Circle(40 + (i % 3 * 10), 40 + (i / 3 * 6), 3);
                Ink.Path(c, scale, Ink.Dark(fur, 0.3f), 1f);
            }

            // A wide lipless mouth and a forked tongue make it a lizard.
            using var mouth = Ink.P("M34 62 Q50 72 66 62");
            Ink.Path(c, mouth, Ink.Dark(fur, 0.5f), 1.8f);
            using var tongue = Ink.P("M50 68 L50 80 M50 78 L46 84 M50 78 L54 84");
            Ink.Path(c, tongue, Ink.Hex("#d83050"), 1.8f);
        }

        if (b.Horns == 3)
        {
            var horn = Ink.Hex(lv == 9 ? "#9aa6b8" : "#e8dcc0");
            foreach (var s in new[] { -1, 1 })
            {
                using var h = Ink.P($"M{50 + (s * (w - 6))} 40 Q{50 + (s * (w + 16))} 40 {50 + (s * (w + 10))} 20 Q{50 + (s * (w + 10))} 34 {50 + (s * (w - 4))} 34 Z");
                Ink.Shape(c, h, horn, 1.4f);
            }
        }

        var muzzle = Ink.Hex(b.Muzzle);
        var snoutLong = lv is 1 or 3 ? 1.15f : 1f;
        if (lv != 7)
        {
            using var m = Ink.Oval(50, 64, 11 * b.Wide, 9 * snoutLong);
            Ink.Shape(c, m, muzzle, 1.2f, false);
        }

        if (lv == 7)
        {
            Ink.Flat(c, Ink.Circle(46, 58, 1.3f), Ink.Hex("#1a2a10"));
            Ink.Flat(c, Ink.Circle(54, 58, 1.3f), Ink.Hex("#1a2a10"));
        }
        else if (lv == 4)
        {
            using var disk = Ink.Oval(50, 66, 7, 5);
            Ink.Shape(c, disk, Ink.Hex("#d49a8a"), 1.2f, false);
            Ink.Flat(c, Ink.Circle(47.5f, 66, 1.3f), Ink.Hex("#3a2020"));
            Ink.Flat(c, Ink.Circle(52.5f, 66, 1.3f), Ink.Hex("#3a2020"));
        }
        else
        {
            using var nose = Ink.Oval(50, 60, 4.2f, 3);
            Ink.Shape(c, nose, Ink.Hex(lv == 0 ? "#d88a98" : "#2a1c18"), 0.8f, false);
        }

        if (b.Horns == 4)
        {
            foreach (var s in new[] { -1, 1 })
            {
                using var tusk = Ink.P($"M{50 + (s * 8)} 70 Q{50 + (s * 16)} 68 {50 + (s * 15)} 58 Q{50 + (s * 12)} 66 {50 + (s * 7)} 67 Z");
                Ink.Shape(c, tusk, Ink.Hex("#f4ecd8"), 1f, false);
            }
        }

        if (lv == 9)
        {
            foreach (var s in new[] { -1, 1 })
            {
                using var fang = Ink.Poly(50 + (s * 3), 70, 50 + (s * 6), 70, 50 + (s * 4.5f), 76);
                Ink.Flat(c, fang, SKColors.White, 0.6f);
            }
        }

        var eye = lv == 7 ? Ink.Hex("#f0d030") : lv == 9 ? Ink.Hex("#2a70d0") : Ink.Hex("#1a1a1a");
        foreach (var s in new[] { -1, 1 })
        {
            using var e = Ink.Oval(50 + (s * w * 0.42f), 48, 3.3f, lv == 7 ? 3.3f : 3.6f);
            Ink.Flat(c, e, lv == 7 || lv == 9 ? eye : Ink.Hex("#1a1a1a"));
            if (lv == 7)
            {
                Ink.Line(c, 50 + (s * w * 0.42f), 45.5f, 50 + (s * w * 0.42f), 50.5f, Ink.Hex("#1a1a1a"), 1.2f);
            }

            Ink.Flat(c, Ink.Circle(50 + (s * w * 0.42f) + 1, 46.8f, 1), SKColors.White);
        }
    }

    public static void Skin(SKCanvas c, int lv)
    {
        var b = Beasts[lv];
        var fur = Ink.Hex(b.Fur);
        var stretch = 0.85f + (lv * 0.03f);
        PeltMarks(c, lv, fur);
        c.Save();
        c.Scale(stretch, 1, 50, 50);
        using var pelt = Ink.P("M50 18 Q56 18 58 26 L64 28 L78 20 L80 30 L70 38 Q72 50 70 60 L80 70 L76 80 L64 72 Q58 78 56 86 L50 84 L44 86 Q42 78 36 72 L24 80 L20 70 L30 60 Q28 50 30 38 L20 30 L22 20 L36 28 L42 26 Q44 18 50 18 Z");
        Ink.Shape(c, pelt, fur, 2f);
        c.Save();
        c.ClipPath(pelt, SKClipOperation.Intersect, true);
        switch (lv)
        {
            case 2:
                for (var i = 0; i < 8; i++)
                {
                    Ink.Flat(c, Ink.Circle(40 + (i % 3 * 10), 36 + (i / 3 * 12), 2.5f), Ink.Hex("#f2e6d0"));
                }

                break;
            case 1:
            case 3:
            case 5:
            case 8:
                using (var stripe = Ink.Oval(50, 52, 7, 30))
                {
                    Ink.Flat(c, stripe, Ink.Dark(fur, 0.3f));
                }

                break;
            case 4:
            case 6:
                for (var i = 0; i < 14; i++)
                {
                    var x = 34 + (i % 5 * 8);
                    var y = 32 + (i / 5 * 16);
                    Ink.Line(c, x, y, x + 2, y + 6, Ink.Dark(fur, 0.35f), 1.3f);
                }

                break;
            case 7:
                for (var i = 0; i < 16; i++)
                {
                    using var scale = Ink.Circle(36 + (i % 4 * 9) + (i / 4 % 2 * 4), 32 + (i / 4 * 11), 4);
                    Ink.Path(c, scale, Ink.Dark(fur, 0.35f), 1.2f);
                }

                break;
            case 9:
                for (var i = 0; i < 18; i++)
                {
                    var x = 32 + (i % 6 * 7);
                    var y = 30 + (i / 6 * 16);
                    Ink.Line(c, x, y, x - 2, y + 9, Ink.Hex("#c8d6e0"), 1.6f);
                }

                break;
            default:
                break;
        }

        c.Restore();
        Ink.Sheen(c, pelt, 0.3f);
        c.Restore();
        using var stitch = Ink.Stroke(Ink.A(Ink.Dark(fur, 0.5f), 0.8f), 1f);
        stitch.PathEffect = SKPathEffect.CreateDash([2.5f, 2.5f], 0);
        using var edge = Ink.P("M40 30 Q50 26 60 30 Q66 50 60 74 Q50 78 40 74 Q34 50 40 30 Z");
        c.Save();
        c.Scale(stretch, 1, 50, 50);
        c.DrawPath(edge, stitch);
        c.Restore();
    }

    // Boar gives a rack of ribs, elk a roast tied with string, lizard a curled tail in its scaly skin.
    private static void OtherCut(SKCanvas c, int lv, SKColor meat, SKColor bone)
    {
        switch (lv)
        {
            case 4:
                {
                    for (var i = 0; i < 5; i++)
                    {
                        var x = 26 + (i * 12);
                        using var rib = Ink.P($"M{x} 30 Q{x + 6} 20 {x + 4} 12");
                        Ink.Path(c, rib, Ink.Dark(bone, 0.5f), 6f);
                        Ink.Path(c, rib, bone, 4f);
                    }

                    using var rack = Ink.P("M18 38 Q50 26 86 36 Q90 58 80 74 Q50 84 22 74 Q14 58 18 38 Z");
                    Ink.Shape(c, rack, meat, 2f);
                    for (var i = 0; i < 4; i++)
                    {
                        Ink.Line(c, 32 + (i * 12), 38, 30 + (i * 12), 74, Ink.Dark(meat, 0.3f), 1.6f);
                    }

                    Ink.Sheen(c, rack, 0.3f);
                    break;
                }

            case 5:
                {
                    using var roast = Ink.Rect(16, 34, 68, 38, 18);
                    Ink.Shape(c, roast, meat, 2f);
                    using var end = Ink.Oval(22, 53, 8, 18);
                    Ink.Shape(c, end, Ink.Light(meat, 0.25f), 1.4f, false);
                    foreach (var x in new[] { 36f, 50f, 64f })
                    {
                        Ink.Line(c, x, 33, x + 2, 73, Ink.Hex("#f4ecd8"), 2.4f);
                    }

                    Ink.Sheen(c, roast, 0.35f);
                    break;
                }

            default:
                {
                    using var tail = Ink.P("M16 40 Q40 22 66 30 Q90 40 84 64 Q78 82 58 78 Q66 70 66 60 Q64 46 48 46 Q30 46 16 58 Z");
                    Ink.Shape(c, tail, meat, 2f);
                    c.Save();
                    c.ClipPath(tail, SKClipOperation.Intersect, true);
                    for (var i = 0; i < 18; i++)
                    {
                        using var scale = Ink.Circle(18 + (i % 6 * 12), 28 + (i / 6 * 14), 5);
                        Ink.Path(c, scale, Ink.Dark(meat, 0.35f), 1.2f);
                    }

                    c.Restore();
                    using var cut = Ink.Oval(17, 49, 4, 9);
                    Ink.Shape(c, cut, Ink.Hex("#cc5a58"), 1.2f, false);
                    Ink.Sheen(c, tail, 0.3f);
                    break;
                }
        }
    }

    /// <summary>What sets each hide apart at a glance: its ears, horns, tail or claws, drawn behind the pelt.</summary>
    private static void PeltMarks(SKCanvas c, int lv, SKColor fur)
    {
        var horn = Ink.Hex("#e8dcc0");
        switch (lv)
        {
            case 0:
                foreach (var s in new[] { -1, 1 })
                {
                    using var ear = Ink.Oval(50 + (s * 6), 10, 3.5f, 10);
                    Ink.Shape(c, ear, fur, 1.4f);
                }

                break;
            case 1:
                {
                    using var tail = Ink.P("M54 82 Q66 92 82 88 Q92 84 90 74 Q80 84 62 78 Z");
                    Ink.Shape(c, tail, fur, 1.4f);
                    using var tip = Ink.P("M84 86 Q92 84 90 74 Q86 82 80 84 Z");
                    Ink.Flat(c, tip, Ink.Hex("#f4ecd8"));
                    break;
                }

            case 3:
                foreach (var s in new[] { -1, 1 })
                {
                    using var ear = Ink.Poly(50 + (s * 2), 20, 50 + (s * 8), 6, 50 + (s * 10), 22);
                    Ink.Shape(c, ear, fur, 1.4f);
                }

                break;
            case 2:
            case 5:
                foreach (var s in new[] { -1, 1 })
                {
                    // Antlers: the deer's branched, the elk's broad palms.
                    using var antler = lv == 2
                        ? Ink.P($"M{50 + (s * 3)} 20 L{50 + (s * 14)} 4 M{50 + (s * 9)} 12 L{50 + (s * 18)} 12 M{50 + (s * 12)} 8 L{50 + (s * 10)} 0")
                        : Ink.P($"M{50 + (s * 3)} 20 Q{50 + (s * 10)} 14 {50 + (s * 14)} 14 L{50 + (s * 28)} 2 L{50 + (s * 30)} 10 L{50 + (s * 36)} 6 L{50 + (s * 32)} 18 Q{50 + (s * 20)} 22 {50 + (s * 3)} 22 Z");
                    if (lv == 2)
                    {
                        Ink.Path(c, antler, Ink.Dark(horn, 0.5f), 4.5f);
                        Ink.Path(c, antler, horn, 2.6f);
                    }
                    else
                    {
                        Ink.Shape(c, antler, horn, 1.4f);
                    }
                }

                break;
            case 4:
                foreach (var s in new[] { -1, 1 })
                {
                    using var tusk = Ink.P($"M{50 + (s * 4)} 20 Q{50 + (s * 16)} 18 {50 + (s * 14)} 6 Q{50 + (s * 10)} 14 {50 + (s * 3)} 16 Z");
                    Ink.Shape(c, tusk, horn, 1.2f);
                }

                break;
            case 6:
                foreach (var (x, y) in new[] { (18f, 18f), (82f, 18f), (20f, 82f), (80f, 82f) })
                {
                    for (var k = -1; k <= 1; k++)
                    {
                        Ink.Line(c, x + (k * 4), y, x + (k * 5) + (x < 50 ? -4 : 4), y + (y < 50 ? -8 : 8), Ink.Hex("#f4ecd8"), 2.4f);
                    }
                }

                foreach (var s in new[] { -1, 1 })
                {
                    using var ear = Ink.Circle(50 + (s * 8), 16, 5);
                    Ink.Shape(c, ear, fur, 1.4f);
                }

                break;
            case 7:
                {
                    using var tail = Ink.P("M46 82 Q44 94 58 94 Q80 94 92 80 Q76 88 56 84 Z");
                    Ink.Shape(c, tail, fur, 1.4f);
                    break;
                }

            case 8:
                foreach (var s in new[] { -1, 1 })
                {
                    using var hornPath = Ink.P($"M{50 + (s * 4)} 22 Q{50 + (s * 30)} 24 {50 + (s * 34)} 4 Q{50 + (s * 22)} 16 {50 + (s * 4)} 16 Z");
                    Ink.Shape(c, hornPath, Ink.Hex("#3a3430"), 1.4f);
                }

                break;
            default:
                // The yeti's long shaggy white fringe all round.
                for (var i = 0; i < 16; i++)
                {
                    var a = i * MathF.PI / 8;
                    Ink.Line(c, 50 + (30 * MathF.Cos(a)), 52 + (30 * MathF.Sin(a)), 50 + (42 * MathF.Cos(a)), 52 + (42 * MathF.Sin(a)), fur, 4f);
                }

                break;
        }
    }

    private static readonly string[] MeatColors =
        ["#f0a8a0", "#e08a80", "#cc5a58", "#b8484a", "#c0505a", "#a83a40", "#9a2c34", "#b8a070", "#8a2028", "#f0b0c0"];

    public static void Meat(SKCanvas c, int lv)
    {
        var meat = Ink.Hex(MeatColors[lv]);
        if (lv == 9)
        {
            // The yeti's brain: lobes and folds.
            Ink.Halo(c, 50, 50, 36, Ink.Hex("#c8e4ff"), 0.5f);
            using var brain = Ink.P("M22 56 Q18 36 34 30 Q42 20 54 24 Q68 20 76 32 Q86 42 80 58 Q78 70 64 70 Q56 76 46 72 Q30 74 22 56 Z");
            Ink.Shape(c, brain, meat, 2f);
            using var folds = Ink.P("M50 26 Q46 36 52 44 Q58 52 50 62 Q46 68 50 72 M34 36 Q40 42 34 50 Q30 56 36 62 M66 34 Q60 42 68 48 Q74 54 66 62 M28 48 Q34 50 32 56 M72 40 Q78 44 76 50");
            Ink.Path(c, folds, Ink.Dark(meat, 0.35f), 1.8f);
            Ink.Sheen(c, brain, 0.4f);
            return;
        }

        var bone = Ink.Hex("#f4ecd8");
        if (lv is 4 or 5 or 7)
        {
            OtherCut(c, lv, meat, bone);
            return;
        }

        if (lv == 3)
        {
            // The middle game gives steaks: a slab with a rim of fat and a round of bone.
            c.Save();
            c.RotateDegrees(-12, 50, 52);
            using var slab = Ink.P("M18 52 Q16 30 42 28 Q66 24 80 38 Q90 54 76 68 Q58 80 36 76 Q18 70 18 52 Z");
            Ink.Shape(c, slab, Ink.Hex("#f4e2c8"), 2f);
            using var lean = Ink.P("M24 52 Q24 36 44 34 Q64 31 74 42 Q82 54 72 64 Q56 72 38 70 Q24 66 24 52 Z");
            Ink.Shape(c, lean, meat, 1.4f, false);
            using var marbling = Ink.P("M32 46 Q44 40 52 48 M40 60 Q52 56 62 62 M58 42 Q66 46 70 52");
            Ink.Path(c, marbling, Ink.Light(meat, 0.55f), 1.6f);
            using var marrow = Ink.Circle(60 - (lv * 2), 52, 6);
            Ink.Shape(c, marrow, bone, 1.4f, false);
            Ink.Flat(c, Ink.Circle(60 - (lv * 2), 52, 2.4f), Ink.Hex("#c89a7a"));
            Ink.Sheen(c, lean, 0.3f);
            c.Restore();
            return;
        }

        // Small game gives a drumstick; the great beasts a whole haunch on a thick bone.
        var big = lv >= 6;
        var boneWidth = big ? 10f : 6f;
        Ink.Line(c, 58, 52, 80, 28, Ink.Dark(bone, 0.5f), boneWidth + 2);
        Ink.Line(c, 58, 52, 80, 28, bone, boneWidth);
        foreach (var (x, y) in new[] { (78f, 24f), (84f, 30f) })
        {
            using var knob = Ink.Circle(x, y, big ? 6.5f : 5);
            Ink.Shape(c, knob, bone, 1.4f, false);
        }

        var size = big ? 1.18f + ((lv - 6) * 0.04f) : 0.85f + (lv * 0.06f);
        c.Save();
        c.Scale(size, size, 40, 60);
        using var hunk = Ink.P("M22 56 Q18 36 36 32 Q52 28 62 44 Q70 58 58 72 Q44 84 30 76 Q22 70 22 56 Z");
        Ink.Shape(c, hunk, meat, 2f);
        if (big)
        {
            using var rind = Ink.P("M24 62 Q30 78 46 78 Q60 76 64 62");
            Ink.Path(c, rind, Ink.Hex("#f4e2c8"), 3.5f);
        }

        using var fat = Ink.P("M28 50 Q34 40 46 40 M30 62 Q40 56 52 60 M40 70 Q48 68 56 62");
        Ink.Path(c, fat, Ink.Light(meat, 0.6f), 2.4f);
        Ink.Sheen(c, hunk, 0.35f);
        c.Restore();
    }
}
