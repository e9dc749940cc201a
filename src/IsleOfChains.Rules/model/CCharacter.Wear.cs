namespace IsleOfChains.Model;

// Wear by blows and death for good.
public sealed partial class CCharacter
{
    /// <summary>Wear after a blow: "A" when this character attacked, "D" when it was attacked. Monsters never wear.</summary>
    public void DecDuration(string AType)
    {
        if (isMonster)
        {
            return;
        }
        if (AType == "A")
        {
            CheckDuration(SwordDrees >= 0, ref SwordDrees, DurationSwords);
            CheckDuration(KnifeDrees >= 0, ref KnifeDrees, DurationKnifes);
        }
        else if (AType == "D")
        {
            // Exactly one defensive item wears: the trousers while the armour is stronger, else the armour.
            if (PantDrees >= 0 && (ArmorDrees < 0 || DurationArmors[ArmorDrees] < DurationPants[PantDrees]))
            {
                CheckDuration(true, ref PantDrees, DurationPants);
            }
            else
            {
                CheckDuration(ArmorDrees >= 0, ref ArmorDrees, DurationArmors);
            }
        }
    }

    /// <summary>Takes one point from the dressed item's level; undresses it when the total reaches 0.</summary>
    public void CheckDuration(bool ATerm, ref int ADress, int[] ADuration)
    {
        if (!ATerm)
        {
            return;
        }
        ADuration[ADress]--;
        if (ADuration[ADress] == 0)
        {
            ADress = -1;
        }
    }

    /// <summary>
    /// The character dies for good ("Arena" or "Monster"). Its goods and a share of its money pass
    /// to the market; its own stock stays, so the battle may still hand it to the winner.
    /// </summary>
    public void LetsDead(string ATypeDead)
    {
        var shop = Game.Shop;
        var b = Game.Bestiary;
        var top = 0;
        for (var l = Game.MaxItem - 1; l >= 0; l--)
        {
            if (HoldsAnythingAt(l))
            {
                top = l;
                break;
            }
        }

        for (var l = 0; l < Game.MaxItem; l++)
        {
            shop.CountArt[l].Durality += CountArt[l];
            shop.CountOres[l].Durality += CountOres[l];
            shop.CountTree[l].Durality += CountTree[l];
            shop.CountSkin[l].Durality += CountSkin[l];
            shop.CountMeat[l].Durality += CountMeat[l];
            shop.CountHerb[l].Durality += CountHerb[l];
            // Only whole items reach the market; the rest of a worn one is lost.
            shop.CountArmors[l].Durality += WholeItems(DurationArmors[l], b.Armor[l].Durality);
            shop.CountPants[l].Durality += WholeItems(DurationPants[l], b.Pant[l].Durality);
            shop.CountSwords[l].Durality += WholeItems(DurationSwords[l], b.Sword[l].Durality);
            shop.CountKnifes[l].Durality += WholeItems(DurationKnifes[l], b.Knife[l].Durality);
            shop.CountPotions[l].Durality += WholeItems(DurationPotions[l], b.Potion[l].Durality);
            shop.CountScrols[l].Durality += WholeItems(DurationScrols[l], b.Scroll[l].Durality);
        }

        // A sixth of the money buys goods of the top level, the same sixth for each of six lines.
        var m = Money / 6;
        foreach (var line in new[] { shop.CountOres[top], shop.CountTree[top], shop.CountSkin[top], shop.CountMeat[top], shop.CountHerb[top], shop.CountArt[top] })
        {
            line.Durality += m / line.BuyPrice;
        }
        if (shop.MaxUseItem < top)
        {
            shop.MaxUseItem = top;
        }
        TypeDead = ATypeDead;
        isAbsDead = true;
        Money = 0;
    }

    private static int WholeItems(int points, int perItem) => perItem * (points / perItem);
}
