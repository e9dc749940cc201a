/*
 * Works the options panel of the main menu through SceneDriver, comparing the sliders with the
 * menu's current difficulty and brutality and with the texts shown. Sliders are moved in two ways:
 * SetValue changes them directly, even with the custom island off, while a tap through the host's
 * input obeys Interactable. Tests of the locked state therefore have to tap.
 */
using IsleOfChains.Flow;
using IsleOfChains.Screens;
using IsleOfChains.Ui;

namespace IsleOfChains.Tests.Screens;

public sealed class ConfigTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each one, every theory row included,
    /// starts from a reset game.
    /// </summary>
    public ConfigTests() => Game.Reset();

    [Theory]
    // The panel shows English descriptions, not the table's value names.
    [InlineData(0, TypeOfDifficul.DiffHalf2, TypeOfBrutal.Br50, "You are in the first of three waves of slaves", "50 slaves")]
    [InlineData(1, TypeOfDifficul.DiffHalf1, TypeOfBrutal.Br200, "You are in the first of two waves of slaves", "200 slaves")]
    [InlineData(7, TypeOfDifficul.Diff0plusAmmo1, TypeOfBrutal.Br500Dead, "Someone already has a weapon", "500 slaves and permanent death")]
    [InlineData(13, TypeOfDifficul.Diff2AfterTurn50Ammo50, TypeOfBrutal.Br20000Dead, "You will not survive!", "20,000 slaves and permanent death")]
    public void A_slider_position_chooses_the_option_and_shows_its_text(int p, TypeOfDifficul diff, TypeOfBrutal brut, string diffText, string brutText)
    {
        var d = new SceneDriver();
        d.Tap("ConfigButton");
        var root = d.Active.Root;
        // Moves the slider away first, so that setting p is a real change. As 13 is odd, 13 - p
        // never equals a whole p: 0 goes by way of 13, and 7 by way of 6.
        root.Get<Slider>("DiffSlider").SetValue(13 - p);
        root.Get<Slider>("BrutalSlider").SetValue(13 - p);

        // A value between two positions must still choose a whole one: 7.3 gives option 7.
        root.Get<Slider>("DiffSlider").SetValue(p + 0.3f);
        root.Get<Slider>("BrutalSlider").SetValue(p);

        Assert.Equal((diff, brut), (d.Menu.CurrentDifficulty, d.Menu.CurrentBrutallity));
        Assert.Equal((diffText, brutText), (d.Text("optionTextDiff"), d.Text("optionTextBrut")));
    }

    [Fact]
    public void The_sliders_take_no_tap_and_read_dimmed_until_the_custom_island_is_on()
    {
        var d = new SceneDriver();
        d.Tap("ConfigButton");
        var root = d.Active.Root;
        var slider = root.Get<Slider>("DiffSlider");
        var r = slider.ScreenBounds;
        void TapNearTheEnd()
        {
            // Two units inside the right edge still hits the slider, yet is close enough to the
            // end to ask for the last position.
            d.Host.Input.TapAt(r.X + r.W - 2, r.Y + (r.H / 2));
            d.Frames(1);
        }

        TapNearTheEnd();
        Assert.False(slider.Interactable);
        Assert.Equal(0, slider.Value);
        Assert.Equal("You are in the first of three waves of slaves", d.Text("optionTextDiff"));
        Assert.Equal(0.5f, root.Get<Label>("optionTextDiff").Opacity);

        d.Tap("CustomSwitch");
        // The same tap as before now moves the slider, so the switch alone makes the difference.
        TapNearTheEnd();
        Assert.True(slider.Interactable);
        Assert.Equal(Config.MaxPosition, slider.Value);
        Assert.Equal(1f, root.Get<Label>("optionTextDiff").Opacity);
    }

    [Fact]
    public void The_options_panel_replaces_the_main_panel_speaks_the_menus_language_and_closes_back()
    {
        var d = new SceneDriver("ru");
        Assert.False(d.Shown("ConfigPanel"));

        d.Tap("ConfigButton");
        Assert.False(d.Shown("MainUI"));
        // Both sliders stand at position 0, so these are the Russian texts of the options in the
        // first theory row above.
        Assert.Equal(("Параметры игры", "Вы в первой из трех волн невольников", "50 невольников"), (d.Text("ConfigTitle"), d.Text("optionTextDiff"), d.Text("optionTextBrut")));

        d.Tap("ConfigClose");
        Assert.True(d.Shown("MainUI"));
        Assert.False(d.Shown("ConfigPanel"));
    }
}
