namespace IsleOfChains.Ui;

/// <summary>How a colour is seen: as drawn, in grey, or by an eye without green or red cones.</summary>
public enum Vision
{
    Normal,
    Grey,
    Deuteranopia,
    Protanopia,
}

/// <summary>
/// The contrast of two colours as the sRGB relative luminance ratio (1 to 21; 3 is the least a
/// state mark needs against what lies under it), and colours as the other kinds of
/// <see cref="Vision"/> see them: grey keeps the luminance, the colour-blind simulations are the
/// full-severity matrices of Machado, Oliveira and Fernandes (2009) applied to linear light.
/// </summary>
public static class Contrast
{
    private static readonly float[] Deutan =
    [
        0.367322f, 0.860646f, -0.227968f,
        0.280085f, 0.672501f, 0.047413f,
        -0.011820f, 0.042940f, 0.968881f,
    ];

    private static readonly float[] Protan =
    [
        0.152286f, 1.052583f, -0.204868f,
        0.114503f, 0.786281f, 0.099216f,
        -0.003882f, -0.048116f, 1.051998f,
    ];

    /// <summary>The contrast ratio of two opaque colours, the lighter's luminance plus 0.05 over the darker's.</summary>
    public static double Ratio(Rgba a, Rgba b)
    {
        var la = Luminance(a);
        var lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    /// <summary>The ratio of the two colours as <paramref name="vision"/> sees them.</summary>
    public static double Ratio(Rgba a, Rgba b, Vision vision) => Ratio(See(a, vision), See(b, vision));

    /// <summary>The relative luminance, 0 (black) to 1 (white).</summary>
    public static double Luminance(Rgba c) =>
        (0.2126 * Linear(c.R)) + (0.7152 * Linear(c.G)) + (0.0722 * Linear(c.B));

    /// <summary><paramref name="top"/> drawn with its alpha over the opaque <paramref name="under"/>.</summary>
    public static Rgba Over(Rgba top, Rgba under)
    {
        var a = top.A / 255f;
        return new Rgba(Mix(top.R, under.R, a), Mix(top.G, under.G, a), Mix(top.B, under.B, a));
    }

    /// <summary>The colour as <paramref name="vision"/> sees it (alpha kept).</summary>
    public static Rgba See(Rgba c, Vision vision)
    {
        switch (vision)
        {
            case Vision.Grey:
                var g = Encode(Luminance(c));
                return new Rgba(g, g, g, c.A);
            case Vision.Deuteranopia or Vision.Protanopia:
                var m = vision == Vision.Deuteranopia ? Deutan : Protan;
                double r = Linear(c.R), gr = Linear(c.G), b = Linear(c.B);
                return new Rgba(
                    Encode((m[0] * r) + (m[1] * gr) + (m[2] * b)),
                    Encode((m[3] * r) + (m[4] * gr) + (m[5] * b)),
                    Encode((m[6] * r) + (m[7] * gr) + (m[8] * b)),
                    c.A);
            default:
                return c;
        }
    }

    private static byte Mix(byte top, byte under, float a) => (byte)Math.Clamp((int)MathF.Round((top * a) + (under * (1 - a))), 0, 255);

    private static double Linear(byte v)
    {
        var s = v / 255.0;
        return s <= 0.04045 ? s / 12.92 : Math.Pow((s + 0.055) / 1.055, 2.4);
    }

    private static byte Encode(double linear)
    {
        var l = Math.Clamp(linear, 0, 1);
        var s = l <= 0.0031308 ? l * 12.92 : (1.055 * Math.Pow(l, 1 / 2.4)) - 0.055;
        return (byte)Math.Clamp((int)Math.Round(s * 255), 0, 255);
    }
}
