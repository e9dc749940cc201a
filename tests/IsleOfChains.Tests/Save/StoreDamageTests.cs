/*
 * Checks how the SQLite store and its block codec meet broken input. The file tests build a
 * damaged file in a temporary folder, open a store on it and check that reads throw
 * StoreDamagedException, while the old bytes move to a numbered file beside it. The codec tests
 * work in memory: they alter an encoded block, often seal it with a fresh checksum, and decode it.
 * In both, StoreDamagedException is the only failure accepted.
 */
using System.Buffers.Binary;
using IsleOfChains.Platform.Store;
using Microsoft.Data.Sqlite;

namespace IsleOfChains.Tests.Save;

/// <summary>Files and blocks that are not a whole store: they are reported, never crash, and are kept.</summary>
public sealed class StoreDamageTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Each name must have a branch in MakeDamaged. An unknown one would pass through its switch
    /// and leave no file at the path changed or cut, only a healthy store.
    /// </summary>
    public static TheoryData<string> DamagedFiles => ["text", "cut-header", "cut-middle", "foreign-db", "flipped-byte"];

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_reported_then_set_aside_whole(string AKind)
    {
        var path = folder.File("save.db");
        MakeDamaged(path, AKind);
        // Read before the store is opened, so the later comparison shows that neither the failed
        // reads nor the move changed a byte.
        var bytes = File.ReadAllBytes(path);
        using var s = new SqliteKeyValueStore(path);

        // The constructor stands outside the assertions, so opening a damaged file must succeed
        // and the first read must report it.
        Assert.Throws<StoreDamagedException>(() => s.GetInt("G1", 0));
        Assert.Throws<StoreDamagedException>(() => s.HasKey("G1"));

        var aside = s.SetAside();
        Assert.Equal(path + ".damaged-1", aside);
        Assert.False(File.Exists(path));
        Assert.Equal(bytes, File.ReadAllBytes(aside!));
        Assert.True(s.IsEmpty);
    }

    [Fact]
    public void A_write_over_a_damaged_file_sets_it_aside_first_and_never_overwrites_an_earlier_one()
    {
        var path = folder.File("save.db");
        // The name ending in 1 is already taken, so the file set aside by the write must get
        // number 2.
        File.WriteAllText(path + ".damaged-1", "an older damaged save");
        File.WriteAllText(path, "not a database at all");
        using var s = new SqliteKeyValueStore(path);

        s.Write(w => w.SetInt("G1", 50));

        Assert.Equal("an older damaged save", File.ReadAllText(path + ".damaged-1"));
        Assert.Equal("not a database at all", File.ReadAllText(path + ".damaged-2"));
        // A second store on the same path reads the value back, so it has to come from the file
        // and not from the first store's memory.
        using var again = new SqliteKeyValueStore(path);
        Assert.Equal(50, again.GetInt("G1", 0));
    }

    [Fact]
    public void An_empty_file_is_an_empty_store()
    {
        var path = folder.File("save.db");
        File.WriteAllBytes(path, []);
        using var s = new SqliteKeyValueStore(path);
        Assert.True(s.IsEmpty);
    }

    [Fact]
    public void Blocks_mutated_at_random_decode_or_are_refused_and_nothing_else()
    {
        var map = new KeyValueMap();
        for (var k = 0; k < 300; k++)
        {
            map.SetInt("GM_" + k + "_1_2", k - 150);
        }
        map.SetString("GC_0_11", "Вера");
        var good = KeyValueCodec.Encode(map);
        // The fixed seed repeats the same damage on each run, so a failing round can be
        // reproduced.
        var rnd = new Random(7);
        var decoded = 0;

        for (var round = 0; round < 3000; round++)
        {
            // The last 8 bytes are the checksum. They are dropped here and computed again after
            // the damage.
            var body = good.AsSpan(0, good.Length - 8).ToArray();
            // Every fifth round also cuts the body, possibly down to zero bytes, which is why the
            // loop below checks the length before it picks an index.
            var cut = round % 5 == 0 ? rnd.Next(0, body.Length) : body.Length;
            body = body[..cut];
            // One to three bytes are overwritten. A random byte may equal the old one, so a round
            // can leave the body unchanged and decode normally.
            for (var flips = rnd.Next(1, 4); flips > 0 && body.Length > 0; flips--)
            {
                body[rnd.Next(body.Length)] = (byte)rnd.Next(256);
            }
            // Sealed with a fresh checksum, so the parser itself meets the damage, not only the checksum.
            var block = new byte[body.Length + 8];
            body.CopyTo(block, 0);
            BinaryPrimitives.WriteUInt64LittleEndian(block.AsSpan(body.Length), KeyValueCodec.Checksum(body));
            try
            {
                var back = KeyValueCodec.Decode(block);
                Assert.InRange(back.Count, 0, 302);
                decoded++;
            }
            catch (StoreDamagedException)
            {
            }
        }
        // At least one round must decode and at least one must be refused, otherwise the damage
        // would be too weak or too strong to test both outcomes.
        Assert.InRange(decoded, 1, 2999);
    }

    [Fact]
    public void A_changed_byte_fails_the_checksum()
    {
        var map = new KeyValueMap();
        map.SetInt("G1", 100);
        var block = KeyValueCodec.Encode(map);
        // The checksum fills the last 8 bytes, so the tenth from the end lies in the body, and the
        // stored checksum no longer matches it.
        block[^10] ^= 1;
        var e = Assert.Throws<StoreDamagedException>(() => KeyValueCodec.Decode(block));
        Assert.Contains("checksum", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_block_claiming_more_entries_than_it_holds_is_refused_before_any_allocation()
    {
        var body = new byte[9];
        "IOKV"u8.CopyTo(body);
        body[4] = 1;
        // The count occupies bytes 5 to 8 and claims 4,294,967,295 entries, while the 9-byte body
        // ends right there with no entry at all.
        BinaryPrimitives.WriteUInt32LittleEndian(body.AsSpan(5), uint.MaxValue);
        var block = new byte[17];
        body.CopyTo(block, 0);
        BinaryPrimitives.WriteUInt64LittleEndian(block.AsSpan(9), KeyValueCodec.Checksum(body));
        Assert.Throws<StoreDamagedException>(() => KeyValueCodec.Decode(block));
    }

    private static void MakeDamaged(string path, string kind)
    {
        if (kind == "text")
        {
            File.WriteAllText(path, "Hello, I am a shopping list and not a saved game.\n");
            return;
        }
        if (kind == "foreign-db")
        {
            // Without pooling, disposing the connection closes the file, so the test can read and
            // move it.
            using var c = new SqliteConnection("Data Source=" + path + ";Pooling=False");
            c.Open();
            using var cmd = c.CreateCommand();
            cmd.CommandText = "CREATE TABLE notes (x TEXT); INSERT INTO notes VALUES ('mine')";
            cmd.ExecuteNonQuery();
            return;
        }
        // The store is disposed before its file is read, so the bytes are complete and the file is
        // free to be rewritten.
        using (var s = new SqliteKeyValueStore(path))
        {
            s.Write(w =>
            {
                for (var k = 0; k < 30_000; k++)
                {
                    w.SetInt("GM_" + k + "_3_4", k);
                }
            });
        }
        var bytes = File.ReadAllBytes(path);
        switch (kind)
        {
            case "cut-header":
                // An SQLite header is 100 bytes long, so 60 bytes leave it incomplete.
                File.WriteAllBytes(path, bytes[..60]);
                break;
            case "cut-middle":
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                break;
            case "flipped-byte":
                // XOR with a nonzero mask is certain to change the byte, and the file keeps its
                // length.
                bytes[bytes.Length / 2] ^= 0x40;
                File.WriteAllBytes(path, bytes);
                break;
        }
    }
}
