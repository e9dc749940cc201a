using IsleOfChains.Model;

namespace IsleOfChains.Flow;

/// <summary>What one gathering or crafting deed of the player gave, for the day screen to tell.</summary>
/// <param name="Kind">The entry's kind ("Ore", "Hunt", "Sword", ...).</param>
/// <param name="Level">The entry's level.</param>
/// <param name="Gained">What came into the player's stock, by kind: one piece of a resource (a skin and a meat from a hunt), the durability points of a crafted item.</param>
/// <param name="LevelBefore">The trained skill's level before the deed.</param>
/// <param name="Skill">The trained skill after it.</param>
public sealed record DeedOutcome(string Kind, int Level, IReadOnlyList<(string Kind, int Amount)> Gained, int LevelBefore, CCharStat Skill)
{
    /// <summary>The skill rose by the deed.</summary>
    public bool LevelGained => Skill.Lv > LevelBefore;

    /// <summary>The kinds of goods a deed of <paramref name="AKind"/> puts into the stock.</summary>
    public static IReadOnlyList<string> Yields(string AKind) => ItemKinds.Of(AKind) is { Gives.Count: > 0 } k ? [.. k.Gives.Select(g => g.Type)] : [AKind];

    /// <summary>The stock entry of <paramref name="AKind"/> at <paramref name="ALevel"/> of <paramref name="c"/>.</summary>
    public static int Held(CCharacter c, string AKind, int ALevel) => ItemKinds.Of(AKind)?.Stock is { } stock ? stock(c)[ALevel] : 0;
}
