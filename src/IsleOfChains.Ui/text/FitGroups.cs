using IsleOfChains.Ui.Scenes;

namespace IsleOfChains.Ui.Text;

/// <summary>
/// At a larger text size, the shown labels of one <see cref="Label.FitGroup"/> in a scene grow by
/// the same factor: the one the tightest of them holds. Each label alone grows as far as its own
/// rectangle holds it, so without this the longer names of a list would read smaller than the
/// shorter ones beside them. Run before a frame is drawn; it sets <see cref="Label.GroupScale"/>,
/// which is part of the label's state, so a group that changes draws its members again.
/// </summary>
public sealed class FitGroups
{
    private readonly record struct Key(string Text, float FontSize, RectF Bounds, string? Font, bool Wrap, TextOverflow Overflow, float MinFontSize, float Scale);

    // What each label alone grows to, kept while its text and rectangle stay.
    private readonly Dictionary<Label, (Key Key, float Factor)> alone = [];
    private readonly Dictionary<string, float> least = new(StringComparer.Ordinal);
    private readonly List<Label> members = [];
    private float applied = 1;

    /// <summary>Sets the group factor of every shown grouped label of <paramref name="host"/>'s scenes.</summary>
    public void Apply(SceneHost host)
    {
        var scale = host.TextScale;
        if (scale <= 1 && applied <= 1)
        {
            // At the normal size nothing grows, and nothing was left grown to undo.
            return;
        }
        applied = scale;
        foreach (var scene in host.Scenes)
        {
            members.Clear();
            least.Clear();
            Collect(scene.Root, host.Measurer, scale);
            foreach (var l in members)
            {
                l.GroupScale = scale > 1 ? least[l.FitGroup!] : 0;
            }
        }
        if (alone.Count > 4096)
        {
            // Labels of screens gone: let them go.
            alone.Clear();
        }
    }

    private void Collect(Widget w, ITextMeasurer m, float scale)
    {
        if (!w.Visible)
        {
            return;
        }
        if (w is Label { FitGroup: { } group } l)
        {
            members.Add(l);
            if (scale > 1)
            {
                var f = Factor(l, m, scale);
                least[group] = least.TryGetValue(group, out var now) ? Math.Min(now, f) : f;
            }
        }
        foreach (var c in w.Children)
        {
            Collect(c, m, scale);
        }
    }

    private float Factor(Label l, ITextMeasurer m, float scale)
    {
        var key = new Key(l.Text, l.FontSize, l.Bounds, l.Font, l.Wrap, l.Overflow, l.MinFontSize, scale);
        if (alone.TryGetValue(l, out var kept) && kept.Key == key)
        {
            return kept.Factor;
        }
        // A label that cannot grow (or shrinks to fit) holds its group at the size it is given.
        var size = LabelFit.FitAlone(m, l, scale).FontSize;
        var factor = l.FontSize > 0 ? Math.Max(1, size / l.FontSize) : 1;
        alone[l] = (key, factor);
        return factor;
    }
}
