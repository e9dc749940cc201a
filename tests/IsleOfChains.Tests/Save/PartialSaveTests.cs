/*
 * Checks how the game tells a damaged save from no save at all. A recorded save is replayed into a
 * memory store without its first keys, and loading it must fail as damaged and set it aside; a
 * store with only a foreign key must count as empty.
 */
using System.Globalization;
using IsleOfChains.Platform.Store;

namespace IsleOfChains.Tests.Save;

/// <summary>A store that holds a game in part is a damaged game, never "no game" to write over.</summary>
public sealed class PartialSaveTests : IDisposable
{
    public void Dispose() => Game.Reset();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(14)]
    [InlineData(40)]
    [InlineData(200)]
    public void A_save_missing_its_first_keys_is_offered_refused_as_damaged_and_set_aside(int AMissing)
    {
        SaveFixture.BuildGame(8);
        var written = SaveFixture.Record(Game.SaveGame);
        var store = new MemoryKeyValueStore();
        store.Write(w =>
        {
            // Skip drops keys in the order they were written, so the game-wide entries, which come
            // first, are the first to go.
            foreach (var (key, value) in written.Skip(AMissing))
            {
                // The recording marks a string by its quotes; they are cut off here, and a value
                // without them is stored as an int.
                if (value.StartsWith('"'))
                {
                    w.SetString(key, value[1..^1]);
                }
                else
                {
                    w.SetInt(key, int.Parse(value, CultureInfo.InvariantCulture));
                }
            }
        });
        Game.Store = store;

        Assert.True(Game.HasSavedGame());
        Assert.False(SaveFixture.Continue(8));
        Assert.Same(Game.SaveText.Damaged, Game.LoadError);
        Assert.Single(store.SetAsideMaps);
        // Once the damaged entries are set aside, the store offers no game.
        Assert.False(Game.HasSavedGame());
    }

    [Fact]
    public void Entries_that_are_no_part_of_a_game_are_no_game()
    {
        Game.Store.Write(w => w.SetInt("something else", 1));

        Assert.False(Game.HasSavedGame());
        Game.GE = new IsleOfChains.Flow.GameEngine(6);
        Assert.False(Game.LoadGame());
        Assert.Same(Game.SaveText.Missing, Game.LoadError);
    }
}
