namespace IsleOfChains.Flow;

/// <summary>
/// The ranges a loaded game must keep to. A saved value outside them cannot come from play,
/// so the save is refused as damaged rather than handed to rules that may crash, loop or
/// overflow on it.
/// </summary>
public static class SaveLimits
{
    /// <summary>The player and at least one rival: the day cycle looks at element 1.</summary>
    public const int MinCharacters = 2;
    /// <summary>The largest population a custom island makes (the menu's largest is 2000).</summary>
    public const int MaxCharacters = IslandVariant.MaxPopulation;
    public const int MaxDifficulty = 4;
    public const int MaxTourmentTurn = 1000;
    /// <summary>
    /// After the final battle the player plays on alone, a deed a day, without end; the bounds of
    /// money, skills and the player's goods hold for at least this many days.
    /// </summary>
    public const int MaxDay = 1_000_000;
    /// <summary>Money and the market's stock: far above play, far below overflow.</summary>
    public const int MaxAmount = 1_000_000_000;
    /// <summary>
    /// One entry of a rival's goods. Play reaches hundreds; rivals sell their surplus one trade at
    /// a time, so the goods bound the work of a day. The player's entries are bound by
    /// <see cref="MaxAmount"/> instead: the player sells only by hand, and a deed a day keeps
    /// adding up to 25 points to one entry for as long as the game goes on.
    /// </summary>
    public const int MaxGoods = 1_000_000;
    /// <summary>All rivals' goods together: what a day's selling may have to walk through.</summary>
    public const long MaxGoodsTotal = 20_000_000;
    /// <summary>The same bound a character on islands beyond the menu's 2000, which hold proportionally more.</summary>
    public const long MaxGoodsPerCharacter = 10_000;

    /// <summary>The bound of all rivals' goods on an island of <paramref name="ACharacters"/>.</summary>
    public static long GoodsTotalFor(int ACharacters) => Math.Max(MaxGoodsTotal, MaxGoodsPerCharacter * ACharacters);
    /// <summary>Cached battle values (attack, power, defence, life...).</summary>
    public const int MaxBattleValue = 1_000_000;
    /// <summary>Keeps a skill's need (10 × level + 10) far from overflow.</summary>
    public const int MaxSkillLevel = 10_000;
    public const int MaxNameLength = 100;
    public const int MaxTourmentCount = 5;
    /// <summary>
    /// The final battle starts as a fight of a tournament that never ends: it leaves the fights
    /// still to start at −1 for the rest of the game.
    /// </summary>
    public const int MinTourmentRound = -1;
    public const int MaxTourmentRound = 2;
    /// <summary>Attacks per turn: a knife doubles it, a buff adds one.</summary>
    public const int MaxAttackCount = 3;
}
