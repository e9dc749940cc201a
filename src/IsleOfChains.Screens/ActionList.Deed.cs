using IsleOfChains.Flow;
using IsleOfChains.Platform;

namespace IsleOfChains.Screens;

// The action button and the keys of an open list.
public sealed partial class ActionList
{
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
            screen.RebuildSideLists();
            return;
        }
        if (cls == "Art")
        {
            screen.RequestInterstitial();
        }
        var spent = day.DoGamerAction(ItemList, k);
        // What the rest of this frame's input was aimed at is gone: the next day, or the battle.
        screen.Host.SpendInput();
        screen.RebuildSideLists();
        if (!spent)
        {
            screen.Leave(LoadParams.ArtBattle);
            return;
        }
        Close();
        screen.TellDeed(day.LastDeed);
        if (cls == "Res")
        {
            screen.ShowInfo(ButtonClick.RowCraft);
            screen.Play(SoundIds.SoundRow);
        }
        else if (cls == "Craft")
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
