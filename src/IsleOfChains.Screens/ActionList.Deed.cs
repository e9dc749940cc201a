using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Platform;
using IsleOfChains.Text;
using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

// The action button and the keys of an open list.
public sealed partial class ActionList : IDayPanel
{
    /// <summary>Whether the list stands in place of the locations.</summary>
    public bool IsOpen => Panel.Visible;

    /// <summary>The row the arrows last selected; a tap's selection is the pointer's and shows no focus tooltip.</summary>
    public Button? ArrowRow { get; private set; }

    public void Back() => Close();

    /// <summary>
    /// Up and Down move the selection among the rows that are not closed, Tab the ring through the
    /// list's controls, and Enter performs the deed (on the ringed row, if the ring is on one) unless
    /// the ring is on the close or the action button, which the host then presses.
    /// </summary>
    public bool Key(FocusRing AFocus, NavKey AKey, bool AShift)
    {
        switch (AKey)
        {
            case NavKey.Up or NavKey.Down:
                MoveSelection(AKey == NavKey.Up ? -1 : 1);
                AFocus.Clear();
                ArrowRow = Rows().FirstOrDefault(a => a.Checked)?.Row;
                return true;
            case NavKey.Tab:
                AFocus.Tab(Panel, AShift);
                return true;
            case NavKey.Enter when AFocus.Current is { } b && b.IsShown && b.DataOf<Actions>() == null:
                return false;
            case NavKey.Enter:
                // A row the ring is on is chosen first, as a tap would.
                AFocus.Current?.DataOf<Actions>()?.BClick();
                AFocus.Clear();
                CloseChange();
                return true;
        }
        return false;
    }

    public bool Shortcut(FocusRing AFocus, char AKey) => false;

    public IReadOnlyList<CLKeyLine>? KeyLines => null;

    /// <summary>
    /// The action button: performs the selected entry as the day's deed. A cave entry sets up its
    /// battle and leaves for it; any other entry spends the day and the island moves on. Outside
    /// the player's turn (the deed already done, however quickly pressed again) it does nothing.
    /// </summary>
    public void CloseChange()
    {
        var day = new GamersDay(Game.GE!);
        if (!day.CanAct)
        {
            return;
        }
        var cls = ItemList[0].TypeClassItem;
        var k = Selected();
        if (k < 0)
        {
            return;
        }
        if (cls == RowStyles.Art)
        {
            screen.RequestInterstitial();
        }
        var spent = day.DoGamerAction(ItemList, k);
        // What the rest of this frame's input was aimed at is gone: the next day, or the battle.
        screen.Host.SpendInput();
        if (!spent)
        {
            screen.Leave(LoadParams.ArtBattle);
            return;
        }
        Close();
        screen.TellDeed(day.LastDeed);
        if (cls == RowStyles.Res)
        {
            screen.ShowInfo(ButtonClick.RowCraft);
            screen.Play(SoundIds.SoundRow);
        }
        else if (cls == RowStyles.Craft)
        {
            screen.ShowInfo(ButtonClick.FinalCraft);
            screen.Play(SoundIds.SoundCreate);
        }
        day.EndDay();
    }

    /// <summary>Moves the selection to the next row that is not closed, down (+1) or up (−1); it stays at the ends.</summary>
    public void MoveSelection(int step)
    {
        var rows = Rows().Where(a => !a.isClosed).ToList();
        if (rows.Count == 0)
        {
            return;
        }
        var at = rows.FindIndex(a => a.Checked);
        var to = at < 0 ? (step > 0 ? 0 : rows.Count - 1) : Math.Clamp(at + step, 0, rows.Count - 1);
        rows[to].BClick();
        ActionGrid.ScrollIntoView(rows[to].Row);
    }
}
