using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>
/// The level ramp shared by every kind: a medallion behind the item whose colour climbs from plain
/// stone to gold, a ring that thickens and gains studs, rays on the top levels, and a numbered mark.
/// </summary>
internal static class Tier
{
    public static readonly SKColor[] Colors =
    [
        Ink.Hex("#858b93"), Ink.Hex("#a47c52"), Ink.Hex("#5aa845"), Ink.Hex("#2fa7a0"), Ink.Hex("#3a82dc"),
        Ink.Hex("#5b5fe0"), Ink.Hex("#9250d8"), Ink.Hex("#cc3f98"), Ink.Hex("#ee7a22"), Ink.Hex("#f4c22c"),
    ];

    /// <summary>Paints an item icon in a 100 × 100 design space scaled to <paramref name="size"/>.</summary>
    public static void Icon(SKCanvas canvas, int size, int lv, Action<SKCanvas> body, bool magic = false, SKColor aura = default, bool dark = false)
    {
        canvas.Save();
        canvas.Scale(size / 100f);
        Backdrop(canvas, lv, dark);
        if (magic)
        {
            Ink.Halo(canvas, 50, 48, 40, aura == default ? Colors[lv] : aura, 0.55f);
        }

        // A light rim (a blur with its alpha boosted, far cheaper than a dilation) and a dark soft shadow round the item keep it readable on any medallion.
        var px = size / 100f;
        var rim = SKImageFilter.CreateColorFilter(
            SKColorFilter.CreateColorMatrix(
            [
                0, 0, 0, 0, 1,
                0, 0, 0, 0, 0.97f,
                0, 0, 0, 0, 0.9f,
                0, 0, 0, 4f, 0,
            ]),
            SKImageFilter.CreateBlur(0.9f * px, 0.9f * px));
        var shade = SKImageFilter.CreateDropShadowOnly(0.6f * px, 1.2f * px, 2.4f * px, 2.4f * px, new SKColor(0, 0, 0, 170));
        using (var sticker = new SKPaint { ImageFilter = SKImageFilter.CreateMerge(shade, rim) })
        {
            canvas.SaveLayer(sticker);
            body(canvas);
            canvas.Restore();
        }

        body(canvas);

        if (lv >= 6)
        {
            Ink.Sparkle(canvas, 20, 22, 3 + (lv - 5), Ink.Light(Colors[lv], 0.4f));
        }

        if (lv >= 8)
        {
            Ink.Sparkle(canvas, 80, 18, 3 + (lv - 6), Ink.Light(Colors[lv], 0.5f));
        }

        Badge(canvas, lv);
        canvas.Restore();
    }

    /// <summary>The medallion; <paramref name="dark"/> gives the cave-dark face the monsters stand on.</summary>
    public static void Backdrop(SKCanvas canvas, int lv, bool dark = false)
    {
        var c = Colors[lv];
        if (lv >= 8)
        {
            using var rays = Ink.Fill(Ink.A(Ink.Light(c, 0.3f), 0.35f));
            for (var i = 0; i < 12; i++)
            {
                canvas.Save();
                canvas.RotateDegrees((i * 30) + 15, 50, 50);
                using var ray = Ink.Poly(47, 50, 53, 50, 51, 1, 49, 1);
                canvas.DrawPath(ray, rays);
                canvas.Restore();
            }
        }

        using (var disc = dark
            ? Ink.Radial(50, 60, 50, Ink.Mix(Ink.Dark(c, 0.55f), Ink.Hex("#30283a"), 0.5f), Ink.Hex("#14101a"), Ink.Dark(c, 0.7f))
            : Ink.Radial(50, 42, 50, Ink.A(Ink.Light(c, 0.45f), 0.75f), Ink.A(c, 0.65f), Ink.A(Ink.Dark(c, 0.55f), 0.8f)))
        {
            canvas.DrawCircle(50, 50, 44, disc);
        }

        var ring = 1.6f + (lv * 0.28f);
        using (var rim = Ink.Stroke(Ink.Dark(c, 0.45f), ring + 1.6f))
        {
            canvas.DrawCircle(50, 50, 44, rim);
        }

        using (var rim = Ink.Stroke(Ink.Light(c, 0.25f), ring))
        {
            canvas.DrawCircle(50, 50, 44, rim);
        }

        var studs = lv >= 3 ? lv - 2 : 0;
        for (var i = 0; i < studs; i++)
        {
            var deg = studs == 1 ? 270f : 205f + (i * 130f / (studs - 1));
            var a = deg * MathF.PI / 180f;
            var x = 50 + (44 * MathF.Cos(a));
            var y = 50 + (44 * MathF.Sin(a));
            using var gem = Ink.Circle(x, y, 2.3f);
            Ink.Shape(canvas, gem, Ink.Light(c, 0.55f), 0.8f, false);
        }
    }

    /// <summary>
    /// The level mark: the level counted from 1, a large white digit on a dark disc ringed with the
    /// tier colour, so that it reads at list size and in any vision, not by its hue alone.
    /// </summary>
    public static void Badge(SKCanvas canvas, int lv)
    {
        var c = Colors[lv];
        using (var ring = Ink.Fill(c))
        {
            canvas.DrawCircle(BadgeX, BadgeY, BadgeRadius, ring);
        }

        using (var face = Ink.Fill(new SKColor(LevelBadge.Face.R, LevelBadge.Face.G, LevelBadge.Face.B)))
        {
            canvas.DrawCircle(BadgeX, BadgeY, BadgeRadius - 3.5f, face);
        }

        var text = (lv + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var digit = new SKColor(LevelBadge.Digit.R, LevelBadge.Digit.G, LevelBadge.Digit.B);
        Fonts.Text(canvas, text, BadgeX, BadgeY + (lv == 9 ? 7 : 9.2f), lv == 9 ? 20 : 26, digit, SKTextAlign.Center);
    }

    private const float BadgeX = 80;
    private const float BadgeY = 80;
    private const float BadgeRadius = 18;
}

/// <summary>The colours of an item's level mark: its digit and the disc under it.</summary>
public static class LevelBadge
{
    public static readonly (byte R, byte G, byte B) Face = (24, 20, 28);
    public static readonly (byte R, byte G, byte B) Digit = (255, 255, 255);
}
