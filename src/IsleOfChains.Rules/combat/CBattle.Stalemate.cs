namespace IsleOfChains.Combat;

// Battles that could never end. A living fighter whose initiative is 0 when a pass begins has no
// turn, and computer-driven fighters never aim at it; since only its own turn recomputes its values,
// it stays so for good. Such fighters can hold a side up for ever, and a line-up of monsters that
// cannot hurt each other (only persons train) can go round for ever. These states are looked for at
// the start of every pass and decided there. Each is one from which no action can ever change the
// result, so a battle that could still end is never touched; in the game's own line-ups the rule
// can only fire once a living fighter has begun a pass at initiative 0.
public sealed partial class CBattle
{
    private readonly int[] passIni = new int[6];
    private int stalemateResult;

    /// <summary>
    /// The battle reached a state from which no action could ever decide it, and was decided by the
    /// stalemate rule: fighters that can neither act nor be struck count as down.
    /// </summary>
    public bool isStalemate { get; private set; }

    // Called at the start of every pass, right after the order is rebuilt.
    private bool CheckStalemate()
    {
        if (isStalemate)
        {
            return true;
        }
        foreach (var e in Initiative.Init)
        {
            passIni[e.NumCharacter] = e.Ini;
        }
        if (!IsStalled())
        {
            return false;
        }

        isStalemate = true;
        var first = SideHeldOnlyByUnreachable(0);
        var second = SideHeldOnlyByUnreachable(3);
        // As in the ordinary test, a double defeat goes to the first side; so does a stand-off
        // between two sides that both still stand.
        stalemateResult = second || !first ? 2 : 1;
        // Nobody acts any more: the battle screen must not take the last actor, perhaps the player,
        // for the one whose turn it is.
        CurrentCharacter = -1;
        CurrentAction = 0;
        CurrentAttack = 0;
        AttackCount = 0;
        CloseMagic = true;
        return true;
    }

    private bool IsStalled()
    {
        var firstUntouchable = IsUntouchable(0);
        var secondUntouchable = IsUntouchable(3);
        // Neither side can ever be brought down.
        if (firstUntouchable && secondUntouchable)
        {
            return true;
        }
        // A side nobody can strike, with nobody left to act for it: the other side can never fall either.
        if ((firstUntouchable && !HasActor(0)) || (secondUntouchable && !HasActor(3)))
        {
            return true;
        }
        return IsMonsterStandOff();
    }

    // Every fighter that still acts is a monster, and none can hurt the enemy it aims at. Only
    // persons train or change anyone's values, and without a death nobody changes target, so
    // nothing will ever change again.
    private bool IsMonsterStandOff()
    {
        for (var x = 0; x < 6; x++)
        {
            if (isDead(x) || passIni[x] == 0)
            {
                continue;
            }
            var attacker = Character[x]!;
            if (!attacker.isMonster || attacker.Monster == null)
            {
                return false;
            }
            var y = MinInitEnemyOf(x);
            if (y != -1 && MonsterCanHurt(x, y))
            {
                return false;
            }
        }
        return true;
    }

    // The monster's strength as its next turn will compute it, against the lower of the target's
    // stored defence and the one its next turn will compute (a debuff may not have been applied yet).
    private bool MonsterCanHurt(int x, int y)
    {
        var a = Character[x]!;
        var t = Character[y]!;
        var m = a.Monster!;
        var strength = Math.Max(a.BuffAddAttack + m.Attack + a.BuffDecAttack, a.BuffAddPower + m.Power + a.BuffDecPower);
        int guard;
        if (m.Power > 0)
        {
            guard = t.Monster == null ? t.ResistValue : Math.Min(t.ResistValue, t.BuffAddResist + t.Monster.Resist + t.BuffDecResist);
        }
        else
        {
            guard = t.Monster == null ? t.DefenceValue : Math.Min(t.DefenceValue, t.Monster.Defence + t.BuffAddDefence + t.BuffDecDefence);
        }
        return strength - guard > 0;
    }

    // The side has living fighters of its own, and no enemy can ever aim at any of them.
    private bool IsUntouchable(int first)
    {
        var any = false;
        for (var i = first; i < first + 3; i++)
        {
            if (isDead(i) || Character[i]!.isCalled)
            {
                continue;
            }
            any = true;
            if (IsReachable(i))
            {
                return false;
            }
        }
        return any;
    }

    private bool HasActor(int first)
    {
        for (var i = first; i < first + 3; i++)
        {
            if (!isDead(i) && passIni[i] != 0)
            {
                return true;
            }
        }
        return false;
    }

    // Computer-driven fighters aim only at enemies with a turn in this pass; on screen the player,
    // while it has turns, may strike any living enemy.
    private bool IsReachable(int place)
    {
        if (passIni[place] != 0)
        {
            return true;
        }
        if (isAuto)
        {
            return false;
        }
        for (var j = 0; j < 6; j++)
        {
            if (IsFirstSide(j) != IsFirstSide(place) && !isDead(j) && passIni[j] != 0 && Character[j]!.TypeCharacter == 0)
            {
                return true;
            }
        }
        return false;
    }

    // Down, summoned, or out of everyone's reach: the side can no longer win anything.
    private bool SideHeldOnlyByUnreachable(int first)
    {
        for (var i = first; i < first + 3; i++)
        {
            if (!isDead(i) && !Character[i]!.isCalled && IsReachable(i))
            {
                return false;
            }
        }
        return true;
    }
}
