using IsleOfChains.Text;
using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

// The market's keys: Tab walks its buttons, Up and Down its rows, Left and Right go between the
// lists; B buys, S sells, 1, 0 and A choose by 1, by 10 or all.
public sealed partial class Shop : IDayPanel
{
    public void Back() => ShopClose();

    public bool Key(FocusRing AFocus, NavKey AKey, bool AShift)
    {
        if (AKey == NavKey.Tab)
        {
            AFocus.Tab(ShopUI, AShift);
            return true;
        }
        var sell = FocusRing.ButtonsOf(SellPanel);
        var buy = FocusRing.ButtonsOf(BuyPanel);
        var current = AFocus.Current;
        var inSell = current != null && FocusRows.IndexIn(sell, current) >= 0;
        var inBuy = current != null && FocusRows.IndexIn(buy, current) >= 0;
        switch (AKey)
        {
            case NavKey.Enter when current is { IsShown: true } trade && (trade == SellButton || trade == BuyButton):
                // The host would press it too; here the ring is kept in the market afterwards.
                trade.Click();
                KeepRing(AFocus, trade == BuyButton ? BuyPanel : SellPanel, -1, trade);
                return true;
            case NavKey.Up or NavKey.Down when inSell || inBuy:
                AFocus.Arrow(AKey);
                FocusRows.PickFocused(AFocus);
                return true;
            case NavKey.Up or NavKey.Down:
                FocusRows.PickRow(AFocus, sell.Count > 0 ? sell : buy, 0);
                return true;
            case NavKey.Left or NavKey.Right or NavKey.PreviousTab or NavKey.NextTab:
                FocusRows.PickRow(AFocus, inSell ? buy : inBuy ? sell : AKey is NavKey.Left or NavKey.PreviousTab ? sell : buy, 0);
                return true;
        }
        return false;
    }

    public bool Shortcut(FocusRing AFocus, char AKey)
    {
        switch (AKey)
        {
            case 'B' or 'S':
                var trade = AKey == 'B' ? BuyButton : SellButton;
                if (trade.IsShown)
                {
                    var list = AKey == 'B' ? BuyPanel : SellPanel;
                    var ring = AFocus.Current;
                    var at = ring != null ? FocusRows.IndexIn(FocusRing.ButtonsOf(list), ring) : -1;
                    trade.Click();
                    if (ring != null)
                    {
                        KeepRing(AFocus, list, at, ring);
                    }
                }
                return true;
            case '1':
                ChooseQuantity(1);
                return true;
            case '0':
                ChooseQuantity(10);
                return true;
            case 'A':
                ChooseQuantity(AllUnits);
                return true;
        }
        return false;
    }

    public IReadOnlyList<CLKeyLine>? KeyLines => CLKeys.Texts.Market;

    // The lists are rebuilt by a trade: the ring goes back to its row's place (row at of list), or
    // stays on the button it was on; where that row or button is gone (the last unit sold), to the
    // other list's first row, else to the close button.
    private void KeepRing(FocusRing AFocus, Widget list, int at, Button was)
    {
        ShopUI.LayoutTree();
        var rows = FocusRing.ButtonsOf(list);
        if (at >= 0 && rows.Count > 0)
        {
            FocusRows.PickRow(AFocus, rows, at);
            return;
        }
        if (at < 0 && was.IsShown)
        {
            AFocus.Set(was);
            return;
        }
        var other = FocusRing.ButtonsOf(list == SellPanel ? BuyPanel : SellPanel);
        if (other.Count > 0)
        {
            FocusRows.PickRow(AFocus, other, 0);
            return;
        }
        AFocus.Set(ShopUI.Get<Button>("ShopClose"));
    }
}
