/*
 * Paints a monster in a given state by combining the figure for its level with the effects of that
 * state. Paint saves the canvas, chooses by state, calls Body for the figure and adds glows,
 * slashes or sparkles before or after it, depending on whether they belong behind or in front.
 * Body scales about the ground point (50, 92), adds the aura from level 4 on and hands over to the
 * painter for that level. The state effects lie outside Body's scaling and so keep their size at
 * every level. Saves and restores must stay paired in each case, because one shared Restore ends
 * the method.
 */
using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>
/// The ten cave monsters in a 100 × 100 space, facing right, standing on y = 92. They grow with
/// their level, darken, and from the ghost on glare with lit eyes inside a dark aura.
/// </summary>
internal static partial class Monsters
{
    /// <summary>The colour each monster's magic, missiles and glare take.</summary>
    public static readonly SKColor[] Accent =
    [
        Ink.Hex("#ff5060"), Ink.Hex("#ffb020"), Ink.Hex("#ff6040"), Ink.Hex("#e0ff60"), Ink.Hex("#80f0ff"),
        Ink.Hex("#ffd040"), Ink.Hex("#70ff70"), Ink.Hex("#ffe040"), Ink.Hex("#b0f4ff"), Ink.Hex("#ff2040"),
    ];

    public static void Paint(SKCanvas c, int lv, string state)
    {
        // The level must be 0 to 9: any other value throws here, before the canvas is touched. The
        // colours stand in the same order as the cases in Body.
        var accent = Accent[lv];
        // Level 0 is drawn at 0.60 of full size and level 9 at 0.96.
        var grow = 0.6f + (lv * 0.04f);
        c.Save();
        switch (state)
        {
            case "Dead":
                using (var grey = new SKPaint())
                {
                    // Each row gives the weights of red, green, blue and alpha plus an offset for
                    // one output channel. The mixed weights drain the colours, and 0.9 in the last
                    // row makes the body slightly translucent.
                    grey.ColorFilter = SKColorFilter.CreateColorMatrix(
                    [
                        0.45f, 0.22f, 0.05f, 0, 0.02f,
                        0.12f, 0.5f, 0.05f, 0, 0.02f,
                        0.12f, 0.22f, 0.38f, 0, 0.04f,
                        0, 0, 0, 0.9f, 0,
                    ]);
                    using var puddle = Ink.Glow(new SKColor(90, 10, 20, 150), 2);
                    // The puddle is drawn before the layer opens and so keeps its own red,
                    // untouched by the filter.
                    c.DrawOval(50, 90, 34, 5, puddle);
                    // Everything up to the matching Restore goes into a layer, and the filter is
                    // applied when that layer closes. The paint has to live until then.
                    c.SaveLayer(grey);
                    c.Save();
                    // The transform set last acts first: the figure is tilted, then flattened
                    // towards the ground line. Leaving the tilt aside, a point 80 units above the
                    // ground ends up 44 above it. The inner Save and Restore keep this away from
                    // the blade below, which still gets the filter.
                    c.Scale(1, 0.55f, 50, 92);
                    c.RotateDegrees(-6, 50, 92);
                    Body(c, lv, grow, armed: false);
                    c.Restore();
                    if (lv == 6)
                    {
                        // The revived one's rusted blade lies on the ground beside it.
                        Ink.Line(c, 56, 92, 94, 88, Ink.Hex("#8a5a3a"), 3);
                        Ink.Line(c, 56, 92, 94, 88, Ink.Hex("#a8906a"), 1.2f);
                        Ink.Line(c, 58, 88, 57, 96, Ink.Hex("#4a3a2a"), 2.6f);
                    }

                    c.Restore();
                }

                break;
            case "Attack":
                c.RotateDegrees(-6, 50, 92);
                c.Translate(4, 0);
                Body(c, lv, grow);
                // Drops the tilt so the slashes are placed in plain coordinates, then saves again
                // so the Restore at the end of the method has its partner.
                c.Restore();
                c.Save();
                for (var i = 0; i < 3; i++)
                {
                    using var slash = Ink.P($"M{72 + (i * 6)} {26 + (i * 4)} Q{94 + (i * 2)} {50} {76 + (i * 6)} {74 + (i * 4)}");
                    Ink.Path(c, slash, Ink.A(accent, 0.5f), 6);
                    Ink.Path(c, slash, Ink.A(SKColors.White, 0.95f), 2.2f);
                }

                break;
            case "LongAttack":
                Body(c, lv, grow);
                // The bolt is painted over the figure. The three streaks behind it narrow from a
                // spread of 12 units to 8 and stop at x = 80, just short of the bolt's edge at 83.
                Ink.Halo(c, 88, 48, 14, accent, 0.9f);
                using (var bolt = Ink.Circle(88, 48, 5))
                {
                    Ink.Flat(c, bolt, Ink.Light(accent, 0.6f));
                }

                for (var i = 0; i < 3; i++)
                {
                    Ink.Line(c, 62 - (i * 4), 42 + (i * 6), 80, 44 + (i * 4), Ink.A(accent, 0.7f), 2);
                }

                break;
            case "Magic":
                Ink.Halo(c, 50, 56, 46, accent, 0.55f);
                using (var ring = Ink.Stroke(Ink.A(Ink.Light(accent, 0.5f), 0.9f), 1.6f))
                {
                    // The dash pattern repeats every 15 units: 7 drawn, 3 skipped, 2 drawn, 3
                    // skipped. The ring precedes the body, so the monster stands in front of it.
                    ring.PathEffect = SKPathEffect.CreateDash([7, 3, 2, 3], 0);
                    c.DrawOval(50, 88, 40, 8, ring);
                }

                Body(c, lv, grow);
                Ink.Sparkle(c, 22, 28, 6, accent);
                Ink.Sparkle(c, 80, 20, 7, accent);
                Ink.Sparkle(c, 86, 62, 5, accent);
                break;
            case "Potion":
                Ink.Halo(c, 50, 60, 44, Ink.Hex("#60ff90"), 0.45f);
                Body(c, lv, grow);
                Healing(c);
                break;
            default:
                // An unrecognised state ends here without an error and shows the plain figure;
                // MonsterIcon relies on this with "Stand".
                Body(c, lv, grow);
                break;
        }

        c.Restore();
    }

    /// <summary>Green crosses and bubbles rising round a figure that drinks a potion.</summary>
    public static void Healing(SKCanvas c)
    {
        var green = Ink.Hex("#70ff90");
        // Positions are fixed in the 100 × 100 space, and the caller's transform applies. Each
        // glow is two and a half times as wide as the arms of its cross.
        foreach (var (x, y, r) in new[] { (20f, 40f, 4f), (82f, 30f, 5f), (76f, 66f, 3.5f), (28f, 70f, 3f) })
        {
            Ink.Halo(c, x, y, r * 2.5f, green, 0.6f);
            Ink.Line(c, x - r, y, x + r, y, Ink.Light(green, 0.5f), 2);
            Ink.Line(c, x, y - r, x, y + r, Ink.Light(green, 0.5f), 2);
        }
    }

    private static void Body(SKCanvas c, int lv, float grow, bool armed = true)
    {
        c.Save();
        c.Scale(grow, grow, 50, 92);
        if (lv >= 4)
        {
            // Menace: a dark aura that deepens with the level.
            var dark = lv == 8 ? Ink.Hex("#60c8ff") : lv == 9 ? Ink.Hex("#a00018") : Ink.Hex("#401040");
            // Strength rises from 0.25 at level 4 to 0.60 at level 9. The aura is drawn inside the
            // scaling and so grows with the monster.
            Ink.Halo(c, 50, 54, 52, dark, 0.25f + ((lv - 4) * 0.07f));
        }

        switch (lv)
        {
            case 0: Bat(c); break;
            case 1: FireBall(c); break;
            case 2: Baboon(c); break;
            case 3: Harpy(c); break;
            case 4: Ghost(c); break;
            case 5: Centipede(c); break;
            case 6: Revived(c, armed); break;
            case 7: Dino(c); break;
            case 8: ColdSpirit(c); break;
            default: Spider(c); break;
        }

        c.Restore();
    }
}
