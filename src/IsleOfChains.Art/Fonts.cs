/*
 * Draws and measures text in one typeface, which is loaded from the assembly's resources on first
 * use and then shared, so callers must not dispose it.
 */
using SkiaSharp;

namespace IsleOfChains.Art;

/// <summary>The bundled bold face, for level marks and the contact sheet's captions.</summary>
internal static class Fonts
{
    private static readonly Lazy<SKTypeface> BoldFace = new(Load);

    public static SKTypeface Bold => BoldFace.Value;

    public static void Text(SKCanvas canvas, string text, float x, float y, float size, SKColor color,
        SKTextAlign align = SKTextAlign.Center, SKColor? outline = null, float outlineWidth = 0)
    {
        using var font = new SKFont(Bold, size) { Edging = SKFontEdging.Antialias, Subpixel = true };
        if (outline is { } o && outlineWidth > 0)
        {
            using var stroke = Ink.Stroke(o, outlineWidth);
            // The outline goes first, so the fill covers its inner half: a width of 2 shows as
            // about 1.
            canvas.DrawText(text, x, y, align, font, stroke);
        }

        using var fill = Ink.Fill(color);
        canvas.DrawText(text, x, y, align, font, fill);
    }

    /// <summary>The size, at most <paramref name="size"/>, at which <paramref name="text"/> fits <paramref name="width"/>.</summary>
    public static float FitSize(string text, float size, float width)
    {
        using var font = new SKFont(Bold, size);
        var measured = font.MeasureText(text);
        // Assumes width grows in step with size: 80 measured at size 20 against a width of 50
        // gives 12.5.
        return measured <= width ? size : size * width / measured;
    }

    private static SKTypeface Load()
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream("IsleOfChains.Art.DejaVuSans-Bold.ttf");
        // A missing or unreadable font falls back to the default face instead of throwing.
        return (stream is null ? null : SKTypeface.FromStream(stream)) ?? SKTypeface.Default;
    }
}
