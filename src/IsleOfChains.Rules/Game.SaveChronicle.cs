using System.Globalization;
using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Platform.Store;

namespace IsleOfChains;

// The chronicle in the saved game, under keys of our own after the game's: "CH0" its version,
// "CHP_n_" the player's record, "CHD_" the number of deaths and "CHD_k_f" field f of death k,
// "CHT_" the number of tournaments and "CHT_t_f" field f of tournament t. A save without "CH0"
// is older than the chronicle: it loads with an empty one.
public static partial class Game
{
    private const int ChronicleVersion = 1;
    private const int DeathFields = 7;
    private const int TourmentFields = 5;

    /// <summary>The entries of the player's record: deeds, crafted items, fights won, fights lost, money earned and spent, artefacts.</summary>
    private static int RecordEntries =>
        CChronicle.DeedKinds.Length + CChronicle.CraftKinds.Length + (2 * CChronicle.FightKinds.Length) + 3;

    /// <summary>The most entries a chronicle writes: room for <see cref="ReserveSaveRoom"/>.</summary>
    internal static int MaxChronicleEntries =>
        3 + RecordEntries + (CChronicle.MaxDeaths * DeathFields) + (CChronicle.MaxTourments * TourmentFields);

    private static int CountChronicleEntries(CChronicle c) =>
        3 + RecordEntries + (c.Deaths.Count * DeathFields) + (c.Tourments.Count * TourmentFields);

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
        Checked(r, p + "CH0", 0, ChronicleVersion, ChronicleVersion);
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
        return c;
    }
}
