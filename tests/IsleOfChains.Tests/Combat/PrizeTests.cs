/*
 * Checks what CBattle.PrizeArena does to the fighters once a battle has a result: artefacts,
 * money, goods, deaths and arena registration. The six characters in p stand at the battle places
 * of the same index, 0 to 2 against 3 to 5, so a place number in an assertion is also an index
 * into p. Settled builds a decided battle, sets the tournament round on the shared engine and then
 * settles the prize. Result 1 means the first side lost and 2 means it won.
 */
using IsleOfChains.Combat;
using IsleOfChains.Flow;
using IsleOfChains.Model;

namespace IsleOfChains.Tests.Combat;

public sealed class PrizeTests
{
    private readonly CCharacter[] p;

    public PrizeTests()
    {
        Game.Reset();
        // Reset clears Game.GE, so the engine is made after it. A new engine starts with
        // isEndTourment true; setting it to false lets the tests see whether the settlement ends
        // the tournament.
        Game.GE = new GameEngine(6) { isEndTourment = false };
        p = Enumerable.Range(0, 6).Select(i => Fighters.Person("P" + i)).ToArray();
    }

    private CBattle Settled(int result, TypeOfTourment format, int level = 0, int round = 0)
    {
        var battle = new CBattle(p[0], p[1], p[2], p[3], p[4], p[5], 0) { ResultBattle = result };
        // The round must be in place before PrizeArena runs, because the two-fight formats settle
        // differently by it.
        Game.GE!.TourmentRound = round;
        battle.PrizeArena(format, level);
        return battle;
    }

    private IEnumerable<int> Dead() => Enumerable.Range(0, 6).Where(i => p[i].isAbsDead);

    [Theory]
    [InlineData(2, 1)]
    [InlineData(1, 0)]
    public void Grotto_gives_place_0_one_artefact_when_won_and_kills_nobody(int result, int arts)
    {
        Settled(result, TypeOfTourment.Grotto, 4);

        Assert.Equal(arts, p[0].CountArt[4]);
        // The sum equals the count at level 4, so no artefact of another level was handed out.
        Assert.Equal(arts, p[0].CountArt.Sum());
        Assert.Empty(Dead());
        Assert.False(Game.GE!.isEndTourment);
    }

    [Fact]
    public void One_fight_for_all_property_hands_the_losers_goods_and_money_to_the_winner()
    {
        p[0].Money = 120;
        p[0].CountOres[2] = 3;
        p[0].DurationPotions[5] = 8;
        p[0].DurationSwords[1] = 25;
        p[0].CountArt[3] = 1;
        p[3].CountOres[2] = 1;
        p[3].Money = 10;

        Settled(1, TypeOfTourment.OneToOnePrice);

        // All six places are filled, yet the format settles places 0 and 3 alone.
        Assert.Equal([0], Dead());
        Assert.Equal("Arena", p[0].TypeDead);
        Assert.Equal(0, p[0].Money);
        Assert.Equal(130, p[3].Money);
        // Goods are added to what the winner holds: 3 ores and 1 make 4, as 120 and 10 coins make
        // 130. Artefacts are the exception, and the winner's count stays 0.
        Assert.Equal(4, p[3].CountOres[2]);
        Assert.Equal(8, p[3].DurationPotions[5]);
        Assert.Equal(25, p[3].DurationSwords[1]);
        Assert.Equal(0, p[3].CountArt[3]);
        Assert.True(Game.GE!.isEndTourment);
    }

    [Theory]
    [InlineData(TypeOfTourment.OneToOne2round, 1)]
    [InlineData(TypeOfTourment.TwovsTwo2round, 2)]
    [InlineData(TypeOfTourment.ThreevsThree2round, 3)]
    public void Two_fight_formats_send_the_losers_again_and_kill_them_in_the_second_fight(TypeOfTourment format, int perSide)
    {
        // Round 1 is the first fight: the losers at places 0 and up are put back on the arena
        // list, and nobody dies.
        Settled(1, format, round: 1);

        Assert.Empty(Dead());
        for (var i = 0; i < perSide; i++)
        {
            Assert.True(p[i].OnArena);
            Assert.False(p[3 + i].OnArena);
        }
        Assert.False(Game.GE!.isEndTourment);

        // Round 0 is the deciding fight. With two a side and result 2, the dead are places 3 and
        // 4.
        Settled(2, format, round: 0);

        Assert.Equal(Enumerable.Range(3, perSide), Dead());
        Assert.All(Dead(), i => Assert.Equal("Arena", p[i].TypeDead));
        Assert.True(Game.GE.isEndTourment);
    }

    [Theory]
    [InlineData(TypeOfTourment.OneVsMonster, 1)]
    [InlineData(TypeOfTourment.TwoVsMonster, 2)]
    public void Monster_formats_reward_the_winners_and_kill_the_losers(TypeOfTourment format, int fighters)
    {
        Settled(2, format, 6);
        Assert.Equal(Enumerable.Repeat(1, fighters), p.Take(fighters).Select(c => c.CountArt[6]));
        // The first place beyond the format's fighters gets nothing, although a character stands
        // there.
        Assert.Equal(0, p[fighters].CountArt[6]);
        Assert.False(Game.GE!.isEndTourment);

        Settled(1, format, 6);

        Assert.Equal(Enumerable.Range(0, fighters), Dead());
        Assert.All(Dead(), i => Assert.Equal("Monster", p[i].TypeDead));
        Assert.True(Game.GE.isEndTourment);
    }

    [Theory]
    [InlineData(TypeOfTourment.None)]
    [InlineData(TypeOfTourment.FinalBoss)]
    public void Evening_arena_pays_both_sides_unregisters_the_losers_and_skips_monsters(TypeOfTourment format)
    {
        // The price is read before the settlement, so the expected sums rest on the rate in force
        // when the fight is paid.
        var price = Game.Shop.GetCurrentPrice();
        foreach (var c in p)
        {
            c.OnArena = true;
        }
        var battle = new CBattle(p[0], p[1], null, p[3], p[4], null, 0) { ResultBattle = 1 };
        var summoned = Fighters.Monster(2);
        summoned.isCalled = true;
        battle.Character[2] = summoned;
        // Life and buff are set after construction, which restores full life and clears buffs. The
        // fallen fighter at place 4 is still paid as a winner.
        p[4].BattleLife = 0;
        p[0].BuffAddAttack = 3;

        battle.PrizeArena(format, 0);

        Assert.Equal([price, price, 2 * price, 2 * price], new[] { p[0], p[1], p[3], p[4] }.Select(c => c.Money));
        Assert.Equal([false, false, true, true], new[] { p[0], p[1], p[3], p[4] }.Select(c => c.OnArena));
        Assert.Equal(0, summoned.Money);
        Assert.Equal(0, p[0].BuffAddAttack);
        Assert.Empty(Dead());
    }
}
