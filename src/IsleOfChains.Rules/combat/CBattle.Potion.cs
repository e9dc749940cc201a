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
    public bool DoPotion(int Num, int ToNum)
    {
        if (FighterAt(CurrentCharacter) is not { } drinker || FighterAt(ToNum) is not { } target || Num < 0 || Num >= Game.MaxItem)
        {
            return false;
        }
        var p = drinker.PowerDamage;
        CharacterNumForAction = ToNum;

        var counter = Math.Max(1, p);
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

        // Under a power debuff the formula can turn negative; a potion never drains life.
        var amount = Math.Max(0, Num <= 4 ? 2 * p + 3 : 3 * p + 7);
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
