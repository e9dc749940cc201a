/*
 * Holds the in-memory and the SQLite store to the same behaviour, so that game code and tests can
 * swap one for the other. Theories run once per engine name, which Open turns into a store; writes
 * go through a callback that takes effect as a whole or not at all. The facts at the end cover
 * what only a file can show: entries surviving a reopen and the file appearing at the first write.
 */
using IsleOfChains.Platform.Store;

namespace IsleOfChains.Tests.Save;

/// <summary>The store's contract, the same for both engines.</summary>
public sealed class KeyValueStoreTests : IDisposable
{
    private readonly TempFolder folder = new();

    public static TheoryData<string> Engines => ["memory", "sqlite"];

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Engines))]
    public void Missing_keys_and_keys_of_the_other_kind_give_the_default(string AEngine)
    {
        // The store is disposed when the test method ends, before xUnit calls Dispose and the
        // folder with its file is removed.
        using var s = Open(AEngine);
        s.Write(w =>
        {
            w.SetInt("n", -7);
            w.SetString("t", "Ёлка");
        });

        Assert.Equal(-7, s.GetInt("n", 3));
        Assert.Equal("Ёлка", s.GetString("t", "x"));
        // A key of the other kind is neither converted nor an error: the number read as text and
        // the text read as a number both give the caller's default.
        Assert.Equal(3, s.GetInt("t", 3));
        Assert.Equal("x", s.GetString("n", "x"));
        Assert.Equal(5, s.GetInt("none", 5));
        Assert.True(s.HasKey("t"));
        Assert.False(s.HasKey("none"));
    }

    [Theory]
    [MemberData(nameof(Engines))]
    public void Making_room_ahead_keeps_every_entry_and_the_next_writes_whole(string AEngine)
    {
        using var s = Open(AEngine);
        s.Write(w =>
        {
            for (var i = 0; i < 100; i++)
            {
                w.SetInt("k" + i, i);
            }
        });
        // Reserving is only a hint about size: it must not drop the 100 entries already there or
        // limit what follows.
        s.Reserve(50_000);
        s.Write(w =>
        {
            w.Reserve(60_000);
            for (var i = 0; i < 40_000; i++)
            {
                // Negated values tell the second write from the first: k99 must read -99, not 99.
                w.SetInt("k" + i, -i);
            }
        });
        // A reserve far below the current 40,000 entries must not shrink the store.
        s.Reserve(10);

        Assert.Equal(-99, s.GetInt("k99", 0));
        Assert.Equal(-39_999, s.GetInt("k39999", 0));
        Assert.False(s.HasKey("k40000"));
    }

    [Theory]
    [MemberData(nameof(Engines))]
    public void Writing_overwrites_and_removes_nothing(string AEngine)
    {
        using var s = Open(AEngine);
        s.Write(w =>
        {
            w.SetInt("a", 1);
            w.SetInt("b", 2);
        });
        s.Write(w =>
        {
            w.SetString("a", "now text");
            // Within one write the last value wins, even when the key changes kind from text to
            // number.
            w.SetInt("a", int.MinValue);
            w.SetInt("c", int.MaxValue);
        });

        Assert.Equal((int.MinValue, 2, int.MaxValue), (s.GetInt("a", 0), s.GetInt("b", 0), s.GetInt("c", 0)));
    }

    [Theory]
    [MemberData(nameof(Engines))]
    public void A_write_that_throws_keeps_nothing_it_set(string AEngine)
    {
        using var s = Open(AEngine);
        s.Write(w =>
        {
            w.SetInt("kept", 1);
            w.SetString("name", "old");
        });

        Assert.Throws<InvalidOperationException>(() => s.Write(w =>
        {
            w.SetInt("kept", 2);
            w.SetString("name", "new");
            // Thousands of entries before the throw make sure that a long write is undone too,
            // from its first entry to its last.
            for (var k = 0; k < 5000; k++)
            {
                w.SetInt("new" + k, k);
            }
            throw new InvalidOperationException("cut off");
        }));

        Assert.Equal((1, "old"), (s.GetInt("kept", 0), s.GetString("name", "")));
        Assert.False(s.HasKey("new0"));
        Assert.False(s.HasKey("new4999"));
        // The store must stay usable after a failed write, and the next write must not bring back
        // leftovers of the failed one, which new8 would show.
        s.Write(w => w.SetInt("new7", 7));
        Assert.Equal(7, s.GetInt("new7", 0));
        Assert.False(s.HasKey("new8"));
    }

    [Fact]
    public void The_sqlite_store_keeps_its_entries_across_runs()
    {
        var path = folder.File("save.db");
        using (var s = new SqliteKeyValueStore(path))
        {
            Assert.True(s.IsEmpty);
            s.Write(w =>
            {
                for (var k = 0; k < 20_000; k++)
                {
                    w.SetInt("k" + k, k * 3);
                }
                w.SetString("name", "Вера");
                w.SetString("long", string.Concat(Enumerable.Repeat("Длинное имя ", 20_000)));
                // The empty string is a valid key, stored and found like any other.
                w.SetString("", "an empty key");
            });
        }
        // A second store on the same path, opened after the first is disposed, can only get its
        // entries from the file.
        using (var s = new SqliteKeyValueStore(path))
        {
            Assert.Equal(59_997, s.GetInt("k19999", 0));
            Assert.Equal("Вера", s.GetString("name", ""));
            Assert.Equal(string.Concat(Enumerable.Repeat("Длинное имя ", 20_000)), s.GetString("long", ""));
            Assert.Equal("an empty key", s.GetString("", ""));
            Assert.False(s.IsEmpty);
        }
    }

    [Fact]
    public void A_missing_file_is_an_empty_store_and_is_made_at_the_first_write()
    {
        var path = Path.Combine(folder.Path, "deeper", "still", "save.db");
        using var s = new SqliteKeyValueStore(path);

        Assert.True(s.IsEmpty);
        // Opening and asking IsEmpty must leave the disk alone; the first write makes the file and
        // both missing folders above it.
        Assert.False(File.Exists(path));
        s.Write(w => w.SetInt("x", 1));
        Assert.True(File.Exists(path));
    }

    private IKeyValueStore Open(string engine) =>
        engine == "memory" ? new MemoryKeyValueStore() : SqliteKeyValueStore.InFolder(folder.Path);
}
