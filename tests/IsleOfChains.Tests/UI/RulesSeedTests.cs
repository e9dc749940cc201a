using IsleOfChains.Desktop;

namespace IsleOfChains.Tests.UI;

/// <summary>A launch without --seed plays a new island; a launch with one repeats it exactly.</summary>
public sealed class RulesSeedTests : IDisposable
{
    public void Dispose() => Game.Reset();

    [Fact]
    public void Launches_without_a_seed_draw_different_islands()
    {
        RulesSeed.Apply(null);
        var first = Draws();
        RulesSeed.Apply(null);
        var second = Draws();
        // Thirty-two draws of thirty bits each: equal only if the OS gave the same 64 bits twice.
        Assert.NotEqual(first, second);
        Assert.NotEqual(Draws(1), first);
    }

    [Theory]
    [InlineData(0UL)]
    [InlineData(1UL)]
    [InlineData(42UL)]
    public void A_launch_with_a_seed_repeats_exactly(ulong seed)
    {
        RulesSeed.Apply(seed);
        var launched = Draws();
        Assert.Equal(Draws(seed), launched);
    }

    private static int[] Draws(ulong? AReseed = null)
    {
        if (AReseed is { } s)
        {
            Game.Rnd.Reseed(s);
        }
        var draws = new int[32];
        for (var i = 0; i < draws.Length; i++)
        {
            draws[i] = Game.Rnd.Range(0, 1 << 30);
        }
        return draws;
    }
}
