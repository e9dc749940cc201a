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
        string Need(ItemKind k) => k.Catalogue!(b)[l].Name.Str() + (k.Stock!(p)[l] >= 1 ? "" : d.TipMissing.Str());
        var kind = entry.Kind;
        var needs = kind == null ? [] : kind.Recipe.Select(Need).ToList();
        if (entry.isMagic)
        {
            needs.Add(Need(ItemKinds.Art));
        }
        string second;
        if (entry.TypeClassItem == RowStyles.Art)
        {
            var monsters = entry.Grotto.Where(m => m != null).Select(m => m!.Name);
            second = d.TipFight.Str() + string.Join(", ", monsters);
        }
        else
        {
            second = d.TipNeeds.Str() + (needs.Count == 0 ? d.TipNothing.Str() : string.Join(", ", needs));
        }
        var gives = !entry.isOpen ? "???"
            : kind is { Gives.Count: > 0 } ? string.Join(", ", kind.Gives.Select(g => g.Catalogue!(b)[l].Name.Str()))
            : entry.TypeClassItem == RowStyles.Craft ? $"{entry.Name.Str()} x{ActionList.Number(entry.Durality)}"
            : entry.Name.Str();
        return name + "\n" + second + "\n" + d.TipGives.Str() + gives;
    }
}
