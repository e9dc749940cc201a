namespace IsleOfChains.Model;

/// <summary>
/// Any fighter: the player (type 0), a rival (1) or a monster or boss (−1). Holds the skills,
/// the stock per item level, the dressed items, the money and the battle values that
/// <see cref="StatsCalc"/> derives from them.
/// </summary>
public sealed partial class CCharacter
{
    public string Name = "";
    public bool isDead;
    public TSex Sex = TSex.isWoman;
    public bool isAbsDead;
    public string TypeDead = "";
    public bool isDeadSorted;
    public bool isCalled;
    public bool OnArena;
    public TypeII II;
    public int TypeCharacter;

    // Total durability points owned per item level.
    public readonly int[] DurationSwords = new int[Game.MaxItem];
    public readonly int[] DurationKnifes = new int[Game.MaxItem];
    public readonly int[] DurationArmors = new int[Game.MaxItem];
    public readonly int[] DurationPants = new int[Game.MaxItem];
    public readonly int[] DurationScrols = new int[Game.MaxItem];
    public readonly int[] DurationPotions = new int[Game.MaxItem];

    // Pieces owned per item level.
    public readonly int[] CountOres = new int[Game.MaxItem];
    public readonly int[] CountTree = new int[Game.MaxItem];
    public readonly int[] CountMeat = new int[Game.MaxItem];
    public readonly int[] CountSkin = new int[Game.MaxItem];
    public readonly int[] CountHerb = new int[Game.MaxItem];
    public readonly int[] CountArt = new int[Game.MaxItem];
    public readonly int[] CountSpecial = new int[1];

    /// <summary>The highest item level ever held; bounds what the saved game stores.</summary>
    public int MaxNumItem;

    // Dressed levels, −1 for none. An axe and a knife may be dressed together.
    public int SwordDrees = -1;
    public int KnifeDrees = -1;
    public int ArmorDrees = -1;
    public int PantDrees = -1;

    public int CharacterPower = 2;

    // Combat skills.
    public CCharStat Sword = new(1, 0);
    public CCharStat Knife = new(0, 0);
    public CCharStat Defence = new(0, 0);
    public CCharStat Resist = new(0, 0);
    public CCharStat Power = new(0, 0);
    public CCharStat Vital = new(0, 0);

    // Battle values, a cache valid after StatsCalc.
    public int AttackCount = 1;
    public int DamageValue = 1;
    public int VitalValue = 5;
    public int PowerDamage;
    public int ResistValue;
    public int DefenceValue;
    public int Money;
    public int Initiative;

    // The buff block: twenty fields, emptied together by ClearBuff.
    public int BuffAddDefence;
    public int BuffAddAttack;
    public int BuffAddResist;
    public int BuffAddPower;
    public int BuffDecDefence;
    public int BuffDecAttack;
    public int BuffDecResist;
    public int BuffDecPower;
    public int BuffAddDefenceCount;
    public int BuffAddDamageCount;
    public int BuffAddResistCount;
    public int BuffAddPowerCount;
    public int BuffDecDefenceCount;
    public int BuffDecDamageCount;
    public int BuffDecResistCount;
    public int BuffDecPowerCount;
    public int BuffAttackCount;
    public int AntiStun;
    public int Stun;
    public int Immortal;

    public int BattleLife = 5;
    public bool isMonster;
    /// <summary>The character's own copy of its template; null for people.</summary>
    public CMonster? Monster;

    // Gathering and crafting skills. The player's are bound to catalogue entries, so they must
    // stay the same objects for the player's whole life.
    public readonly CCharStat Miner = new(0, 0);
    public readonly CCharStat Tree = new(0, 0);
    public readonly CCharStat Herb = new(0, 0);
    public readonly CCharStat Hunt = new(0, 0);
    public readonly CCharStat Weapon = new(0, 0);
    public readonly CCharStat Armor = new(0, 0);
    public readonly CCharStat MagicItem = new(0, 0);

    /// <summary>A person: the player (type 0) or a rival (type 1). The name is given by the caller.</summary>
    public CCharacter(int ATypeCharacter, int ACountBonuses, TypeII AII)
    {
        TypeCharacter = ATypeCharacter;
        II = AII;
        CountSpecial[0] = ACountBonuses;
        SetStats();
        StatsCalc(false);
    }

    /// <summary>A monster or boss wrapping its own copy of <paramref name="AMonster"/>; named in the current language.</summary>
    public CCharacter(CMonster AMonster)
    {
        TypeCharacter = -1;
        Name = AMonster.Name.Str();
        isMonster = true;
        Sex = TSex.isMan;
        Monster = new CMonster(AMonster);
        StatsCalc(false);
    }

    /// <summary>Binds the catalogue entries to the player's gathering and crafting skills; nothing for others.</summary>
    public void SetStats()
    {
        if (TypeCharacter != 0)
        {
            return;
        }
        var b = Game.Bestiary;
        var miner = Miner;
        var tree = Tree;
        var herb = Herb;
        var hunt = Hunt;
        var weapon = Weapon;
        var armor = Armor;
        var magic = MagicItem;
        for (var l = 0; l < Game.MaxItem; l++)
        {
            b.Ore[l].SetStat(ref miner);
            b.Tree[l].SetStat(ref tree);
            b.Herb[l].SetStat(ref herb);
            b.Hunt[l].SetStat(ref hunt);
            b.Sword[l].SetStat(ref weapon);
            b.Knife[l].SetStat(ref weapon);
            b.Armor[l].SetStat(ref armor);
            b.Pant[l].SetStat(ref armor);
            b.Potion[l].SetStat(ref magic);
            b.Scroll[l].SetStat(ref magic);
        }
    }

    public void ClearBuff()
    {
        BuffAddDefence = BuffAddAttack = BuffAddResist = BuffAddPower = 0;
        BuffDecDefence = BuffDecAttack = BuffDecResist = BuffDecPower = 0;
        BuffAddDefenceCount = BuffAddDamageCount = BuffAddResistCount = BuffAddPowerCount = 0;
        BuffDecDefenceCount = BuffDecDamageCount = BuffDecResistCount = BuffDecPowerCount = 0;
        BuffAttackCount = AntiStun = Stun = Immortal = 0;
    }

    /// <summary>
    /// Recomputes the battle values. Without buffs (<paramref name="WithBuff"/> false) the buff block
    /// is cleared first; the battle passes true at each turn so running buffs stay in force.
    /// </summary>
    public void StatsCalc(bool WithBuff)
    {
        if (!WithBuff)
        {
            ClearBuff();
        }
        if (isMonster && Monster != null)
        {
            var m = Monster;
            DamageValue = BuffAddAttack + m.Attack + BuffDecAttack;
            AttackCount = m.AttackCount;
            PowerDamage = BuffAddPower + m.Power + BuffDecPower;
            DefenceValue = m.Defence + BuffAddDefence + BuffDecDefence;
            ResistValue = BuffAddResist + m.Resist + BuffDecResist;
            VitalValue = m.Vital;
            Initiative = m.Initiative;
            return;
        }

        UndressWorn(ref KnifeDrees, DurationKnifes);
        UndressWorn(ref SwordDrees, DurationSwords);
        UndressWorn(ref PantDrees, DurationPants);
        UndressWorn(ref ArmorDrees, DurationArmors);

        var b = Game.Bestiary;
        int attack = 0, power = 0, defence = 0, resist = 0, vital = 0;
        Sum(SwordDrees, b.Sword);
        Sum(KnifeDrees, b.Knife);
        Sum(ArmorDrees, b.Armor);
        Sum(PantDrees, b.Pant);

        var hasKnife = KnifeDrees >= 0;
        AttackCount = (hasKnife ? 2 : 1) + (BuffAttackCount > 0 ? 1 : 0);
        DamageValue = BuffAddAttack + BuffDecAttack + (hasKnife ? Knife.Lv : Sword.Lv) + attack;
        PowerDamage = BuffAddPower + Power.Lv + BuffDecPower + power;
        // Defence skill and defence buffs only count with armour or trousers on.
        DefenceValue = defence + (ArmorDrees >= 0 || PantDrees >= 0 ? BuffAddDefence + Defence.Lv + BuffDecDefence : 0);
        ResistValue = BuffAddResist + Resist.Lv + BuffDecResist + resist;
        VitalValue = 5 * Vital.Lv + 5 + 5 * vital;
        CharacterPower = DamageValue * AttackCount + PowerDamage + DefenceValue + ResistValue + VitalValue / 5;
        Initiative = CharacterPower;

        void Sum(int dressed, CItems[] list)
        {
            if (dressed < 0)
            {
                return;
            }
            var item = list[dressed];
            attack += item.Attack;
            power += item.Power;
            defence += item.Defence;
            resist += item.Resist;
            vital += item.Vital;
        }
    }

    /// <summary>Raises <see cref="MaxNumItem"/> to the highest level now held; it never falls.</summary>
    public void CheckMaxitem()
    {
        for (var l = MaxNumItem + 1; l < Game.MaxItem; l++)
        {
            if (HoldsAnythingAt(l))
            {
                MaxNumItem = l;
            }
        }
    }

    internal bool HoldsAnythingAt(int l) =>
        CountArt[l] >= 1 || DurationArmors[l] >= 1 || DurationPants[l] >= 1 || DurationSwords[l] >= 1
        || DurationKnifes[l] >= 1 || DurationPotions[l] >= 1 || DurationScrols[l] >= 1 || CountOres[l] >= 1
        || CountTree[l] >= 1 || CountSkin[l] >= 1 || CountMeat[l] >= 1 || CountHerb[l] >= 1;

    private static void UndressWorn(ref int dressed, int[] duration)
    {
        if (dressed >= 0 && duration[dressed] < 1)
        {
            dressed = -1;
        }
    }
}
