using System.Globalization;
using IsleOfChains.Model;
using IsleOfChains.Platform;
using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

// The two lists: a row per kind and level made once a visit, then only shown, updated or hidden.
public sealed partial class Shop
{
    /// <summary>
    /// Opens the market (<paramref name="isReload"/> true: the price panels are hidden) or rebuilds
    /// its lists after a trade (false: the price panels keep their state).
    /// </summary>
    public void ShopInit(bool isReload)
    {
        if (mainPanel != null)
        {
            mainPanel.Visible = false;
        }
        ShopUI.Visible = true;
        ShowMoney();
        var m = Game.Lang.Maps;
        ShopName.Text = m.ShopInfo.Str();
        ShopBuy.Text = m.ShopBuy.Str();
        ShopSell.Text = m.ShopSell.Str();
        ShopBuys.Text = m.ShopBuys.Str();
        ShopSells.Text = m.ShopSells.Str();
        ShopCloseText.Text = m.ShopClose.Str();
        LabelQuantities();
        if (isReload)
        {
            ShopBuyPrice.Text = m.ShopPrice.Str();
            ShopSellPrice.Text = m.ShopPrice.Str();
            BBuyPanel.Visible = false;
            BSellPanel.Visible = false;
            Unpick();
        }
        var player = Game.Gamer();
        int sells = 0, buys = 0;
        for (var k = 0; k < Game.MaxItem; k++)
        {
            foreach (var kind in ShopKind.All)
            {
                var line = kind.Lines(Game.Shop)[k];
                var slot = kind.FirstSlot + k;
                _SetSellItem(ref SellItem[slot], SellEtalon, SellPanel, kind.Stock(player)[k], kind.Unit(k), k, kind.Name(k).Str(), kind.Type, line, "S", ref sells, PictureIds.Items(kind.Type));
            }
        }
        for (var k = 0; k < Game.MaxItem; k++)
        {
            foreach (var kind in ShopKind.All)
            {
                var line = kind.Lines(Game.Shop)[k];
                var slot = kind.FirstSlot + k;
                _SetSellItem(ref BuyItem[slot], BuyEtalon, BuyPanel, line.Durality, kind.Unit(k), k, kind.Name(k).Str(), kind.Type, line, "B", ref buys, PictureIds.Items(kind.Type));
            }
        }
        SetOffsets(SellPanel, sells);
        SetOffsets(BuyPanel, buys);
        sellRows.Arrange();
        buyRows.Arrange();
        ShowTotals();
    }

    /// <summary>
    /// Shows, updates or hides one row. With at least one whole unit (<paramref name="ACount"/> ≥
    /// <paramref name="AOgrCount"/>) the row is made at the end of its list if its slot is empty,
    /// shown with the number of whole units, counted, and its record takes the good and the line's
    /// prices; otherwise a row already made is hidden.
    /// </summary>
    public void _SetSellItem(ref Widget? ASlot, Button AEtalon, ScrollContainer APanel, int ACount, int AOgrCount, int Anum, string AName, string AType, CShopItem ALine, string ATypeS, ref int ACounter, IReadOnlyList<string> APictures)
    {
        if (ACount < AOgrCount || AOgrCount <= 0)
        {
            if (ASlot != null)
            {
                ASlot.Visible = false;
            }
            return;
        }
        ASlot ??= MakeRow(AEtalon, APanel, ATypeS, AType, Anum);
        ASlot.Visible = true;
        ACounter++;
        var item = ASlot.Find("Item")!;
        var record = (ShopItem)item.Data!;
        record.Name = AName;
        record.Num = Anum;
        record.OgrCount = AOgrCount;
        record.Type = AType;
        record.TypeS = ATypeS;
        record.SellPrice = ALine.SellPrice;
        record.BuyPrice = ALine.BuyPrice;
        record.Image!.ImageId = APictures[Anum];
        item.Get<Label>("ItemName").Text = (ACount / AOgrCount).ToString(CultureInfo.InvariantCulture);
        item.Get<Label>("ItemTitle").Text = AName;
        item.Get<Label>("ItemPrice").Text = (ATypeS == "B" ? ALine.BuyPrice : ALine.SellPrice).ToString(CultureInfo.InvariantCulture);
        ASlot.Tooltip = ShopTips.Row(AType, Anum, AName, ATypeS == "B" ? ALine.BuyPrice : ALine.SellPrice);
    }

    private Widget MakeRow(Button etalon, ScrollContainer panel, string typeS, string type, int level)
    {
        var rows = panel == SellPanel ? sellRows : buyRows;
        var row = etalon.CloneInto<Button>(rows);
        row.Name = (typeS == "S" ? "Sell/" : "Buy/") + type + "/" + level.ToString(CultureInfo.InvariantCulture);
        var item = row.Find("Item")!;
        var record = new ShopItem(this) { Image = item.Get<Picture>("ItemImage") };
        item.Data = record;
        row.OnClick = record.InitPrices;
        return row;
    }

    // The stored offsets of a list: a short list keeps a fixed height, a longer one 36 a row.
    private static void SetOffsets(ScrollContainer panel, int rows)
    {
        panel.SetOffsets(0, rows < 7 ? -150 : -ShopLayout.RowH * rows);
        panel.ScrollBy(0);
    }
}
