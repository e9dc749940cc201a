namespace IsleOfChains.Ui;

/// <summary>A rectangle in canvas units (the canvas is 1280 × 720, y downwards).</summary>
public record struct RectF(float X, float Y, float W, float H)
{
    public readonly bool Contains(float px, float py) => px >= X && py >= Y && px < X + W && py < Y + H;
}

/// <summary>An RGBA colour, 0–255 per channel.</summary>
public record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Rgba White = new(255, 255, 255);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);
}

/// <summary>
/// A node of the retained widget tree: a name, a rectangle relative to its parent, a visible flag
/// and children drawn back to front. Screens find widgets by name and change them; the host draws.
/// </summary>
public partial class Widget
{
    private List<Widget> children = [];

    public string Name;
    /// <summary>Position and size relative to the parent's top-left corner.</summary>
    public RectF Bounds;
    public bool Visible = true;

    /// <summary>
    /// The record this widget stands for (a row's <c>Actions</c>, <c>ShopItem</c>); read it from a
    /// handler with <see cref="DataOf{T}"/>. A copy starts without one: it is a different row.
    /// </summary>
    public object? Data;

    /// <summary>Shown by the host over everything after the pointer rests on this widget; null for none.</summary>
    public string? Tooltip;

    /// <summary>
    /// What the wheel does over this widget when no scroll container nearer the pointer takes it
    /// (a panel that turns pages); positive shows what lies below. Null lets the wheel pass on.
    /// </summary>
    public Action<float>? OnWheel;

    public Widget(string name, RectF bounds)
    {
        Name = name;
        Bounds = bounds;
    }

    /// <summary>
    /// Adds to <paramref name="h"/> everything this widget holds that can change how it is drawn:
    /// each type adds its own fields after its base's. Left out: delegates (what a widget does, not
    /// how it looks), links to other widgets (the children are hashed as widgets of their own) and
    /// the child list. A reference-typed field other than a string adds its own
    /// <see cref="object.GetHashCode"/>: give such a type value equality or keep its content in plain
    /// fields. A test by reflection fails for any field a type forgets.
    /// </summary>
    protected virtual void AddState(ref HashCode h)
    {
        h.Add(Name);
        h.Add(Bounds);
        h.Add(Visible);
        h.Add(Data);
        h.Add(Tooltip);
    }

    internal void AddStateTo(ref HashCode h) => AddState(ref h);

    public Widget? Parent { get; private set; }

    public IReadOnlyList<Widget> Children => children;

    /// <summary>Adds <paramref name="child"/> as the topmost child and returns it.</summary>
    public T Add<T>(T child)
        where T : Widget
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        return child;
    }

    public void Remove(Widget child)
    {
        if (children.Remove(child))
        {
            child.Parent = null;
        }
    }

    public void ClearChildren()
    {
        foreach (var c in children)
        {
            c.Parent = null;
        }
        children.Clear();
    }

    /// <summary>Moves this widget into another container, keeping its own rectangle.</summary>
    public void MoveTo(Widget newParent) => newParent.Add(this);

    /// <summary>The rectangle in canvas units, parents' positions and scroll offsets applied.</summary>
    public RectF ScreenBounds
    {
        get
        {
            float x = Bounds.X, y = Bounds.Y;
            for (var p = Parent; p != null; p = p.Parent)
            {
                x += p.Bounds.X + p.ChildOffsetX;
                y += p.Bounds.Y + p.ChildOffsetY;
            }
            return new RectF(x, y, Bounds.W, Bounds.H);
        }
    }

    /// <summary>Visible, and every parent visible too.</summary>
    public bool IsShown
    {
        get
        {
            for (var w = this; w != null; w = w.Parent)
            {
                if (!w.Visible)
                {
                    return false;
                }
            }
            return true;
        }
    }

    /// <summary>Shift applied to the children's positions (a scrolled container moves its content).</summary>
    protected internal virtual float ChildOffsetX => 0;

    protected internal virtual float ChildOffsetY => 0;

    /// <summary>Whether a tap on this widget or its children is this widget's to handle.</summary>
    public virtual bool TakesTaps => false;

    /// <summary>Whether this widget stops a tap from reaching what lies under it (drawn pictures do, text does not).</summary>
    public virtual bool BlocksTaps => false;

    /// <summary>Whether children are cut to this widget's rectangle, for drawing and for taps.</summary>
    public virtual bool ClipsChildren => false;

    protected internal virtual void PointerDown(float x, float y)
    {
    }

    protected internal virtual void PointerDrag(float x, float y)
    {
    }

    protected internal virtual void PointerUp(float x, float y)
    {
    }

    /// <summary>
    /// The topmost shown widget under the point that blocks taps, searched front to back; children
    /// of a clipping container count only inside it. Null when nothing is there.
    /// </summary>
    public Widget? HitTest(float x, float y) => HitTest(x, y, static w => w.BlocksTaps);

    /// <summary>Like <see cref="HitTest(float, float)"/>, with <paramref name="catches"/> deciding which widgets stop the search.</summary>
    public Widget? HitTest(float x, float y, Func<Widget, bool> catches)
    {
        if (!Visible)
        {
            return null;
        }
        var r = ScreenBounds;
        var inside = r.Contains(x, y);
        if (inside && HitsBeforeChildren(x, y))
        {
            return this;
        }
        if (!ClipsChildren || inside)
        {
            for (var i = children.Count - 1; i >= 0; i--)
            {
                var hit = children[i].HitTest(x, y, catches);
                if (hit != null)
                {
                    return hit;
                }
            }
        }
        return inside && catches(this) ? this : null;
    }

    /// <summary>Whether a point of this widget is its own even over its children (a scroll bar).</summary>
    protected virtual bool HitsBeforeChildren(float x, float y) => false;

    /// <summary>This widget or the nearest parent that takes taps.</summary>
    public Widget? TapHandler()
    {
        for (var w = this; w != null; w = w.Parent)
        {
            if (w.TakesTaps)
            {
                return w;
            }
        }
        return null;
    }

    /// <summary>Every widget of this subtree, depth first, this one first.</summary>
    public IEnumerable<Widget> Descendants()
    {
        yield return this;
        foreach (var c in children)
        {
            foreach (var d in c.Descendants())
            {
                yield return d;
            }
        }
    }
}
