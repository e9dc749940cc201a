namespace IsleOfChains.Ui;

public partial class Widget
{
    /// <summary>
    /// The widget of that name in this subtree, this one included. A shown one wins: the first, depth
    /// first, whose path from here is visible all the way (a visible row's part, not the hidden
    /// template's). When every match is hidden, the first of them; null when there is none.
    /// To look inside one row, call it on that row.
    /// </summary>
    public Widget? Find(string name) => Find(name, static _ => true);

    /// <summary>Like <see cref="Find(string)"/>, but a missing widget or one of another type is a programming error.</summary>
    public T Get<T>(string name)
        where T : Widget =>
        Find(name, static w => w is T) as T ?? throw new InvalidOperationException($"No {typeof(T).Name} named '{name}' under '{Name}'.");

    /// <summary>
    /// The data of this widget or of its nearest parent that carries data of that type: what a
    /// handler on a row's part (its button, its icon) reads to know its row.
    /// </summary>
    public T? DataOf<T>()
        where T : class
    {
        for (var w = this; w != null; w = w.Parent)
        {
            if (w.Data is T data)
            {
                return data;
            }
        }
        return null;
    }

    private Widget? Find(string name, Func<Widget, bool> accept)
    {
        Widget? firstHidden = null;
        return FindShownFirst(name, accept, true, ref firstHidden) ?? firstHidden;
    }

    private Widget? FindShownFirst(string name, Func<Widget, bool> accept, bool pathShown, ref Widget? firstHidden)
    {
        var shown = pathShown && Visible;
        if (Name == name && accept(this))
        {
            if (shown)
            {
                return this;
            }
            firstHidden ??= this;
        }
        foreach (var c in children)
        {
            if (c.FindShownFirst(name, accept, shown, ref firstHidden) is { } hit)
            {
                return hit;
            }
        }
        return null;
    }
}
