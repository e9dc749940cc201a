/*
 * Maps navigation keys to the panel's own paging methods and to the focus ring, answering true for
 * a key it used and false for one it leaves alone.
 */
using IsleOfChains.Text;
using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

// The statistics' keys: Tab walks its buttons, the page keys page; typing goes to the search.
public sealed partial class Stats : IDayPanel
{
    public void Back() => CloseStatistic();

    public bool Key(FocusRing AFocus, NavKey AKey, bool AShift)
    {
        switch (AKey)
        {
            case NavKey.Tab:
                AFocus.Tab(ObjStats, AShift);
                return true;
            // At the first or last page the key still counts as used: GoTo rebuilds the same page,
            // which also clears the selected character.
            case NavKey.PageUp or NavKey.PreviousTab:
                Prev();
                return true;
            case NavKey.PageDown or NavKey.NextTab:
                Next();
                return true;
            case NavKey.Home:
                First();
                return true;
            case NavKey.End:
                Last();
                return true;
        }
        return false;
    }

    public bool Shortcut(FocusRing AFocus, char AKey) => false;

    public IReadOnlyList<CLKeyLine>? KeyLines => CLKeys.Texts.Statistics;
}
