/*
 * Takes a valid stored game, spoils one or more of its entries or the file itself, and checks that
 * loading refuses it. Most tests follow one order: build a game, save it, write bad values
 * straight into the store, then load and read the error text and reason. A refused save must leave
 * the store's normal place but survive beside it. The last test mutates saves at random and plays
 * a day with those that load. All of them work through the static Game, which is therefore reset
 * before and after each test.
 */
using IsleOfChains.Flow;
using IsleOfChains.Platform.Store;
using IsleOfChains.Screens;

namespace IsleOfChains.Tests.Save;

/// <summary>Saves with values no play can produce: refused, kept aside, the running game untouched.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private readonly TempFolder folder = new();

    public DamagedSaveTests() => Game.Reset();

    /// <summary>
    /// Game.Reset comes before the folder is removed, because Game.Store may still be a database
    /// inside it. The language is static too, so a test that set RUS would otherwise pass it on to
    /// later tests.
    /// </summary>
    public void Dispose()
    {
        Game.Reset();
        MainMenu.LANG = "ENG";
        folder.Dispose();
    }

    /// <summary>
    /// Each row spoils one key of an otherwise valid save, so a refusal can be pinned on that key.
    /// Limits can depend on the character: 0 is refused in GC_2_18, but 1 in GC_0_18.
    /// </summary>
    public static TheoryData<string, int> HostileValues => new()
    {
        { "G1", -5 },
        { "G1", 10_000_000 },
        { "GG3", 1 },
        { "diff", 5 },
        { "G2", 0 },
        { "G3", 10 },
        { "GG2", -1 },
        { "GG4", 3 },
        { "GG6", 6 },
        { "GG7", -2 },
        { "GG7", 3 },
        { "GG9", 10 },
        { "GB8_", 10 },
        { "GB15_", 10 },
        { "GS6_2", int.MinValue },
        { "GM_2_0", 50 },
        { "GM_2_0", -1 },
        { "GC_2_19", 42 },
        { "GC_2_22", -2 },
        { "GC_2_17", 22 },
        { "GC_2_17", 0 },
        { "GC_0_17", 5 },
        { "GC_2_18", 0 },
        { "GC_0_18", 1 },
        { "GC_2_24", 0 },
        { "GC_2_26", 0 },
        { "GC_2_31", -1 },
        { "GC_2_33", 10_001 },
        { "GC_2_40", 1_000_000 },
        { "GC_2_40", -1 },
        { "GM_2_5_1", -3 },
        { "GM_2_12_0", int.MaxValue },
        { "GM_2_12_0", SaveLimits.MaxGoods + 1 },
    };

    [Theory]
    [MemberData(nameof(HostileValues))]
    public void A_value_out_of_range_refuses_the_save_and_keeps_the_running_game(string AKey, int AValue)
    {
        var ge = SaveFixture.BuildGame();
        Game.SaveGame();
        Game.Store.Write(w => w.SetInt(AKey, AValue));
        var store = (MemoryKeyValueStore)Game.Store;
        // References and values are taken before the load, so that a load which changed the game
        // halfway before refusing would show in the comparisons below.
        var characters = ge.Characters;
        var (diff, population) = (ge.DiffVal, Game.MaxCharacter);

        Assert.False(Game.TryLoadGame(out var message));

        Assert.Same(Game.SaveText.Damaged, message);
        // The reason must name the spoiled key; otherwise a refusal for some unrelated cause would
        // pass too.
        Assert.Contains(AKey, Game.LoadErrorReason, StringComparison.Ordinal);
        Assert.Same(characters, ge.Characters);
        Assert.Equal((diff, population), (ge.DiffVal, Game.MaxCharacter));
        // The bestiary shares the first character's Miner object, so identity is checked: an equal
        // copy would mean the link had been broken.
        Assert.Same(ge.Characters[0].Miner, Game.Bestiary.Ore[0].Stat);
        Assert.Single(store.SetAsideMaps);
        Assert.False(Game.HasSavedGame());
    }

    [Fact]
    public void Goods_that_would_keep_the_rivals_selling_for_minutes_are_refused()
    {
        SaveFixture.BuildGame(24);
        Game.SaveGame();
        // Each entry within its own range; together more than a day's selling should walk through.
        Game.Store.Write(w =>
        {
            // Characters 1 to 22 are filled, leaving out the player at 0. Each amount is exactly
            // at the limit, so only a check on the sum, 22 times MaxGoods, can refuse the save.
            for (var i = 1; i < 23; i++)
            {
                w.SetInt(SaveKeys.Goods(i, 12, 0), SaveLimits.MaxGoods);
            }
        });

        Assert.False(SaveFixture.Continue());
        Assert.Contains("goods", Game.LoadErrorReason, StringComparison.Ordinal);
    }

    [Fact]
    public void A_name_of_a_megabyte_is_refused()
    {
        SaveFixture.BuildGame();
        Game.SaveGame();
        // 1 << 20 is 1,048,576 characters. The entry still has the right type, so its length is
        // what must be refused.
        Game.Store.Write(w => w.SetString("GC_3_11", new string('я', 1 << 20)));

        Assert.False(SaveFixture.Continue());
        Assert.Contains("GC_3_11", Game.LoadErrorReason, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("RUS", "Сохранённая игра повреждена, её нельзя продолжить.")]
    [InlineData("ENG", "The saved game is damaged and cannot be continued.")]
    public void The_refusal_speaks_both_languages(string ALang, string AText)
    {
        MainMenu.LANG = ALang;
        Assert.Equal(AText, Game.SaveText.Damaged.Str());
    }

    [Fact]
    public void A_file_that_is_not_a_database_is_offered_then_refused_and_moved_aside()
    {
        var path = folder.File(SqliteKeyValueStore.FileName);
        File.WriteAllText(path, "garbage");
        Game.Store = new SqliteKeyValueStore(path);

        // An unreadable file still counts as a saved game; the damage is found, and the file
        // moved, only when the player continues.
        Assert.True(Game.HasSavedGame());
        Assert.False(SaveFixture.Continue());

        Assert.Same(Game.SaveText.Damaged, Game.LoadError);
        Assert.Equal(path + ".damaged-1", Game.LoadErrorFile);
        Assert.Equal("garbage", File.ReadAllText(path + ".damaged-1"));
        Assert.False(Game.HasSavedGame());
    }

    [Fact]
    public void A_refused_sqlite_save_is_moved_aside_and_a_new_game_saves_beside_it()
    {
        var path = folder.File(SqliteKeyValueStore.FileName);
        SaveFixture.BuildGame();
        // The store is set after BuildGame, which puts in its own store unless told to keep the
        // present one.
        Game.Store = new SqliteKeyValueStore(path);
        Game.SaveGame();
        Game.Store.Write(w => w.SetInt("GC_1_19", 42));

        Assert.False(SaveFixture.Continue());
        Assert.True(File.Exists(path + ".damaged-1"));
        Assert.False(File.Exists(path));

        // Keeping the store shows that the same object, whose file was just moved away, can create
        // a new one at the old path.
        SaveFixture.BuildGame(AKeepStore: true);
        Game.SaveGame();
        Assert.True(SaveFixture.Continue());
        // The file set aside must still open as a database and hold the bad value; the default of
        // 0 would show that it was lost.
        using var aside = new SqliteKeyValueStore(path + ".damaged-1");
        Assert.Equal(42, aside.GetInt("GC_1_19", 0));
    }

    [Fact]
    public void Many_mutated_saves_either_load_a_game_in_range_or_are_refused()
    {
        SaveFixture.BuildGame(10);
        Game.SaveGame();
        // This map is only read. Every round copies it into a new store, so mutations do not pile
        // up from round to round.
        var good = ((MemoryKeyValueStore)Game.Store).Map;
        var keys = Enumerable.Range(0, good.Count).Select(k => good.KeyAt(k).ToString()).ToArray();
        int[] nasty = [int.MinValue, -1_000_001, -2, -1, 0, 1, 2, 9, 10, 21, 22, 50, 1_000_001, int.MaxValue];
        // A fixed seed repeats the same mutations on each run, so a failing round can be
        // reproduced.
        var rnd = new Random(11);
        var loaded = 0;
        var refused = 0;

        for (var round = 0; round < 400; round++)
        {
            var store = new MemoryKeyValueStore();
            store.Write(w =>
            {
                for (var k = 0; k < good.Count; k++)
                {
                    var (i, s) = good.ValueAt(k);
                    if (s != null)
                    {
                        w.SetString(keys[k], s);
                    }
                    else
                    {
                        w.SetInt(keys[k], i);
                    }
                }
                // The start value is drawn once, giving one to three mutations. They may hit the
                // same key, in which case the last write stands.
                for (var m = rnd.Next(1, 4); m > 0; m--)
                {
                    var key = keys[rnd.Next(keys.Length)];
                    switch (rnd.Next(4))
                    {
                        case 0:
                            w.SetInt(key, nasty[rnd.Next(nasty.Length)]);
                            break;
                        case 1:
                            w.SetInt(key, good.GetInt(key, 0) + rnd.Next(-3, 4));
                            break;
                        case 2:
                            // This can also put text where a number belongs, so a wrong type is
                            // tried as well as a wrong value.
                            w.SetString(key, new string('x', rnd.Next(0, 300)));
                            break;
                        default:
                            w.SetInt(key, rnd.Next());
                            break;
                    }
                }
            });
            Game.Store = store;
            // The engine starts with 6 characters though the save was built with 10, so a
            // successful load must bring its own count; AssertInRange compares it with the array's
            // length.
            Game.GE = new GameEngine(6);
            Game.GE.InitGame(1);
            if (Game.LoadError == null)
            {
                // Checked before the day is played, while the values are still those the load let
                // through.
                AssertInRange();
                loaded++;
                // And the day cycle takes it: the rivals' turns, their trading and their battles.
                var ge = Game.GE;
                var day = ge.CurrentTurn;
                ge.SUS_Next(StadOfGame.CurrentTurn);
                // A day may also stop at a message waiting for an answer, which counts as
                // progress.
                Assert.True(ge.CurrentTurn == day + 1 || ge.Message != "", $"day {day} did not end");
            }
            else
            {
                Assert.Same(Game.SaveText.Damaged, Game.LoadError);
                Assert.Single(store.SetAsideMaps);
                refused++;
            }
        }
        // Without this the test could pass with every save refused, or every one loaded, and prove
        // little.
        Assert.True(loaded > 20 && refused > 20, $"loaded {loaded}, refused {refused}");
    }

    /// <summary>Every value the rules index or loop by lies where the rules expect it.</summary>
    private static void AssertInRange()
    {
        var ge = Game.GE!;
        Assert.InRange(ge.MaxCharacter, SaveLimits.MinCharacters, SaveLimits.MaxCharacters);
        Assert.Equal(ge.MaxCharacter, ge.Characters.Length);
        Assert.InRange(Game.TourmentvsMonsterCount, 0, 9);
        Assert.InRange(ge.CurrentCharacter, -1, 0);
        Assert.InRange(ge.TourmentCount, 0, 5);
        Assert.InRange(Game.Shop.MaxUseItem, 0, 9);
        Assert.Equal(0, Game.Gamer().TypeCharacter);
        for (var i = 0; i < ge.Characters.Length; i++)
        {
            var c = ge.Characters[i];
            Assert.InRange(c.Name.Length, 0, SaveLimits.MaxNameLength);
            Assert.True(i == 0 || c.TypeCharacter == 1);
            Assert.True(i == 0 || c.isAbsDead || c.II != IsleOfChains.Model.TypeII.Human);
            Assert.InRange(c.MaxNumItem, 0, 9);
            foreach (var d in new[] { c.SwordDrees, c.KnifeDrees, c.ArmorDrees, c.PantDrees })
            {
                Assert.InRange(d, -1, 9);
            }
            Assert.InRange(c.Money, 0, SaveLimits.MaxAmount);
            // Exp must stay below Need. This also demands a Need of at least 1, since with 0 the
            // range would be empty.
            Assert.All(Game.SkillFields(c), s => Assert.InRange(s.Exp, 0, s.Need - 1));
            Assert.All(Game.GoodsLists(c), list => Assert.All(list, v => Assert.InRange(v, 0, SaveLimits.MaxAmount)));
        }
    }
}
