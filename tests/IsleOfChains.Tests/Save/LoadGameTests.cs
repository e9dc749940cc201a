/*
 * Runs the round trip of a save: a game built by SaveFixture goes through Game.SaveGame into
 * Game.Store and comes back through SaveFixture.Continue, which returns whether the load succeeded
 * and leaves the result in Game.GE. The engine, store, shop and bestiary hang on the static Game,
 * so order matters: build, change, save, continue, and only then read Game.GE or Game.Gamer()
 * afresh. Some tests compare SaveFixture.Record of the save before and after, others look at
 * single values. Where the builder gives no suitable state, entries are written straight into the
 * store.
 */
using IsleOfChains.Flow;
using IsleOfChains.Model;
using IsleOfChains.Platform.Store;

namespace IsleOfChains.Tests.Save;

/// <summary>Reading a stored game back: values, defaults, and what the reader leaves alone.</summary>
public sealed class LoadGameTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so every case starts from a reset static Game and
    /// a fresh store in memory.
    /// </summary>
    public LoadGameTests() => Game.Reset();

    /// <summary>
    /// Compares the entries of two saves, so a value lost or changed in loading shows up without a
    /// separate assertion for each field.
    /// </summary>
    [Fact]
    public void A_loaded_game_saves_exactly_the_entries_it_was_loaded_from()
    {
        SaveFixture.BuildGame();
        // Recorded before the load, because Continue replaces the game that these entries
        // describe.
        var before = SaveFixture.Record(Game.SaveGame);
        Game.SaveGame();

        Assert.True(SaveFixture.Continue());

        Assert.Equal(before, SaveFixture.Record(Game.SaveGame));
        Assert.Null(Game.LoadError);
    }

    [Fact]
    public void A_loaded_character_is_a_fresh_object_with_every_stored_value()
    {
        var original = SaveFixture.BuildGame().Characters[3];
        Game.SaveGame();
        Assert.True(SaveFixture.Continue());
        var c = Game.GE!.Characters[3];

        // Without this check the comparisons below could pass on the old object still in memory,
        // with nothing read from the store.
        Assert.NotSame(original, c);
        Assert.Equal((original.Name, original.Sex, original.II, original.TypeCharacter), (c.Name, c.Sex, c.II, c.TypeCharacter));
        Assert.Equal((original.SwordDrees, original.KnifeDrees, original.Money, original.MaxNumItem), (c.SwordDrees, c.KnifeDrees, c.Money, c.MaxNumItem));
        Assert.Equal((original.CharacterPower, original.DamageValue, original.VitalValue, original.Initiative), (c.CharacterPower, c.DamageValue, c.VitalValue, c.Initiative));
        // The skills are projected to level and experience because the loaded ones are other
        // objects; only their values can be equal.
        Assert.Equal(Game.SkillFields(original).Select(s => (s.Lv, s.Exp)), Game.SkillFields(c).Select(s => (s.Lv, s.Exp)));
        Assert.Equal(Game.GoodsLists(original), Game.GoodsLists(c));
        Assert.False(c.OnArena);
    }

    /// <summary>
    /// The bestiary's entries point at the player's own skill objects. A load creates a new player,
    /// so these links have to be set again, or the catalogue would go on showing the skills of the
    /// player before the load.
    /// </summary>
    [Fact]
    public void The_loaded_player_owns_the_catalogue_skills()
    {
        SaveFixture.BuildGame();
        Game.SaveGame();
        Assert.True(SaveFixture.Continue());

        var player = Game.Gamer();
        // Identity is what counts here: equal levels in two separate objects would drift apart as
        // soon as the player gained experience.
        Assert.Same(player.Miner, Game.Bestiary.Ore[4].Stat);
        Assert.Same(player.MagicItem, Game.Bestiary.Scroll[0].Stat);
        Assert.Equal(player.Miner.Lv, Game.Bestiary.Ore[0].Stat!.Lv);
    }

    [Fact]
    public void A_dead_character_keeps_name_sex_and_death_flags_and_nothing_else()
    {
        var ge = SaveFixture.BuildGame();
        // The fixture's last character is the one dead for good.
        var last = ge.MaxCharacter - 1;
        Game.SaveGame();
        Assert.True(SaveFixture.Continue());
        var dead = Game.GE!.Characters[last];

        Assert.Equal(("Rival 7", TSex.isMan, true, true, true), (dead.Name, dead.Sex, dead.isDead, dead.isAbsDead, dead.isDeadSorted));
        // The expected values are those of an empty character: -1 in SwordDrees stands for no
        // sword, since 0 is already a valid level.
        Assert.Equal((0, -1, 0), (dead.Money, dead.SwordDrees, dead.MaxNumItem));
        Assert.All(Game.GoodsLists(dead), list => Assert.All(list, v => Assert.Equal(0, v)));
    }

    // Leaving the defeat's box stores the game with the player dead for good: it is over, never damaged.
    [Fact]
    public void A_game_stored_with_the_player_dead_for_good_loads_back_as_it_was_stored()
    {
        var ge = SaveFixture.BuildGame();
        var player = ge.Characters[0];
        // Both flags are set, as for a rival who is dead for good.
        player.isDead = player.isAbsDead = true;
        var rival = ge.Characters[3];
        var before = SaveFixture.Record(Game.SaveGame);
        Game.SaveGame();

        Assert.True(SaveFixture.Continue(), Game.LoadErrorReason);

        Assert.Null(Game.LoadError);
        var p = Game.Gamer();
        Assert.Equal(("Вера", TSex.isWoman, true, true), (p.Name, p.Sex, p.isDead, p.isAbsDead));
        // The rival taken before the save is still the old object, so this compares the goods
        // before and after: the player's death must not cost the others theirs.
        Assert.Equal(Game.GoodsLists(rival), Game.GoodsLists(Game.GE!.Characters[3]));
        Assert.Equal(before, SaveFixture.Record(Game.SaveGame));
        // The same save loads without an error and yet is not offered to continue; the two answers
        // are independent.
        Assert.False(Game.HasSavedGame());
    }

    // The player sells only by hand and a deed a day adds to one entry for as long as the game goes
    // on: its goods are bound by the money's bound, not by the rivals' one entry or all their goods.
    [Theory]
    [InlineData(SaveLimits.MaxGoods + 1)]
    [InlineData(30_000_000)]
    [InlineData(SaveLimits.MaxAmount)]
    public void A_player_holding_more_goods_than_the_rivals_bound_stores_and_loads_them_whole(int amount)
    {
        var ge = SaveFixture.BuildGame();
        var player = ge.Characters[0];
        player.MaxNumItem = 9;
        // Three lists get the amount at levels 0, 9 and 4, so the player's goods together come to
        // at least three times the amount under test.
        player.CountOres[0] = amount;
        player.DurationSwords[9] = amount;
        player.CountArt[4] = amount;
        // Copied into new arrays, so that the expected values cannot change along with the
        // player's own lists.
        var goods = Game.GoodsLists(player).Select(l => l.ToArray()).ToList();
        Game.SaveGame();

        Assert.True(SaveFixture.Continue(), Game.LoadErrorReason);

        Assert.Equal(goods, Game.GoodsLists(Game.Gamer()));
    }

    [Fact]
    public void Catalogue_levels_open_up_to_the_stored_highest()
    {
        SaveFixture.BuildGame();
        Game.SaveGame();
        Assert.True(SaveFixture.Continue());

        // The stored highest level is included: 3 opens levels 0 to 3, four of the ten.
        Assert.Equal([true, true, true, true, false, false, false, false, false, false], Game.Bestiary.Ore.Select(e => e.isOpen));
        Assert.Equal(3, Game.Bestiary.Ore[0].MaxOpenNum);
        Assert.True(Game.Bestiary.Sword[0].isOpen);
        Assert.False(Game.Bestiary.Sword[1].isOpen);
        Assert.All(Game.Bestiary.Art, e => Assert.False(e.isOpen));
    }

    /// <summary>
    /// A save does not delete entries it no longer writes, so the reader must stop at the stored
    /// MaxUseItem instead of taking every key it finds.
    /// </summary>
    [Fact]
    public void Market_stock_an_earlier_larger_game_left_above_MaxUseItem_is_not_read()
    {
        SaveFixture.BuildGame();
        Game.Shop.MaxUseItem = 9;
        Game.Shop.CountOres[8].Durality = 777;
        Game.SaveGame();
        SaveFixture.BuildGame(AKeepStore: true);
        Game.Shop.MaxUseItem = 2;
        Game.SaveGame();

        // Proves that the stale entry really is still in the store; otherwise the zeros below
        // would prove nothing.
        Assert.Equal(777, Game.Store.GetInt("GS6_8", 0));
        Assert.True(SaveFixture.Continue());
        Assert.Equal(2, Game.Shop.MaxUseItem);
        // With MaxUseItem 2, levels 0 to 2 are read and the slice from 3 on must stay at zero.
        Assert.All(Game.MarketLists(Game.Shop), line => Assert.All(line[3..], s => Assert.Equal(0, s.Durality)));
        // The highest level in use is still read: 59 at level 2 guards against stopping one level
        // early.
        Assert.Equal(60 + 2 - 3, Game.Shop.CountOres[2].Durality);
    }

    /// <summary>
    /// The save of 6 goes over the save of 12 in the same store, so the entries of characters 6 to
    /// 11 remain and only the stored population keeps them out.
    /// </summary>
    [Fact]
    public void Keys_of_characters_beyond_the_stored_population_are_not_read()
    {
        SaveFixture.BuildGame(12);
        Game.SaveGame();
        SaveFixture.BuildGame(6, AKeepStore: true);
        Game.SaveGame();

        Assert.True(Game.Store.HasKey("GC_11_11"));
        Assert.True(SaveFixture.Continue());
        Assert.Equal(6, Game.GE!.Characters.Length);
        Assert.Equal(6, Game.GE.MaxCharacter);
    }

    [Fact]
    public void Missing_entries_take_their_defaults()
    {
        Game.Store.Write(w =>
        {
            // Every save writes the game-wide entries first; without them it is damaged (PartialSaveTests).
            foreach (var (key, value) in new[] { ("diff", 0), ("G1", 3), ("G2", 5), ("G3", 9), ("G4", 0), ("GG1", 5), ("GG2", 0), ("GG3", 3), ("GG4", 0), ("GG5", 0), ("GG6", 0), ("GG7", 0), ("GG8", 0), ("GG9", 0) })
            {
                w.SetInt(key, value);
            }
            // Only character 0 gets entries of its own. Its TypeCharacter therefore loads as 0,
            // while rival 2, with no entries, takes the default 1.
            w.SetInt("GC_0_18", 0);
            w.SetInt("GC_0_17", 0);
        });

        Assert.True(SaveFixture.Continue());
        var ge = Game.GE!;
        Assert.Equal((0, 3, 5, 9, false), (ge.DiffVal, Game.MaxCharacter, Game.TourmentTurn, Game.TourmentvsMonsterCount, Game.FinalBoss));
        Assert.Equal((5, 0, 3, 0, TypeOfTourment.None, 0), (ge.MaxTurn, ge.CurrentTurn, ge.MaxCharacter, ge.CurrentCharacter, ge.Tourment, ge.ToTourmentTurn));
        var rival = ge.Characters[2];
        Assert.Equal(("Hero", TSex.isWoman, TypeII.TournamentII, 1), (rival.Name, rival.Sex, rival.II, rival.TypeCharacter));
        Assert.Equal((-1, 2, 1, 0, 5), (rival.SwordDrees, rival.CharacterPower, rival.AttackCount, rival.DamageValue, rival.VitalValue));
        Assert.Equal((1, 0, 0), (rival.Weapon.Lv, rival.Sword.Lv, rival.MaxNumItem));
        // -1 means that no level is open; 0 would already open the first.
        Assert.Equal(-1, Game.Bestiary.Ore[0].MaxOpenNum);
        Assert.Equal(0, Game.Shop.CountOres[0].Durality);
        Assert.Equal(0, Game.Gamer().TypeCharacter);
    }

    [Theory]
    [InlineData(9, TypeOfTourment.None)]
    [InlineData(-1, TypeOfTourment.None)]
    [InlineData(0, TypeOfTourment.None)]
    [InlineData(7, TypeOfTourment.ThreevsThree2round)]
    public void A_tournament_format_reads_through_its_conversion(int AStored, TypeOfTourment AFormat)
    {
        SaveFixture.BuildGame();
        Game.SaveGame();
        // On the tournament's day, between two days: where a format is stored (StoredFormatTests).
        Game.Store.Write(w =>
        {
            w.SetInt("GG5", AStored);
            w.SetInt("GG9", 0);
            w.SetInt("GG4", -1);
        });

        // 9 and -1 load as None, just as 0 does: an unknown number does not make the save damaged.
        Assert.True(SaveFixture.Continue(), Game.LoadErrorReason);
        Assert.Equal(AFormat, Game.GE!.Tourment);
    }

    // Values a long game reaches, far beyond what a tournament cycle sees.
    [Theory]
    [InlineData("player's axes", 25 * (SaveLimits.MaxDay / 4))]
    [InlineData("days after the final battle", SaveLimits.MaxDay)]
    public void Values_a_long_game_reaches_load_back_unchanged(string AWhat, int AValue)
    {
        var ge = SaveFixture.BuildGame();
        var player = ge.Characters[0];
        switch (AWhat)
        {
            case "player's axes":
                // A fire axe (25 points) every four days: ore, wood, the artefact from the cave, the forge.
                player.MaxNumItem = 1;
                player.DurationSwords[1] = AValue;
                break;
            default:
                ge.CurrentTurn = AValue;
                // The countdown runs on below zero after the final battle: with a TourmentTurn of
                // 5, day 12 would give -7.
                ge.ToTourmentTurn = Game.TourmentTurn - AValue;
                ge.Tourment = TypeOfTourment.FinalBoss;
                ge.TourmentRound = -1;
                ge.isEndTourment = false;
                Game.FinalBoss = true;
                break;
        }
        var before = SaveFixture.Record(Game.SaveGame);
        Game.SaveGame();

        Assert.True(SaveFixture.Continue(), Game.LoadErrorReason);
        Assert.Equal(before, SaveFixture.Record(Game.SaveGame));
    }

    [Fact]
    public void The_survivors_are_counted_at_load()
    {
        var ge = SaveFixture.BuildGame(8);
        ge.Characters[6].isAbsDead = true;
        ge.Characters[6].isDead = true;
        Game.SaveGame();

        Assert.True(SaveFixture.Continue());
        // Of 8 characters, number 6 and the fixture's last are dead for good, which leaves 6.
        Assert.Equal(6, Game.GE!.CurrentCitizen);
    }

    [Fact]
    public void Continue_is_offered_only_when_a_game_is_stored()
    {
        Assert.False(Game.HasSavedGame());
        // A store that is not empty still holds no game if its only entry is a foreign key.
        Game.Store.Write(w => w.SetInt("something else", 1));
        Assert.False(Game.HasSavedGame());

        SaveFixture.BuildGame();
        Game.SaveGame();
        Assert.True(Game.HasSavedGame());

        // A game stored with its player dead for good is over: nothing to continue.
        Game.Gamer().isAbsDead = true;
        Game.SaveGame();
        Assert.False(Game.HasSavedGame());
    }

    [Fact]
    public void Loading_from_an_empty_store_refuses_without_setting_anything_aside()
    {
        Game.GE = new GameEngine(6);

        Assert.False(Game.TryLoadGame(out var message));
        Assert.Same(Game.SaveText.Missing, message);
        // No file name means nothing was set aside: a missing game is not treated as a damaged
        // one.
        Assert.Null(Game.LoadErrorFile);
        Assert.Empty(Game.GE.Characters);
    }

    [Fact]
    public void A_save_that_throws_half_way_leaves_the_previous_save_whole()
    {
        SaveFixture.BuildGame();
        Game.SaveGame();
        var before = SaveFixture.Record(Game.SaveGame);
        // The null makes the save throw on reaching character 2, inside the store's write, which
        // must then keep none of the new entries.
        Game.GE!.Characters[2] = null!;

        Assert.ThrowsAny<Exception>(Game.SaveGame);
        // This load also replaces the engine with the null in it, so the recording below can run
        // again.
        Assert.True(SaveFixture.Continue());
        Assert.Equal(before, SaveFixture.Record(Game.SaveGame));
    }

    [Fact]
    public void Reset_gives_a_fresh_store_in_memory()
    {
        SaveFixture.BuildGame();
        Game.SaveGame();
        Game.Reset();
        // The store is replaced, not just emptied, so a test never writes into the one used before
        // it.
        Assert.IsType<MemoryKeyValueStore>(Game.Store);
        Assert.False(Game.HasSavedGame());
    }
}
