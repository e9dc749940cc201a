using System.Numerics;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Scenes;
using IsleOfChains.Ui.Text;
using Raylib_cs;

namespace IsleOfChains.Desktop;

/// <summary>
/// Draws the scenes' widget trees, back to front, into the 1280 × 720 canvas. It interprets the
/// widgets' numbers and decides nothing about the game.
/// </summary>
internal sealed class Renderer(Fonts fonts, TextureCache textures)
{
    private readonly FontMeasurer measurer = new(fonts);

    private Widget? hovered;
    private Widget? pressed;
    private double time;
    private float zoom = 1;
    private float textScale = 1;
    // Each label's fit, kept while nothing it depends on changes: a grown text tries several sizes.
    private readonly Dictionary<Label, (FitKey Key, FittedText Fit)> fits = [];
    // The rectangle the innermost clipping container cuts to; null when nothing clips.
    private RectF? clip;
    // The part of the canvas being drawn again, and its pixels; null for the whole canvas.
    private RectF? area;
    private PixelRect areaPixels;

    /// <summary>Draws every shown scene; <paramref name="hoverTarget"/> is the widget under the mouse, if any.</summary>
    /// <param name="pixelsPerUnit">Canvas pixels per canvas unit: the scissor works in pixels.</param>
    /// <param name="part">
    /// Only this part of the canvas (canvas units), already cut to by the caller's scissor: leaves
    /// whose ink lies wholly outside it are skipped, and every clipping container's scissor is cut
    /// to it. The pixels inside it come out as a whole drawing makes them.
    /// </param>
    /// <param name="stopAt">Draw everything before this widget and stop there (the still layer under it).</param>
    public void Draw(SceneHost host, Widget? hoverTarget, bool mouseDown, double now, float pixelsPerUnit, RectF? part = null, Widget? stopAt = null)
    {
        zoom = pixelsPerUnit;
        area = part;
        areaPixels = part is { } a ? PixelRect.Around(a, zoom) : default;
        until = stopAt;
        stopped = false;
        textScale = host.TextScale;
        hovered = hoverTarget;
        pressed = mouseDown ? hoverTarget : null;
        time = now;
        foreach (var scene in host.Scenes)
        {
            DrawWidget(scene.Root);
        }
        if (stopped)
        {
            return;
        }
        Overlays.FocusRing(host);
        Overlays.Tooltip(host, fonts);
    }

    /// <summary>Draws one widget outside any clipping container, over what the canvas holds (the veil over a still layer).</summary>
    public void DrawOne(Widget w, Widget? hoverTarget, bool mouseDown, double now, float pixelsPerUnit)
    {
        zoom = pixelsPerUnit;
        area = null;
        until = null;
        stopped = false;
        hovered = hoverTarget;
        pressed = mouseDown ? hoverTarget : null;
        time = now;
        clip = null;
        DrawWidget(w);
    }

    private Widget? until;
    private bool stopped;

    private void DrawWidget(Widget w)
    {
        if (stopped || !w.Visible)
        {
            return;
        }
        if (w == until)
        {
            stopped = true;
            return;
        }
        var r = w.ScreenBounds;
        // A leaf wholly outside the clipping container would be cut away anyway: a long log's
        // scrolled-off lines cost nothing.
        if (w.Children.Count == 0 && clip is { } cut && !Overlaps(r, cut))
        {
            return;
        }
        // Outside the part drawn again its pixels stay as they are.
        if (w.Children.Count == 0 && area is { } part && !Overlaps(CanvasDamage.Ink(w, r), part))
        {
            return;
        }
        switch (w)
        {
            case Button b:
                DrawPicture(b, r);
                if (b.Interactable && (b == hovered || b == pressed))
                {
                    // A light sheen under the mouse, darker while pressed.
                    var sheen = b == pressed ? new Color(0, 0, 0, 40) : new Color(255, 255, 255, 28);
                    Raylib.DrawRectangleRounded(Rect(r), Roundness(r, 20), 8, sheen);
                }
                break;
            case Picture p:
                DrawPicture(p, r);
                break;
            case Panel panel when panel.Fill.A > 0 || (panel.Stroke.A > 0 && panel.StrokeWidth > 0):
                DrawPanel(panel, r);
                break;
            case Label l:
                DrawLabel(l, r);
                break;
            case Slider s:
                DrawSlider(s, r);
                break;
            case PlotLine line:
                DrawPlotLine(line);
                break;
            case TextInput t:
                DrawTextInput(t, r);
                break;
        }
        if (w.Children.Count == 0)
        {
            return;
        }
        var outer = clip;
        if (w.ClipsChildren)
        {
            var scissor = new PixelRect((int)(r.X * zoom), (int)(r.Y * zoom), (int)MathF.Ceiling(r.W * zoom), (int)MathF.Ceiling(r.H * zoom));
            if (area != null)
            {
                scissor = scissor.Intersect(areaPixels);
            }
            Raylib.BeginScissorMode(scissor.X, scissor.Y, scissor.W, scissor.H);
            clip = r;
        }
        foreach (var c in w.Children)
        {
            DrawWidget(c);
        }
        if (w is ScrollContainer sc)
        {
            Overlays.ScrollThumb(sc);
        }
        if (w.ClipsChildren)
        {
            // As at the canvas's top: no scissor, or the part's own.
            if (area != null)
            {
                Raylib.BeginScissorMode(areaPixels.X, areaPixels.Y, areaPixels.W, areaPixels.H);
            }
            else
            {
                Raylib.EndScissorMode();
            }
            clip = outer;
        }
    }

    /// <summary>A rectangle of canvas pixels.</summary>
    public readonly record struct PixelRect(int X, int Y, int W, int H)
    {
        /// <summary>The pixels that <paramref name="r"/> (canvas units) touches at <paramref name="zoom"/> pixels a unit.</summary>
        public static PixelRect Around(RectF r, float zoom)
        {
            var x0 = (int)MathF.Floor(r.X * zoom);
            var y0 = (int)MathF.Floor(r.Y * zoom);
            var x1 = (int)MathF.Ceiling((r.X + r.W) * zoom);
            var y1 = (int)MathF.Ceiling((r.Y + r.H) * zoom);
            return new PixelRect(x0, y0, x1 - x0, y1 - y0);
        }

        public PixelRect Intersect(PixelRect o)
        {
            var x = Math.Max(X, o.X);
            var y = Math.Max(Y, o.Y);
            return new PixelRect(x, y, Math.Max(0, Math.Min(X + W, o.X + o.W) - x), Math.Max(0, Math.Min(Y + H, o.Y + o.H) - y));
        }
    }

    private static void DrawPanel(Panel panel, RectF r)
    {
        if (panel.Fill.A > 0)
        {
            if (panel.Radius > 0)
            {
                Raylib.DrawRectangleRounded(Rect(r), Roundness(r, panel.Radius), 12, C(panel.Fill));
            }
            else
            {
                Raylib.DrawRectangleRec(Rect(r), C(panel.Fill));
            }
        }
        if (panel.Stroke.A > 0 && panel.StrokeWidth > 0)
        {
            var w = panel.StrokeWidth;
            var inner = new RectF(r.X + (w / 2), r.Y + (w / 2), r.W - w, r.H - w);
            Raylib.DrawRectangleRoundedLinesEx(Rect(inner), Roundness(inner, Math.Max(0, panel.Radius - (w / 2))), 12, w, C(panel.Stroke));
        }
    }

    private static bool Overlaps(RectF a, RectF b) => a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;

    private void DrawPicture(Picture p, RectF r)
    {
        if (p.ImageId == null || p.Tint.A == 0 || p.Fill <= 0 || textures.Get(p.ImageId) is not { } tex)
        {
            return;
        }
        var tint = C(p.Tint);
        var dest = r;
        if (p.PreserveAspect && tex.Width > 0 && tex.Height > 0)
        {
            var k = Math.Min(r.W / tex.Width, r.H / tex.Height);
            dest = new RectF(r.X + ((r.W - (tex.Width * k)) / 2), r.Y + ((r.H - (tex.Height * k)) / 2), tex.Width * k, tex.Height * k);
        }
        var fill = Math.Clamp(p.Fill, 0, 1);
        var src = new Rectangle(0, 0, tex.Width, tex.Height);
        if (p.Border > 0 && !p.Mirror)
        {
            // A stretchable frame: a partial fill draws a shorter frame rather than cutting it.
            dest = p.Method == FillMethod.Horizontal
                ? dest with { W = Math.Max(dest.W * fill, Math.Min(dest.W, p.Border * 2)) }
                : dest with { Y = dest.Y + (dest.H * (1 - fill)), H = dest.H * fill };
            var patch = new NPatchInfo { Source = src, Left = p.Border, Top = p.Border, Right = p.Border, Bottom = p.Border, Layout = NPatchLayout.NinePatch };
            Raylib.DrawTextureNPatch(tex, patch, Rect(dest), Vector2.Zero, 0, tint);
            return;
        }
        if (fill < 1)
        {
            if (p.Method == FillMethod.Horizontal)
            {
                src.Width *= fill;
                dest = dest with { W = dest.W * fill };
            }
            else
            {
                src.Y += src.Height * (1 - fill);
                src.Height *= fill;
                dest = dest with { Y = dest.Y + (dest.H * (1 - fill)), H = dest.H * fill };
            }
        }
        if (p.Mirror)
        {
            // A negative source width draws the texture flipped left to right.
            src.X += src.Width;
            src.Width = -src.Width;
        }
        Raylib.DrawTexturePro(tex, src, Rect(dest), Vector2.Zero, 0, tint);
    }

    private void DrawLabel(Label l, RectF r)
    {
        if (string.IsNullOrEmpty(l.Text) || l.Opacity <= 0)
        {
            return;
        }
        var font = fonts.Get(l.Font);
        var fit = FitOf(l);
        var size = fit.FontSize;
        var lines = fit.Lines;
        var lineHeight = TextLayout.LineHeight(size);
        var total = lines.Count * lineHeight;
        var y = l.VAlign switch
        {
            VerticalAlign.Middle => r.Y + ((r.H - total) / 2),
            VerticalAlign.Bottom => r.Y + r.H - total,
            _ => r.Y,
        };
        var color = C(l.Color with { A = (byte)Math.Clamp((int)(l.Color.A * l.Opacity), 0, 255) });
        var shadow = new Color(0, 0, 0, (int)(150 * l.Opacity * (l.Color.A / 255f)));
        foreach (var line in lines)
        {
            var width = Raylib.MeasureTextEx(font, line, size, 0).X;
            var x = l.Align switch
            {
                TextAlign.Center => r.X + ((r.W - width) / 2),
                TextAlign.Right => r.X + r.W - width,
                _ => r.X,
            };
            var pos = new Vector2(MathF.Round(x), MathF.Round(y + ((lineHeight - size) / 2)));
            if (l.Shadow)
            {
                var d = Math.Max(1, size / 18);
                Raylib.DrawTextEx(font, line, pos + new Vector2(d, d), size, 0, shadow);
            }
            Raylib.DrawTextEx(font, line, pos, size, 0, color);
            y += lineHeight;
        }
    }

    private readonly record struct FitKey(string Text, float FontSize, RectF Bounds, string? Font, bool Wrap, TextOverflow Overflow, float MinFontSize, float Scale, float GroupScale);

    private FittedText FitOf(Label l)
    {
        var key = new FitKey(l.Text, l.FontSize, l.Bounds, l.Font, l.Wrap, l.Overflow, l.MinFontSize, textScale, l.GroupScale);
        if (fits.TryGetValue(l, out var kept) && kept.Key == key)
        {
            return kept.Fit;
        }
        if (fits.Count > 4096)
        {
            // Labels of screens gone: let them go.
            fits.Clear();
        }
        var fit = LabelFit.Fit(measurer, l, textScale);
        fits[l] = (key, fit);
        return fit;
    }

    private static void DrawSlider(Slider s, RectF r)
    {
        var trackH = Math.Max(6, r.H / 4);
        var track = new RectF(r.X, r.Y + ((r.H - trackH) / 2), r.W, trackH);
        // A slider that takes no input is grey, its handle a hollow ring: told apart by shape as well.
        var fillColor = s.Interactable ? C(s.FillColor) : new Color(120, 124, 132, 200);
        var trackColor = s.Interactable ? C(s.TrackColor) : new Color(60, 64, 72, 160);
        Raylib.DrawRectangleRounded(Rect(track), 1, 8, trackColor);
        var t = Math.Clamp(s.NormalizedValue, 0, 1);
        Raylib.DrawRectangleRounded(Rect(track with { W = track.W * t }), 1, 8, fillColor);
        var knob = new Vector2(r.X + (r.W * t), r.Y + (r.H / 2));
        if (!s.Interactable)
        {
            Raylib.DrawRing(knob, (r.H / 2) - 7, (r.H / 2) - 2, 0, 360, 32, new Color(150, 154, 162, 230));
            return;
        }
        Raylib.DrawCircleV(knob + new Vector2(1.5f, 2), (r.H / 2) - 1, new Color(0, 0, 0, 90));
        Raylib.DrawCircleV(knob, (r.H / 2) - 2, C(s.HandleColor));
        Raylib.DrawCircleV(knob, (r.H / 2) - 8, fillColor);
        if (s.Marked)
        {
            // A thick light ring with a dark rim round the handle: the mark is a shape, not a hue.
            Raylib.DrawRing(knob, (r.H / 2) + 4, (r.H / 2) + 7, 0, 360, 40, new Color(16, 12, 8, 255));
            Raylib.DrawRing(knob, (r.H / 2) - 1, (r.H / 2) + 4, 0, 360, 40, C(Slider.MarkRing));
        }
    }

    // Segments stroked by their dash (a pattern measured along the whole line), then the markers.
    private static void DrawPlotLine(PlotLine line)
    {
        var n = line.Count;
        if (n == 0)
        {
            return;
        }
        var color = C(line.Color);
        var (on, off) = line.Dash switch
        {
            LineDash.Dashed => (10f, 7f),
            LineDash.Dotted => (2.5f, 5f),
            _ => (float.MaxValue, 0f),
        };
        var along = 0f;
        for (var i = 1; i < n; i++)
        {
            var (ax, ay) = line.At(i - 1);
            var (bx, by) = line.At(i);
            var a = new Vector2(ax, ay);
            var b = new Vector2(bx, by);
            var len = Vector2.Distance(a, b);
            if (off <= 0)
            {
                Raylib.DrawLineEx(a, b, line.Width, color);
                continue;
            }
            var dir = len > 0 ? (b - a) / len : Vector2.Zero;
            var t = 0f;
            while (t < len)
            {
                var phase = along % (on + off);
                var step = phase < on ? Math.Min(on - phase, len - t) : Math.Min(on + off - phase, len - t);
                if (phase < on)
                {
                    Raylib.DrawLineEx(a + (dir * t), a + (dir * (t + step)), line.Width, color);
                }
                t += step;
                along += step;
            }
        }
        if (line.Marker == PlotMarker.None)
        {
            return;
        }
        if (line.MarkerSpacing > 0)
        {
            MarkAlong(line, color);
            return;
        }
        var every = Math.Max(1, line.MarkerEvery);
        for (var i = 0; i < n; i++)
        {
            if (((i - line.MarkerPhase) % every + every) % every == 0)
            {
                var (x, y) = line.At(i);
                DrawMarker(line.Marker, new Vector2(x, y), line.MarkerSize / 2, color);
            }
        }
    }

    // Markers at even steps along the drawn line, from its offset on.
    private static void MarkAlong(PlotLine line, Color color)
    {
        var next = line.MarkerOffset;
        var along = 0f;
        for (var i = 1; i < line.Count; i++)
        {
            var (ax, ay) = line.At(i - 1);
            var (bx, by) = line.At(i);
            var a = new Vector2(ax, ay);
            var b = new Vector2(bx, by);
            var len = Vector2.Distance(a, b);
            while (len > 0 && next <= along + len)
            {
                DrawMarker(line.Marker, a + ((b - a) * ((next - along) / len)), line.MarkerSize / 2, color);
                next += line.MarkerSpacing;
            }
            along += len;
        }
    }

    // A dark rim under each marker keeps its shape clear over the lines it sits on.
    private static void DrawMarker(PlotMarker marker, Vector2 c, float r, Color color)
    {
        var rim = new Color(10, 12, 16, 255);
        switch (marker)
        {
            case PlotMarker.Circle:
                Raylib.DrawCircleV(c, r + 1.5f, rim);
                Raylib.DrawCircleV(c, r, color);
                break;
            case PlotMarker.Square:
                Raylib.DrawRectangleRec(new Rectangle(c.X - r - 1.5f, c.Y - r - 1.5f, (2 * r) + 3, (2 * r) + 3), rim);
                Raylib.DrawRectangleRec(new Rectangle(c.X - r, c.Y - r, 2 * r, 2 * r), color);
                break;
            case PlotMarker.Triangle:
                Raylib.DrawPoly(c, 3, r + 2.5f, -90, rim);
                Raylib.DrawPoly(c, 3, r + 1, -90, color);
                break;
            case PlotMarker.Diamond:
                Raylib.DrawPoly(c, 4, r + 2, 0, rim);
                Raylib.DrawPoly(c, 4, r + 0.5f, 0, color);
                break;
            case PlotMarker.Cross:
                Raylib.DrawLineEx(c - new Vector2(r, r), c + new Vector2(r, r), 4.5f, rim);
                Raylib.DrawLineEx(c - new Vector2(r, -r), c + new Vector2(r, -r), 4.5f, rim);
                Raylib.DrawLineEx(c - new Vector2(r, r), c + new Vector2(r, r), 2.5f, color);
                Raylib.DrawLineEx(c - new Vector2(r, -r), c + new Vector2(r, -r), 2.5f, color);
                break;
        }
    }

    private void DrawTextInput(TextInput t, RectF r)
    {
        Raylib.DrawRectangleRounded(Rect(r), Roundness(r, 10), 8, C(t.Background));
        if (t.IsFocused)
        {
            Raylib.DrawRectangleRoundedLinesEx(Rect(r), Roundness(r, 10), 8, 2, new Color(240, 210, 140, 255));
        }
        var font = fonts.Get(null);
        var shown = t.Text.Length > 0 ? t.Text : t.Placeholder;
        // Typed text grows with the text size as far as the field holds it, never below its own size.
        var size = Math.Min(t.FontSize * textScale, Math.Max(t.FontSize, r.H - 8));
        while (size > t.FontSize && Raylib.MeasureTextEx(font, shown, size, 0).X > r.W - 24)
        {
            size = Math.Max(t.FontSize, size - 1);
        }
        var color = t.Text.Length > 0 ? C(t.TextColor) : C(t.TextColor with { A = 110 });
        var pos = new Vector2(r.X + 12, r.Y + ((r.H - size) / 2));
        Raylib.DrawTextEx(font, shown, pos, size, 0, color);
        if (t.IsFocused && CanvasChanges.CaretShown(time))
        {
            var w = t.Text.Length > 0 ? Raylib.MeasureTextEx(font, t.Text, size, 0).X : 0;
            Raylib.DrawRectangleRec(new Rectangle(pos.X + w + 2, pos.Y, 2, size), C(t.TextColor));
        }
    }

    private static float Roundness(RectF r, float radius) => Math.Clamp(radius * 2 / Math.Max(1, Math.Min(r.W, r.H)), 0, 1);

    private static Rectangle Rect(RectF r) => new(r.X, r.Y, r.W, r.H);

    private static Color C(Rgba c) => new(c.R, c.G, c.B, c.A);
}
