/*
 * Plays seeded games on autopilot and compares the chronicle with a Watch filled in from the
 * engine's messages and states. Play sets up a new game and hands it to PlayOn, which runs until
 * the wanted number of tournaments has ended; the storing test calls PlayOn again on a continued
 * game. The game lives in the static Game class, so a test must finish with one game before it
 * continues another.
 */
using IsleOfChains.Flow;
using IsleOfChains.Platform.Store;
using IsleOfChains.Sim;

using static IsleOfChains.Tests.Save.AutopilotPlay;

namespace IsleOfChains.Tests.Chronicle;

/// <summary>
/// Whole games on autopilot, watched from outside: the chronicle must hold every tournament and
/// every death the game made, by cause, and the player's deeds and fights; stored and continued it
/// stays, and a save older than the chronicle continues with an empty one that goes on recording.
/// </summary>
public sealed class ChronicleGameTests : IDisposable
{
    private const int Population = 50;

    /// <summary>
    /// Game is static, so its state is cleared before and after each test; otherwise one test's
    /// game would reach the next.
    /// </summary>
    public ChronicleGameTests() => Game.Reset();

    public void Dispose() => Game.Reset();

    /// <summary>What the test saw of one tournament, independently of the chronicle.</summary>
    private sealed record Seen(int Day, TypeOfTourment Format, int Fought, int Died);

    private sealed class Watch
    {
        public readonly List<Seen> Tourments = [];
        public int Days;
        /// <summary>
        /// Counts of fights, keyed by the battle's WinType and whether the player won.
        /// </summary>
        public readonly Dictionary<(string, bool), int> Fights = [];
    }

    [Theory]
    [InlineData(5UL, 3)]
    [InlineData(11UL, 4)]
    public void The_chronicle_holds_every_tournament_and_death_the_game_made_by_cause(ulong ASeed, int ATourments)
    {
        var (ge, watch) = Play(ASeed, ATourments);
        var c = ge.Chronicle;

        // Equal counts come first because the loop pairs the two lists by index.
        Assert.Equal(watch.Tourments.Count, c.Tourments.Count);
        for (var t = 0; t < c.Tourments.Count; t++)
        {
            var (seen, kept) = (watch.Tourments[t], c.Tourments[t]);
            // Survived is the expected result each time, because PlayOn fails as soon as the
            // player is dead for good.
            Assert.Equal((seen.Day, seen.Format, seen.Fought, seen.Died, TypeOfTourmentResult.Survived), (kept.Day, kept.Format, kept.Fought, kept.Died, kept.GamerResult));
            // Deaths are matched by day alone, so a death from another cause on a tournament's day
            // would break the count below.
            var deaths = c.Deaths.Where(d => d.Day == seen.Day).ToList();
            Assert.Equal(seen.Died, deaths.Count);
            var monsters = seen.Format is TypeOfTourment.OneVsMonster or TypeOfTourment.TwoVsMonster;
            Assert.All(deaths, d =>
            {
                Assert.Equal(seen.Format, d.Format);
                Assert.Equal(monsters ? TypeOfDeath.CaveMonster : TypeOfDeath.Tourment, d.How);
                // A monster index of 0 or more is required in the two monster formats and must be
                // absent in the others.
                Assert.Equal(monsters, d.Monster >= 0);
                Assert.False(d.IsGamer);
            });
        }
        // Assert.All passes on an empty list, so this makes sure that at least one tournament
        // death was really checked.
        Assert.Contains(c.Deaths, d => d.How == TypeOfDeath.Tourment);
        // Every character dead for good, and only those, by name.
        var dead = ge.Characters.Where(x => x.isAbsDead).Select(x => x.Name).Order().ToList();
        // Both lists are sorted and keep duplicates, so a death recorded twice or missed shows up
        // as a difference.
        Assert.Equal(dead, c.Deaths.Select(d => d.Name).Order().ToList());

        // The player's record: a deed a day, the fights as fought.
        Assert.Equal(watch.Days, c.Deeds.Sum());
        // PlayOn counts a day each time the player gets a turn, and each must have left one deed.
        Assert.Equal(ge.CurrentTurn, c.DaysLived(ge.CurrentTurn));
        foreach (var ((kind, won), n) in watch.Fights)
        {
            // A kind missing from FightKinds gives -1, and the index below then throws and fails
            // the test.
            var k = Array.IndexOf(CChronicle.FightKinds, kind);
            Assert.Equal(n, won ? c.FightsWon[k] : c.FightsLost[k]);
        }
        // Ties index 0 of the fight counts to the grotto: each grotto deed must have led to one
        // fight, won or lost.
        Assert.Equal(c.DeedsOf("Grotto"), c.FightsWon[0] + c.FightsLost[0]);
        Assert.Equal(c.Crafted.Sum(), CChronicle.CraftKinds.Sum(c.DeedsOf));
    }

    [Fact]
    public void A_stored_chronicle_continues_whole_and_an_older_save_continues_with_an_empty_one_that_goes_on_recording()
    {
        var (ge, _) = Play(5, 2);
        var kept = ge.Chronicle;
        // Both copies are taken before anything is continued. The second leaves out the keys
        // starting with "CH", which makes it a save without a chronicle.
        var stored = Copy((MemoryKeyValueStore)Game.Store, _ => true);
        var older = Copy((MemoryKeyValueStore)Game.Store, key => !key.StartsWith("CH", StringComparison.Ordinal));

        var continued = Continue(stored).Chronicle;
        Assert.Equal(kept.Deaths, continued.Deaths);
        // Tournaments are compared field by field through tuples, so the check does not depend on
        // how their type defines equality.
        Assert.Equal(kept.Tourments.Select(t => (t.Day, t.Format, t.Fought, t.Died, t.GamerResult)), continued.Tourments.Select(t => (t.Day, t.Format, t.Fought, t.Died, t.GamerResult)));
        Assert.Equal(kept.Deeds, continued.Deeds);
        Assert.Equal(kept.FightsWon.Concat(kept.FightsLost).Concat(kept.Crafted), continued.FightsWon.Concat(continued.FightsLost).Concat(continued.Crafted));
        Assert.Equal((kept.MoneySpent, kept.MoneyEarned, kept.ArtefactsFound), (continued.MoneySpent, continued.MoneyEarned, continued.ArtefactsFound));

        var next = Continue(older);
        Assert.Empty(next.Chronicle.Deaths);
        Assert.Empty(next.Chronicle.Tourments);
        // Counted before play goes on, since the next tournament must report this number as having
        // fought and its deaths are taken from it.
        var living = next.Characters.Count(x => !x.isAbsDead);
        var watch = new Watch();
        PlayOn(next, watch, 1);
        var t = Assert.Single(next.Chronicle.Tourments);
        Assert.Equal((living, TypeOfTourmentResult.Survived), (t.Fought, t.GamerResult));
        Assert.Equal(t.Died, next.Chronicle.Deaths.Count);
        Assert.Equal(living - t.Died, next.Characters.Count(x => !x.isAbsDead));
    }

    private static (GameEngine, Watch) Play(ulong ASeed, int ATourments)
    {
        Game.Reset(Population, ASeed);
        Game.MaxCharacter = Population;
        var ge = new GameEngine(Population);
        Game.GE = ge;
        ge.InitGame(0);
        // The player has to outlive every tournament asked for, or PlayOn stops with a failure.
        Simulation.MakeChampion(Game.Gamer());
        var watch = new Watch();
        PlayOn(ge, watch, ATourments);
        return (ge, watch);
    }

    // Plays until the end of the given number of tournaments more, noting what happens.
    private static void PlayOn(GameEngine ge, Watch AWatch, int ATourments)
    {
        var pilot = new Autopilot(ge, ge.SUS_Next);
        var ended = 0;
        // Carries the head count from a tournament's start message to its end message, several
        // passes of the loop later.
        var living = 0;
        for (var steps = 0; ended < ATourments; steps++)
        {
            // These limits turn a stalled game into a failed test. A step is one message answered,
            // one battle fought or one day spent.
            Assert.True(steps < 20_000, "the game stopped moving");
            Assert.True(ge.CurrentTurn < 400, "no tournament came");
            Assert.False(Game.Gamer().isAbsDead, "the champion died");
            // A waiting message is answered before the state is looked at, and the loop then
            // starts over, as the answer may bring another message or state.
            if (ge.Message != "")
            {
                // Kept in a local because the end-of-tournament check comes after Answer, when
                // ge.Message may have changed.
                var message = ge.Message;
                if (message == MessageTypes.StartTourment)
                {
                    living = ge.Characters.Count(x => !x.isAbsDead);
                    // Died is 0 for now and is filled in at the end message.
                    AWatch.Tourments.Add(new Seen(ge.CurrentTurn, ge.Tourment, living, 0));
                }
                pilot.Answer(message);
                if (message == MessageTypes.EndTourment)
                {
                    var s = AWatch.Tourments[^1];
                    // Deaths are the drop in living characters: 50 at the start and 43 now gives
                    // 7. Counting after Answer includes whatever the answer itself settles.
                    AWatch.Tourments[^1] = s with { Died = living - ge.Characters.Count(x => !x.isAbsDead) };
                    ended++;
                }
                continue;
            }
            switch (ge.StadGame)
            {
                case StadOfGame.BeginBattleInTourment or StadOfGame.BeginGrotto:
                    // Read before the fight, while the battle is certain to be there.
                    var kind = Game.Battle!.WinType!;
                    var won = pilot.FightGamersBattle(out _);
                    AWatch.Fights[(kind, won)] = AWatch.Fights.GetValueOrDefault((kind, won)) + 1;
                    break;
                case StadOfGame.TurnOfGamer:
                    AWatch.Days++;
                    pilot.SpendDay();
                    break;
                default:
                    // A state the pilot has no move for fails at once instead of using up the step
                    // limit.
                    throw new InvalidOperationException("stuck at " + ge.StadGame);
            }
        }
    }
}
