using System.Runtime.CompilerServices;

namespace IsleOfChains.Ui.Scenes;

/// <summary>
/// Which parts of the canvas must be drawn again: the same signature as <see cref="CanvasChanges"/>,
/// taken widget by widget. A widget whose own state, rectangle or place among its siblings changed,
/// that appeared or went away, damages where its ink lay and lies (its rectangle, cut to the
/// containers that clip it, with a margin for shadows and edges); so do the hover's sheen, the
/// caret's blink, the focus ring and the tooltip. A change of the canvas's size, of the text size
/// or of the scenes shown, or damage over most of the canvas, asks for the whole canvas.
/// </summary>
public sealed class CanvasDamage
{
    /// <summary>What a widget may draw beyond its rectangle: text shadows, anti-aliased edges.</summary>
    public const float InkMargin = 4;

    // Above this share of the canvas, the whole is drawn: one pass is cheaper than many.
    private const float WholeShare = 0.5f;
    // Rectangles closer than this are drawn as one.
    private const float MergeGap = 16;
    private const int MaxRects = 6;

    private static readonly object RingKey = new();
    private static readonly object TipKey = new();

    private Dictionary<object, (int Hash, RectF Ink)> last = new(ReferenceEqualityComparer.Instance);
    private Dictionary<object, (int Hash, RectF Ink)> now = new(ReferenceEqualityComparer.Instance);
    private readonly List<Scene> lastScenes = [];
    private (int W, int H, float Text)? lastSize;
    private readonly List<RectF> damage = [];
    // The last widget drawn, and whether a clipping container holds it.
    private Widget? topmost;
    private bool topmostClipped;

    /// <summary>
    /// After a <see cref="Damage"/> that asked for the whole canvas: the one widget that changed,
    /// when it is a leaf drawn last of all, outside any clipping container, with neither focus ring
    /// nor tooltip over it (a fade's veil over a still screen); null otherwise. Everything under it
    /// is as it was, and may be kept as a still layer.
    /// </summary>
    public Widget? Overlay { get; private set; }

    /// <summary>
    /// The rectangles (canvas units) to draw again this frame: null for the whole canvas, empty for
    /// none. The frame is remembered as drawn.
    /// </summary>
    public IReadOnlyList<RectF>? Damage(SceneHost host, Widget? hover, bool pointerDown, double time, int pixelWidth, int pixelHeight)
    {
        now.Clear();
        topmost = null;
        Overlay = null;
        var pressed = pointerDown ? hover : null;
        var caret = CanvasChanges.CaretShown(time);
        foreach (var scene in host.Scenes)
        {
            Walk(scene.Root, 0, 0, null, 0, hover, pressed, caret);
        }
        if (host.Focus.Current is { IsShown: true } ringed)
        {
            var r = ringed.ScreenBounds;
            now[RingKey] = (RuntimeHelpers.GetHashCode(ringed), Grow(new RectF(r.X - 4, r.Y - 4, r.W + 8, r.H + 8), 2 + InkMargin));
        }
        if (host.Tooltips.Shown is { } tip)
        {
            var h = new HashCode();
            h.Add(RuntimeHelpers.GetHashCode(tip.Owner));
            foreach (var line in tip.Lines)
            {
                h.Add(line);
            }
            now[TipKey] = (h.ToHashCode(), Grow(tip.Box, InkMargin));
        }

        var whole = lastSize != (pixelWidth, pixelHeight, host.TextScale) || !lastScenes.SequenceEqual(host.Scenes);
        lastSize = (pixelWidth, pixelHeight, host.TextScale);
        lastScenes.Clear();
        lastScenes.AddRange(host.Scenes);
        damage.Clear();
        object? changed = null;
        var changes = 0;
        if (!whole)
        {
            foreach (var (key, (hash, ink)) in now)
            {
                if (!last.TryGetValue(key, out var before))
                {
                    Add(ink);
                    changes += 2;
                }
                else if (before.Hash != hash || before.Ink != ink)
                {
                    Add(before.Ink);
                    Add(ink);
                    changes++;
                    changed = before.Ink == ink ? key : null;
                }
            }
            foreach (var (key, (_, ink)) in last)
            {
                if (!now.ContainsKey(key))
                {
                    Add(ink);
                    changes += 2;
                }
            }
        }
        var overlay = changes == 1 && changed is Widget w && w == topmost && !topmostClipped && w.Children.Count == 0
            && !now.ContainsKey(RingKey) && !now.ContainsKey(TipKey) ? w : null;
        (last, now) = (now, last);
        if (whole)
        {
            return null;
        }
        Merge();
        var area = 0f;
        foreach (var r in damage)
        {
            area += r.W * r.H;
        }
        if (area > WholeShare * Scene.CanvasWidth * Scene.CanvasHeight)
        {
            Overlay = overlay;
            return null;
        }
        return damage;
    }

    /// <summary>Forgets the last drawn frame (its canvas was lost): the next frame is drawn whole.</summary>
    public void Invalidate()
    {
        lastSize = null;
        last.Clear();
    }

    /// <summary>Where a widget at <paramref name="r"/> may put ink: sliders' knobs reach half their height beyond the track's ends.</summary>
    public static RectF Ink(Widget w, RectF r) => w switch
    {
        Slider => Grow(r with { X = r.X - (r.H / 2), W = r.W + r.H }, InkMargin),
        // A plotted line's markers and stroke stand out round its points at the rectangle's edges.
        PlotLine p => Grow(r, InkMargin + (p.MarkerSize / 2) + p.Width + 2),
        _ => Grow(r, InkMargin),
    };

    private void Walk(Widget w, float x, float y, RectF? clip, int index, Widget? hover, Widget? pressed, bool caret)
    {
        if (!w.Visible)
        {
            return;
        }
        var r = new RectF(x + w.Bounds.X, y + w.Bounds.Y, w.Bounds.W, w.Bounds.H);
        var ink = Ink(w, r);
        if (clip is { } c)
        {
            ink = Intersect(ink, c);
        }
        var h = new HashCode();
        h.Add(RuntimeHelpers.GetHashCode(w.GetType()));
        h.Add(WidgetState.Hash(w));
        h.Add(index);
        h.Add(w.Parent == null ? 0 : RuntimeHelpers.GetHashCode(w.Parent));
        h.Add(w == hover);
        h.Add(w == pressed);
        if (w is TextInput { IsFocused: true })
        {
            h.Add(caret);
        }
        if (w is ScrollContainer { HasScrollBar: true } sc)
        {
            h.Add(sc.ThumbBounds);
        }
        now[w] = (h.ToHashCode(), ink);
        topmost = w;
        topmostClipped = clip != null;
        var inner = w.ClipsChildren ? (clip is { } outer ? Intersect(r, outer) : r) : clip;
        var cx = r.X + w.ChildOffsetX;
        var cy = r.Y + w.ChildOffsetY;
        var i = 0;
        foreach (var child in w.Children)
        {
            Walk(child, cx, cy, inner, i++, hover, pressed, caret);
        }
    }

    private void Add(RectF r)
    {
        if (r.W > 0 && r.H > 0)
        {
            damage.Add(r);
        }
    }

    // Joins rectangles that touch or lie close, until none do; too many become their bounding box.
    private void Merge()
    {
        var joined = true;
        while (joined)
        {
            joined = false;
            for (var i = 0; i < damage.Count && !joined; i++)
            {
                for (var j = i + 1; j < damage.Count; j++)
                {
                    if (Overlaps(Grow(damage[i], MergeGap / 2), Grow(damage[j], MergeGap / 2)))
                    {
                        damage[i] = Union(damage[i], damage[j]);
                        damage.RemoveAt(j);
                        joined = true;
                        break;
                    }
                }
            }
        }
        if (damage.Count > MaxRects)
        {
            var all = damage[0];
            foreach (var r in damage)
            {
                all = Union(all, r);
            }
            damage.Clear();
            damage.Add(all);
        }
    }

    public static RectF Grow(RectF r, float by) => new(r.X - by, r.Y - by, r.W + (2 * by), r.H + (2 * by));

    public static bool Overlaps(RectF a, RectF b) => a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;

    public static RectF Intersect(RectF a, RectF b)
    {
        var x = Math.Max(a.X, b.X);
        var y = Math.Max(a.Y, b.Y);
        var w = Math.Min(a.X + a.W, b.X + b.W) - x;
        var h = Math.Min(a.Y + a.H, b.Y + b.H) - y;
        return new RectF(x, y, Math.Max(0, w), Math.Max(0, h));
    }

    public static RectF Union(RectF a, RectF b)
    {
        var x = Math.Min(a.X, b.X);
        var y = Math.Min(a.Y, b.Y);
        return new RectF(x, y, Math.Max(a.X + a.W, b.X + b.W) - x, Math.Max(a.Y + a.H, b.Y + b.H) - y);
    }
}
