/*
 * Builds the widget tree of the market panel from fixed rectangles, each relative to its parent
 * widget. Build makes the root and header, then calls List and PricePanel with the same x for a
 * side, so a price panel stands under its list. Row supplies each list's template and TextButton
 * the captioned buttons. No text or click handler is set here, and widgets are looked up by their
 * name strings, so a renamed widget must be renamed at its lookups too.
 */
using IsleOfChains.Platform;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Screens;

/// <summary>
/// The market panel's layout, within the day screen's main region: the header with the close
/// button, the money, the two lists side by side, a price panel under each and the quantity chooser.
/// </summary>
internal static class ShopLayout
{
    /// <summary>
    /// Ten less than the scrolling list's width of 366, so a row ends short of the list's right
    /// edge.
    /// </summary>
    public const float RowW = 356;
    /// <summary>One row's height: the lists' offsets count in rows of this size.</summary>
    public const float RowH = 36;

    /// <summary>
    /// The fourth number is the alpha: below 255, what lies behind the plate, wells and rows shows
    /// through a little.
    /// </summary>
    public static readonly Rgba Plate = new(12, 18, 28, 225);
    public static readonly Rgba Well = new(6, 10, 16, 200);
    public static readonly Rgba RowFill = new(34, 44, 60, 235);
    public static readonly Rgba RowPicked = new(92, 74, 36, 245);
    public static readonly Rgba Ink = new(40, 26, 12);
    public static readonly Rgba Chosen = new(255, 214, 120);

    /// <summary>
    /// Returns the panel still hidden. Its two columns are 372 wide with a gap of 16: 20 + 372 + 16
    /// = 408, the x of the buy side.
    /// </summary>
    public static Panel Build(Widget parent, RectF bounds)
    {
        var ui = parent.Add(new Panel("ShopUI", bounds) { Fill = Plate, Radius = 18, Visible = false });
        ui.Add(new Label("ShopName", new RectF(20, 8, 560, 56)) { FontSize = 18, Wrap = true, VAlign = VerticalAlign.Middle, Color = MenuLayout.Parchment, Overflow = TextOverflow.Shrink });
        ui.Add(TextButton("ShopClose", new RectF(596, 12, 188, 44), 20));

        ui.Add(new Picture("ShopMoneyImage", new RectF(20, 70, 32, 32), PictureIds.Money) { PreserveAspect = true });
        ui.Add(new Label("MoneyVolue", new RectF(60, 70, 200, 32)) { FontSize = 24, VAlign = VerticalAlign.Middle, Color = MenuLayout.Gold, Font = MenuLayout.BoldFont });
        ui.Add(new Label("InfoText", new RectF(270, 70, 510, 32)) { FontSize = 22, Align = TextAlign.Right, VAlign = VerticalAlign.Middle, Color = MenuLayout.Parchment, Overflow = TextOverflow.Shrink });

        List("Sell", "ShopSells", ui, 20);
        List("Buy", "ShopBuys", ui, 408);
        // The final S or B of a label's name tells the side, not its first word: "BuyPriceS" is
        // the price on the sell panel.
        PricePanel("BSellPanel", "ShopSellPrice", "BuyPriceS", "SellCountS", "SellButton", ui, 20);
        PricePanel("BBuyPanel", "ShopBuyPrice", "BuyPriceB", "BuyCountB", "BuyButton", ui, 408);

        var qty = ui.Add(new Panel("Quantity", new RectF(20, 598, 760, 40)));
        qty.Add(new Label("QtyCaption", new RectF(0, 0, 300, 40)) { FontSize = 20, VAlign = VerticalAlign.Middle, Color = MenuLayout.Parchment, Overflow = TextOverflow.Shrink });
        // Buttons 140 wide start 150 apart, and the last ends at 620 + 140 = 760, the full width
        // of the panel.
        foreach (var (name, x) in new[] { ("Qty1", 320f), ("Qty10", 470f), ("QtyAll", 620f) })
        {
            qty.Add(TextButton(name, new RectF(x, 0, 140, 40), 22)).Get<Label>(name + "Text").FitGroup = "Quantity";
        }
        return ui;
    }

    /// <summary>A picture button with a centred label named after it with "Text".</summary>
    public static Button TextButton(string name, RectF r, float fontSize)
    {
        var b = new Button(name, r, UiPictureIds.Button) { Border = 24 };
        // Inset by 8 on both sides, so a button 140 wide leaves its text 124. Build relies on the
        // "Text" suffix to find this label.
        b.Add(new Label(name + "Text", new RectF(8, 0, r.W - 16, r.H)) { FontSize = fontSize, Align = TextAlign.Center, VAlign = VerticalAlign.Middle, Color = Ink, Font = MenuLayout.BoldFont, Overflow = TextOverflow.Shrink });
        return b;
    }

    // A caption, a well and a scrolling list whose rows stack in the order they are made.
    private static void List(string side, string caption, Widget ui, float x)
    {
        ui.Add(new Label(caption, new RectF(x, 110, 372, 30)) { FontSize = 20, VAlign = VerticalAlign.Middle, Color = MenuLayout.Gold, Font = MenuLayout.BoldFont, Overflow = TextOverflow.Shrink });
        ui.Add(new Panel(side + "Well", new RectF(x, 144, 372, 324)) { Fill = Well, Radius = 10 });
        // Inset by 4 in the well, whose height of 324 leaves 316: eight whole rows of 36 and part
        // of a ninth before scrolling.
        var list = ui.Add(new ScrollContainer(side + "Panel", new RectF(x + 4, 148, 366, 316)));
        list.Content.Add(new StackPanel(side + "Rows", new RectF(0, 0, RowW, 0)));
        // The template hangs on the panel and not in the stack, so it takes no place among the
        // rows.
        ui.Add(Row(side + "Etalon"));
    }

    // The row template: a picture, the number of whole units and the good's name; the price of one at the right.
    private static Button Row(string name)
    {
        var row = new Button(name, new RectF(0, 0, RowW, RowH)) { Visible = false };
        // One unit is left free above and below, so the fills of neighbouring rows stay 2 apart.
        var item = row.Add(new Panel("Item", new RectF(0, 1, RowW, RowH - 2)) { Fill = RowFill, Radius = 6 });
        item.Add(new Picture("ItemImage", new RectF(6, 1, 32, 32)) { PreserveAspect = true });
        item.Add(new Label("ItemName", new RectF(42, 0, 86, RowH - 2)) { FontSize = 22, Align = TextAlign.Right, VAlign = VerticalAlign.Middle, Color = MenuLayout.Parchment, Font = MenuLayout.BoldFont, Overflow = TextOverflow.Shrink, MinFontSize = 13 });
        item.Add(new Label("ItemTitle", new RectF(134, 0, 142, RowH - 2)) { FontSize = 16, VAlign = VerticalAlign.Middle, Color = MenuLayout.Parchment, Overflow = TextOverflow.Shrink, MinFontSize = 13, Wrap = true, FitGroup = "ShopTitle" });
        item.Add(new Label("ItemPrice", new RectF(278, 0, 42, RowH - 2)) { FontSize = 18, Align = TextAlign.Right, VAlign = VerticalAlign.Middle, Color = MenuLayout.Gold, Overflow = TextOverflow.Shrink, MinFontSize = 13, FitGroup = "ShopPrice" });
        item.Add(new Picture("ItemMoney", new RectF(324, 6, 22, 22), PictureIds.Money) { PreserveAspect = true });
        // Hidden until its row is picked; it marks the pick by shape as well as colour. Its height
        // of 26 leaves 4 above and below within the 34 of the item.
        item.Add(new Panel("PickMark", new RectF(0, 4, StatsLayout.PickMarkW, RowH - 10)) { Fill = MenuLayout.Gold, Radius = 2, Visible = false });
        return row;
    }

    private static void PricePanel(string name, string caption, string price, string count, string button, Widget ui, float x)
    {
        // Starts hidden because no row is tapped yet; ShopItem.InitPrices then shows one side's
        // panel and hides the other.
        var p = ui.Add(new Panel(name, new RectF(x, 478, 372, 112)) { Fill = Well, Radius = 12, Visible = false });
        p.Add(new Label(caption, new RectF(12, 6, 150, 30)) { FontSize = 20, VAlign = VerticalAlign.Middle, Color = MenuLayout.Parchment });
        p.Add(new Label(price, new RectF(160, 6, 200, 30)) { FontSize = 24, Align = TextAlign.Right, VAlign = VerticalAlign.Middle, Color = MenuLayout.Gold, Font = MenuLayout.BoldFont });
        p.Add(new Label(count, new RectF(12, 36, 348, 22)) { FontSize = 16, Align = TextAlign.Right, VAlign = VerticalAlign.Middle, Color = MenuLayout.Parchment, Overflow = TextOverflow.Shrink, MinFontSize = 11 });
        p.Add(TextButton(button, new RectF(12, 62, 348, 44), 24));
    }
}
