/*
 * Tests the name lists and the generator that hands out unused pairs of first and family names.
 * Mans and Womans mark the pairs taken, with indices 0 to 79 for ordinary names and entry 80 for
 * the fallback. Draw predicts the pair a seed leads to, so a test can reseed Game.Rnd, ask for a
 * name and check both the text and the mark. MarkAll fills a grid directly to reach the nearly
 * full cases quickly. The constructor resets the game and restarts the names, so tests begin with
 * empty grids.
 */
using IsleOfChains.Platform;
using IsleOfChains.Screens;
using IsleOfChains.Text;

namespace IsleOfChains.Tests.Text;

public sealed class NamesTests : IDisposable
{
    private readonly CLNames names;

    public NamesTests()
    {
        Game.Reset();
        names = Game.Lang.Names;
        names.Restart();
    }

    /// <summary>
    /// The language is static and some tests here switch it to Russian, while others expect English
    /// names without setting it.
    /// </summary>
    public void Dispose() => MainMenu.LANG = "ENG";

    /// <summary>
    /// Repeats the generator's draws on a separate GameRandom, first name before family name. The
    /// prediction holds only while NextManName and NextWomanName draw in that order and over the
    /// same range, and only if Game.Rnd is reseeded right before the call.
    /// </summary>
    private static (int N, int F) Draw(ulong seed)
    {
        var r = new GameRandom(seed);
        var n = r.Range(0, 80);
        return (n, r.Range(0, 80));
    }

    /// <summary>
    /// Cast flattens the two-dimensional grid, so row and column 80 are counted too and a stray
    /// mark there would show.
    /// </summary>
    private static int Marked(bool[,] grid) => grid.Cast<bool>().Count(m => m);

    public static TheoryData<string, int, string, string> TellingRows => new()
    {
        { "NameM", 0, "Агафон", "Dezavo" },
        { "NameM", 10, "Гад", "John" },
        { "NameM", 45, "Всех нагну", "Keith" },
        { "NameM", 80, "Бага", "Bugs" },
        { "NameW", 4, "Баба", "Woman" },
        { "NameW", 21, "Смерть", "Dead" },
        { "NameW", 80, "Бага", "Bugs" },
        { "FamilM", 0, "Иванов", "Revaro" },
        { "FamilM", 5, "Ланьский", "Williams" },
        { "FamilM", 16, "Чан", "White" },
        { "FamilM", 36, "", "White" },
        { "FamilM", 80, "В программе", "In program" },
        { "FamilW", 0, "Иванова", "Revaroa" },
        { "FamilW", 1, "", "Petrova" },
        { "FamilW", 2, "", "Sidorova" },
        { "FamilW", 3, "", "Smith" },
        { "FamilW", 5, "Ланьская", "Williams" },
        { "FamilW", 80, "В программе", "In program" },
        { "NameM", 79, "", "Xuili" },
        { "NameW", 79, "", "Koto" },
    };

    [Theory]
    [MemberData(nameof(TellingRows))]
    public void Telling_rows_read_as_written(string list, int entry, string rus, string eng)
    {
        var words = (CLWord[])typeof(CLNames).GetField(list)!.GetValue(names)!;
        Assert.Equal(eng, words[entry].ENG);
        // An empty Russian text in the row means that side is not compared, as for FamilM 36,
        // where just "White" is checked.
        if (rus != "")
        {
            Assert.Equal(rus, words[entry].RUS);
        }
    }

    [Fact]
    public void Family_names_of_women_differ_from_mens_only_in_the_first_three_english_entries()
    {
        // Entries 0 to 2 are left out because they may differ, as "Revaro" and "Revaroa" do at
        // entry 0. The loop takes in the fallback entry 80.
        for (var i = 3; i < 81; i++)
        {
            Assert.Equal(names.FamilM[i].ENG, names.FamilW[i].ENG);
        }
    }

    [Theory]
    [InlineData(1UL)]
    [InlineData(7UL)]
    [InlineData(123456789UL)]
    public void After_Restart_the_first_draw_is_used_as_drawn(ulong seed)
    {
        var (n, f) = Draw(seed);
        Game.Rnd.Reseed(seed);
        Assert.Equal(names.NameM[n].ENG + " " + names.FamilM[f].ENG, names.NextManName());
        Assert.True(names.Mans[n, f]);
        Assert.Equal(1, Marked(names.Mans));

        MainMenu.LANG = "RUS";
        // The same seed gives the same pair again, yet it is still free for women because their
        // marks are kept in a separate grid.
        Game.Rnd.Reseed(seed);
        Assert.Equal(names.NameW[n].RUS + " " + names.FamilW[f].RUS, names.NextWomanName());
        Assert.True(names.Womans[n, f]);
        Assert.Equal(1, Marked(names.Womans));
    }

    [Fact]
    public void A_repeated_draw_gets_another_free_pair_and_marks_it()
    {
        // Reseeding with one value before the calls makes the generator draw the same pair each
        // time, which forces the collision that the search has to resolve.
        const ulong seed = 42;
        var (n, f) = Draw(seed);
        Game.Rnd.Reseed(seed);
        var first = names.NextManName();
        Game.Rnd.Reseed(seed);
        var second = names.NextManName();
        Assert.NotEqual(first, second);
        Assert.Equal(2, Marked(names.Mans));
        Assert.True(names.Mans[n, f]);

        // A third time: a third pair.
        Game.Rnd.Reseed(seed);
        names.NextManName();
        Assert.Equal(3, Marked(names.Mans));
        Assert.Equal(0, Marked(names.Womans));
    }

    [Fact]
    public void Men_and_women_are_marked_apart()
    {
        const ulong seed = 5;
        var (n, f) = Draw(seed);
        Game.Rnd.Reseed(seed);
        names.NextManName();
        Game.Rnd.Reseed(seed);
        Assert.Equal(names.NameW[n].ENG + " " + names.FamilW[f].ENG, names.NextWomanName());
        Assert.True(names.Mans[n, f] && names.Womans[n, f]);
        Assert.Equal((1, 1), (Marked(names.Mans), Marked(names.Womans)));
    }

    /// <summary>
    /// Overwrites indices 0 to 79 and leaves row and column 80 alone. Pairs in the exception list
    /// are set free even if they were taken before, and with no exceptions the whole range is
    /// taken.
    /// </summary>
    private static void MarkAll(bool[,] grid, params (int N, int F)[] except)
    {
        for (var n = 0; n < 80; n++)
        {
            for (var f = 0; f < 80; f++)
            {
                grid[n, f] = !except.Contains((n, f));
            }
        }
    }

    [Theory]
    [InlineData("ENG", "Bugs In program")]
    [InlineData("RUS", "Бага В программе")]
    public void With_every_pair_taken_the_fallback_is_given(string language, string fallback)
    {
        MainMenu.LANG = language;
        MarkAll(names.Womans);
        Assert.Equal(fallback, names.NextWomanName());
        // Asking twice shows that handing out the fallback does not use it up.
        Assert.Equal(fallback, names.NextWomanName());
        MarkAll(names.Mans);
        Assert.Equal(fallback, names.NextManName());
    }

    /// <summary>
    /// The free pairs include the corners of the range, where a search that wraps is easiest to get
    /// wrong, and five seeds start it from different places. The second call must give the
    /// fallback, which shows that the last pair was marked when handed out.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(79, 79)]
    [InlineData(0, 79)]
    [InlineData(79, 0)]
    [InlineData(37, 5)]
    [InlineData(12, 64)]
    public void With_one_pair_left_that_pair_is_found(int freeN, int freeF)
    {
        for (ulong seed = 1; seed <= 5; seed++)
        {
            names.Restart();
            MarkAll(names.Mans, (freeN, freeF));
            Game.Rnd.Reseed(seed);
            Assert.Equal(names.NameM[freeN].ENG + " " + names.FamilM[freeF].ENG, names.NextManName());
            Assert.True(names.Mans[freeN, freeF]);
            Assert.Equal("Bugs In program", names.NextManName());
        }
    }

    /// <summary>
    /// There are 80 × 80 = 6400 ordinary pairs. If a pair were repeated or the fallback came early
    /// within 6400 calls, some cell would remain unmarked and the grid check would fail.
    /// </summary>
    [Fact]
    public void Every_pair_is_handed_out_once_before_the_fallback()
    {
        var seen = new HashSet<(int, int)>();
        for (var i = 0; i < 6400; i++)
        {
            names.NextWomanName();
        }
        for (var n = 0; n < 80; n++)
        {
            for (var f = 0; f < 80; f++)
            {
                Assert.True(names.Womans[n, f]);
                seen.Add((n, f));
            }
        }
        Assert.Equal(6400, seen.Count);
        Assert.Equal(0, Marked(names.Mans));
        Assert.Equal("Bugs In program", names.NextWomanName());
        Assert.Equal(0, Marked(names.Mans));

        names.Restart();
        Assert.Equal((0, 0), (Marked(names.Mans), Marked(names.Womans)));
    }

    [Fact]
    public void Pairs_freed_by_hand_are_found_again()
    {
        // Fill the grid through the generator, then free a few pairs directly: the search must
        // still find each of them rather than trust what it counted while handing them out.
        for (var i = 0; i < 6400; i++)
        {
            names.NextManName();
        }
        (int, int)[] freed = [(3, 4), (3, 70), (79, 0)];
        foreach (var (n, f) in freed)
        {
            names.Mans[n, f] = false;
        }
        // The order in which the freed pairs come back depends on the draws, so the names are
        // compared as a set.
        var got = new HashSet<string>();
        for (var i = 0; i < freed.Length; i++)
        {
            got.Add(names.NextManName());
        }
        Assert.Equal(freed.Select(p => names.NameM[p.Item1].ENG + " " + names.FamilM[p.Item2].ENG).ToHashSet(), got);
        // Getting the fallback now shows that the three pairs were marked again as they were
        // handed out.
        Assert.Equal("Bugs In program", names.NextManName());
    }
}
