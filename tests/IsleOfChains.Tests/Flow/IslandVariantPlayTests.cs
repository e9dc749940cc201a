/*
 * Plays custom islands through the turn engine, the save store and the menu scene, and checks what
 * the variant changes on the way. The tests share the static Game, which holds the variant, the
 * engine, the store and the player, so an island is built first and a store or another variant is
 * put in after it. From there a test drives the engine with SUS_Next or the screens with a
 * SceneDriver. ToFirstDayOf brings a game to the player's first turn, and Replay turns recorded
 * save entries back into a store, so that a test can change them before loading.
 */
using IsleOfChains.Flow;
using IsleOfChains.Platform;
using IsleOfChains.Platform.Store;
using IsleOfChains.Tests.Save;
using IsleOfChains.Tests.Screens;
using IsleOfChains.Ui;
using IsleOfChains.Ui.Scenes;
using static IsleOfChains.Tests.Flow.IslandVariantTests;

namespace IsleOfChains.Tests.Flow;

/// <summary>A custom island in play: waves, the player's place in the day, ironman deaths, the stored variant, the menu.</summary>
public sealed class IslandVariantPlayTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each row of a theory gets a folder of its
    /// own; rounds of a loop inside one test share it.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose()
    {
        // Game is static and would carry this test's island, variant and store into the next test.
        Game.Reset();
        folder.Dispose();
    }

    [Fact]
    public void Later_waves_land_fresh_after_tournaments_and_the_dead_still_sort_behind_the_living()
    {
        // ge.MaxCharacter counts those who have landed, Game.MaxCharacter the whole population: 20
        // of 60 here.
        var ge = NewIsland(Custom(0), 60);
        Assert.Equal((20, 60), (ge.MaxCharacter, Game.MaxCharacter));
        foreach (var k in new[] { 18, 19 })
        {
            // The last two of the first wave die and count as sorted already. Once 20 newcomers
            // land behind them they sit in the middle of the list, so the old sorted mark must not
            // keep them there.
            ge.Characters[k].isAbsDead = true;
            ge.Characters[k].isDeadSorted = true;
        }

        ge.SUS_Next(StadOfGame.EndTourment);
        Assert.Equal(40, ge.MaxCharacter);
        Assert.All(ge.Characters[20..40], c => Assert.True(c.Money == 0 && c.Sword.Lv == 1 && c.Name != "" && c.TypeCharacter == 1));
        ge.CurrentCitizen = 1;
        ge.MoveDeadToEnd();
        // 40 landed less 2 dead leaves the living at 0 to 37, so 38 is the first dead index.
        Assert.Equal(38, ge.CurrentCitizen);
        Assert.All(ge.Characters[1..38], c => Assert.False(c.isAbsDead));
        Assert.All(ge.Characters[38..40], c => Assert.True(c.isAbsDead));

        // The third wave brings 40 to 60; the tournament after it finds everyone landed and must
        // add nobody.
        ge.SUS_Next(StadOfGame.EndTourment);
        ge.SUS_Next(StadOfGame.EndTourment);
        Assert.Equal((60, 60), (ge.MaxCharacter, ge.Characters.Length));
    }

    [Fact]
    public void The_player_last_takes_the_days_turn_after_every_rival()
    {
        // In the ordinary game the player opens the day, so no rival has had a turn in which to
        // sign up.
        Assert.DoesNotContain(ToFirstDayOf(IslandVariant.Rules).Characters, c => c.OnArena);

        var ge = ToFirstDayOf(Custom(3));

        // The rivals have played the day already: those with nothing to do signed up for the arena.
        Assert.Equal((StadOfGame.TurnOfGamer, 0, 0), (ge.StadGame, ge.CurrentCharacter, ge.CurrentTurn));
        Assert.Contains(ge.Characters, c => c.OnArena);
        // Ending the day may leave a message. It is then cleared by hand and the arena closed, so
        // that the engine runs on to the player's next turn.
        new GamersDay(ge).EndDay();
        if (ge.Message != "")
        {
            ge.Message = "";
            ge.SUS_Next(StadOfGame.EndArena);
        }
        Assert.Equal((StadOfGame.TurnOfGamer, 0, 1), (ge.StadGame, ge.CurrentCharacter, ge.CurrentTurn));
    }

    private static GameEngine ToFirstDayOf(IslandVariant v)
    {
        var ge = NewIsland(v, 50);
        // These are the stages that the name prompt and the story pages lead through, in their
        // order. The message is cleared before each step, so what remains at the end comes from
        // the last step alone.
        foreach (var s in new[] { StadOfGame.BeginGame, StadOfGame.BeginHistory, StadOfGame.BeginHistory2, StadOfGame.BeginHistory3, StadOfGame.NewTurn })
        {
            ge.Message = "";
            ge.SUS_Next(s);
        }
        return ge;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_ironman_death_deletes_the_stored_game_after_saying_so_and_an_ordinary_one_keeps_it(bool onDisk)
    {
        // Brutality 5 and 0 both give 50 slaves and ordinary resources, so permanent death is all
        // that differs between the rounds.
        foreach (var (b, ironman) in new[] { (5, true), (0, false) })
        {
            var ge = NewIsland(Custom(2, b));
            // NewIsland resets Game, so the store is put in after it.
            Game.Store = onDisk ? SqliteKeyValueStore.InFolder(folder.Path) : new MemoryKeyValueStore();
            Assert.True(Game.TrySaveGame());
            ge.CurrentTurn = 8;
            // The second save keeps the first as a backup.
            Assert.True(Game.TrySaveGame());
            Assert.True(Game.HasSavedGame());
            Assert.NotEmpty(Game.Store.Backups);

            // The flag alone ends nothing: the defeat comes when the engine takes its next step.
            Game.Gamer().isAbsDead = true;
            ge.SUS_Next(StadOfGame.CurrentTurn);

            // Quitting while the defeat is shown: the ordinary game can go on from its last good save.
            Assert.Equal(MessageTypes.EndGameLose, ge.Message);
            Assert.Equal(ironman, Game.Store.IsEmpty);
            // The backup has to go along with the save, as it holds the same game at an earlier
            // turn.
            Assert.Equal(ironman, Game.Store.Backups.Count == 0);
            Assert.Equal(!ironman, Game.HasSavedGame());
            Assert.Equal(ironman, Game.IronmanNotice() != null);
            var said = IsleOfChains.Screens.MessageLooks.For(MessageTypes.EndGameLose, Game.Lang.MessageBox)!.Text.ENG;
            Assert.Equal(ironman ? "You have died! Death is for good on this island: the stored game has been deleted." : "You have died!", said);
            // Leaving the defeat stores the game as every exit does; the ironman's stays deleted.
            Game.TrySaveGame();
            Assert.Equal(ironman, Game.Store.IsEmpty);
            if (onDisk)
            {
                // On disk the file itself must be gone, not just emptied.
                Assert.Equal(!ironman, File.Exists(folder.File(SqliteKeyValueStore.FileName)));
            }
            // Both rounds use the same folder, so the database is closed before the next round
            // opens it.
            Game.Store.Dispose();
        }
    }

    [Fact]
    public void The_variant_is_stored_with_the_game_and_an_older_save_is_the_ordinary_game()
    {
        var ge = NewIsland(Custom(0, 3));
        Assert.True(Game.TrySaveGame());
        var entries = SaveFixture.Record(Game.SaveGame);

        // The variant in memory is overwritten, so Custom(0, 3) can come back only from the store.
        Game.Variant = IslandVariant.Rules;
        Assert.True(SaveFixture.Continue());
        Assert.Equal(Custom(0, 3), Game.Variant);
        Assert.Equal((18, 50), (Game.GE!.MaxCharacter, Game.MaxCharacter));

        // The same game as an older build stored it: no variant keys.
        Game.Store = Replay(entries.Where(e => e.Key is not (VariantKeys.Custom or VariantKeys.Difficulty or VariantKeys.Brutality)));
        // The other way round: a custom variant is in memory, and loading must replace it although
        // the save has no variant keys.
        Game.Variant = Custom(13, 13);
        Assert.True(SaveFixture.Continue());
        Assert.Equal(IslandVariant.Rules, Game.Variant);
        Assert.Equal(18, ge.MaxCharacter);
    }

    /// <summary>
    /// Each row spoils one key: 14 and -1 lie just outside the positions 0 to 13, and 2 is neither
    /// off nor on.
    /// </summary>
    [Theory]
    [InlineData(VariantKeys.Custom, "2")]
    [InlineData(VariantKeys.Difficulty, "14")]
    [InlineData(VariantKeys.Brutality, "-1")]
    public void A_variant_outside_the_tables_is_refused_as_damaged(string key, string value)
    {
        NewIsland(Custom(4, 1));
        // Only the value under the given key changes, so a refusal can come from nothing else.
        var entries = SaveFixture.Record(Game.SaveGame).Select(e => e.Key == key ? (e.Key, value) : e);
        Game.Store = Replay(entries);

        Assert.False(SaveFixture.Continue());
        Assert.Equal(Game.SaveText.Damaged, Game.LoadError);
    }

    private static MemoryKeyValueStore Replay(IEnumerable<(string Key, string Value)> entries)
    {
        var store = new MemoryKeyValueStore();
        store.Write(w =>
        {
            foreach (var (key, value) in entries)
            {
                // A recorded value in quotes is a string and loses its first and last character;
                // anything else is read as an integer, so "Ilsa" goes to SetString and 14 to
                // SetInt.
                if (value.StartsWith('"'))
                {
                    w.SetString(key, value[1..^1]);
                }
                else
                {
                    w.SetInt(key, int.Parse(value, System.Globalization.CultureInfo.InvariantCulture));
                }
            }
        });
        return store;
    }

    [Fact]
    public void The_switch_on_the_panel_makes_the_next_game_a_custom_island_whose_brutality_decides_the_population()
    {
        Game.Reset();
        var d = new SceneDriver();
        Assert.Equal("Population: 2000", d.Text("CountText1"));
        d.Tap("ConfigButton");
        Assert.Equal("Custom island: off", d.Text("CustomSwitchText"));
        var root = d.Active.Root;
        root.Get<Slider>("DiffSlider").SetValue(3);
        root.Get<Slider>("BrutalSlider").SetValue(5);

        d.Tap("CustomSwitch");
        Assert.Equal("Custom island: on", d.Text("CustomSwitchText"));
        d.Tap("ConfigClose");
        Assert.Equal("Population of the custom island: 50", d.Text("CountText1"));
        // Brutality decides the population now, so the arrows of the chooser are hidden.
        Assert.False(d.Shown("upCount") || d.Shown("downCount"));
        // The chooser's picture shows the island's few, not the 2000 the chooser was left at.
        Assert.Equal(PictureIds.Population(4), d.Active.Root.Get<Button>("ButtonCount").ImageId);
        d.Tap("NewGame");

        Assert.Equal(Custom(3, 5), Game.Variant);
        Assert.Equal((50, 50), (Game.GE!.Characters.Length, Game.MaxCharacter));
        Assert.Equal("Custom island: There is always someone who goes first · 50 slaves and permanent death", Game.VariantName());
    }

    [Fact]
    public void With_the_switch_off_the_menu_makes_the_ordinary_game_of_its_chooser()
    {
        Game.Reset();
        var d = new SceneDriver();
        d.Tap("ConfigButton");
        d.Active.Root.Get<Slider>("DiffSlider").SetValue(13);
        d.Active.Root.Get<Slider>("BrutalSlider").SetValue(13);
        // On and off again, with both sliders at their last position: neither may leave a trace in
        // the new game.
        d.Tap("CustomSwitch");
        d.Tap("CustomSwitch");
        d.Tap("ConfigClose");
        for (var i = 0; i < 4; i++)
        {
            d.Tap("upCount");
        }
        Assert.Equal("Population: 50", d.Text("CountText1"));
        d.Tap("NewGame");

        Assert.Equal(IslandVariant.Rules, Game.Variant);
        Assert.Equal(50, Game.GE!.Characters.Length);
        Assert.Null(Game.VariantName());
    }

    [Fact]
    public void An_island_above_the_menus_largest_is_made_over_frames_behind_the_loading_bar()
    {
        Game.Reset();
        var d = new SceneDriver();
        d.Tap("ConfigButton");
        var root = d.Active.Root;
        root.Get<Slider>("DiffSlider").SetValue(2);
        // The position is looked up by its population; the first with 4000 is 9.
        root.Get<Slider>("BrutalSlider").SetValue(Enumerable.Range(0, 14).First(b => Custom(2, b).Population == 4000));
        d.Tap("CustomSwitch");
        d.Tap("ConfigClose");
        d.Tap("NewGame");

        // The tap only begins it: the population is made a share a frame while the bar fills.
        Assert.Empty(Game.GE!.Characters);
        var fills = new List<float>();
        for (var frame = 0; d.Active.Name != SceneNames.Day; frame++)
        {
            // The limit makes a load that never finishes fail the test instead of hanging it.
            Assert.True(frame < 600, "the day screen did not open");
            if (d.Active.Name == SceneNames.Loading)
            {
                fills.Add(d.Active.Root.Get<Picture>("progressBar").Fill);
            }
            d.Frames(1);
        }

        // Frames may repeat a value, so distinct ones are counted: at least one for each full step
        // of characters.
        Assert.True(fills.Distinct().Count() >= 4000 / GameEngine.CharactersPerSetupStep, string.Join(", ", fills.Distinct()));
        // Equal to its own sorted copy, the list shows that the bar never moves back.
        Assert.Equal(fills.Order(), fills);
        Assert.Equal(4000, Game.GE.Characters.Length);
        Assert.Equal(MessageTypes.StartGame, Game.GE.Message);
        // The message is already set when the day opens; its box is given one more frame to
        // appear.
        d.Frames(1);
        Assert.True(d.Shown("MBText"));
    }
}
