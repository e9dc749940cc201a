using System.Globalization;
using IsleOfChains.Combat;
using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Text;

namespace IsleOfChains.Screens;

/// <summary>
/// The lines a message box adds under its text to say what happened and what comes next: a battle's
/// prize, round and wear; whom the evening arena pairs the player with and for what; a tournament's dead.
/// </summary>
public static class ResultTexts
{
    /// <summary>The most names a box lists before it counts the rest.</summary>
    public const int MaxNames = 4;

    /// <summary>What the result box of <paramref name="o"/> adds to "You won!" or "You lost!".</summary>
    public static string Battle(BattleOutcome o)
    {
        var t = CLResults.Texts;
        var lines = new List<string>();
        if (o.Won && o.Artefact >= 0)
        {
            lines.Add(F(t.Prize, Game.Lang.Resource.Art[o.Artefact].Str()));
        }
        if (o.TookGoods || (o.Won && o.Format == TypeOfTourment.OneToOnePrice))
        {
            lines.Add(F(t.TookAll, o.Foes.Count > 0 ? o.Foes[0] : "?", t.Coins.Str(o.Money)));
        }
        else if (o.Money > 0)
        {
            lines.Add(o.Won ? F(t.Prize, t.Coins.Str(o.Money)) : F(t.ArenaLost, t.Coins.Str(o.Money)));
        }
        if (!o.Won && o.WinType == BattleKinds.Grotto)
        {
            lines.Add(t.CaveLost.Str());
        }
        if (o.FirstOfTwo)
        {
            lines.Add((o.Won ? t.Through : t.FirstLost).Str());
        }
        else if (o.Won && o.Deadly && o.WinType == BattleKinds.Champ)
        {
            lines.Add(t.Survived.Str());
        }
        foreach (var w in o.Worn)
        {
            var name = ShopKind.Of(w.Kind)!.Name(w.Level).Str();
            lines.Add(w.Broke ? F(t.Broke, name) : F(t.Worn, name, N(w.Durality), N(w.Lost)));
        }
        return string.Join("\n", lines);
    }

    /// <summary>
    /// The evening arena's box before the fight: the other side, the player's side and the purse.
    /// Null when no battle of the player's waits.
    /// </summary>
    public static string? Arena()
    {
        if (Game.Battle is not { } b)
        {
            return null;
        }
        var t = CLResults.Texts;
        var foes = Names(b, 3, 6);
        var allies = Names(b, 1, 3);
        var lines = new List<string>();
        if (foes.Count > 0)
        {
            lines.Add(F(foes.Count == 1 ? t.Opponent : t.Opponents, string.Join(", ", foes)));
        }
        if (allies.Count > 0)
        {
            lines.Add(F(t.Allies, string.Join(", ", allies)));
        }
        var price = Game.Shop.GetCurrentPrice();
        lines.Add(F(t.ArenaPurse, t.Coins.Str(2 * price), t.Coins.Str(price)));
        return string.Join("\n", lines);
    }

    /// <summary>The end of a tournament: how many of those who fought died, and whom of them the player had fought.</summary>
    public static string TourmentEnd(CChronicle c)
    {
        var t = CLResults.Texts;
        if (c.Tourments.Count == 0)
        {
            return "";
        }
        var last = c.Tourments[^1];
        if (last.Died == 0)
        {
            return t.TourmentNoneDied.Str();
        }
        var line = F(t.TourmentDead, N(last.Died), N(last.Fought));
        var known = c.Deaths
            .Where(d => !d.IsGamer && d.Day == last.Day && d.Format == last.Format && c.Foes.Contains(d.Name))
            .Select(d => d.Name)
            .Distinct()
            .ToList();
        return known.Count == 0 ? line : line + "\n" + F(t.KnownDead, Listed(known));
    }

    /// <summary>Up to <see cref="MaxNames"/> names, then how many more.</summary>
    public static string Listed(IReadOnlyList<string> names) =>
        names.Count <= MaxNames
            ? string.Join(", ", names)
            : string.Join(", ", names.Take(MaxNames)) + F(CLResults.Texts.AndMore, N(names.Count - MaxNames));

    private static List<string> Names(CBattle b, int from, int to)
    {
        var names = new List<string>();
        for (var i = from; i < to; i++)
        {
            if (b.Character[i] is { } c)
            {
                names.Add(c.Name);
            }
        }
        return names;
    }

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static string F(CLWord w, params object[] args) => string.Format(CultureInfo.InvariantCulture, w.Str(), args);
}
