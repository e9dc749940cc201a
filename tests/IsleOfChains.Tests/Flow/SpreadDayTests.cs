using IsleOfChains.Flow;
using IsleOfChains.Sim;

namespace IsleOfChains.Tests.Flow;

/// <summary>A day whose rivals play a few per call is the same game as a day played in one call.</summary>
public sealed class SpreadDayTests
{
    [Theory]
    [InlineData(2, 0, 250, 11, false)]
    [InlineData(3, 0, 250, 12, false)]
    [InlineData(0, 0, 120, 13, true)]
    [InlineData(13, 3, 250, 14, true)]
    public void Rivals_played_a_few_per_call_play_the_same_game_as_one_call(int d, int b, int population, int seed, bool champion)
    {
        SimResult Play(int perStep) => new Simulation(
            new SimOptions(population, 2, (ulong)seed, 120, champion) { Variant = new IslandVariant(true, (TypeOfDifficul)d, (TypeOfBrutal)b), RivalsPerStep = perStep },
            timed: false).Run();

        var whole = Play(0);
        var spread = Play(7);

        Assert.Equal(whole.Lines, spread.Lines);
        Assert.Equal(whole.Fingerprint, spread.Fingerprint);
    }

    [Theory]
    [InlineData(1, 21)]
    [InlineData(7, 22)]
    [InlineData(500, 23)]
    public void Every_kind_of_work_over_frames_stepped_plays_the_game_a_whole_call_plays(int budget, int seed)
    {
        SimResult Play(int perStep) => new Simulation(new SimOptions(250, 2, (ulong)seed, 120, true) { RivalsPerStep = perStep }, timed: false).Run();

        var whole = Play(0);
        var stepped = Play(budget);

        // The rivals' day, the evening arena, a tournament's fight, the save's copy, the day that
        // waits for it and the island's set-up, each spread over calls.
        Assert.Equal(["ArenaGroups", "RivalsTurns", "RoundGroups", "SaveCopy", "SetUp", "WaitingStage"], stepped.JobKinds);
        Assert.Equal(whole.Lines, stepped.Lines);
        Assert.Equal(whole.Fingerprint, stepped.Fingerprint);
    }

    [Fact]
    public void A_pending_day_shows_its_progress_and_ends_in_the_players_next_turn()
    {
        var ge = FlowFixture.ToFirstDay(100);
        ge.RivalsPerStep = 30;
        new GamersDay(ge).EndDay();

        var seen = new List<float>();
        Bounded.Until(() => ge.Work.IsEmpty, 100, "the day did not end", () =>
        {
            ge.StepWork();
            if (!ge.Work.IsEmpty)
            {
                seen.Add(ge.Work.Progress);
            }
        });

        // 99 rivals in shares of 30, then the evening arena of those who signed up.
        Assert.True(seen.Count >= 3, string.Join(", ", seen));
        Assert.True(seen.SequenceEqual(seen.Order()) && seen[0] > 0 && seen[^1] < 1);
        Assert.Equal(1f, ge.Work.Progress);
        Assert.True(ge.CurrentTurn == 1 || ge.Message != "");
    }
}
