using IsleOfChains.Model;
using IsleOfChains.Text;

namespace IsleOfChains.Screens;

/// <summary>
/// One kind of goods as the market panel trades it: its slots in the row arrays, the player's
/// stock entry, the market's line, its name and the unit one trade moves.
/// </summary>
public sealed record ShopKind(string Type, int FirstSlot, Func<CCharacter, int[]> Stock, Func<CShop, CShopItem[]> Lines, Func<int, CLWord> Name, Func<int, int> Unit)
{
    /// <summary>The kinds in the order the rows are made within a level (and the slots run).</summary>
    public static readonly IReadOnlyList<ShopKind> All =
    [
        Resource("Herb", 0, c => c.CountHerb, s => s.CountHerb, l => Game.Lang.Resource.Herb[l]),
        Resource("Meat", 10, c => c.CountMeat, s => s.CountMeat, l => Game.Lang.Resource.Meat[l]),
        Resource("Skin", 20, c => c.CountSkin, s => s.CountSkin, l => Game.Lang.Resource.Skin[l]),
        Resource("Ore", 30, c => c.CountOres, s => s.CountOres, l => Game.Lang.Resource.Ore[l]),
        Resource("Tree", 40, c => c.CountTree, s => s.CountTree, l => Game.Lang.Resource.Tree[l]),
        Resource("Art", 50, c => c.CountArt, s => s.CountArt, l => Game.Lang.Resource.Art[l]),
        new("Potion", 60, c => c.DurationPotions, s => s.CountPotions, l => Game.Lang.Craft.Potion[l], _ => 3),
        new("Scroll", 70, c => c.DurationScrols, s => s.CountScrols, l => Game.Lang.Craft.Scrolls[l], _ => 3),
        Equipment("Sword", 80, c => c.DurationSwords, s => s.CountSwords, l => Game.Lang.Craft.Sword[l], l => Game.Bestiary.Sword[l]),
        Equipment("Knife", 90, c => c.DurationKnifes, s => s.CountKnifes, l => Game.Lang.Craft.Knife[l], l => Game.Bestiary.Knife[l]),
        Equipment("Pant", 100, c => c.DurationPants, s => s.CountPants, l => Game.Lang.Craft.Pant[l], l => Game.Bestiary.Pant[l]),
        Equipment("Armor", 110, c => c.DurationArmors, s => s.CountArmors, l => Game.Lang.Craft.Armor[l], l => Game.Bestiary.Armor[l]),
    ];

    /// <summary>The row slots of each list: ten levels of twelve kinds, and slot 120 that is never used.</summary>
    public const int SlotCount = 121;

    /// <summary>The kind of that <c>Type</c>, or null.</summary>
    public static ShopKind? Of(string type)
    {
        foreach (var k in All)
        {
            if (k.Type == type)
            {
                return k;
            }
        }
        return null;
    }

    private static ShopKind Resource(string type, int slot, Func<CCharacter, int[]> stock, Func<CShop, CShopItem[]> lines, Func<int, CLWord> name) =>
        new(type, slot, stock, lines, name, _ => 1);

    // A magic item's unit is the durability of a new one, 25; any other item's 10.
    private static ShopKind Equipment(string type, int slot, Func<CCharacter, int[]> stock, Func<CShop, CShopItem[]> lines, Func<int, CLWord> name, Func<int, CItems> entry) =>
        new(type, slot, stock, lines, name, l => entry(l).isMagic ? 25 : 10);
}
