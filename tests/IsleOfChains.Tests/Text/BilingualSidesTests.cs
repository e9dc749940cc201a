using System.Reflection;
using IsleOfChains.Text;

namespace IsleOfChains.Tests.Text;

/// <summary>
/// Each side of every word of every table is in its own language: Cyrillic on the Russian side,
/// none on the English side, so a swapped pair or a word pasted into the wrong side shows.
/// </summary>
public sealed class BilingualSidesTests
{
    // Words that are the same code in both languages rather than text of either.
    private static readonly HashSet<string> NotText = ["CLMenu.Flag", "CLMenu.Lang"];

    public static TheoryData<string> Tables()
    {
        var data = new TheoryData<string>();
        foreach (var f in typeof(CLanguage).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            data.Add(f.Name);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void The_russian_side_is_cyrillic_and_the_english_side_is_not(string table)
    {
        Game.Reset();
        var words = Words(typeof(CLanguage).GetField(table)!.GetValue(Game.Lang)!).ToList();
        Assert.NotEmpty(words);
        var wrong = new List<string>();
        foreach (var (where, w) in words)
        {
            if (NotText.Contains(where))
            {
                continue;
            }
            if (HasLetters(w.RUS) && !w.RUS.Any(IsCyrillic))
            {
                wrong.Add($"{where}: Russian side \"{w.RUS}\"");
            }
            if (w.ENG.Any(IsCyrillic) || (HasLetters(w.RUS) && !HasLetters(w.ENG)))
            {
                wrong.Add($"{where}: English side \"{w.ENG}\"");
            }
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    private static bool IsCyrillic(char c) => c is >= '\u0400' and <= '\u04FF';

    private static bool HasLetters(string s) => s.Any(char.IsLetter);

    private static IEnumerable<(string Where, CLWord Word)> Words(object table)
    {
        foreach (var f in table.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var name = table.GetType().Name + "." + f.Name;
            switch (f.GetValue(table))
            {
                case CLWord w:
                    yield return (name, w);
                    break;
                case CLWord[] list:
                    for (var i = 0; i < list.Length; i++)
                    {
                        yield return ($"{name}[{i}]", list[i]);
                    }
                    break;
            }
        }
    }
}
