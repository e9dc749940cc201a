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
        Of(ItemKinds.Herb, 0, _ => 1),
        Of(ItemKinds.Meat, 10, _ => 1),
        Of(ItemKinds.Skin, 20, _ => 1),
        Of(ItemKinds.Ore, 30, _ => 1),
        Of(ItemKinds.Tree, 40, _ => 1),
        Of(ItemKinds.Art, 50, _ => 1),
        Of(ItemKinds.Potion, 60, _ => 3),
        Of(ItemKinds.Scroll, 70, _ => 3),
        Equipment(ItemKinds.Sword, 80),
        Equipment(ItemKinds.Knife, 90),
        Equipment(ItemKinds.Pant, 100),
        Equipment(ItemKinds.Armor, 110),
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

    private static ShopKind Of(ItemKind kind, int slot, Func<int, int> unit) =>
        new(kind.Type, slot, kind.Stock!, kind.Line!, kind.Name, unit);

    // A magic item's unit is the durability of a new one, 25; any other item's 10.
    private static ShopKind Equipment(ItemKind kind, int slot) =>
        Of(kind, slot, l => kind.Catalogue!(Game.Bestiary)[l].isMagic ? 25 : 10);
}
