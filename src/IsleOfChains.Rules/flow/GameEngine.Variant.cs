using IsleOfChains.Model;

namespace IsleOfChains.Flow;

// A custom island's set-up and its two changes to the day: later waves landing after a tournament,
// and the player taking the day's turn last. The ordinary game passes through none of it.
public sealed partial class GameEngine
{
    /// <summary>The first wave of <paramref name="APopulation"/>: everyone but the later waves' share.</summary>
    public static int FirstWave(int APopulation, int AWaves) =>
        AWaves <= 1 ? APopulation : Math.Max(SaveLimits.MinCharacters, APopulation - ((AWaves - 1) * (APopulation / AWaves)));

    // After the population is made: head starts and arms, then the rivals' free days played with
    // them; what the free days sold or wore out of a kit is given again, as the player finds them armed.
    // Yields how far it has come, 0 to 1, after every share of the free days' turns.
    private IEnumerable<float> ApplyVariant(IslandVariant v)
    {
        var n = MaxCharacter;
        foreach (var k in Spread(v.HeadStartRivals, n))
        {
            Characters[k].Money += IslandVariant.HeadStartMoney;
            Train(Characters[k], IslandVariant.HeadStartSkill);
        }
        ArmRivals(v, n);
        if (v.FreeDays > 0)
        {
            for (var day = 0; day < v.FreeDays; day++)
            {
                for (var k = 1; k < n; k++)
                {
                    RivalTurn(k);
                    if (k % RivalsPerFrameOfBigIsland == 0)
                    {
                        yield return (day + ((float)k / n)) / v.FreeDays;
                    }
                }
            }
            ArmRivals(v, n);
        }
        for (var k = 0; k < n; k++)
        {
            // The free days' turns sign up for arenas that were never fought.
            Characters[k].OnArena = false;
        }
    }

    private void ArmRivals(IslandVariant v, int n)
    {
        if (v.ArmedLevel > 0)
        {
            for (var k = 1; k < n; k++)
            {
                // Almost everyone: every tenth rival lands empty-handed, as the player does.
                if (k % 10 != 0)
                {
                    Arm(Characters[k], v.ArmedLevel, IslandVariant.ArmedSkill);
                }
            }
        }
        foreach (var k in Spread(v.Cutthroats, n))
        {
            Arm(Characters[k], v.CutthroatLevel, v.CutthroatSkill);
        }
    }

    private void RivalTurn(int k)
    {
        var c = Characters[k];
        CurrentCharacter = k;
        II.DoII(c, k);
        c.CheckMaxitem();
        CurrentCharacter = -1;
    }

    // A sword, knives, armour and trousers of level l, worn; fighting skills raised to `skill`.
    private void Arm(CCharacter c, int l, int skill)
    {
        c.DurationSwords[l] = Math.Max(c.DurationSwords[l], 20);
        c.DurationKnifes[l] = Math.Max(c.DurationKnifes[l], 20);
        c.DurationArmors[l] = Math.Max(c.DurationArmors[l], 20);
        c.DurationPants[l] = Math.Max(c.DurationPants[l], 20);
        Train(c, skill);
        c.CheckMaxitem();
        II.DressItems(c);
        c.StatsCalc(false);
    }

    private static void Train(CCharacter c, int skill)
    {
        foreach (var s in (CCharStat[])[c.Sword, c.Knife, c.Defence, c.Vital])
        {
            s.Lv = Math.Max(s.Lv, skill);
        }
        c.StatsCalc(false);
    }

    /// <summary>
    /// <paramref name="ACount"/> rival indices spread evenly over 1 … <paramref name="AN"/> − 1 (all of
    /// them when there are fewer), so the favoured are not all of one role.
    /// </summary>
    public static IEnumerable<int> Spread(int ACount, int AN)
    {
        var rivals = AN - 1;
        var count = Math.Min(ACount, rivals);
        for (var j = 0; j < count; j++)
        {
            yield return 1 + (int)((long)j * rivals / count);
        }
    }

    /// <summary>
    /// The next wave lands after a tournament, fresh, while the island's population (<see
    /// cref="Game.MaxCharacter"/>) is not all here: new rivals of the role cycle, with nothing to
    /// start with. The dead are sorted behind the living again at the next turn.
    /// </summary>
    private void LandWave()
    {
        var island = Game.MaxCharacter;
        var waves = Game.Variant.Waves;
        if (waves <= 1 || MaxCharacter >= island || Game.FinalBoss)
        {
            return;
        }
        var from = MaxCharacter;
        var to = Math.Min(island, from + (island / waves));
        var characters = Characters;
        Array.Resize(ref characters, to);
        var names = Game.Lang.Names;
        for (var k = from; k < to; k++)
        {
            // Fresh: the starting bonus is the first wave's alone.
            var c = NewRival(k, 0);
            c.Sex = k % 2 == 1 ? TSex.isMan : TSex.isWoman;
            c.Name = c.Sex == TSex.isMan ? names.NextManName() : names.NextWomanName();
            characters[k] = c;
        }
        foreach (var c in characters)
        {
            c.isDeadSorted = false;
        }
        Characters = characters;
        MaxCharacter = to;
    }

    // The day's turns with the player last: from −1 the living rivals' turns are queued, then the
    // player's; from 0 the day ends.
    private void NextGamerLast()
    {
        if (CurrentCharacter == 0)
        {
            CurrentCharacter = -1;
            CurrentTurn += 1;
            SUS_Next(StadOfGame.NewTurn);
            return;
        }
        Queue(new RivalsTurns(this, gamerLast: true));
    }

    // Up to ABudget living rivals after CurrentCharacter (all of them for 0), then the player's
    // turn begins; true once it has.
    private bool PlayRivalsBeforeGamer(int ABudget)
    {
        var played = 0;
        var k = Math.Max(CurrentCharacter, 0);
        while (k < MaxCharacter - 1)
        {
            if (ABudget > 0 && played >= ABudget)
            {
                return false;
            }
            k++;
            CurrentCharacter = k;
            var c = Characters[k];
            c.OnArena = false;
            if (!c.isAbsDead)
            {
                II.DoII(c, k);
                Characters[k].CheckMaxitem();
                played++;
            }
        }
        CurrentCharacter = 0;
        Characters[0].OnArena = false;
        Characters[0].CheckMaxitem();
        BeginGamersTurn();
        return true;
    }
}
