/*
 * Checks what the chronicle stores for single events and how it survives saving and loading. The
 * save tests build a small game, save it, overwrite one key in the store and continue: a good save
 * must come back equal, and a bad value must refuse the whole save with its key named in the
 * reason. The other tests call the chronicle, the shop or the settling of a battle directly and
 * compare the counts. The game, its shop and its store are static, so each test begins and ends
 * with a reset.
 */
using IsleOfChains.Combat;
using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Platform.Store;
using IsleOfChains.Tests.Save;

namespace IsleOfChains.Tests.Chronicle;

/// <summary>The chronicle's records of single events, and its keys in the saved game bounded as the others are.</summary>
public sealed class ChronicleRecordTests : IDisposable
{
    public ChronicleRecordTests() => Game.Reset();

    public void Dispose() => Game.Reset();

    // The fixture's game with a chronicle of one tournament with one death.
    private static GameEngine GameWithChronicle()
    {
        // The order matters: the death is recorded while the tournament is open. The save then
        // holds one tournament and one death, both at index 0, which the keys CHT_0_ and CHD_0_
        // below rely on.
        var ge = SaveFixture.BuildGame(8);
        ge.Chronicle.TourmentBegins(9, TypeOfTourment.OneToOne2round, 7);
        ge.Chronicle.Died(ge.Characters[7], 9, TypeOfDeath.Tourment, TypeOfTourment.OneToOne2round, -1);
        ge.Chronicle.TourmentEnds(true);
        ge.Chronicle.Deed("Sword");
        return ge;
    }

    /// <summary>
    /// Each row is a key and a value the loader must refuse, often just outside what it accepts: a
    /// count of -1, or one more than its Max constant. For CH0, the chronicle's version, 0 and 3
    /// are refused, while 1 is accepted in a test further down.
    /// </summary>
    public static TheoryData<string, int> HostileValues => new()
    {
        { "CH0", 0 },
        { "CH0", 3 },
        { "CHF_", CChronicle.MaxFoes + 1 },
        { "CHY_", -1 },
        { "CHY_", CChronicle.MaxDays + 1 },
        { "CHD_", -1 },
        { "CHD_", CChronicle.MaxDeaths + 1 },
        { "CHD_0_2", 2 },
        { "CHD_0_4", -1 },
        { "CHD_0_5", 0 },
        { "CHD_0_5", 5 },
        { "CHD_0_6", 9 },
        { "CHD_0_7", 10 },
        { "CHT_", CChronicle.MaxTourments + 1 },
        { "CHT_0_3", SaveLimits.MaxCharacters + 1 },
        { "CHT_0_4", 8 },
        { "CHT_0_5", 4 },
        { "CHP_1_", -1 },
        { "CHP_29_", SaveLimits.MaxAmount + 1 },
    };

    [Theory]
    [MemberData(nameof(HostileValues))]
    public void A_chronicle_value_no_play_makes_refuses_the_save_as_damaged(string AKey, int AValue)
    {
        GameWithChronicle();
        Game.SaveGame();
        // Only this key differs from a good save, so the refusal can come from nothing else; the
        // check of the reason below confirms it.
        Game.Store.Write(w => w.SetInt(AKey, AValue));

        Assert.False(SaveFixture.Continue());
        Assert.Same(Game.SaveText.Damaged, Game.LoadError);
        Assert.Contains(AKey, Game.LoadErrorReason, StringComparison.Ordinal);
    }

    [Fact]
    public void A_dead_name_longer_than_any_name_refuses_the_save_and_a_good_chronicle_loads_back()
    {
        var ge = GameWithChronicle();
        Game.SaveGame();
        Assert.True(SaveFixture.Continue());
        // Continue puts a newly loaded engine into Game.GE, while ge still holds the game as it
        // was saved, so the two can be compared.
        var death = Assert.Single(Game.GE!.Chronicle.Deaths);
        Assert.Equal(new CChronicle.Death(ge.Characters[7].Name, ge.Characters[7].Sex, false, 9, TypeOfDeath.Tourment, TypeOfTourment.OneToOne2round, -1), death);
        Assert.Equal((1, 1), (Game.GE.Chronicle.DeedsOf("Sword"), Game.GE.Chronicle.ItemsCrafted));

        // The second field of the first death is its name, made one character longer than the
        // limit.
        Game.Store.Write(w => w.SetString("CHD_0_1", new string('x', SaveLimits.MaxNameLength + 1)));
        Assert.False(SaveFixture.Continue());
        Assert.Contains("CHD_0_1", Game.LoadErrorReason, StringComparison.Ordinal);
    }

    [Fact]
    public void The_people_fought_and_the_days_taken_store_and_load_back_and_a_version_one_chronicle_has_none()
    {
        var ge = GameWithChronicle();
        // Met twice with the same person on purpose: the list of foes must hold the name once.
        ge.Chronicle.Met(ge.Characters[3]);
        ge.Chronicle.Met(ge.Characters[3]);
        ge.Chronicle.Met(ge.Characters[5]);
        // A stock below zero is a value the game may hold, so it must be saved and loaded as it
        // is.
        Game.Shop.CountArt[2].Durality = -3;
        ge.Chronicle.RecordDay(0, 8, ge.Characters[0], Game.Shop);
        ge.Chronicle.RecordDay(1, 7, ge.Characters[0], Game.Shop);
        // Copied before the load, as the expected side of the comparison.
        var days = ge.Chronicle.Days.ToList();
        Game.SaveGame();

        Assert.True(SaveFixture.Continue());
        var c = Game.GE!.Chronicle;
        Assert.Equal([ge.Characters[3].Name, ge.Characters[5].Name], c.Foes);
        Assert.Equal(days.Select(d => (d.Day, d.Survivors, d.Money, d.Attack, d.Life)), c.Days.Select(d => (d.Day, d.Survivors, d.Money, d.Attack, d.Life)));
        Assert.Equal(days[1].Stock, c.Days[1].Stock);
        // The stocks lie in one list with ten levels to a kind, so kind 5 at level 2 is index 52.
        Assert.Equal(-3, c.Days[1].Stock[(5 * 10) + 2]);

        // The keys of foes and days are still in the store; marked as version 1, the chronicle
        // loads without reading them.
        Game.Store.Write(w => w.SetInt("CH0", 1));
        Assert.True(SaveFixture.Continue());
        Assert.Empty(Game.GE!.Chronicle.Foes);
        Assert.Empty(Game.GE.Chronicle.Days);
    }

    /// <summary>
    /// A day's text is eight numbers split by commas, a semicolon, then pairs of good and stock.
    /// The rows break it in turn: no semicolon, a pair that is not numbers, money below zero, a
    /// good numbered 120, and a stock too large.
    /// </summary>
    [Theory]
    [InlineData("0,8,200,1,0,0,0,5")]
    [InlineData("0,8,200,1,0,0,0,5;x")]
    [InlineData("0,8,-1,1,0,0,0,5;")]
    [InlineData("0,8,200,1,0,0,0,5;120:4")]
    [InlineData("0,8,200,1,0,0,0,5;3:2000000000")]
    public void A_day_text_no_play_writes_refuses_the_save_as_damaged(string text)
    {
        var ge = GameWithChronicle();
        // A day must be recorded first, so that the save has a day at index 0 whose text can be
        // replaced.
        ge.Chronicle.RecordDay(0, 8, ge.Characters[0], Game.Shop);
        Game.SaveGame();
        Game.Store.Write(w => w.SetString("CHY_0_1", text));

        Assert.False(SaveFixture.Continue());
        Assert.Contains("CHY_0_1", Game.LoadErrorReason, StringComparison.Ordinal);
    }

    [Fact]
    public void Days_are_taken_once_each_and_a_full_list_keeps_its_whole_span_at_a_coarser_step()
    {
        var ge = SaveFixture.BuildGame(8);
        var c = new CChronicle();
        c.RecordDay(0, 8, ge.Characters[0], Game.Shop);
        ge.Characters[0].Money = 77;
        c.RecordDay(0, 8, ge.Characters[0], Game.Shop);
        // The second record of day 0 replaces the first, so one day is left, with the later money.
        Assert.Equal(77, Assert.Single(c.Days).Money);

        // With day 0 this offers MaxDays + 1 days, one more than the list holds, so it has to thin
        // itself once.
        for (var day = 1; day <= CChronicle.MaxDays; day++)
        {
            c.RecordDay(day, 8, ge.Characters[0], Game.Shop);
        }

        // Thinning drops days from between, not from the ends: more than half the bound stays, the
        // first and last days are kept, and the order still rises.
        Assert.InRange(c.Days.Count, (CChronicle.MaxDays / 2) + 1, CChronicle.MaxDays);
        Assert.Equal((0, CChronicle.MaxDays), (c.Days[0].Day, c.Days[^1].Day));
        Assert.True(c.Days.Zip(c.Days.Skip(1)).All(p => p.First.Day < p.Second.Day));
    }

    [Fact]
    public void The_players_purchases_and_sales_are_money_spent_and_earned_and_a_rivals_are_not()
    {
        var ge = SaveFixture.BuildGame(8);
        var (p, rival) = (ge.Characters[0], ge.Characters[1]);
        p.Money = rival.Money = 10_000;
        var line = Game.Shop.CountOres[0];
        line.Durality = 100;

        line.Buy(p, ref p.CountOres[0]);
        line.Buy(p, ref p.CountOres[0]);
        line.Sell(p, ref p.CountOres[0]);
        line.Buy(rival, ref rival.CountOres[0]);
        line.Sell(rival, ref rival.CountOres[0]);
        // Without money the purchase does not go through, so it must not count as spent: the total
        // stays at two purchases, not three.
        p.Money = 0;
        line.Buy(p, ref p.CountOres[0]);

        // The rival bought and sold at the same line, and neither shows in the sums.
        Assert.Equal((2 * line.BuyPrice, line.SellPrice), (ge.Chronicle.MoneySpent, ge.Chronicle.MoneyEarned));
    }

    [Theory]
    [InlineData(1, TypeOfTourmentResult.Died)]
    [InlineData(2, TypeOfTourmentResult.WonFinal)]
    public void The_final_battle_ends_the_players_part_in_the_last_tournament(int AResult, TypeOfTourmentResult AExpected)
    {
        var ge = SaveFixture.BuildGame(8);
        ge.CurrentTurn = 200;
        ge.Tourment = TypeOfTourment.FinalBoss;
        ge.Chronicle.TourmentBegins(200, TypeOfTourment.FinalBoss, 1);
        Game.Bestiary.CreateBoss();
        var p = Game.Gamer();
        // The result is written in by hand, so no blow is struck: 1 is a lost battle and 2 a won
        // one. WinType chooses which pair of fight counters is raised.
        Game.Battle = new CBattle(p, null, null, new CCharacter(-1, 0, TypeII.Human), null, null, 0) { WinType = "Final", ResultBattle = AResult };

        new GamersDay(ge, _ => { }).SettleBattle();

        var c = ge.Chronicle;
        Assert.Equal(AExpected, c.Tourments[^1].GamerResult);
        var final = Array.IndexOf(CChronicle.FightKinds, "Final");
        Assert.Equal(AResult == 2 ? (1, 0) : (0, 1), (c.FightsWon[final], c.FightsLost[final]));
        if (AResult == 1)
        {
            var death = Assert.Single(c.Deaths);
            Assert.Equal((p.Name, true, 200, TypeOfDeath.FinalBattle), (death.Name, death.IsGamer, death.Day, death.How));
            // Asked on day 250, the count still stops at the day of death, 200.
            Assert.Equal(200, c.DaysLived(250));
            Assert.Equal(1, c.Tourments[^1].Died);
        }
        else
        {
            Assert.Empty(c.Deaths);
            // Winning the final battle counts as one artefact found.
            Assert.Equal(1, c.ArtefactsFound);
        }
    }

    [Fact]
    public void A_tournament_announced_again_after_a_continue_is_not_counted_twice_and_the_oldest_give_way_at_the_bound()
    {
        var c = new CChronicle();
        c.TourmentBegins(8, TypeOfTourment.TwoVsMonster, 50);
        // Same day and same format as the tournament already open, so it is taken as the same one.
        c.TourmentBegins(8, TypeOfTourment.TwoVsMonster, 50);
        Assert.Single(c.Tourments);
        c.TourmentEnds(true);
        // Adds MaxTourments more to the one from day 8, one over the bound. The oldest is dropped,
        // so the list now begins with the first of the loop, on day 8 + 9 = 17.
        for (var t = 1; t <= CChronicle.MaxTourments; t++)
        {
            c.TourmentBegins(8 + (9 * t), TypeOfTourment.OneVsMonster, 1);
            c.TourmentEnds(true);
        }
        Assert.Equal(CChronicle.MaxTourments, c.Tourments.Count);
        Assert.Equal(17, c.Tourments[0].Day);
    }
}
