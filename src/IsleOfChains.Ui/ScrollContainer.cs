namespace IsleOfChains.Ui;

/// <summary>
/// A window onto a taller content panel. The screens keep the top and bottom offsets they are
/// given (the log grows its top offset by 20 a line; a list writes −22 × rows) as stored values;
/// how far it scrolls comes from the content itself, so every visible row can be reached. A thin
/// thumb at the right edge shows when the content is taller than the view, and can be dragged.
/// </summary>
public class ScrollContainer : Widget
{
    /// <inheritdoc/>
    protected override void AddState(ref HashCode h)
    {
        base.AddState(ref h);
        h.Add(drag);
        h.Add(Scroll);
        h.Add(OffsetTop);
        h.Add(OffsetBottom);
        h.Add(RowStep);
    }

    /// <summary>The thumb's width in canvas units.</summary>
    public const float ThumbWidth = 6;

    /// <summary>The shortest the thumb gets, so it stays easy to grab over a long list.</summary>
    public const float MinThumbHeight = 24;

    // Where a drag of the bar started: the pointer's y and the scroll then; null when not dragging.
    private (float PointerY, float Scroll)? drag;

    public ScrollContainer(string name, RectF bounds)
        : base(name, bounds) => Content = Add(new Panel(name + "Content", new RectF(0, 0, bounds.W, 0)));

    /// <summary>The panel that holds the rows.</summary>
    public Panel Content { get; private set; }

    /// <summary>How far the content is scrolled up, in canvas units; 0 shows its top.</summary>
    public float Scroll;

    public float OffsetTop;
    public float OffsetBottom;

    /// <summary>
    /// The pitch of rows that must never show cut: a scroll then stops only where a row begins (or
    /// at the end), so a view as tall as whole rows always shows whole rows. 0 scrolls freely.
    /// </summary>
    public float RowStep;

    /// <summary>The content height implied by the offsets.</summary>
    public float ContentHeight => Math.Max(0, OffsetTop - OffsetBottom);

    /// <summary>The scrolled height: the offsets' height or the bottom of the lowest visible row, whichever is more.</summary>
    public float ContentExtent
    {
        get
        {
            var bottom = ContentHeight;
            foreach (var c in Content.Children)
            {
                if (c.Visible)
                {
                    bottom = Math.Max(bottom, c.Bounds.Y + c.Bounds.H);
                }
            }
            return bottom;
        }
    }

    /// <summary>The furthest <see cref="Scroll"/> can go.</summary>
    public float MaxScroll => Math.Max(0, ContentExtent - Bounds.H);

    /// <summary>Whether the content is taller than the view, so the thumb shows and the wheel scrolls.</summary>
    public bool HasScrollBar => ContentExtent > Bounds.H;

    /// <summary>The thumb's rectangle in canvas units; meaningful while <see cref="HasScrollBar"/>.</summary>
    public RectF ThumbBounds
    {
        get
        {
            var r = ScreenBounds;
            var extent = ContentExtent;
            var h = extent > 0 ? Math.Clamp(r.H * r.H / extent, Math.Min(MinThumbHeight, r.H), r.H) : r.H;
            var max = MaxScroll;
            var y = r.Y + (max > 0 ? Math.Clamp(Scroll / max, 0, 1) * (r.H - h) : 0);
            return new RectF(r.X + r.W - ThumbWidth, y, ThumbWidth, h);
        }
    }

    /// <summary>Sets the offsets and resizes the content panel to match.</summary>
    public void SetOffsets(float top, float bottom)
    {
        OffsetTop = top;
        OffsetBottom = bottom;
        Content.Bounds = Content.Bounds with { H = ContentHeight };
    }

    /// <summary>Scrolls by <paramref name="delta"/> units, kept inside the content.</summary>
    public void ScrollBy(float delta)
    {
        var to = Scroll + delta;
        if (RowStep > 0 && delta != 0 && !float.IsInfinity(to))
        {
            // Any move reaches at least the next row's start in its direction.
            to = (delta > 0 ? MathF.Ceiling((to - 0.01f) / RowStep) : MathF.Floor((to + 0.01f) / RowStep)) * RowStep;
        }
        var max = MaxScroll;
        if (RowStep > 0)
        {
            // The content's last gap (or its offsets' few units more) is no reason to stop between rows.
            var snapped = MathF.Floor(max / RowStep) * RowStep;
            max = max - snapped < RowStep / 4 ? snapped : max;
        }
        Scroll = Math.Clamp(to, 0, max);
    }

    public void ScrollToEnd() => ScrollBy(float.MaxValue);

    /// <summary>Scrolls the least that brings <paramref name="row"/> (a widget of the content) wholly into view.</summary>
    public void ScrollIntoView(Widget row)
    {
        var top = row.ScreenBounds.Y - ScreenBounds.Y;
        var bottom = top + row.Bounds.H;
        if (top < 0)
        {
            ScrollBy(top);
        }
        else if (bottom > Bounds.H)
        {
            ScrollBy(Math.Min(bottom - Bounds.H, top));
        }
    }

    protected internal override float ChildOffsetY => -Scroll;

    public override bool ClipsChildren => true;

    /// <summary>The container itself catches taps and the wheel between its rows.</summary>
    public override bool BlocksTaps => true;

    /// <summary>It handles presses on its bar; elsewhere a press on it does nothing.</summary>
    public override bool TakesTaps => true;

    protected override bool HitsBeforeChildren(float x, float y) => HasScrollBar && OnBar(x);

    protected internal override void PointerDown(float x, float y)
    {
        drag = null;
        if (!HasScrollBar || !OnBar(x))
        {
            return;
        }
        var thumb = ThumbBounds;
        if (y < thumb.Y || y >= thumb.Y + thumb.H)
        {
            // A press on the track beside the thumb brings the thumb's middle there.
            MoveThumbBy(y - (thumb.Y + (thumb.H / 2)));
        }
        drag = (y, Scroll);
    }

    protected internal override void PointerDrag(float x, float y)
    {
        if (drag is { } d)
        {
            Scroll = d.Scroll;
            MoveThumbBy(y - d.PointerY);
        }
    }

    protected internal override void PointerUp(float x, float y) => drag = null;

    protected override void OnCloned()
    {
        Content = (Panel)Children.First(c => c.Name == Name + "Content");
        drag = null;
    }

    private bool OnBar(float x)
    {
        var r = ScreenBounds;
        // The grip is a little wider than the drawn thumb, for a mouse.
        return x >= r.X + r.W - (ThumbWidth * 2);
    }

    private void MoveThumbBy(float dy)
    {
        var travel = Bounds.H - ThumbBounds.H;
        if (travel > 0)
        {
            ScrollBy(dy * MaxScroll / travel);
        }
    }
}
