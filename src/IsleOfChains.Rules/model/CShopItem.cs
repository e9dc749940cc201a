namespace IsleOfChains.Model;

/// <summary>One stock line of the market: one kind of goods at one level, with its fixed price.</summary>
public sealed class CShopItem(int ANum, int ADurality, int ABuyPrice, int ASellPrice, int AcDurality)
{
    public int Num = ANum;
    /// <summary>The stock held: pieces, or durability points for equipment, potions and scrolls.</summary>
    public int Durality = ADurality;
    public int BuyPrice = ABuyPrice;
    public int SellPrice = ASellPrice;
    /// <summary>The stock one trade moves: the catalogue durability of one item.</summary>
    public int cDurality = AcDurality;

    /// <summary>
    /// <paramref name="ANPS"/> buys one trade's worth into its stock entry <paramref name="AGamerCount"/>.
    /// Money equal to the price is not enough, and the line must hold a whole trade's worth:
    /// otherwise nothing happens and nothing is paid.
    /// </summary>
    public void Buy(CCharacter ANPS, ref int AGamerCount)
    {
        if (ANPS.Money <= BuyPrice || Durality < cDurality)
        {
            return;
        }
        AGamerCount += cDurality;
        Durality -= cDurality;
        ANPS.Money -= BuyPrice;
        if (ANPS.TypeCharacter == 0)
        {
            Game.GE?.Chronicle.Spent(BuyPrice);
        }
        Touch();
    }

    /// <summary><paramref name="ANPS"/> sells one trade's worth from its stock entry <paramref name="AGamerCount"/>.</summary>
    public void Sell(CCharacter ANPS, ref int AGamerCount)
    {
        if (AGamerCount < cDurality)
        {
            return;
        }
        AGamerCount -= cDurality;
        Durality += cDurality;
        ANPS.Money += SellPrice;
        if (ANPS.TypeCharacter == 0)
        {
            Game.GE?.Chronicle.Earned(SellPrice);
        }
        Touch();
    }

    private void Touch()
    {
        if (Game.Shop.MaxUseItem < Num)
        {
            Game.Shop.MaxUseItem = Num;
        }
    }
}
