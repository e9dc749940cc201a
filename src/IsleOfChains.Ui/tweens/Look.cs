/*
 * Reads and writes opacity and colour on a picture, label or panel, so that the fade and tint
 * tweens need not know which kind they hold. A panel's opacity is its fill's alpha, so fading one
 * changes the colour that Colour returns. Other widgets read as opaque white and ignore writes.
 */
using IsleOfChains.Ui;

namespace IsleOfChains.Ui.Tweens;

/// <summary>The colour and opacity a tween changes, whichever kind of widget it is.</summary>
internal static class Look
{
    public static float Opacity(Widget w) => w switch
    {
        Picture p => p.Opacity,
        Label l => l.Opacity,
        Panel panel => panel.Fill.A / 255f,
        _ => 1,
    };

    public static void SetOpacity(Widget w, float v)
    {
        // Spring easing overshoots 1, and without the clamp the byte cast below could get a value
        // above 255.
        v = Math.Clamp(v, 0, 1);
        switch (w)
        {
            case Picture p:
                p.Opacity = v;
                break;
            case Label l:
                l.Opacity = v;
                break;
            case Panel panel:
                // Opacity is kept in 255 steps here: 0.5 becomes 128 and reads back as about
                // 0.502.
                panel.Fill = panel.Fill with { A = (byte)MathF.Round(v * 255) };
                break;
        }
    }

    public static Rgba Colour(Widget w) => w switch
    {
        Picture p => p.Tint,
        Label l => l.Color,
        Panel panel => panel.Fill,
        _ => Rgba.White,
    };

    public static void SetColour(Widget w, Rgba c)
    {
        switch (w)
        {
            case Picture p:
                p.Tint = c;
                break;
            case Label l:
                l.Color = c;
                break;
            case Panel panel:
                panel.Fill = c;
                break;
        }
    }
}
