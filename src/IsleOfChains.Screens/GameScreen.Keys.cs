using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

// The keyboard of the day screen: Tab walks the locations, an open list takes Up, Down and Enter.
public sealed partial class GameScreen
{
    /// <summary>
    /// Tab moves the focus through the location buttons (or, with a list open, through the list's
    /// controls); in an open list Up and Down move the selection among the rows that are not closed
    /// and Enter performs the deed (on the focused row, if the focus is on one), unless the focus is on
    /// the list's close or action button.
    /// </summary>
    // The row the arrows last selected; a tap's selection is the pointer's and shows no focus tooltip.
    private Button? arrowRow;

    /// <summary>The row the arrows selected in an open action list: its tooltip (what a deed gives) shows as the ring's would.</summary>
    public override Widget? KeyFocus =>
        IsActionListOpen && arrowRow is { } row && row.IsShown && row.DataOf<Actions>() is { Checked: true } ? row : null;

    public override bool Key(NavKey key, bool shift)
    {
        var notice = Root.Get<Widget>("DayNotice");
        if (notice.Visible)
        {
            if (key == NavKey.Enter)
            {
                CloseNotice();
            }
            return true;
        }
        if (IsTradeOrStatOpen)
        {
            return PanelKey(key, shift);
        }
        if (!IsActionListOpen)
        {
            switch (key)
            {
                case NavKey.Tab:
                    Host.Focus.Tab(MainPanel, shift);
                    return true;
                case NavKey.NextTab or NavKey.PreviousTab:
                    InfoPanel.StepTab(key == NavKey.NextTab ? 1 : -1);
                    return true;
            }
            return key == NavKey.Enter && PressInEquipment();
        }
        switch (key)
        {
            case NavKey.Up or NavKey.Down:
                AcGrid.MoveSelection(key == NavKey.Up ? -1 : 1);
                Host.Focus.Clear();
                arrowRow = AcGrid.Rows().FirstOrDefault(a => a.Checked)?.Row;
                return true;
            case NavKey.Tab:
                Host.Focus.Tab(ActionListPanel, shift);
                return true;
            case NavKey.Enter when Host.Focus.Current is { } b && b.IsShown && b.DataOf<Actions>() == null:
                // The close or the action button has the focus: the host presses it.
                return false;
            case NavKey.Enter:
                // A row the focus is on is chosen first, as a tap would.
                Host.Focus.Current?.DataOf<Actions>()?.BClick();
                Host.Focus.Clear();
                AcGrid.CloseChange();
                return true;
        }
        return false;
    }
}
