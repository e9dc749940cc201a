namespace IsleOfChains.Ui;

/// <summary>Which way a stacking panel places its children.</summary>
public enum StackDirection
{
    /// <summary>One under another.</summary>
    Vertical,
    /// <summary>One beside another.</summary>
    Horizontal,
}

/// <summary>
/// A panel that places its visible children one after another, in the order they were added, with
/// <see cref="Spacing"/> between them; hidden children take no room, so they leave no holes. With
/// <see cref="Columns"/> above 1 it is a grid filled row by row, each cell as wide as the widest
/// child and each row as tall as its tallest. Children keep their own sizes. It lays out when the
/// scene host lays out the tree each frame, or when <see cref="Arrange"/> is called.
/// </summary>
public class StackPanel(string name, RectF bounds) : Panel(name, bounds)
{
    /// <inheritdoc/>
    protected override void AddState(ref HashCode h)
    {
        base.AddState(ref h);
        h.Add(Direction);
        h.Add(Columns);
        h.Add(Spacing);
        h.Add(FitContent);
        h.Add(PlacedCount);
    }

    public StackDirection Direction = StackDirection.Vertical;

    /// <summary>1 for a plain stack; more for a grid of that many columns.</summary>
    public int Columns = 1;

    public float Spacing;

    /// <summary>The panel's own height (width for a horizontal stack) follows what it holds.</summary>
    public bool FitContent = true;

    /// <summary>How many children are placed (the visible ones).</summary>
    public int PlacedCount { get; private set; }

    public override void Arrange()
    {
        var shown = Children.Where(c => c.Visible).ToList();
        PlacedCount = shown.Count;
        float w, h;
        if (Columns > 1)
        {
            (w, h) = PlaceGrid(shown);
        }
        else if (Direction == StackDirection.Vertical)
        {
            (w, h) = PlaceLine(shown, vertical: true);
        }
        else
        {
            (w, h) = PlaceLine(shown, vertical: false);
        }
        if (FitContent)
        {
            Bounds = Columns > 1 || Direction == StackDirection.Vertical ? Bounds with { H = h } : Bounds with { W = w };
        }
    }

    private (float W, float H) PlaceLine(List<Widget> shown, bool vertical)
    {
        float at = 0, across = 0;
        for (var i = 0; i < shown.Count; i++)
        {
            var c = shown[i];
            at += i > 0 ? Spacing : 0;
            c.Bounds = vertical ? c.Bounds with { X = 0, Y = at } : c.Bounds with { X = at, Y = 0 };
            at += vertical ? c.Bounds.H : c.Bounds.W;
            across = Math.Max(across, vertical ? c.Bounds.W : c.Bounds.H);
        }
        return vertical ? (across, at) : (at, across);
    }

    private (float W, float H) PlaceGrid(List<Widget> shown)
    {
        var cell = shown.Count > 0 ? shown.Max(c => c.Bounds.W) : 0;
        float y = 0, rowH = 0, width = 0;
        for (var i = 0; i < shown.Count; i++)
        {
            var col = i % Columns;
            if (col == 0 && i > 0)
            {
                y += rowH + Spacing;
                rowH = 0;
            }
            var x = col * (cell + Spacing);
            shown[i].Bounds = shown[i].Bounds with { X = x, Y = y };
            rowH = Math.Max(rowH, shown[i].Bounds.H);
            width = Math.Max(width, x + cell);
        }
        return (width, y + rowH);
    }
}
