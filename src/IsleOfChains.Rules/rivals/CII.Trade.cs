using IsleOfChains.Model;

namespace IsleOfChains.Rivals;

// Trading at the market: selling surplus, buying one finished item, buying the goods of one craft.
public sealed partial class CII
{

    /// <summary>Sells the surplus of every level: spare artefacts, and the goods the role makes beyond what it keeps.</summary>
    public void sellResource(CCharacter ANPS)
    {
        var c = ANPS;
        var s = Game.Shop;
        var b = Game.Bestiary;
        var role = (int)c.II;
        for (var i = 0; i < Game.MaxItem; i++)
        {
            SellWhileMore(c, s.CountArt[i], c.CountArt, i, 3);
            if (role is 6 or 7 or 12 or 13 or 21)
            {
                SellWhileMore(c, s.CountArt[i], c.CountArt, i, 1);
            }
            switch (role)
            {
                case 2:
                    SellWhileMore(c, s.CountOres[i], c.CountOres, i, 1);
                    break;
                case 3:
                    SellWhileMore(c, s.CountTree[i], c.CountTree, i, 1);
                    break;
                case 4:
                    SellWhileMore(c, s.CountHerb[i], c.CountHerb, i, 1);
                    break;
                case 5:
                    SellWhileMore(c, s.CountMeat[i], c.CountMeat, i, 1);
                    SellWhileMore(c, s.CountSkin[i], c.CountSkin, i, 1);
                    break;
                case 6 or 12:
                    SellWhileMore(c, s.CountPotions[i], c.DurationPotions, i, 15);
                    break;
                case 7 or 13:
                    SellWhileMore(c, s.CountScrols[i], c.DurationScrols, i, 15);
                    break;
                case 8 or 14:
                    SellGear(c, s.CountSwords[i], c.DurationSwords, i, b.Sword[i]);
                    break;
                case 9 or 15:
                    SellGear(c, s.CountKnifes[i], c.DurationKnifes, i, b.Knife[i]);
                    break;
                case 10 or 16:
                    SellGear(c, s.CountPants[i], c.DurationPants, i, b.Pant[i]);
                    break;
                case 11 or 17:
                    SellGear(c, s.CountArmors[i], c.DurationArmors, i, b.Armor[i]);
                    break;
                case 18:
                    SellWhileMore(c, s.CountArt[i], c.CountArt, i, 1);
                    break;
            }
        }
    }

    private static void SellWhileMore(CCharacter c, CShopItem line, int[] held, int i, int keep)
    {
        while (held[i] > keep)
        {
            var before = held[i];
            line.Sell(c, ref held[i]);
            if (held[i] == before)
            {
                return;
            }
        }
    }

    // A magic piece is worth keeping longer: it sells from 33 points, a plain one from 18.
    private static void SellGear(CCharacter c, CShopItem line, int[] held, int i, CItems item) =>
        SellWhileMore(c, line, held, i, (item.isMagic ? 33 : 18) - 1);

    /// <summary>Buys one finished item the rival lacks, in the order of its role; true when it bought nothing.</summary>
    public bool buyItems(CCharacter ANPS)
    {
        var c = ANPS;
        var role = (int)c.II;
        foreach (var kind in ItemKinds.Crafted)
        {
            if (IsMadeBy(role, kind))
            {
                continue;
            }
            if (BuyKind(c, kind))
            {
                return false;
            }
        }
        return true;
    }

    // The kinds a role makes itself and so never buys.
    private static bool IsMadeBy(int role, ItemKind kind) => kind.Type switch
    {
        "Sword" => role is 8 or 14 or 19,
        "Knife" => role is 9 or 15 or 19,
        "Armor" => role is 11 or 17 or 20,
        "Pant" => role is 10 or 16 or 20,
        "Potion" => role is 6 or 12 or 21,
        _ => role is 7 or 13 or 21,
    };

    private static bool BuyKind(CCharacter c, ItemKind kind)
    {
        var line = kind.Line!(Game.Shop);
        var held = kind.Stock!(c);
        if (kind.Worn is not { } worn)
        {
            return BuySupply(c, line, held);
        }
        // An axe and knives are one slot: either fills it.
        var empty = ReferenceEquals(kind, ItemKinds.Sword) || ReferenceEquals(kind, ItemKinds.Knife)
            ? c.SwordDrees < 0 && c.KnifeDrees < 0
            : worn(c) < 0;
        return BuyGear(c, line, held, worn(c), empty);
    }

    // The best affordable piece in stock from level 9 down to the dressed one, when the dressed one
    // is worn below 25 or the slot is empty. A line short of a whole piece is passed by like a dear one.
    private static bool BuyGear(CCharacter c, CShopItem[] lines, int[] held, int dressed, bool whenNone)
    {
        var wanted = (dressed >= 0 && held[dressed] < 25) || whenNone;
        if (!wanted)
        {
            return false;
        }
        for (var l = Game.MaxItem - 1; l >= Math.Max(dressed, 0); l--)
        {
            var line = lines[l];
            if (line.Durality >= line.cDurality && line.BuyPrice <= c.Money)
            {
                line.Buy(c, ref held[l]);
                return true;
            }
        }
        return false;
    }

    private static bool BuySupply(CCharacter c, CShopItem[] lines, int[] held)
    {
        for (var l = Game.MaxItem - 1; l >= 0; l--)
        {
            var line = lines[l];
            if (held[l] < 7 && line.Durality >= line.cDurality && line.BuyPrice <= c.Money)
            {
                line.Buy(c, ref held[l]);
                return true;
            }
        }
        return false;
    }
}
