/*
 * Follows a stored game through the real scenes: offered on the menu as Continue, written when the
 * day is left or the window closed, and read back or refused. SceneDriver taps widgets and steps
 * frames, while Game.Store and Game.GE hold the static state that outlives a driver, so a second
 * driver in a test sees what the first one stored. Scene 0 is the menu and scene 2 the day. Two
 * fake stores at the end stand for a save that cannot be read and one that cannot be written.
 */
using IsleOfChains.Flow;
using IsleOfChains.Platform.Store;
using IsleOfChains.Ui;
using IsleOfChains.Screens;

namespace IsleOfChains.Tests.Screens;

public sealed class StoreFlowTests
{
    /// <summary>
    /// xUnit builds a new instance for each test, so this clears the static game before every one
    /// of them.
    /// </summary>
    public StoreFlowTests() => Game.Reset();

    /// <summary>
    /// Starts a new game and stops on the day screen. The steps set the island's size: the default
    /// four give 50 characters, three give 100.
    /// </summary>
    private static SceneDriver OnTheDay(int populationSteps = 4)
    {
        var d = new SceneDriver();
        for (var i = 0; i < populationSteps; i++)
        {
            d.Tap("upCount");
        }
        d.Tap("NewGame");
        d.UntilScene(2);
        return d;
    }

    [Fact]
    public void Continue_is_offered_only_once_a_game_is_stored()
    {
        var d = new SceneDriver();
        Assert.False(d.Shown("Continue"));
        var alone = d.Active.Root.Get<Button>("NewGame").ScreenBounds;
        // X is the left edge, so half the width is added: New Game is centred on 640 while
        // Continue is hidden.
        Assert.Equal(640, alone.X + (alone.W / 2));

        d = OnTheDay();
        d.Tap("ExitButton");
        d.UntilScene(0);

        Assert.True(Game.HasSavedGame());
        Assert.True(d.Shown("Continue"));
    }

    [Fact]
    public void Leaving_the_day_by_its_exit_stores_the_game_before_the_menu_and_MainMenuPressed_does_not()
    {
        var d = OnTheDay();
        // This way to the menu skips the store, unlike the exit button and Back.
        new EndGame(d.Active).ToMainMenu();
        d.UntilScene(0);
        Assert.False(Game.HasSavedGame());

        d.Tap("NewGame");
        d.UntilScene(2);
        d.Host.Back();
        d.Frames(1);
        // One frame after Back the loading scene is up and the save already exists, so the game
        // was stored before the menu opened.
        Assert.Equal(loading.SceneName, d.Active.Name);
        Assert.True(Game.HasSavedGame());
        Assert.Equal(50, Game.Store.GetInt("G1", 0));
    }

    [Fact]
    public void Leaving_a_big_island_stores_it_under_the_loading_bar_over_frames_before_the_menu()
    {
        // 4000 characters: copied 2000 a frame, written on the save's worker while the bar moves.
        var d = SceneDriver.OnANewBigIsland();

        d.Tap("ExitButton");
        var copyingFrames = 0;
        var bar = new List<float>();
        d.FramesUntilWorkerDone(
            () =>
            {
                // The storing job is recognised by its label object. It counts when still current
                // after a frame, so one hit already proves that the copy did not finish in a
                // single frame.
                copyingFrames += Game.GE?.Work.Current is { } job && ReferenceEquals(job.Label, Game.CustomText.StoringIsland) ? 1 : 0;
                if (d.Host.Active is loading l)
                {
                    bar.Add(l.progressBar.Fill);
                }
                return d.Host.Active?.Index == 0;
            });

        Assert.True(copyingFrames >= 1, "the copy took one frame");
        Assert.True(bar.Distinct().Count() > 3, "the bar stood still");
        // Equal to its own sorted copy means that the bar never moved backwards.
        Assert.Equal(bar.OrderBy(f => f), bar);
        Assert.True(Game.HasSavedGame());
        Assert.Equal(4000, Game.Store.GetInt("GG3", 0));
    }

    [Fact]
    public void Closing_the_window_while_a_big_island_is_stored_for_the_menu_ends_the_store()
    {
        var d = SceneDriver.OnANewBigIsland();
        // A turn that a new game does not have, so the stored value shows that this very state was
        // written.
        Game.GE!.CurrentTurn = 7;

        d.Tap("ExitButton");
        // Stops while the copy is still under way, so the closing below has to complete it.
        d.FramesUntil(() => Game.GE?.Work.Current is { } job && ReferenceEquals(job.Label, Game.CustomText.StoringIsland));
        // Null means that nothing stands in the way of closing; a failed store returns its reason
        // instead.
        Assert.Null(d.Host.WindowClosing());

        Assert.True(d.Services.QuitRequested);
        Assert.False(Game.IsSaving);
        Assert.Equal((7, 4000), (Game.Store.GetInt("GG2", -1), Game.Store.GetInt("GG3", 0)));
    }

    [Fact]
    public void Closing_the_window_on_the_day_stores_the_game_and_elsewhere_only_quits()
    {
        // On the menu there is no game to store, so closing just requests the quit.
        var menu = new SceneDriver();
        Assert.Null(menu.Host.WindowClosing());
        Assert.True(menu.Services.QuitRequested);
        Assert.False(Game.HasSavedGame());

        var day = OnTheDay(3);
        Assert.Null(day.Host.WindowClosing());
        Assert.True(day.Services.QuitRequested);
        Assert.Equal(100, Game.Store.GetInt("G1", 0));
    }

    [Fact]
    public void Leaving_a_lost_game_keeps_the_last_good_save()
    {
        var d = OnTheDay();
        d.Tap("ExitButton");
        d.UntilScene(0);
        var stored = Game.Store.GetInt("GG2", -1);
        d.Tap("Continue");
        d.UntilScene(2);

        // Moves the turn away from the stored one, so that an overwritten save would show up in
        // the comparison below.
        Game.GE!.CurrentTurn = stored + 5;
        Game.Gamer().LetsDead("Arena");
        d.Tap("ExitButton");
        d.UntilScene(0);

        Assert.Equal(stored, Game.Store.GetInt("GG2", -1));
        // The default of -1 would appear if the key were missing, so 0 proves that the character's
        // stored value is still there and unchanged by the death.
        Assert.Equal(0, Game.Store.GetInt(IsleOfChains.Flow.SaveKeys.Character(0, 13), -1));
    }

    [Fact]
    public void A_store_that_cannot_be_written_keeps_the_player_on_the_day_asking_whether_to_leave()
    {
        var d = OnTheDay();
        var game = Game.GE;
        // Swapped in after the game has begun, so leaving is the step that meets the failure.
        Game.Store = new UnwritableStore();

        d.Tap("ExitButton");
        // Two seconds at 1/60 s a frame, time enough for a wrong change of scene to show.
        d.Frames(120);

        Assert.Equal(2, d.Active.Index);
        // The same instance has to stay in place, since the failed store leaves the running game
        // as its sole copy.
        Assert.Same(game, Game.GE);
        Assert.True(d.Shown("LeaveQuestionText"));
        Assert.StartsWith("The game could not be stored. Leave for the menu without storing it?", d.Text("LeaveQuestionText"), StringComparison.Ordinal);
        // Closing the window tries the store again and hands back the message of the IOException.
        Assert.Equal("disk full", d.Host.WindowClosing());
    }

    [Fact]
    public void Continue_resumes_the_stored_game_whatever_the_chooser_shows()
    {
        var d = OnTheDay();
        var name = Game.Gamer().Name;
        d.Tap("ExitButton");
        d.UntilScene(0);
        // Moves the size chooser away from the 50 that was stored; the loaded game must take its
        // size from the save.
        for (var i = 0; i < 4; i++)
        {
            d.Tap("downCount");
        }

        d.Tap("Continue");

        Assert.Equal("ContinueGamePressed", MainMenu.NeedLoadParam);
        Assert.Equal((50, 50, name), (Game.GE!.MaxCharacter, Game.GE.Characters.Length, Game.Gamer().Name));
        d.UntilScene(2);
    }

    [Fact]
    public void A_damaged_save_is_refused_on_the_menu_with_the_reason_and_nothing_is_left_to_continue()
    {
        // Set before the driver is built, so the menu opens on the damaged store.
        Game.Store = new DamagedStore();
        var d = new SceneDriver();
        // Continue is offered although every read throws; the refusal comes when it is pressed.
        Assert.True(d.Shown("Continue"));

        d.Tap("Continue");
        d.Frames(5);

        Assert.IsType<MainMenu>(d.Active);
        Assert.Null(Game.GE);
        Assert.Equal("The saved game is damaged and cannot be continued.", d.Text("LoadErrorText"));
        Assert.True(d.Shown("LoadErrorText"));
        // By now the damaged save has been set aside and the store reads as empty.
        Assert.False(d.Shown("Continue"));
    }

    [Fact]
    public void A_refused_save_is_explained_again_in_the_language_chosen_after_it_and_forgotten_when_the_menu_reopens()
    {
        Game.Store = new DamagedStore();
        var d = new SceneDriver("ru_RU.UTF-8");
        d.Tap("Continue");
        Assert.Equal("Сохранённая игра повреждена, её нельзя продолжить.", d.Text("LoadErrorText"));

        // Switching the language has to reword a message that is already on screen, not just the
        // fixed labels.
        d.Tap("ENGPanel");
        Assert.Equal("The saved game is damaged and cannot be continued.", d.Text("LoadErrorText"));
        Assert.True(d.Shown("LoadErrorText"));

        d.Tap("NewGame");
        d.UntilScene(2);
        // Returns without storing, because Write of this store throws and leaving by the exit
        // would be held up.
        new EndGame(d.Active).ToMainMenu();
        d.UntilScene(0);
        Assert.False(d.Shown("LoadErrorText"));
    }

    private sealed class DamagedStore : IKeyValueStore
    {
        /// <summary>
        /// While true, every read throws StoreDamagedException. SetAside clears it, and from then
        /// on the store answers like an empty one, which is what makes Continue disappear.
        /// </summary>
        private bool damaged = true;

        public bool IsEmpty => !damaged ? true : throw new StoreDamagedException("unreadable");

        public int GetInt(ReadOnlySpan<char> AKey, int ADefault) => !damaged ? ADefault : throw new StoreDamagedException("unreadable");

        public string GetString(ReadOnlySpan<char> AKey, string ADefault) => !damaged ? ADefault : throw new StoreDamagedException("unreadable");

        public bool HasKey(ReadOnlySpan<char> AKey) => !damaged ? false : throw new StoreDamagedException("unreadable");

        public void Write(Action<IKeyValueWriter> ASave) => throw new IOException("not in this test");

        public string? SetAside()
        {
            damaged = false;
            return "save.db.damaged";
        }

        public void Dispose()
        {
        }
    }

    /// <summary>
    /// Reads like an empty store and fails on Write alone, so a test meets the error at the moment
    /// of saving.
    /// </summary>
    private sealed class UnwritableStore : IKeyValueStore
    {
        public bool IsEmpty => true;

        public int GetInt(ReadOnlySpan<char> AKey, int ADefault) => ADefault;

        public string GetString(ReadOnlySpan<char> AKey, string ADefault) => ADefault;

        public bool HasKey(ReadOnlySpan<char> AKey) => false;

        public void Write(Action<IKeyValueWriter> ASave) => throw new IOException("disk full");

        public string? SetAside() => null;

        public void Dispose()
        {
        }
    }
}
