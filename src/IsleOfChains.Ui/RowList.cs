using System.Globalization;

namespace IsleOfChains.Ui;

/// <summary>
/// Fills a container (the content of a scroll container, or any widget) with copies of a template
/// row, one per item, in a <see cref="StackPanel"/> so rows stay in order without gaps. Filling
/// again reuses the rows made before and hides the ones left over; a row a screen hides later
/// closes up at the next layout. Each row carries its item as <see cref="Widget.Data"/>, so a
/// handler on any of its parts reads its own item with <see cref="Widget.DataOf{T}"/>.
/// </summary>
public sealed class RowList<T>
    where T : class
{
    private readonly Widget template;
    private readonly Action<Widget, T> fill;
    private readonly List<Widget> rows = [];

    /// <param name="container">Where the rows go; a scroll container takes them into its content.</param>
    /// <param name="template">The row to copy; usually hidden. Copies are named after it and their index.</param>
    /// <param name="fill">Writes an item into its row (texts, pictures); the row is shown after it.</param>
    public RowList(Widget container, Widget template, Action<Widget, T> fill, float spacing = 0, int columns = 1)
    {
        this.template = template;
        this.fill = fill;
        var parent = container is ScrollContainer scroll ? scroll.Content : container;
        // Rows start where the template stands when it stands in the list itself.
        var origin = template.Parent == parent ? template.Bounds : default;
        Panel = parent.Add(new StackPanel(template.Name + "Rows", new RectF(origin.X, origin.Y, template.Bounds.W, 0)) { Spacing = spacing, Columns = columns });
    }

    /// <summary>The stacking panel that holds the rows.</summary>
    public StackPanel Panel { get; }

    /// <summary>Every row made so far, shown or not, in order.</summary>
    public IReadOnlyList<Widget> Rows => rows;

    /// <summary>The rows shown, in order.</summary>
    public IEnumerable<Widget> ShownRows => rows.Where(r => r.Visible);

    /// <summary>One row per item, in order; rows beyond the items are hidden. Returns the rows filled.</summary>
    public IReadOnlyList<Widget> Fill(IEnumerable<T> items)
    {
        var n = 0;
        foreach (var item in items)
        {
            var row = n < rows.Count ? rows[n] : AddRow(n);
            row.Data = item;
            fill(row, item);
            row.Visible = true;
            n++;
        }
        for (var i = n; i < rows.Count; i++)
        {
            rows[i].Visible = false;
            rows[i].Data = null;
        }
        Panel.Arrange();
        return rows.Take(n).ToList();
    }

    private Widget AddRow(int index)
    {
        var row = template.CloneInto<Widget>(Panel);
        row.Name = template.Name + index.ToString(CultureInfo.InvariantCulture);
        rows.Add(row);
        return row;
    }
}
