/*
 * Paints one battle picture from a figure name and a state name, in units of a 100-wide square
 * that Paint scales to the asked pixel size. Names that start with "Monster" go to Monsters.Paint
 * with the number that follows; other names pick a Look, and Person lays out the state's effects
 * around Body. Body works from back to front and hands the front hand's position to Held, so pose
 * and weapon stay together. Later drawing covers earlier drawing, and transforms nest through Save
 * and Restore, so both the order of calls and their pairing matter.
 */
using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>
/// Battle figures: the four people looks and the ten monsters, each in the six animation states.
/// Drawn in a 100 × 100 space, facing right, feet on y = 92.
/// </summary>
internal static class Figures
{
    /// <summary>
    /// An empty Band means no headband. The four flags are positional and share one type, so
    /// swapping two of them in the table still compiles. Emperor replaces legs, boots and belt with
    /// a full robe and also enlarges the body.
    /// </summary>
    private sealed record Look(
        string Skin, string Hair, string Tunic, string Legs, bool Woman, bool Beard, bool Chains, bool Emperor, string Band);

    /// <summary>
    /// Keys match by exact case. A name that is neither here nor starts with "Monster" makes the
    /// lookup throw KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<string, Look> Looks = new(StringComparer.Ordinal)
    {
        ["MainHero"] = new("#e4b48a", "#5a3a20", "#2f6f9a", "#5a4a3a", false, false, true, false, "#d03030"),
        ["Hero2"] = new("#b07850", "#1e1a18", "#8a3a2a", "#4a3a30", false, true, false, false, ""),
        ["Ledy"] = new("#f0c8a0", "#a04a20", "#3a8a5a", "#6a4a3a", true, false, false, false, ""),
        ["Boss"] = new("#d8a878", "#2a1a10", "#5a2080", "#3a1050", false, true, false, true, ""),
    };

    public static void Paint(SKCanvas c, int size, string figure, string state)
    {
        if (state == Platform.PictureIds.HitFlashState)
        {
            // The stand pose in solid white; the steep alpha curve drops the soft shadow and faint auras
            // so that only the figure itself flashes.
            using var white = new SKPaint
            {
                ColorFilter = SKColorFilter.CreateColorMatrix(
                [
                    0, 0, 0, 0, 1,
                    0, 0, 0, 0, 1,
                    0, 0, 0, 0, 1,
                    0, 0, 0, 4, -2.2f,
                ]),
            };
            // The filter acts on the finished layer when Restore merges it, so the figure flashes
            // as one piece. The new alpha is 4a - 2.2: 0.55 or less becomes 0, 0.8 or more becomes
            // 1. The ground shadow, 110/255 or about 0.43, gives -0.47 and disappears.
            c.SaveLayer(white);
            // Called before any scaling is set here, because the inner call applies the size
            // itself.
            Paint(c, size, figure, "Stand");
            c.Restore();
            return;
        }

        c.Save();
        c.Scale(size / 100f);
        if (figure.StartsWith("Monster", StringComparison.Ordinal))
        {
            // Skips the seven letters of "Monster": "Monster3" gives 3 and a shadow radius of 28.
            // A name with no whole number after the prefix throws FormatException.
            var lv = int.Parse(figure.AsSpan(7), System.Globalization.CultureInfo.InvariantCulture);
            Shadow(c, 22 + (lv * 2));
            Monsters.Paint(c, lv, state);
        }
        else
        {
            // People stand a little inside the frame so that raised arms, swings and the crown fit.
            c.Scale(0.88f, 0.88f, 50, 96);
            // The scale is pinned at (50, 96), near the ground: feet at y 92 move only to 92.5,
            // while a point at y 0 comes down to 11.5. The emperor needs that room, since Body
            // enlarges him by another tenth.
            Person(c, Looks[figure], state);
        }

        c.Restore();
    }

    private static void Shadow(SKCanvas c, float rx)
    {
        using var shadow = Ink.Glow(new SKColor(0, 0, 0, 110), 2.5f);
        c.DrawOval(50, 92, rx, 4, shadow);
    }

    /// <summary>A person: the pose sets where the hands go and what they hold.</summary>
    /// <summary>A person's "Dead" picture with or without the dropped weapon, so a test can find where the weapon lies.</summary>
    internal static Platform.PictureImage PaintFallen(string figure, bool weapon) =>
        Render.ToPicture(PictureCatalog.FigureSize, PictureCatalog.FigureSize, c =>
        {
            // Repeats the two scales that Paint applies to people, so positions found in this
            // picture match the ordinary one; change them together.
            c.Scale(PictureCatalog.FigureSize / 100f);
            c.Scale(0.88f, 0.88f, 50, 96);
            Person(c, Looks[figure], "Dead", weapon);
        });

    /// <summary>
    /// Effects drawn before Body appear behind the person, those after it in front. The weapon flag
    /// matters only in the "Dead" state.
    /// </summary>
    private static void Person(SKCanvas c, Look look, string state, bool weapon = true)
    {
        if (state == "Dead")
        {
            // Mixes the channels to pull colours toward grey: white comes out near (0.79, 0.77,
            // 0.81) and black at (0.02, 0.02, 0.04). The pool is drawn before the layer opens, so
            // it keeps its full red.
            using var grey = new SKPaint
            {
                ColorFilter = SKColorFilter.CreateColorMatrix(
                [
                    0.5f, 0.22f, 0.05f, 0, 0.02f,
                    0.15f, 0.55f, 0.05f, 0, 0.02f,
                    0.15f, 0.22f, 0.4f, 0, 0.04f,
                    0, 0, 0, 0.95f, 0,
                ]),
            };
            using var pool = Ink.Glow(new SKColor(110, 10, 20, 150), 2);
            c.DrawOval(52, 90, 30, 4.5f, pool);
            c.SaveLayer(grey);
            // This inner Save holds only the lying-down transform. It is undone before Dropped
            // runs, so the weapon is placed in upright coordinates yet still gets the grey of the
            // outer layer.
            c.Save();
            // Lying on the back, head to the left.
            var lying = look.Emperor ? 0.82f : 0.9f;
            c.Scale(lying, lying, 50, 88);
            // Points pass through these calls from last to first: (x, y) turns into (y, -x),
            // shifts, then shrinks toward (50, 88). An ordinary person's feet at (50, 92) become
            // (94, 84), then about (89.6, 84.4); the head at (50, 20) lands near (24.8, 84.4). The
            // emperor shifts less because his cape spreads far behind his back: with 134 its edge
            // would fall below the frame.
            c.Translate(2, look.Emperor ? 118 : 134);
            c.RotateDegrees(-90);
            Body(c, look, "Dead");
            c.Restore();
            if (weapon)
            {
                Dropped(c, look);
            }

            c.Restore();
            // Leaving here skips the standing shadow and the emperor's halos.
            return;
        }

        Shadow(c, look.Emperor ? 24 : 18);
        if (look.Emperor)
        {
            Ink.Halo(c, 50, 48, 50, Ink.Hex("#ffc830"), 0.35f);
            Ink.Halo(c, 50, 48, 36, Ink.Hex("#a040ff"), 0.3f);
        }

        switch (state)
        {
            case "Attack":
                c.Save();
                // Turns clockwise about the feet, so the body leans forward without leaving the
                // ground. The swing arc comes after Restore and is not tilted.
                c.RotateDegrees(9, 50, 92);
                Body(c, look, state);
                c.Restore();
                using (var arc = Ink.P("M56 6 Q88 8 94 44"))
                {
                    Ink.Path(c, arc, Ink.A(SKColors.White, 0.35f), 7);
                    Ink.Path(c, arc, Ink.A(SKColors.White, 0.8f), 2);
                }

                break;
            case "LongAttack":
                Body(c, look, state);
                c.Save();
                // Blade points up by itself; a quarter turn about its own centre aims it right,
                // with the tip at 92 + 10 × 0.8 = 100. Held leaves the hand empty in this state,
                // so the weapon is seen in flight.
                c.RotateDegrees(90, 92, 32);
                Blade(c, 92, 32, 0.8f);
                c.Restore();
                for (var i = 0; i < 3; i++)
                {
                    // The streaks close in toward the blade: their left ends span y 27 to 37,
                    // their right ends 29 to 35.
                    Ink.Line(c, 76 - (i * 3), 27 + (i * 5), 86, 29 + (i * 3), Ink.A(SKColors.White, 0.7f), 1.4f);
                }

                break;
            case "Magic":
                using (var ring = Ink.Stroke(Ink.A(Ink.Hex("#d0a0ff"), 0.9f), 1.6f))
                {
                    // Lengths alternate drawn and empty: 7 on, 3 off, 2 on, 3 off. The round caps
                    // add 0.8 to each dash end, so the visible gaps are about 1.4.
                    ring.PathEffect = SKPathEffect.CreateDash([7, 3, 2, 3], 0);
                    c.DrawOval(50, 90, 30, 6, ring);
                }

                Body(c, look, state);
                Ink.Halo(c, 58, 10, 12, Ink.Hex("#b060ff"), 0.9f);
                Ink.Flat(c, Ink.Circle(58, 10, 4.5f), Ink.Hex("#f0d8ff"));
                Ink.Sparkle(c, 78, 14, 5, Ink.Hex("#d0a0ff"));
                Ink.Sparkle(c, 36, 6, 4, Ink.Hex("#d0a0ff"));
                break;
            case "Potion":
                Ink.Halo(c, 50, 50, 40, Ink.Hex("#60ff90"), 0.35f);
                Body(c, look, state);
                Monsters.Healing(c);
                break;
            default:
                // "Stand" ends here, and so does any unlisted state, which gets the resting arms
                // and, from Held, an empty hand.
                Body(c, look, state);
                break;
        }
    }

    private static void Body(SKCanvas c, Look look, string state)
    {
        var skin = Ink.Hex(look.Skin);
        var tunic = Ink.Hex(look.Tunic);
        var legs = Ink.Hex(look.Legs);
        if (look.Emperor)
        {
            // Stays open until the Restore at the end of Body, so cape, arms, robe, head and staff
            // grow together. Scaling about (50, 92) keeps the hem on the ground.
            c.Save();
            c.Scale(1.1f, 1.1f, 50, 92);
            using var cape = Ink.P("M36 30 Q22 60 24 92 L76 92 Q70 60 62 30 Z");
            Ink.Shape(c, cape, Ink.Hex("#a01828"), 1.8f);
        }

        // Hands: the back one, then the front one, by pose.
        var (backElbow, backHand, frontElbow, frontHand) = state switch
        {
            "Attack" => (new SKPoint(36, 44), new SKPoint(34, 54), new SKPoint(67, 30), new SKPoint(73, 37)),
            "LongAttack" => (new SKPoint(34, 40), new SKPoint(26, 46), new SKPoint(68, 33), new SKPoint(80, 31)),
            "Magic" => (new SKPoint(40, 22), new SKPoint(46, 12), new SKPoint(66, 22), new SKPoint(66, 12)),
            "Potion" => (new SKPoint(38, 46), new SKPoint(40, 58), new SKPoint(66, 40), new SKPoint(60, 28)),
            _ => (new SKPoint(38, 46), new SKPoint(38, 58), new SKPoint(62, 46), new SKPoint(64, 58)),
        };
        // The back arm goes before the torso, which covers its shoulder; the darker sleeve and
        // skin make it look farther away.
        Arm(c, new SKPoint(42, 34), backElbow, backHand, Ink.Dark(tunic, 0.25f), Ink.Dark(skin, 0.15f), look.Chains);

        if (look.Woman)
        {
            Ink.Line(c, 46, 62, 44, 90, Ink.Dark(skin, 0.05f), 5.5f);
            Ink.Line(c, 54, 62, 57, 90, skin, 5.5f);
            using var skirt = Ink.P("M40 56 L60 56 L66 80 Q50 84 34 80 Z");
            Ink.Shape(c, skirt, Ink.Dark(tunic, 0.15f), 1.6f);
        }
        else if (!look.Emperor)
        {
            // A wide dark line under a narrower one makes an outlined leg: 8.5 against 6.5 leaves
            // one unit on each side. The emperor gets no legs or boots, as his robe reaches y 92.
            Ink.Line(c, 46, 60, 43, 89, Ink.Dark(legs, 0.6f), 8.5f);
            Ink.Line(c, 46, 60, 43, 89, Ink.Dark(legs, 0.2f), 6.5f);
            Ink.Line(c, 54, 60, 58, 89, Ink.Dark(legs, 0.6f), 8.5f);
            Ink.Line(c, 54, 60, 58, 89, legs, 6.5f);
            Ink.Line(c, 52.6f, 62, 56.4f, 86, Ink.A(Ink.Light(legs, 0.4f), 0.8f), 1.8f);
        }

        if (!look.Emperor)
        {
            foreach (var x in new[] { 43f, 58f })
            {
                // For x = 43 the sole runs from 39 to 52, four units behind and nine ahead, so the
                // toes point right.
                using var boot = Ink.P($"M{x - 4} 86 L{x + 3} 86 Q{x + 9} 88 {x + 9} 92 L{x - 4} 92 Z");
                Ink.Shape(c, boot, Ink.Hex("#3a2818"), 1.2f, false);
            }
        }

        using (var torso = look.Emperor
            ? Ink.P("M38 30 Q50 26 62 30 L66 92 L34 92 Z")
            : look.Woman ? Ink.P("M40 31 Q50 28 60 31 L58 46 Q56 52 60 58 L40 58 Q44 52 42 46 Z") : Ink.P("M38 31 Q50 27 62 31 L60 62 L40 62 Z"))
        {
            Ink.Shape(c, torso, tunic, 1.8f);
            Ink.Sheen(c, torso, 0.25f);
        }

        if (!look.Emperor)
        {
            // Folds of cloth under the arms and at the neck.
            using var folds = Ink.P("M44 36 Q46 44 44 52 M56 36 Q54 44 56 52 M46 31 Q50 35 54 31");
            Ink.Path(c, folds, Ink.A(Ink.Dark(tunic, 0.45f), 0.7f), 1.1f);
        }

        if (look.Emperor)
        {
            Ink.Line(c, 50, 30, 50, 92, Ink.Hex("#f0c030"), 3f);
            Ink.Line(c, 35, 90, 65, 90, Ink.Hex("#f0c030"), 3f);
            using var collar = Ink.P("M38 30 Q50 40 62 30 Q50 34 38 30 Z");
            Ink.Shape(c, collar, Ink.Hex("#f0c030"), 1.2f);
        }
        else
        {
            Ink.Line(c, 40, 56, 60, 56, Ink.Hex(look.Chains ? "#8a6a40" : "#3a2818"), 3.2f);
        }

        if (!look.Emperor && !look.Woman)
        {
            // A ragged hem: everyone on this island came in chains.
            using var hem = Ink.P("M40 62 L43 66 L46 62 L49 66 L52 62 L55 66 L58 62 L60 62 L40 62 Z");
            // Three teeth hang from the tunic's lower edge at y 62 down to y 66. They share its
            // colour, have no outline and are drawn after it, so they cover parts of its bottom
            // line and read as the same cloth.
            Ink.Flat(c, hem, tunic);
        }

        // The head comes before the front arm, so a raised arm passes in front of it. Held comes
        // last and gets the very point where that arm ends.
        Head(c, look, state);
        Arm(c, new SKPoint(58, 34), frontElbow, frontHand, tunic, skin, look.Chains);
        Held(c, look, state, frontHand);
        if (look.Emperor)
        {
            c.Restore();
        }
    }

    private static void Head(SKCanvas c, Look look, string state)
    {
        var skin = Ink.Hex(look.Skin);
        var hair = Ink.Hex(look.Hair);
        // Positive angles turn clockwise, which is forward here: drinking tips the head back by 14
        // degrees, and in an attack the 6 adds to the body's lean of 9. The pivot at (50, 30) is
        // the neck.
        var tilt = state == "Potion" ? -14f : state == "Attack" ? 6f : 0f;
        c.Save();
        c.RotateDegrees(tilt, 50, 30);
        if (look.Woman)
        {
            // Long hair is painted before the head so that the face covers it; the cap of hair
            // comes after, to lie over the forehead.
            using var back = Ink.P("M40 18 Q40 8 50 8 Q62 8 60 20 Q62 36 58 44 L42 44 Q38 34 40 18 Z");
            Ink.Shape(c, back, hair, 1.4f);
        }

        Ink.Line(c, 50, 28, 50, 32, Ink.Dark(skin, 0.1f), 5);
        using var head = Ink.Oval(51, 20, 8.5f, 9.5f);
        Ink.Shape(c, head, skin, 1.6f);
        using (var ear = Ink.Oval(47.5f, 21, 2.2f, 3))
        {
            Ink.Shape(c, ear, Ink.Dark(skin, 0.08f), 0.9f, false);
        }

        using var nose = Ink.P("M59 20 L61.5 24 L58.5 24.5 Z");
        Ink.Flat(c, nose, Ink.Dark(skin, 0.15f));
        using var eye = Ink.Oval(56, 19, 1.3f, 1.6f);
        Ink.Flat(c, eye, Ink.Hex(look.Emperor ? "#c01010" : "#1a1a1a"));
        // The brow's front end normally sits at y 16, above its rear end at 16.5; the emperor's
        // drops to 17.2, which makes him frown.
        Ink.Line(c, 53.5f, 16.5f, 58, 16 + (look.Emperor ? 1.2f : 0), hair, 1.4f);
        if (look.Beard)
        {
            using var beard = Ink.P("M44 22 Q46 32 54 31 Q60 30 59 26 Q54 28 50 26 Q46 26 44 22 Z");
            Ink.Shape(c, beard, hair, 1f, false);
        }
        else
        {
            Ink.Line(c, 55, 26.5f, 58, 26, Ink.Dark(skin, 0.4f), 1f);
        }

        using var cap = look.Woman
            ? Ink.P("M42 18 Q42 9 51 9 Q60 9 60 16 Q54 12 48 15 Q44 16 44 24 Z")
            : Ink.P("M42 20 Q41 10 50 10 Q58 9 60 15 Q56 13 52 15 Q47 14 46 20 Z");
        Ink.Shape(c, cap, hair, 1.2f, false);
        if (look.Band.Length > 0)
        {
            Ink.Line(c, 42.5f, 15, 59, 13, Ink.Hex(look.Band), 2.6f);
            Ink.Line(c, 42.5f, 15, 37, 20, Ink.Hex(look.Band), 2);
        }

        if (look.Emperor)
        {
            // Drawn before Restore, so crown and jewels tilt with the head.
            using var crown = Ink.P("M42 12 L42 2 L46 7 L50 0 L54 7 L58 2 L59 12 Z");
            Ink.Shape(c, crown, Ink.Hex("#f4c830"), 1.2f);
            Ink.Flat(c, Ink.Circle(50, 9, 1.6f), Ink.Hex("#e01030"));
            Ink.Flat(c, Ink.Circle(45, 10, 1.1f), Ink.Hex("#30a0ff"));
            Ink.Flat(c, Ink.Circle(55.5f, 10, 1.1f), Ink.Hex("#30e080"));
        }

        c.Restore();
    }

    private static void Arm(SKCanvas c, SKPoint shoulder, SKPoint elbow, SKPoint hand, SKColor sleeve, SKColor skin, bool chains)
    {
        // Sleeve from shoulder to elbow, bare skin from there to the hand. Each half stacks a wide
        // dark line, a narrower coloured one and a thin light one moved up and left, toward the
        // light.
        using var upper = Ink.P($"M{shoulder.X} {shoulder.Y} L{elbow.X} {elbow.Y}");
        Ink.Path(c, upper, Ink.Dark(sleeve, 0.6f), 8.5f);
        Ink.Path(c, upper, sleeve, 6.5f);
        using (var lit = Ink.P($"M{shoulder.X - 1} {shoulder.Y - 1} L{elbow.X - 1} {elbow.Y - 1}"))
        {
            Ink.Path(c, lit, Ink.A(Ink.Light(sleeve, 0.4f), 0.8f), 1.8f);
        }

        using var fore = Ink.P($"M{elbow.X} {elbow.Y} L{hand.X} {hand.Y}");
        Ink.Path(c, fore, Ink.Dark(skin, 0.55f), 7f);
        Ink.Path(c, fore, skin, 5.2f);
        using (var lit = Ink.P($"M{elbow.X - 0.8f} {elbow.Y - 0.8f} L{hand.X - 0.8f} {hand.Y - 0.8f}"))
        {
            Ink.Path(c, lit, Ink.A(Ink.Light(skin, 0.45f), 0.8f), 1.4f);
        }

        using var fist = Ink.Circle(hand.X, hand.Y, 3.2f);
        Ink.Shape(c, fist, skin, 1.1f, false);
        if (chains)
        {
            // Broken shackles with a few links still hanging.
            var wx = elbow.X + ((hand.X - elbow.X) * 0.72f);
            // The cuff sits 72% of the way from elbow to hand: between (62, 46) and (64, 58) that
            // is about (63.4, 54.6). The links use fixed offsets below it, so they hang down
            // whatever way the forearm points.
            var wy = elbow.Y + ((hand.Y - elbow.Y) * 0.72f);
            using var cuff = Ink.Circle(wx, wy, 3.2f);
            Ink.Shape(c, cuff, Ink.Hex("#8a8e96"), 1f, false);
            using var link = Ink.Stroke(Ink.Hex("#70747c"), 1.2f);
            c.DrawOval(wx - 1, wy + 4.5f, 1.4f, 2.2f, link);
            c.DrawOval(wx - 1.5f, wy + 8.2f, 2.2f, 1.4f, link);
        }
    }

    private static void Held(SKCanvas c, Look look, string state, SKPoint hand)
    {
        switch (state)
        {
            case "Stand":
                if (look.Emperor)
                {
                    Ink.Line(c, hand.X, hand.Y - 26, hand.X, hand.Y + 24, Ink.Hex("#c89820"), 2.6f);
                    Ink.Halo(c, hand.X, hand.Y - 28, 7, Ink.Hex("#ff2040"), 0.8f);
                    Ink.Flat(c, Ink.Circle(hand.X, hand.Y - 28, 3.4f), Ink.Hex("#e01030"), 0.8f);
                }
                else
                {
                    // Axe points its head down at angle 0, so 200 holds it upright with a
                    // 20-degree lean forward.
                    Axe(c, hand, 200, look.Woman ? 0.85f : 1f);
                }

                break;
            case "Attack":
                if (look.Emperor)
                {
                    Ink.Line(c, hand.X, hand.Y, hand.X + 14, hand.Y - 12, Ink.Hex("#c89820"), 2.6f);
                    Ink.Halo(c, hand.X + 15, hand.Y - 13, 6, Ink.Hex("#ff2040"), 0.9f);
                    Ink.Flat(c, Ink.Circle(hand.X + 15, hand.Y - 13, 3), Ink.Hex("#e01030"), 0.8f);
                }
                else
                {
                    // The end of a downward chop: the axe out in front, edge down.
                    Axe(c, hand, 315, look.Woman ? 0.95f : 1.1f);
                }

                break;
            case "Potion":
                using (var flask = Ink.Circle(hand.X + 3, hand.Y - 3, 4))
                {
                    Ink.Shape(c, flask, Ink.Hex("#e83040"), 1f, false);
                    Ink.Line(c, hand.X + 1, hand.Y - 6, hand.X - 2, hand.Y - 10, Ink.Hex("#c8e0f0"), 2);
                }

                break;
            default:
                // "Magic", "LongAttack" and "Dead" come here: Person draws the orb, the flying
                // blade and the dropped weapon itself.
                break;
        }
    }

    /// <summary>The weapon of a fallen figure, lying flat on the ground in front of the body.</summary>
    private static void Dropped(SKCanvas c, Look look)
    {
        if (look.Emperor)
        {
            Ink.Line(c, 40, 97, 90, 95, Ink.Hex("#c89820"), 2.6f);
            Ink.Flat(c, Ink.Circle(92, 95, 3.4f), Ink.Hex("#e01030"), 0.8f);
            return;
        }

        // At 90 degrees the axe lies flat with its head to the left: the handle runs from 86 + 8 ×
        // 1.15 = 95.2 to 86 - 22 × 1.15 = 60.7.
        Axe(c, new SKPoint(86, 97.5f), 90, look.Woman ? 1f : 1.15f);
    }

    private static void Axe(SKCanvas c, SKPoint hand, float angle, float scale)
    {
        c.Save();
        c.Translate(hand.X, hand.Y);
        c.RotateDegrees(angle);
        // Mirrored so that the edge faces the way the figure looks.
        c.Scale(-scale, scale);
        // The origin is the grip: 8 units of handle on one side of the hand, 22 on the other,
        // where the head sits. The scale was set last, so it acts on points first and the mirror
        // flips the blade before it is turned.
        Ink.Line(c, 0, -8, 0, 22, Ink.Hex("#3a2418"), 3.4f);
        Ink.Line(c, 0, -8, 0, 22, Ink.Hex("#8a5a30"), 2f);
        using var head = Ink.P("M1 16 Q8 14 12 10 Q15 18 12 28 Q8 24 1 23 Z");
        Ink.Shape(c, head, Ink.Hex("#a8b0b8"), 1.1f, false);
        c.Restore();
    }

    private static void Blade(SKCanvas c, float x, float y, float scale)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(scale);
        using var blade = Ink.P("M0 -10 Q4 -2 3 6 L-3 6 Q-4 -2 0 -10 Z");
        Ink.Shape(c, blade, Ink.Hex("#d0d8e0"), 1f, false);
        Ink.Line(c, 0, 6, 0, 12, Ink.Hex("#4a3020"), 2.4f);
        c.Restore();
    }
}
