/*
 * Draws one message picture, chosen by name, straight onto the caller's canvas. Paint maps the
 * design units to the wanted size and clips, then Scene picks the case: it lays a backdrop with
 * Fon, stands figures on it with Fig and adds props such as the ship, hourglass or grave. Nothing
 * is kept between calls, and what is drawn later covers what came before, so the order of calls
 * within a case is its depth order. Helpers that move or scale the canvas save and restore it,
 * which keeps the next call in design units.
 */
using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>
/// The message box pictures: small scenes built from the same backgrounds and figures as the
/// battles, on a 640 × 360 design canvas.
/// </summary>
internal static class Messages
{
    /// <param name="monster">The cave level of the monster a monster picture shows; −1 for its own choice.</param>
    public static void Paint(SKCanvas c, int w, int h, string name, int monster = -1)
    {
        c.Save();
        // Width and height scale separately, so a size that is not 16:9 stretches the scene: 1280
        // × 720 doubles both ways, 640 × 720 doubles only the height.
        c.Scale(w / 640f, h / 360f);
        using var frame = Ink.Rect(0, 0, 640, 360, 28);
        // Clipping comes after the scale, so the frame is in design units, and before the scene,
        // because some figures overrun it: in GroupTourment the first one, 160 wide and centred on
        // x = 70, starts at −10.
        c.ClipPath(frame, SKClipOperation.Intersect, true);
        Scene(c, name, monster);
        Backgrounds.Vignette(c, 0.0f);
        c.Restore();
    }

    private static void Fon(SKCanvas c, string name)
    {
        c.Save();
        // The backdrop is painted at 1280 × 720 and halved, which exactly fills 640 × 360. Without
        // the restore below, the figures drawn next would be halved too.
        c.Scale(0.5f);
        Backgrounds.Paint(c, 1280, 720, name);
        c.Restore();
    }

    /// <summary>A figure of <paramref name="size"/> px standing with its feet at (x, y); mirrored faces left.</summary>
    private static void Fig(SKCanvas c, string figure, string state, float x, float y, float size, bool mirrored = false)
    {
        c.Save();
        // The feet are taken to be 92% of the way down the square figure: size 250 with y = 290
        // puts its top at 60 and its bottom at 310.
        c.Translate(x, y - (size * 0.92f));
        if (mirrored)
        {
            // The flip must come between the two moves, so that it turns about x and the figure
            // stays centred there. Flipped after the shift by half a size, it would land a whole
            // size further left.
            c.Scale(-1, 1);
        }

        c.Translate(-size / 2, 0);
        Figures.Paint(c, (int)size, figure, state);
        c.Restore();
    }

    /// <summary>
    /// Names match exactly, case included; one without a case of its own gets the cave with the
    /// skull and claw marks.
    /// </summary>
    private static void Scene(SKCanvas c, string name, int monster)
    {
        // A level of 0 or above wins over the scene's own choice: monster 3 gives "Monster3",
        // while −1 with fallback 7 gives "Monster7".
        string Monster(int fallback) => "Monster" + (monster >= 0 ? monster : fallback).ToString(System.Globalization.CultureInfo.InvariantCulture);
        switch (name)
        {
            case "BeginGame":
                Fon(c, "Day");
                Ship(c);
                break;
            case "BeginHistory":
                Fon(c, "BloodArena");
                Fig(c, "Boss", "Stand", 320, 290, 250);
                // Heads run from x = 20 to 618, alternately at y = 350 and 340, and come after the
                // boss so that the crowd is in front of him.
                for (var i = 0; i < 14; i++)
                {
                    Head(c, 20 + (i * 46), 350 - (i % 2 * 10));
                }

                // The prisoners stand chained to one another.
                for (var i = 0; i < 32; i++)
                {
                    Backgrounds.ChainLink(c, 10 + (i * 20), 344 - (i % 2 * 2), 11, 5, i % 2 == 0);
                }

                break;
            case "NearestTourment":
                Fon(c, "Arena");
                Hourglass(c, 320, 190);
                break;
            case "DuelTourment":
                Fon(c, "BloodArena");
                Fig(c, "MainHero", "Attack", 200, 330, 220);
                Fig(c, "Hero2", "Attack", 440, 330, 220, true);
                break;
            case "GroupTourment":
                Fon(c, "BloodArena");
                // Each pass steps 70 inward and 18 down, so the later, nearer fighters overlap
                // those behind: the left feet are at (70, 300), (140, 318) and (210, 336).
                for (var i = 0; i < 3; i++)
                {
                    Fig(c, i == 0 ? "MainHero" : i == 1 ? "Ledy" : "Hero2", "Stand", 70 + (i * 70), 300 + (i * 18), 160);
                    Fig(c, i == 1 ? "Ledy" : "Hero2", "Stand", 570 - (i * 70), 300 + (i * 18), 160, true);
                }

                break;
            case "MonsterDuelTourment":
                Fon(c, "Cave");
                Fig(c, "MainHero", "Attack", 190, 330, 210);
                Fig(c, Monster(7), "Stand", 460, 340, 280, true);
                break;
            case "MonsterGroupTourment":
                Fon(c, "Cave");
                Fig(c, "MainHero", "Stand", 120, 330, 190);
                Fig(c, "Hero2", "Stand", 220, 320, 180);
                Fig(c, Monster(9), "Stand", 470, 350, 320, true);
                break;
            case "Arena":
                Fon(c, "Arena");
                Fig(c, "MainHero", "Stand", 200, 330, 220);
                Fig(c, "Ledy", "Stand", 440, 330, 220, true);
                break;
            case "toBoss":
                Fon(c, "BloodArena");
                Fig(c, "MainHero", "Stand", 90, 340, 170);
                Fig(c, "Hero2", "Stand", 350, 320, 190, true);
                Fig(c, "Ledy", "Stand", 570, 320, 190, true);
                // Drawn last and with his feet lower, the boss stands in front of the two figures
                // on either side of him.
                Fig(c, "Boss", "Stand", 460, 340, 260, true);
                break;
            case "BossWin":
                Fon(c, "Menu");
                Fig(c, "MainHero", "Magic", 320, 320, 250);
                // The crown is placed in scene coordinates, so moving the hero does not move it.
                using (var crown = Ink.P("M420 320 L420 296 L432 306 L442 290 L452 306 L464 296 L464 320 Z"))
                {
                    Ink.Shape(c, crown, Ink.Hex("#f4c830"), 2);
                }

                break;
            case "BossLose":
                Fon(c, "BloodArena");
                Fig(c, "MainHero", "Dead", 220, 350, 200);
                Fig(c, "Boss", "Stand", 430, 330, 260, true);
                break;
            case "MonsterWin":
                Fon(c, "Cave");
                Fig(c, "MainHero", "Magic", 220, 330, 230);
                Fig(c, Monster(5), "Dead", 450, 350, 220, true);
                Ink.Halo(c, 450, 230, 60, Ink.Hex("#ffd040"), 0.8f);
                c.Save();
                c.Translate(420, 200);
                // At 0.6 a 100-unit icon covers 420 to 480 across and 200 to 260 down, centred on
                // the halo at (450, 230).
                c.Scale(0.6f);
                FaunaIcons.Art(c, monster >= 0 ? monster : 6);
                c.Restore();
                break;
            case "MonsterLose":
                Fon(c, "Cave");
                Fig(c, "MainHero", "Dead", 200, 350, 200);
                Fig(c, Monster(9), "Attack", 430, 350, 320, true);
                break;
            case "ArenaWin":
                Fon(c, "Arena");
                Fig(c, "MainHero", "Attack", 280, 330, 240);
                Fig(c, "Hero2", "Dead", 470, 350, 200, true);
                Laurel(c, 280, 50);
                break;
            case "ArenaLose":
                Fon(c, "Arena");
                Fig(c, "MainHero", "Dead", 200, 350, 200);
                Fig(c, "Hero2", "Stand", 430, 330, 240, true);
                break;
            case "Dead":
                Fon(c, "BloodArena");
                Grave(c, 320, 330);
                break;
            default:
                Fon(c, "Cave");
                Skull(c, 320, 280, 1.6f);
                for (var i = 0; i < 3; i++)
                {
                    using var claw = Ink.P($"M{200 + (i * 40)} 60 Q{260 + (i * 40)} 160 {240 + (i * 40)} 250");
                    // The same curve is stroked twice: the dark stroke, 4 wide, leaves 3 units of
                    // the red one showing on each side.
                    Ink.Path(c, claw, Ink.A(Ink.Hex("#ff2040"), 0.8f), 10);
                    Ink.Path(c, claw, Ink.Hex("#1a0a0a"), 4);
                }

                break;
        }
    }

    private static void Head(SKCanvas c, float x, float y)
    {
        Ink.Flat(c, Ink.Oval(x, y, 20, 14), Ink.Hex("#3a2a2a"));
        Ink.Flat(c, Ink.Circle(x, y - 22, 12), Ink.Hex("#2a1a1a"));
    }

    private static void Ship(SKCanvas c)
    {
        using var hull = Ink.P("M130 250 L330 250 Q320 290 290 296 L170 296 Q140 290 130 250 Z");
        Ink.Shape(c, hull, Ink.Hex("#5a3a20"), 2);
        Ink.Line(c, 230, 250, 230, 110, Ink.Hex("#3a2414"), 5);
        using var sail = Ink.P("M234 118 Q300 160 290 236 L234 236 Z");
        Ink.Shape(c, sail, Ink.Hex("#e8dcc0"), 2);
        // Captives stand at x = 160 to 224, the same ends as the chain line below. Their bodies
        // reach y = 252, just over the deck edge at 250, so they must follow the hull.
        for (var i = 0; i < 5; i++)
        {
            var x = 160 + (i * 16);
            Ink.Flat(c, Ink.Circle(x, 238, 6), Ink.Hex("#3a2a22"));
            Ink.Flat(c, Ink.Rect(x - 5, 242, 10, 10, 2), Ink.Hex("#6a5a4a"));
        }

        using var chain = Ink.Stroke(Ink.Hex("#9aa0a8"), 2);
        // Dashes of 4 with gaps of 2 turn the 64-unit line into 11 links, the last ending exactly
        // on the last captive.
        chain.PathEffect = SKPathEffect.CreateDash([4, 2], 0);
        c.DrawLine(160, 248, 224, 248, chain);
    }

    private static void Hourglass(SKCanvas c, float x, float y)
    {
        Ink.Halo(c, x, y, 120, Ink.Hex("#ffe0a0"), 0.6f);
        // (x, y) is the middle of the neck, 12 wide. The outline is filled now but stroked only
        // after the sand, so its edge stays on top.
        using var glass = Ink.P($"M{x - 50} {y - 90} L{x + 50} {y - 90} Q{x + 50} {y - 30} {x + 6} {y} Q{x + 50} {y + 30} {x + 50} {y + 90} L{x - 50} {y + 90} Q{x - 50} {y + 30} {x - 6} {y} Q{x - 50} {y - 30} {x - 50} {y - 90} Z");
        using (var fill = Ink.Fill(Ink.A(Ink.Hex("#e0f0ff"), 0.5f)))
        {
            c.DrawPath(glass, fill);
        }

        // One path holds both piles. The lower curve crests at y + 58, halfway between its ends
        // and its control point, so the stream drawn to y + 60 meets it without a gap.
        using var sand = Ink.P($"M{x - 30} {y - 50} L{x + 30} {y - 50} Q{x + 20} {y - 20} {x} {y} Q{x - 20} {y - 20} {x - 30} {y - 50} Z M{x - 44} {y + 86} Q{x} {y + 30} {x + 44} {y + 86} Z");
        Ink.Flat(c, sand, Ink.Hex("#e8b860"));
        Ink.Line(c, x, y, x, y + 60, Ink.Hex("#e8b860"), 2);
        Ink.Path(c, glass, Ink.Hex("#3a2a1a"), 3);
        // The bars reach 8 units either side of y ± 96 and so cover the glass's ends at y ± 90.
        foreach (var yy in new[] { y - 96, y + 96 })
        {
            using var bar = Ink.Rect(x - 64, yy - 8, 128, 16, 6);
            Ink.Shape(c, bar, Ink.Hex("#8a5a30"), 2);
        }
    }

    private static void Laurel(SKCanvas c, float x, float y)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            for (var i = 0; i < 6; i++)
            {
                // Angles run from 150° to 240°, and s mirrors them. On the right the first leaf is
                // at about (x + 35, y + 30) and the last at (x + 20, y − 25), leaving the wreath
                // open at top and bottom.
                var a = (150 + (i * 18)) * MathF.PI / 180;
                var lx = x + (s * 40 * MathF.Cos(a) * -1);
                var ly = y + 10 - (40 * MathF.Sin(a) * -1);
                using var leaf = Ink.Oval(lx, ly, 5, 9);
                Ink.Shape(c, leaf, Ink.Hex("#e8c030"), 1.2f, false);
            }
        }
    }

    private static void Grave(SKCanvas c, float x, float y)
    {
        // A fighter's grave in the sand: the axe driven in as its marker, the chains left beside it.
        using var mound = Ink.Oval(x, y, 120, 24);
        Ink.Shape(c, mound, Ink.Hex("#5a3a2a"), 2);
        c.Save();
        c.Translate(x - 96, y - 196);
        c.Scale(1.9f);
        // Canvas steps act on the drawing in reverse: the axe turns about (50, 50), grows 1.9
        // times, then moves, which puts that pivot at (x − 1, y − 101), above the mound.
        c.RotateDegrees(33, 50, 50);
        CraftIcons.Axe(c, 0);
        c.Restore();
        Skull(c, x - 62, y - 12, 0.55f);
        for (var i = 0; i < 4; i++)
        {
            Backgrounds.ChainLink(c, x + 40 + (i * 20), y + 4 - (i % 2 * 3), 11, 6, i % 2 == 0);
        }
    }

    /// <summary>
    /// The origin lies between the eyes and not at the centre: the outline reaches 60 units up and
    /// 34 down, times scale. At 1.6 and y = 280 it spans about 184 to 334.
    /// </summary>
    private static void Skull(SKCanvas c, float x, float y, float scale)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(scale);
        using var skull = Ink.P("M-40 -10 Q-40 -60 0 -60 Q40 -60 40 -10 Q40 10 24 16 L24 34 L-24 34 L-24 16 Q-40 10 -40 -10 Z");
        Ink.Shape(c, skull, Ink.Hex("#e8e0c8"), 2.4f);
        Ink.Flat(c, Ink.Oval(-16, -10, 11, 13), Ink.Hex("#1a1010"));
        Ink.Flat(c, Ink.Oval(16, -10, 11, 13), Ink.Hex("#1a1010"));
        using var nose = Ink.Poly(0, 2, -6, 14, 6, 14);
        Ink.Flat(c, nose, Ink.Hex("#1a1010"));
        for (var i = -2; i <= 2; i++)
        {
            Ink.Line(c, i * 8, 22, i * 8, 34, Ink.Hex("#6a5a4a"), 1.6f);
        }

        c.Restore();
    }
}
