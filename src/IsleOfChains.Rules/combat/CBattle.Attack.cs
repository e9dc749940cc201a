using IsleOfChains.Model;

namespace IsleOfChains.Combat;

// The attack: a blow with the axe, or with knives dressed, a throw. No chance is involved.
public sealed partial class CBattle
{
    /// <summary>
    /// The current fighter attacks place <paramref name="ToNum"/>; both sides train and wear.
    /// Returns false, changing nothing, when either place is empty or not one of the six.
    /// </summary>
    public bool DoAttack(int ToNum)
    {
        if (FighterAt(CurrentCharacter) is not { } attacker || FighterAt(ToNum) is not { } target)
        {
            return false;
        }
        CurrentAction = 3;
        CharacterNumForAction = ToNum;

        var strength = attacker.DamageValue;
        var magical = false;
        var m = 0;
        if (attacker.isMonster && attacker.Monster != null)
        {
            strength = Math.Max(attacker.DamageValue, attacker.PowerDamage);
            magical = attacker.Monster.Power > 0;
            m = attacker.Monster.lv - 1;
        }
        if (target.isMonster && target.Monster != null)
        {
            m = target.Monster.lv - 1;
        }

        var damage = Math.Max(0, strength - (magical ? target.ResistValue : target.DefenceValue));

        if (!target.isMonster)
        {
            if (damage > 0)
            {
                target.Vital.IncExp(m);
            }
            else if (magical)
            {
                target.Resist.IncExp(m);
            }
            else
            {
                target.Defence.IncExp(m);
                // A blocked attacker trains twice as fast once the battle drags on: this breaks deadlocks.
                if (!attacker.isMonster && CurrentTurn > PowerTurn)
                {
                    WeaponSkill(attacker).IncExp(m);
                }
            }
            target.DecDuration("D");
        }

        SetLife(target, target.BattleLife - damage);
        LifePercent = LifeOf(target);

        if (!attacker.isMonster)
        {
            WeaponSkill(attacker).IncExp(m);
            attacker.DecDuration("A");
        }

        target.Stun = 0;

        if (!isAuto && Game.Logger != null)
        {
            Game.Logger.hit = damage;
        }
        return true;
    }

    // With knives dressed the knife skill fights, otherwise the axe skill.
    private static CCharStat WeaponSkill(CCharacter c) => c.KnifeDrees >= 0 ? c.Knife : c.Sword;
}
