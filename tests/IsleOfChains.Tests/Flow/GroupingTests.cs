/*
 * Checks how the engine turns the characters registered for the arena into battles, by tournament
 * format and for the evening arena. Registered builds a bare engine, turns on recording in the
 * static Fights.Formed and marks the chosen characters with OnArena; a start method then forms the
 * battles, and the tests read the record. Characters are named C plus their index, C0 being the
 * player. Fights without the player are settled within the same call, so money and registration
 * can be checked straight afterwards, whereas a player's battle stops the engine at a begin stage.
 */
using IsleOfChains.Flow;
using IsleOfChains.Model;

namespace IsleOfChains.Tests.Flow;

/// <summary>Who stands where in the battles of every format and of the evening arena.</summary>
public sealed class GroupingTests : IDisposable
{
    private readonly List<FormedBattle> formed = [];

    /// <summary>
    /// The record is static, so recording is switched off here before another test forms battles.
    /// </summary>
    public void Dispose() => Fights.Formed = null;

    private GameEngine Registered(int population, params int[] who)
    {
        var ge = FlowFixture.Bare(population);
        // After the reset, which clears the record.
        Fights.Formed = formed;
        foreach (var i in who)
        {
            ge.Characters[i].OnArena = true;
        }
        return ge;
    }

    /// <summary>
    /// Lists the six places in order, the first three being the first side, with a dash for an
    /// empty place.
    /// </summary>
    private static string Names(FormedBattle b) => string.Join(",", b.Places.Select(c => c?.Name ?? "-"));

    [Theory]
    [InlineData(TypeOfTourment.ThreevsThree2round, 6, "C0,C3,C2,C4,C1,C5")]
    [InlineData(TypeOfTourment.TwovsTwo2round, 4, "C0,C3,-,C2,C1,-")]
    [InlineData(TypeOfTourment.OneToOne2round, 2, "C0,-,-,C1,-,-")]
    [InlineData(TypeOfTourment.OneToOnePrice, 2, "C0,-,-,C1,-,-")]
    public void The_player_swaps_into_place_zero_of_the_last_group(TypeOfTourment format, int n, string places)
    {
        var ge = Registered(n, Enumerable.Range(0, n).ToArray());
        ge.Tourment = format;
        ge.TourmentRound = 2;

        // Places are filled from the highest index down, and the player then trades places with
        // whoever holds place 0. With two a side, C3 had place 0 and C0 place 1, so the swap gives
        // C0,C3 against C2,C1.
        ge.StartTourment();

        var b = Assert.Single(formed);
        Assert.True(b.IsGamers);
        Assert.Equal(places, Names(b));
        Assert.Equal(("Champ", "PVP"), (b.WinType, b.TypeBattle));
        Assert.Equal(StadOfGame.BeginBattleInTourment, ge.StadGame);
    }

    [Fact]
    public void Random_removals_make_the_groups_come_out_even()
    {
        var ge = Registered(14, 1, 2, 3, 5, 6, 8, 9, 10, 11, 13);
        var removals = 0;
        ge.TourmentRound = 1;

        ge.StartArenaTwovsTwo2round(true);

        // Ten entries, groups of four: two sit out; the others fill two battles.
        Assert.Equal(2, formed.Count);
        Assert.False(formed[0].IsGamers);
        Assert.Equal((TypeOfTourment.TwovsTwo2round, false), (formed[0].Code, formed[0].IsDeadRules));
        var fighters = formed.SelectMany(b => b.Places).Where(c => c != null).Select(c => c!.Name).ToList();
        // Eight different names in two battles of four show that nobody was placed twice.
        Assert.Equal(8, fighters.Distinct().Count());
        removals = 10 - fighters.Count;
        Assert.Equal(2, removals);
        // A first fight kills nobody: the winners are through, the losers and those left out stay.
        Assert.DoesNotContain(ge.Characters, c => c.isAbsDead);
        Assert.Equal(6, ge.Characters.Count(c => c.OnArena));
    }

    [Fact]
    public void Three_a_side_fills_each_side_alternately()
    {
        var ge = Registered(13, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12);
        ge.StartArenaThreevsThree2round(true);

        // Twelve entries make two full groups, so nobody is removed and the names are fixed.
        // Within a group the descending order goes to places 0, 3, 1, 2, 4 and 5: C12, C11, C10,
        // C9, C8, C7.
        Assert.Equal(["C12,C10,C9,C11,C8,C7", "C6,C4,C3,C5,C2,C1"], formed.Select(Names));
    }

    [Theory]
    [InlineData(TypeOfTourment.OneVsMonster, 3, "C2,-,-")]
    [InlineData(TypeOfTourment.TwoVsMonster, 5, "C4,C3,-")]
    public void The_monster_formats_fight_the_grotto_guardians_of_the_level_counted_down(TypeOfTourment format, int n, string firstSide)
    {
        var ge = Registered(n, Enumerable.Range(1, n - 1).ToArray());
        // The start method counts this down to 8 first, and 8 less 8 gives level 0, hence the
        // guardians of artefact 0.
        Game.TourmentvsMonsterCount = 9;

        if (format == TypeOfTourment.OneVsMonster)
        {
            ge.StartArenaOneVsMonster();
        }
        else
        {
            ge.StartArenaTwoVsMonster();
        }

        Assert.Equal(8, Game.TourmentvsMonsterCount);
        var b = formed[0];
        // Only the first side is compared by name; the guardians at places 3 to 5 are checked by
        // reference below.
        Assert.StartsWith(firstSide, Names(b), StringComparison.Ordinal);
        var grotto = Game.Bestiary.Art[0].Grotto;
        Assert.Equal(grotto, b.Places[3..]);
        Assert.Equal((TypeOfTourment.Grotto == b.Code, 0, "PVE"), (false, b.Lv, b.TypeBattle));
        Assert.Null(b.IsDeadRules);
        Assert.Equal(format, b.Code);
    }

    [Fact]
    public void The_monster_level_stops_at_nine()
    {
        var ge = Registered(3, 1, 2);
        Game.TourmentvsMonsterCount = 0;

        ge.StartArenaOneVsMonster();

        // The count is not taken below 0, and the battles stay at level 9, the last one.
        Assert.Equal(0, Game.TourmentvsMonsterCount);
        Assert.All(formed, b => Assert.Equal(9, b.Lv));
    }

    [Fact]
    public void The_evening_arena_pairs_from_the_end_and_the_player_fights_last()
    {
        var ge = Registered(31, 0, 4, 9, 12, 15, 20, 21, 30);

        ge.StartArena(false);

        Assert.Equal(2, formed.Count);
        // The six highest indexes fill the sides in turn, C30 to place 0, C21 to place 3, C20 to
        // place 1 and so on. C4 and the player remain for a duel, formed last.
        Assert.Equal("C30,C20,C12,C21,C15,C9", Names(formed[0]));
        Assert.Equal((TypeOfTourment.None, false, "Arena", false), (formed[0].Code, formed[0].IsGamers, formed[0].WinType, formed[0].IsDeadRules!.Value));
        Assert.Equal("C0,-,-,C4,-,-", Names(formed[1]));
        Assert.True(formed[1].IsGamers);
        Assert.Null(formed[1].TypeBattle);
        Assert.Equal((StadOfGame.BeginArena, "Arena"), (ge.StadGame, ge.Message));
    }

    [Fact]
    public void The_odd_one_out_of_the_evening_gets_fifty_coins_and_no_battle()
    {
        var ge = Registered(4, 0);
        ge.Characters[0].Money = 200;
        ge.ToTourmentTurn = 5;
        ge.CurrentCharacter = -1;

        ge.StartArena(false);

        Assert.Empty(formed);
        // A lone entry has no opponent: 200 coins become 250. With no player battle to wait for,
        // the engine goes straight on to the player's turn.
        Assert.Equal(250, ge.Characters[0].Money);
        Assert.Equal(StadOfGame.TurnOfGamer, ge.StadGame);
    }

    [Fact]
    public void An_evening_of_five_rivals_sits_one_out_and_fights_two_against_two()
    {
        var ge = Registered(6, 1, 2, 3, 4, 5);
        ge.ToTourmentTurn = 5;
        ge.CurrentCharacter = -1;

        ge.StartArena(false);

        var b = Assert.Single(formed);
        Assert.Equal(4, b.Places.Count(c => c != null));
        Assert.Null(b.Places[2]);
        Assert.Null(b.Places[5]);
        // 50 for the one left out; the winners earn twice the day's price, the losers once.
        var price = Game.Shop.GetCurrentPrice();
        // The total does not depend on who sat out or who won: 50 coins, two winners at twice the
        // price and two losers at the price make 50 plus six prices.
        Assert.Equal(50 + (2 * 2 * price) + (2 * price), ge.Characters.Sum(c => c.Money));
        Assert.Equal(StadOfGame.TurnOfGamer, ge.StadGame);
    }
}
