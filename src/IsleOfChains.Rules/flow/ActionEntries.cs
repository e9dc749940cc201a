using IsleOfChains.Model;

namespace IsleOfChains.Flow;

/// <summary>One row of a location's action list: the catalogue entry it stands for and how it is shown.</summary>
/// <param name="Index">The entry's level in its list, 0 to 9.</param>
/// <param name="Named">The entry is open, so the row shows its name; otherwise "???".</param>
/// <param name="isClosed">The entry cannot be done now (its goods are missing).</param>
/// <param name="Checked">The row is the selected one: the first row that is not closed.</param>
public readonly record struct ActionEntry(int Index, bool Named, bool isClosed, bool Checked);

/// <summary>
/// Which entries of a catalogue list a location's action list shows. Entry 0 always; a later entry
/// when the player's skill reaches its level (the cave has no skill condition) and it is open or
/// every entry before it is listed and open: so all opened entries, then at most one not yet done.
/// </summary>
public static class ActionEntries
{
    /// <summary>The rows of <paramref name="list"/>, top to bottom.</summary>
    public static List<ActionEntry> Rows(CItems[] list)
    {
        var rows = new List<ActionEntry>(list.Length);
        var countOpen = 0;
        var anyChecked = false;
        for (var k = 0; k < list.Length; k++)
        {
            if (k > 0 && !Listed(list, k, countOpen))
            {
                continue;
            }
            var entry = list[k];
            var closed = !entry.CheckItem();
            var selected = !closed && !anyChecked;
            anyChecked |= selected;
            countOpen += entry.isOpen ? 1 : 0;
            rows.Add(new ActionEntry(k, entry.isOpen, closed, selected));
        }
        return rows;
    }

    /// <summary>Whether entry <paramref name="k"/> of <paramref name="list"/> has a row.</summary>
    public static bool Shows(CItems[] list, int k)
    {
        var countOpen = 0;
        for (var j = 0; j < k; j++)
        {
            if (j == 0 || Listed(list, j, countOpen))
            {
                countOpen += list[j].isOpen ? 1 : 0;
            }
        }
        return k == 0 || Listed(list, k, countOpen);
    }

    /// <summary>The selected row's entry, or −1 when every row is closed.</summary>
    public static int Selected(CItems[] list)
    {
        foreach (var row in Rows(list))
        {
            if (row.Checked)
            {
                return row.Index;
            }
        }
        return -1;
    }

    // Entry k (above 0) after countOpen listed entries before it were found open.
    private static bool Listed(CItems[] list, int k, int countOpen)
    {
        var entry = list[k];
        if (!IsCave(list) && (entry.Stat?.Lv ?? 0) < entry.lv)
        {
            return false;
        }
        return entry.isOpen || countOpen >= k;
    }

    /// <summary>The list is the cave's artefacts: its class, on entry 0, is "Art".</summary>
    public static bool IsCave(CItems[] list) => list[0].TypeClassItem == RowStyles.Art;
}
