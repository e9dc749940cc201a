using IsleOfChains.Flow;
using IsleOfChains.Platform.Store;
using IsleOfChains.SaveChild;

namespace IsleOfChains.Tests.Save;

/// <summary>The largest island's fullest save: 20,000 characters with goods at every level.</summary>
public sealed class LargestIslandSaveTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Twenty_thousand_characters_with_goods_at_every_level_store_and_load_whole(bool onDisk)
    {
        const int n = IslandVariant.MaxPopulation;
        using var folder = new TempFolder();
        LargeGame.Build(n);
        LargeGame.Mark(3);
        Game.Store = onDisk ? SqliteKeyValueStore.InFolder(folder.Path) : new MemoryKeyValueStore();

        Assert.True(Game.TrySaveGame(), Game.StoreFailure);
        // 46 fields, the held level and 12 lists × 10 levels a character, 148 game-wide entries, the
        // chronicle (34, 7 a death, 5 a tournament), 3 of the variant.
        Assert.Equal((n * 167) + 148 + 34 + ((n - 1) * 7) + (LargeGame.Tourments * 5) + 3, SaveFixture.Record(Game.SaveGame).Count);
        if (onDisk)
        {
            // Read back from the file, as a new run would; the block stays well inside what a load takes.
            Game.Store.Dispose();
            Assert.InRange(new FileInfo(folder.File(SqliteKeyValueStore.FileName)).Length, 1, 64L * 1024 * 1024);
            Game.Store = SqliteKeyValueStore.InFolder(folder.Path);
        }

        Assert.True(SaveFixture.Continue(), Game.LoadErrorReason);
        Assert.Equal(3, LargeGame.CheckWhole(n));
        Game.Store.Dispose();
        Game.Reset();
    }
}
