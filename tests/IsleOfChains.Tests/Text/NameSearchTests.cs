using IsleOfChains.Platform;
using IsleOfChains.Screens;
using IsleOfChains.Text;

namespace IsleOfChains.Tests.Text;

/// <summary>
/// Where the search for a free pair looks when the drawn pair is taken, at the edges of its
/// ranges: the first names wrap past 79 to 0 before the family names are tried, the family names
/// likewise, and entry 80 (the fallback) is never handed out while a drawn pair is free.
/// </summary>
public sealed class NameSearchTests
{
    private readonly CLNames names;

    public NameSearchTests()
    {
        Game.Reset();
        MainMenu.LANG = "ENG";
        names = Game.Lang.Names;
        names.Restart();
    }

    public static TheoryData<ulong> Seeds => [1UL, 2UL, 3UL, 17UL, 99UL];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_first_names_are_searched_up_to_79_and_round_to_just_below_the_drawn_one_first(ulong seed)
    {
        var (n, f) = Draw(seed);
        // Free: the last first name the search reaches with the drawn family name, and the first
        // family name it would try next with the drawn first name.
        var lastFirst = (n + 79) % 80;
        MarkAll((lastFirst, f), (n, (f + 1) % 80));

        Assert.Equal(Name(lastFirst, f), names.NextManName());
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_family_names_are_searched_next_up_to_79_and_round_to_just_below_the_drawn_one(ulong seed)
    {
        var (n, f) = Draw(seed);
        var lastFamily = (f + 79) % 80;
        // Free besides: a pair on neither line, which the search must leave for last.
        var other = ((n + 40) % 80, (f + 40) % 80);
        MarkAll((n, lastFamily), other);

        Assert.Equal(Name(n, lastFamily), names.NextManName());
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void No_entry_of_80_is_handed_out_while_a_drawn_pair_is_free(ulong seed)
    {
        var (n, f) = Draw(seed);
        // The lines of the drawn pair are full; the only free pairs off them lie next to entry 80.
        var corner = (n == 79 ? 78 : 79, f == 79 ? 78 : 79);
        MarkAll(corner);

        Assert.Equal(Name(corner.Item1, corner.Item2), names.NextManName());
        Assert.False(names.Mans[n, 80] || names.Mans[80, f] || names.Mans[80, 80]);
    }

    private (int N, int F) Draw(ulong seed)
    {
        var r = new GameRandom(seed);
        var n = r.Range(0, 80);
        var f = r.Range(0, 80);
        Game.Rnd.Reseed(seed);
        return (n, f);
    }

    private string Name(int n, int f) => names.NameM[n].ENG + " " + names.FamilM[f].ENG;

    private void MarkAll(params (int N, int F)[] except)
    {
        for (var n = 0; n < 80; n++)
        {
            for (var f = 0; f < 80; f++)
            {
                names.Mans[n, f] = !except.Contains((n, f));
            }
        }
    }
}
