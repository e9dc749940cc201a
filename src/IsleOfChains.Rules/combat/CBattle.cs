using IsleOfChains.Model;

namespace IsleOfChains.Combat;

/// <summary>
/// One battle: six places, 0 to 2 against 3 to 5, fought by the characters themselves (not copies).
/// This file holds the set-up, the initiative order, the turn and action counters, the target and
/// place choices and the end test; the actions, the computer's choices, the automatic battle and
/// the prizes live beside it.
/// </summary>
public sealed partial class CBattle
{
    /// <summary>True while <see cref="AutoTurn"/> plays the battle out; the actions then leave nothing for the log.</summary>
    public bool isAuto;
    /// <summary>"PVE" or "PVP"; only the battle screen reads it.</summary>
    public string TypeBattle;
    /// <summary>"Grotto", "Champ", "Arena" or "Final", set by the creator; null until then.</summary>
    public string? WinType;
    public int NumArt;
    public readonly CCharacter?[] Character = new CCharacter?[6];
    public CInits Initiative;
    /// <summary>Whether the losers of this tournament fight die; no battle rule reads it.</summary>
    public bool isDeadRules;

    /// <summary>
    /// Whether the losing side of this battle dies: a tournament fight that kills (a second fight, the
    /// duel for property, a fight against the monsters) or the final battle. The cave, the evening
    /// arena and a first fight of two only defeat.
    /// </summary>
    public bool KillsTheLosers => WinType == BattleKinds.Final || (WinType == BattleKinds.Champ && (isDeadRules || TypeBattle == BattleKinds.PVE));
    /// <summary>Pass number: 0 before the first pass.</summary>
    public int CurrentTurn;
    /// <summary>From the pass after this one on, an attack that does no damage also trains the attacker.</summary>
    public int PowerTurn;
    public int CurrentCharacter;
    /// <summary>The last action: 0 none yet, 3 attack, 4 potion, 5 scroll.</summary>
    public int CurrentAction;
    public int CharacterNumForAction;
    /// <summary>Life fraction of the fighter the last action was aimed at.</summary>
    public float LifePercent;
    /// <summary>0 undecided, 1 the first side is defeated, 2 the second side is defeated.</summary>
    public int ResultBattle;
    public int CurrentAttack;
    public int AttackCount;
    /// <summary>Potions are closed for the current action (the second and later actions of a turn, and after an attack).</summary>
    public bool CloseMagic;
    /// <summary>A monster was summoned on screen; the battle screen clears it after showing the figure.</summary>
    public bool isCallMonster;

    /// <summary>What the player in place 0 had dressed as the battle began (empty in a battle without the player): what its blows wore.</summary>
    public IReadOnlyList<ItemWear> GamersKit = [];

    /// <summary>The six fighters by place (null for an empty place); <paramref name="ANumArt"/> −1 makes a "PVP" battle.</summary>
    public CBattle(CCharacter? C1, CCharacter? C2, CCharacter? C3, CCharacter? C4, CCharacter? C5, CCharacter? C6, int ANumArt)
    {
        Initiative = new CInits();
        PowerTurn = 10;
        CurrentCharacter = -1;
        LifePercent = 1;
        CurrentTurn = 0;
        isAuto = false;
        CurrentAction = 0;
        CharacterNumForAction = -1;
        NumArt = ANumArt;
        TypeBattle = ANumArt == -1 ? BattleKinds.PVP : BattleKinds.PVE;

        if (C1 is { TypeCharacter: 0 } gamer)
        {
            GamersKit = ItemWear.Kit(gamer);
        }
        CCharacter?[] fighters = [C1, C2, C3, C4, C5, C6];
        for (var i = 0; i < 6; i++)
        {
            Character[i] = fighters[i];
            var c = fighters[i];
            if (c != null)
            {
                // Every battle starts at full life and without buffs.
                c.StatsCalc(false);
                c.BattleLife = c.VitalValue;
            }
        }
    }

    /// <summary>Fills the order from the current initiatives and sorts it, highest first; ties keep place order.</summary>
    public void SetInit()
    {
        var init = Initiative.Init;
        for (var i = 0; i < 6; i++)
        {
            init[i].NumCharacter = i;
            init[i].Ini = Character[i]?.Initiative ?? 0;
        }
        // A bubble sort that swaps only on a strictly lower first entry, so it is stable.
        for (var i = 0; i <= 4; i++)
        {
            for (var j = 0; j <= 4 - i; j++)
            {
                if (init[j].Ini < init[j + 1].Ini)
                {
                    (init[j], init[j + 1]) = (init[j + 1], init[j]);
                }
            }
        }
    }

    /// <summary>
    /// Advances to the next action and returns the place that acts. It may return a dead fighter's
    /// place (<see cref="CalculateTurn"/> skips it). Stunned fighters lose actions here.
    /// </summary>
    public int NextPlayer()
    {
        if (isStalemate)
        {
            return CurrentCharacter;
        }
        if (CurrentAttack < AttackCount)
        {
            CloseMagic = true;
            CurrentAttack++;
            return CurrentCharacter;
        }

        do
        {
            int candidate;
            if (Initiative.CurrentInit is -1 or 5)
            {
                SetInit();
                Initiative.CurrentInit = 0;
                CurrentTurn++;
                if (CheckStalemate())
                {
                    return CurrentCharacter;
                }
            }
            else
            {
                Initiative.CurrentInit++;
            }
            var entry = Initiative.Init[Initiative.CurrentInit];
            candidate = entry.Ini == 0 ? -1 : entry.NumCharacter;

            CloseMagic = false;
            CurrentAttack = 1;
            AttackCount = GetAttackCount(candidate);

            if (candidate != -1)
            {
                CurrentCharacter = candidate;
                var c = Character[candidate]!;
                CountDown(c);
                if (c.Stun <= 0)
                {
                    return candidate;
                }
                // Stunned: this action is lost.
                c.Stun--;
            }
        }
        while (CurrentAttack >= AttackCount);

        // A stunned fighter with more than one action loses only the first.
        CloseMagic = true;
        CurrentAttack++;
        return CurrentCharacter;
    }

    /// <summary>The fighter's actions per turn as last computed; 0 for −1 or an empty place.</summary>
    public int GetAttackCount(int NumPlayer) => FighterAt(NumPlayer)?.AttackCount ?? 0;

    /// <summary>False for −1; true for an empty place or a fighter without life.</summary>
    public bool isDead(int NumPlayer)
    {
        if (NumPlayer < 0)
        {
            return false;
        }
        var c = FighterAt(NumPlayer);
        return c == null || c.BattleLife == 0;
    }

    /// <summary>
    /// The target of a computer-driven action: the living enemy with the lowest initiative in this
    /// pass's order (the lower place on a tie); −1 when none has a turn in this pass.
    /// </summary>
    public int GetCharacterWithMinInitForAttack() => MinInitEnemyOf(CurrentCharacter);

    private int MinInitEnemyOf(int place)
    {
        var enemyOfFirst = IsFirstSide(place);
        var best = -1;
        var bestIni = 0;
        foreach (var e in Initiative.Init)
        {
            if (IsFirstSide(e.NumCharacter) == enemyOfFirst || e.Ini == 0 || isDead(e.NumCharacter))
            {
                continue;
            }
            if (best == -1 || e.Ini < bestIni)
            {
                best = e.NumCharacter;
                bestIni = e.Ini;
            }
        }
        return best;
    }

    /// <summary>The highest empty place on the acting fighter's side, for a summoned monster; −1 when the side is full.</summary>
    public int GetPlaceForCast()
    {
        var place = -1;
        for (var i = 0; i < 6; i++)
        {
            if (IsFirstSide(i) == IsFirstSide(CurrentCharacter) && Character[i] == null)
            {
                place = i;
            }
        }
        return place;
    }

    /// <summary>
    /// Recomputes <see cref="ResultBattle"/>: 1 when places 0–2 are all down, 2 when places 3–5 are
    /// (tested second, so it wins a double defeat). Summoned monsters do not hold a side up.
    /// </summary>
    public int isResultBattle()
    {
        ResultBattle = 0;
        if (SideDown(0))
        {
            ResultBattle = 1;
        }
        if (SideDown(3))
        {
            ResultBattle = 2;
        }
        if (ResultBattle == 0 && isStalemate)
        {
            ResultBattle = stalemateResult;
        }
        return ResultBattle;
    }

    private bool SideDown(int first)
    {
        for (var i = first; i < first + 3; i++)
        {
            if (!isDead(i) && !Character[i]!.isCalled)
            {
                return false;
            }
        }
        return true;
    }

    internal static bool IsFirstSide(int place) => place is >= 0 and <= 2;

    private CCharacter? FighterAt(int place) => place is >= 0 and <= 5 ? Character[place] : null;

    // The turn counters of the fighter's effects, counted down at the start of each of its turns.
    private static void CountDown(CCharacter c)
    {
        Dec(ref c.Immortal);
        Dec(ref c.BuffAttackCount);
        Dec(ref c.AntiStun);
        Dec(ref c.BuffAddDamageCount);
        Dec(ref c.BuffAddDefenceCount);
        Dec(ref c.BuffAddResistCount);
        Dec(ref c.BuffAddPowerCount);
        Dec(ref c.BuffDecDamageCount);
        Dec(ref c.BuffDecDefenceCount);
        Dec(ref c.BuffDecResistCount);
        Dec(ref c.BuffDecPowerCount);

        static void Dec(ref int v)
        {
            if (v > 0)
            {
                v--;
            }
        }
    }

    private static void SetLife(CCharacter c, int life) => c.BattleLife = Math.Max(0, life);

    private static float LifeOf(CCharacter c) => c.VitalValue > 0 ? (float)c.BattleLife / c.VitalValue : 0;
}
