using System.Globalization;
using IsleOfChains.Model;
using IsleOfChains.Ui;
using IsleOfChains.Text;

namespace IsleOfChains.Screens;

// Finding a character by part of a name, and jumping to a typed page.
public sealed partial class Stats
{
    // The names folded for searching, kept while the population and its names stay the same.
    private CCharacter[]? foldedFor;
    private string[] folded = [];
    private string[] foldedFrom = [];
    /// <summary>
    /// Looks for <paramref name="query"/> in the names (Cyrillic or Latin, any case) from where the
    /// player is: the selected row on (<paramref name="again"/>: after it, for Enter's next one),
    /// or with none selected the current page's first row on; wrapping round. A match opens its
    /// page and shows its values, as a tap on its row would. False when nothing matches.
    /// </summary>
    public bool Find(string query, bool again)
    {
        var q = Fold(query.Trim());
        if (q.Length == 0)
        {
            Hint("");
            return false;
        }
        var names = FoldedNames();
        var n = names.Length;
        var start = Selected < 0 ? (CurrentPage - 1) * StatsLayout.RowsPerPage : again ? Selected + 1 : Selected;
        for (var step = 0; step < n; step++)
        {
            var i = (start + step) % n;
            if (names[i].Contains(q, StringComparison.Ordinal))
            {
                Hint("");
                GoTo((i / StatsLayout.RowsPerPage) + 1);
                Show(i);
                return true;
            }
        }
        Hint(CLStatistic.Texts.NotFound.Str());
        return false;
    }

    /// <summary>Lower case with ё read as е, so a search needs neither the case nor the dots.</summary>
    public static string Fold(string s) => s.ToLowerInvariant().Replace('ё', 'е');

    private string[] FoldedNames()
    {
        var people = Game.GE?.Characters ?? [];
        var n = Population();
        if (!ReferenceEquals(foldedFor, people) || folded.Length != n)
        {
            foldedFor = people;
            folded = new string[n];
            foldedFrom = new string[n];
        }
        for (var i = 0; i < n; i++)
        {
            // A name is folded again only when it changed (the player names their character).
            if (!ReferenceEquals(foldedFrom[i], people[i].Name))
            {
                foldedFrom[i] = people[i].Name;
                folded[i] = Fold(people[i].Name);
            }
        }
        return folded;
    }

    // A page typed into the indicator: a number in range jumps there; anything else says what is wanted.
    private void TypedPage(string text, bool submitted)
    {
        var t = text.Trim();
        if (t.Length == 0)
        {
            Hint("");
            return;
        }
        if (int.TryParse(t, NumberStyles.None, CultureInfo.InvariantCulture, out var page) && page >= 1 && page <= PageCount)
        {
            Hint("");
            var typed = PageInput.Text;
            GoTo(page);
            // While typing the number stays as typed; Enter shows the page reached.
            PageInput.Text = submitted ? "" : typed;
            return;
        }
        Hint(CLStatistic.Texts.BadPage.Str() + PageCount.ToString(CultureInfo.InvariantCulture));
        if (submitted)
        {
            PageInput.Text = "";
        }
    }

    private void Hint(string text)
    {
        ObjStats.Get<Label>("StatHint").Text = text;
        var variant = ObjStats.Get<Label>("StatVariant");
        variant.Text = Game.VariantName() ?? "";
        variant.Visible = text.Length == 0 && variant.Text.Length > 0;
    }
}
