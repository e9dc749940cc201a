using IsleOfChains.Platform.Store;
using IsleOfChains.Platform.UI;
using IsleOfChains.Screens;

namespace IsleOfChains.Tests.SceneTests;

[Collection("Game")]
public sealed class StoreFlowTests
{
    public StoreFlowTests() => Game.Reset();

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
        new EndGame(d.Active).ToMainMenu();
        d.UntilScene(0);
        Assert.False(Game.HasSavedGame());

        d.Tap("NewGame");
        d.UntilScene(2);
        d.Host.Back();
        d.Frames(1);
        Assert.Equal(loading.SceneName, d.Active.Name);
        Assert.True(Game.HasSavedGame());
        Assert.Equal(50, Game.Store.GetInt("G1", 0));
    }

    [Fact]
    public void Closing_the_window_on_the_day_stores_the_game_and_elsewhere_only_quits()
    {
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
    public void A_store_that_cannot_be_written_keeps_the_player_on_the_day_with_the_reason()
    {
        var d = OnTheDay();
        var game = Game.GE;
        Game.Store = new UnwritableStore();

        d.Tap("ExitButton");
        d.Frames(120);

        Assert.Equal(2, d.Active.Index);
        Assert.Same(game, Game.GE);
        Assert.Contains("disk full", d.Text("MainStatText"));
        Assert.Equal("disk full", d.Host.WindowClosing());
    }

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
