namespace IsleOfChains.Flow;

/// <summary>
/// The keys of the saved game. Integers inside a key are plain decimal without leading zeros.
/// Built straight into the string, as a big game asks for some 340,000 of them per save.
/// </summary>
public static class SaveKeys
{
    /// <summary>Room for any key of the game.</summary>
    public const int MaxLength = 32;

    /// <summary>"GC_"i"_"f: field f of character i.</summary>
    public static string Character(int i, int f) => Build("GC_", i, f, -1);

    /// <summary>"GM_"i"_0": the character's highest item level held.</summary>
    public static string MaxNumItem(int i) => Build("GM_", i, 0, -1);

    /// <summary>"GM_"i"_"t"_"l: the character's goods of list t at level l.</summary>
    public static string Goods(int i, int t, int l) => Build("GM_", i, t, l);

    /// <summary>"GB"n"_": the highest opened level of catalogue list n.</summary>
    public static string Catalogue(int n) => Build("GB", n, -1, -1);

    /// <summary>"GS"t"_"l: the market's stock of list t at level l.</summary>
    public static string Market(int t, int l) => Build("GS", t, l, -1);

    /// <summary>The same keys written into <paramref name="ABuffer"/> (at least <see cref="MaxLength"/> long), without a string.</summary>
    public static ReadOnlySpan<char> Character(Span<char> ABuffer, int i, int f) => Fill(ABuffer, "GC_", i, f, -1);

    public static ReadOnlySpan<char> MaxNumItem(Span<char> ABuffer, int i) => Fill(ABuffer, "GM_", i, 0, -1);

    public static ReadOnlySpan<char> Goods(Span<char> ABuffer, int i, int t, int l) => Fill(ABuffer, "GM_", i, t, l);

    public static ReadOnlySpan<char> Market(Span<char> ABuffer, int t, int l) => Fill(ABuffer, "GS", t, l, -1);

    /// <summary>
    /// A key of the chronicle: <paramref name="APrefix"/>, k, "_", then f when f ≥ 0 ("CHD_12_4": field 4
    /// of death 12). Our own keys, beside the game's; an older save has none of them.
    /// </summary>
    public static ReadOnlySpan<char> Chronicle(Span<char> ABuffer, string APrefix, int k, int f) => Fill(ABuffer, APrefix, k, f, -1);

    private static string Build(string prefix, int a, int b, int c)
    {
        Span<char> buffer = stackalloc char[MaxLength];
        return Fill(buffer, prefix, a, b, c).ToString();
    }

    // prefix, a, "_", then b when present, then "_" and c when present (−1 for absent).
    private static ReadOnlySpan<char> Fill(Span<char> span, string prefix, int a, int b, int c)
    {
        prefix.AsSpan().CopyTo(span);
        var p = prefix.Length;
        p = Put(span, p, a);
        span[p++] = '_';
        if (b >= 0)
        {
            p = Put(span, p, b);
        }
        if (c >= 0)
        {
            span[p++] = '_';
            p = Put(span, p, c);
        }
        return span[..p];
    }

    private static int Digits(int v)
    {
        var n = 1;
        while (v >= 10)
        {
            v /= 10;
            n++;
        }
        return n;
    }

    private static int Put(Span<char> span, int p, int v)
    {
        var end = p + Digits(v);
        var q = end;
        do
        {
            span[--q] = (char)('0' + (v % 10));
            v /= 10;
        }
        while (v > 0);
        return end;
    }
}

/// <summary>The keys of a custom island's choice, written after the game-wide keys; absent in older saves.</summary>
public static class VariantKeys
{
    public const string Custom = "VC";
    public const string Difficulty = "VD";
    public const string Brutality = "VB";
}
