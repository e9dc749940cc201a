/*
 * Checks how GamersDay carries out the player's daily choice and settles a battle the player comes
 * back from. The day object gets its stage step as a delegate; the tests pass one that notes the
 * stage in calls and then runs the engine, so both the request and its effect can be asserted.
 * Gathering changes the lists and stocks at once, whereas the cave and the arena leave a battle in
 * Game.Battle. SettleBattle later consumes that battle, calls the stages its kind requires and
 * returns the outcome for the result box.
 */
using IsleOfChains.Combat;
using IsleOfChains.Flow;

namespace IsleOfChains.Tests.Flow;

public sealed class GamersDayTests
{
    /// <summary>
    /// Holds only the stages GamersDay asks for. Steps the engine takes by itself inside SUS_Next
    /// do not pass through the delegate and are not listed.
    /// </summary>
    private readonly List<StadOfGame> calls = [];

    // A day whose stage calls are noted before they run.
    private GamersDay Day(GameEngine ge) => new(ge, s =>
    {
        calls.Add(s);
        ge.SUS_Next(s);
    });

    [Fact]
    public void Gathering_opens_the_entry_and_keeps_the_highest_opened_level()
    {
        var ge = FlowFixture.ToFirstDay();
        var ore = Game.Bestiary.Ore;
        var day = Day(ge);
        var held = Game.Gamer().CountOres[5];

        Assert.True(day.DoGamerAction(ore, 5));
        // Opening entry 2 after entry 5 must not lower the maximum, which is kept on entry 0 of
        // the list and stays 5.
        Assert.True(day.DoGamerAction(ore, 2));

        Assert.True(ore[5].isOpen && ore[2].isOpen);
        Assert.Equal(5, ore[0].MaxOpenNum);
        Assert.Equal(held + 1, Game.Gamer().CountOres[5]);
        Assert.Empty(calls);
    }

    [Fact]
    public void The_cave_sets_up_the_artefacts_battle_and_leaves_the_day_unspent()
    {
        var ge = FlowFixture.ToFirstDay();
        var day = ge.CurrentTurn;

        // False tells the caller that the action is not finished: a battle is waiting and the turn
        // number has not moved.
        Assert.False(Day(ge).DoGamerAction(Game.Bestiary.Art, 3));

        var b = Assert.IsType<CBattle>(Game.Battle);
        Assert.Equal(("Grotto", 3, StadOfGame.BeginGrotto, day), (b.WinType, b.NumArt, ge.StadGame, ge.CurrentTurn));
        Assert.Same(Game.Gamer(), b.Character[0]);
        // The guardians of the chosen artefact fill the whole second side, places 3 to 5.
        Assert.Equal(Game.Bestiary.Art[3].Grotto, b.Character[3..]);
        Assert.Equal([StadOfGame.BeginGrotto], calls);
    }

    [Fact]
    public void The_arena_registers_the_player_and_ends_the_day()
    {
        var ge = FlowFixture.ToFirstDay();
        Day(ge).ArenaInit();
        Assert.Equal([StadOfGame.CurrentTurn], calls);
        // The evening comes with the player's arena fight waiting.
        Assert.Equal((MessageTypes.Arena, "Arena"), (ge.Message, Game.Battle?.WinType));
    }

    /// <summary>
    /// Columns are the battle's kind, the tournament format, the result, the expected box and the
    /// first stage called. For a Champ battle the format picks the box: monster formats use the
    /// artefact messages, the others plain win or lose.
    /// </summary>
    public static TheoryData<string, TypeOfTourment, int, string, StadOfGame> Results => new()
    {
        { "Grotto", TypeOfTourment.None, 2, MessageTypes.WinArt, StadOfGame.EndGrotto },
        { "Grotto", TypeOfTourment.None, 1, MessageTypes.LoseArt, StadOfGame.EndGrotto },
        { "Final", TypeOfTourment.FinalBoss, 2, MessageTypes.WinBoss, StadOfGame.EndGrotto },
        { "Arena", TypeOfTourment.None, 2, MessageTypes.Win, StadOfGame.EndArena },
        { "Arena", TypeOfTourment.None, 1, MessageTypes.Lose, StadOfGame.EndArena },
        { "Champ", TypeOfTourment.OneToOne2round, 1, MessageTypes.Lose, StadOfGame.EndBattleInTourment },
        { "Champ", TypeOfTourment.TwoVsMonster, 2, MessageTypes.WinArt, StadOfGame.EndBattleInTourment },
        { "Champ", TypeOfTourment.OneVsMonster, 1, MessageTypes.LoseArt, StadOfGame.EndBattleInTourment },
    };

    [Theory]
    [MemberData(nameof(Results))]
    public void A_returned_battle_is_settled_by_its_kind_and_names_its_result_box(string winType, TypeOfTourment tourment, int result, string message, StadOfGame stage)
    {
        var ge = FlowFixture.ToFirstDay();
        ge.Tourment = tourment;
        // The last argument, 4, is the artefact level, so the assertions below look at entry 4.
        Game.Battle = new CBattle(Game.Gamer(), null, null, Game.Bestiary.Art[4].Grotto[0], null, null, 4) { WinType = winType, ResultBattle = result };

        var outcome = Day(ge).SettleBattle();

        Assert.Equal(message, outcome?.MessageType);
        Assert.Equal(result != 1, outcome?.Won);
        Assert.Null(Game.Battle);
        // Only the first stage is compared, since settling may call more, as the lost final battle
        // does.
        Assert.Equal(stage, calls[0]);
        var cave = winType is "Grotto" or "Final";
        Assert.Equal(cave && result != 1, Game.Bestiary.Art[4].isOpen);
        // Only a won cave or final battle opens the entry. Otherwise the maximum stays at -1,
        // meaning nothing opened yet.
        Assert.Equal(cave && result != 1 ? 4 : -1, Game.Bestiary.Art[0].MaxOpenNum);
    }

    [Fact]
    public void A_lost_final_battle_kills_the_player_for_good_and_ends_the_game()
    {
        var ge = FlowFixture.ToFirstDay();
        Game.Battle = new CBattle(Game.Gamer(), null, null, null, null, null, 0) { WinType = "Final", ResultBattle = 1 };

        var outcome = Day(ge).SettleBattle();

        Assert.Equal((false, "Final", MessageTypes.LoseBoss), (outcome!.Won, outcome.Kind, outcome.MessageType));
        Assert.True(Game.Gamer().isAbsDead);
        // The order matters: EndGrotto settles the defeat first, and NewTurn then runs with the
        // player dead and ends the game.
        Assert.Equal([StadOfGame.EndGrotto, StadOfGame.NewTurn], calls);
        Assert.Equal(MessageTypes.EndGameLose, ge.Message);
    }

    [Theory]
    [InlineData(8, 0)]
    [InlineData(3, 5)]
    [InlineData(-5, 9)]
    public void A_monster_tournament_prizes_at_8_less_the_monster_count_at_most_9(int count, int level)
    {
        Game.Reset();
        Game.TourmentvsMonsterCount = count;
        Assert.Equal(level, GamersDay.MonsterPrizeLevel);
    }

    [Fact]
    public void Without_a_battle_nothing_is_settled()
    {
        var ge = FlowFixture.ToFirstDay();
        // On a first day Game.Battle is empty, so the method returns null before it asks for any
        // stage.
        Assert.Null(Day(ge).SettleBattle());
        Assert.Empty(calls);
    }
}
