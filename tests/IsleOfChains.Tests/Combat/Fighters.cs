using IsleOfChains.Combat;
using IsleOfChains.Model;

namespace IsleOfChains.Tests.Combat;

/// <summary>Small line-ups for battle tests.</summary>
internal static class Fighters
{
    /// <summary>A rival with the given skill levels and nothing dressed: initiative sword + power + resist + vital + 1.</summary>
    public static CCharacter Person(string name, int sword = 1, int power = 0, int resist = 0, int vital = 0)
    {
        var c = new CCharacter(1, 0, TypeII.TournamentII) { Name = name };
        c.Sword.Lv = sword;
        c.Power.Lv = power;
        c.Resist.Lv = resist;
        c.Vital.Lv = vital;
        c.StatsCalc(false);
        return c;
    }

    public static CCharacter Monster(int level) => new(Game.Bestiary.Monsters[level - 1]);

    /// <summary>Debuffs a fresh person (attack 1, life 5) until its initiative is exactly 0.</summary>
    public static void Freeze(CCharacter c)
    {
        c.BuffDecAttack = -(c.DamageValue * c.AttackCount + c.PowerDamage + c.DefenceValue + c.ResistValue + c.VitalValue / 5) / c.AttackCount;
        c.StatsCalc(true);
    }

    /// <summary>All experience a skill has gathered since level 0.</summary>
    public static int TotalExp(CCharStat s) => (5 * s.Lv * (s.Lv + 1)) + s.Exp;

    public static CBattle Duel(CCharacter a, CCharacter b) => new(a, null, null, b, null, null, 0);

    /// <summary>Makes <paramref name="place"/> the fighter whose action it is, as at the start of its turn.</summary>
    public static void ActAs(CBattle battle, int place)
    {
        battle.SetInit();
        battle.CurrentCharacter = place;
        battle.CurrentAttack = 1;
        battle.AttackCount = battle.GetAttackCount(place);
        battle.CloseMagic = false;
    }
}
