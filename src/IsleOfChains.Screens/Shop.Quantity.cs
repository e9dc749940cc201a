using System.Globalization;
using IsleOfChains.Ui;
using IsleOfChains.Text;

namespace IsleOfChains.Screens;

// The quantity chooser and the totals the price panels show before a press.
public sealed partial class Shop
{
    /// <summary>How many trades one press of the button holding <paramref name="button"/> asks for.</summary>
    public int UnitsFor(ShopItem button) => Quantity == AllUnits ? Possible(button) : Quantity;

    /// <summary>
    /// How many single trades of <paramref name="button"/>'s good would go through one after
    /// another: the player's whole units when selling; when buying, the whole units in the line
    /// and the units the money pays for, whichever is fewer. 0 for a cleared button.
    /// </summary>
    public int Possible(ShopItem button)
    {
        if (button.Type == "" || ShopKind.Of(button.Type) is not { } kind || button.OgrCount <= 0)
        {
            return 0;
        }
        var player = Game.Gamer();
        if (button.TypeS == "S")
        {
            return Math.Max(0, kind.Stock(player)[button.Num] / button.OgrCount);
        }
        var stock = Math.Max(0, kind.Lines(Game.Shop)[button.Num].Durality / button.OgrCount);
        var money = button.BuyPrice > 0 ? Math.Max(0, player.Money / button.BuyPrice) : stock;
        // A line that ends exactly on a unit clears the button after its last one, as single presses would.
        return Math.Min(stock, money);
    }

    /// <summary>Each price panel shows what its button's next press costs or pays, and how it is made up.</summary>
    public void ShowTotals()
    {
        Total(BuyButtonItem, BuyButtonItem.BuyPrice, "BuyPriceB", "BuyCountB");
        Total(SellButtonItem, SellButtonItem.SellPrice, "BuyPriceS", "SellCountS");
    }

    /// <summary>Marks the row of <paramref name="record"/> as the one the shown price panel trades; the other list's mark goes with its hidden panel.</summary>
    internal void Select(ShopItem record)
    {
        var row = Rows(record.TypeS == "B" ? BuyItem : SellItem).FirstOrDefault(r => ReferenceEquals(r.Find("Item")!.Data, record));
        Paint(picked, ShopLayout.RowFill);
        picked = row;
        Paint(row, ShopLayout.RowPicked);
    }

    private static IEnumerable<Widget> Rows(Widget?[] slots) => slots.OfType<Widget>();

    private static void Paint(Widget? row, Rgba fill)
    {
        if (row?.Find("Item") is Panel item)
        {
            item.Fill = fill;
            // The picked row carries a bar at its left edge as well: a shape beside its warmer fill.
            item.Get<Panel>("PickMark").Visible = fill == ShopLayout.RowPicked;
        }
    }

    private void Total(ShopItem button, int price, string priceLabel, string countLabel)
    {
        var units = Math.Min(UnitsFor(button), Possible(button));
        var inv = CultureInfo.InvariantCulture;
        var money = Game.GE is { Characters.Length: > 0 } ? Game.Gamer().Money : 0;
        if (units == 0 && button.TypeS == "B" && button.Type != "" && money < price)
        {
            // Not a total of nothing: the price of one, and why none can be bought.
            ShopUI.Get<Label>(priceLabel).Text = price.ToString(inv);
            ShopUI.Get<Label>(countLabel).Text = CLMarket.Texts.NoMoney.Str() + money.ToString(inv);
            return;
        }
        ShopUI.Get<Label>(priceLabel).Text = ((long)units * price).ToString(inv);
        ShopUI.Get<Label>(countLabel).Text = units.ToString(inv) + " × " + price.ToString(inv);
    }

    private void LabelQuantities()
    {
        var t = CLMarket.Texts;
        ShopUI.Get<Label>("QtyCaption").Text = t.QtyCaption.Str();
        ShopUI.Get<Label>("Qty1Text").Text = t.Qty1.Str();
        ShopUI.Get<Label>("Qty10Text").Text = t.Qty10.Str();
        ShopUI.Get<Label>("QtyAllText").Text = t.QtyAll.Str();
        Mark("Qty1", Quantity == 1);
        Mark("Qty10", Quantity == 10);
        Mark("QtyAll", Quantity == AllUnits);
    }

    private void Mark(string name, bool chosen) =>
        ShopUI.Get<Button>(name).Tint = chosen ? ShopLayout.Chosen : new Rgba(170, 170, 170);
}
