using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace IsleOfChains.Platform.Store;

/// <summary>
/// Packs all entries of a store into one block of bytes and back. Layout: "IOKV", version 1,
/// the entry count; the byte length of every key (varints); all keys one after the other
/// (UTF-8); per entry a kind byte (0 integer, 1 string) and the value (integers as zig-zag
/// varints, texts as a varint length and UTF-8); last a 64-bit checksum of everything before it.
/// Keeping the keys together lets a load turn them into characters in one vectorised pass.
/// Decoding trusts nothing: every length is checked against what is left, so a damaged or
/// hostile block gives <see cref="StoreDamagedException"/>, never a crash or a huge allocation.
/// </summary>
public static class KeyValueCodec
{
    private const byte Version = 1;
    private const int HeaderSize = 9;
    private const int ChecksumSize = 8;
    private static readonly byte[] Magic = "IOKV"u8.ToArray();
    private static readonly UTF8Encoding Utf8 = new(false, true);

    /// <summary>
    /// What a block holds before its values: the header, the key lengths and the keys, which
    /// depend on the map's keys alone. Kept beside the block, it lets the next encoding of the
    /// same map with the same keys write the values only.
    /// </summary>
    public struct KeysPart
    {
        internal KeyValueMap? Map;
        internal int Version;
        internal int ValuesAt;
    }

    /// <summary>
    /// Packs <paramref name="AMap"/>; the block is the first <c>ALength</c> bytes of the array
    /// returned. <paramref name="AReuse"/> is written over instead of a new array (it grows if short).
    /// </summary>
    public static byte[] Encode(KeyValueMap AMap, out int ALength, byte[]? AReuse = null)
    {
        var none = default(KeysPart);
        return Encode(AMap, out ALength, AReuse, ref none);
    }

    /// <summary>
    /// As <see cref="Encode(KeyValueMap, out int, byte[])"/>; when <paramref name="AReuse"/> was
    /// last encoded from this map with the keys it has now (<paramref name="AKeys"/> says so), its
    /// keys are kept as they are and only the values are written again. The block is the same
    /// byte for byte as a whole encoding.
    /// </summary>
    public static byte[] Encode(KeyValueMap AMap, out int ALength, byte[]? AReuse, ref KeysPart AKeys)
    {
        var n = AMap.Count;
        ByteWriter w;
        if (AReuse != null && ReferenceEquals(AKeys.Map, AMap) && AKeys.Version == AMap.KeysVersion && AKeys.ValuesAt <= AReuse.Length)
        {
            w = new ByteWriter(AReuse, AKeys.ValuesAt);
        }
        else
        {
            var keys = AMap.AllKeys;
            var ascii = Ascii.IsValid(keys);
            var keyBytes = ascii ? keys.Length : Utf8.GetByteCount(keys);
            w = new ByteWriter(AReuse ?? new byte[HeaderSize + (n * 8) + keyBytes + ChecksumSize]);
            w.Bytes(Magic);
            w.Byte(Version);
            w.UInt32((uint)n);
            for (var k = 0; k < n; k++)
            {
                var key = AMap.KeyAt(k);
                w.VarUInt((uint)(ascii ? key.Length : Utf8.GetByteCount(key)));
            }
            w.Chars(keys, keyBytes, ascii);
            AKeys = new KeysPart { Map = AMap, Version = AMap.KeysVersion, ValuesAt = w.Length };
        }
        WriteValues(w, AMap);
        w.UInt64(Checksum(w.Written));
        ALength = w.Length;
        return w.Buffer;
    }

    // Per entry a kind byte and the value: integers as zig-zag varints (at most 5 bytes), texts
    // as a length and UTF-8.
    private static void WriteValues(ByteWriter w, KeyValueMap AMap)
    {
        var values = AMap.RawValues;
        var isText = AMap.RawIsText;
        var texts = AMap.Texts;
        w.Ensure(values.Length * 6);
        var buffer = w.Buffer;
        var at = w.Length;
        for (var k = 0; k < values.Length; k++)
        {
            if (isText[k])
            {
                w.Length = at;
                var str = texts[values[k]];
                var count = Utf8.GetByteCount(str);
                w.Byte(1);
                w.VarUInt((uint)count);
                w.Chars(str, count, false);
                // Room for the integers left, as the text may have grown the buffer.
                w.Ensure((values.Length - k) * 6);
                buffer = w.Buffer;
                at = w.Length;
                continue;
            }
            var i = values[k];
            var z = (uint)((i << 1) ^ (i >> 31));
            buffer[at++] = 0;
            while (z >= 0x80)
            {
                buffer[at++] = (byte)(z | 0x80);
                z >>= 7;
            }
            buffer[at++] = (byte)z;
        }
        w.Length = at;
    }

    public static byte[] Encode(KeyValueMap AMap) => Encode(AMap, out var n).AsSpan(0, n).ToArray();

    public static KeyValueMap Decode(ReadOnlySpan<byte> AData)
    {
        if (AData.Length < HeaderSize + ChecksumSize || !AData[..4].SequenceEqual(Magic))
        {
            throw new StoreDamagedException("The saved entries do not begin as they should.");
        }
        if (AData[4] != Version)
        {
            throw new StoreDamagedException("The saved entries are of an unknown version.");
        }
        var body = AData[..^ChecksumSize];
        if (Checksum(body) != BinaryPrimitives.ReadUInt64LittleEndian(AData[^ChecksumSize..]))
        {
            throw new StoreDamagedException("The saved entries fail their checksum.");
        }
        var count = BinaryPrimitives.ReadUInt32LittleEndian(AData[5..9]);
        // The smallest entry takes three bytes: its key's length, its kind, a one-byte value.
        if (count > (uint)(body.Length - HeaderSize) / 3 || count > KeyValueMap.MaxEntries)
        {
            throw new StoreDamagedException("The saved entries claim more than they hold.");
        }
        var n = (int)count;
        var r = new ByteReader(body[HeaderSize..]);

        var capacity = Math.Max(n, 16);
        var starts = new int[capacity];
        var lengths = new int[capacity];
        long total = 0;
        for (var k = 0; k < n; k++)
        {
            var len = r.VarUInt();
            total += len;
            if (total > r.Left)
            {
                throw new StoreDamagedException("The saved keys are longer than the block.");
            }
            lengths[k] = (int)len;
        }
        var keyBytes = r.Take((int)total);
        var keys = new char[Math.Max(total, 16)];
        if (Ascii.ToUtf16(keyBytes, keys, out _) == System.Buffers.OperationStatus.Done)
        {
            for (int k = 0, at = 0; k < n; k++)
            {
                starts[k] = at;
                at += lengths[k];
            }
        }
        else
        {
            // Some key is not ASCII: decode key by key, as its characters may be fewer than its bytes.
            int from = 0, at = 0;
            for (var k = 0; k < n; k++)
            {
                var chars = Chars(keyBytes.Slice(from, lengths[k]), keys.AsSpan(at));
                from += lengths[k];
                starts[k] = at;
                lengths[k] = chars;
                at += chars;
            }
            total = at;
        }

        var values = new int[capacity];
        var isText = new bool[capacity];
        var texts = new List<string>();
        for (var k = 0; k < n; k++)
        {
            var kind = r.Byte();
            if (kind == 0)
            {
                var z = r.VarUInt();
                values[k] = (int)(z >> 1) ^ -(int)(z & 1);
            }
            else if (kind == 1)
            {
                texts.Add(r.Text());
                values[k] = texts.Count - 1;
                isText[k] = true;
            }
            else
            {
                throw new StoreDamagedException("A saved entry is of an unknown kind.");
            }
        }
        if (!r.AtEnd)
        {
            throw new StoreDamagedException("The saved entries have bytes left over.");
        }
        return new KeyValueMap(keys, (int)total, starts, lengths, values, isText, texts, n);
    }

    private static int Chars(ReadOnlySpan<byte> utf8, Span<char> into)
    {
        try
        {
            return Utf8.GetChars(utf8, into);
        }
        catch (DecoderFallbackException e)
        {
            throw new StoreDamagedException("A saved key is not valid UTF-8.", e);
        }
    }

    /// <summary>A fast 64-bit multiply-xor hash; it guards against damage, not against forgery.</summary>
    internal static ulong Checksum(ReadOnlySpan<byte> AData)
    {
        const ulong prime = 0x9E3779B97F4A7C15UL;
        var h = 0xCBF29CE484222325UL ^ (ulong)AData.Length;
        var words = MemoryMarshal.Cast<byte, ulong>(AData);
        foreach (var word in words)
        {
            h = (h ^ word) * prime;
            h ^= h >> 29;
        }
        foreach (var b in AData[(words.Length * 8)..])
        {
            h = (h ^ b) * prime;
        }
        return h ^ (h >> 32);
    }

    private sealed class ByteWriter(byte[] start, int from = 0)
    {
        private byte[] buffer = start;
        private int length = from;

        public ReadOnlySpan<byte> Written => buffer.AsSpan(0, length);

        public byte[] Buffer => buffer;

        public int Length
        {
            get => length;
            set => length = value;
        }

        public void Byte(byte b)
        {
            Ensure(1);
            buffer[length++] = b;
        }

        public void Bytes(ReadOnlySpan<byte> bytes)
        {
            Ensure(bytes.Length);
            bytes.CopyTo(buffer.AsSpan(length));
            length += bytes.Length;
        }

        public void UInt32(uint v)
        {
            Ensure(4);
            BinaryPrimitives.WriteUInt32LittleEndian(buffer.AsSpan(length), v);
            length += 4;
        }

        public void UInt64(ulong v)
        {
            Ensure(8);
            BinaryPrimitives.WriteUInt64LittleEndian(buffer.AsSpan(length), v);
            length += 8;
        }

        public void VarUInt(uint v)
        {
            Ensure(5);
            while (v >= 0x80)
            {
                buffer[length++] = (byte)(v | 0x80);
                v >>= 7;
            }
            buffer[length++] = (byte)v;
        }

        public void Chars(ReadOnlySpan<char> s, int byteCount, bool ascii)
        {
            Ensure(byteCount);
            var into = buffer.AsSpan(length, byteCount);
            if (ascii)
            {
                Ascii.FromUtf16(s, into, out _);
            }
            else
            {
                Utf8.GetBytes(s, into);
            }
            length += byteCount;
        }

        public void Ensure(int more)
        {
            if (length + more > buffer.Length)
            {
                Array.Resize(ref buffer, Math.Max(buffer.Length * 2, length + more));
            }
        }
    }

    private ref struct ByteReader(ReadOnlySpan<byte> data)
    {
        private readonly ReadOnlySpan<byte> data = data;
        private int pos;

        public readonly bool AtEnd => pos == data.Length;

        public readonly int Left => data.Length - pos;

        public ReadOnlySpan<byte> Take(int n)
        {
            var taken = data.Slice(pos, n);
            pos += n;
            return taken;
        }

        public byte Byte()
        {
            if (pos >= data.Length)
            {
                throw Short();
            }
            return data[pos++];
        }

        public uint VarUInt()
        {
            uint v = 0;
            for (var shift = 0; shift < 35; shift += 7)
            {
                var b = Byte();
                v |= (uint)(b & 0x7F) << shift;
                if (b < 0x80)
                {
                    return v;
                }
            }
            throw new StoreDamagedException("A saved number is too long.");
        }

        public ReadOnlySpan<byte> Chunk()
        {
            var n = VarUInt();
            if (n > (uint)(data.Length - pos))
            {
                throw Short();
            }
            var bytes = data.Slice(pos, (int)n);
            pos += (int)n;
            return bytes;
        }

        public string Text()
        {
            var bytes = Chunk();
            try
            {
                return Utf8.GetString(bytes);
            }
            catch (DecoderFallbackException e)
            {
                throw new StoreDamagedException("A saved text is not valid UTF-8.", e);
            }
        }

        private static StoreDamagedException Short() => new("The saved entries end too soon.");
    }
}
