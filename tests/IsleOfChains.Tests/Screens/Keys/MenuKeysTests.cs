/*
 * Plays the main menu and its options panel through KeyPress and checks the ring, the chosen
 * values and the requested scene change. The choices live in static members of Game and MainMenu,
 * so the constructor resets them before a SceneDriver opens the menu. On the options a slider
 * picked by the arrows carries a mark of its own, and Focus.Current is null meanwhile. The sliders
 * join the arrows' path when MainMenu.CustomIsland is on, which tests set before pressing O.
 */
using IsleOfChains.Ui;
using IsleOfChains.Screens;

namespace IsleOfChains.Tests.Screens.Keys;

/// <summary>The menu and its options panel played with keys only.</summary>
public sealed class MenuKeysTests
{
    /// <summary>
    /// xUnit makes a new instance for each test and each data row, so a difficulty or language
    /// chosen in one row does not reach the next.
    /// </summary>
    public MenuKeysTests() => Game.Reset();

    /// <summary>
    /// The first Down enters at the language and the first Up at the sound switch. In "down down
    /// right right left" the second Down reaches the difficulty, which goes 0, 1, 2, 1. Population
    /// steps the other way: Left raises its step, Right lowers it. In the last row the five Downs
    /// stay on the sound switch, since the path does not wrap, and Up then gives ButtonCount.
    /// </summary>
    [Theory]
    [InlineData("down", "ENGPanel", "ENG", 0, 0, true)]
    [InlineData("down right", "RUSPanel", "RUS", 0, 0, true)]
    [InlineData("down right left", "ENGPanel", "ENG", 0, 0, true)]
    [InlineData("down down right right", "ButtonDiff", "ENG", 2, 0, true)]
    [InlineData("down down right right left", "ButtonDiff", "ENG", 1, 0, true)]
    [InlineData("down down left", "ButtonDiff", "ENG", 0, 0, true)]
    [InlineData("up up left left", "ButtonCount", "ENG", 0, 2, true)]
    [InlineData("up up left right", "ButtonCount", "ENG", 0, 0, true)]
    [InlineData("up right", "soundswitch", "ENG", 0, 0, false)]
    [InlineData("up down down down down down up", "ButtonCount", "ENG", 0, 0, true)]
    public void Up_and_Down_walk_the_choosers_and_Left_and_Right_change_the_one_with_the_ring(
        string keys, string ring, string lang, int difficulty, int population, bool sound)
    {
        var d = new SceneDriver();
        KeyPress.Keys(d.Host, keys);

        Assert.Equal(ring, d.Host.Focus.Current?.Name);
        Assert.Equal(lang, MainMenu.LANG);
        Assert.Equal(difficulty, Game.sDiffVal);
        Assert.Equal(population, Game.sCountVal);
        Assert.Equal(sound, Game.Settings.SoundOn);
    }

    [Theory]
    [InlineData("enter")]
    [InlineData("down down right enter")]
    public void Enter_starts_a_new_game_from_the_choosers(string keys)
    {
        var d = new SceneDriver();
        // In the second row the arrows have ringed the difficulty button, yet Enter starts the
        // game. A ring put on a button by Tab is pressed instead, as the next two tests check.
        KeyPress.Keys(d.Host, keys);
        Assert.Equal("NewGamePressed", MainMenu.NeedLoadParam);
    }

    [Fact]
    public void Enter_on_a_flag_Tab_ringed_switches_the_language_and_starts_nothing()
    {
        var d = new SceneDriver();
        KeyPress.Keys(d.Host, "tab tab tab");
        Assert.Equal("RUSPanel", d.Host.Focus.Current?.Name);
        KeyPress.Keys(d.Host, "enter");
        Assert.Equal("RUS", MainMenu.LANG);
        // Null means that no scene change was asked for, so Enter went to the flag alone.
        Assert.Null(MainMenu.NeedLoadParam);
    }

    [Fact]
    public void Enter_presses_the_button_Tab_put_the_ring_on_instead()
    {
        var d = new SceneDriver();
        KeyPress.Keys(d.Host, "tab tab");
        Assert.Equal("ConfigButton", d.Host.Focus.Current?.Name);
        KeyPress.Keys(d.Host, "enter");
        Assert.True(d.Shown("ConfigPanel"));
        Assert.Null(MainMenu.NeedLoadParam);
    }

    /// <summary>
    /// Down visits FullscreenSwitch, CustomSwitch, DiffSlider and BrutalSlider in that order; Up
    /// starts from ConfigClose. Rows that end on a slider expect no ring, and the others expect no
    /// slider to be read.
    /// </summary>
    [Theory]
    [InlineData("down down down right right", "DiffSlider", 2, null)]
    [InlineData("down down down down right left left", "BrutalSlider", -1, null)]
    [InlineData("down", null, 0, "FullscreenSwitch")]
    [InlineData("down down", null, 0, "CustomSwitch")]
    [InlineData("up up", null, 0, "GuideSwitch")]
    [InlineData("up up up", null, 0, "TextSizeSwitch")]
    [InlineData("up", null, 0, "ConfigClose")]
    public void On_the_options_the_arrows_pick_a_slider_or_a_switch_and_move_the_slider(string keys, string? slider, int delta, string? ring)
    {
        var d = new SceneDriver();
        // The sliders take input on a custom island only.
        MainMenu.CustomIsland = true;
        KeyPress.Keys(d.Host, "o");
        Assert.True(d.Shown("ConfigPanel"));
        // The value is read before the keys so that the test checks the change and need not know
        // where the slider starts.
        var before = slider == null ? 0 : d.Menu.Root.Get<Slider>(slider).Value;

        KeyPress.Keys(d.Host, keys);

        Assert.Equal(ring, d.Host.Focus.Current?.Name);
        if (slider != null)
        {
            // From 0, right, left, left gives 1, 0, 0; the clamp likewise turns 0 - 1 into 0.
            Assert.Equal(Math.Clamp(before + delta, 0, Config.MaxPosition), d.Menu.Root.Get<Slider>(slider).Value);
        }
    }

    [Fact]
    public void With_the_custom_island_off_the_arrows_pass_the_sliders_and_move_neither()
    {
        var d = new SceneDriver();
        // With the sliders passed over, the third Down lands on TipsSwitch instead of DiffSlider.
        KeyPress.Keys(d.Host, "o down down down");
        Assert.Equal("TipsSwitch", d.Host.Focus.Current?.Name);
        // Two Ups go from TipsSwitch over CustomSwitch to FullscreenSwitch, so the Rights fall on
        // a switch and both sliders must stay at 0.
        KeyPress.Keys(d.Host, "up up right right");

        Assert.Equal("FullscreenSwitch", d.Host.Focus.Current?.Name);
        Assert.Equal((0f, 0f), (d.Menu.Root.Get<Slider>("DiffSlider").Value, d.Menu.Root.Get<Slider>("BrutalSlider").Value));
    }

    [Fact]
    public void Enter_on_a_switch_turns_it_and_Escape_goes_back_to_the_menu()
    {
        var d = new SceneDriver();
        MainMenu.CustomIsland = true;
        var tips = Game.Settings.TipsBetweenBattles;
        // The five Downs count both sliders: fullscreen, custom, difficulty, brutal, tips. With
        // the custom island off, the fifth would land on GuideSwitch.
        KeyPress.Keys(d.Host, "o down down down down down enter");
        Assert.NotEqual(tips, Game.Settings.TipsBetweenBattles);
        KeyPress.Keys(d.Host, "esc");
        Assert.False(d.Shown("ConfigPanel"));
        Assert.True(d.Shown("NewGame"));
    }

    [Fact]
    public void On_the_options_Tab_and_Shift_Tab_walk_every_switch_from_the_ring_both_ways()
    {
        var d = new SceneDriver();
        KeyPress.Keys(d.Host, "o");
        var forward = new List<string?>();
        // The panel has six Tab stops, so the seventh press shows that Tab wraps to the first.
        for (var i = 0; i < 7; i++)
        {
            KeyPress.Keys(d.Host, "tab");
            forward.Add(d.Host.Focus.Current?.Name);
        }
        var back = new List<string?>();
        for (var i = 0; i < 3; i++)
        {
            // KeyPress has no way to hold Shift, so the key is sent directly and followed by the
            // same single frame.
            d.Host.Key(NavKey.Tab, shift: true);
            d.Host.Frame(1f / 60);
            back.Add(d.Host.Focus.Current?.Name);
        }

        Assert.Equal(["FullscreenSwitch", "CustomSwitch", "TipsSwitch", "TextSizeSwitch", "GuideSwitch", "ConfigClose", "FullscreenSwitch"], forward);
        Assert.Equal(["ConfigClose", "GuideSwitch", "TextSizeSwitch"], back);
    }

    [Fact]
    public void Tab_from_a_slider_the_arrows_marked_goes_on_to_the_next_switch_and_takes_the_mark_away()
    {
        var d = new SceneDriver();
        MainMenu.CustomIsland = true;
        KeyPress.Keys(d.Host, "o down down down");
        var slider = d.Menu.Root.Get<Slider>("DiffSlider");
        Assert.True(slider.Marked);
        // The mark and the ring exclude each other here, so the keyboard has one visible place.
        Assert.Null(d.Host.Focus.Current);

        KeyPress.Keys(d.Host, "tab");

        Assert.False(slider.Marked);
        // Tab does not stop at sliders. With no ring to go on from, it begins at the first switch.
        Assert.Equal("FullscreenSwitch", d.Host.Focus.Current?.Name);
        // From FullscreenSwitch the first Down reaches CustomSwitch and the second marks the
        // slider again.
        KeyPress.Keys(d.Host, "down down");
        Assert.True(slider.Marked);
    }

    /// <summary>
    /// Three Ups pass ConfigClose and GuideSwitch to reach TextSizeSwitch. The size starts at 100
    /// and goes round: 100, 125, 150, 100. Left from 100 therefore gives 150.
    /// </summary>
    [Theory]
    [InlineData("up up up enter", 125)]
    [InlineData("up up up enter enter", 150)]
    [InlineData("up up up enter enter enter", 100)]
    [InlineData("up up up right right", 150)]
    [InlineData("up up up left", 150)]
    public void The_text_size_switch_steps_through_100_125_and_150_per_cent_and_keeps_the_choice(string keys, int size)
    {
        var d = new SceneDriver();
        KeyPress.Keys(d.Host, "o " + keys);

        Assert.Equal(size, Game.Settings.TextSize);
        // The setting is in per cent and the host's scale is a factor: 125 becomes 1.25.
        Assert.Equal(size / 100f, d.Host.TextScale);
        Assert.Equal("Text size: " + size + " %", d.Text("TextSizeText"));
    }

    [Theory]
    [InlineData("ENG", "Keys", "New game")]
    [InlineData("RUS", "Клавиши", "Новая игра")]
    public void F1_shows_the_menus_keys_in_the_language_and_F1_or_Escape_closes_them(string lang, string title, string enterLine)
    {
        var d = new SceneDriver(lang == "RUS" ? "ru_RU.UTF-8" : "en_US.UTF-8");
        KeyPress.Keys(d.Host, "f1");
        Assert.True(d.Shown("KeysCard"));
        Assert.Equal(title, d.Text("KeysCardTitle"));
        // The label is found by its number, so a line put ahead of Enter's on the menu's card
        // would change what is read here.
        Assert.Equal(enterLine, d.Text("KeysCardWhat2"));
        // The card takes the keys while it is up: Down moves no chooser.
        KeyPress.Keys(d.Host, "down f1");
        Assert.False(d.Shown("KeysCard"));
        Assert.Null(d.Host.Focus.Current);
        KeyPress.Keys(d.Host, "f1 esc");
        Assert.False(d.Shown("KeysCard"));
        Assert.True(d.Shown("NewGame"));
    }
}
