using IsleOfChains.Flow;
using IsleOfChains.Platform.Store;
using IsleOfChains.Sim;

using static IsleOfChains.Tests.Save.AutopilotPlay;

namespace IsleOfChains.Tests.Save;

/// <summary>
/// Games played on autopilot, stored by the day cycle and continued as the main menu does:
/// the continued game holds what was stored, resumes at the right point, and plays on exactly
/// as the original does.
/// </summary>
public sealed class ContinueTests : IDisposable
{
    private const int Population = 50;
    private const ulong AfterSeed = 99;

    public ContinueTests() => Game.Reset();

    public void Dispose() => Game.Reset();

    [Fact]
    public void A_game_stored_between_two_days_gives_no_free_deed()
    {
        var original = PlayToStoredTournament(1);
        var day = original.CurrentTurn;
        var survivors = original.CurrentCitizen;
        Assert.Equal(-1, Game.Store.GetInt("GG4", 0));

        var ge = Continue(Snapshot());

        Assert.Equal((StadOfGame.TurnOfGamer, 0, day), (ge.StadGame, ge.CurrentCharacter, ge.CurrentTurn));
        Assert.Equal(survivors, ge.CurrentCitizen);
        Assert.True(Game.isNeedStatUpdate);
        new Autopilot(ge, ge.SUS_Next).SpendDay();
        // The one deed ended the day: the rivals had their turns and the next day has begun.
        Assert.Equal(day + 1, ge.CurrentTurn);
    }

    [Fact]
    public void A_game_stored_in_the_players_turn_resumes_there_with_the_survivors_counted()
    {
        var original = PlayToStoredTournament(1);
        new Autopilot(original, original.SUS_Next).Answer("EndTourment");
        new Autopilot(original, original.SUS_Next).SpendDay();
        Assert.Equal(StadOfGame.TurnOfGamer, original.StadGame);
        Game.SaveGame();
        var day = original.CurrentTurn;
        var survivors = original.CurrentCitizen;

        var ge = Continue(Snapshot());

        Assert.Equal((0, day, survivors), (ge.CurrentCharacter, ge.CurrentTurn, ge.CurrentCitizen));
        new Autopilot(ge, ge.SUS_Next).SpendDay();
        Assert.Equal(day + 1, ge.CurrentTurn);
    }

    [Fact]
    public void After_several_tournaments_a_continued_game_holds_every_stored_value_and_plays_on_identically()
    {
        var original = PlayToStoredTournament(3);
        var stored = Snapshot();
        var held = SaveFixture.Record(Game.SaveGame);
        var survivors = original.CurrentCitizen;
        var played = PlayOn(original);

        var ge = Continue(stored);

        Assert.Equal(held, SaveFixture.Record(Game.SaveGame));
        Assert.Equal(survivors, ge.CurrentCitizen);
        var replayed = PlayOn(ge);
        Assert.Equal(played.Count, replayed.Count);
        for (var d = 0; d < played.Count; d++)
        {
            Assert.True(played[d].SequenceEqual(replayed[d]), $"the games part on day {d + 1} after the load");
        }
    }

    [Fact]
    public void A_game_stored_at_a_tournament_announcement_announces_it_again_and_plays_on_identically()
    {
        // The back key works while the announcement waits for its Ok: the game is stored there.
        var original = PlayUntil(ge => ge.Message == "StartTourment");
        Game.SaveGame();
        var stored = Snapshot();
        var living = original.Characters.Count(c => !c.isAbsDead);
        var played = PlayOn(original);
        Assert.Contains(played, day => day.Contains(("GG9", "7")));

        var ge = Continue(stored);

        Assert.Equal("StartTourment", ge.Message);
        Assert.Equal(IsleOfChains.Flow.StadOfGame.MessageAboutBeginTourment, ge.StadGame);
        Assert.Equal(living, ge.Characters.Count(c => c.OnArena));
        Assert.All(ge.Characters.Where(c => c.OnArena), c => Assert.False(c.isAbsDead));
        Assert.Equal(0, ge.ToTourmentTurn);
        var replayed = PlayOn(ge);
        Assert.Equal(played.Count, replayed.Count);
        for (var d = 0; d < played.Count; d++)
        {
            Assert.True(played[d].SequenceEqual(replayed[d]), $"the games part on day {d + 1} after the load");
        }
    }

    [Fact]
    public void A_game_stored_after_the_won_final_battle_continues_and_plays_on_identically()
    {
        // The final battle is a tournament fight that is never closed: it leaves TourmentRound at −1.
        var original = PlayUntil(g => g.Tourment == TypeOfTourment.FinalBoss && g.StadGame == StadOfGame.TurnOfGamer && g.Message == "");
        Assert.False(Game.Gamer().isAbsDead);
        Assert.Equal(-1, original.TourmentRound);
        Game.SaveGame();
        var stored = Snapshot();
        var played = PlayOn(original);

        var ge = Continue(stored);

        Assert.Equal((TypeOfTourment.FinalBoss, -1, 0), (ge.Tourment, ge.TourmentRound, ge.CurrentCharacter));
        var replayed = PlayOn(ge);
        Assert.Equal(played.Count, replayed.Count);
        for (var d = 0; d < played.Count; d++)
        {
            Assert.True(played[d].SequenceEqual(replayed[d]), $"the games part on day {d + 1} after the load");
        }
    }

    [Fact]
    public void A_game_stored_while_the_players_arena_battle_waits_on_the_tournament_evening_still_holds_the_tournament()
    {
        // On the last day before a tournament the player registers for the evening arena, whose
        // battle comes before the announcement; until a rival is there to fight the player.
        var original = PlayUntil(g =>
        {
            if (g.ToTourmentTurn != 1 || g.StadGame != StadOfGame.TurnOfGamer || g.Message != "")
            {
                return false;
            }
            g.AddCharacterToArena(0);
            g.SUS_Next(StadOfGame.CurrentTurn);
            return g.Message == "Arena";
        });
        Assert.Equal((0, -1), (original.ToTourmentTurn, original.CurrentCharacter));
        Game.SaveGame();
        var living = original.Characters.Count(c => !c.isAbsDead);

        var ge = Continue(Snapshot());

        Assert.Equal(("StartTourment", StadOfGame.MessageAboutBeginTourment), (ge.Message, ge.StadGame));
        Assert.NotEqual(TypeOfTourment.None, ge.Tourment);
        Assert.Equal(living, ge.Characters.Count(c => c.OnArena));
        var pilot = new Autopilot(ge, ge.SUS_Next);
        Bounded.Until(() => ge.Message == "EndTourment", 5000, "the tournament did not end", () => Step(ge, pilot));
        Assert.Equal(Game.TourmentTurn, ge.ToTourmentTurn);
    }

    /// <summary>A new game on autopilot, played until the day cycle has stored the game at the end of tournament <paramref name="ATournaments"/>.</summary>
    private static GameEngine PlayToStoredTournament(int ATournaments)
    {
        var seen = 0;
        var ge = PlayUntil(g => g.Message == "EndTourment" && ++seen == ATournaments);
        Assert.True(Game.HasSavedGame());
        return ge;
    }

    /// <summary>A new game on autopilot, played until <paramref name="AStop"/> holds before a step.</summary>
    private static GameEngine PlayUntil(Func<GameEngine, bool> AStop)
    {
        Game.Reset(Population, 5);
        Game.MaxCharacter = Population;
        var ge = new GameEngine(Population);
        Game.GE = ge;
        ge.InitGame(0);
        Simulation.MakeChampion(Game.Gamer());
        var pilot = new Autopilot(ge, ge.SUS_Next);
        Bounded.Until(() => AStop(ge), 20_000, "the game stopped before the point looked for", () => Step(ge, pilot));
        return ge;
    }

    /// <summary>Ten days more from a fresh seed and a fresh autopilot: every stored value, every day.</summary>
    private static List<List<(string, string)>> PlayOn(GameEngine ge)
    {
        Game.Rnd.Reseed(AfterSeed);
        var pilot = new Autopilot(ge, ge.SUS_Next);
        var days = new List<List<(string, string)>>();
        var last = ge.CurrentTurn + 10;
        Bounded.Until(() => ge.CurrentTurn >= last || ge.Message == "CloseGame", 1000, "the days stopped passing", () =>
        {
            var day = ge.CurrentTurn;
            Step(ge, pilot);
            if (ge.CurrentTurn != day)
            {
                var state = SaveFixture.Record(Game.SaveGame);
                state.Add(("survivors", ge.CurrentCitizen.ToString(System.Globalization.CultureInfo.InvariantCulture)));
                days.Add(state);
            }
        });
        return days;
    }
}
