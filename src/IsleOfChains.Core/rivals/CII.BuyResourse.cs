/*
 * Picks what a rival buys from the shop's raw goods and artefacts in one call. The public method
 * walks the item levels downwards and hands each to a helper, stopping at the first level where
 * something is bought. The helper first works out what is affordable, wanted and already held,
 * then tries whole sets of goods for gear and supplies, and last the purchases tied to the
 * character's role number. Each path that buys returns at once, because those flags describe the
 * state before the purchase.
 */
using IsleOfChains.Model;

namespace IsleOfChains.Rivals;

// Buying the raw goods of one planned craft.
public sealed partial class CII
{
    /// <summary>Buys the goods for one craft, from level 9 down; true when it bought nothing.</summary>
    public bool buyResourse(CCharacter ANPS)
    {
        for (var i = Game.MaxItem - 1; i >= 0; i--)
        {
            // The two results have opposite senses: true here means a purchase, which the caller
            // of buyResourse sees as false.
            if (BuyResourseAt(ANPS, i))
            {
                return false;
            }
        }
        return true;
    }

    private static bool BuyResourseAt(CCharacter c, int i)
    {
        var s = Game.Shop;
        var b = Game.Bestiary;
        var role = (int)c.II;
        // Read once and not refreshed, so a set's full price must be checked before its first good
        // is bought.
        var money = c.Money;

        // A single unit already held at this level makes the good not buyable. The price is tested
        // for this good alone: with money 10, wood at 6 and ore at 7 both pass, though the pair
        // costs 13.
        bool Buyable(CShopItem[] lines, int[] held) => held[i] == 0 && lines[i].Durality >= 1 && money >= lines[i].BuyPrice;
        // Gear of the level now worn still counts as needed. With level 3 worn and skill 5, levels
        // 3 to 5 qualify, as long as the held value is 24 or less.
        bool Needs(int dressed, int[] held, CCharStat skill) => i >= Math.Max(dressed, 0) && held[i] <= 24 && skill.Lv >= i;

        var ore = Buyable(s.CountOres, c.CountOres);
        var wood = Buyable(s.CountTree, c.CountTree);
        var skin = Buyable(s.CountSkin, c.CountSkin);
        var meat = Buyable(s.CountMeat, c.CountMeat);
        var herb = Buyable(s.CountHerb, c.CountHerb);
        var art = Buyable(s.CountArt, c.CountArt);
        int pOre = s.CountOres[i].BuyPrice, pWood = s.CountTree[i].BuyPrice, pSkin = s.CountSkin[i].BuyPrice;
        int pMeat = s.CountMeat[i].BuyPrice, pHerb = s.CountHerb[i].BuyPrice, pArt = s.CountArt[i].BuyPrice;

        var needsAxe = Needs(c.SwordDrees, c.DurationSwords, c.Weapon);
        var needsKnife = Needs(c.KnifeDrees, c.DurationKnifes, c.Weapon);
        var needsArmor = Needs(c.ArmorDrees, c.DurationArmors, c.Armor);
        var needsPant = Needs(c.PantDrees, c.DurationPants, c.Armor);
        // The artefact's own buyable test is folded in, so holding one of this level turns all
        // four magic flags false.
        var magicAxe = art && needsAxe && b.Sword[i].isMagic;
        var magicKnife = art && needsKnife && b.Knife[i].isMagic;
        var magicArmor = art && needsArmor && b.Armor[i].isMagic;
        var magicPant = art && needsPant && b.Pant[i].isMagic;
        // One short supply is enough: 7 and 6 count as few, 7 and 7 do not.
        var fewSupplies = c.DurationPotions[i] < 7 || c.DurationScrols[i] < 7;
        var hasOre = c.CountOres[i] >= 1;
        var hasWood = c.CountTree[i] >= 1;
        var hasSkin = c.CountSkin[i] >= 1;
        var hasMeat = c.CountMeat[i] >= 1;
        var hasHerb = c.CountHerb[i] >= 1;

        // The count goes by reference, so the shop line can change the character's own array
        // element.
        void Buy(CShopItem[] lines, int[] held) => lines[i].Buy(c, ref held[i]);
        void Ore() => Buy(s.CountOres, c.CountOres);
        void Wood() => Buy(s.CountTree, c.CountTree);
        void Skin() => Buy(s.CountSkin, c.CountSkin);
        void Meat() => Buy(s.CountMeat, c.CountMeat);
        void Herb() => Buy(s.CountHerb, c.CountHerb);
        void Art() => Buy(s.CountArt, c.CountArt);

        if (needsAxe && ore && wood && !b.Sword[i].isMagic && money >= pWood + pOre)
        {
            Wood();
            Ore();
            return true;
        }
        if (magicAxe && money >= pWood + pOre + pArt)
        {
            Wood();
            Ore();
            Art();
            return true;
        }
        // Knife and armour use the same two goods; when both are needed and neither is magic, the
        // knife wins by being tested first.
        if (needsKnife && ore && skin && !b.Knife[i].isMagic && money >= pSkin + pOre)
        {
            Skin();
            Ore();
            return true;
        }
        if (magicKnife && money >= pSkin + pOre + pArt)
        {
            Skin();
            Ore();
            Art();
            return true;
        }
        if (needsArmor && ore && skin && !b.Armor[i].isMagic && money >= pSkin + pOre)
        {
            Skin();
            Ore();
            return true;
        }
        if (magicArmor && money >= pSkin + pOre + pArt)
        {
            Skin();
            Ore();
            Art();
            return true;
        }
        if (needsPant && skin && wood && !b.Pant[i].isMagic && money >= pSkin + pWood)
        {
            Skin();
            Wood();
            return true;
        }
        if (magicPant && money >= pSkin + pWood + pArt)
        {
            Skin();
            Wood();
            Art();
            return true;
        }
        // Supplies come after gear within a level, yet supplies of a higher level still go before
        // gear of a lower one.
        if (meat && herb && fewSupplies && money >= pMeat + pHerb)
        {
            Herb();
            Meat();
            return true;
        }
        // From here a purchase is one good, so a set is gathered over several calls. Wood and ore
        // are bought here without asking whether an axe is needed.
        if (role is 19 or 8 && FirstOf(wood, Wood, ore, Ore, magicAxe && hasWood && hasOre, Art))
        {
            return true;
        }
        if (role is 19 or 9 && FirstOf(ore, Ore, skin, Skin, magicKnife && hasOre && hasSkin, Art))
        {
            return true;
        }
        if (role is 20 or 11 && FirstOf(skin, Skin, ore, Ore, magicArmor && hasOre && hasSkin, Art))
        {
            return true;
        }
        if (role is 20 or 10 && FirstOf(skin, Skin, wood, Wood, magicPant && hasWood && hasSkin, Art))
        {
            return true;
        }
        // The constant false closes the third choice, so no artefact is bought here.
        if (role is 6 or 7 or 21 && FirstOf(meat, Meat, herb, Herb, false, Art))
        {
            return true;
        }
        // Holding ore makes the ore flag false, which rules out the plain ore pairs above; this
        // branch adds the partner good instead.
        if (role == 2 && hasOre && FirstOf(wood && needsAxe, Wood, skin && needsArmor, Skin,
                (magicAxe && hasWood) || (magicArmor && hasSkin), Art))
        {
            return true;
        }
        if (role == 3 && hasWood && FirstOf(ore && needsAxe, Ore, skin && needsPant, Skin,
                (magicAxe && hasOre) || (magicPant && hasSkin), Art))
        {
            return true;
        }
        if (role == 4 && hasHerb && meat && fewSupplies)
        {
            Meat();
            return true;
        }
        if (role == 5)
        {
            if (ore && hasSkin && (needsArmor || needsKnife))
            {
                Ore();
                return true;
            }
            if (needsPant && wood && hasSkin)
            {
                Wood();
                return true;
            }
            if (hasSkin && ((magicArmor && hasOre) || (magicPant && hasWood) || (magicKnife && hasWood)))
            {
                Art();
                return true;
            }
            if (herb && hasMeat && fewSupplies)
            {
                Herb();
                return true;
            }
        }
        return false;
    }

    // The first of three alternatives that applies buys its good.
    private static bool FirstOf(bool a, Action buyA, bool b, Action buyB, bool c, Action buyC)
    {
        // The conditions are computed before the call, but the purchases arrive as delegates, so
        // at most one runs.
        if (a)
        {
            buyA();
        }
        else if (b)
        {
            buyB();
        }
        else if (c)
        {
            buyC();
        }
        else
        {
            // Lets the caller go on to its next role test: role 19, finding nothing to buy for an
            // axe, then tries the knife's goods.
            return false;
        }
        return true;
    }
}
