using IsleOfChains.Ui;
using IsleOfChains.Text;

namespace IsleOfChains.Screens;

// Shortcut keys of the day screen, the market's rows and quantities, the statistics' pages, the card of keys.
public sealed partial class GameScreen
{
    /// <summary>
    /// With nothing open: M the market, T the statistics, H the chronicle, E the equipment list's first item, 1 to 4
    /// the info panel's tabs. In the
    /// market: B buys, S sells, 1, 0 and A choose by 1, by 10 or all.
    /// </summary>
    public override bool Shortcut(char key)
    {
        if (Root.Get<Widget>("DayNotice").Visible || IsActionListOpen || Statistic.IsOpen)
        {
            return false;
        }
        if (Market.IsOpen)
        {
            return MarketShortcut(key);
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
                Host.Focus.Set(items[0]);
                return true;
            case >= '1' and <= '4':
                return InfoPanel.ShowTab(key - '1');
        }
        return false;
    }

    public override void ShowKeys()
    {
        var keys = CLKeys.Texts;
        KeysCard.Open(this, Chronicle is { IsOpen: true } ? keys.Chronicle
            : Market.IsOpen ? keys.Market : Statistic.IsOpen ? keys.Statistics : keys.Day);
    }

    // Enter on an item of the equipment list dresses or undresses it; the ring stays at its place in
    // the rebuilt list, so the next item is a key away.
    private bool PressInEquipment()
    {
        var items = FocusRing.ButtonsOf(EquipmentList.Root);
        var at = Host.Focus.Current is { } b ? IndexIn(items, b) : -1;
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

    // Up and Down walk the rows of the list with the ring (the sell list first), picking each as a
    // tap would; Left and Right go to the other list.
    private bool MarketKey(NavKey key)
    {
        var sell = FocusRing.ButtonsOf(Market.SellPanel);
        var buy = FocusRing.ButtonsOf(Market.BuyPanel);
        var current = Host.Focus.Current;
        var inSell = current != null && IndexIn(sell, current) >= 0;
        var inBuy = current != null && IndexIn(buy, current) >= 0;
        switch (key)
        {
            case NavKey.Up or NavKey.Down when inSell || inBuy:
                Host.Focus.Arrow(key);
                PickFocused();
                return true;
            case NavKey.Up or NavKey.Down:
                PickRow(sell.Count > 0 ? sell : buy, 0);
                return true;
            case NavKey.Left or NavKey.Right or NavKey.PreviousTab or NavKey.NextTab:
                PickRow(inSell ? buy : inBuy ? sell : key is NavKey.Left or NavKey.PreviousTab ? sell : buy, 0);
                return true;
        }
        return false;
    }

    private bool MarketShortcut(char key)
    {
        switch (key)
        {
            case 'B' or 'S':
                var trade = key == 'B' ? Market.BuyButton : Market.SellButton;
                if (trade.IsShown)
                {
                    var list = key == 'B' ? Market.BuyPanel : Market.SellPanel;
                    var at = Host.Focus.Current is { } b ? IndexIn(FocusRing.ButtonsOf(list), b) : -1;
                    trade.Click();
                    // The lists are rebuilt by a trade: the ring goes back to the row's place.
                    if (at >= 0)
                    {
                        Market.ShopUI.LayoutTree();
                        PickRow(FocusRing.ButtonsOf(list), at);
                    }
                }
                return true;
            case '1':
                Market.ChooseQuantity(1);
                return true;
            case '0':
                Market.ChooseQuantity(10);
                return true;
            case 'A':
                Market.ChooseQuantity(Shop.AllUnits);
                return true;
        }
        return false;
    }

    private void PickRow(IReadOnlyList<Button> rows, int at)
    {
        if (rows.Count == 0)
        {
            return;
        }
        Host.Focus.Set(rows[Math.Clamp(at, 0, rows.Count - 1)]);
        PickFocused();
    }

    private void PickFocused()
    {
        if (Host.Focus.Current is { } row)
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

    // Page keys page through the statistics.
    private bool StatsKey(NavKey key)
    {
        switch (key)
        {
            case NavKey.PageUp or NavKey.PreviousTab:
                Statistic.Prev();
                return true;
            case NavKey.PageDown or NavKey.NextTab:
                Statistic.Next();
                return true;
            case NavKey.Home:
                Statistic.First();
                return true;
            case NavKey.End:
                Statistic.Last();
                return true;
        }
        return false;
    }

    private static int IndexIn(IReadOnlyList<Button> list, Button b)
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
}
