using IsleOfChains.Model;
using IsleOfChains.Text;

namespace IsleOfChains.Screens;

/// <summary>
/// The tooltips of the day screen: what is done at each location, and for an action row its name
/// (or "???"), what it needs and what it gives.
/// </summary>
public static class DayTooltips
{
    /// <summary>What is done at the location of that button name.</summary>
    public static string Location(string name)
    {
        var d = CLDay.Texts;
        CLWord w = name switch
        {
            "Mine" => d.TipMine,
            "Tree" => d.TipTree,
            "Herb" => d.TipHerb,
            "Hunt" => d.TipHunt,
            "Sword" => d.TipSword,
            "Knife" => d.TipKnife,
            "Armor" => d.TipArmor,
            "Pant" => d.TipPant,
            "Potion" => d.TipPotion,
            "Scroll" => d.TipScroll,
            "Grotto" => d.TipGrotto,
            "Arena" => d.TipArena,
            "Shop" => d.TipShop,
            _ => d.TipStat,
        };
        return w.Str();
    }

    /// <summary>An action row's tooltip: name or "???", then what it needs and what it gives, a line each.</summary>
    public static string Row(CItems entry)
    {
        var d = CLDay.Texts;
        var name = entry.isOpen ? entry.Name.Str() : "???";
        var b = Game.Bestiary;
        var p = Game.Gamer();
        var l = entry.lv;
        string Need(CItems[] list, int[] held) => list[l].Name.Str() + (held[l] >= 1 ? "" : d.TipMissing.Str());
        var needs = entry.TypeItem switch
        {
            "Sword" => [Need(b.Ore, p.CountOres), Need(b.Tree, p.CountTree)],
            "Knife" => [Need(b.Skin, p.CountSkin), Need(b.Ore, p.CountOres)],
            "Armor" => [Need(b.Ore, p.CountOres), Need(b.Skin, p.CountSkin)],
            "Pant" => [Need(b.Skin, p.CountSkin), Need(b.Tree, p.CountTree)],
            "Potion" or "Scroll" => [Need(b.Herb, p.CountHerb), Need(b.Meat, p.CountMeat)],
            _ => new List<string>(),
        };
        if (entry.isMagic)
        {
            needs.Add(Need(b.Art, p.CountArt));
        }
        string second;
        if (entry.TypeItem == "Art")
        {
            var monsters = entry.Grotto.Where(m => m != null).Select(m => m!.Name);
            second = d.TipFight.Str() + string.Join(", ", monsters);
        }
        else
        {
            second = d.TipNeeds.Str() + (needs.Count == 0 ? d.TipNothing.Str() : string.Join(", ", needs));
        }
        var gives = !entry.isOpen ? "???"
            : entry.TypeItem == "Hunt" ? b.Skin[l].Name.Str() + ", " + b.Meat[l].Name.Str()
            : entry.TypeClassItem == "Craft" ? $"{entry.Name.Str()} x{ActionList.Number(entry.Durality)}"
            : entry.Name.Str();
        return name + "\n" + second + "\n" + d.TipGives.Str() + gives;
    }
}
