using System.Globalization;
using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Platform.Store;

namespace IsleOfChains;

public static partial class Game
{
    /// <summary>English reason of the last refusal, for logs and tests; null when the load succeeded.</summary>
    public static string? LoadErrorReason { get => Saves.LoadErrorReason; set => Saves.LoadErrorReason = value; }

    /// <summary>
    /// Reads the stored game into <see cref="GE"/> (just made by <c>InitGame</c>) and into the fresh
    /// <see cref="Bestiary"/> and <see cref="Shop"/>. Everything is read and checked before anything
    /// is changed: a save that cannot be read, or holds a value no play can produce, is refused.
    /// It is then moved aside (never deleted), <see cref="LoadError"/> tells the player why, the
    /// running game is left as it was, and the result is false.
    /// </summary>
    public static bool LoadGame()
    {
        // A save still being written owns the store until it ends.
        FinishSave();
        var ge = GE!;
        LoadError = null;
        LoadErrorFile = null;
        LoadErrorReason = null;
        BackupOffer = null;
        StoredGame g;
        try
        {
            if (!HoldsGame())
            {
                LoadError = SaveText.Missing;
                LoadErrorReason = "The store holds no saved game.";
                return false;
            }
            foreach (var key in GameWideKeys)
            {
                if (!Store.HasKey(key))
                {
                    throw new DamagedSaveException("The saved game is damaged: " + key + " is missing.");
                }
            }
            g = ReadGame(Store);
        }
        catch (StoreUnreadableException e)
        {
            // It may be a good game that another user's permissions hide: left where it is, no backup put in its place.
            LoadError = SaveText.Unreadable;
            LoadErrorReason = e.Message;
            DistrustStore();
            RebindPlayer(ge);
            return false;
        }
        catch (Exception e) when (e is StoreDamagedException or DamagedSaveException)
        {
            Refuse(e.Message);
            RebindPlayer(ge);
            return false;
        }
        Apply(ge, g);
        TrustStore(Saves, Store);
        return true;
    }

    // The player read while checking bound the catalogue to itself; give it back.
    private static void RebindPlayer(GameEngine ge)
    {
        if (ge.Characters.Length > 0 && ge.Characters[0].TypeCharacter == 0)
        {
            ge.Characters[0].SetStats();
        }
    }

    private static void Refuse(string reason)
    {
        LoadError = SaveText.Damaged;
        LoadErrorReason = reason;
        try
        {
            LoadErrorFile = Store.SetAside();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // It stays where it is; the player is told all the same.
            LoadErrorReason = reason + " It could not be moved aside: " + e.Message;
        }
        DistrustStore();
        BackupOffer = FindLoadableBackup();
    }

    private static StoredGame ReadGame(IKeyValueReader r)
    {
        var g = new StoredGame
        {
            DiffVal = Checked(r, "diff", 0, 0, SaveLimits.MaxDifficulty),
            MaxCharacter = Checked(r, "G1", 100, SaveLimits.MinCharacters, SaveLimits.MaxCharacters),
            TourmentTurn = Checked(r, "G2", 8, 1, SaveLimits.MaxTourmentTurn),
            TourmentvsMonsterCount = Checked(r, "G3", 9, 0, 9),
            FinalBoss = r.GetInt("G4", 0) == 1,
        };
        g.MaxTurn = r.GetInt("GG1", g.TourmentTurn);
        g.CurrentTurn = Checked(r, "GG2", 0, 0, SaveLimits.MaxDay);
        // Later waves land up to the island's population, never past it.
        g.GeMaxCharacter = Checked(r, "GG3", g.MaxCharacter, SaveLimits.MinCharacters, g.MaxCharacter);
        // A game is stored in the player's turn (0) or between two days (−1), never amid the rivals.
        g.CurrentCharacter = Checked(r, "GG4", 0, -1, 0);
        g.Tourment = IntToTypeTourment(r.GetInt("GG5", 0));
        g.TourmentCount = Checked(r, "GG6", 0, 0, SaveLimits.MaxTourmentCount);
        g.TourmentRound = Checked(r, "GG7", 0, SaveLimits.MinTourmentRound, SaveLimits.MaxTourmentRound);
        g.isEndTourment = r.GetInt("GG8", 0) > 0;
        // It only falls, below zero once the final battle is won; a new game stores one day more than the cycle.
        g.ToTourmentTurn = Checked(r, "GG9", 0, -SaveLimits.MaxAmount, g.TourmentTurn + 1);
        CheckTourment(r, g);
        // Written by custom islands onwards: an older save is the ordinary game.
        var custom = Checked(r, VariantKeys.Custom, 0, 0, 1) == 1;
        var difficulty = (TypeOfDifficul)Checked(r, VariantKeys.Difficulty, 0, 0, IslandVariant.MaxPosition);
        var brutality = (TypeOfBrutal)Checked(r, VariantKeys.Brutality, 0, 0, IslandVariant.MaxPosition);
        g.Variant = custom ? new IslandVariant(true, difficulty, brutality) : IslandVariant.Rules;

        var top = MaxItem - 1;
        g.MaxOpenNum = new int[13];
        var list = 0;
        foreach (var (n, _) in CatalogueLists(Bestiary))
        {
            g.MaxOpenNum[list++] = Checked(r, SaveKeys.Catalogue(n), -1, -1, top);
        }
        Span<char> k = stackalloc char[SaveKeys.MaxLength];

        g.MaxUseItem = Checked(r, "GB15_", 0, 0, top);
        g.Stock = new int[12][];
        for (var t = 0; t < 12; t++)
        {
            g.Stock[t] = new int[MaxItem];
        }
        // Levels above MaxUseItem were never written by this game: what lies there is an older game's.
        for (var l = 0; l <= g.MaxUseItem; l++)
        {
            for (var t = 0; t < 12; t++)
            {
                // Games stored while a purchase did not look at the stock may hold a line below zero;
                // play no longer takes one there, and sales fill it up again.
                g.Stock[t][l] = Checked(r, SaveKeys.Market(k, t + 1, l), 0, -SaveLimits.MaxAmount, SaveLimits.MaxAmount);
            }
        }

        g.Characters = new CCharacter[g.GeMaxCharacter];
        long goods = 0;
        var goodsBound = SaveLimits.GoodsTotalFor(g.Characters.Length);
        for (var i = 0; i < g.Characters.Length; i++)
        {
            g.Characters[i] = ReadCharacter(r, i, ref goods, goodsBound);
        }
        g.Chronicle = ReadChronicle(r);
        return g;
    }

    // A format is stored only while a tournament runs: on its day (announced, or between its two
    // fights), between two days, with no more rounds than the format has; and the final battle only
    // once it is due, stored announced, waiting, or won (when the days go on below zero). Anything
    // else no play stores, and a tournament begun from it would find nobody registered.
    private static void CheckTourment(IKeyValueReader r, StoredGame g)
    {
        var f = g.Tourment;
        if (f == TypeOfTourment.None)
        {
            return;
        }
        var stored = r.GetInt("GG5", 0);
        var ok = f switch
        {
            TypeOfTourment.FinalBoss => g.FinalBoss && g.ToTourmentTurn <= 0 && g.TourmentRound is -1 or 0,
            TypeOfTourment.Grotto => false,
            _ => g.ToTourmentTurn == 0 && g.CurrentCharacter == -1 && g.TourmentRound >= 0 && g.TourmentRound <= FightsOf(f),
        };
        if (!ok)
        {
            throw Damaged("GG5", stored.ToString(CultureInfo.InvariantCulture) + " with GG4 " + g.CurrentCharacter.ToString(CultureInfo.InvariantCulture)
                + ", GG7 " + g.TourmentRound.ToString(CultureInfo.InvariantCulture) + ", GG9 " + g.ToTourmentTurn.ToString(CultureInfo.InvariantCulture)
                + " and G4 " + BoolToInt(g.FinalBoss).ToString(CultureInfo.InvariantCulture));
        }
    }

    // The fights of a format: two for the two-fight formats, one for the others.
    private static int FightsOf(TypeOfTourment f) =>
        f is TypeOfTourment.OneToOne2round or TypeOfTourment.TwovsTwo2round or TypeOfTourment.ThreevsThree2round ? 2 : 1;

    private static CCharacter ReadCharacter(IKeyValueReader r, int i, ref long goodsTotal, long goodsBound)
    {
        Span<char> k = stackalloc char[SaveKeys.MaxLength];
        // Read in the order written, which lets the store walk its entries in turn.
        var name = r.GetString(SaveKeys.Character(k, i, 11), "Hero");
        if (name.Length > SaveLimits.MaxNameLength)
        {
            throw Damaged(SaveKeys.Character(k, i, 11), "a name of " + name.Length.ToString(CultureInfo.InvariantCulture) + " characters");
        }
        var sex = IntToSex(r.GetInt(SaveKeys.Character(k, i, 15), 0));
        var isDead = r.GetInt(SaveKeys.Character(k, i, 12), 0) > 0;
        var isAbsDead = r.GetInt(SaveKeys.Character(k, i, 13), 0) > 0;
        var isDeadSorted = r.GetInt(SaveKeys.Character(k, i, 14), 0) > 0;
        var role = r.GetInt(SaveKeys.Character(k, i, 17), 1);
        var type = r.GetInt(SaveKeys.Character(k, i, 18), 1);

        // Element 0 is the player (type 0, the catalogue's skills bound to it), every other a rival
        // (type 1). A dead character's type and role were not written; a dead player may read the default.
        var typeOk = i == 0 ? type == 0 || (isAbsDead && type == 1) : type == 1;
        if (!typeOk)
        {
            throw Damaged(SaveKeys.Character(k, i, 18), type);
        }
        var roleOk = isAbsDead || (i == 0 ? role == 0 : role is >= 1 and <= 21);
        if (!roleOk)
        {
            throw Damaged(SaveKeys.Character(k, i, 17), role);
        }

        var c = new CCharacter(type, 0, IntToII(role))
        {
            Name = name,
            isDead = isDead,
            isAbsDead = isAbsDead,
            isDeadSorted = isDeadSorted,
            Sex = sex,
            OnArena = false,
        };
        if (isAbsDead)
        {
            return c;
        }

        var top = MaxItem - 1;
        c.SwordDrees = Checked(r, SaveKeys.Character(k, i, 19), -1, -1, top);
        c.KnifeDrees = Checked(r, SaveKeys.Character(k, i, 20), -1, -1, top);
        c.ArmorDrees = Checked(r, SaveKeys.Character(k, i, 21), -1, -1, top);
        c.PantDrees = Checked(r, SaveKeys.Character(k, i, 22), -1, -1, top);
        const int b = SaveLimits.MaxBattleValue;
        c.CharacterPower = Checked(r, SaveKeys.Character(k, i, 23), 2, -b, b);
        c.AttackCount = Checked(r, SaveKeys.Character(k, i, 24), 1, 1, SaveLimits.MaxAttackCount);
        c.DamageValue = Checked(r, SaveKeys.Character(k, i, 25), 0, -b, b);
        c.VitalValue = Checked(r, SaveKeys.Character(k, i, 26), 5, 1, b);
        c.PowerDamage = Checked(r, SaveKeys.Character(k, i, 27), 0, -b, b);
        c.ResistValue = Checked(r, SaveKeys.Character(k, i, 28), 0, -b, b);
        c.DefenceValue = Checked(r, SaveKeys.Character(k, i, 29), 0, -b, b);
        c.Money = Checked(r, SaveKeys.Character(k, i, 31), 0, 0, SaveLimits.MaxAmount);
        c.Initiative = Checked(r, SaveKeys.Character(k, i, 32), 0, -b, b);
        var f = 33;
        foreach (var s in SkillFields(c))
        {
            // The axe-making skill alone is missing as level 1.
            s.Lv = Checked(r, SaveKeys.Character(k, i, f), f == 33 ? 1 : 0, 0, SaveLimits.MaxSkillLevel);
            // Experience below the need: at or above it, the next gain would raise several levels at once.
            s.Exp = Checked(r, SaveKeys.Character(k, i, f + 1), 0, 0, s.Need - 1);
            f += 2;
        }

        c.MaxNumItem = Checked(r, SaveKeys.MaxNumItem(k, i), 0, 0, top);
        var goods = GoodsLists(c);
        var most = i == 0 ? SaveLimits.MaxAmount : SaveLimits.MaxGoods;
        for (var l = 0; l <= c.MaxNumItem; l++)
        {
            for (var t = 0; t < goods.Length; t++)
            {
                var v = Checked(r, SaveKeys.Goods(k, i, t + 1, l), 0, 0, most);
                goods[t][l] = v;
                // Only rivals sell by themselves; the player's stock costs the day nothing.
                goodsTotal += i == 0 ? 0 : v;
            }
        }
        if (goodsTotal > goodsBound)
        {
            throw Damaged("GM_", "goods of " + goodsTotal.ToString(CultureInfo.InvariantCulture) + " in all rivals up to " + i.ToString(CultureInfo.InvariantCulture));
        }
        return c;
    }

    private static void Apply(GameEngine ge, StoredGame g)
    {
        ge.DiffVal = g.DiffVal;
        Variant = g.Variant;
        MaxCharacter = g.MaxCharacter;
        TourmentTurn = g.TourmentTurn;
        TourmentvsMonsterCount = g.TourmentvsMonsterCount;
        FinalBoss = g.FinalBoss;
        ge.MaxTurn = g.MaxTurn;
        ge.CurrentTurn = g.CurrentTurn;
        ge.MaxCharacter = g.GeMaxCharacter;
        ge.CurrentCharacter = g.CurrentCharacter;
        ge.Tourment = g.Tourment;
        ge.TourmentCount = g.TourmentCount;
        ge.TourmentRound = g.TourmentRound;
        ge.isEndTourment = g.isEndTourment;
        ge.ToTourmentTurn = g.ToTourmentTurn;

        var k = 0;
        foreach (var (_, list) in CatalogueLists(Bestiary))
        {
            var open = g.MaxOpenNum[k++];
            list[0].MaxOpenNum = open;
            for (var l = 0; l < MaxItem; l++)
            {
                list[l].isOpen = open >= l;
            }
        }

        Shop.MaxUseItem = g.MaxUseItem;
        var market = MarketLists(Shop);
        for (var t = 0; t < market.Length; t++)
        {
            for (var l = 0; l < MaxItem; l++)
            {
                market[t][l].Durality = g.Stock[t][l];
            }
        }

        ge.Characters = g.Characters;
        ge.Chronicle = g.Chronicle;
        ge.CurrentCitizen = CountSurvivors(ge);
    }

    /// <summary>The player and every rival not dead for good: what the start of the player's turn counts.</summary>
    private static int CountSurvivors(GameEngine ge)
    {
        var n = 1;
        for (var i = 1; i < ge.Characters.Length; i++)
        {
            if (!ge.Characters[i].isAbsDead)
            {
                n++;
            }
        }
        return n;
    }

    private static int Checked(IKeyValueReader r, string key, int missing, int min, int max) =>
        Checked(r, key.AsSpan(), missing, min, max);

    private static int Checked(IKeyValueReader r, ReadOnlySpan<char> key, int missing, int min, int max)
    {
        var v = r.GetInt(key, missing);
        return v >= min && v <= max ? v : throw Damaged(key, v);
    }

    private static DamagedSaveException Damaged(ReadOnlySpan<char> key, int value) =>
        Damaged(key, value.ToString(CultureInfo.InvariantCulture));

    private static DamagedSaveException Damaged(ReadOnlySpan<char> key, string value) =>
        new("The saved game is damaged: " + key.ToString() + " holds " + value + ".");

    private sealed class DamagedSaveException(string message) : Exception(message);

    private sealed class StoredGame
    {
        public int DiffVal;
        public int MaxCharacter;
        public int TourmentTurn;
        public int TourmentvsMonsterCount;
        public bool FinalBoss;
        public int MaxTurn;
        public int CurrentTurn;
        public int GeMaxCharacter;
        public int CurrentCharacter;
        public TypeOfTourment Tourment;
        public int TourmentCount;
        public int TourmentRound;
        public bool isEndTourment;
        public int ToTourmentTurn;
        public IslandVariant Variant;
        public int[] MaxOpenNum = [];
        public int MaxUseItem;
        public int[][] Stock = [];
        public CCharacter[] Characters = [];
        public CChronicle Chronicle = new();
    }
}
