using IsleOfChains.Flow;
using IsleOfChains.Model;

namespace IsleOfChains.Combat;

// Settling a battle by the format it was fought under: artefacts, money, property, the second
// fight of two-fight formats, and deaths.
public sealed partial class CBattle
{
    /// <summary>
    /// Settles the result (<see cref="ResultBattle"/> 1 or 2) by <paramref name="TTourment"/>;
    /// <paramref name="Pricelv"/> is the artefact level won in the monster formats.
    /// </summary>
    public void PrizeArena(TypeOfTourment TTourment, int Pricelv)
    {
        var living = CChronicle.LivingPlaces(this);
        PrizeByFormat(TTourment, Pricelv);
        if (Game.GE is { } ge)
        {
            ge.Chronicle.Settled(this, TTourment, Pricelv, living, ge.CurrentTurn);
        }
    }

    private void PrizeByFormat(TypeOfTourment TTourment, int Pricelv)
    {
        var won = ResultBattle == 2;
        switch (TTourment)
        {
            case TypeOfTourment.Grotto:
                if (won)
                {
                    GiveArt(Character[0], Pricelv);
                }
                break;
            case TypeOfTourment.OneToOnePrice:
                TakeAll(won ? Character[0] : Character[3], won ? Character[3] : Character[0]);
                EndTourment();
                break;
            case TypeOfTourment.OneToOne2round:
                TwoRounds(won, 1);
                break;
            case TypeOfTourment.OneVsMonster:
                MonsterFight(won, 1, Pricelv);
                break;
            case TypeOfTourment.TwoVsMonster:
                MonsterFight(won, 2, Pricelv);
                break;
            case TypeOfTourment.TwovsTwo2round:
                TwoRounds(won, 2);
                break;
            case TypeOfTourment.ThreevsThree2round:
                TwoRounds(won, 3);
                break;
            default:
                PayArena(won);
                break;
        }
    }

    private static void GiveArt(CCharacter? c, int level)
    {
        if (c != null && level >= 0 && level < Game.MaxItem)
        {
            c.CountArt[level]++;
            if (c.TypeCharacter == 0)
            {
                Game.GE?.Chronicle.ArtefactFound();
            }
        }
    }

    private static void EndTourment()
    {
        if (Game.GE != null)
        {
            Game.GE.isEndTourment = true;
        }
    }

    // All property to the winner: goods and item stocks level by level, and the money the loser
    // had before its death handed a share to the market. Artefacts stay with the dead.
    private static void TakeAll(CCharacter? winner, CCharacter? loser)
    {
        if (loser == null)
        {
            return;
        }
        var money = loser.Money;
        loser.LetsDead("Arena");
        if (winner == null)
        {
            return;
        }
        for (var i = 0; i < Game.MaxItem; i++)
        {
            winner.CountOres[i] += loser.CountOres[i];
            winner.CountTree[i] += loser.CountTree[i];
            winner.CountSkin[i] += loser.CountSkin[i];
            winner.CountMeat[i] += loser.CountMeat[i];
            winner.CountHerb[i] += loser.CountHerb[i];
            winner.DurationSwords[i] += loser.DurationSwords[i];
            winner.DurationKnifes[i] += loser.DurationKnifes[i];
            winner.DurationArmors[i] += loser.DurationArmors[i];
            winner.DurationPants[i] += loser.DurationPants[i];
            winner.DurationPotions[i] += loser.DurationPotions[i];
            winner.DurationScrols[i] += loser.DurationScrols[i];
        }
        winner.Money += money;
    }

    // First fight: the winners are through, the losers fight again. Second fight: the losers die.
    private void TwoRounds(bool won, int perSide)
    {
        var winners = won ? 0 : 3;
        var losers = won ? 3 : 0;
        if ((Game.GE?.TourmentRound ?? 0) != 0)
        {
            for (var i = 0; i < perSide; i++)
            {
                SetOnArena(Character[winners + i], false);
                SetOnArena(Character[losers + i], true);
            }
            return;
        }
        for (var i = 0; i < perSide; i++)
        {
            Character[losers + i]?.LetsDead("Arena");
        }
        EndTourment();
    }

    private void MonsterFight(bool won, int fighters, int level)
    {
        if (won)
        {
            for (var i = 0; i < fighters; i++)
            {
                GiveArt(Character[i], level);
            }
            return;
        }
        EndTourment();
        for (var i = 0; i < fighters; i++)
        {
            Character[i]?.LetsDead("Monster");
        }
    }

    // Evening arena (and anything else): both sides are paid, losers are unregistered, nobody dies.
    private void PayArena(bool won)
    {
        var price = Game.Shop.GetCurrentPrice();
        for (var i = 0; i < 6; i++)
        {
            var c = Character[i];
            if (c == null || c.isMonster)
            {
                continue;
            }
            var sideWon = IsFirstSide(i) == won;
            c.Money += sideWon ? 2 * price : price;
            c.StatsCalc(false);
            if (!sideWon && c.OnArena)
            {
                c.OnArena = false;
            }
        }
    }

    private static void SetOnArena(CCharacter? c, bool value)
    {
        if (c != null)
        {
            c.OnArena = value;
        }
    }
}
