namespace IsleOfChains.Ui;

/// <summary>A scroll container that tells when its scroll has moved (wheel, bar or keys), once per layout.</summary>
public sealed class WatchedScroll(string name, RectF bounds) : ScrollContainer(name, bounds)
{
    /// <inheritdoc/>
    protected override void AddState(ref HashCode h)
    {
        base.AddState(ref h);
        h.Add(seen);
    }

    /// <summary>Called from the layout after the scroll moved.</summary>
    public Action? Scrolled;

    // Never a scroll, so the first layout fills the rows.
    private float seen = -1;

    public override void Arrange()
    {
        if (Scroll != seen)
        {
            seen = Scroll;
            Scrolled?.Invoke();
        }
    }
}

/// <summary>
/// A long list shown through a fixed handful of reused rows: the view scrolls over the whole list's
/// height, and only the rows under the window are filled, so a list of thousands costs what a
/// screenful does. Rows are <paramref name="rowHeight"/> tall with no gaps; the template stands
/// hidden at the top of the view's content.
/// </summary>
public sealed class WindowedRows<T>
    where T : class
{
    private readonly WatchedScroll view;
    private readonly RowList<T> rows;
    private readonly float rowHeight;
    private readonly int pool;
    private IReadOnlyList<T> items = [];

    public WindowedRows(WatchedScroll view, Widget template, float rowHeight, Action<Widget, T> fill)
    {
        this.view = view;
        this.rowHeight = rowHeight;
        rows = new RowList<T>(view, template, fill);
        // One more than fits, for the row cut at the bottom while scrolled between two rows.
        pool = (int)MathF.Ceiling(view.Bounds.H / rowHeight) + 1;
        view.Scrolled = Refresh;
    }

    /// <summary>The whole list.</summary>
    public IReadOnlyList<T> Items => items;

    /// <summary>The index of the topmost row in the window.</summary>
    public int First => Math.Clamp((int)(view.Scroll / rowHeight), 0, Math.Max(0, items.Count - 1));

    /// <summary>The rows filled now (at most a window's worth), top to bottom.</summary>
    public IEnumerable<Widget> ShownRows => rows.ShownRows;

    /// <summary>How many rows are made: the most ever filled at once.</summary>
    public int RowsMade => rows.Rows.Count;

    /// <summary>Shows <paramref name="AItems"/> from the top.</summary>
    public void Show(IReadOnlyList<T> AItems)
    {
        items = AItems;
        view.SetOffsets(items.Count * rowHeight, 0);
        view.Scroll = 0;
        Refresh();
    }

    /// <summary>Scrolls by whole rows (negative: up), kept inside the list.</summary>
    public void ScrollRows(int n)
    {
        view.ScrollBy(n * rowHeight);
        Refresh();
    }

    /// <summary>Fills the rows under the window; the layout calls it whenever the view scrolled.</summary>
    public void Refresh()
    {
        var first = First;
        var n = Math.Min(pool, items.Count - first);
        rows.Fill(Slice(first, n));
        rows.Panel.Bounds = rows.Panel.Bounds with { Y = first * rowHeight };
    }

    private IEnumerable<T> Slice(int first, int n)
    {
        for (var i = 0; i < n; i++)
        {
            yield return items[first + i];
        }
    }
}
