namespace IsleOfChains.Ui.Text;

/// <summary>
/// The characters the host's bundled font is loaded with: what a label can draw. A field that
/// takes typed text (a name) takes nothing else, so what is typed is what is shown.
/// </summary>
public static class FontGlyphs
{
    /// <summary>
    /// ASCII, Latin-1 and Latin Extended-A (the letters of most European names), Cyrillic, and the few
    /// symbols the screens draw. '?' is among them: a glyph the font lacks falls back to it.
    /// </summary>
    public static readonly IReadOnlyList<int> Codepoints = Build();

    private static readonly HashSet<int> Set = [.. Codepoints];

    /// <summary>Whether the font is loaded with <paramref name="codepoint"/>.</summary>
    public static bool Has(int codepoint) => Set.Contains(codepoint);

    private static List<int> Build()
    {
        var list = new List<int>();
        void Range(int from, int to)
        {
            for (var c = from; c <= to; c++)
            {
                list.Add(c);
            }
        }
        Range(32, 126);
        Range(0xA0, 0x17F);
        Range(0x400, 0x45F);
        list.AddRange([0x2013, 0x2014, 0x2212, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x2116, 0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2606, 0x2699, 0x266A, 0x2715, 0x2716, 0x2694]);
        return list;
    }
}
