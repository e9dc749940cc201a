namespace IsleOfChains.Model;

// The two rules every day's deed goes through.
public sealed partial class CItems
{
    /// <summary>Whether the player holds what this entry needs; resources and artefacts need nothing.</summary>
    public bool CheckItem()
    {
        var p = Game.Gamer();
        var l = lv;
        bool Recipe(int[] a, int[] b) => a[l] >= 1 && b[l] >= 1 && (!isMagic || p.CountArt[l] >= 1);
        return TypeItem switch
        {
            "Art" or "Ore" or "Tree" or "Herb" or "Hunt" => true,
            "Sword" => Recipe(p.CountOres, p.CountTree),
            "Knife" => Recipe(p.CountSkin, p.CountOres),
            "Armor" => Recipe(p.CountOres, p.CountSkin),
            "Pant" => Recipe(p.CountSkin, p.CountTree),
            "Potion" or "Scroll" => Recipe(p.CountHerb, p.CountMeat),
            _ => false,
        };
    }

    /// <summary>
    /// Performs one deed of this entry for <paramref name="AChar"/>, training <paramref name="AStat"/>
    /// (absent only for an artefact). Checks no stock: the caller has made sure the ingredients exist.
    /// </summary>
    public void IncStatItem(CCharacter AChar, CCharStat? AStat)
    {
        var l = lv;
        if (TypeItem != "Art")
        {
            AStat!.IncExp(l);
            if (isMagic)
            {
                AStat.IncExp(l);
            }
        }

        switch (TypeItem)
        {
            case "Ore": AChar.CountOres[l]++; break;
            case "Tree": AChar.CountTree[l]++; break;
            case "Herb": AChar.CountHerb[l]++; break;
            case "Hunt": AChar.CountSkin[l]++; AChar.CountMeat[l]++; break;
            case "Art": AChar.CountArt[l]++; break;
            case "Sword": Craft(AChar.DurationSwords, AChar.CountOres, AChar.CountTree); break;
            case "Knife": Craft(AChar.DurationKnifes, AChar.CountSkin, AChar.CountOres); break;
            case "Armor": Craft(AChar.DurationArmors, AChar.CountOres, AChar.CountSkin); break;
            case "Pant": Craft(AChar.DurationPants, AChar.CountSkin, AChar.CountTree); break;
            case "Potion": Craft(AChar.DurationPotions, AChar.CountHerb, AChar.CountMeat); break;
            case "Scroll": Craft(AChar.DurationScrols, AChar.CountHerb, AChar.CountMeat); break;
        }

        void Craft(int[] product, int[] first, int[] second)
        {
            product[l] += Game.Variant.CraftYield(Durality);
            first[l]--;
            second[l]--;
            if (isMagic)
            {
                AChar.CountArt[l]--;
            }
        }
    }
}
