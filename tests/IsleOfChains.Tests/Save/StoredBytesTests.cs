using IsleOfChains.Platform.Store;
using Microsoft.Data.Sqlite;

namespace IsleOfChains.Tests.Save;

/// <summary>
/// The store's quicker writes (a first save appended without lookups, a save of the same keys
/// encoding only its values) leave on disk the very bytes the plain writer made: every entry
/// looked up and set in turn, the whole map encoded.
/// </summary>
public sealed class StoredBytesTests
{
    [Fact]
    public void Every_save_of_a_changing_game_stores_the_bytes_of_the_plain_writer()
    {
        using var folder = new TempFolder();
        using var disk = SqliteKeyValueStore.InFolder(folder.Path);
        var plain = new PlainStore();

        void SaveBoth()
        {
            foreach (var store in new IKeyValueStore[] { disk, plain })
            {
                Game.Store = store;
                Game.SaveGame();
            }
            Assert.Equal(plain.Block(), StoredBlock(disk.FilePath));
        }

        // A first save into an empty store.
        var ge = SaveFixture.BuildGame(40);
        SaveBoth();
        // Values only: the same keys again, after room was made for a bigger game (a new block).
        disk.Reserve(200_000);
        ge.Characters[3].Money += 7;
        ge.Characters[5].Name = "Ёжик";
        Game.Shop.CountOres[2].Durality = 999;
        SaveBoth();
        // New keys (more goods held) and fewer (deaths): new entries go behind the old, none is removed.
        ge.Characters[2].MaxNumItem = 9;
        for (var i = 10; i < 20; i++)
        {
            ge.Characters[i].isDead = ge.Characters[i].isAbsDead = ge.Characters[i].isDeadSorted = true;
        }
        SaveBoth();
        SaveBoth();
        // A smaller game over the larger one's entries.
        ge = SaveFixture.BuildGame(12, AKeepStore: true);
        ge.Characters[1].Name = "Second game";
        SaveBoth();
    }

    [Fact]
    public void A_key_set_twice_in_a_first_write_keeps_its_first_place_and_last_value()
    {
        static void Write(IKeyValueWriter w)
        {
            w.SetInt("a", 1);
            w.SetString("b", "x");
            w.SetInt("a", 2);
            w.SetInt("c", 3);
            w.SetString("b", "y");
            w.SetInt("b", 4);
            w.SetString("d", "z");
        }
        var appended = new KeyValueMap();
        appended.BeginWrite();
        Write(appended);
        appended.EndWrite();
        var looked = new KeyValueMap();
        Write(looked);

        Assert.Equal(KeyValueCodec.Encode(looked), KeyValueCodec.Encode(appended));
        Assert.Equal((2, 4, 3, "z"), (appended.GetInt("a", 0), appended.GetInt("b", 0), appended.GetInt("c", 0), appended.GetString("d", "")));
        Assert.Equal(4, appended.Count);
    }

    private static byte[] StoredBlock(string path)
    {
        using var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT data FROM kv WHERE id = 1";
        return (byte[])cmd.ExecuteScalar()!;
    }

    // The writer as it was: each entry set on the map by lookup, the whole map encoded afresh.
    private sealed class PlainStore : IKeyValueStore
    {
        private readonly KeyValueMap map = new();

        public byte[] Block() => KeyValueCodec.Encode(map);

        public bool IsEmpty => map.Count == 0;

        public int GetInt(ReadOnlySpan<char> AKey, int ADefault) => map.GetInt(AKey, ADefault);

        public string GetString(ReadOnlySpan<char> AKey, string ADefault) => map.GetString(AKey, ADefault);

        public bool HasKey(ReadOnlySpan<char> AKey) => map.HasKey(AKey);

        public void Write(Action<IKeyValueWriter> ASave) => ASave(map);

        public string? SetAside() => null;

        public void Delete()
        {
        }

        public void Dispose()
        {
        }
    }
}
