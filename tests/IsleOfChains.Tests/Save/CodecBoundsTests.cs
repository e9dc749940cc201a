/*
 * Tests the limits of the binary block that holds a store's entries, and two edges of the stores
 * themselves. The block tests forge their input with the two Block helpers: one lays out a header
 * and payload, the other appends a valid checksum, so that decoding gets as far as the check under
 * test. The remaining tests go through the SQLite store in a temporary folder and through the
 * memory store.
 */
using System.Buffers.Binary;
using IsleOfChains.Platform.Store;

namespace IsleOfChains.Tests.Save;

/// <summary>
/// The edges of the store's block: the most entries a block's size can hold and one more, bytes
/// after the last entry, the extreme integers through a file written and opened again, and the
/// memory store's guard against setting aside nothing.
/// </summary>
public sealed class CodecBoundsTests : IDisposable
{
    /// <summary>
    /// Part of the refusal's message, used to tell this refusal from any other decoding error.
    /// </summary>
    private const string Claim = "claim more than they hold";
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// With room 7 the payload is 21 bytes: a count of 7 fits, while 8 would need 24 and must be
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(100)]
    public void A_block_may_claim_as_many_entries_as_three_bytes_each_fill_and_not_one_more(int room)
    {
        // Payload of 3 × room zero bytes: room empty keys, each an integer 0.
        var payload = new byte[3 * room];

        // Decoding may still fail here for some other reason; the test only rules out the
        // complaint about the count.
        var fits = Record.Exception(() => KeyValueCodec.Decode(Block((uint)room, payload)));
        var over = Assert.Throws<StoreDamagedException>(() => KeyValueCodec.Decode(Block((uint)room + 1, payload)));

        Assert.DoesNotContain(Claim, fits?.Message ?? "", StringComparison.Ordinal);
        Assert.Contains(Claim, over.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_block_with_bytes_after_its_last_entry_is_refused()
    {
        var map = new KeyValueMap();
        map.SetInt("G1", 100);
        map.SetString("name", "Вера");
        var good = KeyValueCodec.Encode(map);
        // Drops the 8 checksum bytes so the body can be extended and sealed again.
        var body = good[..^8];
        // Shows that a resealed body decodes, so the refusal below comes from the extra byte and
        // not from the helper.
        Assert.Equal(100, KeyValueCodec.Decode(Block(body)).GetInt("G1", 0));

        var e = Assert.Throws<StoreDamagedException>(() => KeyValueCodec.Decode(Block([.. body, 0])));
        Assert.Contains("left over", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_extreme_integers_come_back_from_the_file()
    {
        int[] values = [int.MinValue, int.MinValue + 1, -65, -64, -1, 0, 1, 63, 64, 127, 128, int.MaxValue - 1, int.MaxValue];
        var path = folder.File(SqliteKeyValueStore.FileName);
        // The block disposes the first store before the second opens the same file.
        using (var s = new SqliteKeyValueStore(path))
        {
            s.Write(w =>
            {
                for (var i = 0; i < values.Length; i++)
                {
                    w.SetInt("v" + i, values[i]);
                }
            });
        }

        using var again = new SqliteKeyValueStore(path);
        // The default 12345 is not among the values, so a lost key cannot pass for a stored 0.
        Assert.Equal(values, values.Select((_, i) => again.GetInt("v" + i, 12345)));
    }

    [Fact]
    public void The_memory_store_sets_aside_only_what_it_holds()
    {
        var s = new MemoryKeyValueStore();
        Assert.True(s.IsEmpty);
        Assert.Null(s.SetAside());
        Assert.Empty(s.SetAsideMaps);

        s.Write(w => w.SetInt("x", 1));
        Assert.False(s.IsEmpty);
        Assert.Equal("memory #1", s.SetAside());
        Assert.True(s.IsEmpty);
        // Setting aside an emptied store adds no second map, which Assert.Single confirms below.
        Assert.Null(s.SetAside());
        Assert.Equal(1, Assert.Single(s.SetAsideMaps).GetInt("x", 0));
    }

    /// <summary>
    /// Layout: four letters, a byte of 1, the count in four little-endian bytes, then the payload
    /// from offset 9. The count is written as given, even if the payload cannot hold it.
    /// </summary>
    private static byte[] Block(uint count, byte[] payload)
    {
        var body = new byte[9 + payload.Length];
        "IOKV"u8.CopyTo(body);
        body[4] = 1;
        BinaryPrimitives.WriteUInt32LittleEndian(body.AsSpan(5), count);
        payload.CopyTo(body, 9);
        return Block(body);
    }

    /// <summary>
    /// The checksum covers the whole body and follows it as eight little-endian bytes.
    /// </summary>
    private static byte[] Block(byte[] body)
    {
        var block = new byte[body.Length + 8];
        body.CopyTo(block, 0);
        BinaryPrimitives.WriteUInt64LittleEndian(block.AsSpan(body.Length), KeyValueCodec.Checksum(body));
        return block;
    }
}
