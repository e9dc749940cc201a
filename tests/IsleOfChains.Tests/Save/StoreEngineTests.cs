using IsleOfChains.Platform.Store;
using Microsoft.Data.Sqlite;

namespace IsleOfChains.Tests.Save;

/// <summary>The SQLite engine stays behind the store interface: the game sees only its own errors.</summary>
public sealed class StoreEngineTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_game_itself_references_no_storage_engine()
    {
        var names = typeof(Game).Assembly.GetReferencedAssemblies().Select(a => a.Name ?? "");
        Assert.DoesNotContain(names, n => n.Contains("Sqlite", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void A_save_file_that_cannot_be_opened_fails_the_write_as_an_IO_error_and_the_store_stays_usable()
    {
        // A folder where the file should be: SQLite cannot open it, whoever runs the test.
        var path = folder.File(SqliteKeyValueStore.FileName);
        Directory.CreateDirectory(path);
        using var s = new SqliteKeyValueStore(path);

        var e = Record.Exception(() => s.Write(w => w.SetInt("G1", 2)));

        var io = Assert.IsType<IOException>(e);
        Assert.IsType<SqliteException>(io.InnerException);
        Assert.True(s.IsEmpty);
        Directory.Delete(path);
        s.Write(w => w.SetInt("G1", 3));
        Assert.Equal(3, s.GetInt("G1", 0));
    }
}
