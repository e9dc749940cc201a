using IsleOfChains.Platform.Store;

namespace IsleOfChains.Tests.Save;

/// <summary>A file that reads but is found damaged when written to is set aside and a fresh one written.</summary>
public sealed class DamagedWriteTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose()
    {
        Game.Reset();
        folder.Dispose();
    }

    [Fact]
    public void A_write_into_damaged_free_pages_sets_the_file_aside_and_writes_a_fresh_one()
    {
        var path = folder.File(SqliteKeyValueStore.FileName);
        using (var s = new SqliteKeyValueStore(path))
        {
            s.Write(w => w.SetInt("k0", 7));
        }
        // Pages left free in the file, as an earlier larger save or another writer leaves them.
        using (var c = new Microsoft.Data.Sqlite.SqliteConnection("Data Source=" + path + ";Pooling=False"))
        {
            c.Open();
            using var cmd = c.CreateCommand();
            cmd.CommandText = "CREATE TABLE filler (x BLOB); INSERT INTO filler VALUES (zeroblob(400000)); DROP TABLE filler;";
            cmd.ExecuteNonQuery();
        }
        // Leave every entry readable but ruin the free-list trunk page.
        var bytes = File.ReadAllBytes(path);
        var pageSize = (bytes[16] << 8) | bytes[17];
        var trunk = (bytes[32] << 24) | (bytes[33] << 16) | (bytes[34] << 8) | bytes[35];
        Assert.True(trunk > 0, "no free page to damage");
        for (var b = 0; b < pageSize; b++)
        {
            bytes[((trunk - 1) * pageSize) + b] = 0xEE;
        }
        File.WriteAllBytes(path, bytes);

        var store = new SqliteKeyValueStore(path);
        Game.Store = store;
        Assert.Equal(7, store.GetInt("k0", -1));
        store.Write(w =>
        {
            for (var i = 0; i < 30_000; i++)
            {
                w.SetInt("n" + i, i);
            }
        });
        store.Dispose();

        Assert.True(File.Exists(path + ".damaged-1"));
        using var fresh = new SqliteKeyValueStore(path);
        Assert.Equal((29_999, -1), (fresh.GetInt("n29999", -1), fresh.GetInt("k0", -1)));
    }
}
