/*
 * Checks how GetCurrentTourment chooses the next tournament from TourmentCount, the place in a
 * cycle of six formats, and from the number of living. It also moves the count on and sets the
 * rounds to fight. NextTourment builds on that choice by registering the living for the arena.
 */
using IsleOfChains.Flow;

namespace IsleOfChains.Tests.Flow;

public sealed class TourmentFormatTests
{
    [Theory]
    [InlineData(2, 12, TypeOfTourment.ThreevsThree2round, 3, 2)]
    [InlineData(2, 11, TypeOfTourment.TwovsTwo2round, 0, 2)]
    [InlineData(2, 7, TypeOfTourment.OneToOne2round, 2, 2)]
    [InlineData(2, 3, TypeOfTourment.OneToOnePrice, 5, 1)]
    [InlineData(2, 1, TypeOfTourment.OneVsMonster, 4, 1)]
    [InlineData(2, 0, TypeOfTourment.OneVsMonster, 4, 1)]
    [InlineData(0, 3, TypeOfTourment.TwoVsMonster, 1, 1)]
    [InlineData(3, 2, TypeOfTourment.OneVsMonster, 4, 1)]
    [InlineData(5, 5, TypeOfTourment.OneToOne2round, 2, 2)]
    [InlineData(5, 8, TypeOfTourment.TwovsTwo2round, 0, 2)]
    [InlineData(1, 2, TypeOfTourment.OneToOnePrice, 5, 1)]
    [InlineData(9, 500, TypeOfTourment.OneVsMonster, 1, 1)]
    public void The_format_shrinks_with_the_living_and_the_cycle_moves_on(int count, int living, TypeOfTourment format, int nextCount, int rounds)
    {
        var ge = FlowFixture.Bare(6);
        ge.TourmentCount = count;

        Assert.Equal(format, ge.GetCurrentTourment(living));
        // The count moves on from the format chosen, not the one due: at 2 with 7 living, three
        // against three shrinks to duels, whose place is 1, so the next count is 2. A count
        // outside the cycle, such as 9, starts over and leaves 1.
        Assert.Equal((nextCount, rounds), (ge.TourmentCount, ge.TourmentRound));
    }

    [Fact]
    public void A_large_population_runs_the_six_formats_in_turn()
    {
        var ge = FlowFixture.Bare(6);
        // The living are passed in as 1000, whatever the six characters say. ToArray makes the
        // twelve calls happen here, in order.
        var seen = Enumerable.Range(0, 12).Select(_ => ge.GetCurrentTourment(1000)).ToArray();

        TypeOfTourment[] cycle =
        [
            TypeOfTourment.TwoVsMonster, TypeOfTourment.OneToOne2round, TypeOfTourment.ThreevsThree2round,
            TypeOfTourment.OneVsMonster, TypeOfTourment.OneToOnePrice, TypeOfTourment.TwovsTwo2round,
        ];
        Assert.Equal(cycle.Concat(cycle), seen);
    }

    [Fact]
    public void With_no_rival_left_the_format_is_the_final_battle_and_the_cycle_stands_still()
    {
        var ge = FlowFixture.Bare(6);
        ge.TourmentCount = 3;
        ge.TourmentRound = 0;
        Game.FinalBoss = true;

        // Without the flag, one living character would get OneVsMonster.
        Assert.Equal(TypeOfTourment.FinalBoss, ge.GetCurrentTourment(1));
        Assert.Equal((3, 0), (ge.TourmentCount, ge.TourmentRound));
        Assert.All(Game.Bestiary.Bosses, b => Assert.NotNull(b));
    }

    [Fact]
    public void NextTourment_registers_the_living_once_and_not_during_a_running_tournament()
    {
        var ge = FlowFixture.Bare(20);
        ge.Characters[3].isAbsDead = true;
        ge.Characters[7].isAbsDead = true;

        // Twenty less two dead; the player is among those registered.
        Assert.Equal(18, ge.NextTourment());
        Assert.Equal(TypeOfTourment.TwoVsMonster, ge.Tourment);
        Assert.False(ge.Characters[3].OnArena);
        Assert.True(ge.Characters[19].OnArena);

        // Taken out by hand, so that a second registration would be noticed.
        ge.Characters[19].OnArena = false;
        // A tournament is already set, so nobody is registered and the cycle stays at 1.
        Assert.Equal(0, ge.NextTourment());
        Assert.Equal((TypeOfTourment.TwoVsMonster, 1), (ge.Tourment, ge.TourmentCount));
        Assert.False(ge.Characters[19].OnArena);
    }
}
