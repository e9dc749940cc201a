/*
 * Checks how the loading scene picks its target and hands over, and how the day, battle and exit
 * screens leave. A change of scene is asked for by setting MainMenu.NeedLoadParam and loading
 * loading.SceneName; the loading scene then settles loading.sceneToLoad, and UntilScene runs
 * frames until that scene is up. In these tests 0 is the menu, 2 the day and 3 the battle. The
 * parameters are static, so the constructor resets the game first.
 */
using IsleOfChains.Ui;
using IsleOfChains.Screens;

namespace IsleOfChains.Tests.Screens;

public sealed class LoadingTests
{
    public LoadingTests() => Game.Reset();

    /// <summary>
    /// BattlePressed appears twice with different previous scenes because it is not a known
    /// parameter: 3 stays 3 and 2 stays 2, just as null keeps 2.
    /// </summary>
    [Theory]
    [InlineData("NewGamePressed", 0, 2)]
    [InlineData("ContinueGamePressed", 0, 2)]
    [InlineData("ExitFromBattle", 3, 2)]
    [InlineData("MainMenuPressed", 2, 0)]
    [InlineData("EndGamePressed", 2, 0)]
    [InlineData("ArenaBattle", 2, 3)]
    [InlineData("ArtBattle", 2, 3)]
    [InlineData("BattlePressed", 3, 3)]
    [InlineData("BattlePressed", 2, 2)]
    [InlineData(null, 2, 2)]
    public void The_parameter_chooses_the_scene_and_an_unknown_one_loads_the_previous_again(string? param, int previous, int expected)
    {
        var d = new SceneDriver();
        Game.GE = new IsleOfChains.Flow.GameEngine(50);
        // Goes in as the scene being left and comes out as the one to load, so an unknown
        // parameter leaves it as it was.
        loading.sceneToLoad = previous;
        MainMenu.NeedLoadParam = param;

        d.Host.LoadScene(loading.SceneName);
        d.Frames(1);
        Assert.Equal(expected, loading.sceneToLoad);
        d.UntilScene(expected);
    }

    [Fact]
    public void The_new_scene_comes_after_Loaded_has_shown_a_quarter_second_and_the_fade_out_another()
    {
        var d = new SceneDriver();
        d.Tap("NewGame");
        var load = Assert.IsType<loading>(d.Active);
        Assert.Equal(1f, load.fadeOverlay.Opacity);

        var loadingShown = d.FramesUntil(() => load.loadingText.Text == "Loading...");
        var loaded = d.FramesUntil(() => load.loadingText.Text == "Loaded");
        Assert.Equal(1f, load.progressBar.Fill);
        Assert.InRange(load.fadeOverlay.Opacity, 0.5f, 0.99f);
        var opacities = new List<float>();
        // The opacity is noted before each frame runs, so entry 0 belongs to the moment "Loaded"
        // appeared and the count equals the frames up to the handover.
        Bounded.Until(() => d.Active != load, 600, "the loading scene did not hand over", () =>
        {
            opacities.Add(load.fadeOverlay.Opacity);
            d.Frames(1);
        });

        Assert.Equal((1, 2), (loadingShown, loaded));
        // The fade in runs beside the load; "Loaded" stays 0.25 s, then 0.25 s of fading out:
        // 30 frames at 60 a second, the last of which hands over.
        Assert.Equal(30, opacities.Count);
        // Fifteen frames are 0.25 s, where the fade out begins from clear. Entry 22 is 7 of 15
        // frames into it, about 0.47, and the last entry 14 of 15, about 0.93.
        Assert.Equal(0f, opacities[15]);
        Assert.InRange(opacities[22], 0.4f, 0.6f);
        Assert.InRange(opacities[^1], 0.9f, 1f);
        Assert.Equal(1f, load.fadeOverlay.Opacity);
    }

    [Fact]
    public void The_loading_texts_follow_the_language()
    {
        var d = new SceneDriver("ru");
        d.Tap("NewGame");
        var load = Assert.IsType<loading>(d.Active);
        d.Frames(1);
        Assert.Equal("Загрузка...", load.loadingText.Text);
        d.FramesUntil(() => load.loadingText.Text == "Загружено");
        Assert.Equal(MainMenu.GlobalFont, load.loadingText.Font);
    }

    [Fact]
    public void Without_a_running_game_the_day_scene_returns_to_the_menu()
    {
        var d = new SceneDriver();
        MainMenu.NeedLoadParam = "ExitFromBattle";
        d.Host.LoadScene(loading.SceneName);
        d.UntilScene(2);
        // The day scene is reached although there is no game; it is the scene itself that then
        // asks for the menu.
        Assert.Null(Game.GE);

        d.UntilScene(0);
        Assert.Equal("MainMenuPressed", MainMenu.NeedLoadParam);
    }

    [Fact]
    public void The_day_scenes_back_key_and_exit_leave_with_EndGamePressed()
    {
        var d = new SceneDriver();
        d.Tap("NewGame");
        d.UntilScene(2);

        d.Tap("ExitButton");
        Assert.Equal("EndGamePressed", MainMenu.NeedLoadParam);
        d.UntilScene(0);

        d.Tap("NewGame");
        d.UntilScene(2);
        d.Host.Back();
        Assert.Equal("EndGamePressed", MainMenu.NeedLoadParam);
        d.UntilScene(0);
    }

    [Fact]
    public void The_exit_picture_lifts_its_cover_after_two_seconds_and_quits_three_later()
    {
        var d = new SceneDriver();
        d.Tap("NewGame");
        d.UntilScene(2);
        // New game left its own parameter here. Clearing it lets the last assertion show that
        // quitting asks for no scene.
        MainMenu.NeedLoadParam = null;

        d.Tap("QuitButton");
        Assert.False(d.Shown("UIMain"));
        Assert.True(d.Shown("ExitGame") && d.Shown("BlackImage"));

        var lifted = d.FramesUntil(() => !d.Active.Root.Get<Widget>("BlackImage").Visible);
        var quit = d.FramesUntil(() => d.Services.QuitRequested);

        // Two seconds at 60 frames are 120, and three more, counted from the lifted cover, are
        // 180. One frame either way is allowed for rounding.
        Assert.InRange(lifted, 119, 121);
        Assert.InRange(quit, 179, 181);
        Assert.Null(MainMenu.NeedLoadParam);
    }

    [Fact]
    public void The_battle_screen_with_no_battle_to_show_returns_to_the_day()
    {
        var d = new SceneDriver();
        // A game exists, so the missing battle alone sends the screen back, and the day it returns
        // to has something to show.
        Game.GE = new IsleOfChains.Flow.GameEngine(50);
        Game.Battle = null;
        MainMenu.NeedLoadParam = "ArtBattle";
        d.Host.LoadScene(loading.SceneName);
        d.UntilScene(3);

        d.UntilScene(2);
        Assert.Equal("ExitFromBattle", MainMenu.NeedLoadParam);
    }
}
