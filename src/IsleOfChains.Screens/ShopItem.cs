using System.Globalization;
using IsleOfChains.Flow;
using IsleOfChains.Text;
using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

/// <summary>
/// What a market row stands for, and what the buy and sell buttons hold: the row last tapped.
/// A button whose <see cref="Type"/> is "" trades nothing until another row is tapped.
/// </summary>
public sealed class ShopItem(Shop owner)
{
    /// <summary>Money the market pays for one unit.</summary>
    public int SellPrice;
    /// <summary>Money one unit costs.</summary>
    public int BuyPrice;
    public string Name = "";
    /// <summary>The row's picture; null on a button's record.</summary>
    public Picture? Image;
    /// <summary>The kind of good ("Ore", "Sword", ...); "" disables the button that holds it.</summary>
    public string Type = "";
    /// <summary>"S" on a row of the sell list, "B" on a row of the buy list.</summary>
    public string TypeS = "";
    /// <summary>The level, 0 to 9.</summary>
    public int Num;
    /// <summary>The stock points one purchase or sale moves.</summary>
    public int OgrCount = 1;

    /// <summary>A tap on a row: its price panel shows its price and its button takes its values.</summary>
    public void InitPrices()
    {
        var buying = TypeS == "B";
        owner.BBuyPanel.Visible = buying;
        owner.BSellPanel.Visible = !buying;
        owner.InfoText.Text = Name;
        var button = buying ? owner.BuyButtonItem : owner.SellButtonItem;
        button.SellPrice = SellPrice;
        button.BuyPrice = BuyPrice;
        button.Name = Name;
        button.Type = Type;
        button.TypeS = TypeS;
        button.Num = Num;
        button.OgrCount = OgrCount;
        owner.Select(this);
        owner.ShowTotals();
    }

    /// <summary>The buy button: as many purchases as the quantity chooser says, each one <see cref="_BuyItem"/>.</summary>
    public void BuyClick() => Trade(buying: true);

    /// <summary>The sell button: as many sales as the quantity chooser says, each one <see cref="_SellItem"/>.</summary>
    public void SellClick() => Trade(buying: false);

    /// <summary>
    /// One purchase of this record's kind; any other <paramref name="AType"/> does nothing. It needs
    /// the price in money and a whole unit in the market's line. When it takes the line's last unit
    /// exactly, the record's <see cref="Type"/> is cleared.
    /// </summary>
    /// <returns>Whether the purchase took place.</returns>
    public bool _BuyItem(string AType, ref int AGamerCount, ref int AShopCount, ref int AGamerMoney)
    {
        // A line short of a whole unit sells nothing: it would go below zero and make goods from nothing.
        if (AType != Type || AGamerMoney < BuyPrice || AShopCount < OgrCount || AGamerCount > SaveLimits.MaxAmount - OgrCount)
        {
            return false;
        }
        var before = AShopCount;
        AGamerCount += OgrCount;
        AGamerMoney -= BuyPrice;
        AShopCount -= OgrCount;
        // The player's own trades are what the record's market lines count.
        Game.GE?.Chronicle.Spent(BuyPrice);
        owner.ShowMoney();
        if (before == OgrCount)
        {
            Type = "";
        }
        Shop.Touch(Num);
        return true;
    }

    /// <summary>
    /// One sale of this record's kind; any other <paramref name="AType"/> does nothing. It needs a
    /// whole unit in the player's stock; when the stock is then empty, <see cref="Type"/> is cleared.
    /// </summary>
    /// <returns>Whether the sale took place.</returns>
    public bool _SellItem(string AType, ref int AGamerCount, ref int AShopCount, ref int AGamerMoney)
    {
        // Money and stock stay within what a stored game holds, so nothing is clipped at the next save.
        if (AType != Type || AGamerCount < OgrCount || AGamerMoney > SaveLimits.MaxAmount - SellPrice || AShopCount > SaveLimits.MaxAmount - OgrCount)
        {
            return false;
        }
        AGamerCount -= OgrCount;
        AGamerMoney += SellPrice;
        AShopCount += OgrCount;
        Game.GE?.Chronicle.Earned(SellPrice);
        owner.ShowMoney();
        if (AGamerCount == 0)
        {
            Type = "";
        }
        Shop.Touch(Num);
        return true;
    }

    private void Trade(bool buying)
    {
        owner.ShowMoney();
        if (Type == "")
        {
            return;
        }
        // Every dressed item alike: a sale that takes points of what the player wears asks first.
        if (!buying && Shop.DressedLevel(Game.Gamer(), Type) == Num)
        {
            owner.SellQuestion.Ask(string.Format(CultureInfo.InvariantCulture, CLMarket.Texts.SellDressed.Str(), Name), () => TradeNow(buying));
            return;
        }
        TradeNow(buying);
    }

    private void TradeNow(bool buying)
    {
        var times = owner.UnitsFor(this);
        var done = 0;
        while (done < times && Type != "" && Once(buying))
        {
            done++;
        }
        owner.ShopInit(false);
        Shop.AfterTrade();
    }

    // One trade, offered to every kind in the table's order; only the kind of this record acts.
    private bool Once(bool buying)
    {
        var player = Game.Gamer();
        var done = false;
        foreach (var kind in ShopKind.All)
        {
            var stock = kind.Stock(player);
            var line = kind.Lines(Game.Shop)[Num];
            done |= buying
                ? _BuyItem(kind.Type, ref stock[Num], ref line.Durality, ref player.Money)
                : _SellItem(kind.Type, ref stock[Num], ref line.Durality, ref player.Money);
        }
        return done;
    }
}
