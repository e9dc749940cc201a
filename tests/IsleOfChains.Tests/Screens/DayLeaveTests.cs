/*
 * Plays a real game up to its first day and checks the day screen's status line, its ways back to
 * the menu and its handling of a store that fails. The constructor resets the static Game, starts
 * a new game from the menu and passes the story, so each test begins on scene 2 with Game.GE set.
 * Game.Store is swapped for the nested Unwritable before the tap that stores. State is shared
 * through statics, which Dispose puts back.
 */
using IsleOfChains.Platform.Store;
using IsleOfChains.Screens;

namespace IsleOfChains.Tests.Screens;

/// <summary>
/// What the day screen shows and when it leaves: the day counted from 1, the game's "CloseGame"
/// message, and an error of the store shown once and then cleared.
/// </summary>
public sealed class DayLeaveTests : IDisposable
{
    private readonly SceneDriver d;

    public DayLeaveTests()
    {
        Game.Reset();
        d = new SceneDriver();
        for (var i = 0; i < 4; i++)
        {
            d.Tap("upCount");
        }
        d.Tap("NewGame");
        d.UntilScene(2);
        d.ThroughTheStory();
    }

    public void Dispose()
    {
        MainMenu.LANG = "ENG";
        loading.LastStoreError = null;
        Game.Reset();
    }

    [Theory]
    [InlineData("ENG", 0, "Day 1. The tournament is 8 days away. Total survivors: 50.")]
    [InlineData("ENG", 6, "Day 7. The tournament is 8 days away. Total survivors: 50.")]
    [InlineData("RUS", 0, "День 1. До турнира осталось 8 дней. Всего выживших: 50.")]
    [InlineData("RUS", 41, "День 42. До турнира осталось 8 дней. Всего выживших: 50.")]
    public void The_day_shown_counts_from_one(string language, int turn, string shown)
    {
        Game.GE!.CurrentTurn = turn;
        MainMenu.LANG = language;

        // The line is built as the scene opens, so turn and language are set first. The shown day
        // is CurrentTurn + 1: turn 41 reads as day 42.
        d.Active.Open();

        Assert.Equal(shown, d.Text("MainStatText"));
    }

    [Fact]
    public void The_games_CloseGame_message_leaves_for_the_menu_without_storing()
    {
        // A message other than "CloseGame" leaves the player on scene 2 for all 30 frames.
        Game.GE!.Message = "BeginGame";
        d.Frames(30);
        Assert.Equal(2, d.Active.Index);

        Game.GE.Message = "CloseGame";
        d.UntilScene(0);

        Assert.False(Game.HasSavedGame());
    }

    [Fact]
    public void A_store_error_is_asked_about_once_and_a_later_store_goes_through()
    {
        var ge = Game.GE!;
        Game.Store = new Unwritable();
        d.Tap("ExitButton");
        // LeavePanel is looked up in whichever scene is active, so the index pins it to the day
        // screen.
        d.FramesUntil(() => d.Active.Index == 2 && d.Active.Root.Find("LeavePanel") is { Visible: true });
        Assert.StartsWith("The game could not be stored. Leave for the menu without storing it?", d.Text("LeaveQuestionText"), StringComparison.Ordinal);
        Assert.Null(loading.LastStoreError);

        // The error was taken when the question was put, so a second opening finds none and shows
        // the plain day.
        d.Active.Open();
        Assert.False(d.Active.Root.Find("LeavePanel")!.Visible);
        Assert.Equal("Day 1. The tournament is 8 days away. Total survivors: 50.", d.Text("MainStatText"));

        Game.Store = new MemoryKeyValueStore();
        d.Tap("ExitButton");
        d.UntilScene(0);
        Assert.True(Game.HasSavedGame());
        Assert.Same(ge, Game.GE);
    }

    [Fact]
    public void While_the_leave_question_is_up_no_message_box_opens_and_the_back_key_answers_No()
    {
        Game.Store = new Unwritable();
        d.Tap("ExitButton");
        d.FramesUntil(() => d.Active.Index == 2 && d.Shown("LeaveQuestionText"));
        // The message is raised behind the question and has to wait; once the back key has
        // answered No, the next frame opens its box.
        Game.GE!.Message = "ToArena1Day";
        d.Frames(2);
        Assert.False(d.Shown("OkButton"));

        d.Host.Back();
        d.Frames(1);

        Assert.False(d.Shown("LeaveQuestionText"));
        Assert.True(d.Shown("OkButton"));
        Assert.Equal(2, d.Active.Index);
    }

    [Fact]
    public void A_day_screen_opened_again_shows_a_message_its_predecessor_left_open()
    {
        var ge = Game.GE!;
        ge.Message = "ToArena1Day";
        // The flag claims that a box is open, yet the newly loaded scene has none; it must build
        // one all the same.
        ge.isOpenMessage = true;

        d.Host.LoadScene(2);
        d.Frames(2);

        Assert.True(d.Shown("OkButton"));
        Assert.True(ge.isOpenMessage);
    }

    private sealed class Unwritable : IKeyValueStore
    {
        public bool IsEmpty => true;

        public int GetInt(ReadOnlySpan<char> AKey, int ADefault) => ADefault;

        public string GetString(ReadOnlySpan<char> AKey, string ADefault) => ADefault;

        public bool HasKey(ReadOnlySpan<char> AKey) => false;

        /// <summary>
        /// Throws before ASave is called, so nothing is written.
        /// </summary>
        public void Write(Action<IKeyValueWriter> ASave) => throw new IOException("disk full");

        public string? SetAside() => null;

        public void Dispose()
        {
        }
    }
}
