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
    /// <summary>
    /// Above every key the game can write (3,480,376 for the largest island, 20,000 characters
    /// holding goods at every level, and its chronicle); a store claiming more is not ours.
    /// </summary>
    public const int MaxEntries = 4_000_000;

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
    // A write into an empty map appends its entries without looking them up; they are indexed
    // (a key written twice folded into its first entry, as a lookup would have) before anything
    // reads the map or the write ends. A fresh store's first save of a big island pays one
    // pass over its entries instead of a lookup and a link per entry.
    private bool appending;
    private int keysVersion;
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

    /// <summary>A map of decoded entries: the arrays are taken over, the index is built here.</summary>
    internal KeyValueMap(char[] AKeys, int AKeysUsed, int[] AStarts, int[] ALengths, int[] AValues, bool[] AIsText, List<string> ATexts, int ACount)
    {
        keys = AKeys;
        keysUsed = AKeysUsed;
        starts = AStarts;
        lengths = ALengths;
        values = AValues;
        isText = AIsText;
        texts = ATexts;
        count = ACount;
        hashes = new int[starts.Length];
        nexts = new int[starts.Length];
        buckets = new int[PowerOfTwoAtLeast(starts.Length)];
        var mask = buckets.Length - 1;
        for (var k = 0; k < count; k++)
        {
            // Should a damaged block hold a key twice, the later entry heads its chain and wins,
            // now and after every later save: looking for the key first would cost a third of a load.
            var h = Hash(keys.AsSpan(starts[k], lengths[k]));
            hashes[k] = h;
            nexts[k] = buckets[h & mask];
            buckets[h & mask] = k + 1;
        }
    }

    public int Count
    {
        get
        {
            Index();
            return count;
        }
    }

    /// <summary>Changes whenever a key is added or taken away: equal versions of one map mean the same keys in the same order.</summary>
    internal int KeysVersion => keysVersion;

    // The entries' fields for the encoder, indexed first.
    internal ReadOnlySpan<int> RawValues
    {
        get
        {
            Index();
            return values.AsSpan(0, count);
        }
    }

    internal ReadOnlySpan<bool> RawIsText
    {
        get
        {
            Index();
            return isText.AsSpan(0, count);
        }
    }

    internal List<string> Texts => texts;

    /// <summary>
    /// A save begins: into an empty map its entries are appended without lookups until
    /// <see cref="EndWrite"/> (or the first read) indexes them.
    /// </summary>
    public void BeginWrite() => appending = count == 0;

    /// <summary>The save has ended: every entry is indexed.</summary>
    public void EndWrite() => Index();

    /// <summary>All keys one after the other, in the order of the entries.</summary>
    internal ReadOnlySpan<char> AllKeys
    {
        get
        {
            Index();
            return keys.AsSpan(0, keysUsed);
        }
    }

    public int GetInt(ReadOnlySpan<char> AKey, int ADefault)
    {
        Index();
        var k = Find(AKey, out _);
        return k >= 0 && !isText[k] ? values[k] : ADefault;
    }

    public string GetString(ReadOnlySpan<char> AKey, string ADefault)
    {
        Index();
        var k = Find(AKey, out _);
        return k >= 0 && isText[k] ? texts[values[k]] : ADefault;
    }

    public bool HasKey(ReadOnlySpan<char> AKey)
    {
        Index();
        return Find(AKey, out _) >= 0;
    }

    public void SetInt(ReadOnlySpan<char> AKey, int AValue)
    {
        if (appending)
        {
            Add(AKey, 0, AValue, false);
            return;
        }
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
        if (appending)
        {
            texts.Add(AValue);
            Add(AKey, 0, texts.Count - 1, true);
            return;
        }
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
    public ReadOnlySpan<char> KeyAt(int k)
    {
        Index();
        return keys.AsSpan(starts[k], lengths[k]);
    }

    // Links the appended entries into the buckets, oldest first; a key appended twice keeps its
    // first place and takes its last value, and the later entries are taken out.
    private void Index()
    {
        if (!appending)
        {
            return;
        }
        appending = false;
        keysVersion++;
        // The hashes first, then the links in a tight loop of its own: the lookups of one entry
        // do not wait for the last one's, so the processor has many in flight at once.
        for (var k = 0; k < count; k++)
        {
            hashes[k] = Hash(keys.AsSpan(starts[k], lengths[k]));
        }
        Array.Clear(buckets);
        var mask = buckets.Length - 1;
        var twice = false;
        for (var k = 0; k < count; k++)
        {
            var h = hashes[k];
            var b = h & mask;
            var j = buckets[b] - 1;
            while (j >= 0 && hashes[j] != h)
            {
                j = nexts[j] - 1;
            }
            if (j >= 0 && Twice(k, j, h))
            {
                twice = true;
                continue;
            }
            nexts[k] = buckets[b];
            buckets[b] = k + 1;
        }
        if (twice)
        {
            Compact();
        }
        next = 0;
    }

    // Entry k, appended after j with the same hash: when their keys are equal too (or those of a
    // later entry in the chain), k's value goes to the first and k is marked to be taken out.
    private bool Twice(int k, int j, int h)
    {
        var key = keys.AsSpan(starts[k], lengths[k]);
        for (; j >= 0; j = nexts[j] - 1)
        {
            if (hashes[j] == h && key.SequenceEqual(keys.AsSpan(starts[j], lengths[j])))
            {
                values[j] = values[k];
                isText[j] = isText[k];
                lengths[k] = -1;
                return true;
            }
        }
        return false;
    }

    // Takes out the entries Index marked (length −1), keeping the order of the rest.
    private void Compact()
    {
        var kept = 0;
        var used = 0;
        for (var k = 0; k < count; k++)
        {
            if (lengths[k] < 0)
            {
                continue;
            }
            keys.AsSpan(starts[k], lengths[k]).CopyTo(keys.AsSpan(used));
            starts[kept] = used;
            lengths[kept] = lengths[k];
            hashes[kept] = hashes[k];
            values[kept] = values[k];
            isText[kept] = isText[k];
            used += lengths[k];
            kept++;
        }
        count = kept;
        keysUsed = used;
        Array.Clear(buckets);
        var mask = buckets.Length - 1;
        for (var k = 0; k < count; k++)
        {
            nexts[k] = buckets[hashes[k] & mask];
            buckets[hashes[k] & mask] = k + 1;
        }
    }

    /// <summary>The value of entry <paramref name="k"/>: a string, or null and the integer.</summary>
    public (int Int, string? Str) ValueAt(int k)
    {
        Index();
        return isText[k] ? (0, texts[values[k]]) : (values[k], null);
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
        keysVersion++;
        if (appending)
        {
            // Nothing was linked yet: the map was empty when the write began.
            appending = false;
            count = 0;
            keysUsed = 0;
            next = 0;
            Accept();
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
        starts[count] = keysUsed;
        lengths[count] = key.Length;
        values[count] = value;
        isText[count] = text;
        if (!appending)
        {
            var b = h & (buckets.Length - 1);
            hashes[count] = h;
            nexts[count] = buckets[b];
            buckets[b] = count + 1;
            keysVersion++;
        }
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

    public void Reserve(int AEntries)
    {
        // A quarter to spare, so the next save of a slightly larger game does not grow again.
        var n = Math.Min(AEntries + AEntries / 4, MaxEntries);
        if (AEntries > starts.Length)
        {
            Grow(n);
        }
        if (keys.Length < AEntries * 12)
        {
            Array.Resize(ref keys, n * 12);
        }
    }

    private void Grow() => Grow(starts.Length * 2);

    private void Grow(int n)
    {
        Array.Resize(ref starts, n);
        Array.Resize(ref lengths, n);
        Array.Resize(ref hashes, n);
        Array.Resize(ref nexts, n);
        Array.Resize(ref values, n);
        Array.Resize(ref isText, n);
        buckets = new int[PowerOfTwoAtLeast(n)];
        // Appended entries are linked by Index, all at once.
        for (var k = 0; k < (appending ? 0 : count); k++)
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
