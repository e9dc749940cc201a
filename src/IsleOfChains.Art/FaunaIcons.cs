/*
 * Paints the head of a game animal face on, from a table row that gives its colours, ear type,
 * horn type and width. Hunt works from back to front: ears and antlers go behind the head, then
 * come curved horns, muzzle, nose, tusks or fangs, and the eyes last. Traits shared by several
 * animals come from the Beast row, while one-off details test the level directly. The order of the
 * rows therefore matters, as those tests and the hide drawing in Skin rely on the same index.
 */
using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>Game animals, their skins and meat, and the artefacts taken from cave monsters.</summary>
internal static partial class FaunaIcons
{
    /// <summary>
    /// Selects the ear shape in Hunt; None takes the default branch, which draws a spiky crest
    /// instead of ears.
    /// </summary>
    private enum Ears { Long, Pointed, Round, Small, None }

    /// <summary>
    /// Wide multiplies the head's base half width of 22, and Hunt also uses it to place ears, horns
    /// and eyes. Skin takes only Fur from the row.
    /// </summary>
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
        // Half the head's width: 18.7 for the narrowest row and 26.4 for the widest. Offsets built
        // on w keep the features at the edge of the head when Wide changes.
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
                    // The outer base point lies two units beyond the side of the head and the tip
                    // one unit within it, so wider heads carry wider ears. The head is drawn later
                    // and covers the inner base.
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

        // Antlers belong to this stage, before the head, so that their roots vanish behind it.
        // Curved horns, type 3, come after the head and sit in front.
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
                    // Nine strands spaced a quarter of w apart run from one side of the head to
                    // the other, with i = 4 at the centre. Their tops drop from y 32 in the middle
                    // to 40 at the sides, following the curve of the brow.
                    var x = 50 - w + (i * w / 4);
                    Ink.Line(c, x, 32 + (MathF.Abs(i - 4) * 2), x + 2, 40, Ink.Hex("#c8d6e0"), 2f);
                }
            }
        }

        if (lv == 7)
        {
            for (var i = 0; i < 6; i++)
            {
                // Two rows of three across the forehead: i = 4 is column 1, row 1, at (50, 46).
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
        // Makes the muzzle 15 percent taller for levels 1 and 3; its width depends on Wide alone.
        var snoutLong = lv is 1 or 3 ? 1.15f : 1f;
        // The lizard goes without a muzzle, since the oval would cover the mouth and tongue drawn
        // above.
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
                // Comes after the muzzle so that the tusks rise in front of it, from a root near y
                // 70 to a tip at 58.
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
            // Eyes sit at 42 percent of the half width, so they move apart on broader heads: 9.24
            // units from the centre when Wide is 1. The lizard's are exactly round, the others
            // slightly taller.
            using var e = Ink.Oval(50 + (s * w * 0.42f), 48, 3.3f, lv == 7 ? 3.3f : 3.6f);
            Ink.Flat(c, e, lv == 7 || lv == 9 ? eye : Ink.Hex("#1a1a1a"));
            if (lv == 7)
            {
                // A slit pupil five units tall, kept shorter than the 6.6-unit eye so that yellow
                // shows above and below it.
                Ink.Line(c, 50 + (s * w * 0.42f), 45.5f, 50 + (s * w * 0.42f), 50.5f, Ink.Hex("#1a1a1a"), 1.2f);
            }

            // The glint is offset one unit to the right in both eyes, not mirrored with s, so the
            // light seems to come from one side. It comes last to stay on top of the pupil.
            Ink.Flat(c, Ink.Circle(50 + (s * w * 0.42f) + 1, 46.8f, 1), SKColors.White);
        }
    }
}
