namespace IsleOfChains.Ui;

/// <summary>
/// A hash of everything a widget holds that can change how it is drawn, as each widget type adds
/// it (<see cref="Widget.AddState"/>): plain calls, nothing found or compiled at run time, so the
/// program can be trimmed and runs where code cannot be emitted.
/// </summary>
public static class WidgetState
{
    /// <summary>The hash of this one widget's own fields (not its children's).</summary>
    public static int Hash(Widget w)
    {
        var h = new HashCode();
        w.AddStateTo(ref h);
        return h.ToHashCode();
    }

    /// <summary>Whether fields of this type are left out of the hash: behaviour and tree links.</summary>
    public static bool IsSkipped(Type fieldType) =>
        typeof(Delegate).IsAssignableFrom(fieldType)
        || typeof(Widget).IsAssignableFrom(fieldType)
        || typeof(IEnumerable<Widget>).IsAssignableFrom(fieldType);
}
