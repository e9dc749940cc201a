/*
 * Runs tournaments from the announcement to the following day and checks who fights, who dies and
 * which stage comes next. Announced builds the state at the end of day 8, SUS_Next starts the
 * fights, and battles are recorded through the static Fights.Formed. When the player has a battle
 * the engine stops with it in Game.Battle, and SettleGamersBattle then plays the part of the day
 * screen. In the two-fight format the losers of the first fight meet again, this time to the
 * death.
 */
using IsleOfChains.Flow;

namespace IsleOfChains.Tests.Flow;

/// <summary>Tournaments from their first fight to the next day.</summary>
public sealed class TourmentFlowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<FormedBattle> formed = [];

    /// <summary>
    /// Fights.Formed is static and would go on recording into this list during later tests.
    /// </summary>
    public void Dispose() => Fights.Formed = null;

    // A tournament announced at the end of day 8: every registered character fights.
    private GameEngine Announced(int population, TypeOfTourment format, int rounds, params int[] who)
    {
        var ge = FlowFixture.Bare(population);
        // After the reset, which clears the record.
        Fights.Formed = formed;
        foreach (var i in who)
        {
            ge.Characters[i].OnArena = true;
        }
        ge.Tourment = format;
        ge.TourmentRound = rounds;
        // No character is on turn, as the day is over when a tournament starts.
        ge.CurrentCharacter = -1;
        ge.CurrentTurn = 8;
        ge.ToTourmentTurn = 0;
        // Set to false so that a test can see the end of the tournament turn it on.
        ge.isMoneyVideo = false;
        return ge;
    }

    // The day screen's settling of the player's tournament battle.
    private static void SettleGamersBattle(GameEngine ge, int result)
    {
        var b = Game.Battle!;
        // 2 means that the side from place 0, the player's, has won; 1 means that it has lost.
        b.ResultBattle = result;
        b.PrizeArena(ge.Tourment, 0);
        // Cleared before the next stage runs, because that stage may put the player's second
        // battle there.
        Game.Battle = null;
        ge.SUS_Next(StadOfGame.EndBattleInTourment);
    }

    [Fact]
    public void A_two_fight_tournament_without_the_player_runs_both_fights_and_the_next_day_begins()
    {
        var ge = Announced(9, TypeOfTourment.OneToOne2round, 2, 1, 2, 3, 4, 5, 6, 7, 8);

        ge.SUS_Next(StadOfGame.BeginTourment);

        // Eight rivals make four duels, and their four losers make two more: six battles, and two
        // deaths in the second fight.
        Assert.Equal(6, formed.Count);
        Assert.All(formed.Take(4), b => Assert.False(b.IsDeadRules));
        Assert.All(formed.Skip(4), b => Assert.True(b.IsDeadRules));
        // The second fight is formed from the four losers of the first.
        var losers = formed.Take(4).Select(b => b.Battle.ResultBattle == 2 ? b.Places[3] : b.Places[0]).ToHashSet();
        Assert.True(losers.SetEquals(formed.Skip(4).SelectMany(b => b.Places).Where(c => c != null)!));
        Assert.Equal(2, ge.Characters.Count(c => c.isAbsDead));
        Assert.Equal(("EndTourment", StadOfGame.TurnOfGamer, TypeOfTourment.None), (ge.Message, ge.StadGame, ge.Tourment));
        Assert.Equal((8, true, 0, true), (ge.ToTourmentTurn, ge.isMoneyVideo, ge.TourmentRound, ge.isEndTourment));
    }

    [Fact]
    public void The_player_who_wins_the_first_fight_is_through_and_the_second_fight_is_fought_without_it()
    {
        var ge = Announced(8, TypeOfTourment.OneToOne2round, 2, 0, 1, 2, 3, 4, 5, 6, 7);

        ge.SUS_Next(StadOfGame.BeginTourment);
        Assert.Equal(StadOfGame.BeginBattleInTourment, ge.StadGame);
        Assert.Same(ge.Characters[0], Game.Battle!.Character[0]);
        Assert.Equal("Champ", Game.Battle.WinType);
        Assert.Equal(4, formed.Count);

        SettleGamersBattle(ge, 2);

        Assert.Equal(6, formed.Count);
        // The player's beaten opponent joins the three other losers, which again gives two deadly
        // duels and two deaths.
        Assert.Equal(2, ge.Characters.Count(c => c.isAbsDead));
        Assert.False(ge.Characters[0].isAbsDead);
        Assert.Equal(("EndTourment", StadOfGame.TurnOfGamer), (ge.Message, ge.StadGame));
    }

    [Fact]
    public void The_player_who_loses_both_fights_dies_and_the_game_is_lost()
    {
        // Four characters make two duels, so after a lost first fight the player meets the other
        // loser in the only deadly one.
        var ge = Announced(4, TypeOfTourment.OneToOne2round, 2, 0, 1, 2, 3);

        ge.SUS_Next(StadOfGame.BeginTourment);
        SettleGamersBattle(ge, 1);
        Assert.Equal(StadOfGame.BeginBattleInTourment, ge.StadGame);
        Assert.True(Game.Battle!.isDeadRules);

        SettleGamersBattle(ge, 1);

        Assert.True(ge.Characters[0].isAbsDead);
        Assert.Equal((StadOfGame.EndGameLose, "EndGameLose"), (ge.StadGame, ge.Message));
    }

    [Fact]
    public void A_one_fight_tournament_that_leaves_the_player_out_is_fought_at_once_and_ends()
    {
        // Three registered for duels: one sits out. Find a seed where it is the player.
        for (var seed = 1UL; seed < 50; seed++)
        {
            // Battles of the seeds tried before would spoil the count of one.
            formed.Clear();
            Game.Reset(3, seed);
            var ge = Announced(3, TypeOfTourment.OneToOnePrice, 1, 0, 1, 2);
            // Has to follow Announced, whose set-up resets the game and with it the random
            // numbers.
            Game.Rnd.Reseed(seed);

            ge.SUS_Next(StadOfGame.BeginTourment);

            // Three characters give a single duel; if it is not the player's, the player is the
            // one who sat out.
            if (formed.Count == 1 && !formed[0].IsGamers)
            {
                Assert.Null(Game.Battle);
                Assert.Equal(1, ge.Characters.Count(c => c.isAbsDead));
                Assert.Equal(("EndTourment", StadOfGame.TurnOfGamer), (ge.Message, ge.StadGame));
                return;
            }
        }
        Assert.Fail("no seed left the player out");
    }

    [Fact]
    public void The_final_battle_is_the_player_alone_against_the_bosses_and_no_tournament_follows()
    {
        var ge = Announced(3, TypeOfTourment.None, 0);
        ge.Characters[1].isAbsDead = true;
        ge.Characters[2].isAbsDead = true;
        Game.FinalBoss = true;
        ge.TourmentCount = 4;

        ge.SUS_Next(StadOfGame.MessageAboutBeginTourment);
        Assert.Equal(("StartTourment", TypeOfTourment.FinalBoss), (ge.Message, ge.Tourment));
        // Emptied so that the later checks for an empty message are not met by the old
        // announcement.
        ge.Message = "";
        ge.SUS_Next(StadOfGame.BeginTourment);

        var b = Game.Battle!;
        // The round count falls from 0 to -1, so no further fight is due after this one.
        Assert.Equal(("Final", "PVE", StadOfGame.BeginBattleInTourment, -1), (b.WinType, b.TypeBattle, ge.StadGame, ge.TourmentRound));
        // Places from 3 on hold the opposing side, here exactly the bosses; the empty place 1
        // shows that the player has no partner.
        Assert.Equal(Game.Bestiary.Bosses, b.Character[3..]);
        Assert.Null(b.Character[1]);

        // Won: the day screen settles it as a cave battle and the days go on.
        Game.Battle = null;
        ge.SUS_Next(StadOfGame.EndGrotto);
        Assert.Equal((StadOfGame.TurnOfGamer, TypeOfTourment.FinalBoss, 4), (ge.StadGame, ge.Tourment, ge.TourmentCount));
        for (var day = 0; day < 12; day++)
        {
            ge.SUS_Next(StadOfGame.CurrentTurn);
            Assert.Equal(StadOfGame.TurnOfGamer, ge.StadGame);
            Assert.Equal("", ge.Message);
        }
        // The countdown goes on from 0 by one a day, and below zero it brings no tournament.
        Assert.Equal(-12, ge.ToTourmentTurn);
    }

    [Fact]
    public void A_format_without_an_operation_ends_the_tournament_at_once()
    {
        var ge = Announced(4, TypeOfTourment.Grotto, 1, 0, 1, 2, 3);

        ge.SUS_Next(StadOfGame.BeginTourment);

        // No battle is formed, yet the tournament must still close properly, or the game would be
        // stuck in it.
        Assert.Empty(formed);
        Assert.Equal(("EndTourment", StadOfGame.TurnOfGamer, TypeOfTourment.None), (ge.Message, ge.StadGame, ge.Tourment));
    }
}
