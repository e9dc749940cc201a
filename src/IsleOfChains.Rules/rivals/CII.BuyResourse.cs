/*
 * Chooses and buys raw goods at the market for one rival, at most one purchase of one to three
 * goods per call. buyResourse walks the levels from the top, and BuyResourseAt tries its rules in
 * a fixed order until one applies. The rules for whole sets of goods come first and ignore the
 * role; the later ones complete a set for particular roles. Mind the results: buyResourse returns
 * true when nothing was bought, while the private helpers return true when something was.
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
            if (BuyResourseAt(ANPS, i))
            {
                return false;
            }
        }
        return true;
    }

    private enum Good
    {
        Ore,
        Wood,
        Skin,
        Meat,
        Herb,
        Art,
    }

    private static bool BuyResourseAt(CCharacter c, int i)
    {
        var s = Game.Shop;
        var b = Game.Bestiary;
        var role = (int)c.II;
        // Read once for all the rules. It cannot go stale, because each rule that buys returns at
        // once.
        var money = c.Money;

        // Each flag covers its good alone: none held, a whole piece on sale, and money enough for
        // that one price. Rules that buy several goods must still compare the money with the sum.
        var ore = Buyable(s.CountOres[i], c.CountOres[i], money);
        var wood = Buyable(s.CountTree[i], c.CountTree[i], money);
        var skin = Buyable(s.CountSkin[i], c.CountSkin[i], money);
        var meat = Buyable(s.CountMeat[i], c.CountMeat[i], money);
        var herb = Buyable(s.CountHerb[i], c.CountHerb[i], money);
        var art = Buyable(s.CountArt[i], c.CountArt[i], money);
        // Every rule buys at least one good that is buyable here: with none, no rule applies.
        if (!(ore || wood || skin || meat || herb || art))
        {
            return false;
        }
        int pOre = s.CountOres[i].BuyPrice, pWood = s.CountTree[i].BuyPrice, pSkin = s.CountSkin[i].BuyPrice;
        int pMeat = s.CountMeat[i].BuyPrice, pHerb = s.CountHerb[i].BuyPrice, pArt = s.CountArt[i].BuyPrice;

        var needsAxe = Needs(i, c.SwordDrees, c.DurationSwords, c.Weapon);
        var needsKnife = Needs(i, c.KnifeDrees, c.DurationKnifes, c.Weapon);
        var needsArmor = Needs(i, c.ArmorDrees, c.DurationArmors, c.Armor);
        var needsPant = Needs(i, c.PantDrees, c.DurationPants, c.Armor);
        // The magic flags already contain art, so they are true only when the rival holds no
        // artefact of this level and can buy one. The plain rules below exclude magic pieces,
        // which keeps the two sorts of rule apart.
        var magicAxe = art && needsAxe && b.Sword[i].isMagic;
        var magicKnife = art && needsKnife && b.Knife[i].isMagic;
        var magicArmor = art && needsArmor && b.Armor[i].isMagic;
        var magicPant = art && needsPant && b.Pant[i].isMagic;
        // One short supply is enough: 10 potion points and 6 scroll points at this level still
        // count as few.
        var fewSupplies = c.DurationPotions[i] < 7 || c.DurationScrols[i] < 7;
        var hasOre = c.CountOres[i] >= 1;
        var hasWood = c.CountTree[i] >= 1;
        var hasSkin = c.CountSkin[i] >= 1;
        var hasMeat = c.CountMeat[i] >= 1;
        var hasHerb = c.CountHerb[i] >= 1;

        // Both goods must be missing and affordable together. With wood at 10, ore at 15 and 20 in
        // money, each is buyable alone but the sum of 25 fails, so the rule is passed over; if no
        // other set applies, role 8 then buys just the wood further down.
        if (needsAxe && ore && wood && !b.Sword[i].isMagic && money >= pWood + pOre)
        {
            return Buy(c, i, Good.Wood, Good.Ore);
        }
        if (magicAxe && money >= pWood + pOre + pArt)
        {
            return Buy(c, i, Good.Wood, Good.Ore, Good.Art);
        }
        if (needsKnife && ore && skin && !b.Knife[i].isMagic && money >= pSkin + pOre)
        {
            return Buy(c, i, Good.Skin, Good.Ore);
        }
        if (magicKnife && money >= pSkin + pOre + pArt)
        {
            return Buy(c, i, Good.Skin, Good.Ore, Good.Art);
        }
        if (needsArmor && ore && skin && !b.Armor[i].isMagic && money >= pSkin + pOre)
        {
            return Buy(c, i, Good.Skin, Good.Ore);
        }
        if (magicArmor && money >= pSkin + pOre + pArt)
        {
            return Buy(c, i, Good.Skin, Good.Ore, Good.Art);
        }
        if (needsPant && skin && wood && !b.Pant[i].isMagic && money >= pSkin + pWood)
        {
            return Buy(c, i, Good.Skin, Good.Wood);
        }
        if (magicPant && money >= pSkin + pWood + pArt)
        {
            return Buy(c, i, Good.Skin, Good.Wood, Good.Art);
        }
        if (meat && herb && fewSupplies && money >= pMeat + pHerb)
        {
            return Buy(c, i, Good.Herb, Good.Meat);
        }
        // From here on single goods are bought, by role. The order is the first good, the second,
        // then the artefact once both are in hand. A role 8 rival holding wood but no ore has wood
        // false and ore true, so it buys ore. Role 19 tries this rule and the next, as role 20
        // does with the two after them.
        if (role is 19 or 8 && FirstOf(c, i, wood, Good.Wood, ore, Good.Ore, magicAxe && hasWood && hasOre))
        {
            return true;
        }
        if (role is 19 or 9 && FirstOf(c, i, ore, Good.Ore, skin, Good.Skin, magicKnife && hasOre && hasSkin))
        {
            return true;
        }
        if (role is 20 or 11 && FirstOf(c, i, skin, Good.Skin, ore, Good.Ore, magicArmor && hasOre && hasSkin))
        {
            return true;
        }
        if (role is 20 or 10 && FirstOf(c, i, skin, Good.Skin, wood, Good.Wood, magicPant && hasWood && hasSkin))
        {
            return true;
        }
        // Supplies are made from meat and herb only, so there is no artefact alternative here.
        if (role is 6 or 7 or 21 && FirstOf(c, i, meat, Good.Meat, herb, Good.Herb, false))
        {
            return true;
        }
        // Roles 2 to 5 must already hold a good of their own before they buy its partner: ore for
        // 2, wood for 3, herb for 4, skin or meat for 5.
        if (role == 2 && hasOre && FirstOf(c, i, wood && needsAxe, Good.Wood, skin && needsArmor, Good.Skin,
                (magicAxe && hasWood) || (magicArmor && hasSkin)))
        {
            return true;
        }
        if (role == 3 && hasWood && FirstOf(c, i, ore && needsAxe, Good.Ore, skin && needsPant, Good.Skin,
                (magicAxe && hasOre) || (magicPant && hasSkin)))
        {
            return true;
        }
        if (role == 4 && hasHerb && meat && fewSupplies)
        {
            return Buy(c, i, Good.Meat);
        }
        if (role == 5)
        {
            if (ore && hasSkin && (needsArmor || needsKnife))
            {
                return Buy(c, i, Good.Ore);
            }
            if (needsPant && wood && hasSkin)
            {
                return Buy(c, i, Good.Wood);
            }
            if (hasSkin && ((magicArmor && hasOre) || (magicPant && hasWood) || (magicKnife && hasWood)))
            {
                return Buy(c, i, Good.Art);
            }
            if (herb && hasMeat && fewSupplies)
            {
                return Buy(c, i, Good.Herb);
            }
        }
        // No rule applied, so buyResourse goes on to the next lower level.
        return false;
    }

    /// <summary>
    /// A good is bought only when the rival has none left, so raw goods are not stockpiled.
    /// Durality must reach cDurality, the amount of one whole piece.
    /// </summary>
    private static bool Buyable(CShopItem line, int held, int money) => held == 0 && line.Durality >= line.cDurality && money >= line.BuyPrice;

    /// <summary>
    /// A slot with nothing dressed is -1, which Math.Max turns into level 0. With level 3 dressed
    /// and skill 5, levels 3 to 5 pass while each holds at most 24 points; at 25 a level is no
    /// longer needed.
    /// </summary>
    private static bool Needs(int i, int dressed, int[] held, CCharStat skill) => i >= Math.Max(dressed, 0) && held[i] <= 24 && skill.Lv >= i;

    // The first of three alternatives that applies buys its good; the third is always an artefact.
    private static bool FirstOf(CCharacter c, int i, bool a, Good goodA, bool b, Good goodB, bool art)
    {
        if (a)
        {
            return Buy(c, i, goodA);
        }
        if (b)
        {
            return Buy(c, i, goodB);
        }
        // When none of the three applies this is false with nothing bought, so the caller's later
        // rules still get their turn.
        return art && Buy(c, i, Good.Art);
    }

    // One purchase of one or more goods of level i, in the order given; always counts as bought, even
    // when a line turns out short of a piece or the money runs out on the way (those goods are not bought).
    private static bool Buy(CCharacter c, int i, Good first, Good? second = null, Good? third = null)
    {
        BuyOne(c, i, first);
        if (second is { } g2)
        {
            BuyOne(c, i, g2);
        }
        if (third is { } g3)
        {
            BuyOne(c, i, g3);
        }
        return true;
    }

    private static void BuyOne(CCharacter c, int i, Good good)
    {
        var s = Game.Shop;
        switch (good)
        {
            case Good.Ore:
                // The array element goes by ref so that the shop line can change the rival's stock
                // in place; passing a copy would lose the purchased piece.
                s.CountOres[i].Buy(c, ref c.CountOres[i]);
                break;
            case Good.Wood:
                s.CountTree[i].Buy(c, ref c.CountTree[i]);
                break;
            case Good.Skin:
                s.CountSkin[i].Buy(c, ref c.CountSkin[i]);
                break;
            case Good.Meat:
                s.CountMeat[i].Buy(c, ref c.CountMeat[i]);
                break;
            case Good.Herb:
                s.CountHerb[i].Buy(c, ref c.CountHerb[i]);
                break;
            // Stands for Good.Art. A new member of Good needs its own case, or it would be bought
            // as an artefact.
            default:
                s.CountArt[i].Buy(c, ref c.CountArt[i]);
                break;
        }
    }
}
