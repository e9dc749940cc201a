/*
 * Checks the seeded generator: the same seed repeats its draws, a range includes its start but not
 * its end, and the draws spread evenly. Sequence makes the draws for most tests, and fixed seeds
 * make each run repeat exactly.
 */
using IsleOfChains.Platform;

namespace IsleOfChains.Tests.Platform;

public sealed class GameRandomTests
{
    /// <summary>
    /// ToArray makes the draws at once; a lazy query would draw again, from a moved state, each
    /// time it was read.
    /// </summary>
    private static int[] Sequence(GameRandom r, int count, int a, int b) => Enumerable.Range(0, count).Select(_ => r.Range(a, b)).ToArray();

    [Theory]
    [InlineData(0UL)]
    [InlineData(1UL)]
    [InlineData(ulong.MaxValue)]
    public void A_seed_gives_the_same_sequence_again(ulong seed)
    {
        var first = Sequence(new GameRandom(seed), 200, 0, 1000);
        Assert.Equal(first, Sequence(new GameRandom(seed), 200, 0, 1000));

        var reseeded = new GameRandom(seed + 1);
        // One draw moves the state on, so Reseed has to discard that progress as well as the old
        // seed.
        reseeded.Range(0, 5);
        reseeded.Reseed(seed);
        Assert.Equal(first, Sequence(reseeded, 200, 0, 1000));

        Assert.NotEqual(first, Sequence(new GameRandom(seed + 1), 200, 0, 1000));
    }

    [Theory]
    [InlineData(0, 80)]
    [InlineData(0, 1)]
    [InlineData(0, 2)]
    [InlineData(-5, 3)]
    [InlineData(7, 10)]
    [InlineData(int.MinValue, int.MaxValue)]
    [InlineData(int.MaxValue - 3, int.MaxValue)]
    public void Draws_stay_in_the_half_open_range_and_reach_every_value_of_a_small_one(int a, int b)
    {
        var r = new GameRandom(99);
        var draws = Sequence(r, 5000, a, b);
        Assert.All(draws, v => Assert.InRange(v, a, b - 1));
        // The subtraction is done in long because int.MaxValue - int.MinValue wraps to -1 in int
        // and would pass as a small range.
        if ((long)b - a <= 80)
        {
            Assert.Equal((int)((long)b - a), draws.Distinct().Count());
        }
    }

    [Theory]
    [InlineData(4, 4)]
    [InlineData(0, 0)]
    [InlineData(10, 3)]
    [InlineData(-1, -7)]
    public void An_empty_range_gives_its_start(int a, int b)
    {
        var r = new GameRandom(3);
        Assert.All(Sequence(r, 20, a, b), v => Assert.Equal(a, v));
    }

    [Fact]
    public void An_empty_range_does_not_move_the_sequence()
    {
        var plain = new GameRandom(11);
        var withEmpty = new GameRandom(11);
        withEmpty.Range(5, 5);
        Assert.Equal(Sequence(plain, 50, 0, 100), Sequence(withEmpty, 50, 0, 100));
    }

    [Fact]
    public void Draws_spread_evenly()
    {
        var r = new GameRandom(2026);
        var counts = new int[10];
        for (var i = 0; i < 100_000; i++)
        {
            counts[r.Range(0, 10)]++;
        }
        // With 100,000 draws over ten values, 10,000 are expected for each, give or take five
        // percent.
        Assert.All(counts, c => Assert.InRange(c, 9_500, 10_500));
    }
}
