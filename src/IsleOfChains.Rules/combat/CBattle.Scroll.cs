using IsleOfChains.Model;

namespace IsleOfChains.Combat;

// Scrolls: damage and a debuff measured by the reader's power against the target's resistance,
// or, for kind 7, a summoned monster.
public sealed partial class CBattle
{
    /// <summary>Kind of the summoning scroll.</summary>
    public const int SummonScroll = 7;

    /// <summary>
    /// The current fighter reads scroll kind <paramref name="Num"/> at place <paramref name="ToNum"/>:
    /// an enemy, or for the summon a free place of its own side. The caller checks that it holds one.
    /// Returns false, changing nothing, when nobody reads, there is no such kind, or a curse is aimed
    /// at an empty place or one outside the six.
    /// </summary>
    public bool DoScroll(int Num, int ToNum)
    {
        if (FighterAt(CurrentCharacter) is not { } reader || Num < 0 || Num >= Game.MaxItem
            || (Num != SummonScroll && FighterAt(ToNum) == null))
        {
            return false;
        }
        var p = reader.PowerDamage;
        CharacterNumForAction = ToNum;
        var damage = 0;

        if (Num == SummonScroll)
        {
            Summon(p, ToNum);
        }
        else
        {
            var target = Character[ToNum]!;
            damage = Curse(Num, p, target);
            SetLife(target, target.BattleLife - damage);
            LifePercent = LifeOf(target);
            if (!isAuto && Game.Logger != null)
            {
                Game.Logger.Name2 = target.Name;
            }
        }

        if (!reader.isMonster)
        {
            reader.Power.IncExp(Num);
        }
        reader.DurationScrols[Num]--;

        if (!isAuto && Game.Logger != null)
        {
            Game.Logger.isAnimal = Num == SummonScroll;
            if (Num != SummonScroll)
            {
                Game.Logger.hit = damage;
            }
            Game.Logger.ScrollName = Game.Bestiary.Scroll[Num].Name.Str();
        }
        if (!isAuto && Num == SummonScroll)
        {
            isCallMonster = true;
        }
        return true;
    }

    /// <summary>
    /// The monster a reader of power <paramref name="p"/> summons, by table index. The table stops at
    /// the level-10 monster; a power pushed below 0 by debuffs still brings the weakest one, as power 0 does.
    /// </summary>
    public static int SummonedMonster(int p) => Math.Clamp(p, 0, 9);

    private void Summon(int p, int place)
    {
        // An occupied place summons nothing; the scroll is spent all the same.
        if (place is < 0 or > 5 || Character[place] != null)
        {
            return;
        }
        var monster = new CCharacter(Game.Bestiary.Monsters[SummonedMonster(p)]);
        monster.BattleLife = monster.Monster!.Vital;
        monster.isCalled = true;
        Character[place] = monster;
        LifePercent = 1;
    }

    /// <summary>
    /// The damage scroll kind <paramref name="ANum"/> read with power <paramref name="APower"/> does to
    /// <paramref name="ATarget"/> as it stands now (its resistance, its immortality); 0 for the summon.
    /// </summary>
    public static int ScrollDamage(int ANum, int APower, CCharacter ATarget)
    {
        var p = APower;
        var r = ATarget.ResistValue;
        var b = p - r;
        var small = Math.Max(0, 2 * Math.Max(0, p) - 2 * r + 4);
        var large = Math.Max(0, 3 * b + 8);
        return ANum switch
        {
            >= 0 and <= 4 => small,
            5 or 6 => large,
            8 => 3 * Math.Max(0, b) + 8,
            9 when ATarget.Immortal != 0 => large,
            // Kills whenever the power is at least the resistance; nothing when it is below.
            9 => (int)Math.Min(int.MaxValue, (long)ATarget.VitalValue * Math.Max(0, p / Math.Max(1, r))),
            _ => 0,
        };
    }

    /// <summary>What a curse of power <paramref name="APower"/> takes from a value of a target of resistance <paramref name="AResist"/>, as a positive number.</summary>
    public static int ScrollDebuff(int APower, int AResist) => Math.Max(0, APower - AResist) + 1;

    // Applies the effect of scroll kind num on the target, trains it, and returns the damage.
    private static int Curse(int num, int p, CCharacter target)
    {
        var r = target.ResistValue;
        var b = p - r;
        var debuff = -ScrollDebuff(p, r);
        var counter = EffectTurns(b);
        var damage = ScrollDamage(num, p, target);
        switch (num)
        {
            case 0:
                Train(target, (target.Vital, 1), (target.Resist, 1));
                break;
            case 1:
                target.BuffDecAttack = debuff;
                target.BuffDecDamageCount = counter;
                Train(target, (target.Vital, 1), (target.Sword, 2), (target.Resist, 2));
                break;
            case 2:
                target.BuffDecDefence = debuff;
                target.BuffDecDefenceCount = counter;
                Train(target, (target.Vital, 1), (target.Defence, 3), (target.Resist, 3));
                break;
            case 3:
                target.BuffDecResist = debuff;
                target.BuffDecResistCount = counter;
                Train(target, (target.Vital, 1), (target.Resist, 4));
                break;
            case 4:
                target.BuffDecPower = debuff;
                target.BuffDecPowerCount = counter;
                Train(target, (target.Vital, 1), (target.Power, 5), (target.Resist, 5));
                break;
            case 5:
                Train(target, (target.Vital, 6), (target.Resist, 6));
                break;
            case 6:
                // Pure mind cancels the stun, and is used up by it.
                if (target.AntiStun != 0)
                {
                    target.AntiStun = 0;
                }
                else
                {
                    target.Stun = Math.Max(0, b) + 1;
                }
                Train(target, (target.Vital, 6), (target.Resist, 7));
                break;
            case 8:
                target.BuffDecDefence = -(Math.Max(0, b) + 2);
                target.BuffDecResist = -(Math.Max(0, b) + 2);
                target.BuffDecDefenceCount = counter;
                target.BuffDecResistCount = counter;
                Train(target, (target.Vital, 6), (target.Defence, 9), (target.Resist, 9));
                break;
            case 9 when target.Immortal != 0:
                // Immortality only strips the protection; the blow lands like a large impact.
                target.Immortal = 0;
                Train(target, (target.Vital, 6), (target.Resist, 10));
                break;
            case 9:
                Train(target, (target.Vital, 10), (target.Resist, 10));
                break;
            default:
                break;
        }
        return damage;
    }

    // Experience for the target of a scroll; monsters take none.
    private static void Train(CCharacter target, params (CCharStat Skill, int Points)[] gains)
    {
        if (target.isMonster)
        {
            return;
        }
        foreach (var (skill, points) in gains)
        {
            skill.IncExp(points - 1);
        }
    }
}
