/*
 * Rasterises simple shapes in software into an array of four bytes per pixel, stored row by row
 * from the top. Each shape method walks the pixels of its bounding box, works out from the pixel's
 * centre how much of it is covered, and passes that to Blend, which does the writing. Shapes
 * therefore layer in call order over whatever the array holds at that moment, including bytes a
 * caller has put there itself.
 */
namespace IsleOfChains.Desktop;

/// <summary>A small RGBA drawing surface for the stand-in pictures: shapes blended over what is there.</summary>
internal sealed class PixelCanvas(int width, int height)
{
    public readonly int Width = width;
    public readonly int Height = height;
    public readonly byte[] Rgba = new byte[width * height * 4];

    /// <summary>
    /// Source-over blending with unpremultiplied colour, hence the division by the resulting alpha.
    /// Opaque white at coverage 0.5 over opaque black gives a = 0.5 and oa = 1, so each channel
    /// becomes 127. Pixels off the canvas are ignored, which lets shapes overhang its edges.
    /// </summary>
    public void Blend(int x, int y, (byte R, byte G, byte B, byte A) c, float coverage = 1)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height || coverage <= 0)
        {
            return;
        }
        var i = ((y * Width) + x) * 4;
        var a = c.A / 255f * Math.Min(1, coverage);
        var da = Rgba[i + 3] / 255f;
        var oa = a + (da * (1 - a));
        // Transparent over transparent would otherwise divide by zero below.
        if (oa <= 0)
        {
            return;
        }
        Rgba[i] = (byte)(((c.R * a) + (Rgba[i] * da * (1 - a))) / oa);
        Rgba[i + 1] = (byte)(((c.G * a) + (Rgba[i + 1] * da * (1 - a))) / oa);
        Rgba[i + 2] = (byte)(((c.B * a) + (Rgba[i + 2] * da * (1 - a))) / oa);
        Rgba[i + 3] = (byte)(oa * 255);
    }

    /// <summary>A rounded rectangle with a soft edge; the colour runs from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    public void RoundRect(float x0, float y0, float w, float h, float radius, (byte, byte, byte, byte) top, (byte, byte, byte, byte) bottom)
    {
        for (var y = (int)y0; y < (int)(y0 + h); y++)
        {
            // Dividing by h - 1 makes the last row reach the bottom colour: with y0 = 0 and h = 4
            // the rows get 0, 1/3, 2/3 and 1.
            var t = h > 1 ? (y - y0) / (h - 1) : 0;
            var c = Mix(top, bottom, t);
            for (var x = (int)x0; x < (int)(x0 + w); x++)
            {
                // How far the pixel centre lies outside the rectangle shrunk by the radius on each
                // side; zero in the middle, so only corners get both dx and dy.
                var dx = Math.Max(Math.Max(x0 + radius - (x + 0.5f), x + 0.5f - (x0 + w - radius)), 0);
                var dy = Math.Max(Math.Max(y0 + radius - (y + 0.5f), y + 0.5f - (y0 + h - radius)), 0);
                var d = MathF.Sqrt((dx * dx) + (dy * dy));
                // Without the special case a square-cornered shape would have d = 0 and coverage
                // 0.5, and come out half transparent.
                Blend(x, y, c, radius <= 0.5f ? 1 : radius - d + 0.5f);
            }
        }
    }

    /// <summary>A filled triangle, edges smoothed over one pixel.</summary>
    public void Triangle((float X, float Y) a, (float X, float Y) b, (float X, float Y) c, (byte, byte, byte, byte) color)
    {
        var minX = (int)Math.Min(a.X, Math.Min(b.X, c.X));
        var maxX = (int)Math.Max(a.X, Math.Max(b.X, c.X)) + 1;
        var minY = (int)Math.Min(a.Y, Math.Min(b.Y, c.Y));
        var maxY = (int)Math.Max(a.Y, Math.Max(b.Y, c.Y)) + 1;
        // The sign tells which way round the corners were given; Dist uses it so that either order
        // works.
        var area = Edge(a, b, c);
        for (var y = minY; y <= maxY; y++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                var p = (x + 0.5f, y + 0.5f);
                // The nearest edge decides: a centre exactly on it gets coverage 0.5.
                var d = Math.Min(Dist(a, b, p, area), Math.Min(Dist(b, c, p, area), Dist(c, a, p, area)));
                Blend(x, y, color, d + 0.5f);
            }
        }
    }

    public void Ellipse(float cx, float cy, float rx, float ry, (byte, byte, byte, byte) color)
    {
        for (var y = (int)(cy - ry) - 1; y <= (int)(cy + ry) + 1; y++)
        {
            for (var x = (int)(cx - rx) - 1; x <= (int)(cx + rx) + 1; x++)
            {
                var nx = (x + 0.5f - cx) / rx;
                var ny = (y + 0.5f - cy) / ry;
                // Scaling by the smaller radius turns the normalised distance into pixels, exactly
                // for a circle and roughly for other ellipses.
                var d = (1 - MathF.Sqrt((nx * nx) + (ny * ny))) * Math.Min(rx, ry);
                Blend(x, y, color, d + 0.5f);
            }
        }
    }

    public static (byte, byte, byte, byte) Mix((byte R, byte G, byte B, byte A) a, (byte R, byte G, byte B, byte A) b, float t) =>
        ((byte)(a.R + ((b.R - a.R) * t)), (byte)(a.G + ((b.G - a.G) * t)), (byte)(a.B + ((b.B - a.B) * t)), (byte)(a.A + ((b.A - a.A) * t)));

    /// <summary>
    /// Cross product: its sign tells the side of the line a–b that p is on, and its size is twice
    /// the area of the triangle a, b, p.
    /// </summary>
    private static float Edge((float X, float Y) a, (float X, float Y) b, (float X, float Y) p) => ((b.X - a.X) * (p.Y - a.Y)) - ((b.Y - a.Y) * (p.X - a.X));

    // Signed distance from the edge a–b, positive inside the triangle.
    private static float Dist((float X, float Y) a, (float X, float Y) b, (float X, float Y) p, float area)
    {
        var len = MathF.Sqrt(((b.X - a.X) * (b.X - a.X)) + ((b.Y - a.Y) * (b.Y - a.Y)));
        return len > 0 ? Edge(a, b, p) * Math.Sign(area) / len : 0;
    }
}
