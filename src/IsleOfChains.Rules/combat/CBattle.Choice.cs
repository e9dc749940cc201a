using IsleOfChains.Model;

namespace IsleOfChains.Combat;

// What a computer-driven fighter does with its action: a potion when threatened, else the first
// scroll it holds enough of, else an attack on the weakest living enemy.
public sealed partial class CBattle
{
    /// <summary>Potions or scrolls of a kind a fighter keeps back, except in a "Champ" battle.</summary>
    public const int ReserveStock = 5;

    /// <summary>
    /// Performs the current action of a computer-driven fighter, skipping dead fighters first.
    /// For the player it only refreshes the values and leaves the action to the battle screen.
    /// </summary>
    public void CalculateTurn()
    {
        while (isDead(CurrentCharacter))
        {
            if (isStalemate)
            {
                return;
            }
            NextPlayer();
        }
        if (isStalemate || CurrentCharacter < 0)
        {
            return;
        }

        var actor = Character[CurrentCharacter]!;
        actor.StatsCalc(true);
        if (actor.TypeCharacter == 0)
        {
            return;
        }

        var target = GetCharacterWithMinInitForAttack();
        var freePlace = GetPlaceForCast();
        var need = WinType == BattleKinds.Champ ? 1 : ReserveStock;

        if (actor.BattleLife < actor.VitalValue && !CloseMagic && Threat() >= actor.BattleLife)
        {
            for (var k = 0; k < Game.MaxItem; k++)
            {
                if (actor.DurationPotions[k] >= need)
                {
                    DoPotion(k, CurrentCharacter);
                    CurrentAction = 4;
                    CurrentAttack++;
                    return;
                }
            }
        }

        for (var k = 0; k < Game.MaxItem; k++)
        {
            if (actor.DurationScrols[k] < need || (k == SummonScroll && freePlace == -1))
            {
                continue;
            }
            var place = k == SummonScroll ? freePlace : target;
            if (place == -1)
            {
                // A curse with nobody to aim at: the action is lost.
                return;
            }
            DoScroll(k, place);
            CurrentAction = 5;
            CurrentAttack++;
            return;
        }

        if (target == -1)
        {
            return;
        }
        if (Game.Logger != null)
        {
            Game.Logger.Name2 = Character[target]!.Name;
        }
        CloseMagic = true;
        DoAttack(target);
    }

    // What the other side could strike for: every occupied place counts, dead or summoned alike.
    private int Threat()
    {
        var first = IsFirstSide(CurrentCharacter) ? 3 : 0;
        var threat = 0;
        for (var i = first; i < first + 3; i++)
        {
            if (Character[i] is CCharacter c)
            {
                threat += Math.Max(c.DamageValue, 2 * c.PowerDamage + 3);
            }
        }
        return threat;
    }
}
