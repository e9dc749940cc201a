using IsleOfChains.Model;

namespace IsleOfChains.Combat;

// Potions: each restores life and most set an effect; the drinker's power decides both.
public sealed partial class CBattle
{
    /// <summary>
    /// The current fighter uses potion kind <paramref name="Num"/> on place <paramref name="ToNum"/>
    /// (always itself in this game). The caller checks that it holds one and sets <see cref="CurrentAction"/>.
    /// Returns false, changing nothing, when either place is empty or not one of the six, or there is no such kind.
    /// </summary>
    /// <summary>The life potion kind <paramref name="ANum"/> restores to a drinker of power <paramref name="APower"/> (never above the drinker's maximum).</summary>
    public static int PotionLife(int ANum, int APower) =>
        // Under a power debuff the formula can turn negative; a potion never drains life.
        Math.Max(0, ANum <= 4 ? 2 * APower + 3 : 3 * APower + 7);

    /// <summary>How many of its turns an effect of potion or scroll lasts at a power (or power over resistance) of <paramref name="AOver"/>.</summary>
    public static int EffectTurns(int AOver) => Math.Max(1, AOver);

    public bool DoPotion(int Num, int ToNum)
    {
        if (FighterAt(CurrentCharacter) is not { } drinker || FighterAt(ToNum) is not { } target || Num < 0 || Num >= Game.MaxItem)
        {
            return false;
        }
        var p = drinker.PowerDamage;
        CharacterNumForAction = ToNum;

        var counter = EffectTurns(p);
        switch (Num)
        {
            case 1:
                target.BuffAddAttack = p + 1;
                target.BuffAddDamageCount = counter;
                break;
            case 2:
                target.BuffAddDefence = p + 1;
                target.BuffAddDefenceCount = counter;
                break;
            case 3:
                target.BuffAddResist = p + 1;
                target.BuffAddResistCount = counter;
                break;
            case 4:
                target.BuffAddPower = p + 1;
                target.BuffAddPowerCount = counter;
                break;
            case 6:
                target.AntiStun = p + 1;
                break;
            case 7:
                target.BuffAttackCount = p + 1;
                break;
            case 8:
                target.BuffAddDefence = p + 1;
                target.BuffAddResist = p + 1;
                target.BuffAddDefenceCount = counter;
                target.BuffAddResistCount = counter;
                break;
            case 9:
                target.Immortal = p + 1;
                break;
        }

        var amount = PotionLife(Num, p);
        // A potion never raises the dead, and never lifts life above its maximum.
        if (target.BattleLife > 0)
        {
            target.BattleLife = Math.Min(target.VitalValue, target.BattleLife + amount);
        }
        LifePercent = LifeOf(target);

        if (!isAuto && Game.Logger != null)
        {
            Game.Logger.hit = amount;
            Game.Logger.PotionName = Game.Bestiary.Potion[Num].Name.Str();
        }

        if (!drinker.isMonster)
        {
            drinker.Power.IncExp(Num);
        }
        drinker.DurationPotions[Num]--;
        return true;
    }
}
