using IsleOfChains.Model;

namespace IsleOfChains.Flow;

/// <summary>
/// Where the flow and the planner make their battles. Until the battle rules are in, a battle
/// without the player is a draw that changes nothing, and the player's battle is only held here.
/// </summary>
internal static class Fights
{
    private static CCharacter?[]? gamersBattle;

    /// <summary>When set (by tests), every battle formed is added here in the order formed.</summary>
    internal static List<FormedBattle>? Formed;

    public static void ClearGamersBattle() => gamersBattle = null;

    public static bool HasGamersBattle() => gamersBattle != null;

    /// <summary>Builds the player's battle and leaves it for the battle screen.</summary>
    public static void GiveToGamer(CCharacter?[] APlaces, string AWinType, string? ATypeBattle, bool? AIsDeadRules)
    {
        Formed?.Add(new FormedBattle(APlaces, AWinType, ATypeBattle, AIsDeadRules, true, TypeOfTourment.None, 0));
        gamersBattle = APlaces;
    }

    /// <summary>Builds a battle without the player and fights it out at once; returns its result (2: the first side won).</summary>
    public static int Auto(CCharacter?[] APlaces, string AWinType, string? ATypeBattle, bool? AIsDeadRules, TypeOfTourment ACode, int ALv)
    {
        Formed?.Add(new FormedBattle(APlaces, AWinType, ATypeBattle, AIsDeadRules, false, ACode, ALv));
        return 0;
    }
}

/// <summary>A battle as the flow formed it: places 0 to 5, its kind, and how it is settled.</summary>
internal sealed record FormedBattle(CCharacter?[] Places, string WinType, string? TypeBattle, bool? IsDeadRules, bool IsGamers, TypeOfTourment Code, int Lv);
