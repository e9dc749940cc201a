namespace IsleOfChains.Ui;

/// <summary>The keys that move and press the keyboard focus; the host passes them in, the toolkit decides.</summary>
public enum NavKey
{
    Tab,
    Enter,
    Space,
    Escape,
    Up,
    Down,
    Left,
    Right,
    PageUp,
    PageDown,
    Home,
    End,
    /// <summary>F1: the card of the screen's keys.</summary>
    Help,
    /// <summary>A gamepad's right shoulder: the next tab of a panel (in battle, a faster speed).</summary>
    NextTab,
    /// <summary>A gamepad's left shoulder: the tab before (in battle, a slower speed).</summary>
    PreviousTab,
    /// <summary>A gamepad's X: a screen's next choice (the battle's actions); where none takes it, Tab.</summary>
    NextItem,
    /// <summary>A gamepad's Y: a screen's choice before; where none takes it, Shift+Tab.</summary>
    PreviousItem,
}

/// <summary>
/// The keyboard focus over buttons: Tab and Shift+Tab step through the shown, interactable buttons
/// of a layer in the order they are drawn, wrapping round, and through its shown text fields, which
/// take the typing when Tab reaches them; the arrow keys step within the list (stacking panel or
/// scroll container) that holds the focused button, scrolling it into view. The host draws a ring
/// round <see cref="Current"/>.
/// </summary>
public sealed class FocusRing(UiInput? input = null)
{
    /// <summary>The focused button, or null (no ring).</summary>
    public Button? Current { get; private set; }

    public void Clear() => Current = null;

    /// <summary>Puts the ring on <paramref name="button"/> (a screen's own keys choose it); null clears it.</summary>
    public void Set(Button? button) => Current = button;

    /// <summary>The shown, interactable buttons of <paramref name="layer"/> in the order Tab walks them.</summary>
    public static IReadOnlyList<Button> ButtonsOf(Widget layer) => Focusable(layer);

    /// <summary>
    /// Moves to the next (or previous) stop of <paramref name="layer"/>: a button takes the ring, a
    /// text field the typing (the ring leaves the buttons). From a field that has the typing and no
    /// ring, the walk goes on from that field.
    /// </summary>
    public void Tab(Widget layer, bool backwards)
    {
        var all = Stops(layer);
        if (all.Count == 0)
        {
            Current = null;
            return;
        }
        Widget? from = Current != null && all.Contains(Current) ? Current : input?.Focused is { } f && all.Contains(f) ? f : null;
        var i = from != null ? all.IndexOf(from) : -1;
        i = i < 0 ? (backwards ? all.Count - 1 : 0) : (i + (backwards ? all.Count - 1 : 1)) % all.Count;
        if (all[i] is TextInput field)
        {
            Current = null;
            input!.SetFocus(field);
            field.EnteredByKeys();
            return;
        }
        Current = (Button)all[i];
        Reveal();
    }

    // The buttons and, when there is typing to give, the text fields, in drawing order.
    private List<Widget> Stops(Widget layer) =>
        [.. Shown(layer).Where(w => w is Button { Interactable: true } || (input != null && w is TextInput))];

    /// <summary>Moves within the focused button's list; false when there is none or it is at that end.</summary>
    public bool Arrow(NavKey key)
    {
        if (Current == null || ListOf(Current) is not { } list)
        {
            return false;
        }
        var all = Focusable(list);
        var i = all.IndexOf(Current);
        var columns = list is StackPanel { Columns: > 1 } grid ? grid.Columns : 1;
        var step = key switch
        {
            NavKey.Up => -columns,
            NavKey.Down => columns,
            NavKey.Left => -1,
            NavKey.Right => 1,
            _ => 0,
        };
        var j = i + step;
        if (i < 0 || step == 0 || j < 0 || j >= all.Count)
        {
            return false;
        }
        Current = all[j];
        Reveal();
        return true;
    }

    /// <summary>
    /// Moves to the nearest button of <paramref name="layer"/> that lies in the arrow's direction
    /// from the focused one, as a gamepad's D-pad does; with no ring yet, to the first button.
    /// False when nothing lies that way.
    /// </summary>
    public bool Move(Widget layer, NavKey key)
    {
        var all = Focusable(layer);
        if (all.Count == 0)
        {
            return false;
        }
        if (Current == null || !all.Contains(Current))
        {
            Current = all[0];
            Reveal();
            return true;
        }
        var from = Centre(Current);
        Button? best = null;
        var bestScore = float.MaxValue;
        foreach (var b in all)
        {
            if (b == Current)
            {
                continue;
            }
            var to = Centre(b);
            var (along, across) = key switch
            {
                NavKey.Up => (from.Y - to.Y, Math.Abs(to.X - from.X)),
                NavKey.Down => (to.Y - from.Y, Math.Abs(to.X - from.X)),
                NavKey.Left => (from.X - to.X, Math.Abs(to.Y - from.Y)),
                NavKey.Right => (to.X - from.X, Math.Abs(to.Y - from.Y)),
                _ => (0f, 0f),
            };
            // Only what lies ahead, within a cone of twice as wide as it is deep, nearest first.
            if (along <= 1 || across > along * 2)
            {
                continue;
            }
            var score = along + (across * 2);
            if (score < bestScore)
            {
                bestScore = score;
                best = b;
            }
        }
        if (best == null)
        {
            return false;
        }
        Current = best;
        Reveal();
        return true;
    }

    private static (float X, float Y) Centre(Widget w)
    {
        var r = w.ScreenBounds;
        return (r.X + (r.W / 2), r.Y + (r.H / 2));
    }

    // A ring on a row scrolled out of sight, or half out, would mark nothing the player sees.
    private void Reveal()
    {
        for (var w = Current?.Parent; w != null; w = w.Parent)
        {
            if (w is ScrollContainer sc)
            {
                sc.ScrollIntoView(RowIn(sc, Current!));
                break;
            }
        }
    }

    /// <summary>Presses the focused button; false when there is none to press.</summary>
    public bool Press()
    {
        if (Current is not { Interactable: true } b || !b.IsShown)
        {
            return false;
        }
        b.Click();
        return true;
    }

    /// <summary>Drops the focus when its button is no longer shown in <paramref name="layer"/>.</summary>
    public void Keep(Widget? layer)
    {
        if (Current != null && (layer == null || !Current.IsShown || !Focusable(layer).Contains(Current)))
        {
            Current = null;
        }
    }

    private static List<Button> Focusable(Widget layer) =>
        [.. Shown(layer).OfType<Button>().Where(b => b.Interactable)];

    private static IEnumerable<Widget> Shown(Widget w)
    {
        if (!w.Visible)
        {
            yield break;
        }
        yield return w;
        foreach (var c in w.Children)
        {
            foreach (var d in Shown(c))
            {
                yield return d;
            }
        }
    }

    private static Widget? ListOf(Widget w)
    {
        for (var p = w.Parent; p != null; p = p.Parent)
        {
            if (p is StackPanel or ScrollContainer)
            {
                return p;
            }
        }
        return null;
    }

    // The row of the scroll container's content that holds the button: what must come into view.
    private static Widget RowIn(ScrollContainer sc, Widget w)
    {
        var row = w;
        while (row.Parent != null && row.Parent != sc.Content && row.Parent is not StackPanel)
        {
            row = row.Parent;
        }
        return row;
    }
}
