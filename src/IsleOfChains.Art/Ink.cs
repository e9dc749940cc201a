/*
 * Supplies the colours, paths, paints and finished strokes that the pictures are built from. The
 * colour helpers return new values; the path and paint makers return native Skia objects that the
 * caller owns and should dispose. The drawing helpers make and dispose their own paints, leave a
 * path passed in to its caller, and undo any transform or clip they set. Shape is the full style,
 * Flat the plain one, and both derive the outline from the fill colour.
 */
using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>
/// The house style in one place: every shape is a soft top-lit gradient with a dark outline of its
/// own hue and a drop shadow, so items, figures and scenes read as one set.
/// </summary>
internal static class Ink
{
    public static SKColor Hex(string hex) => SKColor.Parse(hex);

    /// <summary>
    /// Blends each channel, alpha included: t = 0 gives a, t = 1 gives b. Keep t between 0 and 1,
    /// as the byte casts do not clamp. They cut off fractions: 100 toward 255 at 0.35 is 154.25,
    /// stored as 154.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + ((b.Red - a.Red) * t)),
        (byte)(a.Green + ((b.Green - a.Green) * t)),
        (byte)(a.Blue + ((b.Blue - a.Blue) * t)),
        (byte)(a.Alpha + ((b.Alpha - a.Alpha) * t)));

    /// <summary>
    /// The white target takes the alpha of c, so lightening leaves transparency unchanged; Dark
    /// does the same with black.
    /// </summary>
    public static SKColor Light(SKColor c, float t) => Mix(c, new SKColor(255, 255, 255, c.Alpha), t);

    public static SKColor Dark(SKColor c, float t) => Mix(c, new SKColor(0, 0, 0, c.Alpha), t);

    /// <summary>
    /// Replaces the alpha rather than multiplying it, so a colour that was already translucent
    /// loses its old value. 0.35 becomes 89; keep the argument between 0 and 1.
    /// </summary>
    public static SKColor A(SKColor c, float alpha) => c.WithAlpha((byte)(255 * alpha));

    /// <summary>
    /// Text that cannot be parsed gives an empty path, so a typing error shows up as a missing
    /// shape and not as an exception.
    /// </summary>
    public static SKPath P(string svg) => SKPath.ParseSvgPathData(svg) ?? new SKPath();

    public static SKPath Circle(float x, float y, float r)
    {
        var p = new SKPath();
        p.AddCircle(x, y, r);
        return p;
    }

    public static SKPath Oval(float x, float y, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(x - rx, y - ry, x + rx, y + ry));
        return p;
    }

    public static SKPath Rect(float x, float y, float w, float h, float r = 0)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        return p;
    }

    public static SKPath Poly(params float[] xy)
    {
        var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        // Takes x, y pairs after the first point; the i + 1 test ignores an odd number left at the
        // end. Fewer than two numbers throw at MoveTo.
        for (var i = 2; i + 1 < xy.Length; i += 2)
        {
            p.LineTo(xy[i], xy[i + 1]);
        }

        p.Close();
        return p;
    }

    public static SKPaint Fill(SKColor c) => new() { IsAntialias = true, Color = c, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor c, float width, SKStrokeCap cap = SKStrokeCap.Round) => new()
    {
        IsAntialias = true, Color = c, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeCap = cap, StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>
    /// With no positions given, the colours are spaced evenly, so three sit at 0, 0.5 and 1. Clamp
    /// carries the end colours on past both points.
    /// </summary>
    public static SKPaint Linear(float x0, float y0, float x1, float y1, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(x0, y0), new SKPoint(x1, y1), colors, SKShaderTileMode.Clamp),
    };

    public static SKPaint Radial(float x, float y, float r, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r, colors, SKShaderTileMode.Clamp),
    };

    public static SKPaint Glow(SKColor c, float sigma) => new()
    {
        IsAntialias = true, Color = c, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma),
    };

    /// <summary>A shape in the house style: shadow, top-lit fill of <paramref name="c"/>, outline.</summary>
    public static void Shape(SKCanvas canvas, SKPath path, SKColor c, float outline = 1.6f, bool shadow = true)
    {
        var b = path.Bounds;
        if (shadow)
        {
            // The shadow must come before the fill, which then hides all but the part that shows
            // below and to the right.
            using var sh = Glow(new SKColor(0, 0, 0, 90), 1.6f);
            canvas.Save();
            canvas.Translate(1.2f, 2f);
            canvas.DrawPath(path, sh);
            canvas.Restore();
        }

        // The gradient follows the path's own bounds, so shapes of different sizes are shaded
        // alike. It slants right by 35% of the width, with c itself halfway down.
        using (var fill = Linear(b.Left, b.Top, b.Left + (b.Width * 0.35f), b.Bottom, Light(c, 0.35f), c, Dark(c, 0.35f)))
        {
            canvas.DrawPath(path, fill);
        }

        if (outline > 0)
        {
            // The line is centred on the edge, so half its width lies outside the path.
            using var line = Stroke(Dark(c, 0.62f), outline);
            canvas.DrawPath(path, line);
        }
    }

    /// <summary>A flat shape with outline only, for small details.</summary>
    public static void Flat(SKCanvas canvas, SKPath path, SKColor c, float outline = 0)
    {
        using (var fill = Fill(c))
        {
            canvas.DrawPath(path, fill);
        }

        if (outline > 0)
        {
            using var line = Stroke(Dark(c, 0.62f), outline);
            canvas.DrawPath(path, line);
        }
    }

    /// <summary>A white sheen along the lit upper-left part of a shape.</summary>
    public static void Sheen(SKCanvas canvas, SKPath path, float strength = 0.45f)
    {
        var b = path.Bounds;
        canvas.Save();
        // The clip keeps the sheen inside the shape, since the rectangle drawn below covers the
        // whole bounds. The gradient reaches zero alpha at the centre of the bounds and stays
        // clear beyond it.
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        using var p = Linear(b.Left, b.Top, b.Left + (b.Width * 0.5f), b.Top + (b.Height * 0.5f),
            A(SKColors.White, strength), A(SKColors.White, 0));
        canvas.DrawRect(b, p);
        canvas.Restore();
    }

    public static void Line(SKCanvas canvas, float x0, float y0, float x1, float y1, SKColor c, float w)
    {
        using var p = Stroke(c, w);
        canvas.DrawLine(x0, y0, x1, y1, p);
    }

    public static void Path(SKCanvas canvas, SKPath path, SKColor c, float w)
    {
        using var p = Stroke(c, w);
        canvas.DrawPath(path, p);
    }

    /// <summary>A soft coloured halo, for magic, fire and glowing gems.</summary>
    public static void Halo(SKCanvas canvas, float x, float y, float r, SKColor c, float alpha = 0.7f)
    {
        // Falls quickly, then fades to nothing at the rim so that no edge shows: an alpha of 0.8
        // is 0.28 at half the radius.
        using var p = Radial(x, y, r, A(c, alpha), A(c, alpha * 0.35f), A(c, 0));
        canvas.DrawCircle(x, y, r, p);
    }

    /// <summary>A four-pointed sparkle.</summary>
    public static void Sparkle(SKCanvas canvas, float x, float y, float r, SKColor c)
    {
        // Eight points alternate between the tips at r and notches at 0.22 r on both axes; for r =
        // 5 the notches sit 1.1 from the centre lines, which keeps the arms thin.
        var s = r * 0.22f;
        using var path = Poly(x, y - r, x + s, y - s, x + r, y, x + s, y + s, x, y + r, x - s, y + s, x - r, y, x - s, y - s);
        Halo(canvas, x, y, r * 1.1f, c, 0.5f);
        using var p = Fill(Light(c, 0.6f));
        canvas.DrawPath(path, p);
    }

    public static void Eye(SKCanvas canvas, float x, float y, float r, SKColor iris, bool glow = false)
    {
        // The iris colour counts only when glow is set; a plain eye is off-white with a dark
        // pupil.
        if (glow)
        {
            Halo(canvas, x, y, r * 3f, iris, 0.8f);
        }

        using (var white = Fill(glow ? Light(iris, 0.5f) : new SKColor(250, 248, 240)))
        {
            canvas.DrawCircle(x, y, r, white);
        }

        using (var pupil = Fill(glow ? Light(iris, 0.85f) : Hex("#1a1a1a")))
        {
            // The pupil is moved right by a fifth of the radius, so the eye looks the way the
            // figures face: for r = 5 it is 1 off centre and 2.5 in radius.
            canvas.DrawCircle(x + (r * 0.2f), y, r * 0.5f, pupil);
        }
    }
}
