/*
 * Checks what the player meets when a save fails, using FlakyStore, an in-memory store that can be
 * full or held at a gate. One test runs the bare engine with an Autopilot through three
 * tournaments; most others drive the day screen to its exit or quit button. On a small island the
 * store is over within the tap, while an island of 4000 is copied over frames and then written on
 * a worker. A test puts its store into Game.Store before the tap that saves.
 */
using IsleOfChains.Flow;
using IsleOfChains.Platform.Store;
using IsleOfChains.Screens;
using IsleOfChains.Sim;

namespace IsleOfChains.Tests.Screens;

/// <summary>A save that cannot be written never ends the game: the player is told once, and asked before leaving unstored.</summary>
public sealed class FailedStoreTests : IDisposable
{
    public void Dispose()
    {
        MainMenu.LANG = "ENG";
        Game.Reset();
    }

    [Fact]
    public void A_tournament_whose_save_fails_ends_and_play_goes_on_the_next_one_stores_again()
    {
        Game.Reset(50, 3);
        Game.MaxCharacter = 50;
        var ge = new GameEngine(50);
        Game.GE = ge;
        ge.InitGame(0);
        Simulation.MakeChampion(Game.Gamer());
        var store = new FlakyStore();
        Game.Store = store;
        var pilot = new Autopilot(ge, ge.SUS_Next);
        var notices = new List<string>();

        // Two tournaments while the disk is full, a third once it is not.
        for (var steps = 0; store.Attempts < 3; steps++)
        {
            Assert.True(steps < 20_000, "the game stopped moving");
            // Taking a notice also clears it, so asking at each step gathers every notice once.
            if (Game.TakeStoreNotice() is { } n)
            {
                notices.Add(n);
            }
            // Set before the step that may save: attempts one and two meet a full disk, the third
            // goes through.
            store.Full = store.Attempts < 2;
            Step(ge, pilot);
            // The tournament's save is written on a worker: it ends before the disk changes.
            Game.FinishSave();
            // A second bound, on days, for a game that still moves but holds no more tournaments.
            Assert.True(ge.CurrentTurn < 200, "the tournaments stopped coming");
        }

        // Three attempts, one save. The two failures in a row gave a single notice, and the
        // success cleared StoreFailure.
        Assert.Equal(1, store.Saves);
        Assert.False(store.IsEmpty);
        Assert.Null(Game.StoreFailure);
        Assert.Equal(["The game could not be stored. Play goes on; the next save will try again. File: /saves/save.db"], notices);
        Assert.Null(Game.TakeStoreNotice());
    }

    [Theory]
    [InlineData("RUS", "Игру не удалось сохранить. Выйти в меню без сохранения? Файл: /saves/save.db", "Да", "Нет")]
    [InlineData("ENG", "The game could not be stored. Leave for the menu without storing it? File: /saves/save.db", "Yes", "No")]
    public void Leaving_after_a_failed_save_asks_in_both_languages_and_yes_leaves_without_storing(string lang, string question, string yes, string no)
    {
        var d = OnTheDay();
        Game.Store = new FlakyStore { Full = true };
        MainMenu.LANG = lang;

        d.Tap("ExitButton");
        // Gives the exit time to try the store, fail and bring the player back to the day.
        d.Frames(120);

        Assert.Equal(2, d.Active.Index);
        Assert.Equal((question, yes, no), (d.Text("LeaveQuestionText"), d.Text("LeaveYesText"), d.Text("LeaveNoText")));
        // The question has already told of the failure, so no notice may be left to tell it again.
        Assert.Null(Game.TakeStoreNotice());
        d.Tap("LeaveYes");
        d.UntilScene(0);
        Assert.Equal("MainMenuPressed", MainMenu.NeedLoadParam);
        // Yes leaves without another try at the store.
        Assert.Equal(0, ((FlakyStore)Game.Store).Saves);
    }

    [Fact]
    public void No_stays_on_the_day_and_the_next_exit_tries_again()
    {
        var d = OnTheDay();
        var store = new FlakyStore { Full = true };
        Game.Store = store;
        d.Tap("ExitButton");
        d.Frames(120);

        d.Tap("LeaveNo");
        Assert.False(d.Shown("LeaveQuestionText"));
        // The disk has room again, and the exit must make a new attempt rather than remember the
        // old failure.
        store.Full = false;
        d.Tap("ExitButton");
        d.UntilScene(0);

        Assert.Equal(1, store.Saves);
        Assert.True(Game.HasSavedGame());
    }

    [Fact]
    public void Quit_stores_the_game_as_the_way_to_the_menu_does_then_shows_the_exit_picture()
    {
        var d = OnTheDay();
        var store = new FlakyStore();
        Game.Store = store;
        // Day 2: a day's deed done.
        d.Tap("Mine");
        d.Tap("Craft");
        d.Frames(2);
        Assert.Equal(1, Game.GE!.CurrentTurn);

        d.Tap("QuitButton");

        Assert.Equal(1, store.Saves);
        Assert.True(Game.HasSavedGame());
        // The default -1 would mean a missing key; the 1 read here matches the CurrentTurn checked
        // above.
        Assert.Equal(1, store.GetInt("GG2", -1));
        Assert.True(d.Shown("ExitGame"));
        // The tap only shows the picture; the request to quit follows some frames later.
        d.FramesUntil(() => d.Services.QuitRequested);
    }

    [Theory]
    [InlineData("RUS", "Игру не удалось сохранить. Выйти из игры без сохранения? Файл: /saves/save.db")]
    [InlineData("ENG", "The game could not be stored. Quit without storing it? File: /saves/save.db")]
    public void Quit_after_a_failed_save_asks_in_both_languages_no_stays_and_yes_quits_unstored(string lang, string question)
    {
        var d = OnTheDay();
        var store = new FlakyStore { Full = true };
        Game.Store = store;
        MainMenu.LANG = lang;

        d.Tap("QuitButton");
        Assert.Equal(question, d.Text("LeaveQuestionText"));
        Assert.False(d.Shown("ExitGame"));
        d.Tap("LeaveNo");
        // Long enough for an exit picture to have run out, so a quit still pending after No would
        // show up here.
        d.Frames(400);
        Assert.False(d.Services.QuitRequested);
        Assert.True(d.Shown("UIMain"));

        d.Tap("QuitButton");
        d.Tap("LeaveYes");
        Assert.True(d.Shown("ExitGame"));
        d.FramesUntil(() => d.Services.QuitRequested);
        Assert.Equal(0, store.Saves);
    }

    [Fact]
    public void Quit_on_a_big_island_stores_it_over_the_exit_pictures_frames_and_quits_only_after_the_write()
    {
        var d = OnABigIslandDay();
        // The closed gate holds the worker's write, so the test can look at the screen while the
        // save is under way.
        var store = new FlakyStore { Gate = new ManualResetEventSlim() };
        Game.Store = store;
        var exit = ((GameScreen)d.Active).Exit;

        d.Tap("QuitButton");
        Assert.True(d.Shown("ExitGame") && d.Shown("BlackImage"));
        Assert.False(d.Shown("UIMain"));
        // The copy, 2000 characters a share, begins in the tap's frame and ends in the next.
        static bool Copying() => Game.GE?.Work.Current is { } job && ReferenceEquals(job.Label, Game.CustomText.StoringIsland);
        // The copy is still running after the tap, and IsSaving stays false until the write has
        // begun.
        Assert.True(Copying(), "the copy was made within the tap's frame");
        Assert.False(Game.IsSaving);
        d.FramesUntilWorkerDone(() => Game.IsSaving);
        Assert.False(Copying());

        // The write outlasts the picture's five seconds: the picture stays, and a second Quit, the
        // back key and the day's own work wait with it.
        exit.BlueScreen();
        d.Host.Back();
        // These frames outlast the picture, yet the game must not quit while the write is held.
        d.Frames(400);
        Assert.True(Game.IsSaving);
        Assert.False(d.Services.QuitRequested);
        Assert.True(d.Shown("ExitGame"));
        Assert.Equal(2, d.Active.Index);

        store.Gate.Set();
        d.FramesUntilWorkerDone(() => d.Services.QuitRequested);
        // One attempt in all: the second Quit during the write did not start another store.
        Assert.Equal((1, 1), (store.Attempts, store.Saves));
        // The size of the island, which shows that the whole game reached the store.
        Assert.Equal(4000, store.GetInt("GG3", 0));
    }

    [Fact]
    public void Quit_on_a_big_island_whose_store_fails_takes_the_picture_away_and_asks_no_plays_on_yes_quits_unstored()
    {
        var d = OnABigIslandDay();
        // Kept to prove that after No the same engine plays on, not a reloaded one.
        var game = Game.GE;
        var store = new FlakyStore { Full = true };
        Game.Store = store;

        d.Tap("QuitButton");
        Assert.True(d.Shown("ExitGame"));
        // The failure is known only when the worker is done, so the picture is up first and has to
        // be taken down for the question.
        d.FramesUntilWorkerDone(() => d.Shown("LeaveQuestionText"));

        Assert.StartsWith("The game could not be stored. Quit without storing it?", d.Text("LeaveQuestionText"), StringComparison.Ordinal);
        Assert.False(d.Shown("ExitGame"));
        d.Tap("LeaveNo");
        d.Frames(400);
        Assert.False(d.Services.QuitRequested);
        Assert.True(d.Shown("UIMain") && d.Shown("QuitButton"));
        Assert.Same(game, Game.GE);

        d.Tap("QuitButton");
        d.FramesUntilWorkerDone(() => d.Shown("LeaveQuestionText"));
        d.Tap("LeaveYes");
        Assert.True(d.Shown("ExitGame") && d.Shown("BlackImage"));
        d.FramesUntil(() => d.Services.QuitRequested);
        // Each tap on Quit made one attempt; Yes made none of its own.
        Assert.Equal((2, 0), (store.Attempts, store.Saves));
    }

    [Theory]
    [InlineData(0)] // in the middle of the copy
    [InlineData(1)] // during the write
    public void Closing_the_window_during_a_big_islands_quit_ends_its_store_once(int framesAfterTap)
    {
        var d = OnABigIslandDay();
        var store = new FlakyStore();
        Game.Store = store;
        d.Tap("QuitButton");
        // No further frame leaves the copy half done; one frame finishes it and starts the write.
        d.Frames(framesAfterTap);

        // Closing cannot wait for more frames: by the time the call returns, the copy and the
        // write are finished and quitting is requested.
        Assert.Null(d.Host.WindowClosing());
        Assert.True(d.Services.QuitRequested);
        Assert.False(Game.IsSaving);
        Assert.Equal((1, 1, 4000), (store.Attempts, store.Saves, store.GetInt("GG3", 0)));
    }

    [Fact]
    public void Quit_on_a_big_island_whose_game_is_lost_stores_nothing_and_quits()
    {
        var d = OnABigIslandDay();
        var lost = new FlakyStore();
        Game.Store = lost;
        // The player's death loses the game, so there is nothing to store and the quit goes
        // straight to the picture.
        Game.Gamer().LetsDead("Arena");
        ((GameScreen)d.Active).Exit.BlueScreen();
        Assert.True(d.Shown("ExitGame"));
        d.FramesUntil(() => d.Services.QuitRequested);
        // The default comes back, so the key was never written.
        Assert.Equal(-1, lost.GetInt("GG3", -1));
    }

    [Fact]
    public void The_question_is_not_asked_when_the_save_goes_through()
    {
        Game.Reset();
        // The question depends on StoreFailure alone: null gives no question, a reason gives one.
        Assert.Null(Game.LeaveQuestion());
        Game.StoreFailure = "disk full";
        Assert.NotNull(Game.LeaveQuestion());
    }

    /// <summary>
    /// Starts a new game from the menu and passes the story, ending on the day screen with the
    /// first day to play. Stores are swapped in afterwards, so their counts start at zero.
    /// </summary>
    private static SceneDriver OnTheDay()
    {
        var d = new SceneDriver();
        for (var i = 0; i < 4; i++)
        {
            d.Tap("upCount");
        }
        d.Tap("NewGame");
        d.UntilScene(2);
        d.ThroughTheStory();
        return d;
    }

    // A custom island of 4000 (brutality 9), past its story: too big to be stored within a frame.
    private static SceneDriver OnABigIslandDay()
    {
        var d = SceneDriver.OnANewBigIsland();
        d.ThroughTheStory();
        return d;
    }

    /// <summary>
    /// Moves the game on by one action. An open message comes first, since the engine waits for its
    /// answer; otherwise a battle stage is fought and any other stage is spent as a day.
    /// </summary>
    private static void Step(GameEngine ge, Autopilot pilot)
    {
        if (ge.Message != "")
        {
            pilot.Answer(ge.Message);
            return;
        }
        switch (ge.StadGame)
        {
            case StadOfGame.BeginBattleInTourment or StadOfGame.BeginGrotto:
                pilot.FightGamersBattle(out _);
                break;
            default:
                pilot.SpendDay();
                break;
        }
    }

    /// <summary>A store in memory whose disk may be full; counts the saves that went through.</summary>
    private sealed class FlakyStore : IKeyValueStore
    {
        private readonly MemoryKeyValueStore inner = new();

        public bool Full { get; set; }

        /// <summary>
        /// Raised only after the inner write has returned, so a failed save is never counted.
        /// </summary>
        public int Saves { get; private set; }

        public int Attempts { get; private set; }

        public bool IsEmpty => inner.IsEmpty;

        public string? Location => "/saves/save.db";

        public int GetInt(ReadOnlySpan<char> AKey, int ADefault) => inner.GetInt(AKey, ADefault);

        public string GetString(ReadOnlySpan<char> AKey, string ADefault) => inner.GetString(AKey, ADefault);

        public bool HasKey(ReadOnlySpan<char> AKey) => inner.HasKey(AKey);

        /// <summary>When given, every write waits until it is set.</summary>
        public ManualResetEventSlim? Gate { get; init; }

        public void Write(Action<IKeyValueWriter> ASave)
        {
            // Counted before the gate and the disk check, so writes that wait or fail are attempts
            // too.
            Attempts++;
            // A test that failed before opening it must not leave the write (and every reset after it) waiting.
            if (Gate is { } gate && !gate.Wait(Bounded.Wait))
            {
                throw new TimeoutException("the store's gate was never opened");
            }
            if (Full)
            {
                // Thrown before the inner store is touched, so whatever it held earlier stays as
                // it was.
                throw new IOException("disk full");
            }
            inner.Write(ASave);
            Saves++;
        }

        public string? SetAside() => inner.SetAside();

        public void Dispose() => inner.Dispose();
    }
}
