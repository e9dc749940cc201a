/*
 * Stores a game at the moment the player's tournament fight is waiting, continues it from that
 * save and checks that the tournament is announced again. PlayUntil drives a seeded game with an
 * Autopilot to the wanted state, the test notes the tournament's values and saves, and a new
 * Autopilot plays the continued game on. The values must be noted before continuing, because part
 * of them lives in the static Game that the continued game also uses.
 */
using IsleOfChains.Flow;
using IsleOfChains.Platform.Store;
using IsleOfChains.Sim;

using static IsleOfChains.Tests.Save.AutopilotPlay;

namespace IsleOfChains.Tests.Save;

/// <summary>
/// A game stored while the player's tournament fight waits is continued with the tournament
/// announced again and its interrupted round fought again; every later tournament still comes.
/// </summary>
public sealed class WaitingTourmentFightTests : IDisposable
{
    public void Dispose() => Game.Reset();

    [Theory]
    [InlineData(1UL, 1)]
    [InlineData(2UL, 2)]
    [InlineData(3UL, 3)]
    [InlineData(5UL, 4)]
    [InlineData(6UL, 5)]
    public void The_tournament_is_announced_again_and_the_next_ones_still_come(ulong seed, int nth)
    {
        var seen = 0;
        // The && chain stops early, so seen rises only on a check that finds a waiting fight
        // outside the final battle. With nth = 2 the first such check makes it 1 and play goes on;
        // the next makes it 2 and stops.
        var original = PlayUntil(seed, g => g.StadGame == StadOfGame.BeginBattleInTourment && g.Tourment != TypeOfTourment.FinalBoss && ++seen == nth);
        var (format, round, monsters) = (original.Tourment, original.TourmentRound, Game.TourmentvsMonsterCount);
        var living = original.Characters.Count(c => !c.isAbsDead);
        Game.SaveGame();

        var ge = Continue(Snapshot(), 50);

        Assert.Equal(("StartTourment", StadOfGame.MessageAboutBeginTourment), (ge.Message, ge.StadGame));
        // The interrupted round is given back: a game stored with 1 round left returns with 2.
        Assert.Equal((format, round + 1), (ge.Tourment, ge.TourmentRound));
        var isMonsters = format is TypeOfTourment.OneVsMonster or TypeOfTourment.TwoVsMonster;
        // The monster count goes up by one but stops at 9, so 4 becomes 5 and 9 stays 9; formats
        // without monsters keep theirs.
        Assert.Equal(isMonsters ? Math.Min(9, monsters + 1) : monsters, Game.TourmentvsMonsterCount);
        Assert.Equal(living, ge.Characters.Count(c => c.OnArena));

        // Through this tournament and into the next one.
        var pilot = new Autopilot(ge, ge.SUS_Next);
        var ended = false;
        // Leaves time for two tournament intervals and two days more; with an interval of 10, a
        // game on day 30 would play to day 52.
        var last = ge.CurrentTurn + (2 * Game.TourmentTurn) + 2;
        var announcedAgain = false;
        Bounded.Until(() => ge.CurrentTurn >= last || announcedAgain || Game.Gamer().isAbsDead, 5000, "the game stopped moving", () =>
        {
            Assert.True(ge.ToTourmentTurn >= 0, $"no tournament came: ToTourmentTurn is {ge.ToTourmentTurn}");
            // Latches, since the end message is soon replaced by others.
            ended |= ge.Message == "EndTourment";
            // Needs ended first, so the announcement the game was continued with does not count as
            // the next one.
            announcedAgain = ended && ge.Message == "StartTourment";
            Step(ge, pilot);
        });
        Assert.True(ended);
        // The player's death is a valid end too, as no further tournament can then be demanded for
        // him.
        Assert.True(announcedAgain || Game.Gamer().isAbsDead);
    }

    [Fact]
    public void A_final_battle_stored_while_it_waits_is_fought_again_and_the_game_stores_afterwards()
    {
        var original = PlayUntil(1, g => g.StadGame == StadOfGame.BeginBattleInTourment && g.Tourment == TypeOfTourment.FinalBoss);
        Game.SaveGame();

        var ge = Continue(Snapshot(), 50);

        Assert.Equal(("StartTourment", TypeOfTourment.FinalBoss), (ge.Message, ge.Tourment));
        var pilot = new Autopilot(ge, ge.SUS_Next);
        pilot.Answer(ge.Message);
        Assert.Equal(StadOfGame.BeginBattleInTourment, ge.StadGame);
        Assert.Equal("Final", Game.Battle!.WinType);
        Assert.True(pilot.FightGamersBattle(out _));
        // Winning the final battle leaves the round count at -1, a value the save and load below
        // must accept.
        Assert.Equal(-1, ge.TourmentRound);
        Game.SaveGame();
        Assert.True(SaveFixture.Continue(50), Game.LoadErrorReason);
    }

    /// <summary>
    /// Builds a game of 50 from the seed and steps it until AStop holds. AStop may count its calls,
    /// so it must not be evaluated anywhere else.
    /// </summary>
    private static GameEngine PlayUntil(ulong ASeed, Func<GameEngine, bool> AStop)
    {
        Game.Reset(50, ASeed);
        Game.MaxCharacter = 50;
        // Seeds 1, 2, 3, 5 and 6 give 1, 2, 3, 0 and 1.
        Game.sDiffVal = (int)(ASeed % 5);
        var ge = new GameEngine(50);
        Game.GE = ge;
        ge.InitGame(0);
        Simulation.MakeChampion(Game.Gamer());
        var pilot = new Autopilot(ge, ge.SUS_Next);
        Bounded.Until(() => AStop(ge), 20_000, "the save point never came", () =>
        {
            // Reports a seed that cannot reach the save point, because the player died or day 400
            // came, instead of playing on.
            Assert.True(ge.CurrentTurn < 400 && !Game.Gamer().isAbsDead, "the save point never came");
            Step(ge, pilot);
        });
        return ge;
    }
}
