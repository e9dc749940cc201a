/*
 * Plays whole games through Simulation.Run and judges them by the SimResult it returns: outcome,
 * report lines, fingerprint and save timings. The tournament lines are split at spaces and read by
 * word, so their wording and order are part of what these tests hold fixed. Some tests go on to
 * read the static Game after Run has returned, relying on the run leaving its state there until
 * the next one starts. The last tests cover SimOptions.Parse, which turns command line words into
 * the options of a run.
 */
using System.Globalization;
using IsleOfChains.Flow;
using IsleOfChains.Platform.Store;
using IsleOfChains.Sim;

namespace IsleOfChains.Tests.Flow;

/// <summary>Whole games on autopilot: each must end, or run to its day limit, without an error.</summary>
public sealed class SimulatorTests
{
    public static TheoryData<int, int, int> Games()
    {
        var data = new TheoryData<int, int, int>();
        foreach (var population in new[] { 50, 100 })
        {
            // Two populations by five difficulties give ten games. The sum used as seed differs in
            // each of them: 51 to 55 for the smaller population, 101 to 105 for the larger.
            for (var difficulty = 0; difficulty <= 4; difficulty++)
            {
                data.Add(population, difficulty, 1 + difficulty + population);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void A_game_comes_to_an_end_at_every_difficulty(int population, int difficulty, int seed)
    {
        var r = new Simulation(new SimOptions(population, difficulty, (ulong)seed, 300), timed: false).Run();

        Assert.Contains(r.Outcome, new[] { "died", "won", "limit" });
        // A tournament after every eighth day, each starting with the survivors of the last.
        var tournaments = r.Lines.Where(l => l.Contains(" tournament ", StringComparison.Ordinal)).Select(l => l.Split(' ')).ToList();
        // The words of a line are taken by position: 1 is the day, 3 the format, 5 the
        // participants, 7 the deaths and 9 the survivors. The counter in the result has to agree
        // with the lines written.
        Assert.Equal(r.Tournaments, tournaments.Count);
        var living = population;
        for (var i = 0; i < tournaments.Count; i++)
        {
            var t = tournaments[i];
            // The final battle keeps neither the eight-day rhythm nor the head count, so its line
            // is passed over and living stays as it was.
            if (t[3] == "FinalBoss")
            {
                continue;
            }
            // The first line (i = 0) must carry day 8, the second day 16, and so on.
            Assert.Equal(8 * (i + 1), int.Parse(t[1], CultureInfo.InvariantCulture));
            Assert.Equal(living, int.Parse(t[5], CultureInfo.InvariantCulture));
            // Survivors become the expected participants of the next tournament, so a death or
            // arrival between two tournaments would break the chain.
            living = int.Parse(t[9], CultureInfo.InvariantCulture);
            Assert.Equal(living, int.Parse(t[5], CultureInfo.InvariantCulture) - int.Parse(t[7], CultureInfo.InvariantCulture));
        }
    }

    [Theory]
    [InlineData(50, 0, 1)]
    [InlineData(50, 4, 2)]
    [InlineData(100, 2, 3)]
    [InlineData(250, 4, 4)]
    public void A_champion_outlives_every_rival_and_meets_the_bosses(int population, int difficulty, int seed)
    {
        var r = new Simulation(new SimOptions(population, difficulty, (ulong)seed, 2000, Champion: true), timed: false).Run();

        // "limit" is not accepted here: the champion has to reach a real end within 2000 days.
        Assert.Contains(r.Outcome, new[] { "died", "won" });
        Assert.Contains(r.Lines, l => l.Contains("tournament FinalBoss", StringComparison.Ordinal));
        Assert.True(Game.FinalBoss);
        var ge = Game.GE!;
        Assert.All(ge.Characters.Skip(1), c => Assert.True(c.isAbsDead));
        if (r.Outcome == "won")
        {
            // The island is home now: the days go on with no tournament and no box.
            for (var day = 0; day < 40; day++)
            {
                // Forty days would span five tournaments at one every eight days, so a schedule
                // still running would show up as a message or another stage.
                ge.SUS_Next(StadOfGame.CurrentTurn);
                Assert.Equal((StadOfGame.TurnOfGamer, ""), (ge.StadGame, ge.Message));
            }
        }
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        var options = new SimOptions(100, 3, 7, 200);

        var first = new Simulation(options, timed: false).Run();
        // Run in the same process right after the first, so state carried over from that game
        // would show as a difference too.
        var second = new Simulation(options, timed: false).Run();

        Assert.Equal(first.Lines, second.Lines);
        Assert.Equal(first.Fingerprint, second.Fingerprint);
        // Two empty reports would also be equal, so the comparison counts only if something was
        // written.
        Assert.NotEmpty(first.Lines);
    }

    [Fact]
    public void A_game_of_2000_runs_its_days_and_first_tournaments_on_a_small_stack()
    {
        // The stages of a day run one after another, not nested: a whole day, the evening and a
        // tournament of a thousand battles need no deeper stack than a single stage.
        SimResult? r = null;
        Exception? error = null;
        var t = new Thread(
            () =>
            {
                // An exception that escapes a thread of its own ends the whole process, so it is
                // kept in error and checked on the test's thread.
                try
                {
                    r = new Simulation(new SimOptions(2000, 2, 3, 20), timed: false).Run();
                }
                catch (Exception e)
                {
                    error = e;
                }
            },
            maxStackSize: 256 * 1024);
        t.Start();
        // Joining comes before r and error are read; until the thread has ended neither is final.
        Assert.True(t.Join(Bounded.Wait), "the game did not end");

        Assert.Null(error);
        // Twenty days contain the tournaments of days 8 and 16, hence at least two. With error
        // null, r has been assigned.
        Assert.True(r!.Tournaments >= 2);
    }

    // A disk slow enough that the tournament's save is still being written when the game ends.
    private sealed class SlowStore(IKeyValueStore inner) : IKeyValueStore
    {
        /// <summary>
        /// Counts finished writes: it goes up after the inner write returns, so one that throws is
        /// not counted. The increment is interlocked because a write may run on another thread than
        /// the test's.
        /// </summary>
        public int Writes;

        public bool IsEmpty => inner.IsEmpty;

        public int GetInt(ReadOnlySpan<char> AKey, int ADefault) => inner.GetInt(AKey, ADefault);

        public string GetString(ReadOnlySpan<char> AKey, string ADefault) => inner.GetString(AKey, ADefault);

        public bool HasKey(ReadOnlySpan<char> AKey) => inner.HasKey(AKey);

        public void Write(Action<IKeyValueWriter> ASave)
        {
            Thread.Sleep(300);
            inner.Write(ASave);
            Interlocked.Increment(ref Writes);
        }

        public string? SetAside() => inner.SetAside();

        public void Dispose() => inner.Dispose();
    }

    [Fact]
    public void Every_save_is_timed_also_the_one_still_being_written_when_the_game_ends()
    {
        SlowStore? slow = null;
        // With a limit of 9 days the one tournament, on day 8, saves just before the game ends,
        // and the 300 ms delay keeps that write open. The callback also hands the wrapper out to
        // slow.
        var r = new Simulation(new SimOptions(50, 0, 1, 9, Champion: true), timed: false, wrapStore: s => slow = new SlowStore(s)).Run();

        Assert.Equal("limit", r.Outcome);
        Assert.Equal(1, r.Tournaments);
        // Must come before Writes is read, as a write still under way has not been counted yet.
        Assert.True(Game.FinishSave(), Game.StoreFailure);
        Assert.Equal(slow!.Writes, r.SaveMs.Count);
    }

    [Fact]
    public void A_wave_landing_after_a_tournament_is_counted_apart_from_its_deaths()
    {
        // Three waves of 50: the later ones land as the first two tournaments end.
        var options = new SimOptions(50, 2, 3, 40, Champion: true) { Variant = new IslandVariant(true, 0, 0) };

        var r = new Simulation(options, timed: false).Run();

        var lines = r.Lines.Where(l => l.Contains(" tournament ", StringComparison.Ordinal)).Select(l => l.Split(' ')).ToList();
        // Returns the number that follows a word, or 0 when the word is absent, so a line that
        // does not mention "landed" counts as no arrivals.
        int At(string[] t, string name) => Array.IndexOf(t, name) is var i and >= 0 ? int.Parse(t[i + 1], CultureInfo.InvariantCulture) : 0;
        Assert.Equal(2, lines.Count(t => At(t, "landed") > 0));
        for (var i = 0; i < lines.Count; i++)
        {
            var t = lines[i];
            Assert.InRange(At(t, "deaths"), 0, At(t, "participants"));
            Assert.Equal(At(t, "participants") - At(t, "deaths"), At(t, "survivors"));
            if (i + 1 < lines.Count)
            {
                // New arrivals must not hide deaths: 50 participants with 10 deaths leave 40
                // survivors, and if 50 land then, the next tournament must start with 90.
                Assert.Equal(At(t, "survivors") + At(t, "landed"), At(lines[i + 1], "participants"));
            }
        }
    }

    [Fact]
    public void A_timed_run_counts_every_save_and_keeps_save_calls_apart_from_play()
    {
        var r = new Simulation(new SimOptions(50, 2, 3, 40, Champion: true)).Run();

        // Every tournament's end stores the game, the last one's write included.
        Assert.Equal(r.Tournaments, r.SaveMs.Count);
        Assert.All(r.SaveMs, ms => Assert.True(ms > 0));
        Assert.True(r.SaveCallMaxMs > 0);
        // A call is booked either as play or as a save call, so the larger of the two maxima has
        // to be the maximum over all calls.
        Assert.Equal(r.CallMs.Max(), Math.Max(r.PlayMaxMs, r.SaveCallMaxMs));
    }

    [Fact]
    public void A_day_limit_stops_a_living_player()
    {
        // Five days end before the first tournament on day 8, so nothing but the limit can stop
        // this game.
        var r = new Simulation(new SimOptions(50, 0, 1, 5), timed: false).Run();

        Assert.Equal(("limit", 5), (r.Outcome, r.Day));
        Assert.Equal("the player reached the day limit of 5 days alive", r.Lines[^1]);
    }

    [Theory]
    [InlineData(new[] { "--population", "1000", "--difficulty", "4", "--seed", "9", "--days", "30" }, 1000, 4, 9, 30)]
    [InlineData(new string[0], 250, 2, 1, 1000)]
    public void Options_are_read(string[] args, int population, int difficulty, int seed, int days)
    {
        var o = SimOptions.Parse(args, out var error);

        Assert.Equal("", error);
        // Compares by value against a fresh object; the case with no arguments thereby pins the
        // defaults 250, 2, 1 and 1000.
        Assert.Equal(new SimOptions(population, difficulty, (ulong)seed, days), o);
    }

    [Theory]
    [InlineData("--population", "60")]
    [InlineData("--difficulty", "5")]
    [InlineData("--seed", "-1")]
    [InlineData("--days", "0")]
    [InlineData("--speed", "1")]
    [InlineData("--days", null)]
    public void Bad_options_are_refused_with_a_message(string key, string? value)
    {
        // A null value stands for an option given last with nothing after it, so the array holds
        // the key alone.
        string[] args = value == null ? [key] : [key, value];

        Assert.Null(SimOptions.Parse(args, out var error));
        // The message must name the offending option; a null result by itself would not tell the
        // user which one was wrong.
        Assert.Contains(key, error, StringComparison.Ordinal);
    }
}
