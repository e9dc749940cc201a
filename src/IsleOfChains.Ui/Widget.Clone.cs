namespace IsleOfChains.Ui;

public partial class Widget
{
    /// <summary>A deep copy of this widget and its subtree, not attached to any parent.</summary>
    public Widget Clone()
    {
        var copy = CloneSelf();
        foreach (var c in children)
        {
            copy.Add(c.Clone());
        }
        copy.OnCloned();
        return copy;
    }

    /// <summary>A copy of this node alone; subclasses copy their own fields.</summary>
    protected virtual Widget CloneSelf()
    {
        var w = (Widget)MemberwiseClone();
        w.Parent = null;
        w.children = [];
        w.Data = null;
        return w;
    }

    /// <summary>Called on a copy once its children are copied, to rebind references into them.</summary>
    protected virtual void OnCloned()
    {
    }

    /// <summary>
    /// Copies this template into <paramref name="container"/> as its topmost child and shows the copy
    /// (templates are usually kept hidden).
    /// </summary>
    public T CloneInto<T>(Widget container)
        where T : Widget
    {
        var copy = (T)Clone();
        copy.Visible = true;
        return container.Add(copy);
    }
}
