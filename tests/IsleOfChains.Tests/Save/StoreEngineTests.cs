/*
 * Checks that SQLite stays hidden behind the key-value store: the game's assembly has no reference
 * to it, a failed open surfaces as an IOException, and a store preloaded in advance answers like
 * one read on demand. Each storage test works on a real save file in its own temporary folder, and
 * opens further stores on the same path to compare them or to prepare the file.
 */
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

        // The constructor above stands outside the recorded call, so the error is expected from
        // the write and not from creating the store.
        var e = Record.Exception(() => s.Write(w => w.SetInt("G1", 2)));

        var io = Assert.IsType<IOException>(e);
        Assert.IsType<SqliteException>(io.InnerException);
        // The folder still blocks the path here, yet the failed write has left nothing behind that
        // counts as an entry.
        Assert.True(s.IsEmpty);
        // With the obstacle gone the same store object must open the file afresh, so the earlier
        // failure may not be remembered.
        Directory.Delete(path);
        s.Write(w => w.SetInt("G1", 3));
        Assert.Equal(3, s.GetInt("G1", 0));
    }

    [Theory]
    [InlineData("good")]
    [InlineData("damaged")]
    [InlineData("none")]
    public void A_store_read_ahead_on_a_worker_answers_as_one_read_at_first_use(string file)
    {
        var path = folder.File(SqliteKeyValueStore.FileName);
        if (file != "none")
        {
            // The using is scoped to this block, so the store is closed before the file's bytes
            // are read and overwritten below.
            using var first = new SqliteKeyValueStore(path);
            first.Write(w =>
            {
                w.SetInt("G1", 7);
                w.SetString("GC_0_11", "Вера");
            });
        }
        if (file == "damaged")
        {
            var bytes = File.ReadAllBytes(path);
            // The first 100 bytes of an SQLite database are its header; without it the file is no
            // longer recognised as a database.
            Array.Fill(bytes, (byte)0x5A, 0, 100);
            File.WriteAllBytes(path, bytes);
        }

        using var ahead = new SqliteKeyValueStore(path);
        ahead.Preload();
        using var plain = new SqliteKeyValueStore(path);

        // Folds three reads, or the damage error, into one string, so both stores can be compared
        // in a single assertion.
        string Outcome(IKeyValueStore s)
        {
            try
            {
                return s.GetInt("G1", 0) + " " + s.GetString("GC_0_11", "-") + " " + s.IsEmpty;
            }
            catch (StoreDamagedException)
            {
                return "damaged";
            }
        }
        var expected = Outcome(plain);
        Assert.Equal(expected, Outcome(ahead));
        // Pins the outcome itself, as two stores that were wrong in the same way would still
        // agree. With no file the reads give their defaults, 0 and "-", and the store is empty.
        Assert.Equal(file switch { "good" => "7 Вера False", "damaged" => "damaged", _ => "0 - True" }, expected);
        // A write after the read ahead goes through as after any read.
        if (file != "damaged")
        {
            ahead.Write(w => w.SetInt("G1", 8));
            Assert.Equal(8, ahead.GetInt("G1", 0));
        }
    }
}
