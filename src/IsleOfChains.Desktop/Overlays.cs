/*
 * Draws straight to the screen through raylib from state the scene host and the scroll container
 * already hold, and keeps none of its own. Each method stands alone and draws nothing when its
 * part is not showing; the caller has to run them after the widgets, or the widgets would cover
 * them.
 */
using System.Numerics;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Scenes;
using IsleOfChains.Ui.Text;
using Raylib_cs;

namespace IsleOfChains.Desktop;

/// <summary>What the renderer draws over the widgets: scroll thumbs, the focus ring, the tooltip.</summary>
internal static class Overlays
{
    private static readonly Color ThumbColor = new(245, 236, 214, 150);
    private static readonly Color RingColor = new(240, 210, 140, 255);
    private static readonly Color TipFill = new(24, 26, 32, 235);
    private static readonly Color TipEdge = new(214, 170, 84, 255);
    private static readonly Color TipText = new(245, 236, 214, 255);

    public static void ScrollThumb(ScrollContainer sc)
    {
        if (!sc.HasScrollBar)
        {
            return;
        }
        var t = sc.ThumbBounds;
        Raylib.DrawRectangleRounded(new Rectangle(t.X, t.Y, t.W, t.H), 1, 6, ThumbColor);
    }

    public static void FocusRing(SceneHost host)
    {
        if (host.Focus.Current is not { } b || !b.IsShown)
        {
            return;
        }
        var r = b.ScreenBounds;
        var ring = new Rectangle(r.X - 4, r.Y - 4, r.W + 8, r.H + 8);
        // raylib takes roundness as a share of half the shorter side, so 48 over that side gives
        // corners of 24 pixels at any size: a shorter side of 100 gives 0.48, and 0.48 × 50 is 24.
        // Below 48 the clamp holds it at 1, fully round ends.
        Raylib.DrawRectangleRoundedLinesEx(ring, Math.Clamp(48 / Math.Max(1, Math.Min(ring.Width, ring.Height)), 0, 1), 8, 3, RingColor);
    }

    public static void Tooltip(SceneHost host, Fonts fonts)
    {
        if (host.Tooltips.Shown is not { } tip)
        {
            return;
        }
        var r = tip.Box;
        var rect = new Rectangle(r.X, r.Y, r.W, r.H);
        Raylib.DrawRectangleRounded(rect, 0.2f, 8, TipFill);
        Raylib.DrawRectangleRoundedLinesEx(rect, 0.2f, 8, 1.5f, TipEdge);
        var font = fonts.Get(null);
        var y = r.Y + TooltipState.Padding;
        var size = tip.FontSize;
        var lh = TextLayout.LineHeight(size);
        foreach (var line in tip.Lines)
        {
            // Centres the text in its line: size 20 in a height of 26 starts 3 lower. Only the
            // drawn position is rounded to whole pixels, not y, so rounding does not add up over
            // the lines.
            var pos = new Vector2(MathF.Round(r.X + TooltipState.Padding), MathF.Round(y + ((lh - size) / 2)));
            Raylib.DrawTextEx(font, line, pos, size, 0, TipText);
            y += lh;
        }
    }
}
