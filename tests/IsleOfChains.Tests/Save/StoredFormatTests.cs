using IsleOfChains.Flow;

namespace IsleOfChains.Tests.Save;

/// <summary>
/// A tournament's format, rounds and population as the writer stores them: what no play can store
/// is refused at load, and a tournament that finds nobody to fight, or a round count below its
/// end, ends instead of running its fights for ever.
/// </summary>
public sealed class StoredFormatTests : IDisposable
{
    public StoredFormatTests() => Game.Reset();

    public void Dispose() => Game.Reset();

    // A game of 8 stored with a tournament's state: GG5 (format), GG9 (days to it), GG4 (whose
    // turn), GG7 (rounds left), G4 (the final battle is due).
    private static bool Loads(int format, int toTourment, int character, int round, int finalBoss)
    {
        SaveFixture.BuildGame();
        Game.SaveGame();
        Game.Store.Write(w =>
        {
            w.SetInt("GG5", format);
            w.SetInt("GG9", toTourment);
            w.SetInt("GG4", character);
            w.SetInt("GG7", round);
            w.SetInt("G4", finalBoss);
        });
        return SaveFixture.Continue();
    }

    [Theory]
    // What play stores: a tournament announced or between its fights, on its day, between two days.
    [InlineData(3, 0, -1, 2, 0)]
    [InlineData(7, 0, -1, 1, 0)]
    [InlineData(2, 0, -1, 1, 0)]
    [InlineData(4, 0, -1, 0, 0)]
    // The final battle announced, and after it was won (the days to it fall below zero).
    [InlineData(8, 0, -1, 0, 1)]
    [InlineData(8, -3, 0, -1, 1)]
    // No tournament; a format number past the table reads as none.
    [InlineData(0, 2, 0, 0, 0)]
    [InlineData(9, 2, 0, 0, 0)]
    public void A_format_stored_as_play_stores_it_loads(int format, int toTourment, int character, int round, int finalBoss) =>
        Assert.True(Loads(format, toTourment, character, round, finalBoss), Game.LoadErrorReason);

    [Theory]
    // A format on an ordinary day (what hung the game once its tournament came), in every format.
    [InlineData(2, 2, 0, 0, 0)]
    [InlineData(3, 2, 0, 0, 0)]
    [InlineData(4, 2, 0, 0, 0)]
    [InlineData(5, 2, 0, 0, 0)]
    [InlineData(6, 2, 0, 0, 0)]
    [InlineData(7, 2, 0, 0, 0)]
    // The cave's code is never a tournament's format.
    [InlineData(1, 0, -1, 0, 0)]
    // A tournament in the middle of the player's turn.
    [InlineData(3, 0, 0, 2, 0)]
    // More rounds than the format has.
    [InlineData(2, 0, -1, 2, 0)]
    [InlineData(5, 0, -1, 2, 0)]
    // The final battle before the last rival died, or with a round of another format.
    [InlineData(8, 0, -1, 0, 0)]
    [InlineData(8, 0, -1, 2, 1)]
    public void A_format_no_play_stores_is_refused(int format, int toTourment, int character, int round, int finalBoss)
    {
        Assert.False(Loads(format, toTourment, character, round, finalBoss));
        Assert.Same(Game.SaveText.Damaged, Game.LoadError);
        Assert.Contains("GG", Game.LoadErrorReason, StringComparison.Ordinal);
    }

    [Fact]
    public void A_population_above_the_island_s_is_refused()
    {
        SaveFixture.BuildGame();
        Game.SaveGame();
        Game.Store.Write(w => w.SetInt("GG3", 1000));

        Assert.False(SaveFixture.Continue());
        Assert.Contains("GG3", Game.LoadErrorReason, StringComparison.Ordinal);
    }

    public static TheoryData<TypeOfTourment> Formats =>
    [
        TypeOfTourment.OneToOnePrice, TypeOfTourment.OneToOne2round, TypeOfTourment.OneVsMonster,
        TypeOfTourment.TwoVsMonster, TypeOfTourment.TwovsTwo2round, TypeOfTourment.ThreevsThree2round,
    ];

    [Theory]
    [MemberData(nameof(Formats))]
    public async Task A_tournament_with_nobody_registered_and_no_round_left_ends(TypeOfTourment format)
    {
        var ge = Flow.FlowFixture.ToFirstDay();
        foreach (var c in ge.Characters)
        {
            c.OnArena = false;
        }
        ge.CurrentCharacter = -1;
        ge.Tourment = format;
        ge.TourmentRound = 0;
        ge.isEndTourment = false;
        ge.Message = "";

        // Bounded: a machine that loops would never return.
        var run = Task.Run(() => ge.SUS_Next(StadOfGame.BeginTourment));
        Assert.True(await Task.WhenAny(run, Task.Delay(Bounded.Wait)) == run, "the tournament's fights ran on for ever");
        await run;

        Assert.Equal(TypeOfTourment.None, ge.Tourment);
        Assert.Equal(StadOfGame.TurnOfGamer, ge.StadGame);
        Assert.Equal(MessageTypes.EndTourment, ge.Message);
    }
}
