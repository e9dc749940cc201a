using IsleOfChains.Model;

namespace IsleOfChains.Flow;

/// <summary>How a character died.</summary>
public enum TypeOfDeath
{
    /// <summary>A tournament fight against other characters (the format says which).</summary>
    Tourment = 1,
    /// <summary>The evening arena.</summary>
    EveningArena = 2,
    /// <summary>A cave monster: a monster tournament's fight, or the cave itself.</summary>
    CaveMonster = 3,
    /// <summary>The final battle against the Emperor and his hands.</summary>
    FinalBattle = 4,
}

/// <summary>The player's part in a tournament.</summary>
public enum TypeOfTourmentResult
{
    /// <summary>Still running.</summary>
    Running = 0,
    Survived = 1,
    Died = 2,
    /// <summary>The final battle, won.</summary>
    WonFinal = 3,
}

/// <summary>
/// The island's record of one game: every death (who, when, how), every tournament, and what the
/// player did. The rules feed it as things happen; the saved game keeps it. Bounded: at most
/// <see cref="MaxDeaths"/> deaths (every character dies once) and the newest <see cref="MaxTourments"/> tournaments.
/// </summary>
public sealed partial class CChronicle
{
    public const int MaxDeaths = SaveLimits.MaxCharacters;
    public const int MaxTourments = 1000;

    /// <summary>The kinds of the player's deeds, in the order kept: gathering, crafting, the cave, the arena.</summary>
    public static readonly string[] DeedKinds = ["Ore", "Tree", "Herb", "Hunt", "Sword", "Knife", "Armor", "Pant", "Potion", "Scroll", "Grotto", "Arena"];

    /// <summary>The kinds of craft among <see cref="DeedKinds"/>.</summary>
    public static readonly string[] CraftKinds = ["Sword", "Knife", "Armor", "Pant", "Potion", "Scroll"];

    /// <summary>The kinds of the player's fights: the cave, the evening arena, a tournament fight, the final battle.</summary>
    public static readonly string[] FightKinds = [BattleKinds.Grotto, BattleKinds.Arena, BattleKinds.Champ, BattleKinds.Final];

    /// <summary>One death. <see cref="Monster"/> is the cave level of the monster that killed, −1 for none.</summary>
    public sealed record Death(string Name, TSex Sex, bool IsGamer, int Day, TypeOfDeath How, TypeOfTourment Format, int Monster);

    /// <summary>One tournament: its day, format, how many were registered and how many died, the player's part.</summary>
    public sealed class Tourment
    {
        public int Day;
        public TypeOfTourment Format;
        public int Fought;
        public int Died;
        public TypeOfTourmentResult GamerResult;
    }

    /// <summary>The most names kept of the people the player has fought.</summary>
    public const int MaxFoes = 200;

    public readonly List<Death> Deaths = [];

    /// <summary>The people the player has fought, oldest first, each once: whom a tournament's end names among its dead.</summary>
    public readonly List<string> Foes = [];
    public readonly List<Tourment> Tourments = [];

    /// <summary>The player's deeds, by <see cref="DeedKinds"/>.</summary>
    public readonly int[] Deeds = new int[DeedKinds.Length];
    /// <summary>Items the player crafted, by <see cref="CraftKinds"/>.</summary>
    public readonly int[] Crafted = new int[CraftKinds.Length];
    /// <summary>The player's fights won and lost, by <see cref="FightKinds"/>.</summary>
    public readonly int[] FightsWon = new int[FightKinds.Length];
    public readonly int[] FightsLost = new int[FightKinds.Length];
    public int MoneyEarned;
    public int MoneySpent;
    public int ArtefactsFound;

    /// <summary>The tournament under way (registered, not yet ended), or null.</summary>
    public Tourment? Running => Tourments.Count > 0 && Tourments[^1].GamerResult == TypeOfTourmentResult.Running ? Tourments[^1] : null;

    /// <summary>The days the player has lived: to the day of the player's death, else to <paramref name="ACurrentDay"/>.</summary>
    public int DaysLived(int ACurrentDay) => Deaths.Find(d => d.IsGamer) is { } d ? d.Day : ACurrentDay;

    /// <summary>The player's deeds of one kind; 0 for a kind not kept.</summary>
    public int DeedsOf(string AKind) => Array.IndexOf(DeedKinds, AKind) is var k and >= 0 ? Deeds[k] : 0;

    public int ItemsCrafted => Crafted.Sum();
}
