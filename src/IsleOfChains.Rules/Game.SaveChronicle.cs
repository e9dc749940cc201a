using System.Globalization;
using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Platform.Store;

namespace IsleOfChains;

// The chronicle in the saved game, under keys of our own after the game's: "CH0" its version,
// "CHP_n_" the player's record, "CHD_" the number of deaths and "CHD_k_f" field f of death k,
// "CHT_" the number of tournaments and "CHT_t_f" field f of tournament t; from version 2 also
// "CHF_" the number of the people the player fought and "CHF_k_1" each name, and "CHY_" the number
// of days taken for the plots and "CHY_d_1" each day in one text (DayText). A save without "CH0"
// is older than the chronicle: it loads with an empty one; one of version 1 has no people and days.
public static partial class Game
{
    private const int ChronicleVersion = 2;
    private const int DeathFields = 7;
    private const int TourmentFields = 5;

    /// <summary>The entries of the player's record: deeds, crafted items, fights won, fights lost, money earned and spent, artefacts.</summary>
    private static int RecordEntries =>
        CChronicle.DeedKinds.Length + CChronicle.CraftKinds.Length + (2 * CChronicle.FightKinds.Length) + 3;

    /// <summary>The most entries a chronicle writes: room for <see cref="ReserveSaveRoom"/>.</summary>
    internal static int MaxChronicleEntries =>
        5 + RecordEntries + (CChronicle.MaxDeaths * DeathFields) + (CChronicle.MaxTourments * TourmentFields) + CChronicle.MaxFoes + CChronicle.MaxDays;

    private static int CountChronicleEntries(CChronicle c) =>
        5 + RecordEntries + (c.Deaths.Count * DeathFields) + (c.Tourments.Count * TourmentFields) + c.Foes.Count + c.Days.Count;

    // A finished game's chronicle is kept beside the save under the same keys behind a prefix.
    private static void WriteChronicle(IKeyValueWriter w, CChronicle c, string p = "")
    {
        Span<char> k = stackalloc char[SaveKeys.MaxLength];
        string hp = p + "CHP_", hd = p + "CHD_", ht = p + "CHT_";
        w.SetInt(p + "CH0", ChronicleVersion);
        var n = 1;
        foreach (var v in RecordValues(c))
        {
            w.SetInt(SaveKeys.Chronicle(k, hp, n++, -1), v);
        }
        w.SetInt(hd, c.Deaths.Count);
        for (var d = 0; d < c.Deaths.Count; d++)
        {
            var x = c.Deaths[d];
            w.SetString(SaveKeys.Chronicle(k, hd, d, 1), x.Name);
            w.SetInt(SaveKeys.Chronicle(k, hd, d, 2), SexToInt(x.Sex));
            w.SetInt(SaveKeys.Chronicle(k, hd, d, 3), BoolToInt(x.IsGamer));
            w.SetInt(SaveKeys.Chronicle(k, hd, d, 4), Math.Min(x.Day, SaveLimits.MaxDay));
            w.SetInt(SaveKeys.Chronicle(k, hd, d, 5), (int)x.How);
            w.SetInt(SaveKeys.Chronicle(k, hd, d, 6), TypeTourmentToInt(x.Format));
            w.SetInt(SaveKeys.Chronicle(k, hd, d, 7), x.Monster);
        }
        w.SetInt(ht, c.Tourments.Count);
        for (var t = 0; t < c.Tourments.Count; t++)
        {
            var x = c.Tourments[t];
            w.SetInt(SaveKeys.Chronicle(k, ht, t, 1), Math.Min(x.Day, SaveLimits.MaxDay));
            w.SetInt(SaveKeys.Chronicle(k, ht, t, 2), TypeTourmentToInt(x.Format));
            w.SetInt(SaveKeys.Chronicle(k, ht, t, 3), x.Fought);
            w.SetInt(SaveKeys.Chronicle(k, ht, t, 4), x.Died);
            w.SetInt(SaveKeys.Chronicle(k, ht, t, 5), (int)x.GamerResult);
        }
        string hf = p + "CHF_", hy = p + "CHY_";
        w.SetInt(hf, c.Foes.Count);
        for (var f = 0; f < c.Foes.Count; f++)
        {
            w.SetString(SaveKeys.Chronicle(k, hf, f, 1), c.Foes[f]);
        }
        w.SetInt(hy, c.Days.Count);
        for (var d = 0; d < c.Days.Count; d++)
        {
            w.SetString(SaveKeys.Chronicle(k, hy, d, 1), DayText(c.Days[d]));
        }
    }

    // A day as "day,survivors,money,attack,power,defence,resist,life;" then the market's lines
    // that hold stock, "line:stock" each, comma-separated: most lines are empty most of the game.
    private static string DayText(CChronicle.DayFigures d)
    {
        var inv = CultureInfo.InvariantCulture;
        var sb = new System.Text.StringBuilder();
        sb.AppendJoin(',', d.Day, d.Survivors, d.Money, d.Attack, d.Power, d.Defence, d.Resist, d.Life).Append(';');
        var first = true;
        for (var i = 0; i < d.Stock.Length; i++)
        {
            if (d.Stock[i] == 0)
            {
                continue;
            }
            if (!first)
            {
                sb.Append(',');
            }
            first = false;
            sb.Append(i.ToString(inv)).Append(':').Append(d.Stock[i].ToString(inv));
        }
        return sb.ToString();
    }

    private static CChronicle.DayFigures ReadDay(ReadOnlySpan<char> key, string text)
    {
        var parts = text.Split(';');
        var head = parts[0].Split(',');
        if (parts.Length != 2 || head.Length != 8)
        {
            throw Damaged(key, "the day \"" + text + "\"");
        }
        var v = new int[8];
        for (var i = 0; i < 8; i++)
        {
            // Battle values and stock can go below zero in play (debuffs, a line bought past its stock).
            if (!int.TryParse(head[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out v[i]) || (i < 3 && v[i] < 0) || v[i] > SaveLimits.MaxAmount || v[i] < -SaveLimits.MaxAmount)
            {
                throw Damaged(key, "the day \"" + text + "\"");
            }
        }
        var stock = new int[CChronicle.MarketLines];
        if (parts[1].Length > 0)
        {
            foreach (var entry in parts[1].Split(','))
            {
                var colon = entry.IndexOf(':');
                if (colon <= 0
                    || !int.TryParse(entry.AsSpan(0, colon), NumberStyles.None, CultureInfo.InvariantCulture, out var line) || line >= stock.Length
                    || !int.TryParse(entry.AsSpan(colon + 1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var held) || Math.Abs((long)held) > SaveLimits.MaxAmount)
                {
                    throw Damaged(key, "the day \"" + text + "\"");
                }
                stock[line] = held;
            }
        }
        return new CChronicle.DayFigures(Math.Min(v[0], SaveLimits.MaxDay), v[1], v[2], v[3], v[4], v[5], v[6], v[7], stock);
    }

    private static IEnumerable<int> RecordValues(CChronicle c) =>
        c.Deeds.Concat(c.Crafted).Concat(c.FightsWon).Concat(c.FightsLost).Append(c.MoneyEarned).Append(c.MoneySpent).Append(c.ArtefactsFound);

    // Checked as the game's keys are: a value no play makes refuses the save.
    private static CChronicle ReadChronicle(IKeyValueReader r, string p = "")
    {
        var c = new CChronicle();
        if (!r.HasKey(p + "CH0"))
        {
            return c;
        }
        string hp = p + "CHP_", hd = p + "CHD_", ht = p + "CHT_";
        var version = Checked(r, p + "CH0", 0, 1, ChronicleVersion);
        Span<char> k = stackalloc char[SaveKeys.MaxLength];
        var n = 1;
        foreach (var into in new[] { c.Deeds, c.Crafted, c.FightsWon, c.FightsLost })
        {
            for (var i = 0; i < into.Length; i++)
            {
                into[i] = Checked(r, SaveKeys.Chronicle(k, hp, n++, -1), 0, 0, SaveLimits.MaxAmount);
            }
        }
        c.MoneyEarned = Checked(r, SaveKeys.Chronicle(k, hp, n++, -1), 0, 0, SaveLimits.MaxAmount);
        c.MoneySpent = Checked(r, SaveKeys.Chronicle(k, hp, n++, -1), 0, 0, SaveLimits.MaxAmount);
        c.ArtefactsFound = Checked(r, SaveKeys.Chronicle(k, hp, n, -1), 0, 0, SaveLimits.MaxAmount);

        var deaths = Checked(r, hd, 0, 0, CChronicle.MaxDeaths);
        for (var d = 0; d < deaths; d++)
        {
            var name = r.GetString(SaveKeys.Chronicle(k, hd, d, 1), "");
            if (name.Length > SaveLimits.MaxNameLength)
            {
                throw Damaged(SaveKeys.Chronicle(k, hd, d, 1), "a name of " + name.Length.ToString(CultureInfo.InvariantCulture) + " characters");
            }
            var sex = Checked(r, SaveKeys.Chronicle(k, hd, d, 2), 0, 0, 1);
            var gamer = Checked(r, SaveKeys.Chronicle(k, hd, d, 3), 0, 0, 1) == 1;
            var day = Checked(r, SaveKeys.Chronicle(k, hd, d, 4), 0, 0, SaveLimits.MaxDay);
            var how = (TypeOfDeath)Checked(r, SaveKeys.Chronicle(k, hd, d, 5), 1, (int)TypeOfDeath.Tourment, (int)TypeOfDeath.FinalBattle);
            var format = IntToTypeTourment(Checked(r, SaveKeys.Chronicle(k, hd, d, 6), 0, 0, 8));
            var monster = Checked(r, SaveKeys.Chronicle(k, hd, d, 7), -1, -1, MaxItem - 1);
            c.Deaths.Add(new CChronicle.Death(name, IntToSex(sex), gamer, day, how, format, monster));
        }

        var tourments = Checked(r, ht, 0, 0, CChronicle.MaxTourments);
        for (var t = 0; t < tourments; t++)
        {
            var x = new CChronicle.Tourment
            {
                Day = Checked(r, SaveKeys.Chronicle(k, ht, t, 1), 0, 0, SaveLimits.MaxDay),
                Format = IntToTypeTourment(Checked(r, SaveKeys.Chronicle(k, ht, t, 2), 0, 0, 8)),
                Fought = Checked(r, SaveKeys.Chronicle(k, ht, t, 3), 0, 0, SaveLimits.MaxCharacters),
            };
            x.Died = Checked(r, SaveKeys.Chronicle(k, ht, t, 4), 0, 0, x.Fought);
            x.GamerResult = (TypeOfTourmentResult)Checked(r, SaveKeys.Chronicle(k, ht, t, 5), 0, 0, (int)TypeOfTourmentResult.WonFinal);
            c.Tourments.Add(x);
        }
        if (version < 2)
        {
            return c;
        }
        string hf = p + "CHF_", hy = p + "CHY_";
        var foes = Checked(r, hf, 0, 0, CChronicle.MaxFoes);
        for (var f = 0; f < foes; f++)
        {
            var name = r.GetString(SaveKeys.Chronicle(k, hf, f, 1), "");
            if (name.Length > SaveLimits.MaxNameLength)
            {
                throw Damaged(SaveKeys.Chronicle(k, hf, f, 1), "a name of " + name.Length.ToString(CultureInfo.InvariantCulture) + " characters");
            }
            c.Foes.Add(name);
        }
        var days = Checked(r, hy, 0, 0, CChronicle.MaxDays);
        for (var d = 0; d < days; d++)
        {
            var key = SaveKeys.Chronicle(k, hy, d, 1);
            c.Days.Add(ReadDay(key, r.GetString(key, "")));
        }
        return c;
    }
}
