namespace IsleOfChains.Ui;

/// <summary>Copies of a template row placed one under another in a container (a log, a list).</summary>
public static class TemplateRows
{
    /// <summary>
    /// A copy of <paramref name="template"/> added to <paramref name="container"/> (to its content
    /// panel when it is a scroll container) as row <paramref name="row"/>, counted from 0 at the
    /// template's own position, <paramref name="rowHeight"/> units apart. The copy is named after
    /// the template and the row.
    /// </summary>
    public static T CopyInto<T>(T template, Widget container, int row, float rowHeight)
        where T : Widget
    {
        var parent = container is ScrollContainer scroll ? scroll.Content : container;
        var copy = template.CloneInto<T>(parent);
        copy.Name = template.Name + row.ToString(System.Globalization.CultureInfo.InvariantCulture);
        copy.Bounds = template.Bounds with { Y = template.Bounds.Y + row * rowHeight };
        return copy;
    }
}
