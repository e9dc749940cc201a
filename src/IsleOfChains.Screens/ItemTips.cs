using System.Globalization;
using IsleOfChains.Text;

namespace IsleOfChains.Screens;

/// <summary>
/// The tooltips of the side panels' items: the name and level, then the count or the durability,
/// then for equipment whether it is dressed. Levels read from 1, as the cave's monsters do.
/// </summary>
internal static class Tips
{
    public static string Money(int coins) =>
        Game.Lang.Maps.ShopMoney.Str() + "\n" + CLPanels.Texts.MoneyTip.Str() + Num(coins);

    /// <summary>A good of the resource list: potions and scrolls count uses, the rest pieces.</summary>
    public static string Good(string kind, string name, int level, int count)
    {
        var p = CLPanels.Texts;
        var what = kind is "Potion" or "Scroll" ? p.Uses : p.Count;
        var tip = NameAndLevel(name, level) + "\n" + what.Str() + Num(count);
        // What a potion or scroll does, in numbers, at the power the player has now.
        var power = Game.Gamer().PowerDamage;
        return kind switch
        {
            "Potion" => tip + "\n" + UseTips.Potion(level, power),
            "Scroll" => tip + "\n" + UseTips.Scroll(level, power),
            _ => tip,
        };
    }

    /// <summary>One piece of equipment: name, level, durability, dressed or not.</summary>
    public static string Equipment(string kind, int level, bool dressed)
    {
        var p = CLPanels.Texts;
        return Line(kind, level) + "\n" + UseTips.Wear(kind) + "\n" + (dressed ? p.Dressed : p.NotDressed).Str();
    }

    /// <summary>The weapon slot: both weapons named when an axe and knives are dressed together.</summary>
    public static string WeaponSlot(int swordLevel, int knifeLevel)
    {
        var p = CLPanels.Texts;
        if (swordLevel >= 0 && knifeLevel >= 0)
        {
            return Line("Sword", swordLevel) + "\n" + Line("Knife", knifeLevel) + "\n" + CLExplain.Texts.Knives.Str() + "\n" + p.DressedBoth.Str();
        }
        return swordLevel >= 0 ? Equipment("Sword", swordLevel, true) : Equipment("Knife", knifeLevel, true);
    }

    /// <summary>The name of an equipment kind at a level, from the craft table.</summary>
    public static string EquipmentName(string kind, int level) => EquipmentWord(kind, level).Str();

    public static CLWord EquipmentWord(string kind, int level)
    {
        var c = Game.Lang.Craft;
        var words = kind switch
        {
            "Sword" => c.Sword,
            "Knife" => c.Knife,
            "Armor" => c.Armor,
            _ => c.Pant,
        };
        return words[level];
    }

    // "Bronze axes, level 3" over "Durability: 25".
    private static string Line(string kind, int level) =>
        NameAndLevel(EquipmentName(kind, level), level) + "\n" + CLPanels.Texts.Durability.Str() + Num(Points(kind)[level]);

    private static int[] Points(string kind)
    {
        var g = Game.Gamer();
        return kind switch
        {
            "Sword" => g.DurationSwords,
            "Knife" => g.DurationKnifes,
            "Armor" => g.DurationArmors,
            _ => g.DurationPants,
        };
    }

    private static string NameAndLevel(string name, int level) => name + ", " + CLPanels.Texts.Level.Str() + Num(level + 1);

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
