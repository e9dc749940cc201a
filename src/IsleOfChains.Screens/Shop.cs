using System.Globalization;
using IsleOfChains.Model;
using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

/// <summary>
/// The market panel "ShopUI": the player's goods to sell and the market's stock to buy, a price
/// panel with a button for each, and a quantity chooser. Rows are made once per visit (one per
/// kind and level, in <see cref="SellItem"/> and <see cref="BuyItem"/>) and then only shown or
/// hidden; a good that appears later in the visit gets its row at the end of its list. Trading
/// never ends the day.
/// </summary>
public sealed partial class Shop
{
    /// <summary>The quantity that trades all the units a press can: the player's when selling, what money and stock allow when buying.</summary>
    public const int AllUnits = -1;

    private readonly Widget? mainPanel;
    private readonly StackPanel sellRows;
    private readonly StackPanel buyRows;
    private Widget? picked;
    private int shownMoney;

    /// <param name="parent">Where the panel goes (the day screen's main object).</param>
    /// <param name="bounds">Its rectangle: the day screen's main region.</param>
    /// <param name="mainPanel">What the open market hides and its close shows again (the locations).</param>
    /// <param name="modal">The host's modal layer, for the question before a dressed item is sold.</param>
    public Shop(Widget parent, RectF bounds, Widget? mainPanel = null, Func<ModalLayer?>? modal = null)
    {
        this.mainPanel = mainPanel;
        ShopUI = ShopLayout.Build(parent, bounds);
        SellQuestion = new QuestionBox(parent, new RectF(0, 0, parent.Bounds.W, parent.Bounds.H), "SellQuestion", modal ?? (() => null));
        ShopName = ShopUI.Get<Label>("ShopName");
        ShopBuy = ShopUI.Get<Label>("BuyButtonText");
        ShopSell = ShopUI.Get<Label>("SellButtonText");
        ShopBuyPrice = ShopUI.Get<Label>("ShopBuyPrice");
        ShopSellPrice = ShopUI.Get<Label>("ShopSellPrice");
        ShopBuys = ShopUI.Get<Label>("ShopBuys");
        ShopSells = ShopUI.Get<Label>("ShopSells");
        ShopCloseText = ShopUI.Get<Label>("ShopCloseText");
        MoneyVolue = ShopUI.Get<Label>("MoneyVolue");
        InfoText = ShopUI.Get<Label>("InfoText");
        SellEtalon = ShopUI.Get<Button>("SellEtalon");
        BuyEtalon = ShopUI.Get<Button>("BuyEtalon");
        SellPanel = ShopUI.Get<ScrollContainer>("SellPanel");
        BuyPanel = ShopUI.Get<ScrollContainer>("BuyPanel");
        sellRows = SellPanel.Content.Get<StackPanel>("SellRows");
        buyRows = BuyPanel.Content.Get<StackPanel>("BuyRows");
        BBuyPanel = ShopUI.Get<Widget>("BBuyPanel");
        BSellPanel = ShopUI.Get<Widget>("BSellPanel");
        BuyButton = ShopUI.Get<Button>("BuyButton");
        SellButton = ShopUI.Get<Button>("SellButton");
        BuyButtonItem = new ShopItem(this);
        SellButtonItem = new ShopItem(this);
        BuyButton.Data = BuyButtonItem;
        SellButton.Data = SellButtonItem;
        BuyButton.OnClick = BuyButtonItem.BuyClick;
        SellButton.OnClick = SellButtonItem.SellClick;
        ShopUI.Get<Button>("ShopClose").OnClick = ShopClose;
        ShopUI.Get<Button>("Qty1").OnClick = () => ChooseQuantity(1);
        ShopUI.Get<Button>("Qty10").OnClick = () => ChooseQuantity(10);
        ShopUI.Get<Button>("QtyAll").OnClick = () => ChooseQuantity(AllUnits);
        NewVisit();
    }

    public Panel ShopUI { get; }

    public Label ShopName { get; }
    public Label ShopBuy { get; }
    public Label ShopSell { get; }
    public Label ShopBuyPrice { get; }
    public Label ShopSellPrice { get; }
    public Label ShopBuys { get; }
    public Label ShopSells { get; }
    public Label ShopCloseText { get; }

    /// <summary>The player's money.</summary>
    public Label MoneyVolue { get; }

    /// <summary>The name of the good last tapped.</summary>
    public Label InfoText { get; }

    public Button SellEtalon { get; }
    public Button BuyEtalon { get; }
    public ScrollContainer SellPanel { get; }
    public ScrollContainer BuyPanel { get; }
    public Widget BBuyPanel { get; }
    public Widget BSellPanel { get; }
    public Button BuyButton { get; }
    public Button SellButton { get; }

    /// <summary>What the buy button trades: the buy row last tapped.</summary>
    public ShopItem BuyButtonItem { get; }

    /// <summary>What the sell button trades: the sell row last tapped.</summary>
    public ShopItem SellButtonItem { get; }

    /// <summary>The rows of the sell list by slot (kind's first slot + level); null where none was made this visit.</summary>
    public Widget?[] SellItem { get; private set; } = [];

    /// <summary>The rows of the buy list by slot.</summary>
    public Widget?[] BuyItem { get; private set; } = [];

    /// <summary>Units one press trades: 1, 10 or <see cref="AllUnits"/>.</summary>
    public int Quantity { get; private set; } = 1;

    public bool IsOpen => ShopUI.Visible;

    /// <summary>Asked before a sale takes points of an item the player has dressed.</summary>
    public QuestionBox SellQuestion { get; }

    /// <summary>The level of <paramref name="type"/> that <paramref name="c"/> has dressed, −1 for none or a kind that is not worn.</summary>
    public static int DressedLevel(CCharacter c, string type) => ItemKinds.Of(type)?.Worn?.Invoke(c) ?? -1;

    /// <summary>A new visit of the day screen: every row is forgotten and the slots start empty.</summary>
    public void NewVisit()
    {
        SellItem = new Widget?[ShopKind.SlotCount];
        BuyItem = new Widget?[ShopKind.SlotCount];
        sellRows.ClearChildren();
        buyRows.ClearChildren();
        picked = null;
    }

    /// <summary>Closes the market: the locations show again.</summary>
    public void ShopClose()
    {
        SellQuestion.Answer(false);
        if (mainPanel != null)
        {
            mainPanel.Visible = true;
        }
        ShopUI.Visible = false;
    }

    /// <summary>The money text shows the player's money.</summary>
    public void ShowMoney()
    {
        shownMoney = Game.Gamer().Money;
        MoneyVolue.Text = shownMoney.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Called every frame: money that came from elsewhere while the market is open (the notice
    /// board's reward) shows at once, with the totals it changes.
    /// </summary>
    public void FollowMoney()
    {
        if (IsOpen && Game.GE is { Characters.Length: > 0 } && Game.Gamer().Money != shownMoney)
        {
            ShopInit(false);
        }
    }

    /// <summary>The quantity chooser: 1, 10 or <see cref="AllUnits"/>; the price panels show the new totals.</summary>
    public void ChooseQuantity(int units)
    {
        Quantity = units is 1 or 10 ? units : AllUnits;
        LabelQuantities();
        ShowTotals();
    }

    // Every line a trade touches is stored with the game from then on: the saved game keeps the
    // lines up to the highest one used, and a sale above it would vanish at the next load.
    internal static void Touch(int level)
    {
        if (Game.Shop.MaxUseItem < level)
        {
            Game.Shop.MaxUseItem = level;
        }
    }

    // A trade is a change of the game the screens show.
    internal static void AfterTrade() => Game.GE?.Changed();

    private void Unpick()
    {
        if (picked?.Find("Item") is Panel item)
        {
            item.Fill = ShopLayout.RowFill;
            item.Get<Panel>("PickMark").Visible = false;
        }
        picked = null;
    }
}
