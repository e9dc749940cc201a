/*
 * Checks the main menu: its language, the difficulty and population choosers, the sound switch, a
 * new game and the question before quitting. SceneDriver opens the menu with a given device
 * language, and the tests tap widgets by name and compare the shown texts with the static values
 * behind them. Those values, such as MainMenu.LANG and Game.sDiffVal, outlive a scene, so the
 * constructor resets them and some tests go to the day and back to see what is kept. Where an
 * arrow is hidden, its handler is called directly.
 */
using IsleOfChains.Platform;
using IsleOfChains.Ui;
using IsleOfChains.Screens;

namespace IsleOfChains.Tests.Screens;

public sealed class MainMenuTests
{
    public MainMenuTests() => Game.Reset();

    /// <summary>
    /// Russian is recognised with or without a region and in either case. The other values here,
    /// among them another Cyrillic language and no value at all, give English.
    /// </summary>
    [Theory]
    [InlineData("ru_RU.UTF-8", "RUS")]
    [InlineData("RU", "RUS")]
    [InlineData("en_GB.UTF-8", "ENG")]
    [InlineData("C", "ENG")]
    [InlineData("uk_UA", "ENG")]
    [InlineData(null, "ENG")]
    public void The_menu_takes_its_language_from_the_device(string? device, string expected)
    {
        var d = new SceneDriver(device);
        Assert.Equal(expected, MainMenu.LANG);
        Assert.Equal(expected == "RUS" ? "Новая игра" : "New game", d.Text("newgameText"));
    }

    [Fact]
    public void A_device_that_cannot_say_its_language_leaves_the_menu_in_English()
    {
        // Starts from the other language, so that "ENG" must have been set by the menu and cannot
        // be left over.
        MainMenu.LANG = "RUS";
        var d = new SceneDriver(services: new MuteDevice());
        Assert.Equal("ENG", MainMenu.LANG);
        Assert.Equal("Continue", d.Text("continueText"));
    }

    [Fact]
    public void A_first_start_on_a_Russian_device_shows_difficulty_0_and_population_2000_with_only_the_up_arrows()
    {
        var d = new SceneDriver("ru_RU.UTF-8");

        Assert.Equal("Сложность: слабый противник", d.Text("DiffText1"));
        Assert.Equal("Население: 2000", d.Text("CountText1"));
        // Step 0 is the largest population: the steps run from 2000 down to 50.
        Assert.Equal(2000, Game.MaxCharacter);
        Assert.Equal(PictureIds.Difficulty(0), d.Menu.ButtonDiff.ImageId);
        Assert.Equal(PictureIds.Population(0), d.Menu.ButtonCount.ImageId);
        Assert.True(d.Shown("upDiff") && d.Shown("upCount"));
        // Both choosers stand at step 0, so neither can go lower and the arrows that lower them
        // are hidden.
        Assert.False(d.Shown("downDiff") || d.Shown("downCount"));
    }

    [Fact]
    public void The_language_buttons_switch_every_menu_text_both_ways_and_mark_the_chosen_one()
    {
        var d = new SceneDriver("en_US");

        d.Tap("RUSPanel");
        Assert.Equal("RUS", MainMenu.LANG);
        Assert.Equal(("Новая игра", "Продолжить", "Население: 2000"), (d.Text("newgameText"), d.Text("continueText"), d.Text("CountText1")));
        Assert.Equal((1f, 1f), (d.Menu.RUSPanel.Opacity, d.Menu.RUSText.Opacity));
        // The opacities are floats, so the pair is compared with a tolerance instead of exactly.
        Assert.Equal((0.35f, 0.35f), (d.Menu.ENGPanel.Opacity, d.Menu.ENGText.Opacity), new OpacityComparer());

        // The first switch was made on the panel and this one on the text: both parts of a
        // language button must respond.
        d.Tap("ENGText");
        Assert.Equal("ENG", MainMenu.LANG);
        Assert.Equal(("New game", "Difficulty: weak opponent"), (d.Text("newgameText"), d.Text("DiffText1")));
        Assert.Equal(1f, d.Menu.ENGPanel.Opacity);
        Assert.Equal(0.35f, d.Menu.RUSText.Opacity, 0.01f);
    }

    [Fact]
    public void The_difficulty_chooser_stops_at_both_ends_hiding_the_arrow_there()
    {
        var d = new SceneDriver();
        for (var i = 1; i <= 4; i++)
        {
            d.Tap("upDiff");
            Assert.Equal(i, Game.sDiffVal);
        }
        Assert.False(d.Shown("upDiff"));
        // The arrow is hidden by now, so the handler is called directly to show that the limit is
        // kept by the value too and not just by hiding the button.
        d.Menu.BUpDiff();
        Assert.Equal(4, Game.sDiffVal);
        Assert.Equal("Difficulty: the enemy is much stronger than you at the beginning", d.Text("DiffText1"));
        Assert.Equal(PictureIds.Difficulty(4), d.Menu.ButtonDiff.ImageId);

        // Starts at 3 because the first tap goes down from 4; the last tap reaches 0.
        for (var i = 3; i >= 0; i--)
        {
            d.Tap("downDiff");
            Assert.Equal(i, Game.sDiffVal);
        }
        Assert.False(d.Shown("downDiff"));
        d.Menu.BDownDiff();
        Assert.Equal(0, Game.sDiffVal);
    }

    /// <summary>
    /// A higher step means fewer people, so "up" in the names upCount and BUpCount refers to the
    /// step and not to the number shown.
    /// </summary>
    [Theory]
    [InlineData(0, 2000)]
    [InlineData(1, 1000)]
    [InlineData(2, 250)]
    [InlineData(3, 100)]
    [InlineData(4, 50)]
    public void Each_step_of_the_population_chooser_sets_the_population(int steps, int population)
    {
        var d = new SceneDriver();
        for (var i = 0; i < steps; i++)
        {
            d.Tap("upCount");
        }
        if (steps == 4)
        {
            // Past the end nothing moves.
            d.Menu.BUpCount();
        }

        Assert.Equal(population, Game.MaxCharacter);
        Assert.Equal($"Population: {population}", d.Text("CountText1"));
        Assert.Equal(PictureIds.Population(steps), d.Menu.ButtonCount.ImageId);
        // Each arrow is shown while there is a step left its way: at 0 just upCount, at 4 just
        // downCount, between them both.
        Assert.Equal(steps < 4, d.Shown("upCount"));
        Assert.Equal(steps > 0, d.Shown("downCount"));
    }

    [Fact]
    public void The_population_arrow_that_points_up_sits_above_and_makes_the_number_larger()
    {
        var d = new SceneDriver();
        d.Tap("upCount");
        d.Tap("upCount");
        Assert.Equal(250, Game.MaxCharacter);
        var arrows = new[] { d.Menu.upCount, d.Menu.downCount };
        // The arrows are told apart by picture and not by name, because upCount raises the step
        // and so lowers the number.
        var up = arrows.Single(a => a.ImageId == PictureIds.ArrowUp);
        var downArrow = arrows.Single(a => a.ImageId == PictureIds.ArrowDown);
        // Y grows downwards, so the smaller value is the arrow that sits higher.
        Assert.True(up.ScreenBounds.Y < downArrow.ScreenBounds.Y);

        d.Tap(up.Name);
        Assert.Equal(1000, Game.MaxCharacter);
        // From 1000 the two taps pass 250 and end at 100.
        d.Tap(downArrow.Name);
        d.Tap(downArrow.Name);
        Assert.Equal(100, Game.MaxCharacter);
    }

    [Fact]
    public void Returning_to_the_menu_keeps_the_population_the_difficulty_and_the_language_chosen_by_hand()
    {
        var d = new SceneDriver("ru_RU");
        // English is tapped on a Russian device, so the choice by hand and the device disagree and
        // the return to the menu shows which one wins.
        d.Tap("ENGPanel");
        for (var i = 0; i < 4; i++)
        {
            d.Tap("upCount");
            d.Tap("upDiff");
        }

        d.Tap("NewGame");
        // Four taps on each chooser lead to population 50 and difficulty 4. The new game must take
        // both, and its array of characters must have the length of the population.
        Assert.Equal((50, 50, 4), (Game.GE!.MaxCharacter, Game.GE.Characters.Length, Game.GE.DiffVal));
        Assert.NotNull(Game.Logger);
        d.UntilScene(2);
        d.Host.Back();
        d.UntilScene(0);

        Assert.Equal("ENG", MainMenu.LANG);
        Assert.Equal((4, 4, 50), (Game.sDiffVal, Game.sCountVal, Game.MaxCharacter));
        Assert.Equal("Population: 50", d.Text("CountText1"));
        // A second game is started to show that the kept values are really used and not merely
        // displayed.
        d.Tap("NewGame");
        Assert.Equal((50, 50, 4), (Game.GE!.MaxCharacter, Game.GE.Characters.Length, Game.GE.DiffVal));
    }

    [Fact]
    public void Without_a_choice_by_hand_the_menu_asks_the_device_again_each_time_it_opens()
    {
        var d = new SceneDriver("ru_RU");
        Assert.Equal("RUS", MainMenu.LANG);
        d.Tap("NewGame");
        d.UntilScene(2);
        // Changed while the day is up, so the menu can notice it only by asking again when it
        // opens.
        d.Services.Language = "en_GB";
        d.Host.Back();
        d.UntilScene(0);
        Assert.Equal("ENG", MainMenu.LANG);
    }

    [Fact]
    public void The_sound_switch_turns_the_volume_off_and_pressed_again_restores_it()
    {
        var d = new SceneDriver();
        var sw = d.Active.Root.Get<Button>("soundswitch");
        Assert.Equal(PictureIds.SoundOn, sw.ImageId);

        d.Tap("soundswitch");
        // Picture and volume are compared together, so a switch that changes its look but not the
        // sound fails.
        Assert.Equal((PictureIds.SoundOff, 0f), (sw.ImageId, d.Services.Volume));

        d.Tap("soundswitch");
        Assert.Equal((PictureIds.SoundOn, 1f), (sw.ImageId, d.Services.Volume));
    }

    [Fact]
    public void New_game_makes_the_game_in_the_same_step_and_reaches_the_day_scene_through_loading()
    {
        var d = new SceneDriver();
        d.Tap("upCount");

        d.Tap("NewGame");

        Assert.Equal("NewGamePressed", MainMenu.NeedLoadParam);
        // Checked before a further frame runs: the game is made by the tap itself, while the
        // loading scene is already active.
        Assert.Equal(1000, Game.GE!.MaxCharacter);
        Assert.Equal(loading.SceneName, d.Active.Name);
        d.UntilScene(2);
        // The day needs one frame of its own before it asks for the player's name.
        d.Frames(1);
        Assert.True(d.Shown("MBText"));
    }

    [Fact]
    public void The_back_key_asks_to_quit_from_the_menu_but_first_closes_the_options()
    {
        var d = new SceneDriver();
        d.Tap("ConfigButton");
        Assert.False(d.Shown("MainUI"));

        // Back goes one layer at a time: here it closes the options, next it raises the question,
        // and a third press over the question quits.
        d.Host.Back();
        Assert.True(d.Shown("MainUI"));
        Assert.False(d.Services.QuitRequested);

        d.Host.Back();
        d.Frames(1);
        Assert.True(d.Shown("QuitBox"));
        Assert.Equal("Quit the game?", d.Text("QuitText"));
        Assert.False(d.Services.QuitRequested);

        d.Host.Back();
        Assert.True(d.Services.QuitRequested);
    }

    /// <summary>
    /// Two Tabs put the ring on the button that stays, so Enter then presses that one instead of
    /// quitting. The empty string presses no key, which leaves the tap on QuitNo as the only
    /// answer.
    /// </summary>
    [Theory]
    [InlineData("enter", false, true)]
    [InlineData("esc", false, true)]
    [InlineData("tab tab enter", false, false)]
    [InlineData("", true, false)]
    public void The_question_quits_on_Enter_or_the_back_key_and_Stay_keeps_the_menu(string keys, bool tapStay, bool quits)
    {
        var d = new SceneDriver();
        d.Host.Back();
        d.Frames(1);
        Keys.KeyPress.Keys(d.Host, keys);
        if (tapStay)
        {
            d.Tap("QuitNo");
        }

        Assert.Equal(quits, d.Services.QuitRequested);
        if (!quits)
        {
            Assert.False(d.Shown("QuitBox"));
            // The menu takes its keys again: O opens the options.
            Keys.KeyPress.Keys(d.Host, "o");
            Assert.True(d.Shown("ConfigPanel"));
        }
    }

    private sealed class OpacityComparer : IEqualityComparer<(float, float)>
    {
        /// <summary>
        /// Both parts must lie within 0.01, so 0.35 matches a float that is slightly off.
        /// </summary>
        public bool Equals((float, float) x, (float, float) y) => Math.Abs(x.Item1 - y.Item1) < 0.01f && Math.Abs(x.Item2 - y.Item2) < 0.01f;

        /// <summary>
        /// Pairs that count as equal within the tolerance can differ in their bits, and equal
        /// values must share a hash, so a constant is returned.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
