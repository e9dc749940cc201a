namespace IsleOfChains.Platform.Store;

/// <summary>
/// The entries of a store held in memory. A hash table of our own: all keys live side by side
/// in one character array and the entry fields in parallel arrays of integers, so a save of
/// 300,000 entries allocates nothing per key, lookups take spans, the collector sees a handful
/// of arrays without references, and a lookup touches the small hash and chain arrays before
/// it touches a key. Hashing is randomised per process (as string's is), so a hostile save
/// cannot line its keys up in one bucket. A save writes, and a load reads, its keys in the same
/// order each time, so each lookup first tries the entry after the last one found: a
/// sequential walk that skips hashing altogether.
/// </summary>
public sealed class KeyValueMap : IKeyValueReader, IKeyValueWriter
{
    /// <summary>Far above every key the game can write (about 340,000); a store claiming more is not ours.</summary>
    public const int MaxEntries = 2_000_000;

    private char[] keys;
    private int keysUsed;
    private int count;
    private int[] starts;
    private int[] lengths;
    private int[] hashes;
    // Index + 1 of the next entry in the same bucket; 0 ends the chain.
    private int[] nexts;
    // The integer, or for a text its index in texts.
    private int[] values;
    private bool[] isText;
    // Index + 1 of the first entry of each bucket; the length is a power of two.
    private int[] buckets;
    private int next;
    private int changesFrom = -1;
    private List<(int Entry, int Value, bool IsText)>? overwritten;
    private readonly List<string> texts = [];

    public KeyValueMap(int ACapacity = 16)
    {
        var n = Math.Max(ACapacity, 16);
        keys = new char[n * 12];
        starts = new int[n];
        lengths = new int[n];
        hashes = new int[n];
        nexts = new int[n];
        values = new int[n];
        isText = new bool[n];
        buckets = new int[PowerOfTwoAtLeast(n)];
    }

    public int Count => count;

    public int GetInt(ReadOnlySpan<char> AKey, int ADefault)
    {
        var k = Find(AKey, out _);
        return k >= 0 && !isText[k] ? values[k] : ADefault;
    }

    public string GetString(ReadOnlySpan<char> AKey, string ADefault)
    {
        var k = Find(AKey, out _);
        return k >= 0 && isText[k] ? texts[values[k]] : ADefault;
    }

    public bool HasKey(ReadOnlySpan<char> AKey) => Find(AKey, out _) >= 0;

    public void SetInt(ReadOnlySpan<char> AKey, int AValue)
    {
        var k = Find(AKey, out var h);
        if (k < 0)
        {
            Add(AKey, h, AValue, false);
            return;
        }
        Keep(k);
        values[k] = AValue;
        isText[k] = false;
    }

    public void SetString(ReadOnlySpan<char> AKey, string AValue)
    {
        ArgumentNullException.ThrowIfNull(AValue);
        var k = Find(AKey, out var h);
        if (k < 0)
        {
            texts.Add(AValue);
            Add(AKey, h, texts.Count - 1, true);
            return;
        }
        Keep(k);
        if (isText[k] && overwritten == null)
        {
            texts[values[k]] = AValue;
            return;
        }
        // Under an undo log the old text must stay where the old value points.
        texts.Add(AValue);
        values[k] = texts.Count - 1;
        isText[k] = true;
    }

    /// <summary>The key of entry <paramref name="k"/> (0 ≤ k &lt; <see cref="Count"/>).</summary>
    public ReadOnlySpan<char> KeyAt(int k) => keys.AsSpan(starts[k], lengths[k]);

    /// <summary>The value of entry <paramref name="k"/>: a string, or null and the integer.</summary>
    public (int Int, string? Str) ValueAt(int k) => isText[k] ? (0, texts[values[k]]) : (values[k], null);

    /// <summary>
    /// Adds an entry while decoding, without looking for the key first: that search would cost a
    /// third of a load. Should a damaged block hold a key twice, the later entry heads its chain
    /// and wins, now and after every later save, so the map stays consistent.
    /// </summary>
    internal void AddDecoded(ReadOnlySpan<char> AKey, int AInt, string? AStr)
    {
        if (AStr != null)
        {
            texts.Add(AStr);
            AInt = texts.Count - 1;
        }
        Add(AKey, Hash(AKey), AInt, AStr != null);
    }

    /// <summary>From here on every change can be taken back by <see cref="Revert"/>, until <see cref="Accept"/>.</summary>
    public void BeginChanges()
    {
        changesFrom = count;
        overwritten = [];
    }

    public void Accept()
    {
        changesFrom = -1;
        overwritten = null;
    }

    public void Revert()
    {
        if (overwritten == null)
        {
            return;
        }
        for (var k = overwritten.Count - 1; k >= 0; k--)
        {
            var (entry, value, text) = overwritten[k];
            values[entry] = value;
            isText[entry] = text;
        }
        // Added entries sit at the head of their buckets, the newest first: unlink them newest first.
        for (var k = count - 1; k >= changesFrom; k--)
        {
            buckets[hashes[k] & (buckets.Length - 1)] = nexts[k];
        }
        if (changesFrom < count)
        {
            keysUsed = starts[changesFrom];
        }
        count = changesFrom;
        next = 0;
        Accept();
    }

    private void Keep(int k)
    {
        if (overwritten != null && k < changesFrom)
        {
            overwritten.Add((k, values[k], isText[k]));
        }
    }

    private void Add(ReadOnlySpan<char> key, int h, int value, bool text)
    {
        if (count >= MaxEntries)
        {
            throw new StoreDamagedException("The store would hold more entries than any saved game has.");
        }
        if (count == starts.Length)
        {
            Grow();
        }
        if (keysUsed + key.Length > keys.Length)
        {
            Array.Resize(ref keys, Math.Max(keys.Length * 2, keysUsed + key.Length));
        }
        key.CopyTo(keys.AsSpan(keysUsed));
        var b = h & (buckets.Length - 1);
        starts[count] = keysUsed;
        lengths[count] = key.Length;
        hashes[count] = h;
        nexts[count] = buckets[b];
        values[count] = value;
        isText[count] = text;
        buckets[b] = count + 1;
        keysUsed += key.Length;
        count++;
        next = count;
    }

    private int Find(ReadOnlySpan<char> key, out int h)
    {
        var guess = next;
        if (guess < count && key.SequenceEqual(keys.AsSpan(starts[guess], lengths[guess])))
        {
            next = guess + 1;
            h = hashes[guess];
            return guess;
        }
        h = Hash(key);
        var k = FindHashed(key, h);
        if (k >= 0)
        {
            next = k + 1;
        }
        return k;
    }

    private int FindHashed(ReadOnlySpan<char> key, int h)
    {
        for (var k = buckets[h & (buckets.Length - 1)] - 1; k >= 0; k = nexts[k] - 1)
        {
            if (hashes[k] == h && key.SequenceEqual(keys.AsSpan(starts[k], lengths[k])))
            {
                return k;
            }
        }
        return -1;
    }

    private void Grow()
    {
        var n = starts.Length * 2;
        Array.Resize(ref starts, n);
        Array.Resize(ref lengths, n);
        Array.Resize(ref hashes, n);
        Array.Resize(ref nexts, n);
        Array.Resize(ref values, n);
        Array.Resize(ref isText, n);
        buckets = new int[PowerOfTwoAtLeast(n)];
        for (var k = 0; k < count; k++)
        {
            var b = hashes[k] & (buckets.Length - 1);
            nexts[k] = buckets[b];
            buckets[b] = k + 1;
        }
    }

    private static int Hash(ReadOnlySpan<char> key) => string.GetHashCode(key);

    private static int PowerOfTwoAtLeast(int n)
    {
        var p = 16;
        while (p < n)
        {
            p <<= 1;
        }
        return p;
    }
}
