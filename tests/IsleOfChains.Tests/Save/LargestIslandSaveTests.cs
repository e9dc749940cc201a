using IsleOfChains.Flow;
using IsleOfChains.Platform.Store;
using IsleOfChains.SaveChild;

namespace IsleOfChains.Tests.Save;

/// <summary>The largest island's fullest save: 20,000 characters with goods at every level.</summary>
[Collection("Game")]
public sealed class LargestIslandSaveTests
{
    [Fact]
    public void Twenty_thousand_characters_with_goods_at_every_level_store_and_load_whole()
    {
        const int n = IslandVariant.MaxPopulation;
        LargeGame.Build(n);
        LargeGame.Mark(3);
        Game.Store = new MemoryKeyValueStore();

        Assert.True(Game.TrySaveGame(), Game.StoreFailure);
        // 46 fields, the held level and 12 lists × 10 levels a character, 148 game-wide entries, 3 of the variant.
        Assert.Equal((n * 167) + 148 + 3, ((MemoryKeyValueStore)Game.Store).Map.Count);

        Assert.True(SaveFixture.Continue(), Game.LoadErrorReason);
        Assert.Equal(3, LargeGame.CheckWhole(n));
        Game.Reset();
    }
}
