using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Platform.Store;

namespace IsleOfChains;

public static partial class Game
{
    /// <summary>
    /// Writes the running game, catalogue and market into <see cref="Store"/>, as one transaction.
    /// Every good a character holds is written: its <see cref="CCharacter.MaxNumItem"/> is recounted first.
    /// The game written over, when this process wrote or loaded it, is kept first as the newest backup.
    /// </summary>
    public static void SaveGame()
    {
        // One write at a time: a big island's save still on its worker ends first.
        FinishSave();
        if (PrepareSave(GE!) is { } snapshot)
        {
            WriteSnapshot(Saves, Store, snapshot);
        }
    }

    // Within the frame: the day played out, the snapshot taken; null when nothing is to be stored.
    private static SaveSnapshot? PrepareSave(GameEngine ge)
    {
        // A game is stored between the rivals' turns, never amid them: a day spread over frames is
        // played out first (asked from inside a share of that work, it is stored as the day stands).
        ge.Work.RunAll();
        // Playing the day out may have finished a stepped save, now being written from the snapshot.
        FinishSave();
        if (IsIronmanDefeat(ge))
        {
            return null;
        }
        var snapshot = Saves.LastSnapshot ??= new SaveSnapshot();
        snapshot.Take(ge);
        return snapshot;
    }

    // The ironman's stored game was deleted at the death; a defeat is not stored again.
    private static bool IsIronmanDefeat(GameEngine ge) =>
        Variant.Ironman && ge.Characters.Length > 0 && ge.Characters[0].isAbsDead;

    // Starts writing a snapshot taken within the frame on a worker; its outcome is taken by FinishSave.
    private static void WriteOnWorker(SaveSnapshot snapshot)
    {
        var saves = Saves;
        var store = saves.Store;
        saves.WriteOnWorker(() => WriteSnapshot(saves, store, snapshot));
    }

    // Whatever thread it runs on, nothing else touches the store meanwhile.
    private static void WriteSnapshot(SaveService saves, IKeyValueStore store, SaveSnapshot snapshot)
    {
        BackUpStoredGame(saves, store);
        store.Write(snapshot.WriteTo);
        TrustStore(saves, store);
    }


    /// <summary>
    /// Makes room in the store for every save this game can make (a character with goods at all
    /// ten levels), while the game is being set up rather than in the middle of a tournament.
    /// </summary>
    /// <param name="AWait">
    /// False makes the room on a worker (tens of milliseconds at 20,000 characters): the store is
    /// then the worker's until <see cref="FinishSave"/>, as during a save. Room that cannot be made
    /// costs nothing but speed; the next write tells of a store that fails.
    /// </param>
    public static void ReserveSaveRoom(bool AWait = true)
    {
        // A save still being written owns the store until it ends.
        FinishSave();
        var perCharacter = 5 + 15 + 26 + 1 + 12 * MaxItem;
        var entries = 100 + 12 * MaxItem + MaxCharacter * perCharacter + MaxChronicleEntries;
        // The snapshot's arrays too, at the size of the island's fullest save: no save of the
        // game allocates a large array (nor, with it, a full collection) in the middle of play.
        (Saves.LastSnapshot ??= new SaveSnapshot()).Reserve(MaxCharacter, perCharacter - 1);
        if (AWait)
        {
            Store.Reserve(entries);
            return;
        }
        Saves.ReserveOnWorker(entries);
    }

    /// <summary>The catalogue lists under "GB1_" to "GB14_" (7 unused), in the order written.</summary>
    internal static (int Number, CItems[] List)[] CatalogueLists(CBestiary b) =>
    [
        (1, b.Armor), (2, b.Art), (3, b.Herb), (4, b.Hunt), (5, b.Knife), (6, b.Meat), (8, b.Ore),
        (9, b.Pant), (10, b.Potion), (11, b.Scroll), (12, b.Skin), (13, b.Sword), (14, b.Tree),
    ];

    /// <summary>The market lists under "GS1_" to "GS12_".</summary>
    internal static CShopItem[][] MarketLists(CShop s) =>
    [
        s.CountArmors, s.CountArt, s.CountHerb, s.CountKnifes, s.CountMeat, s.CountOres,
        s.CountPants, s.CountPotions, s.CountScrols, s.CountSkin, s.CountSwords, s.CountTree,
    ];

    /// <summary>A character's goods under "GM_"i"_1_" to "GM_"i"_12_".</summary>
    internal static int[][] GoodsLists(CCharacter c) =>
    [
        c.DurationSwords, c.DurationKnifes, c.DurationArmors, c.DurationPants, c.DurationScrols, c.DurationPotions,
        c.CountOres, c.CountTree, c.CountMeat, c.CountSkin, c.CountHerb, c.CountArt,
    ];

    /// <summary>A character's skills under fields 33 to 58, two fields (level, experience) each.</summary>
    internal static CCharStat[] SkillFields(CCharacter c) =>
    [
        c.Weapon, c.Armor, c.MagicItem, c.Miner, c.Tree, c.Herb, c.Hunt,
        c.Sword, c.Knife, c.Defence, c.Resist, c.Power, c.Vital,
    ];

    // Play may carry a value past what the loader takes (a long game's goods, a market line the
    // rivals keep selling to, the days after the final battle): such a value is stored at the
    // loader's bound, so a game that loads can always be stored and loaded again.
    private static void WriteGameWide(IKeyValueWriter w, GameEngine ge)
    {
        w.SetInt("diff", ge.DiffVal);
        w.SetInt("G1", MaxCharacter);
        w.SetInt("G2", TourmentTurn);
        w.SetInt("G3", TourmentvsMonsterCount);
        w.SetInt("G4", BoolToInt(FinalBoss));
        w.SetInt("GG1", ge.MaxTurn);
        w.SetInt("GG2", Math.Min(ge.CurrentTurn, SaveLimits.MaxDay));
        w.SetInt("GG3", ge.MaxCharacter);
        w.SetInt("GG4", ge.CurrentCharacter);
        w.SetInt("GG5", TypeTourmentToInt(ge.Tourment));
        w.SetInt("GG6", ge.TourmentCount);
        w.SetInt("GG7", ge.TourmentRound);
        w.SetInt("GG8", BoolToInt(ge.isEndTourment));
        w.SetInt("GG9", Math.Max(ge.ToTourmentTurn, -SaveLimits.MaxAmount));

        foreach (var (n, list) in CatalogueLists(Bestiary))
        {
            w.SetInt(SaveKeys.Catalogue(n), list[0].MaxOpenNum);
        }

        Span<char> k = stackalloc char[SaveKeys.MaxLength];
        w.SetInt("GB15_", Shop.MaxUseItem);
        var market = MarketLists(Shop);
        var maxUse = Math.Min(Shop.MaxUseItem, MaxItem - 1);
        for (var l = 0; l <= maxUse; l++)
        {
            for (var t = 0; t < market.Length; t++)
            {
                w.SetInt(SaveKeys.Market(k, t + 1, l), Math.Clamp(market[t][l].Durality, -SaveLimits.MaxAmount, SaveLimits.MaxAmount));
            }
        }
    }

    // Last, so the layout of the older keys stays as it was.
    private static void WriteVariant(IKeyValueWriter w)
    {
        w.SetInt(VariantKeys.Custom, BoolToInt(Variant.Custom));
        w.SetInt(VariantKeys.Difficulty, (int)Variant.Difficulty);
        w.SetInt(VariantKeys.Brutality, (int)Variant.Brutality);
    }

    // Every entry WriteGame sets, counted without writing any.
    private static int CountEntries(GameEngine ge)
    {
        var n = 5 + 9 + 3 + 14 + 12 * (Math.Min(Shop.MaxUseItem, MaxItem - 1) + 1);
        var count = Math.Min(ge.MaxCharacter, ge.Characters.Length);
        for (var i = 0; i < count; i++)
        {
            var c = ge.Characters[i];
            n += c.isAbsDead ? 5 : 5 + 15 + 26 + 1 + 12 * (Math.Min(c.MaxNumItem, MaxItem - 1) + 1);
        }
        return n + CountChronicleEntries(ge.Chronicle);
    }

    // The numbers a character stores: sex and the three deaths, then for the living fields 17 to 32,
    // the skills, the levels held and the goods up to them.
    private static int CharacterValues(CCharacter c) =>
        c.isAbsDead ? 4 : 4 + 15 + 26 + 1 + 12 * (Math.Min(c.MaxNumItem, MaxItem - 1) + 1);

    // Copies character i's numbers into v from at, already at their stored bounds; returns the end.
    private static int PackCharacter(int[] v, int at, int i, CCharacter c)
    {
        v[at++] = SexToInt(c.Sex);
        v[at++] = BoolToInt(c.isDead);
        v[at++] = BoolToInt(c.isAbsDead);
        v[at++] = BoolToInt(c.isDeadSorted);
        if (c.isAbsDead)
        {
            return at;
        }
        v[at++] = IIToInt(c.II);
        v[at++] = c.TypeCharacter;
        v[at++] = c.SwordDrees;
        v[at++] = c.KnifeDrees;
        v[at++] = c.ArmorDrees;
        v[at++] = c.PantDrees;
        v[at++] = c.CharacterPower;
        v[at++] = c.AttackCount;
        v[at++] = c.DamageValue;
        v[at++] = c.VitalValue;
        v[at++] = c.PowerDamage;
        v[at++] = c.ResistValue;
        v[at++] = c.DefenceValue;
        v[at++] = Math.Clamp(c.Money, 0, SaveLimits.MaxAmount);
        v[at++] = c.Initiative;
        foreach (var s in SkillFields(c))
        {
            var lv = Math.Min(s.Lv, SaveLimits.MaxSkillLevel);
            v[at++] = lv;
            v[at++] = lv == s.Lv ? s.Exp : (10 * lv) + 9;
        }

        v[at++] = c.MaxNumItem;
        var goods = GoodsLists(c);
        var max = Math.Min(c.MaxNumItem, MaxItem - 1);
        var most = i == 0 ? SaveLimits.MaxAmount : SaveLimits.MaxGoods;
        for (var l = 0; l <= max; l++)
        {
            for (var t = 0; t < goods.Length; t++)
            {
                v[at++] = Math.Clamp(goods[t][l], 0, most);
            }
        }
        return at;
    }

    // Writes what PackCharacter copied under the character's keys.
    private static void WriteCharacter(IKeyValueWriter w, int i, string name, ReadOnlySpan<int> v)
    {
        Span<char> k = stackalloc char[SaveKeys.MaxLength];
        w.SetString(SaveKeys.Character(k, i, 11), name);
        w.SetInt(SaveKeys.Character(k, i, 15), v[0]);
        w.SetInt(SaveKeys.Character(k, i, 12), v[1]);
        w.SetInt(SaveKeys.Character(k, i, 13), v[2]);
        w.SetInt(SaveKeys.Character(k, i, 14), v[3]);
        if (v.Length == 4)
        {
            return;
        }
        var at = 4;
        for (var f = 17; f <= 32; f++)
        {
            if (f != 30)
            {
                w.SetInt(SaveKeys.Character(k, i, f), v[at++]);
            }
        }
        for (var f = 33; f <= 58; f++)
        {
            w.SetInt(SaveKeys.Character(k, i, f), v[at++]);
        }
        w.SetInt(SaveKeys.MaxNumItem(k, i), v[at++]);
        var levels = (v.Length - at) / 12;
        for (var l = 0; l < levels; l++)
        {
            for (var t = 0; t < 12; t++)
            {
                w.SetInt(SaveKeys.Goods(k, i, t + 1, l), v[at++]);
            }
        }
    }
}
