using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

/// <summary>The keyboard's walk through a panel's rows: the ring on a row picks it, as a tap would.</summary>
internal static class FocusRows
{
    /// <summary>Where <paramref name="b"/> stands in <paramref name="list"/>, or −1.</summary>
    public static int IndexIn(IReadOnlyList<Button> list, Button b)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] == b)
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>Puts the ring on row <paramref name="at"/> (clamped) of <paramref name="rows"/> and picks it.</summary>
    public static void PickRow(FocusRing focus, IReadOnlyList<Button> rows, int at)
    {
        if (rows.Count == 0)
        {
            return;
        }
        focus.Set(rows[Math.Clamp(at, 0, rows.Count - 1)]);
        PickFocused(focus);
    }

    /// <summary>Picks the row with the ring, as a tap would, and scrolls it into view.</summary>
    public static void PickFocused(FocusRing focus)
    {
        if (focus.Current is { } row)
        {
            row.Click();
            for (var w = row.Parent; w != null; w = w.Parent)
            {
                if (w is ScrollContainer sc)
                {
                    sc.ScrollIntoView(row);
                    break;
                }
            }
        }
    }
}
