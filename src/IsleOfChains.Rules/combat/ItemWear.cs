using IsleOfChains.Model;

namespace IsleOfChains.Combat;

/// <summary>
/// One dressed item of the player and its durability: as a battle began, or what the battle took
/// from it (<see cref="Lost"/> points, <see cref="Broke"/> when none are left).
/// </summary>
/// <param name="Kind">"Sword", "Knife", "Armor" or "Pant".</param>
public sealed record ItemWear(string Kind, int Level, int Durality, int Lost = 0, bool Broke = false)
{
    /// <summary>The kinds a character dresses, in the order they are told.</summary>
    public static readonly IReadOnlyList<string> Kinds = ["Sword", "Knife", "Armor", "Pant"];

    /// <summary>The items <paramref name="c"/> has dressed now, with their durability.</summary>
    public static List<ItemWear> Kit(CCharacter c)
    {
        var kit = new List<ItemWear>();
        foreach (var kind in Kinds)
        {
            var (level, stock) = Dressed(c, kind);
            if (level >= 0)
            {
                kit.Add(new ItemWear(kind, level, stock[level]));
            }
        }
        return kit;
    }

    /// <summary>What became of <paramref name="before"/>'s items on <paramref name="c"/>: only those that lost points.</summary>
    public static List<ItemWear> Worn(CCharacter c, IReadOnlyList<ItemWear> before)
    {
        var worn = new List<ItemWear>();
        foreach (var item in before)
        {
            var now = Stock(c, item.Kind)[item.Level];
            if (now < item.Durality)
            {
                worn.Add(item with { Durality = Math.Max(now, 0), Lost = item.Durality - Math.Max(now, 0), Broke = now <= 0 });
            }
        }
        return worn;
    }

    private static (int Level, int[] Stock) Dressed(CCharacter c, string kind) =>
        ItemKinds.Of(kind) is { Worn: { } worn, Stock: { } stock } ? (worn(c), stock(c)) : (-1, []);

    private static int[] Stock(CCharacter c, string kind) => Dressed(c, kind).Stock;
}
