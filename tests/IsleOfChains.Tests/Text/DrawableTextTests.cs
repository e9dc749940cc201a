/*
 * Checks that the font has a glyph for the characters used in the game's bilingual texts. AllTexts
 * resets the game, walks the tables by reflection and yields their strings together with the name
 * of the field that holds them. The test splits those strings into code points, asks FontGlyphs
 * about them and gathers the misses into one failure message.
 */
using System.Reflection;
using IsleOfChains.Text;
using IsleOfChains.Ui.Text;

namespace IsleOfChains.Tests.Text;

/// <summary>Every text the game shows is made of characters its font is loaded with: none reads as '?'.</summary>
public sealed class DrawableTextTests
{
    // The language root's tables, and every table of our own that keeps one copy in a static "Texts".
    private static IEnumerable<(string Where, string Text)> AllTexts()
    {
        Game.Reset();
        var tables = typeof(CLanguage).GetFields(BindingFlags.Public | BindingFlags.Instance).Select(f => f.GetValue(Game.Lang)!).ToList();
        // Types without a public static Texts field give null here and OfType drops the nulls, so
        // a new table in CLWord's namespace joins the check just by having such a field.
        tables.AddRange(typeof(CLWord).Assembly.GetTypes()
            .Where(t => t.Namespace == typeof(CLWord).Namespace)
            .Select(t => t.GetField("Texts", BindingFlags.Public | BindingFlags.Static)?.GetValue(null))
            .OfType<object>());
        foreach (var table in tables)
        {
            foreach (var f in table.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                var where = table.GetType().Name + "." + f.Name;
                // A field of another type falls through this switch unread, so a new kind of text
                // holder needs its own case.
                switch (f.GetValue(table))
                {
                    case CLWord w:
                        yield return (where, w.RUS);
                        yield return (where, w.ENG);
                        break;
                    case CLWord[] a:
                        foreach (var w in a)
                        {
                            yield return (where, w.RUS);
                            yield return (where, w.ENG);
                        }
                        break;
                    case CLCount c:
                        foreach (var s in (string[])[c.One, c.Few, c.Many, c.EngOne, c.EngMany])
                        {
                            yield return (where, s);
                        }
                        break;
                }
            }
        }
    }

    [Fact]
    public void Every_text_of_every_table_is_drawn_by_the_font()
    {
        // Runes are used instead of chars so that a surrogate pair is looked up as one code point.
        // The line break is exempt from the glyph check.
        var missing = AllTexts()
            .SelectMany(t => t.Text.EnumerateRunes().Where(r => r.Value != '\n' && !FontGlyphs.Has(r.Value)).Select(r => $"{t.Where}: U+{r.Value:X4} in \"{t.Text}\""))
            .Distinct()
            .ToList();
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }
}
