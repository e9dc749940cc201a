using IsleOfChains.Combat;
using IsleOfChains.Model;

namespace IsleOfChains.Flow;

/// <summary>
/// Where the flow and the planner make their battles: a battle without the player is fought out
/// at once, the player's is left in <see cref="Game.Battle"/> for the battle screen.
/// </summary>
internal static class Fights
{
    /// <summary>When set (by tests), every battle formed is added here in the order formed.</summary>
    internal static List<FormedBattle>? Formed { get => Game.Run.Formed; set => Game.Run.Formed = value; }

    public static void ClearGamersBattle() => Game.Battle = null;

    public static bool HasGamersBattle() => Game.Battle != null;

    /// <summary>Builds the player's battle and leaves it for the battle screen.</summary>
    public static void GiveToGamer(CCharacter?[] APlaces, string AWinType, string? ATypeBattle, bool? AIsDeadRules)
    {
        var b = Make(APlaces, AWinType, ATypeBattle, AIsDeadRules);
        Formed?.Add(new FormedBattle(b, APlaces, AWinType, ATypeBattle, AIsDeadRules, true, TypeOfTourment.None, 0));
        Game.Battle = b;
    }

    /// <summary>Builds a battle without the player and fights it out at once; returns its result (2: the first side won).</summary>
    public static int Auto(CCharacter?[] APlaces, string AWinType, string? ATypeBattle, bool? AIsDeadRules, TypeOfTourment ACode, int ALv)
    {
        var b = Make(APlaces, AWinType, ATypeBattle, AIsDeadRules);
        Formed?.Add(new FormedBattle(b, APlaces, AWinType, ATypeBattle, AIsDeadRules, false, ACode, ALv));
        b.AutoTurn(ACode, ALv);
        return b.ResultBattle;
    }

    // A null type keeps the constructor's; a null dead rule leaves the field unset.
    private static CBattle Make(CCharacter?[] p, string winType, string? typeBattle, bool? isDeadRules)
    {
        var b = new CBattle(p[0], p[1], p[2], p[3], p[4], p[5], 0) { WinType = winType };
        if (typeBattle != null)
        {
            b.TypeBattle = typeBattle;
        }
        if (isDeadRules is { } dead)
        {
            b.isDeadRules = dead;
        }
        return b;
    }
}

/// <summary>A battle as the flow formed it: places 0 to 5 as formed, its kind, and how it is settled.</summary>
internal sealed record FormedBattle(CBattle Battle, CCharacter?[] Places, string WinType, string? TypeBattle, bool? IsDeadRules, bool IsGamers, TypeOfTourment Code, int Lv);
