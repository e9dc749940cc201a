/*
 * Supplies the save tests with a predictable game, a way to see what a save writes and a way to
 * load as the game does. BuildGame derives its values from character, list and level numbers, so a
 * value that lands in the wrong place is likely to show. Record and Continue both work on the
 * static Game: the first swaps the store for the length of one call, the second replaces the
 * engine, catalogue and market for good.
 */
using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Platform.Store;

namespace IsleOfChains.Tests.Save;

/// <summary>Small games to store, and helpers to look at what was stored.</summary>
internal static class SaveFixture
{
    /// <summary>
    /// A game of <paramref name="ACount"/> characters in the middle of play: varied skills,
    /// goods, dressed items and money; the last rival dead for good and sorted to the end.
    /// <paramref name="AKeepStore"/> keeps the store across the reset.
    /// </summary>
    public static GameEngine BuildGame(int ACount = 8, bool AKeepStore = false)
    {
        // Reset installs a new store, so the old one must be picked up before it.
        var store = Game.Store;
        Game.Reset(ACount);
        if (AKeepStore)
        {
            Game.Store = store;
        }
        var ge = new GameEngine(ACount)
        {
            DiffVal = 2,
            MaxTurn = 17,
            CurrentTurn = 23,
            CurrentCharacter = 0,
            Tourment = TypeOfTourment.None,
            TourmentCount = 3,
            TourmentRound = 0,
            isEndTourment = true,
            ToTourmentTurn = 2,
        };
        Game.GE = ge;
        Game.TourmentvsMonsterCount = 7;
        Game.TourmentTurn = 8;
        ge.Characters = new CCharacter[ACount];
        for (var i = 0; i < ACount; i++)
        {
            // Rivals get types 1 to 21: rival 1 gets 1 + 5 = 6, rival 5 gets 1 + 25 % 21 = 5.
            var c = i == 0 ? new CCharacter(0, 0, TypeII.Human) : new CCharacter(1, 0, (TypeII)(1 + ((i * 5) % 21)));
            c.Name = i == 0 ? "Вера" : "Rival " + i;
            c.Sex = i % 2 == 1 ? TSex.isMan : TSex.isWoman;
            c.Money = 100 + (i * 37);
            c.MaxNumItem = i % 10;
            var t = 0;
            foreach (var list in Game.GoodsLists(c))
            {
                t++;
                for (var l = 0; l <= c.MaxNumItem; l++)
                {
                    list[l] = (i * 3) + t + l;
                }
            }
            var f = 0;
            foreach (var s in Game.SkillFields(c))
            {
                f++;
                s.Lv = (i + f) % 6;
                // The remainder keeps Exp between 0 and Need - 1, short of what the level asks
                // for.
                s.Exp = (i * f) % s.Need;
            }
            c.SwordDrees = c.MaxNumItem;
            c.KnifeDrees = i % 3 == 0 ? -1 : 0;
            c.StatsCalc(false);
            // Set after StatsCalc, so that 40 + i is what gets stored, whatever the calculation
            // leaves there.
            c.Initiative = 40 + i;
            ge.Characters[i] = c;
        }
        // With a count of 1 this would be the player, and such a game is not offered for loading;
        // use 2 or more.
        var dead = ge.Characters[ACount - 1];
        dead.isDead = true;
        dead.isAbsDead = true;
        dead.isDeadSorted = true;

        Game.Bestiary.Ore[0].MaxOpenNum = 3;
        Game.Bestiary.Sword[0].MaxOpenNum = 0;
        Game.Shop.MaxUseItem = 4;
        var m = 0;
        foreach (var line in Game.MarketLists(Game.Shop))
        {
            m++;
            for (var l = 0; l <= 4; l++)
            {
                line[l].Durality = (m * 10) + l - 3;
            }
        }
        return ge;
    }

    /// <summary>The keys written by one save, in order, with their values as text.</summary>
    public static List<(string Key, string Value)> Record(Action ASave)
    {
        // The finally block puts the real store back even when the save throws.
        var old = Game.Store;
        var recorder = new Recorder();
        Game.Store = recorder;
        try
        {
            ASave();
        }
        finally
        {
            Game.Store = old;
        }
        return recorder.Entries;
    }

    /// <summary>Makes a fresh engine, texts, catalogue and market, as Continue does, and loads.</summary>
    public static bool Continue(int AHint = 6)
    {
        Game.Lang = new IsleOfChains.Text.CLanguage();
        Game.Bestiary = new CBestiary();
        Game.Shop = new CShop();
        // AHint need not match the save: the default 6 loads a game of 8, as the stored population
        // decides.
        Game.GE = new GameEngine(AHint);
        return Game.LoadGame();
    }

    /// <summary>
    /// Acts as store and writer in one, so Write hands itself to the save. Reads answer as if
    /// nothing were stored, and a key written twice would appear twice.
    /// </summary>
    private sealed class Recorder : IKeyValueStore, IKeyValueWriter
    {
        public List<(string Key, string Value)> Entries { get; } = [];

        public bool IsEmpty => Entries.Count == 0;

        public int GetInt(ReadOnlySpan<char> AKey, int ADefault) => ADefault;

        public string GetString(ReadOnlySpan<char> AKey, string ADefault) => ADefault;

        public bool HasKey(ReadOnlySpan<char> AKey) => false;

        public void SetInt(ReadOnlySpan<char> AKey, int AValue) =>
            Entries.Add((AKey.ToString(), AValue.ToString(System.Globalization.CultureInfo.InvariantCulture)));

        public void SetString(ReadOnlySpan<char> AKey, string AValue) => Entries.Add((AKey.ToString(), "\"" + AValue + "\""));

        public void Write(Action<IKeyValueWriter> ASave) => ASave(this);

        public string? SetAside() => null;

        public void Dispose()
        {
        }
    }
}
