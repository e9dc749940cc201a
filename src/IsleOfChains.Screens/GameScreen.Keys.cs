using IsleOfChains.Text;
using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

// The keyboard of the day screen. The open panels own their keys: the host gives a key to the
// modal box first, then the screen to its top panel; only with none open do the screen's own keys act.
public sealed partial class GameScreen
{
    // The panels over the locations, the last opened on top.
    private readonly DayPanelStack panels = new();

    /// <summary>The open panel on top (the notice, an action list, the market, the statistics, the chronicle), or null.</summary>
    public IDayPanel? TopPanel => panels.Top;

    /// <summary>The row the arrows selected in an open action list: its tooltip (what a deed gives) shows as the ring's would.</summary>
    public override Widget? KeyFocus =>
        IsActionListOpen && AcGrid.ArrowRow is { } row && row.IsShown && row.DataOf<Actions>() is { Checked: true } ? row : null;

    /// <summary>
    /// The top panel's keys; with none open, Tab moves the ring through the location buttons, the
    /// shoulders step the info panel's tabs and Enter on an item of the equipment list dresses or
    /// undresses it.
    /// </summary>
    public override bool Key(NavKey key, bool shift)
    {
        if (panels.Top is { } panel)
        {
            return panel.Key(Host.Focus, key, shift);
        }
        switch (key)
        {
            case NavKey.Tab:
                Host.Focus.Tab(MainPanel, shift);
                return true;
            case NavKey.NextTab or NavKey.PreviousTab:
                InfoPanel.StepTab(key == NavKey.NextTab ? 1 : -1);
                return true;
        }
        return key switch
        {
            NavKey.Enter => PressInEquipment(),
            NavKey.Up or NavKey.Down or NavKey.Left or NavKey.Right => ArrowInEquipment(key),
            _ => false,
        };
    }

    // The arrows walk the whole equipment list: the dressed slots and the stored items, one by one
    // (within the stored list as its rows stand), so that nothing there is out of reach.
    private bool ArrowInEquipment(NavKey key)
    {
        var items = FocusRing.ButtonsOf(EquipmentList.Root);
        var at = Host.Focus.Current is { } b ? FocusRows.IndexIn(items, b) : -1;
        if (at < 0)
        {
            return false;
        }
        if (Host.Focus.Arrow(key))
        {
            return true;
        }
        var next = at + (key is NavKey.Up or NavKey.Left ? -1 : 1);
        if (next < 0 || next >= items.Count)
        {
            // At an end: a gamepad's D-pad goes on to what lies beyond.
            return false;
        }
        Host.Focus.Set(items[next]);
        return true;
    }

    /// <summary>
    /// The top panel's shortcuts; with none open, M the market, T the statistics, H the chronicle,
    /// E the equipment list's first item, R the notice board's reward when it is offered, 1 to 4 the
    /// info panel's tabs.
    /// </summary>
    public override bool Shortcut(char key)
    {
        // G puts the guide's card away, whatever is open under it.
        if (key == 'G' && Guide.Dismiss())
        {
            return true;
        }
        if (panels.Top is { } panel)
        {
            return panel.Shortcut(Host.Focus, key);
        }
        switch (key)
        {
            case 'M':
                Root.Get<Button>("Shop").Click();
                return true;
            case 'T':
                Root.Get<Button>("Stat").Click();
                return true;
            case 'H':
                OpenChronicle();
                return true;
            case 'E' when FocusRing.ButtonsOf(EquipmentList.Root) is { Count: > 0 } items:
                // The first stored item, where the arrows walk on; else the first dressed one.
                var stored = FocusRing.ButtonsOf(EquipmentList.ActionGrid);
                Host.Focus.Set(stored.Count > 0 ? stored[0] : items[0]);
                return true;
            case 'R' when ResourceList.Root.Find("ButtonReward") is Button { IsShown: true } reward:
                // The notice board's reward, which Tab over the locations does not reach.
                reward.Click();
                return true;
            case >= '1' and <= '4':
                return InfoPanel.ShowTab(key - '1');
        }
        return false;
    }

    /// <summary>The back key: the top panel closes; with none open, the exit to the menu.</summary>
    public override void Back()
    {
        if (panels.Top is { } panel)
        {
            panel.Back();
        }
        else
        {
            EndGame();
        }
    }

    public override void ShowKeys() => KeysCard.Open(this, KeysCard.ForBox(Host.Modal.Top) ?? panels.KeyLines ?? CLKeys.Texts.Day);

    // Enter on an item of the equipment list dresses or undresses it; the ring stays at its place in
    // the rebuilt list, so the next item is a key away.
    private bool PressInEquipment()
    {
        var items = FocusRing.ButtonsOf(EquipmentList.Root);
        var at = Host.Focus.Current is { } b ? FocusRows.IndexIn(items, b) : -1;
        if (at < 0)
        {
            return false;
        }
        Host.Focus.Press();
        EquipmentList.Root.LayoutTree();
        items = FocusRing.ButtonsOf(EquipmentList.Root);
        Host.Focus.Set(items.Count > 0 ? items[Math.Min(at, items.Count - 1)] : null);
        return true;
    }
}
