using IsleOfChains.Text;

namespace IsleOfChains.Model;

/// <summary>A monster template; a fighting monster is a <see cref="CCharacter"/> holding its own copy.</summary>
public sealed class CMonster
{
    public int lv;
    public CLWord Name;
    public int Vital;
    public int BattleLife;
    public int Defence;
    public int Attack;
    public int Resist;
    public int Power;
    public int property;
    public int DuralityProperty;
    public int AttackCount;
    public int Initiative;

    /// <summary>Note the order: life, defence, attack, resist, power.</summary>
    public CMonster(CLWord AName, int Alv, int AVital, int ADefence, int AAttack, int AResist, int APower, int AAttackCount)
    {
        Name = AName;
        lv = Alv;
        Vital = AVital;
        Defence = ADefence;
        Attack = AAttack;
        Resist = AResist;
        Power = APower;
        AttackCount = AAttackCount;
        Initiative = Vital + Defence + Attack + Resist + Power;
    }

    public CMonster(CMonster AMonster)
        : this(AMonster.Name, AMonster.lv, AMonster.Vital, AMonster.Defence, AMonster.Attack, AMonster.Resist, AMonster.Power, AMonster.AttackCount)
    {
    }
}
