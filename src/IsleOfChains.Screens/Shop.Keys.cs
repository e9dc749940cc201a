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
                    var at = AFocus.Current is { } b ? FocusRows.IndexIn(FocusRing.ButtonsOf(list), b) : -1;
                    trade.Click();
                    // The lists are rebuilt by a trade: the ring goes back to the row's place.
                    if (at >= 0)
                    {
                        ShopUI.LayoutTree();
                        FocusRows.PickRow(AFocus, FocusRing.ButtonsOf(list), at);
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
}
